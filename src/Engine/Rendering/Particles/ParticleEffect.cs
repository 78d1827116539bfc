using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Rendering.Particles;

/// <summary>
/// A particle effect on its object. While it plays it lets particles out in cycles of
/// <see cref="Duration"/> seconds (a steady rate, and bursts at set times of each cycle), from its
/// emitter shape, each with a lifetime, speed, size, rotation and colour drawn from their ranges;
/// they fall with gravity, slow with drag, and change size and colour over their lives. Enabled
/// with <see cref="PlayOnEnable"/>, it starts afresh, so switching its object off and on restarts
/// it. The engine's loop moves it on game time after the after-frame steps; the back end draws
/// all its particles in one batch. Particles live in a pool of <see cref="MaxParticles"/> made
/// when it first plays: stepping allocates nothing.
/// </summary>
public sealed class ParticleEffect : Component
{
    private const float MinimumDuration = 0.01f;

    private Particle[] _particles = [];
    private int _maxParticles = 1000;
    private int _count;
    private ParticleBurst[] _bursts = [];
    private ParticleRandom _random;
    private float _cycleTime;
    private int _nextBurst;
    private float _rateCredit;
    private bool _playing;
    private bool _emitting;
    private Vector3 _lastEmitterPosition;

    // ---- the cycle ----

