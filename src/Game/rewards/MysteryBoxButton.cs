/*
 * Swaps a box between its three looks on the claim event that all enabled boxes hear. The claimed
 * box opens and the unopened ones turn from free to advert, so one claim ends the free choice.
 * Enabling the object or entering MysteryBox closes it again; MysteryBoxScreen pays the cash.
 */
using Engine.Objects;
using Engine.UI;

namespace ThrottleRush;

/// <summary>One mystery box: closed and free, closed for an advert, or open once claimed in this showing.</summary>
public sealed class MysteryBoxButton : Component
{
    private const string CoinSound = "event:/UI/coin";

    /// <summary>
    /// MysteryBoxScreen pays a claim only when a box beneath it carries this number.
    /// </summary>
    public int index;
    public GameObject? claimableState;
    public GameObject? adState;
    public GameObject? openedState;
    public GameObject? cashVFX;
    public Text? rewardVFX;

    /// <summary>
    /// Survives later claims of other boxes, so an opened box stays open until the next reset.
    /// </summary>
    private bool _isClaimed;

    protected override void OnEnable()
    {
        ResetButtonState();
        Events.Generic.OnGameStateChanged += HandleOnGameStateChangedEvent;
        Events.UI.OnMysteryBoxClaimed += HandleOnMysteryBoxClaimedEvent;
        Events.UI.OnMysteryBoxVFX += HandleOnMysteryBoxVFX;
        rewardVFX?.GameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        Events.Generic.OnGameStateChanged -= HandleOnGameStateChangedEvent;
        Events.UI.OnMysteryBoxClaimed -= HandleOnMysteryBoxClaimedEvent;
        Events.UI.OnMysteryBoxVFX -= HandleOnMysteryBoxVFX;
    }

    private void HandleOnGameStateChangedEvent(GameState gameState)
    {
        // Covers a new showing for which the object stayed enabled, so OnEnable did not run.
        if (gameState == GameState.MysteryBox)
            ResetButtonState();
    }

    public void ResetButtonState()
    {
        _isClaimed = false;
        claimableState?.SetActive(true);
        adState?.SetActive(false);
        openedState?.SetActive(false);
    }

    private void HandleOnMysteryBoxClaimedEvent(int claimed)
    {
        if (claimed == index)
        {
            _isClaimed = true;
            cashVFX?.SetActive(true);
            Events.Generic.OnPlaySound?.Invoke(CoinSound);
        }
        // Runs for other boxes' claims too: when box 2 is claimed, an unopened box 0 now asks for
        // an advert.
        PopulateUI();
    }

    private void PopulateUI()
    {
        claimableState?.SetActive(false);
        openedState?.SetActive(_isClaimed);
        adState?.SetActive(!_isClaimed);
    }

    private void HandleOnMysteryBoxVFX(int claimed, int reward) => rewardVFX?.GameObject.SetActive(false);
}
