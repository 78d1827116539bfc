using System.Globalization;
using Engine.Objects;
using Engine.Runtime;
using Engine.UI;
using ThrottleRush.Nimbrels.Utils;

namespace ThrottleRush;

/// <summary>
/// The daily-reward calendar, shown in DailyReward: one day of the table at a time, in order, at least 24
/// hours apart, doubled for a rewarded advert, or claimed early for one. It leaves to the menu through an interstitial.
/// </summary>
public sealed class DailyRewardScreen : UIBase
{
    private const string PurchaseSound = "event:/UI/purchase";
    private const float RewardPanelSeconds = 3f;
    private const string TimerFormat = @"hh\:mm\:ss";

    public GameObject? tapToContinueButton;
    public GameObject? tapToClaimButton;
    public GameObject? tapToClaimDoubleReward;
    public GameObject? tapToClaimNextDayReward;
    public Text? cash;
    public Text? nos;
    public Text? shields;
    public Text? timerTxt;
    public Text? rewardAmount;
    public GameObject? rewardPanel;
    public GameObject? cashImage;
    public GameObject? nosImage;
    public GameObject? shieldsImage;

    private bool is2XReward;
    private int _shownSeconds = -1;

    private static DailyRewardData Record => DataManager.Instance.dailyRewardData;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.UI.OnDailyRewardClaimed += HandleOnDailyRewardClaimed;
        Events.UI.OnDailyRewardUIUpdated += HandleOnDailyRewardUpdatedUI;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.UI.OnDailyRewardClaimed -= HandleOnDailyRewardClaimed;
        Events.UI.OnDailyRewardUIUpdated -= HandleOnDailyRewardUpdatedUI;
    }

    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        if (gameState == PanelState)
            PopulateUI();
    }

    private void HandleOnDailyRewardUpdatedUI() => PopulateUI();

    /// <summary>The claim rule: a day left, not yet claimed, and 24 hours since the last claim (or none).</summary>
    public static bool GetRewardState() => DailyClaim.IsClaimable(Record);

    public void PopulateUI()
    {
        var data = DataManager.Instance.gameData;
        cash?.SetTextAnimatedIfChanged(data.cash);
        nos?.SetTextAnimatedIfChanged(data.nos);
        shields?.SetTextAnimatedIfChanged(data.shields);
        var claimable = GetRewardState();
        SetShown(tapToClaimButton, claimable);
        SetShown(tapToClaimDoubleReward, claimable);
        SetShown(tapToContinueButton, !claimable);
        // After the last day there is nothing left to claim early.
        SetShown(tapToClaimNextDayReward, !claimable && DayLeft());
    }

    private static bool DayLeft() => Record.currentDay >= 0 && Record.currentDay < Record.GetRewardCount();

    private static void SetShown(GameObject? button, bool shown) => button?.SetActive(shown);

    protected override void LateUpdate() => TimerRoutine();

    // After every frame, whether shown or not; the text changes once a second.
    private void TimerRoutine()
    {
        if (timerTxt is null)
            return;
        var record = Record;
        timerTxt.Transform.Parent?.GameObject.SetActive(!DailyClaim.IsClaimable(record));
        var remaining = DailyClaim.Wait - (DailyClaim.SinceLastClaim(record) ?? DailyClaim.Wait);
        if (remaining < TimeSpan.Zero)
            remaining = TimeSpan.Zero;
        var seconds = (int)remaining.TotalSeconds;
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        timerTxt.Value = remaining.ToString(TimerFormat, CultureInfo.InvariantCulture);
    }

    public void ClaimReward(bool is2x)
    {
        if (!is2x)
        {
            is2XReward = false;
            Events.UI.OnDailyRewardClaimed?.Invoke(Record.currentDay);
            return;
        }
        var day = Record.currentDay;
        MediationAdsManager.Instance.ShowAd(AdType.Rewarded, AdReward.Once(() =>
        {
            if (!StillWaiting(day))
                return;
            is2XReward = true;
            Events.UI.OnDailyRewardClaimed?.Invoke(day);
        }), true, true);
    }

    /// <summary>Claims the waiting day at once for a rewarded advert, whatever the 24 hours say.</summary>
    public void ClaimRewardViaAD()
    {
        if (!DayLeft())
            return;
        var day = Record.currentDay;
        MediationAdsManager.Instance.ShowAd(AdType.Rewarded, AdReward.Once(() =>
        {
            if (StillWaiting(day))
                Events.UI.OnDailyRewardClaimed?.Invoke(day);
        }), true, true);
    }

    // An advert that ends late must not claim the day after the one it was watched for.
    private static bool StillWaiting(int day)
    {
        if (Record.currentDay == day && !Record.GetReward(day).isClaimed)
            return true;
        Log.Info($"Daily Reward :: late advert reward for day {day} ignored");
        return false;
    }

    public void OpenMainMenu() => AdContinuation.InterstitialThen(GameState.Menu);

    private void HandleOnDailyRewardClaimed(int value)
    {
        var record = Record;
        if (value < 0 || value >= record.GetRewardCount())
        {
            Log.Warning($"Daily Reward :: no day {value} to claim");
            return;
        }
        var r = record.rewards[value];
        var m = is2XReward ? 2 : 1;
        var data = DataManager.Instance.gameData;
        data.cash += r.cash * m;
        data.nos += r.nos * m;
        data.shields += r.shields * m;
        ShowRewardPanel(value, is2XReward);

        is2XReward = false;
        r.isClaimed = true;
        record.currentDay++;
        record.claimedData = DailyClaim.Now();
        PopulateUI();

        Events.Generic.OnPlaySound?.Invoke(PurchaseSound);
        Events.Generic.OnUpdateStats?.Invoke();
        Events.UI.OnDailyRewardUIUpdated?.Invoke();
    }

    /// <summary>The pop-up of what a claim gave: its largest kind first, with that kind's icons; it goes after 3 s of real time.</summary>
    public void ShowRewardPanel(int value, bool is2X)
    {
        var r = Record.GetReward(value);
        var m = is2X ? 2 : 1;
        var (c, n, s) = (r.cash * m, r.nos * m, r.shields * m);
        if (rewardAmount is not null)
            rewardAmount.Value = (c >= 1 ? c : n >= 1 ? n : s >= 1 ? s : 0).ToString(CultureInfo.CurrentCulture);
        cashImage?.SetActive(false);
        nosImage?.SetActive(false);
        shieldsImage?.SetActive(false);
        cashImage?.SetActive(c > 0);
        nosImage?.SetActive(n > 0);
        shieldsImage?.SetActive(s > 0);
        if (rewardPanel is null)
            return;
        rewardPanel.SetActive(true);
        CoroutineRunner.Instance.WaitForRealTimeDelayAndExecute(HideRewardPanel, RewardPanelSeconds);
    }

    private void HideRewardPanel() => rewardPanel?.SetActive(false);
}
