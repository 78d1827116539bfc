using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Paths;
using Engine.Physics;
using Engine.Runtime;
using ThrottleRush.Controllers;
using BikeInput = ThrottleRush.Player.Bike.Input;
using BikeAIInput = ThrottleRush.Player.Bike.AIInput;

namespace ThrottleRush;

/// <summary>
/// Moves one rider along the course path: its place is a distance and a sideways deviation. The
/// root stands on the path's centre line with the path's heading; only the visual model is moved
/// sideways, settled on the ground, tilted and banked. The driver (the bike controller or a
/// rival's controller) calls the steps each frame.
/// </summary>
public sealed class PathMover : Component
{
    private const float RayHeight = 5f;
    private const float RayLength = 10f;
    private const float ModelRayLength = 5f;
    private const float BankPerDeviation = 20f;
    private const float BankPointerThreshold = 0.5f;
    private const float FollowRate = 10f;
    private const float ReturnRate = 0.1f;
    private const float ReturnTolerance = 0.1f;
    private const float JumpImpulse = 10f;
    private const float CrashImpulse = 3000f;
    private const string CrashSound = "event:/Crashes/TreeCollision_Strong";
    private const string ConeHitSound = "event:/Sound Efects/cone hit";

    public BezierPathComponent? coursePath;
    public EndOfPathMode pathEndMode = EndOfPathMode.Loop;
    public float speed = 5f;
    public float maxSpeed = 10f;
    public float acceleration = 5f;
    public float minSpeed = 0.5f;
    public float deceleration = 5f;
    public float startDistance;
    public float deviation;
    public float deviationSpeed = 2f;
    public float maxDeviation = 1f;
    public float tobogganWidth = 2f;
    public float deviationDampenFactor = 6f;
    public float offsetFromGround = 0.1f;
    public int groundLayer;
    public Transform? visualModel;
    public BikeInput? bikeInput;
    public BikeAIInput? bikeAIInput;
    public bool isGrounded;
    public float distanceTravelled;
    public GameObject? crashEffect;
    public bool isCrashed;
    public float crashTimer;
    public readonly float respawnAdvanceDistance = 20f;
    public readonly float respawnDelay = 3f;
    public bool isShieldActive { get; set; }
    public Vector3 evaluatedPosition;
    public Quaternion carRotation = Quaternion.Identity;
    public bool isAi;
    public Rigidbody? rb;
    public AIController? aiController;
    public GameObject? nosObj;
    public GameObject? shieldEffect;
    public GameObject? obstacleHitSpark;
    public GameObject? jumpHitSpark;
    public float preNosSpeed;
    public bool isReturningToPreNos;
    public bool isFalling;
    public float fallAheadTempVariable;
    public bool wasGrounded = true;
    public float currentBank;
    public float previousDeviation;
    public float idleZRotation = 8f;
    public float rotationSmooth = 10f;
    public float nosMultiplier = 100.5f;
    public float nosDuration = 5f;
    public bool isNosActive { get; set; }
    public float nosTimer;
    public PointerMoveTest pointerTest;

    private static GameStateController State => GameStateController.Instance;

    private bool Throttle => isAi ? bikeAIInput?.IsTouching == true : bikeInput?.IsTouching == true;

    protected override void OnEnable()
    {
        fallAheadTempVariable = respawnAdvanceDistance;
        Events.Gameplay.OnNosActivated += NOS;
        Events.Generic.OnGameStateChanged += HandleOnGameStateChanged;
    }

    protected override void OnDisable()
    {
        Events.Gameplay.OnNosActivated -= NOS;
        Events.Generic.OnGameStateChanged -= HandleOnGameStateChanged;
    }

    protected override void Start()
    {
        rb = GetComponent<Rigidbody>();
        aiController = GetComponent<AIController>();
        isAi = aiController is not null;
        if (isAi)
            bikeAIInput = GetComponent<BikeAIInput>();
        else
            bikeInput = GetComponent<BikeInput>();
        DataManager.Instance.WhenLoaded(TakeTopSpeedOfSelectedBike);
    }

    // Every rider, rivals included, takes the player's selected bike and its speed level.
    private void TakeTopSpeedOfSelectedBike()
    {
        var data = DataManager.Instance;
        if (data.bikeData.bikes.Count == 0)
            return;
        var index = data.bikeData.ClampIndex(data.gameData.currentBikeIndex);
        var table = data.bikeData.GetBike(index).bikeStats.maxSpeed;
        if (table.Length == 0)
            return;
        var level = Math.Clamp(DataManager.bikeSaveData.Get(index).powerIndex, 0, table.Length - 1);
        var top = table[level] * 0.5f;
        if (top > 0f && float.IsFinite(top))
            maxSpeed = top;
        else
            Log.Warning($"Bike {index} has no top speed at level {level}; keeping {maxSpeed}.");
    }

