namespace Engine.Audio.Synthesis;

/// <summary>
/// A small room: parallel damped combs into series all-passes on each side (the right side's lines
/// a little longer, for width). <paramref name="size"/> from 0 to 1 sets how long it rings.
/// </summary>
public sealed class Reverb(float size = 0.6f, float damping = 0.4f, float mix = 0.25f) : IStereoEffect
{
    private const int Spread = 23;
    private const float InputGain = 0.03f;
    private static readonly int[] CombLengths = [1116, 1277, 1422, 1557];
    private static readonly int[] AllPassLengths = [556, 341];

    private readonly Side _left = new(0, size, damping);
    private readonly Side _right = new(Spread, size, damping);

    public float Tail => 0.5f + 3f * size;

    public void Process(Span<float> left, Span<float> right)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var input = (left[i] + right[i]) * InputGain;
            left[i] += _left.Next(input) * mix;
            right[i] += _right.Next(input) * mix;
        }
    }

    private sealed class Side
    {
        private readonly float[][] _combs;
        private readonly int[] _combIndex;
        private readonly float[] _combDull;
        private readonly float[][] _allPasses;
        private readonly int[] _allPassIndex;
        private readonly float _feedback;
        private readonly float _damping;

        public Side(int spread, float size, float damping)
        {
            _combs = [.. CombLengths.Select(n => new float[n + spread])];
            _combIndex = new int[CombLengths.Length];
            _combDull = new float[CombLengths.Length];
            _allPasses = [.. AllPassLengths.Select(n => new float[n + spread])];
            _allPassIndex = new int[AllPassLengths.Length];
            _feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
            _damping = Math.Clamp(damping, 0f, 0.95f);
        }

        public float Next(float input)
        {
            var output = 0f;
            for (var c = 0; c < _combs.Length; c++)
            {
                var line = _combs[c];
                ref var index = ref _combIndex[c];
                var delayed = line[index];
                _combDull[c] = delayed * (1f - _damping) + _combDull[c] * _damping;
                line[index] = input + _combDull[c] * _feedback;
                if (++index == line.Length)
                    index = 0;
                output += delayed;
            }
            for (var a = 0; a < _allPasses.Length; a++)
            {
                var line = _allPasses[a];
                ref var index = ref _allPassIndex[a];
                var delayed = line[index];
                line[index] = output + delayed * 0.5f;
                output = delayed - output;
                if (++index == line.Length)
                    index = 0;
            }
            return output;
        }
    }
}
