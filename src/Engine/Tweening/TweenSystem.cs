using Engine.Runtime;

namespace Engine.Tweening;

/// <summary>Advances the world's started tweens once a frame, after the frame steps, each on its own clock.</summary>
internal sealed class TweenSystem : ILoopSystem
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Takes a started tween; it first moves on the next frame, as a wait started now would.</summary>
    public void Add(Tween tween)
    {
        tween.StartFrame = Time.FrameCount;
        if (tween.Listed)
            return;
        tween.Listed = true;
        _tweens.Add(tween);
    }

    public void FrameStep()
    {
        var frame = Time.FrameCount;
        var gameDelta = Time.DeltaTime;
        var realDelta = Time.UnscaledDeltaTime;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.StartFrame == frame || tween.Sequence is not null)
                continue;
            try
            {
                tween.Advance(tween.IsRealTime ? realDelta : gameDelta);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Tween '{tween.Id}' on {tween.Target}");
                tween.Kill();
            }
        }
        RemoveEnded();
    }

    /// <summary>Kills the started tweens with this target or this id; returns how many.</summary>
    public int Kill(object? target, string? id, bool complete)
    {
        var killed = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (IsRunning(tween) && Matches(tween, target, id))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public bool Any(object target)
    {
        foreach (var tween in _tweens)
            if (IsRunning(tween) && Matches(tween, target, null))
                return true;
        return false;
    }

    private static bool IsRunning(Tween tween) => tween.Sequence is null && !tween.IsKilled && !tween.IsComplete;

    private static bool Matches(Tween tween, object? target, string? id) =>
        target is not null ? ReferenceEquals(tween.Target, target) : tween.Id == id;

    private void RemoveEnded()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (IsRunning(tween))
                _tweens[kept++] = tween;
            else
                tween.Listed = false;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
