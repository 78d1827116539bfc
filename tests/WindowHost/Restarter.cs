using Engine.Objects;
using Engine.Runtime;

namespace WindowHost;

/// <summary>Switches its object off and on again every so many seconds of game time, as the ride does with a spark on each hit.</summary>
public sealed class Restarter : Component
{
    private float _elapsed;

    public float Interval { get; set; } = 1f;

    protected override void Update()
    {
        _elapsed += Time.DeltaTime;
        if (_elapsed < Interval)
            return;
        _elapsed = 0f;
        GameObject.SetActive(false);
        GameObject.SetActive(true);
    }
}
