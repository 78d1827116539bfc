/*
 * Sums the input to mono and feeds it into the left ring only; each ring's delayed output is then
 * damped, scaled by feedback and written into the other, so repeats alternate sides.
 */
namespace Engine.Audio.Synthesis;

/// <summary>A ping-pong echo: repeats bounce between left and right, each quieter and duller than the last.</summary>
public sealed class Delay(float seconds, float feedback = 0.35f, float mix = 0.3f, float damping = 0.3f) : IStereoEffect
{
    private readonly float[] _left = new float[Math.Max(1, AudioFormat.Frames(seconds))];
    private readonly float[] _right = new float[Math.Max(1, AudioFormat.Frames(seconds))];
    private int _index;
    private float _dullLeft;
    private float _dullRight;

    /// <summary>
    /// Time for repeats to fall to a thousandth: at feedback 0.35, about 6.6 delays. The clamp
    /// keeps the logarithm finite and below zero.
    /// </summary>
    public float Tail => seconds * MathF.Log(0.001f) / MathF.Log(Math.Clamp(feedback, 0.01f, 0.95f));

    public void Process(Span<float> left, Span<float> right)
    {
        for (var i = 0; i < left.Length; i++)
        {
            // Both slots are read before being overwritten, so they hold what was written one full
            // delay ago.
            var echoLeft = _left[_index];
            var echoRight = _right[_index];
            _dullLeft += (1f - damping) * (echoRight * feedback - _dullLeft);
            _dullRight += (1f - damping) * (echoLeft * feedback - _dullRight);
            _left[_index] = 0.5f * (left[i] + right[i]) + _dullLeft;
            _right[_index] = _dullRight;
            left[i] += echoLeft * mix;
            right[i] += echoRight * mix;
            if (++_index == _left.Length)
                _index = 0;
        }
    }
}
