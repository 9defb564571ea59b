/*
 * Scatters plants over the land by drawing random places and keeping those that pass the tests.
 * Three passes fill one shared list in turn, first trees, then scrub, then tufts, so a later plant
 * gives way to those before it. A pass ends only when its count is reached, so the counts have to
 * fit the ground. The seed is fixed, so one draw more or less shifts whatever is drawn after it.
 */
namespace Quenmere.Content;

/// <summary>Where the trees stand, and with them the bushes, boulders and grass, which a crater clears alike.</summary>
internal static class Woods
{
    private const int Trees = 620;
    private const int Scrub = 170;
    private const int Tufts = 420;

    // The widest circle that the camera makes around a tank, and a crown's width to spare.
    private const float CameraRoom = 20f;

    public static Tree[] Plant(Vector3 corner, Vector3 size)
    {
        var random = new RandomSource(8);
        var planted = new List<(Vector2 Place, TreeKind Kind)>();

        while (planted.Count < Trees)
        {
            var place = Somewhere(156f);
            // The second factor thins the woods outward: it is 1 at 60 from the arena, 0.61 at 100
            // and 0.22 at 140. The 0.03 lets a lone tree stand where the woodiness is 0.
            float chance = (0.03f + LandShape.WoodinessAt(place)) * Maths.Lerp(1f, 0.22f, (LandShape.DistanceFromArena(place) - 60f) / 80f);
            if (random.Fraction() > chance || LandShape.DistanceFromTanks(place) < CameraRoom || !IsFree(place, 3.4f)) continue;

            bool isConiferCountry = Noise.At(place.X / 60f, place.Y / 60f, seed: 3) + random.Between(-0.25f, 0.25f) > 0f;
            // The upper bound is exclusive, hence the + 1 that lets Poplar in. The kinds from Oak
            // to Poplar must stay side by side in TreeKind.
            planted.Add((place, isConiferCountry ? TreeKind.Pine : (TreeKind)random.Integer((int)TreeKind.Oak, (int)TreeKind.Poplar + 1)));
        }

        while (planted.Count < Trees + Scrub)
        {
            var place = Somewhere(62f) + new Vector2(3f, 26f);
            bool isInThicket = Noise.At(place.X / 9f, place.Y / 9f, seed: 6) > 0.12f;
            if (!isInThicket || LandShape.DistanceFromTanks(place) < 6.5f || !IsFree(place, 1.2f)) continue;
            planted.Add((place, random.Fraction() < 0.68f ? TreeKind.Bush : TreeKind.Boulder));
        }

        // Only near the tanks, where the camera comes close enough to see them.
        TankPost[] posts = [BattleTuning.Player, .. BattleTuning.Posts];
        while (planted.Count < Trees + Scrub + Tufts)
        {
            var place = LandShape.Flat(posts[random.Integer(0, posts.Length)].Position) + Somewhere(12f);
            bool isLush = Noise.At(place.X / 4f, place.Y / 4f, seed: 7) > random.Between(-0.25f, 0.2f);
            if (!isLush || LandShape.DistanceFromTanks(place) < 3.6f || !IsFree(place, 0.6f)) continue;
            planted.Add((place, random.Fraction() < 0.75f ? TreeKind.Grass : TreeKind.Flowers));
        }

        // Places become fractions of the land's box, measured from its corner.
        return
        [
            .. planted.Select(plant => new Tree(
                (new Vector3(plant.Place.X, LandShape.HeightAt(plant.Place), plant.Place.Y) - corner) / size,
                (int)plant.Kind, random.Between(0.7f, 1.2f), random.Between(0f, 360f))),
        ];

        Vector2 Somewhere(float reach) => new(random.Between(-reach, reach), random.Between(-reach, reach));

        bool IsFree(Vector2 place, float room)
        {
            // The room is the newcomer's alone: a bush may stand 1.2 from a tree, though trees
            // keep 3.4 from one another.
            foreach (var plant in planted)
            {
                if (Vector2.DistanceSquared(plant.Place, place) < room * room) return false;
            }

            return LandShape.DistanceFromTrack(place) > 3f;
        }
    }
}
