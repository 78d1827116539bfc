namespace Engine.Audio.Synthesis;

/// <summary>
/// A stereo sound being put together at bank-building time: notes and layers added at times,
/// panned, effects run over it, and at the end one <see cref="SampleBuffer"/>. A looping canvas
/// wraps what sounds past its end round to its start, so its loop joins without a seam.
/// </summary>
public sealed class SampleCanvas
{
    private readonly float[] _left;
    private readonly float[] _right;
    private float[] _note = [];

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
        for (var i = 0; i < mono.Length; i++)
        {
            var at = frame + i;
            if (at >= Frames)
            {
                if (!Loops)
                    return;
                at %= Frames;
            }
            if (at < 0)
                continue;
            _left[at] += mono[i] * left;
            _right[at] += mono[i] * right;
        }
    }

    /// <summary>Adds one note of an instrument starting <paramref name="at"/> seconds in.</summary>
    public void Play(Instrument instrument, float at, float frequency, float gate, float velocity = 1f, float pan = 0f, uint seed = 1)
    {
        var frames = AudioFormat.Frames(instrument.Length(gate));
        if (_note.Length < frames)
            _note = new float[frames];
        var note = _note.AsSpan(0, frames);
        note.Clear();
        instrument.Render(note, frequency, gate, velocity, seed);
        Add(AudioFormat.Frames(at), note, 1f, pan);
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
