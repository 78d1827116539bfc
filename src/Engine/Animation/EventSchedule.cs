namespace Engine.Animation;

/// <summary>Where a clip's events fall along its playing time, and which of them a stretch of playing crosses.</summary>
internal sealed class EventSchedule
{
    // Shorter repeating clips count as played once, so a frame never walks thousands of passes.
    private const float MinimumPeriod = 1e-3f;

    private readonly float[] _offsets;
    private readonly int[] _events;
    private readonly float _period;

    public EventSchedule(AnimationClip clip)
    {
        var length = clip.Length;
        var pingPong = clip.WrapMode == WrapMode.PingPong;
        _period = clip.Repeats && length >= MinimumPeriod ? (pingPong ? 2f * length : length) : 0f;

        // One period of playing, in order: a ping-pong pass meets each inner event going out and coming back.
        var points = new List<(float Offset, int Event)>();
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var time = clip.Events[i].Time;
            points.Add((time, i));
            if (pingPong && _period > 0f && time > 0f && time < length)
                points.Add((2f * length - time, i));
        }
        points.Sort(static (a, b) => a.Offset != b.Offset ? a.Offset.CompareTo(b.Offset) : a.Event.CompareTo(b.Event));
        _offsets = new float[points.Count];
        _events = new int[points.Count];
        for (var i = 0; i < points.Count; i++)
            (_offsets[i], _events[i]) = points[i];
    }

    /// <summary>
    /// Fires each event met playing from one time to another (either way; times unwrapped, in seconds), in the
    /// order met, once per pass. The starting time counts only when the play starts there.
    /// </summary>
    public void Fire(float from, float to, bool includeFrom, EventReceivers receivers)
    {
        if (_offsets.Length == 0 || (from == to && !includeFrom))
            return;
        var forward = to >= from;
        int first = 0, last = 0;
        if (_period > 0f)
        {
            first = (int)MathF.Floor(Math.Min(from, to) / _period) - 1;
            last = (int)MathF.Floor(Math.Max(from, to) / _period);
        }
        if (forward)
        {
            for (var pass = first; pass <= last; pass++)
                for (var i = 0; i < _offsets.Length; i++)
                    FireIfMet(pass, i, from, to, includeFrom, true, receivers);
        }
        else
        {
            for (var pass = last; pass >= first; pass--)
                for (var i = _offsets.Length - 1; i >= 0; i--)
                    FireIfMet(pass, i, from, to, includeFrom, false, receivers);
        }
    }

    private void FireIfMet(int pass, int point, float from, float to, bool includeFrom, bool forward, EventReceivers receivers)
    {
        var at = pass * _period + _offsets[point];
        var met = forward
            ? (at > from || (includeFrom && at == from)) && at <= to
            : (at < from || (includeFrom && at == from)) && at >= to;
        if (met)
            receivers.Fire(_events[point]);
    }
}
