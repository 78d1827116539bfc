/*
 * Runs a rival's frame in a fixed order: place or move it on the path, ground it, refresh its
 * steering, then in the race check for a crash or fall, take input and adjust its limits.
 * ApplyElasticAI writes maxSpeed and acceleration to the mover after the move, so the next frame's
 * move is the first to find them. It compares distances travelled with the player's mover, which
 * is looked up afresh because that bike can be replaced. Collisions arrive separately and trigger
 * a crash under a timed lock.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using ThrottleRush.Controllers;
using ThrottleRush.Player.Bike;

namespace ThrottleRush;

/// <summary>
/// Drives a rival: moves and grounds its path follower every frame, and in the race handles its
/// crash and fall, steers it, keeps the throttle on and applies the catch-up rule that sets its
/// top speed and acceleration from its gap to the player.
/// </summary>
public sealed class AIController : Component
{
    private const float CollisionLock = 2.5f;

    public AIInput? bikeInput;
    // A side-step hook that nothing raises.
#pragma warning disable CS0067
    public event Action<Collider>? OnBikeCollision;
#pragma warning restore CS0067
    public PathMover? playerPathMover;
    public PathMover? pathMover { get; private set; }

    private float _totalDistance;
    private float baseSpeed;
    private readonly float aiBoostDuration = 8f;
    private float raceStartTime;
    private float baseAcceleration;
    public float currentSpeed;
    private float currentAcceleration;
    /// <summary>
    /// SmoothDamp keeps its rate of change here between frames; speed and acceleration each need
    /// their own.
    /// </summary>
    private float speedVelocity;
    private float accelVelocity;
    private readonly float smoothTime = 0.5f;
    private readonly float behindDistanceThreshold = 50f;
    private readonly float aheadDistanceThreshold = 200f;
    private bool isSurgingForward;
    private float surgeStartTime;
    private readonly float surgeCooldown = 10f;
    private readonly float surgeOvershootThreshold = 50f;
    private bool isCollided;
    private bool _raceStarted;
    private Action? _endCollisionLock;

    protected override void Awake()
    {
        bikeInput = GetComponent<AIInput>();
        pathMover = GetComponent<PathMover>();
        _endCollisionLock = () => isCollided = false;
    }

    protected override void OnEnable() => OnBikeCollision += AdjustForTriggerCollision;
    protected override void OnDisable() => OnBikeCollision -= AdjustForTriggerCollision;

    protected override void Start()
    {
        // The opening boost in ApplyElasticAI is timed from this moment.
        raceStartTime = Time.GameTime;
        playerPathMover = PlayerPathMover();
        if (pathMover is null)
            return;
        baseSpeed = pathMover.maxSpeed;
        pathMover.speed = 0f;
        // Top speed is based on the rival's own mover but acceleration on the player's. The
        // player's bike must exist by now, since baseAcceleration is set only here and otherwise
        // stays 0.
        if (playerPathMover is not null)
            baseAcceleration = playerPathMover.acceleration;
        pathMover.acceleration = baseAcceleration;
    }

    // Looked up when needed: the player's bike is replaced by the garage and at every spawn.
    private static PathMover? PlayerPathMover()
    {
        var bike = LevelManager.Instance?.PlayerBike;
        return Exists(bike) ? bike!.pathMover : null;
    }

    protected override void Update()
    {
        if (pathMover is null || bikeInput is null)
            return;
        var racing = GameStateController.Instance.IsCurrentState(GameState.GamePlay);
        // Latches on the first race frame, so leaving the GamePlay state later does not put the
        // rival back on its grid spot.
        _raceStarted |= racing;
        // Until its race starts the rival waits on its grid spot; rolling on, it would ride into the waiting player.
        if (_raceStarted)
            pathMover.MoveAlongPath();
        else
            pathMover.PlaceOnPath();
        pathMover.GroundModel();
        // Called for its effect on swipeDelta; the result is not used. It sees the throttle flag
        // set on the previous frame, so steering begins one frame after the throttle.
        bikeInput.GetDeviationInput();
        if (racing && !pathMover.CheckCrash())
        {
            pathMover.CheckFall();
            pathMover.HandleInput();
            bikeInput.IsAccelerating = true;
            ApplyElasticAI();
        }
        else
        {
            bikeInput.IsAccelerating = false;
        }
    }

    private void ApplyElasticAI()
    {
        // Keeps the last known mover when the lookup finds no bike.
        playerPathMover = PlayerPathMover() ?? playerPathMover;
        if (playerPathMover is null || pathMover is null)
            return;
        // The course length is read once and then kept; until it is known, progress counts as 0.
        if (_totalDistance == 0f && playerPathMover.coursePath is not null)
            _totalDistance = playerPathMover.coursePath.Path.Length;
        var p = _totalDistance > 0f ? Math.Clamp(playerPathMover.distanceTravelled / _totalDistance, 0f, 1f) : 0f;
        // The multipliers shrink as the player nears the finish. At 80% progress a surge gives 1.7
        // times the base speed, against 3 times up to and including 70%.
        var (b, f, s) = p <= 0.7f ? (1f, 2.5f, 3f) : p <= 0.9f ? (0.6f, 1.4f, 1.7f) : (0.3f, 1.2f, 1.2f);

        // Nitro on the player's side drops the rival to its base limits at once. The surge state
        // and the smoothed values are frozen meanwhile, so smoothing later resumes from where it
        // stood.
        if (playerPathMover.isNosActive)
        {
            pathMover.maxSpeed = baseSpeed;
            pathMover.acceleration = baseAcceleration;
            return;
        }

        // Positive when the rival is ahead, negative when it trails.
        var gap = pathMover.distanceTravelled - playerPathMover.distanceTravelled;
        var now = Time.GameTime;
        var elapsed = now - raceStartTime;

        if (!isSurgingForward && gap < -behindDistanceThreshold)
        {
            isSurgingForward = true;
            surgeStartTime = now;
        }
        // A surge that started 50 behind runs until the rival is more than 50 ahead or 10 s have
        // passed. If it still trails by over 50 after a timeout, the next frame starts another, so
        // the two trailing cases below apply just on the frame of the timeout.
        if (isSurgingForward && (gap > surgeOvershootThreshold || now - surgeStartTime > surgeCooldown))
            isSurgingForward = false;

        // For the first 8 s the limits are set directly, without smoothing. currentSpeed is stored
        // too, so the later smoothing eases down from the boost instead of jumping.
        if (elapsed < aiBoostDuration)
        {
            currentSpeed = 6f * b * baseSpeed;
            currentAcceleration = 1.5f * baseAcceleration;
            pathMover.maxSpeed = currentSpeed;
            pathMover.acceleration = currentAcceleration;
            return;
        }

        var bound = behindDistanceThreshold;
        var ahead = aheadDistanceThreshold;
        float speedTarget, accelTarget;
        if (isSurgingForward)
        {
            (speedTarget, accelTarget) = (s * baseSpeed, s * baseAcceleration);
        }
        else if (gap < -2f * bound)
        {
            (speedTarget, accelTarget) = (f * baseSpeed, f * baseAcceleration);
        }
        else if (gap < -bound)
        {
            // Blends from base at 50 behind to full catch-up at 100. With b = 1 and a gap of -75,
            // t is 0.5, giving 1.25 times the speed and 1.5 times the acceleration.
            var t = Math.Clamp((gap + bound) / -bound, 0f, 1f);
            (speedTarget, accelTarget) = (baseSpeed * (1f + (1.5f * b - 1f) * t), baseAcceleration * (1f + (2f * b - 1f) * t));
        }
        else if (gap > ahead)
        {
            // Slows a rival that is far ahead, in full from 400 on. With b = 1 a gap of 300 gives
            // t = 0.5 and 0.9 times the base speed; 400 gives 0.8.
            var t = Math.Clamp((gap - ahead) / ahead, 0f, 1f);
            (speedTarget, accelTarget) = (baseSpeed * (1f + (0.3f * b - 0.5f) * t), baseAcceleration);
        }
        else
        {
            (speedTarget, accelTarget) = (baseSpeed, baseAcceleration);
        }

        var dt = Time.DeltaTime;
        currentSpeed = SmoothDamp.Step(currentSpeed, speedTarget, ref speedVelocity, smoothTime, dt);
        currentAcceleration = SmoothDamp.Step(currentAcceleration, accelTarget, ref accelVelocity, smoothTime, dt);
        pathMover.maxSpeed = currentSpeed;
        pathMover.acceleration = currentAcceleration;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isCollided || collision.GameObject.Layer != GameLayers.Blocker || pathMover is null)
            return;
        // Further blocker contacts are ignored until the delayed callback clears this, 2.5 s
        // later.
        isCollided = true;
        pathMover.TriggerCrash();
        CoroutineRunner.Instance.WaitForTimeDelayAndExecute(_endCollisionLock, CollisionLock);
    }

    /// <summary>
    /// Steers away from the other bike by overwriting the swipe value with one larger than the
    /// default random swipes; AIInput then eases it back to its own target.
    /// </summary>
    private void AdjustForTriggerCollision(Collider other)
    {
        if (bikeInput is null || !(other.CompareTag(GameLayers.PlayerTag) || other.CompareTag(GameLayers.AITag)))
            return;
        var toOther = other.Transform.Position - Transform.Position;
        // The length check avoids normalizing a zero vector; bikes at the same position count as
        // not on the right.
        var onRight = toOther.LengthSquared() > 0f && Vector3.Dot(Transform.Right, Vector3.Normalize(toOther)) >= 0f;
        bikeInput.swipeDelta = onRight ? -0.1f : 0.1f;
    }
}
