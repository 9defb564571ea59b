namespace Quenmere.Content;

/// <summary>Removes its object after a time.</summary>
internal sealed class Expires(float seconds) : Component
{
    protected override void OnCreate() => StartRoutine(Expire());

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(seconds);
        Owner.Destroy();
    }
}
