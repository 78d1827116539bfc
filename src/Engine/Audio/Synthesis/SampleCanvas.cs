namespace Engine.Audio.Synthesis;

/// <summary>
/// A stereo sound being put together at bank-building time: notes and layers added at times,
/// panned, effects run over it, and at the end one <see cref="SampleBuffer"/>. A looping canvas
/// wraps what sounds past its end round to its start, so its loop joins without a seam. A note
/// played again (same instrument, frequency and hold, and seed for noise) is copied rather than rendered again.
/// </summary>
public sealed class SampleCanvas
{
    private readonly float[] _left;
    private readonly float[] _right;
    private readonly Dictionary<(Instrument, float, float, uint), float[]> _notes = [];

    public SampleCanvas(float seconds, bool loops = false) : this(AudioFormat.Frames(seconds), loops) { }

    public SampleCanvas(int frames, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        _left = new float[frames];
        _right = new float[frames];
        Loops = loops;
    }

    public int Frames => _left.Length;
    public float Seconds => AudioFormat.Seconds(Frames);
    public bool Loops { get; }
    public Span<float> Left => _left;
    public Span<float> Right => _right;

    /// <summary>The loudest sample of either side.</summary>
    public float Peak
    {
        get
        {
            var peak = 0f;
            for (var i = 0; i < _left.Length; i++)
                peak = Math.Max(peak, Math.Max(MathF.Abs(_left[i]), MathF.Abs(_right[i])));
            return peak;
        }
    }

    /// <summary>Adds mono samples from a frame, panned from -1 (left) to 1 (right).</summary>
    public void Add(int frame, ReadOnlySpan<float> mono, float gain = 1f, float pan = 0f)
    {
        var left = gain * Math.Min(1f, 1f - pan);
        var right = gain * Math.Min(1f, 1f + pan);
        if (frame < 0)
        {
            mono = mono[Math.Min(-frame, mono.Length)..];
            frame = 0;
        }
        while (!mono.IsEmpty && frame < Frames)
        {
            var count = Math.Min(mono.Length, Frames - frame);
            AddScaled(mono[..count], _left.AsSpan(frame, count), left);
            AddScaled(mono[..count], _right.AsSpan(frame, count), right);
            mono = mono[count..];
            if (!Loops)
                return;
            frame = 0;
        }
    }

    private static void AddScaled(ReadOnlySpan<float> from, Span<float> into, float gain)
    {
        if (gain == 0f)
            return;
        for (var i = 0; i < from.Length && i < into.Length; i++)
            into[i] += from[i] * gain;
    }

    /// <summary>Adds one note of an instrument starting <paramref name="at"/> seconds in.</summary>
    public void Play(Instrument instrument, float at, float frequency, float gate, float velocity = 1f, float pan = 0f, uint seed = 1)
    {
        var key = (instrument, frequency, gate, instrument.IsNoisy ? seed : 0);
        if (!_notes.TryGetValue(key, out var note))
        {
            note = new float[AudioFormat.Frames(instrument.Length(gate))];
            instrument.Render(note, frequency, gate, 1f, seed);
            _notes.Add(key, note);
        }
        Add(AudioFormat.Frames(at), note, velocity, pan);
    }

    /// <summary>Adds another canvas from <paramref name="at"/> seconds in.</summary>
    public void Mix(SampleCanvas other, float gain = 1f, float at = 0f)
    {
        var start = AudioFormat.Frames(at);
        Add(start, other._left, gain, -1f);
        Add(start, other._right, gain, 1f);
    }

    /// <summary>Runs an effect over the whole canvas; a looping one first hears its own end, so the echoes of the end sound at the start.</summary>
    public void Apply(IStereoEffect effect)
    {
        if (Loops)
        {
            var warm = Math.Min(Frames, AudioFormat.Frames(effect.Tail));
            var left = _left.AsSpan(Frames - warm).ToArray();
            var right = _right.AsSpan(Frames - warm).ToArray();
            effect.Process(left, right);
        }
        effect.Process(_left, _right);
    }

    /// <summary>Scales the loudness over time by <paramref name="gain"/> of the time in seconds.</summary>
    public void Shape(Func<float, float> gain)
    {
        for (var i = 0; i < Frames; i++)
        {
            var g = gain(AudioFormat.Seconds(i));
            _left[i] *= g;
            _right[i] *= g;
        }
    }

    /// <summary>The finished sound, scaled so its loudest sample is <paramref name="peak"/> (a silent canvas stays silent).
    /// Mono keeps the average of the two sides.</summary>
    public SampleBuffer ToBuffer(float peak = 0.9f, bool mono = false)
    {
        var loudest = Peak;
        var scale = loudest > 0f ? peak / loudest : 0f;
        if (mono)
        {
            var samples = new float[Frames];
            for (var i = 0; i < Frames; i++)
                samples[i] = 0.5f * (_left[i] + _right[i]) * scale;
            return new SampleBuffer(samples, 1);
        }
        var stereo = new float[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            stereo[2 * i] = _left[i] * scale;
            stereo[2 * i + 1] = _right[i] * scale;
        }
        return new SampleBuffer(stereo, 2);
    }
}
