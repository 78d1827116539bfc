using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>
/// A laser shot: flies straight to its target point, leaves a hit effect on a wall it strikes, and
/// goes on any contact or after five seconds.
/// </summary>
public sealed class LaserBullet : Component
{
    private const float Lifetime = 5f;
    // Points this close to the origin count as the origin.
    private const float SamePointSquared = 1e-10f;

    public string _wallTags = "";
    public Template? _hitParticle;
    public float _speed;
    public Vector3 targetPos;
    public Rigidbody? rb;

    protected override void Awake()
    {
        rb = GetComponent<Rigidbody>();
        Destroy(GameObject, Lifetime);
    }

    /// <summary>Sets where the shot flies; the origin means there was nothing to aim at, and the shot goes at once.</summary>
    public void GetPoint(Vector3 point)
    {
        if (point.LengthSquared() < SamePointSquared)
        {
            Destroy(GameObject);
            return;
        }
        targetPos = point;
    }

    // A fixed distance per frame, whatever the game clock does.
    protected override void Update() =>
        Transform.Position = MoveTowards(Transform.Position, targetPos, _speed * Time.FixedDeltaTime);

    protected override void OnCollisionEnter(Collision collision)
    {
        var struck = collision.Rigidbody?.GameObject ?? collision.GameObject;
        if (struck.CompareTag(_wallTags))
        {
            Log.Info("Wall Hit");
            _hitParticle?.Instantiate(Transform.Position, Quaternion.Identity, struck.Transform);
        }
        Destroy(GameObject);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var way = to - from;
        var distance = way.Length();
        return distance <= maxStep || distance == 0f ? to : from + way / distance * maxStep;
    }
}
