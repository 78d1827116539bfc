using System.Numerics;
using Engine.Objects;
using Engine.Paths;
using Engine.Rendering;
using Engine.Runtime;
using ThrottleRush;

namespace WindowHost;

/// <summary>The moments of a race the screenshot series shows.</summary>
public enum RaceMoment
{
    Rivals,
    Crash,
    Shield,
    /// <summary>A shielded pass slowly through a blocker, pictured while it stands between the camera and the rider.</summary>
    SeeThrough,
    Finish,
}

/// <summary>
/// Stages moments of a race for pictures, one after another in the same race: picks the level,
/// starts the race from the menu, puts the player's bike where each moment happens and takes its
/// picture (named after it) when it does; the run ends with the last. Prints what happened, for
/// the test to read beside the pictures.
/// </summary>
public sealed class RaceDirector : HostedRace
{
    private const float StageAfterSeconds = 1.5f;
    // Long enough for the camera's blur to forget the jump before the moment comes.
    private const float RunUp = 110f;
    private const float RivalsPace = 28f;
    private const float SeeThroughPace = 6f;
    private const float SlowBefore = 6f;

    public IReadOnlyList<RaceMoment> Moments { get; set; } = [];

    private RaceMoment Moment => Moments[_next];

    private readonly List<Blocker> _blockers = [];
    private float _raceTime;
    private int _next;
    private bool _staged;
    private int _waitFrames;
    private bool _shot;
    private float _target;

    protected override void OnState(GameState state)
    {
        base.OnState(state);
        if (state == GameState.Complete && Moment == RaceMoment.Finish)
        {
            Console.WriteLine($"finished: place {GameManager.Instance.playerPos}");
            Shoot(90);
        }
    }

    protected override void Update()
    {
        if (_shot || RacingBike() is not { coursePath: { } course } mover)
            return;
        // The last picture is still to be taken: the next moment is staged after it.
        if (_waitFrames > 0)
        {
            _waitFrames--;
            return;
        }
        _raceTime += Time.DeltaTime;
        // About the pace of a held finger, so the moments come soon; slower for the rivals to come by.
        mover.minSpeed = Moment == RaceMoment.Rivals ? RivalsPace : 55f;
        if (!_staged)
        {
            if (_raceTime >= StageAfterSeconds)
                Stage(mover, course.Path);
            return;
        }
        if (Moment == RaceMoment.SeeThrough && mover.distanceTravelled > _target - SlowBefore)
            mover.speed = mover.minSpeed = SeeThroughPace;
        switch (Moment)
        {
            case RaceMoment.Rivals when RivalsJustAhead(mover) >= 3:
                Console.WriteLine($"place: {LevelManager.Instance!.GetPlayerPosition()}");
                Shoot(1);
                break;
            case RaceMoment.Crash when mover.isCrashed:
                Console.WriteLine($"crashed at {mover.distanceTravelled:F0}");
                Shoot(8);
                break;
            // The bubble has just met the blocker, which now runs through its back half.
            case RaceMoment.Shield when mover.distanceTravelled > _target + 1f:
                Console.WriteLine($"shield passed: shields left {DataManager.Instance.gameData.shields}, crashed {mover.isCrashed}");
                Shoot(1);
                break;
            case RaceMoment.SeeThrough when mover.distanceTravelled > _target + 1f:
                Console.WriteLine($"see-through: {GameObject.FindObjectOfType<SightLineFade>()?.Faded.Count}");
                Shoot(1);
                break;
        }
    }

    // The rivals are shown as they come; every other moment moves the bike to just before it happens.
    private void Stage(PathMover mover, BezierPath path)
    {
        _staged = true;
        var data = DataManager.Instance.gameData;
        var level = LevelManager.Instance!.level!;
        switch (Moment)
        {
            case RaceMoment.Rivals:
                return;
            case RaceMoment.Finish:
                var finish = level.GetComponentInChildren<FinishPoint>()!;
                PlaceBefore(mover, path, finish.Transform.Position, keepLane: false);
                return;
        }
        var shielded = Moment is RaceMoment.Shield or RaceMoment.SeeThrough;
        data.shields = shielded ? 3 : 0;
        _blockers.Clear();
        level.GameObject.GetComponentsInChildren(_blockers);
        var blocker = _blockers
            .Select(b => (b, d: DistanceOf(path, b.Transform.Position)))
            .Where(x => x.d > mover.distanceTravelled + 2f * RunUp)
            .MinBy(x => x.d).b;
        _target = PlaceBefore(mover, path, blocker.Transform.Position, keepLane: true);
        Console.WriteLine($"blocker at {_target:F0}, deviation {mover.deviation:F2}");
        if (shielded)
            Events.Gameplay.OnShieldActivated?.Invoke();
    }

    // Returns the distance along the path of the place.
    internal static float PlaceBefore(PathMover mover, BezierPath path, Vector3 place, bool keepLane)
    {
        var at = DistanceOf(path, place);
        mover.distanceTravelled = at - RunUp;
        if (keepLane)
        {
            var across = Vector3.Transform(Vector3.UnitX, path.GetRotationAtDistance(at, EndOfPathMode.Stop));
            var deviation = Vector3.Dot(place - path.GetPointAtDistance(at, EndOfPathMode.Stop), across) / (mover.tobogganWidth * 0.5f);
            mover.maxDeviation = MathF.Max(mover.maxDeviation, MathF.Abs(deviation));
            mover.deviation = deviation;
        }
        mover.MoveAlongPath();
        return at;
    }

    /// <summary>The distance along the path nearest the place.</summary>
    internal static float DistanceOf(BezierPath path, Vector3 place)
    {
        var (best, bestSquared) = (0f, float.MaxValue);
        for (var d = 0f; d <= path.Length; d += 0.5f)
        {
            var squared = Vector3.DistanceSquared(path.GetPointAtDistance(d, EndOfPathMode.Stop), place);
            if (squared < bestSquared)
                (best, bestSquared) = (d, squared);
        }
        return best;
    }

    // Rivals a little way ahead, none between the camera and the player.
    private static int RivalsJustAhead(PathMover player)
    {
        var near = 0;
        foreach (var rival in LevelManager.Instance!.tempAiBikes)
        {
            if (rival.pathMover is not { } mover)
                continue;
            var gap = mover.distanceTravelled - player.distanceTravelled;
            if (gap is > -12f and < 4f)
                return 0;
            if (gap is >= 4f and < 30f)
                near++;
        }
        return near;
    }

    private void Shoot(int frames)
    {
        var probe = GameObject.FindObjectOfType<HostProbe>();
        probe?.PictureAfter(frames, Moment.ToString().ToLowerInvariant());
        if (_next == Moments.Count - 1)
        {
            _shot = true;
            probe?.EndAfter(frames + 1);
            return;
        }
        _next++;
        (_staged, _raceTime, _waitFrames) = (false, 0f, frames + 1);
    }
}
