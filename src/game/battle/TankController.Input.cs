namespace Quenmere.Game;

// The keyboard, the tank's own buttons, and the handlers to which a scene may bind other controls.
public sealed partial class TankController
{
    private const float InputDeadZone = 0.1f;

    public void SetupUIButtons() => SetupButtonEvents();

    [EditorCommand("Setup Button Events")]
    public void ManualSetupButtonEvents() => SetupButtonEvents();

    public void SetMoveInput(float x, float y)
    {
        if (MayMove) moveInput = new Vector2(x, y);
    }

    public void SetAimInput(float x, float y)
    {
        if (MayMove) aimInput = new Vector2(x, y);
    }

    public void StopMovement() => moveInput = Vector2.Zero;

    public void StopAiming() => aimInput = Vector2.Zero;

    public void OnMoveLeftPressed() => SetMoveInput(-1f, 0f);

    public void OnMoveRightPressed() => SetMoveInput(1f, 0f);

    public void OnMoveReleased() => StopMovement();

    public void OnMoveForwardPressed() => MoveForward();

    public void OnMoveBackwardPressed() => MoveBackward();

    public void OnAimUpPressed() => SetAimInput(0f, 1f);

    public void OnAimDownPressed() => SetAimInput(0f, -1f);

    public void OnAimReleased() => StopAiming();

    public void OnFirePressed() => TriggerFire();

    public void OnMove(ActionEvent context) => moveInput = context.Value;

    public void OnAim(ActionEvent context) => aimInput = context.Value;

    public void OnFire(ActionEvent context)
    {
        if (context.Phase == ActionPhase.Performed) fireHeld = true;
        else if (context.Phase == ActionPhase.Cancelled) fireHeld = false;
    }

    // Space is read by its edges, so that it can share the fire control with the button.
    private void HandleKeyboardInput()
    {
        moveInput = new Vector2(IsHeld(Key.A, Key.Left) ? -1f : IsHeld(Key.D, Key.Right) ? 1f : 0f, 0f);
        aimInput = new Vector2(0f, IsHeld(Key.W, Key.Up) ? 1f : IsHeld(Key.S, Key.Down) ? -1f : 0f);

        if (Input.WentDown(Key.Space)) fireHeld = true;
        else if (Input.WentUp(Key.Space)) fireHeld = false;

        bool IsHeld(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow);
    }

    private void SetupButtonEvents()
    {
        moveForwardButton.BindClick(MoveForward);
        moveBackwardButton.BindClick(MoveBackward);
        SetupFluidButton(turretLeftButton, StartTurretLeft, StopTurretLeft);
        SetupFluidButton(turretRightButton, StartTurretRight, StopTurretRight);
        SetupFluidButton(barrelUpButton, StartBarrelUp, StopBarrelUp);
        SetupFluidButton(barrelDownButton, StartBarrelDown, StopBarrelDown);

        // A finger that slips off this one must not loose the shot.
        fireButton.BindPointer((PointerEvent.Down, StartFireCharge), (PointerEvent.Up, StopFireCharge));
        resetPositionButton.BindClick(ResetToLastValidPosition);
    }

    private static void SetupFluidButton(Button? button, Action start, Action stop) =>
        button.BindPointer((PointerEvent.Down, start), (PointerEvent.Up, stop), (PointerEvent.Exit, stop));
}
