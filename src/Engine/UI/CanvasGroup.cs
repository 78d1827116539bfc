using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Fades and switches a whole UI subtree: its alpha multiplies the alpha of every graphic below,
/// with the alphas of groups above; a group that is not interactable disables the buttons below,
/// and one that does not block ray casts lets the pointer through all of them.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    internal static float AlphaAt(Transform transform)
    {
        var alpha = 1f;
        for (var t = transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
                alpha *= group._alpha;
        return alpha;
    }

    internal static bool InteractableAt(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, Interactable: false })
                return false;
        return true;
    }
}
