/*
 * Holds the wind's direction and strength, changes them by turn or by timer, and answers queries
 * about the force at a position. OnFrame compares the turn manager's turn number with the last one
 * seen, or falls back on the timer when there is no turn manager or turn-based wind is off.
 * ChangeWind draws a new base wind and ChangeWindForNewTurn may add a gust to it. After a change
 * the new values go to the wind zones and the label.
 */
namespace Quenmere.Game;

/// <summary>The wind: changes from turn to turn, pushes the shells, sways the trees and writes its own read-out.</summary>
public sealed partial class WindManager : Component
{
    private const float LargestVeer = 45f; // degrees either way, at each change

    [Heading("Wind Settings")]
    public bool enableWind = true;
    public float windStrength = 2f; // of the first turn
    public Vector3 windDirection = Vectors.Right; // where it blows to in the first turn
    public float windVariation = 0.5f; // noise either way, on every query

    [Heading("Dynamic Wind")]
    public bool enableDynamicWind = true; // changes on a timer, when it does not change by turns
    public float windChangeInterval = 30f; // seconds
    public float maxWindStrength = 5f;
    public float minWindStrength = 0.5f;

    [Heading("Height-Based Wind")]
    public bool enableHeightVariation = true;
    public float heightMultiplier = 0.1f; // extra share of the strength at maxHeight
    public float maxHeight = 50f;

    [Heading("Turn-Based Gusts")]
    public bool enableGusts = true;
    public float gustChancePerTurn = 0.3f;
    public float gustStrengthMultiplier = 2f;

    [Heading("UI Display")]
    public Label? windDisplayText;

    [Heading("Player Reference")]
    public Transform? playerTank; // without it, directions are named by the compass

    [Heading("Turn-Based Wind")]
    public TurnManager? turnManager;
    public bool changeWindPerTurn = true;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    /// <summary>
    /// Set together with baseWindDirection, so the two agree; a gust changes only the strength.
    /// </summary>
    private Vector3 currentWindDirection;
    private float currentWindStrength; // with the gust
    private float lastWindChange;
    private bool isGusting;
    private Vector3 baseWindDirection;
    /// <summary>
    /// The strength before a gust, from which the gust is reckoned.
    /// </summary>
    private float baseWindStrength;
    /// <summary>
    /// Starts at -1, which is no real turn, as turns count from 1.
    /// </summary>
    private int lastTurnNumber = -1;
    private bool gustActiveThisTurn;
    private WindZone[] windZones = [];

    protected override void OnFirstFrame()
    {
        AutoSetupComponents();
        InitializeWind();
        SetupWindZones();
        UpdateWindDisplayText();
    }

    protected override void OnFrame()
    {
        // This comes before the test of enableWind, so the tick box also works while the wind is
        // off.
        if (autoSetupAndAssign) AutoSetupComponents();
        autoSetupAndAssign = false;
        // Turns that pass with the wind off are not noted. If it is off from turn 3 to turn 6,
        // switching it on brings one change, not three.
        if (!enableWind) return;

        if (changeWindPerTurn && turnManager.Exists()) UpdateTurnBasedWind(turnManager.GetCurrentTurn());
        else UpdateDynamicWind();
        UpdateWindDisplayText();
    }

    /// <summary>Draws fresh noise on every call.</summary>
    public Vector3 GetWindForce(Vector3 position) =>
        enableWind ? currentWindDirection * (GetWindStrengthAtHeight(position.Y) + Random.Between(-windVariation, windVariation)) : Vector3.Zero;

    /// <summary>
    /// Draws its own noise, so it will not match a GetWindForce call for the same position.
    /// </summary>
    public Vector3 GetWindVelocity(Vector3 position) => GetWindForce(position);

    /// <summary>
    /// At strength 4 and half of maxHeight this gives 4 * (1 + 0.1 * 0.5) = 4.2. The share is
    /// clamped, so it stays at 4.4 above maxHeight and at 4 below zero.
    /// </summary>
    public float GetWindStrengthAtHeight(float height) =>
        enableHeightVariation ? currentWindStrength * (1f + heightMultiplier * Maths.Clamp01(height / maxHeight)) : currentWindStrength;

