using Engine.Runtime;

namespace Engine.Services;

/// <summary>
/// A stand-in's reports to come, each due at a moment of the world's real time, so they arrive while the
/// game clock stands still and a test that steps frames sees them at the same frame every run. The
/// stand-in runs what is due from its frame step, earliest first; one that throws is logged and the rest go on.
/// </summary>
internal sealed class RealTimeSchedule
{
    private readonly List<(double Due, long Order, Action Action)> _pending = [];
    private long _asked;

    public void After(float seconds, Action action) =>
        _pending.Add((Time.RealTimeExact + (float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f), _asked++, action));

    public void RunDue()
    {
        while (NextDue() is var next && next >= 0)
        {
            var action = _pending[next].Action;
            _pending.RemoveAt(next);
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e, "A service report");
            }
        }
    }

    private int NextDue()
    {
        var now = Time.RealTimeExact;
        var next = -1;
        for (var i = 0; i < _pending.Count; i++)
        {
            var (due, order, _) = _pending[i];
            if (due <= now && (next < 0 || due < _pending[next].Due || (due == _pending[next].Due && order < _pending[next].Order)))
                next = i;
        }
        return next;
    }
}
