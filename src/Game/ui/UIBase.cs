using Engine.Objects;

namespace ThrottleRush;

/// <summary>
/// A screen bound to one game state: its root is active exactly while the game is in that state, and
/// its panel shows on entering the state and hides on any other. The screen's own object stays
/// active; only its canvas (switched by <see cref="UIManager"/>), root and panel change.
/// </summary>
public abstract class UIBase : UIVelko.Ui_Panel
{
    public GameState PanelState;
    public GameObject? rootObject;

    // Bound through the virtual handler, so the most derived override is what runs. The panel's own
    // enabled step (its autostart) is not the screen's: the state decides when a screen shows.
    protected override void OnEnable() => Events.Generic.OnGameStateChanged += HandleOnGameStateChangedEvent;

    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= HandleOnGameStateChangedEvent;

    /// <summary>Overrides run this first, then act only when the new state is <see cref="PanelState"/>.</summary>
    protected virtual void HandleOnGameStateChangedEvent(GameState gameState)
    {
        var shown = gameState == PanelState;
        if (Exists(rootObject))
            rootObject!.SetActive(shown);
        if (shown)
            Enable(false);
        else
            Disable(false);
    }
}
