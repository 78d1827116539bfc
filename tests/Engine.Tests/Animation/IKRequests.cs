using Engine.Animation;
using Engine.Objects;

namespace Engine.Tests.Animation;

/// <summary>Sets IK goals through a test's action in each IK pass, and notes the layers it was asked for.</summary>
internal sealed class IKRequests : Component
{
    public Action<Animator>? Goals { get; set; }
    public List<int> Layers { get; } = [];
    public bool NoteLayers { get; set; } = true;

    protected override void OnAnimatorIK(int layerIndex)
    {
        if (NoteLayers)
            Layers.Add(layerIndex);
        Goals?.Invoke(GetComponent<Animator>()!);
    }
}
