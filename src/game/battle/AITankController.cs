/*
 * Holds the enemy tank's settings and shared state, and drives its turn from frame to frame.
 * StartTurn only arms canAct; OnFrame starts the TakeTurn routine once the player's turn is over
 * and no earlier shell is pending. Firing sets waitingForShotResult, which RecordShotResult clears
 * when the shell lands, or AwaitShotResult after a timeout. The first frame finds or builds the
 * body and gun parts before anything poses them.
 */
namespace Quenmere.Game;

/// <summary>An enemy tank. It never drives: in its turn it thinks, aims and fires one shell, and learns from where that lands.</summary>
public sealed partial class AITankController : Component
{
    [Heading("AI Tank Behavior - STATIONARY ONLY")]
    [Tooltip("AI tanks are stationary for balanced gameplay - no movement functionality")]
    public bool aiTanksAreStationary = true;

    [Heading("Turret Control")]
    public Transform? turretTransform;
    public float turretRotationSpeed = 60f;

    [Heading("Barrel Control")]
    public Transform? barrelTransform;
    public float minBarrelAngle = -10f;
    public float maxBarrelAngle = 45f;
    public float barrelRotationSpeed = 30f;

    [Heading("Shooting")]
    public Transform? firePoint;
    public Template? projectilePrefab; // only used without a projectile manager
    public float minFirePower = 10f; // power is the launch speed, in units per second
    public float maxFirePower = 50f;

    [Heading("AI Settings")]
    public float thinkTime = 1.5f; // seconds
    public float aimTime = 1f; // seconds, however far the turret has to swing
    public float baseAccuracy = 0.9f; // 0 to 1
    public float maxAccuracyImprovement = 0.08f;
    public float accuracyImprovementRate = 0.2f; // per turn

    [Heading("AI Movement Settings")]
    public float movementThinkTime = 1f;

    [Heading("Audio")]
    public SoundSource? audioSource;
    public SoundClip? moveSound;
    public SoundClip? fireSound;

    [Heading("Direct References - ASSIGN IN THE EDITOR")]
    public TurnManager? turnManager;
    public ProjectileManager? projectileManager;
    public Transform? playerTarget;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    [Heading("AI Auto Reset System")]
    public float stuckDetectionTime = 3f; // seconds of runaway motion
    public float validPositionUpdateInterval = 1f; // seconds

    private readonly float shotResultTimeout = 10f; // seconds, counted outside the player's turn

    private float currentBarrelAngle;
    private float currentTurretAngle; // the yaw of the current shot, relative to the hull
    /// <summary>
    /// Starts at baseAccuracy and rises each turn. A higher value narrows the random spread in
    /// CalculateShot and strengthens the wind compensation.
    /// </summary>
    private float currentAccuracy;
    private int shotsFired;
    /// <summary>
    /// canAct means a turn is granted but not begun; the other two mark the phases of a running
    /// one.
    /// </summary>
    private bool isThinking, isAiming, canAct;
    private bool waitingForShotResult;
    private float shotResultTimer;
    private RigidBody? tankRigidbody;

    protected override void OnFirstFrame()
    {
        // Goes first because the later steps pose the turret and barrel that it finds or creates.
        AutoSetupComponents();
        InitializeAccuracy();
        InitializeBarrelAndTurretPositions();
        InitializePlayerTracking();
    }

    protected override void OnFrame()
    {
        // Placed before the turn check, so the tank is also watched while the player moves.
        UpdateResetPositionSystem();
        // Without a turn manager it never counts as the player's turn, so a granted turn starts as
        // soon as the tank is idle.
        if (turnManager.Exists() && turnManager.IsPlayerTurn()) return;

        if (isThinking || isAiming) UpdatePlayerTracking();
        if (waitingForShotResult) AwaitShotResult();
        // A shell still in the air holds the turn back without losing it: canAct stays set, and
        // the turn starts once the result or the timeout comes.
        if (!canAct || IsActing()) return;

        // Cleared before the routine starts, so that no later frame can start a second one for the
        // same turn.
        canAct = false;
        StartRoutine(TakeTurn());
    }

