namespace Quenmere.Content;

/// <summary>Swings a pennant about its mast, until it flutters the way the wind zone blows.</summary>
internal sealed class StreamsInWind : Component
{
    private const float SwingRate = 4f; // share of the remaining angle, per second
    private const float FlutterDegrees = 9f;
    private const float FlutterRate = 1.6f; // beats per second

    private WindZone? wind;
    private float? heading; // in the world, so that the pennant stays put while the turret turns under it

    protected override void OnFrame()
    {
        wind ??= Scenes.FindFirst<WindZone>();
        if (wind == null) return;

        float downwind = wind.Transform.Forward.Heading();
        heading = Maths.LerpAngle(heading ?? downwind, downwind, SwingRate * Clock.FrameTime);
        float flutter = FlutterDegrees * float.SinPi(2f * FlutterRate * Clock.Time + Transform.Position.X);
        Transform.LocalRotation = Rotations.FromEuler(0f, heading.Value + flutter - Owner.Parent!.Transform.Forward.Heading(), 0f);
    }
}
