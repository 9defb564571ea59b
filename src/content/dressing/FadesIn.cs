namespace Quenmere.Content;

/// <summary>Eases an element in whenever it is shown.</summary>
internal sealed class FadesIn(float seconds) : Component
{
    protected override void OnEnable() => Owner.FindOrAdd<AlphaGroup>().Alpha = 0f;

    protected override void OnFrame() => Owner.FindOrAdd<AlphaGroup>().Alpha += Clock.FrameTime / seconds;
}
