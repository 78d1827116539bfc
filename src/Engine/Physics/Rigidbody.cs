using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// Makes its object (and the colliders on it and below it) a body. A dynamic body falls, takes
/// forces and collides; a kinematic one is moved by code (its transform, or MovePosition and
/// MoveRotation at the next step) and pushes dynamic bodies without being pushed. A transform
/// moved by code between steps is taken as the body's new pose and the velocity is kept.
/// Switching between kinematic and dynamic stops the body. Mass properties come from the solid
/// colliders other than probes: the centre of mass at the middle of their box in the body's frame,
/// the inertia of that box. Constraints hold world axes. A body that stays slow for a moment falls
/// asleep until something moves it.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float SleepSpeed = 0.1f;
    private const float SleepAngularSpeed = 0.1f;
    private const float SleepDelay = 0.4f;
    private const float MaxAngularSpeed = 30f;

    private float _mass = 1f;
    private bool _isKinematic;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _pendingAcceleration;
    private Vector3 _pendingVelocityChange;
    private Vector3? _movePosition;
    private Quaternion? _moveRotation;
    // The pose as the body last read or wrote it; anything else on the transform was set by code.
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _localCenter;
    private float _restTime;

    public float Mass
    {
        get => _mass;
        set => _mass = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A mass must be positive.");
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Slows the velocity by this share per second.</summary>
    public float Drag { get; set; }

    /// <summary>Slows the turning by this share per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public RigidbodyConstraints Constraints { get; set; }

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
                return;
            _isKinematic = value;
            _velocity = _angularVelocity = Vector3.Zero;
            _pendingAcceleration = _pendingVelocityChange = Vector3.Zero;
            MotionVelocity = MotionAngularVelocity = Vector3.Zero;
            WakeUp();
        }
    }

    /// <summary>Velocity of the centre of mass, metres per second.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            WakeUp();
        }
    }

    /// <summary>Turning speed about world axes, radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            _angularVelocity = value;
            WakeUp();
        }
    }

    /// <summary>The object's world position; setting it moves the body there at the next step.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public Vector3 WorldCenterOfMass => Transform.Position + Vector3.Transform(_localCenter, Transform.Rotation);

    public bool IsSleeping { get; private set; }

    internal PhysicsWorld? Simulation { get; set; }
    internal List<Collider> Colliders { get; } = [];

    /// <summary>Dynamic and awake: integrated and pushed by contacts.</summary>
    internal bool IsSimulated => !_isKinematic && !IsSleeping;

    /// <summary>
    /// Moving too fast to sleep, so a sleeping body it touches should wake. A dynamic body counts as
    /// moving until a step ends with it calm (its velocity this step already holds the pull of gravity).
    /// </summary>
    internal bool IsMoving => IsSimulated ? _restTime == 0f : _isKinematic && Restless(MotionVelocity, MotionAngularVelocity);

    /// <summary>The point the body turns about this step: its centre of mass, or a kinematic body's origin.</summary>
    internal Vector3 Center { get; private set; }

    internal Vector3 InverseMass { get; private set; }
    internal Matrix4x4 InverseInertia { get; private set; }

    /// <summary>A kinematic body's motion over the last step.</summary>
    internal Vector3 MotionVelocity { get; private set; }
    internal Vector3 MotionAngularVelocity { get; private set; }

    /// <summary>The body's solver slot in the running step, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Whether any solid contact touched the body this step.</summary>
    internal bool Touching { get; set; }

    /// <summary>The velocity a contact sees at the centre.</summary>
    internal Vector3 ContactVelocity => _isKinematic ? MotionVelocity : _velocity;

    public void WakeUp()
    {
        IsSleeping = false;
        _restTime = 0f;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic)
            return;
        switch (mode)
        {
            case ForceMode.Force: _pendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: _pendingAcceleration += force; break;
            case ForceMode.Impulse: _pendingVelocityChange += force / _mass; break;
            default: _pendingVelocityChange += force; break;
        }
        WakeUp();
    }

    /// <summary>
    /// A push away from a point, at full strength there and fading to nothing at the radius (no
    /// fading for a radius of 0). The upwards modifier lowers the point for the direction only,
    /// so the push lifts.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 position, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var center = WorldCenterOfMass;
        var distance = Vector3.Distance(center, position);
        if (radius > 0f && distance > radius)
            return;
        var away = center - (position - Vector3.UnitY * upwardsModifier);
        var direction = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
        AddForce(direction * (force * (radius > 0f ? 1f - distance / radius : 1f)), mode);
    }

    /// <summary>Moves the body to a position at the next step; a kinematic body takes the move as its velocity.</summary>
    public void MovePosition(Vector3 position) => _movePosition = position;

    public void MoveRotation(Quaternion rotation) => _moveRotation = Quaternion.Normalize(rotation);

    protected internal override void OnEnable() => Physics.Simulation.Add(this);

    protected internal override void OnDisable() => Simulation?.Remove(this);

    /// <summary>Starts from the transform's pose with no motion of its own.</summary>
    internal void Place()
    {
        _position = Transform.Position;
        _rotation = Transform.Rotation;
        MotionVelocity = MotionAngularVelocity = Vector3.Zero;
        WakeUp();
    }

    internal void ApplyMoves()
    {
        if (_movePosition is null && _moveRotation is null)
            return;
        Transform.SetPositionAndRotation(_movePosition ?? Transform.Position, _moveRotation ?? Transform.Rotation);
        _movePosition = null;
        _moveRotation = null;
    }

    /// <summary>Reads the pose (a kinematic body's motion, or a teleport) and the mass properties for this step.</summary>
    internal void Sync(float dt)
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (_isKinematic)
        {
            MotionVelocity = (position - _position) / dt;
            MotionAngularVelocity = Turn(_rotation, rotation) / dt;
        }
        else if (position != _position || rotation != _rotation)
        {
            WakeUp();
        }
        _position = position;
        _rotation = rotation;
        UpdateMassProperties();
    }

    internal void ApplyForces(Vector3 gravity, float dt)
    {
        if (IsSimulated)
        {
            var change = _pendingAcceleration * dt + _pendingVelocityChange;
            if (UseGravity)
                change += gravity * dt;
            _velocity = (_velocity + change) * LinearFreedom / (1f + Drag * dt);
            _angularVelocity = _angularVelocity * AngularFreedom / (1f + AngularDrag * dt);
        }
        _pendingAcceleration = _pendingVelocityChange = Vector3.Zero;
    }

    /// <summary>Takes the solved velocities, moves by them and the push-out, and writes the pose to the transform.</summary>
    internal void Advance(Vector3 velocity, Vector3 angularVelocity, Vector3 push, Vector3 angularPush, float dt)
    {
        _velocity = velocity;
        _angularVelocity = angularVelocity.LengthSquared() > MaxAngularSpeed * MaxAngularSpeed
            ? Vector3.Normalize(angularVelocity) * MaxAngularSpeed
            : angularVelocity;
        var center = Center + (_velocity + push) * dt;
        var spin = (_angularVelocity + angularPush) * dt;
        var angle = spin.Length();
        var rotation = angle > 1e-9f ? Quaternion.Normalize(Quaternion.CreateFromAxisAngle(spin / angle, angle) * _rotation) : _rotation;
        var freedom = LinearFreedom;
        var position = center - Vector3.Transform(_localCenter, rotation);
        position = position * freedom + _position * (Vector3.One - freedom);
        Transform.SetPositionAndRotation(position, rotation);
        _position = Transform.Position;
        _rotation = Transform.Rotation;

        if (!Restless(_velocity, _angularVelocity))
        {
            _restTime += dt;
            if (_restTime >= SleepDelay)
            {
                IsSleeping = true;
                _velocity = _angularVelocity = Vector3.Zero;
            }
        }
        else
        {
            _restTime = 0f;
        }
    }

    private static bool Restless(Vector3 velocity, Vector3 angularVelocity) =>
        velocity.LengthSquared() >= SleepSpeed * SleepSpeed || angularVelocity.LengthSquared() >= SleepAngularSpeed * SleepAngularSpeed;

    private Vector3 LinearFreedom => new(
        Free(RigidbodyConstraints.FreezePositionX), Free(RigidbodyConstraints.FreezePositionY), Free(RigidbodyConstraints.FreezePositionZ));

    private Vector3 AngularFreedom => new(
        Free(RigidbodyConstraints.FreezeRotationX), Free(RigidbodyConstraints.FreezeRotationY), Free(RigidbodyConstraints.FreezeRotationZ));

    private float Free(RigidbodyConstraints frozen) => (Constraints & frozen) != 0 ? 0f : 1f;

    private void UpdateMassProperties()
    {
        var toFrame = Quaternion.Conjugate(_rotation);
        var box = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var solid = false;
        foreach (var c in Colliders)
        {
            if (c.IsTrigger || c.IsProbe)
                continue;
            c.EncapsulateInFrame(ref box, _position, toFrame);
            solid = true;
        }
        _localCenter = solid ? box.Center : Vector3.Zero;
        var size = solid ? Vector3.Max(box.Size, new Vector3(0.01f)) : Vector3.One;
        var squared = size * size;
        var inertia = _mass / 12f * new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        var turn = Matrix4x4.CreateFromQuaternion(_rotation);
        var freedom = Matrix4x4.CreateScale(AngularFreedom);
        InverseInertia = freedom * Matrix4x4.Transpose(turn) * Matrix4x4.CreateScale(Vector3.One / inertia) * turn * freedom;
        InverseMass = LinearFreedom / _mass;
        Center = _isKinematic ? _position : _position + Vector3.Transform(_localCenter, _rotation);
    }

    /// <summary>The turn from one rotation to another as an axis scaled by its angle.</summary>
    private static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var delta = to * Quaternion.Conjugate(from);
        if (delta.W < 0f)
            delta = Quaternion.Negate(delta);
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        var sinHalf = axis.Length();
        return sinHalf < 1e-9f ? Vector3.Zero : axis / sinHalf * (2f * MathF.Atan2(sinHalf, delta.W));
    }
}