    /// <summary>Places the rider at its start distance, at the spawn point's height and heading. The rotation is not used.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "Callers pass a rotation that placement ignores.")]
    public void SetupController(Quaternion rotation)
    {
        if (coursePath is null)
            return;
        distanceTravelled = startDistance;
        evaluatedPosition = Path.GetPointAtDistance(distanceTravelled, pathEndMode);
        var spawn = LevelManager.Instance?.level?.bikeSpawnPoint;
        var height = spawn?.Position.Y ?? evaluatedPosition.Y;
        Transform.Position = new Vector3(evaluatedPosition.X, height, evaluatedPosition.Z);
        Transform.Rotation = spawn is null ? Quaternion.Identity : Heading(spawn.Rotation);
    }

    private BezierPath Path => coursePath!.Path;

    /// <summary>Lateral steering from the rider's input.</summary>
    public void HandleInput()
    {
        if (State.IsCurrentState(GameState.Menu))
            return;
        var s = isAi ? bikeAIInput?.GetDeviationInput() ?? 0f : bikeInput?.GetDeviationInput() ?? 0f;
        deviation = Math.Clamp(deviation + s * deviationSpeed * Time.DeltaTime, -maxDeviation, maxDeviation);
    }

    /// <summary>Speed, then the advance along the path and the root's placement on the ground.</summary>
    public void MoveAlongPath()
    {
        if (coursePath is null)
            return;
        var dt = Time.DeltaTime;
        UpdateSpeed(dt);

        distanceTravelled += speed * (1f - MathF.Abs(deviation) / deviationDampenFactor) * dt;
        PlaceOnPath();
    }

    /// <summary>Stands the root at its distance on the path, on the ground there, with the path's heading.</summary>
    public void PlaceOnPath()
    {
        if (coursePath is null)
            return;
        var p = Path.GetPointAtDistance(distanceTravelled, pathEndMode);
        var hit = Physics.Raycast(p + Vector3.UnitY * RayHeight, -Vector3.UnitY, out var ground, RayLength, groundLayer);
        var height = hit ? ground.Point.Y
            : speed < maxSpeed * 0.5f && rb is not null ? rb.Position.Y
            : p.Y;
        evaluatedPosition = new Vector3(p.X, height, p.Z);

        if (jumpHitSpark is not null)
        {
            if (!State.IsCurrentState(GameState.GamePlay))
                jumpHitSpark.SetActive(false);
            else if (hit && !wasGrounded)
                jumpHitSpark.SetActive(true);
        }
        wasGrounded = hit;

        carRotation = Path.GetRotationAtDistance(distanceTravelled, pathEndMode);
        Transform.Position = evaluatedPosition;
        Transform.Rotation = Heading(carRotation);
    }

    private void UpdateSpeed(float dt)
    {
        var a = Throttle ? acceleration : -deceleration;
        if (isAi)
        {
            speed = ClampSpeed(speed + a * dt, maxSpeed);
        }
        else if (isNosActive)
        {
            speed = ClampSpeed(speed + acceleration * nosMultiplier * dt, maxSpeed * nosMultiplier);
            nosTimer -= dt;
            if (nosTimer <= 0f)
            {
                isNosActive = false;
                isReturningToPreNos = true;
                nosObj?.SetActive(false);
            }
        }
        else if (isReturningToPreNos)
        {
            speed += (preNosSpeed - speed) * Math.Clamp(dt * ReturnRate, 0f, 1f);
            speed = ClampSpeed(speed + a * dt, maxSpeed);
            if (MathF.Abs(speed - preNosSpeed) < ReturnTolerance)
            {
                speed = preNosSpeed;
                isReturningToPreNos = false;
            }
        }
        else
        {
            speed = ClampSpeed(speed + a * dt, maxSpeed);
        }
    }

    private float ClampSpeed(float value, float cap) => value < minSpeed ? minSpeed : value > cap ? cap : value;

