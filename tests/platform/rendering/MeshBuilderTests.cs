/*
 * Checks that triangles face away from the origin. This works because the solids are convex and
 * enclose the origin, so a corner's position points outward.
 */
namespace Quenmere.Tests;

public class MeshBuilderTests
{
    [Fact]
    public void Every_solid_faces_outward_by_its_winding_and_by_its_normals()
    {
        Mesh[] solids =
        [
            new MeshBuilder().At(angles: new Vector3(20f, 50f, 0f)).Box(Vector3.Zero, new Vector3(1f, 2f, 3f)).Build(),
            new MeshBuilder().Turned(8, new(0f, -1f), new(1f, -1f), new(0.5f, 1f), new(0f, 1f)).Build(),
            Mesh.UnitSphere,
        ];

        foreach (var mesh in solids)
        {
            // Without this, a mesh with no triangles would pass the loop below.
            Assert.NotEmpty(mesh.Indices);
            foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
                Assert.All(corners, corner => Assert.True(Vector3.Dot(facing, corner.Position) > 0f && Vector3.Dot(facing, corner.Normal) > 0f));
            }
        }
    }
}
