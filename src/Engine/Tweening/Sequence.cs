namespace Engine.Tweening;

/// <summary>
/// Tweens and callbacks placed on one timeline and played as one tween; its duration is the end of its
/// last item. Items are placed before it starts. Its own ease (linear unless set) shapes the timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private const double BeforeStart = -1d;

    private readonly List<Item> _items = [];
    private double _head = BeforeStart;
    private float _lastStart;

    internal Sequence() : base(0f, Ease.Linear) { }

    /// <summary>Places the tween at the current end.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Places the tween at the start of the item placed last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        EnsureOpen();
        for (Tween? s = this; s is not null; s = s.Sequence)
            if (s == tween)
                throw new ArgumentException("A sequence cannot hold itself.", nameof(tween));
        if (tween.Sequence is not null || tween.Started || tween.IsKilled)
            throw new ArgumentException("A tween joins one sequence, before it has started.", nameof(tween));
        if (tween.Endless)
            throw new ArgumentException("A tween that loops for ever has no end to place in a sequence.", nameof(tween));
        tween.Sequence = this;
        return Place(new Item(Math.Max(0f, at), tween, null), tween.FullDuration);
    }

    /// <summary>Leaves a gap at the current end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureOpen();
        _lastStart = Duration;
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        EnsureOpen();
        return Place(new Item(Math.Max(0f, at), null, callback), 0d);
    }

    private Sequence Place(Item item, double length)
    {
        // Ordered by start, items placed later after earlier ones at the same time, so they write last.
        var index = _items.Count;
        while (index > 0 && _items[index - 1].Start > item.Start)
            index--;
        _items.Insert(index, item);
        _lastStart = item.Start;
        Duration = Math.Max(Duration, (float)(item.Start + length));
        return this;
    }

    private void EnsureOpen()
    {
        if (Started || IsKilled)
            throw new InvalidOperationException("A sequence cannot change once it has started.");
    }

    private protected override void Startup() { }

    private protected override void Render(double time, bool silent) => MoveTo(Duration * Progress(time), silent);

    private protected override void Rewind() => MoveTo(BeforeStart, silent: true);

    private void MoveTo(double to, bool silent)
    {
        var from = _head;
        _head = to;
        if (to >= from)
        {
            for (var i = 0; i < _items.Count && !IsKilled; i++)
                Visit(_items[i], from, to, silent);
        }
        else
        {
            for (var i = _items.Count - 1; i >= 0 && !IsKilled; i--)
                Visit(_items[i], from, to, silent);
        }
    }

    private static void Visit(Item item, double from, double to, bool silent)
    {
        var local = to - item.Start;
        if (item.Tween is { } tween)
        {
            if (local >= 0d || tween.Started)
                tween.GoTo(Math.Clamp(local, 0d, tween.FullDuration), silent);
        }
        else if (!silent && Passes(from, to, item.Start))
        {
            item.Callback!();
        }
    }

    // Forward the head passes a time when it ends on it; backward when it starts past it.
    private static bool Passes(double from, double to, double at) =>
        to >= from ? from < at && at <= to : to <= at && at < from;

    private readonly record struct Item(float Start, Tween? Tween, Action? Callback);
}
