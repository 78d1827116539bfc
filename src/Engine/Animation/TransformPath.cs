using Engine.Objects;

namespace Engine.Animation;

/// <summary>Finds a transform under a root by a path of child names, "Chest/LeftUpperArm"; empty is the root.</summary>
internal static class TransformPath
{
    public static Transform? Find(Transform root, string path)
    {
        var current = root;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan(range);
            if (name.IsEmpty)
                continue;
            current = Child(current, name);
            if (current is null)
                return null;
        }
        return current;
    }

    private static Transform? Child(Transform parent, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            if (name.SequenceEqual(parent.GetChild(i).GameObject.Name))
                return parent.GetChild(i);
        return null;
    }
}
