/*
 * Moves the tank picture sideways each frame and puts it back at its entry side once it has passed
 * the far boundary. OnFirstFrame finds the picture if asked to and places it at the start; from
 * then on OnFrame calls MoveTank and CheckBoundaries in that order. The direction flag decides the
 * sign of the step, the entry side and the boundary to test, so the three always agree.
 */
namespace Quenmere.Game;

/// <summary>Slides a tank picture across the menu, over and over. Distances are in canvas units.</summary>
public sealed class MenuTankMover : Component
{
    [Heading("Tank Movement Settings")]
    [Editable] private UiRect? tankImage;
    /// <summary>
    /// In canvas units per second. With the default boundaries the path is 1306 units long, so one
    /// crossing at 100 takes about 13 seconds.
    /// </summary>
    [Editable] private float moveSpeed = 100f;
    [Editable] private bool moveFromLeftToRight = true;

    [Heading("Movement Boundaries")]
    [Editable] private float leftBoundary = -653f;
    [Editable] private float rightBoundary = 653f;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    private Vector2 startPosition;

    public UiRect? TankImage { init => tankImage = value; }
    public float MoveSpeed { init => moveSpeed = value; }
    public bool MoveFromLeftToRight { init => moveFromLeftToRight = value; }
    public float LeftBoundary { init => leftBoundary = value; }
    public float RightBoundary { init => rightBoundary = value; }
    public bool AutoSetupAndAssign { init => autoSetupAndAssign = value; }

    /// <summary>
    /// Left to right enters at leftBoundary, -653 by default; the other way enters at
    /// rightBoundary, 653.
    /// </summary>
    private float EntryBoundary => moveFromLeftToRight ? leftBoundary : rightBoundary;

    protected override void OnFirstFrame()
    {
        // The search must come before SetStartPosition, which does nothing while there is no
        // picture.
        if (autoSetupAndAssign) AutoSetupComponents();
        InitializeBoundaries();
        SetStartPosition();
    }

    protected override void OnFrame()
    {
        if (!tankImage.Exists())
        {
            Log.Warning("MenuTankMover: tankImage is null! Please assign it in the inspector.");
            return;
        }

        MoveTank(tankImage);
        CheckBoundaries(tankImage);
    }

    protected override void OnValueEdited()
    {
        // Direction lives in moveFromLeftToRight alone, so a speed typed as -50 becomes 50.
        moveSpeed = MathF.Abs(moveSpeed);
        if (leftBoundary >= rightBoundary) Log.Warning("MenuTankMover: Left boundary should be less than right boundary!");
    }

    public void SetMoveSpeed(float newSpeed) => moveSpeed = newSpeed;

    public void SetDirection(bool leftToRight)
    {
        moveFromLeftToRight = leftToRight;
        // A change of direction also restarts the run from the new entry side, so the tank jumps
        // there instead of turning where it is.
        SetStartPosition();
    }

    /// <summary>
    /// Touches only the Enabled flag, so position and direction are kept for ResumeTank to go on
    /// from.
    /// </summary>
    public void PauseTank() => Enabled = false;

    public void ResumeTank() => Enabled = true;

    /// <summary>
    /// Does not touch Enabled, so a paused tank moves to its entry side and stays paused.
    /// </summary>
    public void RestartTank() => SetStartPosition();

    private void AutoSetupComponents()
    {
        autoSetupAndAssign = false;
        // A picture assigned by hand wins over the search.
        if (tankImage.Exists()) return;

        tankImage = Owner.FindAtOrBelow<Picture>()?.Rect;
        if (tankImage == null) Log.Warning("MenuTankMover: No raw image found! Please assign tankImage by hand.");
        else if (tankImage.Owner == Owner) Log.Info("MenuTankMover: Found the tank image on this object");
        else Log.Info("MenuTankMover: Found the tank image on a child object");
    }

    private void InitializeBoundaries() => Log.Info($"MenuTankMover: Using boundaries - Left: {leftBoundary}, Right: {rightBoundary}");

    private void SetStartPosition()
    {
        if (!tankImage.Exists()) return;
        // Only X is replaced, so the height at which the picture was laid out is kept.
        startPosition = tankImage.Position with { X = EntryBoundary };
        tankImage.Position = startPosition;
        Log.Info($"MenuTankMover: Start position set to {startPosition}");
    }

    private void MoveTank(UiRect tank)
    {
        // Scaling by the frame time keeps the speed independent of the frame rate: at 100 units a
        // second, a frame of 0.02 seconds moves the tank 2 units.
        float step = moveSpeed * Clock.FrameTime;
        tank.Position += new Vector2(moveFromLeftToRight ? step : -step, 0f);
        // Logs on one frame in 60, to keep the log readable.
        if (Clock.FrameCount % 60 == 0)
        {
            Log.Info($"MenuTankMover: Tank position: {tank.Position}, Speed: {moveSpeed}, Direction: {(moveFromLeftToRight ? "Right" : "Left")}");
        }
    }

    private void CheckBoundaries(UiRect tank)
    {
        // The comparison is strict: moving right, a tank at exactly 653 stays for another frame,
        // and one at 654 goes back to -653 with the extra unit dropped.
        if (moveFromLeftToRight ? tank.Position.X > rightBoundary : tank.Position.X < leftBoundary) ResetPosition(tank);
    }

    private void ResetPosition(UiRect tank)
    {
        tank.Position = tank.Position with { X = EntryBoundary };
        Log.Info($"MenuTankMover: Position reset to {tank.Position}");
    }
}
