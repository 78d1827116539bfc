using Engine.Objects;

namespace Engine.Tweening;

/// <summary>
/// Something that plays over time: a delay, then one or more loops of its duration. A started tween is
/// advanced once a frame by the world's tween system, from the frame after it was started; a tween placed
/// in a sequence is played, and controlled, through that sequence. Options are set through
/// <see cref="TweenOptions"/>; a tween whose target object is destroyed ends quietly.
/// </summary>
public abstract class Tween
{
    // Sums of float frame deltas land a hair short of round durations.
    private const double Tolerance = 1e-6;
    private const int BeforeStart = -1;

    private double _elapsed;
    private int _loop = BeforeStart;
    private bool _paused;

    private protected Tween(float duration, Ease ease)
    {
        Duration = Math.Max(0f, duration);
        Ease = ease;
    }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }

    /// <summary>How many times the duration plays; -1 for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }
    public Ease Ease { get; internal set; }

    /// <summary>Runs on real time, so it plays on while the game clock is stopped.</summary>
    public bool IsRealTime { get; internal set; }

    public string? Id { get; internal set; }

    /// <summary>What the tween acts on: kills by target find it, and a destroyed target ends it quietly.</summary>
    public object? Target { get; internal set; }

    /// <summary>The sequence that plays this tween, if any.</summary>
    public Sequence? Sequence { get; internal set; }

    public bool IsPlaying => !_paused && !IsComplete && !IsKilled;
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }

    /// <summary>Delay plus every loop; infinite for a tween that loops for ever.</summary>
    public double FullDuration => Endless ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal bool Started { get; private set; }
    internal bool Endless => Loops < 0 && Duration > 0f;

    // Kept by the tween system: whether it holds the tween, and the frame it was last started in.
    internal bool Listed { get; set; }
    internal int StartFrame { get; set; }

    public void Pause() => _paused = true;
    public void Play() => _paused = false;

    /// <summary>Back to the start values and the delay, playing; also after the tween completed.</summary>
    public void Restart()
    {
        if (IsKilled || Sequence is not null)
            return;
        if (TargetGone())
        {
            IsKilled = true;
            return;
        }
        if (_loop != BeforeStart)
            Rewind();
        _elapsed = 0;
        _loop = BeforeStart;
        _paused = false;
        IsComplete = false;
        Tweens.Relist(this);
    }

    /// <summary>Jumps to the end and calls the completion callback. A tween that loops for ever has no end and plays on.</summary>
    public void Complete()
    {
        if (!IsKilled && !IsComplete && !Endless && Sequence is null)
            GoTo(FullDuration, silent: false);
    }

    /// <summary>Stops the tween for good, where it stands or, if asked, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsKilled = true;
    }

    internal void Advance(float delta)
    {
        if (IsPlaying)
            GoTo(_elapsed + delta, silent: false);
    }

    /// <summary>Shows the tween as it is at this many seconds from its start; silent moves call no callbacks.</summary>
    internal void GoTo(double elapsed, bool silent)
    {
        if (IsKilled)
            return;
        if (TargetGone())
        {
            IsKilled = true;
            return;
        }
        elapsed = Math.Clamp(elapsed, 0d, FullDuration);
        if (Started && elapsed == _elapsed)
            return;
        _elapsed = elapsed;

        var position = elapsed - Delay;
        if (position < 0d)
        {
            if (_loop != BeforeStart)
            {
                Rewind();
                _loop = BeforeStart;
                IsComplete = false;
            }
            return;
        }
        if (!Started)
        {
            Started = true;
            Startup();
        }

        var finished = !Endless && elapsed >= FullDuration - Tolerance;
        int loop;
        double time;
        if (finished)
        {
            loop = Math.Max(0, Loops - 1);
            time = Duration;
        }
        else
        {
            loop = (int)(position / Duration);
            time = position - (double)loop * Duration;
        }
        if (_loop != BeforeStart && loop > _loop)
        {
            // Close the loop just left before the next one begins.
            Render(LoopTime(_loop, Duration), silent);
            if (LoopType == LoopType.Restart)
                Rewind();
        }
        _loop = loop;
        Render(LoopTime(loop, time), silent);

        var justFinished = finished && !IsComplete;
        IsComplete = finished;
        if (silent)
            return;
        Updated?.Invoke();
        if (justFinished && !IsKilled)
            Completed?.Invoke();
    }

    /// <summary>The eased fraction of one loop at this time into it.</summary>
    private protected float Progress(double time) =>
        Easing.Evaluate(Ease, Duration > 0f ? (float)(time / Duration) : 1f);

    /// <summary>Reads what the tween starts from, once, when its delay is over.</summary>
    private protected abstract void Startup();

    /// <summary>Shows the state at this time into a loop.</summary>
    private protected abstract void Render(double time, bool silent);

    /// <summary>Puts back the start values.</summary>
    private protected abstract void Rewind();

    private double LoopTime(int loop, double time) =>
        LoopType == LoopType.Yoyo && loop % 2 == 1 ? Duration - time : time;

    private bool TargetGone() => Target is EngineObject obj && !EngineObject.Exists(obj);
}
