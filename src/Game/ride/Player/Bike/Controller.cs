/*
 * Runs the player's bike once a frame: Update filters by game state, then hands the ride to the
 * PathMover on the same object, which does the moving, crashing and falling. Collisions and
 * gameplay events arrive outside Update and only trigger changes on that mover or on the collider.
 * The shield count lives in the shared game data, so contact and shield handlers read it there
 * rather than keep a copy.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using ThrottleRush.Controllers;
using EngineInput = Engine.Runtime.Input;

namespace ThrottleRush.Player.Bike;

/// <summary>
/// The root component of every player bike and the type of the bike catalogue's templates: drives
/// the bike's path follower in the states it rides in, turns it on the garage turntable, pauses the
/// race after 5 s without a touch, and takes the blocker contact, the fall and the shield events.
/// </summary>
public sealed class Controller : Component
{
    private const float CollisionLock = 2.5f;

    public Collider? collider;
    public Input? bikeInput;
    public PathMover? pathMover;

    /// <summary>Nothing sets it; the motion blur reads it.</summary>
    public Locomotion? bikeLocomotion;
    private bool isTouching;
    private float idleTimer;
    private const float idleThreshold = 5f;
    /// <summary>
    /// True while the idle pause is armed; it lets the pause fire once, on the step from allowed to
    /// not allowed.
    /// </summary>
    private bool previousAllowInput = true;
    public Vector3 bikeRot;
    public float rotationSpeed = 3f;
    private bool isCollided;
    private Action? _endCollisionLock;

    private static GameStateController State => GameStateController.Instance;

    protected override void Awake()
    {
        pathMover = GetComponent<PathMover>();
        // Built once, so that each crash can hand the same delegate to the delay runner.
        _endCollisionLock = () => isCollided = false;
    }

    protected override void OnEnable()
    {
        Events.Gameplay.OnBikeFall += HandleOnBikeFallEvent;
        Events.Gameplay.OnShieldActivated += HandleOnShieldActivated;
        Events.Gameplay.OnShieldDeactivated += HandleOnShieldDeactivated;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable; a handler left subscribed would keep a disabled bike reacting to falls
        // and shields.
        Events.Gameplay.OnBikeFall -= HandleOnBikeFallEvent;
        Events.Gameplay.OnShieldActivated -= HandleOnShieldActivated;
        Events.Gameplay.OnShieldDeactivated -= HandleOnShieldDeactivated;
    }

    protected override void Update()
    {
        var state = State;
        if (state.IsCurrentState(GameState.Garage) && bikeRot != Vector3.Zero)
            Transform.Rotate(bikeRot, rotationSpeed * Time.DeltaTime);

        if (state.IsCurrentState(GameState.Garage) || state.IsCurrentState(GameState.Menu) ||
            state.IsCurrentState(GameState.Settings) || state.IsCurrentState(GameState.StarterBundle))
            return;
        // Covers a missing mover as well as a missing course. During a crash the whole ride step
        // is skipped, idle detection included, so the idle timer does not grow.
        if (pathMover?.coursePath is null || pathMover.CheckCrash())
            return;
        pathMover.CheckFall();
        DetectIdle();
        pathMover.HandleInput();
        pathMover.MoveAlongPath();
        pathMover.GroundModel();
    }

    private void DetectIdle()
    {
        if (!State.IsCurrentState(GameState.GamePlay))
            return;
        if (EngineInput.PointerHeld)
        {
            isTouching = true;
            idleTimer = 0f;
            previousAllowInput = true;
            return;
        }
        // The first frame without a touch only restarts the count, so the 5 seconds run from the
        // release.
        if (isTouching)
        {
            isTouching = false;
            idleTimer = 0f;
            previousAllowInput = true;
            return;
        }
        idleTimer += Time.DeltaTime;
        var stillAllowed = idleTimer < idleThreshold;
        if (previousAllowInput && !stillAllowed)
            OnIdleInput();
        // Once it has paused, only a touch or a release in the race arms the detector again.
        previousAllowInput = previousAllowInput && stillAllowed;
    }

    private void OnIdleInput()
    {
        State.ChangeGameState(GameState.Pause);
        isTouching = false;
        idleTimer = 0f;
        Log.Info("❌ No input for 5 seconds — triggering idle state.");
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // The lock ignores further blocker contacts for 2.5 s after a crash, so one obstacle
        // cannot trigger it repeatedly.
        if (collision.GameObject.Layer != GameLayers.Blocker || isCollided || pathMover is null)
            return;
        // Absorbing a hit neither spends a shield here nor starts the lock, so each new contact
        // reads the count again.
        if (DataManager.Instance.gameData.shields >= 1)
        {
            Log.Info("Hit blocker but shield absorbed it.");
            return;
        }
        pathMover.TriggerCrash();
        isCollided = true;
        CoroutineRunner.Instance.WaitForTimeDelayAndExecute(_endCollisionLock, CollisionLock);
    }

    private void HandleOnBikeFallEvent(float value) => pathMover?.TriggerFall(value);

    private void HandleOnShieldActivated()
    {
        Log.Info("Activate Shield Bike Controller");
        if (collider is not null)
            collider.IsTrigger = true;
        pathMover?.TriggerShield(true);
    }

    private void HandleOnShieldDeactivated()
    {
        Log.Info("Shield deactivated in Controller");
        var data = DataManager.Instance.gameData;
        // Another shield still in stock keeps the protection up: with 1 left the collider stays a
        // trigger, and only at 0 or below does it turn solid again.
        if (data.shields > 0)
            return;
        data.shields = 0;
        if (collider is not null)
            collider.IsTrigger = false;
        pathMover?.TriggerShield(false);
    }
}
