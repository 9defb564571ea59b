using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Game;

/// <summary>The player's tank: drives, aims, charges and fires, by keyboard and by on-screen buttons.</summary>
public sealed partial class TankController : Component
{
    [Heading("Tank Movement - Position Based")]
    public float moveDistance = 2f; // of the one step move that a turn allows
    public float moveSpeed = 3f; // units per second
    public float slopeLimit = 45f; // degrees
    public float groundCheckDistance = 2f;
    public LayerMask groundLayerMask = LayerMask.Of(0);

    [Heading("Turret Control")]
    public Transform? turretTransform;
    public float turretRotationSpeed = 45f; // degrees per second
    public float turretClickIncrement = 1f; // degrees

    [Heading("Barrel Control")]
    public Transform? barrelTransform;
    public float minBarrelAngle = -10f;
    public float maxBarrelAngle = 45f;
    public float barrelRotationSpeed = 30f; // degrees per second
    public float barrelClickIncrement = 0.5f; // degrees

    [Heading("Shooting")]
    public Transform? firePoint;
    public Template? projectilePrefab; // only used without a projectile manager
    public float minFirePower = 10f; // power is the launch speed, in units per second
    public float maxFirePower = 50f;
    public float powerChargeRate = 20f; // per second
    public ProjectileType currentProjectileType = ProjectileType.Standard;

    [Heading("Audio")]
    public SoundSource? audioSource;
    public SoundClip? moveSound;
    public SoundClip? fireSound;

    [Heading("Direct References - ASSIGN IN THE EDITOR")]
    public TurnManager? turnManager;
    public ProjectileManager? projectileManager;
    public Image? powerBarFill;

    [Heading("UI Button References - ASSIGN IN THE EDITOR")]
    public Button? moveForwardButton;
    public Button? moveBackwardButton;
    public Button? turretLeftButton;
    public Button? turretRightButton;
    public Button? barrelUpButton;
    public Button? barrelDownButton;
    public Button? fireButton;
    public Button? resetPositionButton;

    [Heading("Reset Position System")]
    public float stuckDetectionTime = 3f; // seconds
    public float flipDetectionAngle = 60f; // degrees of pitch or roll
    public float validPositionUpdateInterval = 1f; // seconds

    private float currentBarrelAngle;
    private float currentTurretAngle; // relative to the hull; never wrapped
    private float currentFirePower;
    private bool isChargingPower;
    private bool canMove = true;
    private bool canFire = true;
    private bool hasMovedThisTurn;
    private bool turretLeftHeld, turretRightHeld, barrelUpHeld, barrelDownHeld;
    private Vector2 moveInput;
    private Vector2 aimInput;
    private bool fireHeld;
    private RigidBody? tankRigidbody;
    private bool isPhysicsMoving;
    private Vector3 lastValidPosition;
    private Quaternion lastValidRotation = Quaternion.Identity;
    private TimedRoutine? currentMovementCoroutine;
    private float lastValidPositionTime;
    private float stuckTimer;
    private Vector3 lastFramePosition;
    private bool isStuck;

    private bool MayAct => !turnManager.Exists() || turnManager.GetCurrentState() == TurnManager.TurnState.PlayerTurn;
    private bool MayMove => canMove && MayAct;
    private bool MayFire => canFire && MayAct;

    protected override void OnFirstFrame() => AutoSetupComponents();

    protected override void OnPhysicsStep()
    {
        if (tankRigidbody.Exists()) Stabilize(tankRigidbody);
    }

    protected override void OnFrame()
    {
        HandleKeyboardInput();
        UpdateResetPositionSystem();

        if (MayMove)
        {
            HandleDirectRotations();
            HandleMovement();
            HandleBarrelAiming();
        }

        if (MayFire) HandleFiring();
    }

    /// <summary>Also governs aiming.</summary>
    public void SetMovementEnabled(bool enabled) => canMove = enabled;

    public void SetFiringEnabled(bool enabled) => canFire = enabled;

    /// <summary>Allows a step move again.</summary>
    public void StartTurn() => hasMovedThisTurn = false;

    private void AutoSetupComponents()
    {
        if (!tankRigidbody.Exists()) tankRigidbody = Owner.Find<RigidBody>() ?? Owner.Add(TankRig.NewBody());

        if (!barrelTransform.Exists())
        {
            barrelTransform = TankRig.FindPart(Owner, "Barrel") ?? TankRig.CreatePart("Barrel", Transform, TankRig.BarrelOffset);
        }

        if (!firePoint.Exists())
        {
            firePoint = TankRig.FindPart(Owner, "FirePoint", barrelTransform) ??
                        TankRig.CreatePart("FirePoint", barrelTransform, TankRig.FirePointOffset);
        }

        if (!audioSource.Exists()) audioSource = Owner.FindOrAdd<SoundSource>();
        tankRigidbody.HasGravity = true;
        InitializeResetPositionSystem();
        Owner.Tag = Tags.Player;
        SetupButtonEvents();
    }
}
