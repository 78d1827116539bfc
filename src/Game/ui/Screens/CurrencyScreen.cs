using System.Globalization;
using Engine.UI;

namespace ThrottleRush;

/// <summary>
/// A screen that shows the player's cash, nitro and shield counts and keeps them current while anything changes
/// them, in every state; back leads to the menu through an interstitial. The shop and the starter bundle are
/// this code over different content.
/// </summary>
public abstract class CurrencyScreen : UIBase
{
    public Text? cashText;
    public Text? nitroText;
    public Text? shieldText;

    /// <summary>The back button; bound in the scene, read by no code.</summary>
    public Button? backBtn;

    // The raise makes every counter of the game refresh once, as each of these screens is enabled.
    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Generic.OnCurrencyUpdated += HandleOnCurrencyUpdated;
        Events.Generic.OnCurrencyUpdated?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Generic.OnCurrencyUpdated -= HandleOnCurrencyUpdated;
    }

    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        if (gameState == PanelState)
            HandleOnCurrencyUpdated();
    }

    public void HandleOnCurrencyUpdated()
    {
        var data = DataManager.Instance.gameData;
        if (Exists(cashText))
            cashText!.Value = data.cash.ToString(CultureInfo.CurrentCulture);
        if (Exists(nitroText))
            nitroText!.Value = data.nos.ToString(CultureInfo.CurrentCulture);
        if (Exists(shieldText))
            shieldText!.Value = data.shields.ToString(CultureInfo.CurrentCulture);
    }

    public void OpenMenu() => AdContinuation.InterstitialThen(GameState.Menu);
}
