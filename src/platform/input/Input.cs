namespace Quenmere.Platform;

/// <summary>
/// The keyboard and the pointer as this frame sees them. The host reports changes at any time; they take effect in
/// order at the start of a frame, one per key and frame, so that even the shortest tap is a press and then a release.
/// </summary>
public sealed class Input
{
    // The pointer's button is kept as one more key.
    private const int PointerButton = 63;

    private readonly Queue<Change> changes = new();
    private ulong held, changed;

    /// <summary>In pixels from the lower left corner; none while the pointer is outside the window.</summary>
    public Vector2? Pointer { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool PointerWentDown => (held & changed & Bit(PointerButton)) != 0;
    public bool PointerWentUp => (~held & changed & Bit(PointerButton)) != 0;

    public bool IsHeld(Key key) => (held & Bit((int)key)) != 0;

    public bool WentDown(Key key) => (held & changed & Bit((int)key)) != 0;

    public bool WentUp(Key key) => (~held & changed & Bit((int)key)) != 0;

    public void ReportKey(Key key, bool isDown) => changes.Enqueue(new Change(Bit((int)key), isDown));

    public void ReportPointerButton(bool isDown) => changes.Enqueue(new Change(Bit(PointerButton), isDown));

    public void ReportPointer(Vector2? position) => changes.Enqueue(new Change(MovesPointer: true, Position: position));

    public void ReportWheel(float notches) => changes.Enqueue(new Change(Wheel: notches));

    /// <summary>Releases whatever is held. The pointer leaves first, so that its release clicks nothing.</summary>
    public void ReportFocusLost()
    {
        ReportPointer(null);
        changes.Enqueue(new Change(ulong.MaxValue, IsDown: false));
    }

    internal void BeginFrame()
    {
        (changed, Wheel) = (0, 0f);
        while (changes.TryPeek(out var change))
        {
            ulong flips = change.Buttons & (change.IsDown ? ~held : held);
            bool wouldMoveAClick = change.MovesPointer && (changed & Bit(PointerButton)) != 0;
            if ((flips & changed) != 0 || wouldMoveAClick) return;

            changes.Dequeue();
            held ^= flips;
            changed |= flips;
            Wheel += change.Wheel;
            if (change.MovesPointer) Pointer = change.Position;
        }
    }

    private static ulong Bit(int index) => 1UL << index;

    private readonly record struct Change(ulong Buttons = 0, bool IsDown = false, bool MovesPointer = false, Vector2? Position = null, float Wheel = 0f);
}
