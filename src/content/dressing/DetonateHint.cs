namespace Quenmere.Content;

/// <summary>Names the key on the detonate button, which the control builds for itself at its start.</summary>
internal sealed class DetonateHint(BombDetonationController control) : Component
{
    protected override void OnFrame()
    {
        control.detonateButton?.Owner.Element("Key", Anchor.Bottom, 0, 11, 180, 14).Text(control.detonateKey.ToString(), 11, Rgba.White.Faded(0.85f));
        Enabled = false;
    }
}
