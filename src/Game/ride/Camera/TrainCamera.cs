using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>A stand-alone look-at: turns toward a point held in its target's axes; never moves.</summary>
public sealed class TrainCamera : Component
{
    public Transform? target;
    public Vector3 offset;
    public float speed = 1f;
    private Transform? _self;

    protected override void Awake() => _self = Transform;

    protected override void LateUpdate()
    {
        if (target is null || _self is null)
            return;
        var aim = target.Position + target.Right * offset.X + target.Up * offset.Y + target.Forward * offset.Z;
        var look = Euler.LookRotation(aim - _self.Position, Vector3.UnitY);
        // A long frame at a high speed lands on the aim; an unbounded slerp would swing past it.
        _self.Rotation = Quaternion.Slerp(_self.Rotation, look, Math.Clamp(Time.DeltaTime * speed, 0f, 1f));
    }
}
