namespace Engine.Audio.Synthesis;

/// <summary>
/// A small room: parallel damped combs into series all-passes on each side (the right side's lines
/// a little longer, for width). <paramref name="size"/> from 0 to 1 sets how long it rings; the output
/// is <paramref name="dry"/> of the input and <paramref name="mix"/> of the room (a dry of 0 for a shared
/// room that several layers are sent to).
/// </summary>
public sealed class Reverb(float size = 0.6f, float damping = 0.4f, float mix = 0.25f, float dry = 1f) : IStereoEffect
{
    private const int Spread = 23;
    private const float InputGain = 0.03f;

    private readonly Side _left = new(0, size, damping);
    private readonly Side _right = new(Spread, size, damping);

    public float Tail => 0.5f + 3f * size;

    public void Process(Span<float> left, Span<float> right)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var input = (left[i] + right[i]) * InputGain;
            left[i] = left[i] * dry + _left.Next(input) * mix;
            right[i] = right[i] * dry + _right.Next(input) * mix;
        }
    }

    private sealed class Side(int spread, float size, float damping)
    {
        private readonly Comb _a = new(1116 + spread, size, damping);
        private readonly Comb _b = new(1277 + spread, size, damping);
        private readonly Comb _c = new(1422 + spread, size, damping);
        private readonly Comb _d = new(1557 + spread, size, damping);
        private readonly AllPass _e = new(556 + spread);
        private readonly AllPass _f = new(341 + spread);

        public float Next(float input) => _f.Next(_e.Next(_a.Next(input) + _b.Next(input) + _c.Next(input) + _d.Next(input)));
    }

    /// <summary>A feedback echo line whose repeats are dulled, as walls soak up the highs.</summary>
    private sealed class Comb(int length, float size, float damping)
    {
        private readonly float[] _line = new float[length];
        private readonly float _feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        private readonly float _damping = Math.Clamp(damping, 0f, 0.95f);
        private int _index;
        private float _dull;

        public float Next(float input)
        {
            var delayed = _line[_index];
            _dull = delayed + (_dull - delayed) * _damping;
            _line[_index] = input + _dull * _feedback;
            if (++_index == _line.Length)
                _index = 0;
            return delayed;
        }
    }

    /// <summary>Smears the echoes into a wash without colouring them.</summary>
    private sealed class AllPass(int length)
    {
        private readonly float[] _line = new float[length];
        private int _index;

        public float Next(float input)
        {
            var delayed = _line[_index];
            _line[_index] = input + delayed * 0.5f;
            if (++_index == _line.Length)
                _index = 0;
            return delayed - input;
        }
    }
}
