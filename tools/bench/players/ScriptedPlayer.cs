namespace Quenmere.Bench;

/// <summary>
/// Plays the battle with the pointer and the keyboard and nothing else. A host calls <see cref="Advance"/> before
/// each frame, whatever the frames' lengths; the player waits while another scene is open.
/// </summary>
/// <param name="seed">For the player's own generator, which shares no numbers with that of an engine with the same seed.</param>
public abstract class ScriptedPlayer(Engine engine, int seed)
{
    private Battle? battle;
    private IEnumerator<Wait>? turn;

    protected RandomSource Random { get; } = new(~seed);
    protected Clock Clock => engine.Clock;
    protected Input Input => engine.Input;

    public void Advance()
    {
        if (battle is not { IsOpen: true }) (battle, turn) = (Battle.In(engine), null);

        // The battle is active, and its controls are wired, from its first frame on.
        if (battle != null && battle.Turns.IsBattleActive() && battle.Turns.IsPlayerTurn())
        {
            turn ??= TakeTurn(battle).GetEnumerator();
            if (!turn.MoveNext()) turn = null;
        }
        else if (turn != null)
        {
            turn.Dispose(); // lets go of whatever it held
            turn = null;
        }
    }

    /// <summary>Is its own host, without a window.</summary>
    public void PlayUntil(Func<bool> isDone, float frameTime = Battle.FrameTime)
    {
        while (!isDone())
        {
            Advance();
            engine.RunFrame(frameTime);
        }
    }

    /// <summary>Yields once for each frame that is to pass.</summary>
    protected abstract IEnumerable<Wait> TakeTurn(Battle battle);

    /// <summary>Until the frame boundary nearest to that game time.</summary>
    protected IEnumerable<Wait> WaitUntil(float time)
    {
        while (Clock.Time + Clock.FrameTime / 2f < time) yield return Wait.NextFrame;
    }

    /// <summary>For one frame at the least, which makes a click.</summary>
    protected IEnumerable<Wait> Press(Button button, float seconds = 0f)
    {
        Input.ReportPointer(button.Owner.Find<UiRect>()!.ScreenArea.Center);
        foreach (var frame in Hold(Input.ReportPointerButton, seconds)) yield return frame;
    }

    protected IEnumerable<Wait> Press(Key key, float seconds) => Hold(isDown => Input.ReportKey(key, isDown), seconds);

    /// <summary>Lays the gun, charges, and lets go at <paramref name="releaseTime"/> or as soon after as that allows.</summary>
    protected IEnumerable<Wait> Fire(TankController tank, Shot shot, float releaseTime = 0f)
    {
        float swing = Maths.SignedDegrees(shot.Yaw - tank.turretTransform!.LocalRotation.ToEuler().Y);
        float rise = shot.Elevation - tank.GetCurrentBarrelAngle();
        float swingTime = MathF.Abs(swing) / tank.turretRotationSpeed, riseTime = MathF.Abs(rise) / tank.barrelRotationSpeed;
        float chargeTime = (shot.Power - tank.minFirePower) / tank.powerChargeRate;

        // A tap of less than half a frame would leave the gun farther off than it is.
        var swinging = swingTime > Clock.FrameTime / 2f ? Press(swing < 0f ? tank.turretLeftButton! : tank.turretRightButton!, swingTime) : [];
        var rising = riseTime > Clock.FrameTime / 2f ? Press(rise < 0f ? Key.S : Key.W, riseTime) : [];
        return swinging.Concat(rising).Concat(WaitUntil(releaseTime - chargeTime)).Concat(Press(Key.Space, chargeTime));
    }

    private IEnumerable<Wait> Hold(Action<bool> report, float seconds)
    {
        float end = Clock.Time + seconds;
        report(true);
        try
        {
            yield return Wait.NextFrame;
            foreach (var frame in WaitUntil(end)) yield return frame;
        }
        finally
        {
            report(false);
        }

        yield return Wait.NextFrame;
    }
}
