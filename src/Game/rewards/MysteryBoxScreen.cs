using System.Globalization;
using Engine.Objects;
using Engine.Runtime;
using Engine.UI;
using ThrottleRush.Controllers;
using ThrottleRush.Nimbrels.Utils;

namespace ThrottleRush;

/// <summary>
/// A row of closed boxes, each paying a random amount of cash: the first box of a showing is free, every
/// further one costs a rewarded advert. Shown in MysteryBox, and as a copy on the reward overlay. A panel
/// pays only for its own boxes, so a claim on one copy is paid once. Its exit leads through an interstitial
/// to the garage, once, and closes the overlay.
/// </summary>
public sealed class MysteryBoxScreen : UIBase
{
    private const string PurchaseSound = "event:/UI/purchase";

    public Text? cash;
    public Text? nos;
    public Text? shields;
    public Text? mysteryRewardTxt;
    public GameObject? noThanksBtn;
    public GameObject? qMarkIcon;

    private readonly List<int> _rewards = [75, 105, 150, 180, 250, 500];
    private readonly List<MysteryBoxButton> _boxes = [];
    private bool _leaving;

    protected override void OnEnable()
    {
        base.OnEnable();
        qMarkIcon?.SetActive(true);
        mysteryRewardTxt?.GameObject.SetActive(false);
        Events.UI.OnMysteryBoxClaimed += HandleOnMysteryBoxClaimed;
        PopulateUI();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.UI.OnMysteryBoxClaimed -= HandleOnMysteryBoxClaimed;
    }

    public void PopulateUI()
    {
        var data = DataManager.Instance.gameData;
        cash?.SetTextAnimatedIfChanged(data.cash);
        nos?.SetTextAnimatedIfChanged(data.nos);
        shields?.SetTextAnimatedIfChanged(data.shields);
        noThanksBtn?.SetActive(true);
    }

    public void ClaimMysteryBox(int index) => Events.UI.OnMysteryBoxClaimed?.Invoke(index);

    public void ClaimMysteryBoxViaAD(int index) =>
        MediationAdsManager.Instance.ShowAd(AdType.Rewarded,
            AdReward.Once(() => Events.UI.OnMysteryBoxClaimed?.Invoke(index)), true, true);

    /// <summary>The exit: an interstitial, then the garage; a second tap while it runs does nothing.</summary>
    public void OpenGarage()
    {
        if (_leaving)
            return;
        _leaving = true;
        MediationAdsManager.Instance.ShowAd(AdType.Interstitial, AdContinuation.OnFirstEnd(() =>
        {
            _leaving = false;
            Events.Gameplay.OnRewardFtue?.Invoke(false);
            GameStateController.Instance.ChangeGameState(GameState.Garage);
        }), true, true);
    }

    private void HandleOnMysteryBoxClaimed(int value)
    {
        if (!OwnsBox(value))
            return;
        qMarkIcon?.SetActive(false);
        var amount = _rewards[GameRandom.Range(0, _rewards.Count)];
        DataManager.Instance.gameData.cash += amount;
        if (mysteryRewardTxt is not null)
        {
            // Off and on again, so its appearance starts over.
            mysteryRewardTxt.GameObject.SetActive(false);
            mysteryRewardTxt.GameObject.SetActive(true);
            mysteryRewardTxt.Value = amount.ToString(CultureInfo.CurrentCulture);
        }
        PopulateUI();
        Events.Generic.OnPlaySound?.Invoke(PurchaseSound);
        Events.Generic.OnCurrencyUpdated?.Invoke();
        Events.UI.OnMysteryBoxVFX?.Invoke(value, amount);
    }

    private bool OwnsBox(int index)
    {
        _boxes.Clear();
        GameObject.GetComponentsInChildren(_boxes, includeInactive: true);
        foreach (var box in _boxes)
            if (box.index == index)
                return true;
        return false;
    }
}
