using Engine.Objects;

namespace Engine.Animation;

/// <summary>A humanoid rig's bones, found by their names anywhere under its root (the first in depth-first order).</summary>
internal sealed class HumanBones
{
    public static readonly int Count = Enum.GetValues<HumanBodyBones>().Length;

    private static readonly Dictionary<string, HumanBodyBones> ByName =
        Enum.GetValues<HumanBodyBones>().ToDictionary(static bone => bone.ToString());

    private readonly Transform?[] _bones = new Transform?[Count];

    public HumanBones(Transform root)
    {
        for (var i = 0; i < root.ChildCount; i++)
            Search(root.GetChild(i));
    }

    public Transform? this[HumanBodyBones bone] => _bones[(int)bone];

    /// <summary>A rig counts as humanoid once it has hips.</summary>
    public bool IsHuman => _bones[(int)HumanBodyBones.Hips] is not null;

    private void Search(Transform transform)
    {
        if (ByName.TryGetValue(transform.GameObject.Name, out var bone))
            _bones[(int)bone] ??= transform;
        for (var i = 0; i < transform.ChildCount; i++)
            Search(transform.GetChild(i));
    }
}
