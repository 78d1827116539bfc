using Engine.Objects;
using Engine.Runtime;
using ThrottleRush.Player.Biker;

namespace WindowHost;

/// <summary>
/// Rides the game for a screenshot: picks the level before the ride scene loads, starts the race
/// from the menu, and keeps the player's bike at speed, weaving across the road, for half a minute
/// of measured riding at most. When the finger steers instead (a real pointer dragged across the
/// window), the picture is taken as the rider leans well into the turn.
/// </summary>
public sealed class RideDriver : HostedRace
{
    // Past the first sounds and effects, and past the idle pause (nobody touches the screen) and its answer.
    private const float SettleSeconds = 6f;
    private const float MeasuredSeconds = 30f;

    private float _raceTime;
    private bool _measuring;
    // Found once: finding it walks every object, which allocates.
    private HostProbe? _probe;
    public float Speed { get; set; } = 70f;
    public bool FingerSteers { get; set; }
    private bool _shot;

    protected override void Update()
    {
        if (RacingBike() is not { } mover)
            return;
        mover.minSpeed = Speed;
        _raceTime += Time.DeltaTime;
        // The figures are of the race itself.
        if (!_measuring && _raceTime > SettleSeconds)
        {
            _measuring = true;
            _probe = GameObject.FindObjectOfType<HostProbe>();
            // Told before the measuring starts: writing it allocates.
            Console.WriteLine("racing");
            _probe?.MeasureFromNow();
        }
        if (!FingerSteers)
        {
            mover.deviation = 0.6f * MathF.Sin(Time.GameTime * 0.7f);
            // The figures stop at half a minute of riding, long before the finish and its screens.
            if (!_shot && _raceTime > SettleSeconds + MeasuredSeconds)
            {
                _shot = true;
                _probe?.EndAfter(1);
            }
        }
        else if (!_shot && mover.GetComponentInChildren<HandsIK>() is { } rider && MathF.Abs(rider.spineRot.Z) > 0.7f * rider.spineTurnAmount)
        {
            _shot = true;
            Console.WriteLine(FormattableString.Invariant($"leaning: spine {rider.spineRot.Z:F1}, bank {mover.currentBank:F2}, deviation {mover.deviation:F2}"));
            GameObject.FindObjectOfType<HostProbe>()?.EndAfter(1);
        }
    }
}
