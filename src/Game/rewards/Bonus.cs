using System.Globalization;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;
using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>
/// The end-of-level bonus bar on the reward overlay. Each showing fills it one step; a full bar opens the
/// reward panel, which pays the bonus for free or for a rewarded advert. Then the flow goes on to the garage,
/// the menu or, once the first-time schedule is finished and the next level is a third one, a mystery box.
/// Each showing acts on its first exit only.
/// </summary>
public sealed class Bonus : Component
{
    private const float Increment = 0.2f;
    private const float AnimationDuration = 1.0f;
    private const float PayoutDelay = 2f;
    private const float NotFullDelay = 3f;
    private const float DrainPause = 0.5f;
    private const float DrainDuration = 0.5f;
    private const string PercentFormat = "0'%'";

    public Image? fillerImg;
    public Text? fillerPercentage;
    public int reward;
    public GameObject? rewardScreen;
    public GameObject? noThanksBtn;
    public GameObject? freeCashBtn;
    public GameObject? rewardedCashBtn;
    public Text? rewardAmount;
    public GameObject? adRewardVFX;

    private bool _exited;

    private static GameData Data => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        _exited = false;
        var data = Data;
        var level = data.currentLevel;
        adRewardVFX?.SetActive(false);

        reward = level switch
        {
            7 => 200,
            13 => 500,
            18 => 1000,
            23 => 2000,
            _ => reward > 0 ? reward : 100,
        };
        if (rewardAmount is not null)
            rewardAmount.Value = reward.ToString(CultureInfo.CurrentCulture);

        var target = level switch
        {
            7 => 0.5f,
            8 => 1f,
            _ => Math.Clamp(data.bonusProgress + Increment, 0f, 1f),
        };
        var start = fillerImg?.FillAmount ?? 0f;
        data.bonusProgress = target;
        if (fillerImg is null)
            return;

        fillerImg.TweenFillAmount(target, AnimationDuration).SetEase(Ease.OutCubic).OnComplete(() => FillEnded(target, level));
        fillerPercentage?.TweenCount(Percent(start), Percent(target), AnimationDuration, PercentFormat).SetEase(Ease.OutCubic);
    }

    // To the nearest whole percent, halves to the even one.
    private static int Percent(float fill) => (int)Math.Round(fill * 100.0, MidpointRounding.ToEven);

    private void FillEnded(float fill, int level)
    {
        if (fill < 1f)
        {
            CoroutineRunner.Instance.WaitForTimeDelayAndExecute(AfterNotFull, NotFullDelay);
            return;
        }
        rewardScreen?.SetActive(true);
        if (level == 8)
        {
            freeCashBtn?.SetActive(true);
            rewardedCashBtn?.SetActive(false);
        }
        else if (level + 1 >= 10)
        {
            freeCashBtn?.SetActive(false);
            rewardedCashBtn?.SetActive(true);
        }
        Data.bonusProgress = 0f;
        var drain = Tweens.Sequence()
            .AppendInterval(DrainPause)
            .Append(fillerImg!.TweenFillAmount(0f, DrainDuration).SetEase(Ease.InCubic));
        if (fillerPercentage is not null)
            drain.Join(fillerPercentage.TweenCount(100, 0, DrainDuration, PercentFormat).SetEase(Ease.InCubic));
    }

    // Every exit asks this when it runs: L = 2, 5, 8, 11 and so on, once the schedule is over.
    private static bool OpensMysteryBox()
    {
        var data = Data;
        return (data.currentLevel + 1) % 3 == 0 && data.isFtueCompleted;
    }

    private static void AfterNotFull()
    {
        if (OpensMysteryBox())
        {
            Events.Gameplay.OnMysteryBoxOpened?.Invoke();
            return;
        }
        Events.Gameplay.OnRewardFtue?.Invoke(false);
        GameStateController.Instance.ChangeGameState(GameState.Garage);
    }

    /// <summary>Takes the bonus for free: the amount at once, then on to the garage.</summary>
    public void GetCash(int amount)
    {
        if (!BeginExit())
            return;
        Data.cash += amount;
        CoroutineRunner.Instance.WaitForTimeDelayAndExecute(CloseTowardsGarage, PayoutDelay);
    }

    /// <summary>Takes the bonus for a rewarded advert; without its reward the panel stays.</summary>
    public void GetCashOnAD()
    {
        if (_exited)
            return;
        MediationAdsManager.Instance.ShowAd(AdType.Rewarded, AdReward.Once(() =>
        {
            if (!BeginExit())
                return;
            Data.cash += reward;
            CoroutineRunner.Instance.WaitForTimeDelayAndExecute(CloseTowardsGarage, PayoutDelay);
        }), true, true);
    }

    /// <summary>Declines the bonus: an interstitial, then on to the menu.</summary>
    public void NoThanks()
    {
        if (!BeginExit())
            return;
        MediationAdsManager.Instance.ShowAd(AdType.Interstitial, AdContinuation.OnFirstEnd(() => ClosePanel(GameState.Menu)), true, true);
    }

    private bool BeginExit()
    {
        if (_exited)
            return false;
        _exited = true;
        return true;
    }

    private void CloseTowardsGarage() => ClosePanel(GameState.Garage);

    private void ClosePanel(GameState next)
    {
        rewardScreen?.SetActive(false);
        if (OpensMysteryBox())
        {
            Events.Gameplay.OnMysteryBoxOpened?.Invoke();
            return;
        }
        Events.Gameplay.OnRewardFtue?.Invoke(false);
        GameStateController.Instance.ChangeGameState(next);
    }
}
