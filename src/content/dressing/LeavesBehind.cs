namespace Quenmere.Content;

/// <summary>Shows another object when its own is switched off: the wreck in place of the hull.</summary>
internal sealed class LeavesBehind(SceneObject remains) : Component
{
    protected override void OnDisable() => remains.IsActive |= !Owner.IsActive;
}
