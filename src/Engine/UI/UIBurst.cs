using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// A one-shot effect: each time its object is switched on it throws one burst of the particles beside it, and
/// it switches its object off again once the last of them has died, so the next showing throws another.
/// </summary>
public sealed class UIBurst : Component
{
    private UIParticles? _particles;

    public int Count { get; set; } = 24;

    protected internal override void Awake() => _particles = GetComponent<UIParticles>();

    protected internal override void OnEnable() => _particles?.Emit(Count);

    protected internal override void LateUpdate()
    {
        if (_particles is null || _particles.Particles.IsEmpty)
            GameObject.SetActive(false);
    }
}
