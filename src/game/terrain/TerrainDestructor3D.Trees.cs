namespace Quenmere.Game;

// The trees that a blast takes with it.
public sealed partial class TerrainDestructor3D
{
    public int GetTotalTreeCount() => Map?.Trees.Count ?? 0;

    /// <summary>How many trees clearing that circle would remove.</summary>
    public int CountTreesInArea(Vector3 worldPosition, float radius) =>
        Map is { } map ? map.Trees.Count - TreesOutside(map, worldPosition, radius).Count : 0;

    private void RemoveTreesInArea(Heightmap map, Vector3 worldPosition, float radius)
    {
        var kept = TreesOutside(map, worldPosition, radius);
        int removed = map.Trees.Count - kept.Count;
        if (removed == 0) return;

        map.Trees = kept;
        Log.Info($"Removed {removed} trees in crater area at {worldPosition} (radius: {radius})");
    }

    // Measured in fractions of the terrain, as trees are placed; on one that is not square the circle is an ellipse.
    private List<Tree> TreesOutside(Heightmap map, Vector3 worldPosition, float radius)
    {
        var center = ToFractions(map, worldPosition);
        float reach = radius / map.Size.X;
        var trees = new List<Tree>(map.Trees);
        trees.RemoveAll(tree => Vector2.Distance(new Vector2(tree.Position.X, tree.Position.Z), center) <= reach);
        return trees;
    }
}
