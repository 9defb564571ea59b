/*
 * Opens the shipped battle at five window sizes and checks in screen coordinates that enemies,
 * panels, buttons and the player's tank stay on the screen and clear of one another. Both theories
 * call Settle first, because Screen, AreaOf and OutlineOf read the live engine and so answer for
 * the size that was set last. Interface elements are measured by their rectangle, tanks by
 * projecting their mesh through the camera.
 */
using Quenmere.Content;
using Quenmere.Game;

namespace Quenmere.Tests;

/// <summary>The battle's screen in the player's first turn, from 4:5 to 21:9.</summary>
public sealed class LayoutTests : IDisposable
{
    private readonly ShippedBattle game = new();

    public static TheoryData<int, int> Windows => new() { { 800, 1000 }, { 960, 720 }, { 1440, 900 }, { 1280, 720 }, { 2520, 1080 } };

    private Area Screen => new(Vector2.Zero, game.Engine.Ui.ScreenSize);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Windows))]
    public void All_four_enemies_can_be_seen_from_the_opening_view(int width, int height)
    {
        Settle(width, height);
        var eye = game.Director.Transform.Position;
        foreach (var enemy in game.Battle.Enemies)
        {
            var outline = OutlineOf(enemy);
            // Cutting the outline to the screen gives it back unchanged only if it lies wholly
            // inside.
            Assert.Equal(outline, outline.Intersect(Screen));
            Assert.Empty(Covering(outline, Panels()));

            var toTurret = enemy.Owner.FindChild("Turret")!.Transform.Position - eye;
            // The ray ends at the turret and tests land alone, so a null means that no hill hides
            // the turret.
            Assert.Null(game.Engine.Physics.CastRay(eye, toTurret, toTurret.Length(), LayerMask.Of(Layers.Land)));
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Nothing_overlaps_another_control_or_the_players_tank(int width, int height)
    {
        Settle(width, height);
        var detonate = game.Find<BombDetonationController>().detonateButton!.Owner;
        var buttons = game.Engine.Scenes.FindAll<Button>().ConvertAll(button => button.Owner);
        // Cards and buttons are checked as separate groups, because a button may lie on a card and
        // would count as overlapping it.
        foreach (var group in (List<SceneObject>[])[[.. Panels(), detonate], [.. buttons, detonate]])
        {
            // An element overlaps itself, so its own name is expected and a second name is a
            // collision.
            Assert.All(group, element => Assert.Equal([element.Name], Covering(AreaOf(element), group)));
            Assert.All(group, element => Assert.Equal(AreaOf(element), AreaOf(element).Intersect(Screen)));
        }

        var tank = OutlineOf(game.Battle.PlayerHealth);
        Assert.Equal(tank, tank.Intersect(Screen));
        Assert.Empty(Covering(tank, Panels()));
        Assert.All(buttons, button => Assert.Same(button, game.Engine.Ui.GraphicAt(AreaOf(button).Center)?.Owner.FindAtOrAbove<Button>()?.Owner));
    }

    private static Area AreaOf(SceneObject element) => element.Find<UiRect>()!.ScreenArea;

    private static IEnumerable<string> Covering(Area area, IEnumerable<SceneObject> elements) =>
        elements.Where(element => !AreaOf(element).Intersect(area).IsEmpty).Select(element => element.Name);

    private void Settle(int width, int height)
    {
        game.Engine.Ui.ScreenSize = new Vector2(width, height);
        game.RunFor(5f);
    }

    /// <summary>The cards and the buttons that lie on no card; not the bars that float over the enemies.</summary>
    private List<SceneObject> Panels() =>
    [
        .. game.Engine.Scenes.FindAll<Image>().Select(image => image.Owner).Where(element => element.Parent!.FindAtOrAbove<Image>() == null)
            .Except(game.Engine.Scenes.FindNamed("EnemyBars")!.Hierarchy()),
    ];

    private Area OutlineOf(TankHealth tank)
    {
        // A vertex that has no screen position makes Value throw, so the whole tank has to be in
        // front of the camera.
        var points = tank.Owner.FindAllAtOrBelow<Renderer>()
            .SelectMany(part => part.Mesh.Vertices, (part, vertex) => game.Find<Camera>().ToScreen(part.Transform.ToWorld(vertex.Position), Screen.Size)!.Value)
            .ToList();
        return new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
