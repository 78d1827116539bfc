using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Paths;

/// <summary>
/// Carries its object along a path at a follow speed in game time, each frame: the object stands
/// on the path, offset across it, facing along it with the path's up. At either end it wraps
/// round to the other (Loop) or stays there until the speed turns it back.
/// </summary>
public sealed class SplineFollower : Component
{
    private float _distance;

    public BezierPathComponent? Spline { get; set; }

    /// <summary>Units per second along the path; below zero runs backwards.</summary>
    public float FollowSpeed { get; set; }

    /// <summary>Across the path: X to its right, Y up from it, in world units.</summary>
    public Vector2 MotionOffset { get; set; }

    /// <summary>Wraps round at the ends; off, the follower stops at them.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>How far along the path, 0 at its start to 1 at its end; set to place the follower there.</summary>
    public double Percent
    {
        get => Length > 0f ? Math.Clamp(_distance / (double)Length, 0.0, 1.0) : 0.0;
        set => _distance = (float)(Math.Clamp(double.IsNaN(value) ? 0.0 : value, 0.0, 1.0) * Length);
    }

    private float Length => Spline?.Path.Length ?? 0f;

    protected internal override void Update()
    {
        if (Spline is null)
            return;
        var length = Length;
        var distance = _distance + FollowSpeed * Time.DeltaTime;
        if (!float.IsFinite(distance) || length <= 0f)
            distance = 0f;
        else if (Loop)
            distance -= MathF.Floor(distance / length) * length;
        else
            distance = Math.Clamp(distance, 0f, length);
        _distance = distance;

        var sample = Spline.Path.Evaluate(Percent);
        Transform.Position = sample.Position + sample.Right * MotionOffset.X + sample.Up * MotionOffset.Y;
        Transform.Rotation = Euler.LookRotation(sample.Forward, sample.Up);
    }
}
