using System.Numerics;
using Engine.Runtime;

namespace Engine.Physics;

/// <summary>
/// The world's colliders and bodies, stepped in each fixed step: poses are read (a kinematic
/// body's motion, a teleport), forces and gravity change the velocities, solid contacts are found
/// and solved, dynamic bodies move and write their transforms, triggers are swept along each moving
/// collider's path, and the step's contacts are delivered. A pair is tested only when at least one
/// side has a body and the collision matrix lets their layers meet; colliders of one body never
/// meet each other. A pair with a probe is found as solids and reported, never solved. Pairs and
/// rays are looked for only among the colliders near them (<see cref="BroadPhase"/>), so a step
/// costs what the moving colliders meet, not how many there are. A static collider that has moved
/// is filed again at the next step; from then on it is a candidate for every look.
/// </summary>
internal sealed class PhysicsWorld : ILoopSystem
{
    /// <summary>Shapes this close count as touching, so resting contacts hold steady.</summary>
    private const float ContactAllowance = 0.01f;

    /// <summary>The furthest ahead contacts are looked for, however fast a shape goes.</summary>
    private const float MaxReach = 1f;

    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _moving = [];
    private readonly List<Collider> _static = [];
    private readonly List<Rigidbody> _bodies = [];
    private readonly List<Collider>[] _movingByLayer = Enumerable.Range(0, 32).Select(_ => new List<Collider>()).ToArray();
    // Room for what a crowd and a whole road ask for, so a look allocates nothing.
    private readonly List<Collider> _nearStatic = new(256);
    private readonly List<Collider> _nearMoving = new(256);
    private readonly BroadPhase _broad = new();
    private readonly ContactManifold _manifold = new();
    private readonly ContactGenerator _generator = new();
    private readonly ContactSolver _solver = new();
    private readonly ContactReporter _reporter = new();
    private bool _bindingsDirty;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);
    public CollisionMatrix Matrix { get; } = new();

    public void Add(Collider collider)
    {
        collider.Simulation = this;
        _colliders.Add(collider);
        collider.RefreshPose();
        collider.SweepOrigin = collider.TriggerBox.Center;
        _bindingsDirty = true;
    }

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _broad.Remove(collider);
        _reporter.Drop(collider);
        collider.Simulation = null;
        collider.Body = null;
        _bindingsDirty = true;
    }

    public void Add(Rigidbody body)
    {
        body.Simulation = this;
        body.Place();
        _bodies.Add(body);
        _bindingsDirty = true;
    }

    public void Remove(Rigidbody body)
    {
        _bodies.Remove(body);
        body.Simulation = null;
        body.Colliders.Clear();
        _bindingsDirty = true;
    }

    /// <summary>Ties each collider to the nearest enabled body above it, after any collider or body came or went.</summary>
    public void EnsureBindings()
    {
        if (!_bindingsDirty)
            return;
        _bindingsDirty = false;
        foreach (var body in _bodies)
            body.Colliders.Clear();
        _moving.Clear();
        _static.Clear();
        foreach (var list in _movingByLayer)
            list.Clear();
        foreach (var collider in _colliders)
        {
            var body = collider is MeshCollider ? null : BodyOf(collider);
            if (body != collider.Body)
            {
                collider.Body = body;
                collider.RefreshPose();
                collider.SweepOrigin = collider.TriggerBox.Center;
            }
            if (body is null)
            {
                collider.Order = _static.Count;
                _static.Add(collider);
                collider.RefreshPose();
                _broad.Place(collider);
            }
            else
            {
                collider.Order = _moving.Count;
                _moving.Add(collider);
                _movingByLayer[collider.Layer].Add(collider);
                _broad.Remove(collider);
                body.Colliders.Add(collider);
            }
        }
    }

    private Rigidbody? BodyOf(Collider collider)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody body && body.Simulation == this)
                    return body;
            }
        }
        return null;
    }

    public void FixedStep() => Step(Time.FixedDeltaTime);

    private void Step(float dt)
    {
        if (dt <= 0f)
            return;
        _reporter.BeginStep();
        EnsureBindings();
        foreach (var body in _bodies)
            body.ApplyMoves();
        foreach (var collider in _moving)
            collider.RefreshPose();
        foreach (var collider in _static)
            if (collider.RefreshPose())
                Refile(collider);
        _solver.Begin();
        foreach (var body in _bodies)
        {
            body.Sync(dt);
            body.ApplyForces(Gravity, dt);
            body.Slot = -1;
            body.Touching = false;
        }

        foreach (var collider in _moving)
            collider.Reach = ReachOf(collider, dt);
        FindSolidContacts(dt);
        _solver.Solve();

        foreach (var body in _bodies)
        {
            if (body.IsSimulated)
            {
                if (body.Slot >= 0)
                {
                    _solver.Read(body.Slot, out var velocity, out var angularVelocity, out var push, out var angularPush);
                    body.Advance(velocity, angularVelocity, push, angularPush, dt);
                }
                else
                {
                    body.Advance(body.Velocity, body.AngularVelocity, Vector3.Zero, Vector3.Zero, dt);
                }
            }
            else if (body.IsSleeping && !body.Touching)
            {
                // Whatever held it up has gone.
                body.WakeUp();
            }
        }

        foreach (var collider in _moving)
            collider.RefreshPose();
        FindTriggerContacts();
        foreach (var collider in _moving)
            collider.SweepOrigin = collider.TriggerBox.Center;
        _reporter.EndStep();
    }

    private static readonly Func<Collider, Bounds> SolidReach = c => c.WorldBounds.Expand(ContactAllowance + c.Reach);
    private static readonly Func<Collider, Bounds> StepSweep = c => c.WorldBounds.SweptBack(c.TriggerBox.Center - c.SweepOrigin);

    // A static collider seen moving is looked at by every look from then on, wherever it goes.
    private void Refile(Collider collider) => _broad.PlaceEverywhere(collider);

    // The static and moving colliders (those after the moving one given) that may meet the box.
    private void Near(Bounds box, int after) => _broad.Near(box, _nearStatic, _nearMoving, after);

    private void FindSolidContacts(float dt)
    {
        _broad.FileMoving(_moving, SolidReach);
        for (var i = 0; i < _moving.Count; i++)
        {
            var a = _moving[i];
            var near = a.WorldBounds.Expand(ContactAllowance + a.Reach);
            Near(near, i);
            foreach (var b in _nearStatic)
            {
                if (MeetAsSolids(a, b) && Matrix.Collides(a.Layer, b.Layer) && near.Intersects(b.WorldBounds))
                    Solid(a, b, dt);
            }
            foreach (var b in _nearMoving)
            {
                if (MeetAsSolids(a, b) && b.Body != a.Body && Matrix.Collides(a.Layer, b.Layer) && near.Intersects(b.WorldBounds.Expand(b.Reach)))
                    Solid(a, b, dt);
            }
        }
    }

    /// <summary>A pair collides unless a trigger is in it; a probe collides with triggers too.</summary>
    private static bool MeetAsSolids(Collider a, Collider b) => a.IsProbe || b.IsProbe || !(a.IsTrigger || b.IsTrigger);

    /// <summary>Looking ahead by the distance a shape covers in the step keeps fast bodies from sinking in before they are stopped.</summary>
    private static float ReachOf(Collider collider, float dt)
    {
        var body = collider.Body!;
        var velocity = body.IsKinematic ? body.MotionVelocity : body.Velocity;
        var turning = body.IsKinematic ? body.MotionAngularVelocity : body.AngularVelocity;
        var speed = velocity.Length() + turning.Length() * collider.WorldBounds.Extents.Length();
        return MathF.Min(speed * dt, MaxReach);
    }

    private void Solid(Collider a, Collider b, float dt)
    {
        _generator.Collide(a, b, ContactAllowance + a.Reach + b.Reach, _manifold);
        if (_manifold.Count == 0)
            return;
        var bodyA = a.Body!;
        var bodyB = b.Body;
        var probe = a.IsProbe || b.IsProbe;
        if (bodyB is not null && !probe)
        {
            WakeIfPushed(bodyA, bodyB);
            WakeIfPushed(bodyB, bodyA);
        }
        if (!probe && (bodyA.IsSimulated || bodyB is { IsSimulated: true }))
        {
            _solver.AddContacts(SlotOf(bodyA), bodyB is null ? 0 : SlotOf(bodyB), _manifold,
                (a.Friction + b.Friction) * 0.5f, (a.Bounciness + b.Bounciness) * 0.5f, dt);
        }
        // What touches now or within the step is reported; gaps seen ahead only steer the solver.
        var velocityA = bodyA.ContactVelocity;
        var velocityB = bodyB?.ContactVelocity ?? Vector3.Zero;
        _manifold.KeepTouching(ContactAllowance, velocityA - velocityB, dt);
        if (_manifold.Count == 0)
            return;
        if (!probe)
        {
            bodyA.Touching = true;
            if (bodyB is not null)
                bodyB.Touching = true;
        }
        _reporter.TouchSolid(a, b, _manifold, velocityA, velocityB);
    }

    private void WakeIfPushed(Rigidbody body, Rigidbody by)
    {
        if (!body.IsSleeping || !by.IsMoving)
            return;
        body.WakeUp();
        // It may have joined the solver asleep in an earlier pair.
        if (body.Slot >= 0)
            _solver.Load(body.Slot, body);
    }

    private int SlotOf(Rigidbody body)
    {
        if (body.Slot < 0)
            body.Slot = _solver.AddBody(body);
        return body.Slot;
    }

    private void FindTriggerContacts()
    {
        _broad.FileMoving(_moving, StepSweep);
        for (var i = 0; i < _moving.Count; i++)
        {
            var a = _moving[i];
            var motion = a.TriggerBox.Center - a.SweepOrigin;
            var swept = a.WorldBounds.SweptBack(motion);
            Near(swept, i);
            foreach (var b in _nearStatic)
            {
                if (!MeetAsSolids(a, b) && b is not MeshCollider && Matrix.Collides(a.Layer, b.Layer) && swept.Intersects(b.WorldBounds))
                    Trigger(a, motion, b);
            }
            foreach (var b in _nearMoving)
            {
                if (MeetAsSolids(a, b) || b.Body == a.Body || !Matrix.Collides(a.Layer, b.Layer))
                    continue;
                // Swept in b's frame of motion.
                var relative = motion - (b.TriggerBox.Center - b.SweepOrigin);
                if (a.WorldBounds.SweptBack(relative).Intersects(b.WorldBounds))
                    Trigger(a, relative, b);
            }
        }
    }

    private void Trigger(Collider a, Vector3 motion, Collider b)
    {
        var box = a.TriggerBox;
        var other = b.TriggerBox;
        if (!OrientedBox.SweptOverlap(box, motion, other))
            return;
        var endsInside = motion == Vector3.Zero || OrientedBox.SweptOverlap(box, Vector3.Zero, other);
        _reporter.TouchTrigger(a, b, endsInside);
    }

    /// <summary>The nearest collider the ray meets within its range among the layers of the mask.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers)
    {
        hit = default;
        if (!TryRay(origin, direction, maxDistance, out var ray))
            return false;
        var best = maxDistance;
        var found = false;
        foreach (var collider in Along(ray, maxDistance, layerMask))
        {
            if (!Meets(collider, ray, best, layerMask, hitTriggers, out var distance, out var normal))
                continue;
            best = distance;
            hit = new RaycastHit(ray.At(distance), normal, distance, collider);
            found = true;
        }
        return found;
    }

    /// <summary>Every collider the ray meets within its range among the layers of the mask, as many as the span holds.</summary>
    public int RaycastNonAlloc(Vector3 origin, Vector3 direction, Span<RaycastHit> hits, float maxDistance, int layerMask, bool hitTriggers)
    {
        if (!TryRay(origin, direction, maxDistance, out var ray))
            return 0;
        var count = 0;
        foreach (var collider in Along(ray, maxDistance, layerMask))
        {
            if (count == hits.Length)
                break;
            if (Meets(collider, ray, maxDistance, layerMask, hitTriggers, out var distance, out var normal))
                hits[count++] = new RaycastHit(ray.At(distance), normal, distance, collider);
        }
        return count;
    }

    /// <summary>
    /// The colliders a ray may meet: the static ones near its path (all of them for a ray too long
    /// to look up by cells), then the moving ones on the mask's layers, wherever they have got to.
    /// </summary>
    private RayCandidates Along(in Ray ray, float maxDistance, int layerMask)
    {
        EnsureBindings();
        var path = new Bounds(Vector3.Min(ray.Origin, ray.At(maxDistance)), Vector3.Max(ray.Origin, ray.At(maxDistance)));
        if (BroadPhase.Fits(path))
            _broad.NearStatic(path, _nearStatic);
        else
        {
            _nearStatic.Clear();
            _nearStatic.AddRange(_static);
        }
        return new RayCandidates(_nearStatic, _movingByLayer, layerMask);
    }

    /// <summary>The ray's candidates, walked without allocating.</summary>
    private readonly struct RayCandidates(List<Collider> statics, List<Collider>[] movingByLayer, int layerMask)
    {
        public Enumerator GetEnumerator() => new(statics, movingByLayer, layerMask);

        public struct Enumerator(List<Collider> statics, List<Collider>[] movingByLayer, int layerMask)
        {
            private int _layer = -1;
            private int _index = -1;
            private List<Collider> _list = statics;

            public Collider Current => _list[_index];

            public bool MoveNext()
            {
                while (++_index >= _list.Count)
                {
                    do
                    {
                        if (++_layer >= movingByLayer.Length)
                            return false;
                    }
                    while ((layerMask & (1 << _layer)) == 0);
                    (_list, _index) = (movingByLayer[_layer], -1);
                }
                return true;
            }
        }
    }

    private static bool TryRay(Vector3 origin, Vector3 direction, float maxDistance, out Ray ray)
    {
        ray = default;
        var length = direction.Length();
        if (!(length > 1e-12f) || !(maxDistance > 0f) || !float.IsFinite(length))
            return false;
        ray = new Ray(origin, direction / length);
        return true;
    }

    private static bool Meets(Collider collider, in Ray ray, float maxDistance, int layerMask, bool hitTriggers, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, default);
        if ((layerMask & (1 << collider.Layer)) == 0 || (collider.IsTrigger && !hitTriggers))
            return false;
        collider.RefreshPose();
        return collider.WorldBounds.IntersectsRay(ray, maxDistance, out _) && collider.Raycast(ray, maxDistance, out distance, out normal);
    }
}
