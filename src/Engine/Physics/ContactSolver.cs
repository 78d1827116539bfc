/*
 * Turns contact points into velocity changes for the bodies of one step. Begin empties the working
 * arrays, AddBody and Load copy body state into slots, AddContacts derives lever arms, masses and
 * target speeds from those slots, Solve changes the slots in repeated passes, and Read hands back
 * the result. The order matters, because a point keeps values taken from its two slots at the
 * moment it is added. Bodies are only read here, so the caller has to apply what Read returns.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Sequential impulses over the step's contact points: a normal impulse that stops approach (or
/// bounces back above a speed), friction within the normal impulse's cone, and a separate
/// push-out velocity that removes overlap without adding energy to the bodies' real motion.
/// Slot 0 is the static world; kinematic and sleeping bodies are immovable slots with their own motion.
/// </summary>
internal sealed class ContactSolver
{
    private const int Iterations = 10;
    private const int PushIterations = 6;
    private const float BounceThreshold = 1f;
    /// <summary>
    /// Overlap up to this depth gets no push, so resting shapes stay in contact instead of being
    /// driven fully apart.
    /// </summary>
    private const float Slop = 0.005f;
    private const float PushRate = 0.3f;
    private const float MaxPushSpeed = 5f;

    // Sized for a busy ride up front; they still double when a scene needs more.
    private Slot[] _slots = new Slot[256];
    private Point[] _points = new Point[2048];
    private int _slotCount;
    private int _pointCount;

    public void Begin()
    {
        // All zero means no velocity and no inverse mass, so no impulse can move this slot. Its
        // centre at the origin does no harm: lever arms from it only meet zero spin and zero
        // inverse inertia.
        _slots[0] = default;
        _slotCount = 1;
        _pointCount = 0;
    }

    /// <summary>Takes a body's state for this step and returns its slot.</summary>
    public int AddBody(Rigidbody body)
    {
        if (_slotCount == _slots.Length)
            Array.Resize(ref _slots, _slots.Length * 2);
        Load(_slotCount, body);
        // An index stays valid when the array is replaced by a larger one, which a reference into
        // it would not.
        return _slotCount++;
    }

    /// <summary>Reloads a slot, as when a body wakes up halfway through finding contacts.</summary>
    public void Load(int slot, Rigidbody body)
    {
        ref var s = ref _slots[slot];
        // Clears the push velocities too. A body that is neither simulated nor kinematic keeps
        // these zeros and so acts as a motionless, immovable slot.
        s = default;
        s.Center = body.Center;
        if (body.IsSimulated)
        {
            s.V = body.Velocity;
            s.W = body.AngularVelocity;
            s.InverseMass = body.InverseMass;
            s.InverseInertia = body.InverseInertia;
        }
        else if (body.IsKinematic)
        {
            // The inverse mass stays zero, so a kinematic body moves what it hits but takes no
            // impulse itself.
            s.V = body.MotionVelocity;
            s.W = body.MotionAngularVelocity;
        }
    }

    public void Read(int slot, out Vector3 velocity, out Vector3 angularVelocity, out Vector3 push, out Vector3 angularPush)
    {
        ref readonly var s = ref _slots[slot];
        (velocity, angularVelocity, push, angularPush) = (s.V, s.W, s.PushV, s.PushW);
    }

    /// <summary>Adds a manifold between two slots; its normals point toward the first.</summary>
    public void AddContacts(int a, int b, ContactManifold manifold, float friction, float bounciness, float dt)
    {
        for (var i = 0; i < manifold.Count; i++)
        {
            // Growing has to come before the reference below is taken, or the point would be
            // written into the old array.
            if (_pointCount == _points.Length)
                Array.Resize(ref _points, _points.Length * 2);
            ref var p = ref _points[_pointCount++];
            ref readonly var sa = ref _slots[a];
            ref readonly var sb = ref _slots[b];
            var n = manifold.Normal(i);
            var depth = manifold.Depth(i);
            p = default;
            p.A = a;
            p.B = b;
            p.N = n;
            p.RA = manifold.Point(i) - sa.Center;
            p.RB = manifold.Point(i) - sb.Center;
            p.Friction = friction;
            // Zero when neither side can move along the normal, which keeps this point's impulses
            // at zero.
            p.NormalMass = InverseOf(Mass(sa, sb, p.RA, p.RB, n));

            var relative = Relative(sa, sb, p.RA, p.RB);
            var tangent = relative - n * Vector3.Dot(relative, n);
            // The first friction axis follows the sliding direction. Below a sliding speed of
            // about 0.0001 that direction is unreliable, so any axis across the normal serves.
            p.T1 = tangent.LengthSquared() > 1e-8f ? Vector3.Normalize(tangent) : Perpendicular(n);
            p.T2 = Vector3.Cross(n, p.T1);
            p.TangentMass1 = InverseOf(Mass(sa, sb, p.RA, p.RB, p.T1));
            p.TangentMass2 = InverseOf(Mass(sa, sb, p.RA, p.RB, p.T2));

            // A gap may close this step but no further; a hit faster than the threshold bounces.
            var approach = Vector3.Dot(relative, n);
            // Approach is negative while closing. At -4 with bounciness 0.5 the target is 2,
            // provided the gap is crossed within dt. A gap of 0.02 without a bounce and dt 0.01
            // gives -2, the speed that just closes it. Slow touching contacts keep target 0.
            var gap = -depth;
            if (approach < -BounceThreshold && -approach * dt >= gap)
                p.Target = -bounciness * approach;
            else if (gap > 0f)
                p.Target = -gap / dt;
            // Removes a share of the excess overlap per step: depth 0.025 at dt 0.02 gives 0.3 *
            // 0.02 / 0.02 = 0.3. The cap stops deep overlaps from flinging bodies apart.
            p.PushTarget = depth > Slop ? MathF.Min(PushRate * (depth - Slop) / dt, MaxPushSpeed) : 0f;
        }
    }

    public void Solve()
    {
        // Solving one point disturbs others that share a body, so the passes repeat until the
        // errors shrink. The push passes use their own velocities and impulses, so they leave the
        // result of these untouched.
        for (var iteration = 0; iteration < Iterations; iteration++)
        {
            for (var i = 0; i < _pointCount; i++)
                SolvePoint(ref _points[i]);
        }
        for (var iteration = 0; iteration < PushIterations; iteration++)
        {
            for (var i = 0; i < _pointCount; i++)
                SolvePush(ref _points[i]);
        }
    }

    private void SolvePoint(ref Point p)
    {
        ref var a = ref _slots[p.A];
        ref var b = ref _slots[p.B];
        var vn = Vector3.Dot(Relative(a, b, p.RA, p.RB), p.N);
        // The running total is clamped, not the change, so a later pass may take back an earlier
        // push but contacts never pull. With 3 applied and a correction of -5, the total becomes 0
        // and the change -3.
        var total = MathF.Max(p.NormalImpulse + (p.Target - vn) * p.NormalMass, 0f);
        var change = total - p.NormalImpulse;
        p.NormalImpulse = total;
        Apply(ref a, ref b, p.RA, p.RB, p.N * change);

        // Read again because the normal impulse has just changed the velocities; friction also
        // needs the new normal total for its limit.
        var relative = Relative(a, b, p.RA, p.RB);
        var t1 = p.TangentImpulse1 - Vector3.Dot(relative, p.T1) * p.TangentMass1;
        var t2 = p.TangentImpulse2 - Vector3.Dot(relative, p.T2) * p.TangentMass2;
        var limit = p.Friction * p.NormalImpulse;
        var length = MathF.Sqrt(t1 * t1 + t2 * t2);
        // Both axes shrink together, which keeps the friction direction: (3, 4) with limit 2.5
        // becomes (1.5, 2).
        if (length > limit)
        {
            var scale = length > 1e-12f ? limit / length : 0f;
            t1 *= scale;
            t2 *= scale;
        }
        Apply(ref a, ref b, p.RA, p.RB, p.T1 * (t1 - p.TangentImpulse1) + p.T2 * (t2 - p.TangentImpulse2));
        p.TangentImpulse1 = t1;
        p.TangentImpulse2 = t2;
    }

    /// <summary>
    /// Same clamped total as the normal impulse, but on PushV and PushW only, with no friction and
    /// no bounce.
    /// </summary>
    private void SolvePush(ref Point p)
    {
        ref var a = ref _slots[p.A];
        ref var b = ref _slots[p.B];
        var vn = Vector3.Dot(a.PushV + Vector3.Cross(a.PushW, p.RA) - b.PushV - Vector3.Cross(b.PushW, p.RB), p.N);
        var total = MathF.Max(p.PushImpulse + (p.PushTarget - vn) * p.NormalMass, 0f);
        var impulse = p.N * (total - p.PushImpulse);
        p.PushImpulse = total;
        a.PushV += a.InverseMass * impulse;
        a.PushW += Vector3.TransformNormal(Vector3.Cross(p.RA, impulse), a.InverseInertia);
        b.PushV -= b.InverseMass * impulse;
        b.PushW -= Vector3.TransformNormal(Vector3.Cross(p.RB, impulse), b.InverseInertia);
    }

    /// <summary>
    /// Gives the impulse to the first slot and its opposite to the second, so momentum is kept
    /// between two free bodies. The inverse inertia must be in the same axes as the contact points.
    /// </summary>
    private static void Apply(ref Slot a, ref Slot b, Vector3 ra, Vector3 rb, Vector3 impulse)
    {
        a.V += a.InverseMass * impulse;
        a.W += Vector3.TransformNormal(Vector3.Cross(ra, impulse), a.InverseInertia);
        b.V -= b.InverseMass * impulse;
        b.W -= Vector3.TransformNormal(Vector3.Cross(rb, impulse), b.InverseInertia);
    }

    /// <summary>
    /// Velocity of the first body's contact point minus the second's; along the normal, a positive
    /// value means separating.
    /// </summary>
    private static Vector3 Relative(in Slot a, in Slot b, Vector3 ra, Vector3 rb) =>
        a.V + Vector3.Cross(a.W, ra) - b.V - Vector3.Cross(b.W, rb);

    /// <summary>The inverse of the pair's effective mass along a direction at the contact.</summary>
    private static float Mass(in Slot a, in Slot b, Vector3 ra, Vector3 rb, Vector3 direction)
    {
        var ca = Vector3.Cross(ra, direction);
        var cb = Vector3.Cross(rb, direction);
        // Inverse mass is held per axis, so each axis is weighted by the squared direction
        // component; an axis with zero inverse mass adds nothing.
        return Vector3.Dot(direction * direction, a.InverseMass + b.InverseMass) +
               Vector3.Dot(ca, Vector3.TransformNormal(ca, a.InverseInertia)) +
               Vector3.Dot(cb, Vector3.TransformNormal(cb, b.InverseInertia));
    }

    private static float InverseOf(float k) => k > 1e-12f ? 1f / k : 0f;

    /// <summary>
    /// Crossing with an axis nearly parallel to n would give almost zero length, so an n close to X
    /// uses Y instead.
    /// </summary>
    private static Vector3 Perpendicular(Vector3 n) =>
        Vector3.Normalize(Vector3.Cross(n, MathF.Abs(n.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));

    private struct Slot
    {
        public Vector3 Center, V, W, PushV, PushW, InverseMass;
        public Matrix4x4 InverseInertia;
    }

    /// <summary>
    /// Holds slot indexes, directions, lever arms from each centre and the impulse totals, which
    /// start at zero each time a point is added.
    /// </summary>
    private struct Point
    {
        public int A, B;
        public Vector3 N, T1, T2, RA, RB;
        public float NormalMass, TangentMass1, TangentMass2, Friction, Target, PushTarget;
        public float NormalImpulse, TangentImpulse1, TangentImpulse2, PushImpulse;
    }
}
