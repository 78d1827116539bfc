using System.Numerics;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;
using ThrottleRush.Controllers;
using ThrottleRush.Nimbrels.Utils;

namespace ThrottleRush;

/// <summary>
/// The main menu: the player's counts, the daily-reward button once it has been introduced, the hints and
/// the paint and decal prompts, and the operations its buttons are bound to.
/// </summary>
public sealed class MenuScreen : UIBase
{
    private const string ComingSoon = "COMING SOON";
    private const string CoinSound = "event:/UI/coin";

    // The hand's sweep: a turn each way, each followed by a slide across.
    private const float HandTurn = 0.5f;
    private const float HandSlide = 1f;
    private const float HandReach = 280f;
    private const float HandTilt = 35f;
    private const float FirstSlideAt = 0.2f;
    private const float SecondSlideAt = 1.55f;

    public Text? cash;
    public Text? nos;
    public Text? shields;
    public GameObject? dailyRewardOBJ;
    public List<GameObject> objectsToEnable = [];

    /// <summary>Nothing reads it.</summary>
    public List<GameObject> objectsToDisable = [];

    public GameObject? paintTut;
    public GameObject? decalTut;
    public GameObject? tutorialThumb;
    public GameObject? normalThumb;
    public Image? Hand;
    public GameObject? cashVFX;

    private (Vector2 At, Quaternion Turn)? _handRest;

    private static GameData Data => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Generic.OnCurrencyUpdated += HandleOnCurrencyUpdated;
        Events.Generic.OnNosConsumed += HandleOnNosConsumedEvent;
        Events.Generic.OnShieldConsumed += HandleOnShieldConsumedEvent;
        Events.UI.OnPaintTutStart += HandleOnPaintTutStart;
        Events.UI.OnDecalTutStart += HandleOnDecalTutStart;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Generic.OnCurrencyUpdated -= HandleOnCurrencyUpdated;
        Events.Generic.OnNosConsumed -= HandleOnNosConsumedEvent;
        Events.Generic.OnShieldConsumed -= HandleOnShieldConsumedEvent;
        Events.UI.OnPaintTutStart -= HandleOnPaintTutStart;
        Events.UI.OnDecalTutStart -= HandleOnDecalTutStart;
    }

    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        if (gameState != PanelState)
            return;
        var data = Data;
        PopulateUI();
        dailyRewardOBJ?.SetActive(data.dailyReward);
        foreach (var item in objectsToEnable)
            item.SetActive(data.currentLevel >= 1);
        decalTut?.SetActive(data.decalReward && !data.isDecalTut);
        paintTut?.SetActive(data.paintReward && !data.isPaintTut);
        var firstTime = data.currentLevel <= 0;
        tutorialThumb?.SetActive(firstTime);
        normalThumb?.SetActive(!firstTime);
        if (!firstTime)
            EnableHandAnimation();
    }

    private void HandleOnCurrencyUpdated() => PopulateUI();

    private void HandleOnNosConsumedEvent() => nos?.SetTextAnimatedIfChanged(Data.nos);

    private void HandleOnShieldConsumedEvent() => shields?.SetTextAnimatedIfChanged(Data.shields);

    private void HandleOnPaintTutStart()
    {
        if (Data.paintReward && !Data.isPaintTut)
            paintTut?.SetActive(true);
    }

    private void HandleOnDecalTutStart()
    {
        if (Data.decalReward && !Data.isDecalTut)
            decalTut?.SetActive(true);
    }

    // The general number format of the current culture: no thousands separators.
    private void PopulateUI()
    {
        var data = Data;
        cash?.SetTextAnimatedIfChanged(data.cash);
        nos?.SetTextAnimatedIfChanged(data.nos);
        shields?.SetTextAnimatedIfChanged(data.shields);
    }

    /// <summary>Play: straight into the ride, unless a first-time offer is due for this level.</summary>
    public void StartGameplay()
    {
        var data = Data;
        if (data.isFtueCompleted || data.currentLevel <= 0)
            ChangeState(GameState.GamePlay);
        else
            Events.Gameplay.OnRewardFtue?.Invoke(true);
    }

    public void OpenGarage() => ChangeState(GameState.Garage);

    public void OpenDailyRewardPanel() => ChangeState(GameState.DailyReward);

    public void OpenSettings() => ChangeState(GameState.Settings);

    /// <summary>The shop's state is Shop, not Store.</summary>
    public void OpenStore() => ChangeState(GameState.Shop);

    public void OpenMysteryBox() => ChangeState(GameState.MysteryBox);

    public void OpenStarterBundle() => ChangeState(GameState.StarterBundle);

    public void OpenRemoveAds() => ChangeState(GameState.RemoveAds);

    public void OpenChallenges() => Events.Generic.OnNotEnoughResources?.Invoke(ComingSoon);

    public void OpenSeason() => OpenChallenges();

    /// <summary>A rewarded advert that pays this much cash when it reports its reward.</summary>
    public void CashOnAD(int cashAmount) => MediationAdsManager.Instance.ShowAd(AdType.Rewarded, AdReward.Once(() =>
    {
        Data.cash += cashAmount;
        cashVFX?.SetActive(true);
        Events.Generic.OnPlaySound?.Invoke(CoinSound);
        Events.Generic.OnCurrencyUpdated?.Invoke();
    }), true, true);

    /// <summary>
    /// Sweeps the hand to and fro for ever, on game time. The sweep of an earlier entry is killed first and
    /// the hand put back at rest, so entries never stack sweeps and every cycle starts where the last ended.
    /// </summary>
    public void EnableHandAnimation()
    {
        if (Hand is not { } hand)
            return;
        var turn = hand.Transform;
        var rect = hand.RectTransform;
        Tweens.Kill(hand);
        _handRest ??= (rect.AnchoredPosition, turn.LocalRotation);
        (rect.AnchoredPosition, turn.LocalRotation) = _handRest.Value;
        Tweens.Sequence()
            .Append(turn.TweenLocalRotation(new Vector3(0f, 0f, -HandTilt), HandTurn).SetEase(Ease.InOutQuad))
            .Insert(FirstSlideAt, rect.TweenAnchoredPositionX(-HandReach, HandSlide).SetEase(Ease.InSine))
            .Append(turn.TweenLocalRotation(new Vector3(0f, 0f, HandTilt), HandTurn).SetEase(Ease.InOutQuad))
            .Insert(SecondSlideAt, rect.TweenAnchoredPositionX(HandReach, HandSlide).SetEase(Ease.InSine))
            .SetLoops(-1)
            .SetTarget(hand);
    }

    private static void ChangeState(GameState state) => GameStateController.Instance.ChangeGameState(state);
}
