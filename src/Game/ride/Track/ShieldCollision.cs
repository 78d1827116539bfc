using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>The shield bubble's hit flash: where a tagged body touched it, fading over half a second of fixed steps.</summary>
public sealed class ShieldCollision : Component
{
    public const string HitPosition = "_HitPosition";
    public const string HitTime = "_HitTime";
    private const float FlashMilliseconds = 500f;

    public string[] _collisionTag = [];
    public Material? mat;
    public float hitTime;

    protected override void Start() => mat = GetComponent<MeshRenderer>()?.Material;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (mat is null || Array.IndexOf(_collisionTag, (collision.Rigidbody?.GameObject ?? collision.GameObject).Tag) < 0)
            return;
        foreach (var contact in collision.Contacts)
        {
            var local = Transform.InverseTransformPoint(contact.Point);
            mat.SetVector(HitPosition, new Vector4(local, 0f));
            hitTime = FlashMilliseconds;
            mat.SetFloat(HitTime, hitTime);
        }
    }

    // Counted down by the fixed step's length once a frame, as the flash always was.
    protected override void Update()
    {
        if (hitTime <= 0f)
            return;
        hitTime = MathF.Max(0f, hitTime - Time.FixedDeltaTime * 1000f);
        mat?.SetFloat(HitTime, hitTime);
    }
}
