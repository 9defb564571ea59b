using Raylib_cs;

namespace Quenmere.Desktop;

/// <summary>
/// The left mouse button. The library keeps only its latest state, which loses a click that begins and ends within one
/// frame, as a tap on a trackpad does. But it writes that state twice, as a button and as a touch, so the touch can be
/// set beforehand as a mark: when the mark is gone, the button came up.
/// </summary>
internal static unsafe class LeftButton
{
    private const uint TouchDownEvent = 15;

    // The library calls the button up when either copy is up, and down when either is down.
    public static bool IsHeld => !Raylib.IsMouseButtonUp(MouseButton.Left);
    public static bool CameUpSinceMark => !Raylib.IsMouseButtonDown(MouseButton.Left);

    public static void Mark()
    {
        var touch = new AutomationEvent { Type = TouchDownEvent };
        touch.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(touch);
    }
}
