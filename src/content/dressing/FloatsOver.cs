namespace Quenmere.Content;

/// <summary>Keeps an element of the interface over a tank, and fades it out once that is a wreck.</summary>
internal sealed class FloatsOver(TankHealth tank, Camera camera, float height) : Component
{
    private const float FadeTime = 1.5f;

    private float presence = 1f;

    // After the camera's rolls have moved it, or the element would trail its tank by a frame.
    protected override void OnBeforeDrawing()
    {
        presence = tank.IsDestroyed() ? presence - Clock.FrameTime / FadeTime : 1f;
        var onScreen = camera.ToScreen(tank.Transform.Position + Vectors.Up * height, Engine.Ui.ScreenSize);
        Owner.FindOrAdd<AlphaGroup>().Alpha = onScreen == null ? 0f : presence;
        Owner.FindOrAdd<UiRect>().Position = (onScreen ?? default) / Owner.FindAtOrAbove<Canvas>()!.Scale;
    }
}