    public Vector3 GetCurrentWindDirection() => currentWindDirection;

    public float GetCurrentWindStrength() => currentWindStrength;

    public bool IsGusting() => isGusting;

    public void SetWindEnabled(bool enabled)
    {
        enableWind = enabled;
        // Written here because OnFrame returns early with the wind off and would never show "Wind:
        // OFF".
        UpdateWindDisplayText();
        Log.Info($"Wind {(enabled ? "enabled" : "disabled")}");
    }

    /// <summary>
    /// The lower limit is 0, not minWindStrength, so a calm can be set; with a maximum of 5, a
    /// request for 8 gives 5. It lasts until the next change draws a new strength.
    /// </summary>
    public void SetWindStrength(float strength)
    {
        windStrength = currentWindStrength = baseWindStrength = Maths.Clamp(strength, 0f, maxWindStrength);
        UpdateWindZones();
        Log.Info($"Wind strength set to: {windStrength}");
    }

    /// <summary>
    /// Later changes veer from this direction, since it replaces the base as well.
    /// </summary>
    public void SetWindDirection(Vector3 direction)
    {
        windDirection = currentWindDirection = baseWindDirection = direction.Direction();
        UpdateWindZones();
        Log.Info($"Wind direction set to: {windDirection}");
    }

    public void ForceWindChange() => ChangeWind();

    public void OnNewTurn()
    {
        if (!changeWindPerTurn) return;
        ChangeWindForNewTurn();
        Log.Info("Wind changed for new turn");
    }

    private void UpdateTurnBasedWind(int turn)
    {
        // Tests for a different number, not a higher one, so a battle restarted at turn 1 also
        // gets a new wind.
        if (turn == lastTurnNumber) return;
        lastTurnNumber = turn;
        ChangeWindForNewTurn();
        Log.Info($"Wind changed for turn {turn}");
    }

    private void UpdateDynamicWind()
    {
        // The interval is counted from the start or from the last change made by this timer.
        if (!enableDynamicWind || Clock.Time - lastWindChange < windChangeInterval) return;
        ChangeWind();
        lastWindChange = Clock.Time;
    }

    // Each change veers from the one before, so over a battle the wind can come round to any quarter.
    private void ChangeWind()
    {
        var veer = Rotations.AboutAxis(Vectors.Up, Random.Between(-LargestVeer, LargestVeer));
        // Turning about the vertical axis changes the heading alone, and normalising again keeps
        // rounding errors from building up over many changes.
        currentWindDirection = baseWindDirection = veer.Rotate(baseWindDirection).Direction();
        // Unlike the direction, the strength is drawn afresh and does not depend on the one
        // before.
        currentWindStrength = baseWindStrength = Random.Between(minWindStrength, maxWindStrength);

        UpdateWindZones();
        UpdateWindDisplayText();
        Log.Info($"Wind changed: {GetWindDirectionDescription()} at {currentWindStrength:F1} m/s");
    }

    /// <summary>
    /// ChangeWind has to come first, because the gust multiplies the base strength it draws.
    /// </summary>
    private void ChangeWindForNewTurn()
    {
        ChangeWind();
        isGusting = gustActiveThisTurn = enableGusts && Random.Fraction() < gustChancePerTurn;
        // The gust is not held to maxWindStrength: a base of 4 becomes 8 although the maximum is
        // 5.
        if (isGusting) currentWindStrength = baseWindStrength * gustStrengthMultiplier;

        // ChangeWind has already passed on the strength without the gust, so zones and label are
        // updated again.
        UpdateWindZones();
        UpdateWindDisplayText();
    }

    private void UpdateWindZones()
    {
        foreach (var zone in windZones)
        {
            // Zones are looked up once, at the start, so one destroyed since then is still in the
            // array and has to be skipped.
            if (!zone.Exists()) continue;
            zone.Transform.Rotation = Rotations.LookAlong(currentWindDirection);
            (zone.Strength, zone.Turbulence) = (currentWindStrength, windVariation);
        }
    }
}
