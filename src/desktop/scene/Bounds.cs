/*
 * Moves a mesh's sphere by a matrix and widens it by the longest axis, so a scale of 1, 3, 2
 * triples the radius.
 */
namespace Quenmere.Desktop;

/// <summary>A sphere that holds something.</summary>
internal readonly record struct Bounds(Vector3 Center, float Radius)
{
    public static Bounds Of(Renderer renderer) => Of(renderer.Mesh, renderer.Transform.Matrix);

    public static Bounds Of(Mesh mesh, in Matrix4x4 placement) =>
        new(Vector3.Transform(mesh.Center, placement), mesh.Radius * MathF.Max(placement.X.Length(), MathF.Max(placement.Y.Length(), placement.Z.Length())));
}
