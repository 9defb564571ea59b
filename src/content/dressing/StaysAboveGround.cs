namespace Quenmere.Content;

/// <summary>Lifts the camera over any hill that lies in its way: it rolls from shot to tank in a straight line.</summary>
internal sealed class StaysAboveGround(float clearance) : Component
{
    private List<Terrain> terrains = [];

    protected override void OnFirstFrame() => terrains = Scenes.FindAll<Terrain>();

    protected override void OnBeforeDrawing()
    {
        foreach (var terrain in terrains)
        {
            var position = Transform.Position;
            float lowest = terrain.GroundAt(position).Y + clearance;
            if (position.Y < lowest) Transform.Position = position with { Y = lowest };
        }
    }
}
