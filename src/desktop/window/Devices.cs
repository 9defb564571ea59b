using Raylib_cs;

namespace Quenmere.Desktop;

/// <summary>Reports the keyboard and the mouse, which stands in for touch, to the engine's input.</summary>
internal sealed class Devices(Input input)
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys = [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private bool hadFocus = true;
    private bool wasHeld;
    private bool hasSeenEntry;
    private Vector2? pointer;

    public void Poll()
    {
        LeftButton.Mark();
        Raylib.PollInputEvents();

        bool hasFocus = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (hadFocus && !hasFocus) input.ReportFocusLost();
        hadFocus = hasFocus;
        PollKeys();
        PollMouse(hasFocus);
    }

    private void PollKeys()
    {
        // Presses come from the library's queue, which also holds a tap that began and ended within one frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (key, native) in Keys)
            {
                if (native != pressed) continue;
                input.ReportKey(key, isDown: true);
                if (Raylib.IsKeyUp(native)) input.ReportKey(key, isDown: false);
            }
        }

        foreach (var (key, native) in Keys)
        {
            if (Raylib.IsKeyReleased(native)) input.ReportKey(key, isDown: false);
        }
    }

    private void PollMouse(bool hasFocus)
    {
        // A button that comes up unheld was tapped, unless it was let go of early, when the focus went.
        var (isHeld, cameUp) = (LeftButton.IsHeld, LeftButton.CameUpSinceMark);
        bool wentDown = !wasHeld && (isHeld || (cameUp && hasFocus));
        wasHeld = isHeld;

        // A window that opens under the pointer is never told that it came in, so until then any position counts.
        bool isSaidInside = Raylib.IsCursorOnScreen();
        hasSeenEntry |= isSaidInside;
        bool isInside = hasSeenEntry ? isSaidInside : Raylib.GetMousePosition() != Vector2.Zero;

        Vector2? now = isInside || wentDown ? Display.Pointer : null;
        if (now != pointer || wentDown) input.ReportPointer(pointer = now);

        if (wentDown) input.ReportPointerButton(isDown: true);
        if (cameUp) input.ReportPointerButton(isDown: false);
        if (Raylib.GetMouseWheelMove() is var notches and not 0f) input.ReportWheel(notches);
    }
}
