namespace Quenmere.Content;

/// <summary>Slowly turns its object to and fro about the upright axis, which keeps the menu's backdrop alive.</summary>
internal sealed class Sways(float degrees, float period) : Component
{
    private Quaternion rest;
    private float time;

    protected override void OnCreate() => rest = Transform.LocalRotation;

    protected override void OnFrame()
    {
        time += Clock.FrameTime;
        Transform.LocalRotation = Rotations.FromEuler(0f, degrees * float.SinPi(2f * time / period), 0f) * rest;
    }
}
