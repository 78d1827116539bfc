using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using ThrottleRush;

namespace Game.Tests.Ride;

/// <summary>On a shield bubble, after its hit flash: every collision it is told of, with the flash as it stands then.</summary>
internal sealed class ShieldHits : Component
{
    public List<(string Other, float HitTime, Vector4 Position)> Hits { get; } = [];

    protected override void OnCollisionEnter(Collision collision)
    {
        var shield = GetComponent<ShieldCollision>()!;
        Hits.Add((collision.GameObject.Name, shield.hitTime, shield.mat?.GetVector(HitFlash.PositionName) ?? default));
    }
}
