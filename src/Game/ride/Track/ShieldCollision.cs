using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>The shield bubble's hit flash: where a tagged body touched it, fading over half a second of fixed steps.</summary>
public sealed class ShieldCollision : Component
{
    public const float FlashMilliseconds = 500f;

    public string[] _collisionTag = [];
    public Material? mat;
    public float hitTime;

    protected override void Start() => mat = GetComponent<MeshRenderer>()?.Material;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (mat is null || Array.IndexOf(_collisionTag, (collision.Rigidbody?.GameObject ?? collision.GameObject).Tag) < 0)
            return;
        var contacts = collision.Contacts;
        for (var i = 0; i < contacts.Count; i++)
        {
            var local = Transform.InverseTransformPoint(contacts[i].Point);
            mat.SetVector(HitFlash.PositionName, new Vector4(local, 0f));
            hitTime = FlashMilliseconds;
            mat.SetFloat(HitFlash.TimeName, hitTime);
        }
    }

    // By the fixed step's length once a frame, so a flash lasts as many frames at any frame rate.
    protected override void Update()
    {
        if (hitTime <= 0f)
            return;
        hitTime = MathF.Max(0f, hitTime - Time.FixedDeltaTime * 1000f);
        mat?.SetFloat(HitFlash.TimeName, hitTime);
    }
}
