using System.Runtime.InteropServices;

namespace Quenmere.Desktop;

/// <summary>A terrain's trees, stood on the ground and drawn in one batch for each kind.</summary>
internal sealed class Forest(Terrain terrain, Gpu gpu)
{
    private readonly List<Matrix4x4> batch = [];
    private IReadOnlyList<Tree> trees = [];
    private (Matrix4x4 Placement, Bounds Bounds)[][] kinds = [];

    /// <summary>Takes in a new tree list, and says where trees have come or gone.</summary>
    public IEnumerable<Bounds> CatchUp()
    {
        var before = trees;
        trees = terrain.Heightmap!.Trees;
        if (trees == before) return [];

        Replant();
        var changed = before.ToHashSet();
        changed.SymmetricExceptWith(trees);
        return changed.Where(tree => tree.Kind < kinds.Length).Select(tree => Stand(tree).Bounds);
    }

    /// <summary>Stands every tree on the ground as it is now.</summary>
    public void Replant() => kinds = [.. terrain.TreeMeshes.Select((_, kind) => trees.Where(tree => tree.Kind == kind).Select(Stand).ToArray())];

    /// <summary>Draws the wanted trees with the program in use.</summary>
    public void Paint<T>(in T state, Func<T, Bounds, bool> isWanted)
    {
        for (int kind = 0; kind < kinds.Length; kind++)
        {
            batch.Clear();
            foreach (ref readonly var tree in kinds[kind].AsSpan())
            {
                if (isWanted(state, tree.Bounds)) batch.Add(tree.Placement);
            }

            gpu.MeshOf(terrain.TreeMeshes[kind]).Draw(CollectionsMarshal.AsSpan(batch));
        }
    }

    private (Matrix4x4 Placement, Bounds Bounds) Stand(Tree tree)
    {
        var foot = terrain.GroundAt(terrain.Transform.Position + tree.Position * terrain.Heightmap!.Size);
        var placement = Matrix4x4.CreateScale(tree.Scale) * Matrix4x4.CreateRotationY(tree.Yaw * Maths.RadiansPerDegree) * Matrix4x4.CreateTranslation(foot);
        return (placement, Bounds.Of(terrain.TreeMeshes[tree.Kind], placement));
    }
}
