namespace Engine.Audio;

/// <summary>
/// Keeps the summed mix under full scale: a peak follower that catches at once and lets go over a
/// fifth of a second lowers the gain only while the mix is above the threshold. A frame that is not
/// a number is dropped, so one bad voice cannot silence the mix for good.
/// </summary>
internal struct Limiter()
{
    private const float Threshold = 0.9f;
    private static readonly float Release = MathF.Exp(-1f / (0.2f * AudioFormat.SampleRate));

    private float _peak = Threshold;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (!float.IsFinite(peak))
            {
                stereo[i] = stereo[i + 1] = 0f;
                continue;
            }
            _peak = peak > _peak ? peak : Threshold + (_peak - Threshold) * Release;
            var gain = Threshold / _peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
