using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;

namespace WindowHost;

/// <summary>
/// Times the switch to the next level: the player's bike is put a little before the finish and
/// crosses it, and every frame from the finish to a while after the next level stands is timed
/// (stepped, drawn and shown). Prints the longest as level_switch_ms_max, then ends.
/// </summary>
public sealed class LevelSwitch : HostedRace
{
    private const float StageAfterSeconds = 1.5f;
    private const float Pace = 55f;
    // Two seconds of the new level: its first draws upload it.
    private const int FramesAfterSwitch = 120;

    private HostProbe? _probe;
    private float _raceTime;
    private bool _staged;
    private bool _timing;
    private int _afterSwitch = -1;
    private double _longest;

    protected override void OnState(GameState state)
    {
        base.OnState(state);
        if (state == GameState.Complete)
            _timing = true;
        // The next level is spawned as the leaderboard comes up.
        if (state == GameState.Leaderboard && _timing)
            _afterSwitch = 0;
    }

    protected override void Update()
    {
        if (_timing)
        {
            // The probe's figure is the frame before this one's.
            _longest = Math.Max(_longest, _probe?.LastFrameMilliseconds ?? 0);
            if (_afterSwitch >= 0 && ++_afterSwitch == FramesAfterSwitch)
            {
                _timing = false;
                Console.WriteLine(FormattableString.Invariant($"level_switch_ms_max: {_longest:F3}"));
                _probe?.EndAfter(1);
            }
            return;
        }
        if (_staged || RacingBike() is not { coursePath: { } course } mover)
            return;
        mover.minSpeed = Pace;
        _raceTime += Time.DeltaTime;
        if (_raceTime < StageAfterSeconds)
            return;
        _staged = true;
        _probe = GameObject.FindObjectOfType<HostProbe>();
        var finish = LevelManager.Instance!.level!.GetComponentInChildren<FinishPoint>()!;
        RaceDirector.PlaceBefore(mover, course.Path, finish.Transform.Position, keepLane: false);
    }
}