    /// <summary>The tank begins once it is not the player's turn and its last shot is accounted for.</summary>
    public void StartTurn()
    {
        canAct = true;
        // MuzzleWhenAimed returns the turret to yaw 0 after its trial pose, which matches the
        // gun's real state only because each turn begins from this reset.
        ResetBarrelAndTurret();
        isThinking = isAiming = false;
    }

    /// <summary>Breaks the turn off wherever it stands.</summary>
    public void EndTurn()
    {
        // waitingForShotResult is left alone, so a shell already fired can still be learned from
        // and still delays the next turn.
        canAct = isThinking = isAiming = false;
        StopRoutines();
    }

    /// <summary>
    /// False for a turn that has been granted but not begun; true after firing until the shell is
    /// accounted for.
    /// </summary>
    public bool IsActing() => isThinking || isAiming || waitingForShotResult;

    public bool IsWaitingForShotResult() => waitingForShotResult;

    public float GetCurrentAccuracy() => currentAccuracy;

    public int GetShotsFired() => shotsFired;

    /// <summary>
    /// Leaves shotHistory as it is, so corrections learned from earlier shells still apply.
    /// </summary>
    public void ResetAccuracy()
    {
        shotsFired = 0;
        InitializeAccuracy();
    }

    private void AutoSetupComponents()
    {
        if (!tankRigidbody.Exists()) tankRigidbody = Owner.Find<RigidBody>() ?? AddBody();
        // Set on a body that was already there as well as on a new one.
        tankRigidbody.HasGravity = true;
        InitializeResetPositionSystem();

        // The order matters: the barrel is mounted on the turret and the fire point on the barrel,
        // so each mount must exist before the next part is looked for.
        if (!turretTransform.Exists()) turretTransform = FindOrCreatePart("Turret", Transform, Vector3.Zero);
        if (!barrelTransform.Exists()) barrelTransform = FindOrCreatePart("Barrel", turretTransform, TankRig.BarrelOffset);
        if (!firePoint.Exists()) firePoint = FindOrCreatePart("FirePoint", barrelTransform, TankRig.FirePointOffset);
        if (!audioSource.Exists()) audioSource = this.OwnSoundSource();

        if (Owner.Tag != Tags.Enemy)
        {
            Owner.Tag = Tags.Enemy;
            Log.Info("AITankController: Set tag to Enemy");
        }

        Log.Info($"AITankController: Auto setup completed for {Name}");
    }

    private RigidBody AddBody()
    {
        Log.Info("AITankController: Created RigidBody component");
        return Owner.Add(TankRig.NewBody());
    }

    private Transform FindOrCreatePart(string name, Transform mount, Vector3 localPosition)
    {
        // Reuses a part that is already there and builds one only when the search finds nothing.
        if (TankRig.FindPart(Owner, name, mount) is { } part) return part;

        Log.Info($"AITankController: Created {name} object");
        return TankRig.CreatePart(name, mount, localPosition);
    }

    private void InitializeAccuracy() => currentAccuracy = baseAccuracy;

    private void InitializeBarrelAndTurretPositions() => ResetBarrelAndTurret();

    private void ResetBarrelAndTurret()
    {
        currentBarrelAngle = currentTurretAngle = 0f;
        // The heading is in the world's frame, so straight ahead is the hull's own heading rather
        // than 0.
        calculatedHeading = Transform.Forward.Heading();
        PoseGun(yaw: 0f, elevation: 0f);
    }

    /// <summary>
    /// Moves only the transforms and leaves currentBarrelAngle untouched, which lets
    /// MuzzleWhenAimed try a pose and then restore the elevation from that field.
    /// </summary>
    private void PoseGun(float yaw, float elevation)
    {
        TankRig.SetYaw(turretTransform, yaw);
        TankRig.SetElevation(barrelTransform, elevation);
    }

    // A shell that leaves the world is never reported.
    private void AwaitShotResult()
    {
        shotResultTimer += Clock.FrameTime;
        if (shotResultTimer <= shotResultTimeout) return;

        // Nothing is added to shotHistory here, and a landing reported later is ignored unless
        // another shot is pending by then.
        Log.Warning($"AI Tank {Name} timed out waiting for shot result - resetting");
        (waitingForShotResult, shotResultTimer) = (false, 0f);
    }
}
