namespace Quenmere.Bench;

/// <summary>
/// A player, and a machine, with no respect for the game: any key and any click at any time, a window that is resized
/// and loses its focus, and frames of any length. Each seed has a temperament of its own, since some faults need a key
/// held for minutes, and some need the kills that only a careful player makes between the fits.
/// </summary>
public sealed class HostilePlayer
{
    private const int MostLeaves = 2;
    private const float ShortestFrame = 0.001f, LongestFrame = 2f;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] GameKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right, Key.Space, Key.Space];

    private readonly Engine engine;
    private readonly RandomSource random;
    private readonly ScriptedPlayer? accomplice;
    private readonly float actsPerSecond;
    private readonly Key? stuckKey;
    private float spellFrameTime;
    private int spellFrames;
    private int leavesLeft;
    private bool wasSpared;
    private Battle? battle;

    public HostilePlayer(Engine engine, int seed)
    {
        (this.engine, random) = (engine, new RandomSource(int.MinValue + seed));
        accomplice = random.Integer(0, 6) switch
        {
            0 => null,
            1 => new CarelessPlayer(engine, seed),
            2 or 3 => new RecklessPlayer(engine, seed),
            _ => new CarefulPlayer(engine, seed),
        };
        actsPerSecond = Spread(0.3f, 30f);
        leavesLeft = Chance(0.25f) ? MostLeaves : 0;
        stuckKey = accomplice is null or CarelessPlayer && Chance(0.5f) ? Pick<Key>([Key.D, Key.D, Key.A]) : null;
    }

    private Input Input => engine.Input;

    public void RunFrame()
    {
        if (battle is not { IsOpen: true }) battle = Battle.In(engine);
        float frameTime = NextFrameTime(), gameTime = MathF.Min(frameTime, Clock.LongestFrame);

        // A careful accomplice gets the controls handed over clean and is seldom jogged, or nobody would ever hit anything.
        bool isSpared = accomplice is CarefulPlayer && battle?.Turns.IsPlayerTurn() == true;
        if (isSpared && !wasSpared) Input.ReportFocusLost();
        wasSpared = isSpared;

        accomplice?.Advance();
        if (stuckKey is { } key && !Input.IsHeld(key)) Input.ReportKey(key, isDown: true);
        for (float due = gameTime * (isSpared ? 0.03f : accomplice is RecklessPlayer ? actsPerSecond / 30f : actsPerSecond); Chance(due); due--) Act();

        if (battle != null) PickMoments(battle, gameTime);
        engine.RunFrame(frameTime);
    }

    private void Act()
    {
        switch (random.Integer(0, 100))
        {
            case < 30: Input.ReportKey(Pick<Key>(GameKeys), Chance(0.5f)); break;
            case < 35: Input.ReportKey(Pick<Key>(AllKeys), Chance(0.5f)); break;
            case < 60: PressAnyControl(); break;
            case < 70: Input.ReportPointerButton(isDown: false); break;
            case < 75: Input.ReportPointerButton(isDown: true); break;
            case < 88: PointAnywhere(); break;
            case < 91: Input.ReportPointer(null); break;
            case < 94: Input.ReportWheel(random.Between(-20f, 20f)); break;
            case < 96: Input.ReportFocusLost(); break;
            case < 97: engine.Ui.ScreenSize = new Vector2(random.Integer(0, 200), random.Integer(0, 200)); break;
            default: engine.Ui.ScreenSize = new Vector2(random.Integer(320, 3840), random.Integer(240, 2160)); break;
        }
    }

    /// <summary>The short moments that chance alone would seldom meet.</summary>
    private void PickMoments(Battle open, float seconds)
    {
        if (open.Player.IsChargingPower() && Chance(0.05f * seconds)) Input.ReportFocusLost();
        if (leavesLeft == 0 || open.Shells.GetActiveProjectileCount() == 0 || !Chance(0.1f * seconds)) return;

        leavesLeft--;
        Press(engine.Scenes.FindNamed("Menu")!, isClick: true);
    }

    private void PressAnyControl()
    {
        var buttons = engine.Scenes.FindAll<Button>();
        if (buttons.Count > 0 && Pick<Button>([.. buttons]) is var button && MayPress(button)) Press(button.Owner, isClick: Chance(0.5f));
    }

    private void PointAnywhere()
    {
        var point = engine.Ui.ScreenSize * new Vector2(random.Between(-0.1f, 1.1f), random.Between(-0.1f, 1.1f));
        if (MayPress(engine.Ui.GraphicAt(point)?.Owner.FindAtOrAbove<Button>())) Input.ReportPointer(point);
    }

    // With the way out pressed as often as the other controls, no battle would get beyond its second turn.
    private bool MayPress(Button? button) => button?.Name != "Menu" || battle?.IsOver == true;

    private void Press(SceneObject control, bool isClick)
    {
        Input.ReportPointerButton(isDown: false);
        Input.ReportPointer(control.Find<UiRect>()!.ScreenArea.Center);
        Input.ReportPointerButton(isDown: true);
        if (isClick) Input.ReportPointerButton(isDown: false);
    }

    /// <summary>Spells of one frame rate, with a frame of any length now and then.</summary>
    private float NextFrameTime()
    {
        if (spellFrames-- <= 0) (spellFrameTime, spellFrames) = Chance(0.6f) ? (Spread(0.007f, 0.05f), 1000) : (Spread(ShortestFrame, LongestFrame), 60);
        return Chance(0.01f) ? Spread(ShortestFrame, LongestFrame) : spellFrameTime;
    }

    private bool Chance(float share) => random.Fraction() < share;

    /// <summary>As likely in any one order of magnitude as in another.</summary>
    private float Spread(float least, float most) => least * MathF.Pow(most / least, random.Fraction());

    private T Pick<T>(ReadOnlySpan<T> choices) => choices[random.Integer(0, choices.Length)];
}
