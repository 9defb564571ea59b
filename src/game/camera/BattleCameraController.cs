namespace Quenmere.Game;

/// <summary>
/// Directs the battle camera at the turn manager's command. Most states only set a target pose, which the camera
/// eases toward; the roll, the locked turret view and the orbit place it directly.
/// </summary>
public sealed partial class BattleCameraController : Component
{
    public enum CameraState
    {
        Default,
        FocusingOnTank,
        FollowingProjectile,
        ShowingImpact,
        TransitioningToTank,
        Rolling360,
        TurretFollow,
        OrbitingDefeatedTank,
    }

    [Heading("Camera Settings")]
    public float followSpeed = 5f; // each is the share of the remaining gap that is closed per second
    public float rotationSpeed = 2f;
    public float zoomSpeed = 3f;

    [Heading("Default Position")]
    public Vector3 defaultPosition = new(0f, 8f, -15f);
    public Vector3 defaultRotation = new(15f, 0f, 0f);
    public float defaultFOV = 60f;

    [Heading("Projectile Following")]
    public float projectileFollowHeight = 10f;
    public float projectileFollowDistance = 15f;
    public float maxFollowDistance = 100f; // from defaultPosition

    [Heading("Tank Focus")]
    public float tankFocusHeight = 3f;
    public float tankFocusDistance = 8f; // toward −Z, whichever way the tank faces
    public float tankFocusTime = 2f; // seconds; an enemy also waits this long before it acts
    public float tankFocusSideOffset;

    [Heading("Smooth Transitions")]
    public float transitionSpeed = 2f;
    public Curve? transitionCurve = Curve.EaseInOut;

    [Heading("360 Roll Transition")]
    public float rollSpeed = 180f;
    public float rollDuration = 2f; // seconds

    [Heading("Turret Follow Camera")]
    public float turretFollowDistance = 8f;
    public float turretFollowHeight = 2f;
    public Vector3 turretFollowOffset = new(0f, 0f, -8f);
    public Button? turretViewButton;

    [Heading("Defeated Tank Orbit")]
    public float orbitRadius = 12f;
    public float orbitHeight = 5f;
    public float orbitSpeed = 30f; // degrees per second
    public float orbitTiltAngle = 10f; // degrees below the line to the tank

    [Heading("Direct References")]
    public TurnManager? turnManager;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    private Camera? cameraComponent;
    private Transform? currentTarget; // the tank in focus or the shell being chased
    private Vector3 targetPosition;
    private Vector3 targetRotation;
    private float targetFOV;
    private bool isFollowingProjectile;
    private bool isTransitioning;
    private CameraState currentState = CameraState.Default;
    private bool isTurretFollowActive; // from the moment the turret view is asked for
    private bool isTurretViewLocked; // from the moment the camera has arrived in it
    private Transform? playerTankTransform, playerTurretTransform;
    private Transform? orbitTarget;
    private float currentOrbitAngle;

    protected override void OnFirstFrame()
    {
        AutoSetupComponents();
        SetDefaultPosition();
        SetupTurretViewButton();
    }

    protected override void OnFrame() => HandleCameraMovement();

    /// <summary>Rolls over to the tank after a shot, and glides there otherwise. Ignored in the turret view.</summary>
    public void StartTurnFocus(Transform? tank)
    {
        // A glide begun during the spin would outlast it, and take the state from under the lock.
        if (!tank.Exists() || isTurretViewLocked || isTurretFollowActive) return;

        bool isAfterShot = isFollowingProjectile || currentState == CameraState.ShowingImpact;
        currentTarget = tank;
        StartRoutine(isAfterShot ? Start360RollToTankTransition(tank) : TransitionToTankFocus(tank));
    }

    /// <summary>Breaks off any transition and starts the chase afresh.</summary>
    public void FollowProjectile(Transform? projectile)
    {
        if (!projectile.Exists()) return;

        if (isTurretViewLocked) ResetTurretView();
        StopTransitions();
        (currentTarget, currentState, isFollowingProjectile) = (projectile, CameraState.FollowingProjectile, true);
        InitializeProjectileFollowing(projectile);
    }

    public void StartOrbitingDefeatedTank(Transform? defeatedTank)
    {
        if (!defeatedTank.Exists()) return;

        // A transition left running would end by setting a state of its own.
        StopTransitions();
        ResetTurretView();
        (orbitTarget, currentState, currentOrbitAngle) = (defeatedTank, CameraState.OrbitingDefeatedTank, Random.Between(0f, 360f));
    }

    public void StopOrbitingDefeatedTank()
    {
        if (!IsOrbitingDefeatedTank()) return;
        (orbitTarget, currentState) = (null, CameraState.Default);
        SetDefaultPosition();
    }

    public void SetDefaultPosition()
    {
        if (isTurretViewLocked) return;
        SetCustomPosition(defaultPosition, defaultRotation, defaultFOV);
        isFollowingProjectile = false;
    }

    /// <summary>Holds only until the next frame, in which the default state takes its own pose back.</summary>
    public void SetCustomPosition(Vector3 position, Vector3 rotation, float fov)
    {
        if (isTurretViewLocked) return;
        (currentTarget, currentState, TargetPose) = (null, CameraState.Default, new CameraPose(position, rotation, fov));
    }

    /// <summary>Without a transition: the camera just eases over.</summary>
    public void FocusOnTank(Transform? tank)
    {
        if (tank.Exists() && !isTurretViewLocked) (currentTarget, currentState) = (tank, CameraState.FocusingOnTank);
    }

    public CameraState GetCurrentState() => currentState;

    public bool IsFollowingProjectile() => isFollowingProjectile;

    public bool IsTransitioning() => isTransitioning;

    public bool IsOrbitingDefeatedTank() => currentState == CameraState.OrbitingDefeatedTank;

    private void AutoSetupComponents()
    {
        if (!cameraComponent.Exists()) cameraComponent = Owner.FindOrAdd<Camera>();
        Owner.FindOrAdd<SoundListener>();
        Owner.Tag = Tags.MainCamera;
        (cameraComponent.FieldOfView, cameraComponent.NearPlane, cameraComponent.FarPlane) = (defaultFOV, 0.3f, 1000f);
    }

    private void HandleCameraMovement()
    {
        switch (currentState)
        {
            case CameraState.Default when !isTurretViewLocked: TargetPose = DefaultPose; break;
            case CameraState.FocusingOnTank: FocusOnTank(); break;
            case CameraState.FollowingProjectile: FollowProjectile(); break;
            case CameraState.TurretFollow: FollowTurret(); break;
            case CameraState.OrbitingDefeatedTank: OrbitDefeatedTank(); break;
        }

        bool isPlacedDirectly = isTurretViewLocked || currentState is CameraState.Rolling360 or CameraState.OrbitingDefeatedTank;
        if (!isPlacedDirectly) ApplySmoothMovement();
    }

    private void ApplySmoothMovement()
    {
        Transform.Position = Vector3.Lerp(Transform.Position, targetPosition, Maths.Clamp01(followSpeed * Clock.FrameTime));
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, Rotations.FromEuler(targetRotation), rotationSpeed * Clock.FrameTime);
        cameraComponent?.FieldOfView = Maths.Lerp(cameraComponent.FieldOfView, targetFOV, zoomSpeed * Clock.FrameTime);
    }
}