    /// <summary>Seconds of one cycle; bursts are timed within it.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Starts the next cycle when one ends; otherwise emission ends with the first.</summary>
    public bool Looping { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The same seed gives the same particles every time it plays; none draws a fresh seed from <see cref="GameRandom"/> each time.</summary>
    public int? Seed { get; set; }

    // ---- emission ----

    public float RateOverTime { get; set; } = 10f;

    /// <summary>Sorted by time when set; bursts at or beyond the duration never come.</summary>
    public IReadOnlyList<ParticleBurst> Bursts
    {
        get => _bursts;
        set => _bursts = [.. value.OrderBy(b => b.Time)];
    }

    public EmitterShape Shape { get; set; } = EmitterShape.Cone(25f);

    public SimulationSpace Space { get; set; } = SimulationSpace.Local;

    /// <summary>Share of the object's own velocity that particles born in world space take with them.</summary>
    public float InheritVelocity { get; set; }

    /// <summary>The most particles alive at once; beyond it, new ones are not born.</summary>
    /// <remarks>Setting it sizes the pool at once, so an effect first played mid-race allocates nothing.</remarks>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            _maxParticles = value;
            EnsurePool();
        }
    }

    // ---- each particle at its birth ----

    public FloatRange StartLifetime { get; set; } = 5f;
    public FloatRange StartSpeed { get; set; } = 5f;
    public FloatRange StartSize { get; set; } = 1f;

    /// <summary>Degrees.</summary>
    public FloatRange StartRotation { get; set; }

    /// <summary>Degrees a second, either way as the range says.</summary>
    public FloatRange AngularSpeed { get; set; }

    public ParticleColor StartColor { get; set; } = Color.White;

    // ---- over its life ----

    /// <summary>Acceleration in world space, units a second squared.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How quickly particles slow down by themselves: the share of speed lost is about this much a second at first.</summary>
    public float Drag { get; set; }

    /// <summary>Times the start size.</summary>
    public LifetimeCurve SizeOverLifetime { get; set; } = LifetimeCurve.Constant(1f);

    /// <summary>Tints the start colour.</summary>
    public LifetimeGradient ColorOverLifetime { get; set; } = LifetimeGradient.Constant(Color.White);

    // ---- drawing ----

    /// <summary>The particles' material; none draws nothing. Vertex colours carry each particle's colour.</summary>
    public Material? Material { get; set; }

    public ParticleRenderMode RenderMode { get; set; } = ParticleRenderMode.Billboard;

    /// <summary>The shape of each particle in <see cref="ParticleRenderMode.Mesh"/>, one unit of size across.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Seconds of travel a stretched particle's streak covers behind it.</summary>
    public float StretchTime { get; set; } = 0.05f;

    // ---- state ----

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until a cycle that does not loop has ended and its last particle is gone.</summary>
    public bool IsPlaying => _playing;

    /// <summary>Still letting particles out.</summary>
    public bool IsEmitting => _emitting;

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => _cycleTime;

    public int ParticleCount => _count;

    /// <summary>The live particles, in the simulation space.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>A sphere in world space round every live particle as it is drawn.</summary>
    public BoundingSphere Bounds { get; private set; }

    /// <summary>Starts letting particles out from the beginning of a cycle; does nothing while it plays already.</summary>
    public void Play(bool withChildren = true)
    {
        Begin();
        if (withChildren)
            ForEachChild(Transform, static e => e.Begin());
    }

    /// <summary>Lets no more particles out; those alive live their lives out.</summary>
    public void Stop(bool withChildren = true)
    {
        End();
        if (withChildren)
            ForEachChild(Transform, static e => e.End());
    }

    /// <summary>Takes every live particle away at once.</summary>
    public void Clear(bool withChildren = true)
    {
        Empty();
        if (withChildren)
            ForEachChild(Transform, static e => e.Empty());
    }

    protected internal override void OnEnable()
    {
        RenderWorld.ParticleEffects.Add(this);
        ParticleSimulation.AddTo(World.Current);
        if (!PlayOnEnable)
            return;
        Empty();
        End();
        Begin();
    }

    protected internal override void OnDisable() => RenderWorld.ParticleEffects.Remove(this);

    private void Begin()
    {
        if (_playing)
            return;
        EnsurePool();
        _random = new ParticleRandom(Seed ?? GameRandom.Range(int.MinValue, int.MaxValue));
        (_cycleTime, _nextBurst, _rateCredit) = (0f, 0, 0f);
        _playing = _emitting = true;
        _lastEmitterPosition = Transform.Position;
    }

    private void End() => _playing = _emitting = false;

    private void Empty()
    {
        _count = 0;
        Bounds = default;
    }

    private static void ForEachChild(Transform parent, Action<ParticleEffect> action)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.GameObject.GetComponent<ParticleEffect>() is { } effect)
                action(effect);
            ForEachChild(child, action);
        }
    }

    private void EnsurePool()
    {
        ArgumentOutOfRangeException.ThrowIfNegative(MaxParticles);
        if (_particles.Length == MaxParticles)
            return;
        Array.Resize(ref _particles, MaxParticles);
        _count = Math.Min(_count, MaxParticles);
    }

    /// <summary>One frame of <paramref name="dt"/> seconds: the living age and move, then the newborn come.</summary>
    internal void Step(float dt)
    {
        EnsurePool();
        var world = Transform.LocalToWorldMatrix;
        var rotation = Transform.Rotation;
        var emitter = world.Translation;
        Move(dt, Space == SimulationSpace.World ? Gravity : Vector3.Transform(Gravity, Quaternion.Inverse(rotation)));
        if (_emitting)
            Emit(dt, new Birthplace(world, rotation, dt > 0f ? (emitter - _lastEmitterPosition) / dt : Vector3.Zero));
        _lastEmitterPosition = emitter;
        Refresh(world);
        if (_playing && !_emitting && _count == 0)
            _playing = false;
    }

    private void Move(float dt, Vector3 gravity)
    {
        var damping = Drag > 0f ? MathF.Exp(-Drag * dt) : 1f;
        for (var i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                p = _particles[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity * dt) * damping;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularSpeed * dt;
            i++;
        }
    }

    /// <summary>Runs the cycle clock over the step, cycle by cycle, letting out what falls due in each part.</summary>
    private void Emit(float dt, in Birthplace birthplace)
    {
        var duration = MathF.Max(Duration, MinimumDuration);
        var done = 0f;
        while (true)
        {
            var left = dt - done;
            var toCycleEnd = duration - _cycleTime;
            if (left < toCycleEnd)
            {
                EmitWithin(left, done, dt, birthplace);
                _cycleTime += left;
                return;
            }
            EmitWithin(toCycleEnd, done, dt, birthplace);
            done += toCycleEnd;
            if (!Looping)
            {
                _cycleTime = duration;
                _emitting = false;
                return;
            }
            (_cycleTime, _nextBurst) = (0f, 0);
        }
    }

    /// <summary>The bursts and the steady rate of the next <paramref name="span"/> seconds of the cycle, which begin <paramref name="offset"/> seconds into the step.</summary>
    private void EmitWithin(float span, float offset, float dt, in Birthplace birthplace)
    {
        var end = _cycleTime + span;
        while (_nextBurst < _bursts.Length && _bursts[_nextBurst].Time < end)
        {
            var burst = _bursts[_nextBurst++];
            var at = offset + MathF.Max(burst.Time - _cycleTime, 0f);
            for (var k = 0; k < burst.Count; k++)
                Spawn(dt - at, birthplace);
        }
        if (RateOverTime <= 0f || span <= 0f)
            return;
        var credit = _rateCredit + RateOverTime * span;
        var born = (int)credit;
        for (var k = 1; k <= born; k++)
            Spawn(dt - (offset + (k - _rateCredit) / RateOverTime), birthplace);
        _rateCredit = credit - born;
    }

    /// <summary>A particle born <paramref name="age"/> seconds before the end of the step.</summary>
    private void Spawn(float age, in Birthplace birthplace)
    {
        if (_count == _particles.Length)
            return;
        age = MathF.Max(age, 0f);
        var lifetime = StartLifetime.Pick(ref _random);
        if (age >= lifetime)
            return;
        Shape.Sample(ref _random, out var position, out var direction);
        var velocity = direction * StartSpeed.Pick(ref _random);
        if (Space == SimulationSpace.World)
        {
            // Let out where the emitter was at that moment of the step.
            position = Vector3.Transform(position, birthplace.World) - birthplace.Velocity * age;
            velocity = Vector3.Transform(velocity, birthplace.Rotation) + birthplace.Velocity * InheritVelocity;
        }
        var size = StartSize.Pick(ref _random);
        var color = StartColor.Pick(ref _random);
        _particles[_count++] = new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = lifetime,
            StartSize = size,
            Size = size,
            StartColor = color,
            Color = color,
            Rotation = StartRotation.Pick(ref _random) * Euler.Deg2Rad,
            AngularSpeed = AngularSpeed.Pick(ref _random) * Euler.Deg2Rad,
            Axis = _random.OnUnitSphere(),
        };
    }

    /// <summary>Each particle's size and colour at its age, and the bounds round them all.</summary>
    private void Refresh(Matrix4x4 world)
    {
        if (_count == 0)
        {
            Bounds = default;
            return;
        }
        // How far a particle of size 1 reaches from its centre as drawn.
        var reach = RenderMode == ParticleRenderMode.Mesh && Mesh is { } mesh
            ? MathF.Max(mesh.BoundsMin.Length(), mesh.BoundsMax.Length())
            : MathF.Sqrt(0.5f);
        var stretch = RenderMode == ParticleRenderMode.Stretched ? StretchTime : 0f;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            var t = p.Age / p.Lifetime;
            p.Size = p.StartSize * SizeOverLifetime.Evaluate(t);
            p.Color = p.StartColor * ColorOverLifetime.Evaluate(t);
            var extent = new Vector3(p.Size * reach + p.Velocity.Length() * stretch);
            min = Vector3.Min(min, p.Position - extent);
            max = Vector3.Max(max, p.Position + extent);
        }
        Bounds = BoundingSphere.Of(min, max, Space == SimulationSpace.Local ? world : Matrix4x4.Identity);
    }

    /// <summary>The object's place this step, for particles born in world space.</summary>
    private readonly record struct Birthplace(Matrix4x4 World, Quaternion Rotation, Vector3 Velocity);
}
