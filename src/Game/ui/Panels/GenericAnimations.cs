using ThrottleRush.UIVelko;

namespace ThrottleRush;

/// <summary>A panel that shows itself whenever its object is enabled and hides when it is disabled.</summary>
public sealed class GenericAnimations : Ui_Panel
{
    protected override void OnEnable()
    {
        Enable(true);
        GameObject.SetActive(true);
    }

    protected override void OnDisable() => Disable(true);
}
