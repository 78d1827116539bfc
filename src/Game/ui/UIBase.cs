using Engine.Objects;

namespace ThrottleRush;

/// <summary>
/// A screen bound to one game state: its root is active exactly while the game is in that state, and
/// its panel animation shows on entering the state and hides on any other. The screen's own object
/// stays active; only its canvas (switched by <see cref="UIManager"/>), root and animation change.
/// </summary>
public abstract class UIBase : Component
{
    public GameState PanelState;
    public GameObject? rootObject;
    public IPanelAnimation? panelAnimation;

    // Bound through the virtual handler, so the most derived override is what runs.
    protected override void OnEnable() => Events.Generic.OnGameStateChanged += HandleOnGameStateChangedEvent;

    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= HandleOnGameStateChangedEvent;

    /// <summary>Overrides run this first, then act only when the new state is <see cref="PanelState"/>.</summary>
    protected virtual void HandleOnGameStateChangedEvent(GameState gameState)
    {
        var shown = gameState == PanelState;
        if (Exists(rootObject))
            rootObject!.SetActive(shown);
        if (shown)
            panelAnimation?.Enable(false);
        else
            panelAnimation?.Disable(false);
    }
}
