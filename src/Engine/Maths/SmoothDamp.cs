namespace Engine.Maths;

/// <summary>Critically damped smoothing of a value toward a target, keeping its own rate of change.</summary>
public static class SmoothDamp
{
    public static float Step(float current, float target, ref float rate, float smoothTime, float dt)
    {
        var t = MathF.Max(smoothTime, 0.0001f);
        var w = 2f / t;
        var x = w * dt;
        var e = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var c = current - target;
        var k = (rate + w * c) * dt;
        rate = (rate - w * k) * e;
        var result = target + (c + k) * e;
        // Never overshoot: arriving past the target lands on it and stops.
        if (target > current == result > target)
        {
            result = target;
            rate = 0f;
        }
        return result;
    }
}