    /// <summary>Settles the visual model on the ground beside the path, tilted to it and banked into the steering.</summary>
    public void GroundModel()
    {
        if (visualModel is null)
            return;
        var dt = Time.DeltaTime;
        var origin = evaluatedPosition + Vector3.UnitY + Transform.Right * (deviation * tobogganWidth * 0.5f);
        if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, ModelRayLength, groundLayer))
        {
            isGrounded = false;
            return;
        }
        isGrounded = true;
        var forward = ProjectOnPlane(Transform.Forward, hit.Normal);
        var groundFrame = Euler.LookRotation(forward, hit.Normal);

        var moved = pointerTest.Moved(BankPointerThreshold);
        var change = deviation - previousDeviation;
        previousDeviation = deviation;
        var target = moved ? change * BankPerDeviation : 0f;
        currentBank += (target - currentBank) * Math.Clamp(dt * FollowRate, 0f, 1f);

        var leanDegrees = speed <= 0f ? idleZRotation : -currentBank;
        var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, leanDegrees * Euler.Deg2Rad);

        var goal = hit.Point + hit.Normal * offsetFromGround;
        visualModel.Position = Vector3.Lerp(visualModel.Position, goal, Math.Clamp(dt * FollowRate, 0f, 1f));
        visualModel.Rotation = Quaternion.Slerp(visualModel.Rotation, groundFrame * lean, Math.Min(1f, dt * rotationSmooth));
    }

    private static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        if (normal.LengthSquared() < 1e-12f)
            return v;
        var n = Vector3.Normalize(normal);
        var projected = v - Vector3.Dot(v, n) * n;
        return projected.Length() > 0.00001f ? Vector3.Normalize(projected) : Vector3.Zero;
    }

    /// <summary>Nitro request from the ride display.</summary>
    public void NOS()
    {
        if (isNosActive || DataManager.Instance.gameData.nos < 1)
            return;
        Log.Info("NOS Match");
        preNosSpeed = speed;
        isNosActive = true;
        nosTimer = nosDuration;
        nosObj?.SetActive(true);
    }

    /// <summary>Every rider's body turns dynamic whenever the race starts.</summary>
    public void HandleOnGameStateChanged(GameState state)
    {
        if (state == GameState.GamePlay && rb is not null)
            rb.IsKinematic = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Layer == GameLayers.Jump && rb is not null)
            rb.AddForce(Vector3.UnitY * JumpImpulse, ForceMode.Impulse);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.Layer != GameLayers.Obstacle)
            return;
        obstacleHitSpark?.SetActive(true);
        if (!isAi)
            Events.Generic.OnPlaySound?.Invoke(ConeHitSound);
        var prop = collision.GameObject.GetComponent<Rigidbody>();
        if (prop is null)
            return;
        prop.IsKinematic = false;
        prop.AddForce(Vector3.UnitZ * speed * 5f + Vector3.UnitY * 3f, ForceMode.Impulse);
    }

    // ---- crash, fall, respawn and shield ----

    public void TriggerCrash()
    {
        if (rb is not null)
        {
            rb.IsKinematic = false;
            // The path placed the body; whatever speed physics gave it meanwhile is not the bike's.
            rb.Velocity = Vector3.Zero;
        }
        isCrashed = true;
        crashTimer = 0f;
        speed = 0f;
        PlayCrashEffect();
        if (!isAi)
            Events.Generic.OnPlaySound?.Invoke(CrashSound);
        rb?.AddForce(-Vector3.UnitZ * CrashImpulse, ForceMode.Impulse);
        if (!isAi)
            CoroutineRunner.Instance.WaitForTimeDelayAndExecute(RequestCrashAdvert, 1f);
    }

    private static void RequestCrashAdvert() =>
        MediationAdsManager.Instance.ShowAd(AdType.Interstitial, state =>
        {
            if (state is AdState.Failed or AdState.Canceled or AdState.Closed)
                Log.Info("Interstitial is Closed");
        }, true, true);

    /// <summary>True while crashed; on the frame the crash time is up the rider respawns ahead.</summary>
    public bool CheckCrash()
    {
        if (!isCrashed)
            return false;
        crashTimer += Time.DeltaTime;
        if (crashTimer < respawnDelay)
            return true;
        // Only a crash's burst is put away; a fall's plays on round the bike put back.
        crashEffect?.SetActive(false);
        RespawnAhead(respawnAdvanceDistance);
        isCrashed = false;
        return false;
    }

    public void TriggerFall(float aheadValue)
    {
        fallAheadTempVariable = aheadValue;
        if (rb is not null)
        {
            rb.IsKinematic = false;
            rb.Constraints = RigidbodyConstraints.FreezePosition;
        }
        isFalling = true;
        speed = 0f;
        PlayCrashEffect();
        Events.Generic.OnPlaySound?.Invoke(CrashSound);
    }

    /// <summary>Plays the crash burst afresh, even while the last one still plays out.</summary>
    private void PlayCrashEffect()
    {
        if (crashEffect is null)
            return;
        crashEffect.SetActive(false);
        crashEffect.SetActive(true);
    }

    /// <summary>A pending fall respawns the rider ahead; never reports a crash.</summary>
    public bool CheckFall()
    {
        if (isFalling)
        {
            isFalling = false;
            RespawnAhead(fallAheadTempVariable);
            // Put back before the burst's first particles: it starts afresh where the bike reappears, not smeared along the way.
            PlayCrashEffect();
        }
        return false;
    }

    public void TriggerShield(bool value)
    {
        shieldEffect?.SetActive(value);
        isShieldActive = value;
    }

    private void RespawnAhead(float aheadDistance)
    {
        if (rb is not null)
        {
            rb.Constraints = RigidbodyConstraints.FreezeRotation;
            rb.IsKinematic = true;
        }
        if (coursePath is not null)
        {
            distanceTravelled = MathF.Min(distanceTravelled + aheadDistance, Path.Length - 1f);
            Transform.Position = Path.GetPointAtDistance(distanceTravelled, pathEndMode);
            Transform.Rotation = Heading(Path.GetRotationAtDistance(distanceTravelled, pathEndMode));
        }
        deviation = 0f;
        speed = minSpeed;
        // The model comes back to the centre line with the deviation, not sliding in from where it was.
        if (visualModel is not null)
            visualModel.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        fallAheadTempVariable = respawnAdvanceDistance;
        Log.Info("Respawned ahead on spline");
    }

    /// <summary>Only the heading of a rotation: its yaw, with pitch and roll zero.</summary>
    private static Quaternion Heading(Quaternion rotation) =>
        Euler.FromDegrees(0f, Euler.ToDegrees(rotation).Y, 0f);
}
