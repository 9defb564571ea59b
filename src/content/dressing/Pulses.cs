namespace Quenmere.Content;

/// <summary>Fades an element up and down, for the dots of a loading indicator.</summary>
/// <param name="phase">In beats.</param>
internal sealed class Pulses(float phase) : Component
{
    protected override void OnFrame() => Owner.FindOrAdd<AlphaGroup>().Alpha = 0.6f + 0.4f * float.SinPi(2f * (Clock.Time - phase));
}
