using Engine.Audio;
using Engine.Objects;
using Engine.Runtime;
using ThrottleRush.Controllers;
using ThrottleRush.Nimbrels.Utils;

namespace ThrottleRush.Player.Bike;

/// <summary>
/// The player bike's engine loop: the speed range is cut into equal gear bands, and within each band
/// "RPM" climbs from the gear's lowest to its highest value, so the engine revs up and drops at each change.
/// </summary>
public sealed class Sfx : Component
{
    private const string ShieldSound = "event:/Sound Efects/shield active";
    private const string RpmParameter = "RPM";
    private const float TopGearWindow = 5f;
    private const float TopGearPullTarget = 7000f;
    private const float TopGearPullRate = 15f;

    // Lowest and highest RPM of gears 1 to 4; every higher gear takes the last row.
    private static readonly (float Low, float High)[] RpmTable =
        [(850f, 10000f), (4000f, 9500f), (5500f, 9000f), (6000f, 8500f), (7000f, 7500f)];

    public int totalGears = 5;
    public AudioEmitter? bikeEngine;
    public PathMover? pathMover;
    public float maxSpeed;
    public float[] gearThresholds = [];
    public int currentGear = 1;

    protected override void OnEnable()
    {
        Events.Gameplay.OnShieldActivated += HandleOnShieldActivated;
        Events.Gameplay.OnShieldDeactivated += HandleOnShieldDeactivated;
        Events.Gameplay.OnBikeSoundsStop += HandleOnBikeSoundsStoppedEvent;
    }

    protected override void OnDisable()
    {
        Events.Gameplay.OnShieldActivated -= HandleOnShieldActivated;
        Events.Gameplay.OnShieldDeactivated -= HandleOnShieldDeactivated;
        Events.Gameplay.OnBikeSoundsStop -= HandleOnBikeSoundsStoppedEvent;
    }

    protected override void Start()
    {
        pathMover = GetComponent<PathMover>();
        maxSpeed = pathMover?.maxSpeed ?? 0f;
        var gears = Math.Max(0, totalGears);
        gearThresholds = new float[gears + 1];
        for (var i = 0; i <= gears; i++)
            gearThresholds[i] = gears == 0 ? 0f : maxSpeed / gears * i;
    }

    protected override void Update()
    {
        if (!GameStateController.Instance.IsCurrentState(GameState.GamePlay) || pathMover is null || bikeEngine is null)
            return;
        if (!bikeEngine.IsPlaying)
            bikeEngine.Play();
        var rpm = Rpm(pathMover.speed, Time.DeltaTime);
        if (rpm is { } value)
            bikeEngine.SetParameter(RpmParameter, value);
    }

    /// <summary>The engine's RPM at a speed; none while the bands are empty (a top speed of 0 or no gears).</summary>
    public float? Rpm(float speed, float dt)
    {
        if (totalGears < 1 || maxSpeed <= 0f)
            return null;
        var gear = GearFor(speed);
        currentGear = gear;
        var lo = gearThresholds[gear - 1];
        var hi = gearThresholds[gear];
        var (rmin, rmax) = RpmTable[Math.Min(gear, RpmTable.Length) - 1];
        var rpm = Math.Clamp(Extensions.ConvertRange(lo, hi, rmin, rmax, speed), rmin, rmax);
        if (speed >= hi - TopGearWindow && gear == totalGears)
            rpm += (Math.Clamp(rpm, rmin, TopGearPullTarget) - rpm) * Math.Clamp(dt * TopGearPullRate, 0f, 1f);
        return rpm;
    }

    /// <summary>The gear whose band holds the speed; at or above the top speed, the top gear.</summary>
    public int GearFor(float speed)
    {
        if (totalGears <= 0)
            return totalGears;
        for (var i = 0; i < totalGears; i++)
            if (gearThresholds[i] <= speed && speed < gearThresholds[i + 1])
                return i + 1;
        return totalGears;
    }

    private void HandleOnShieldActivated() => Events.Generic.OnPlaySound?.Invoke(ShieldSound);

    private void HandleOnShieldDeactivated()
    {
        if (pathMover?.isShieldActive == true)
            Events.Generic.OnPlaySound?.Invoke(ShieldSound);
    }

    private void HandleOnBikeSoundsStoppedEvent() => bikeEngine?.Stop(allowFadeOut: true);
}
