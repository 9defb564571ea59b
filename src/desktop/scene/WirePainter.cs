/*
 * Shows each wire sphere as three circles in the planes of the world's axes, and each circle as 48
 * thin quads turned to the eye. The quads gather in the shared stream and are flushed at the end.
 */
namespace Quenmere.Desktop;

/// <summary>Draws the wire spheres of the object that is selected in the editor, over everything else.</summary>
internal static class WirePainter
{
    private const int Segments = 48;

    // Half a line's width, as a share of its distance from the eye.
    private const float Thickness = 0.0013f;

    public static void Paint(SceneObject selection, in View view, Gpu gpu)
    {
        Gpu.DrawBlended(behindSolids: false);
        gpu.Program("quad", "plain").Use().Set("worldToClip", view.WorldToClip);
        foreach (var sphere in selection.Components.SelectMany(component => component.WireSpheres()))
        {
            Circle(sphere, Vectors.Right, Vectors.Up, view.Eye, gpu.Quads);
            Circle(sphere, Vectors.Up, Vectors.Forward, view.Eye, gpu.Quads);
            Circle(sphere, Vectors.Forward, Vectors.Right, view.Eye, gpu.Quads);
        }

        gpu.Quads.Flush();
    }

    private static void Circle(WireSphere sphere, Vector3 across, Vector3 along, Vector3 eye, QuadStream quads)
    {
        for (int i = 0; i < Segments; i++)
        {
            var (from, to) = (PointAt(i), PointAt(i + 1));
            // Square to both the segment and the line of sight, so the quad shows its full width.
            // Growing with distance keeps it equally thick on screen: 10 units away, half a line
            // is 0.013 wide.
            var side = Vector3.Cross(to - from, from - eye).Direction() * (Thickness * Vector3.Distance(from, eye));
            quads.Add(Corner(from - side), Corner(from + side), Corner(to + side), Corner(to - side));
        }

        // At i = 48 the angle is a full turn, so the last segment closes the circle.
        Vector3 PointAt(int i) => sphere.Center + (across * float.CosPi(2f * i / Segments) + along * float.SinPi(2f * i / Segments)) * sphere.Radius;

        QuadCorner Corner(Vector3 position) => new(position, default, QuadStream.Premultiplied(sphere.Color));
    }
}
