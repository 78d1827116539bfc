using Engine.Objects;

namespace WindowHost;

/// <summary>Sends out one burst of its particles on the first frame, as a counter does when coins come in.</summary>
public sealed class CoinBurst : Component
{
    public int Count { get; set; }

    protected override void Start() => GetComponent<Engine.UI.UIParticles>()!.Emit(Count);
}
