using System.Globalization;
using Engine.Objects;
using Engine.UI;
using ThrottleRush.Data;

namespace ThrottleRush;

/// <summary>
/// The garage's upgrade panel: the current bike's speed, acceleration and handling, each a level from 0
/// to 5 bought with cash at the price the bike's cost table gives for the stat's level; and cash for a
/// rewarded advert. It refreshes each time it is shown.
/// </summary>
public sealed class BikeUpgradation : Component
{
    private const int MaxLevel = 5;
    private const string NotEnoughResources = "NOT ENOUGH RESOURCES";
    private const string UpgradeSound = "event:/UI/upgrade";

    public Image? speedFiller;
    public Image? accelFiller;
    public Image? handlingFiller;
    public Text? speedText;
    public Text? accelText;
    public Text? handlingText;
    public Text? speedCostText;
    public Text? accelCostText;
    public Text? handlingCostText;
    public GameObject? speedBtn;
    public GameObject? accelBtn;
    public GameObject? handlingBtn;

    /// <summary>Nothing reads or writes them: the levels live in the bike's saved progress.</summary>
    public int speedIndex;
    public int accelIndex;
    public int handlingIndex;

    private enum Stat
    {
        Speed,
        Accel,
        Handling,
    }

    private static GameData Data => DataManager.Instance.gameData;

    private static int CurrentBike => DataManager.Instance.bikeData.ClampIndex(Data.currentBikeIndex);

    private static BikeSaveData.SaveData Progress => DataManager.bikeSaveData.Get(CurrentBike);

    /// <summary>Six prices, by the level a stat goes up from; the last is only shown.</summary>
    private static float[] Costs => DataManager.Instance.bikeData.GetBike(CurrentBike).bikeStats.levelUpCosts;

    protected override void OnEnable()
    {
        if (DataManager.Instance.bikeData.bikes.Count == 0)
            return;
        foreach (var stat in Enum.GetValues<Stat>())
            Refresh(stat);
    }

    public void UpgradeSpeed() => Upgrade(Stat.Speed);

    public void UpgradeAccel() => Upgrade(Stat.Accel);

    public void UpgradeHandling() => Upgrade(Stat.Handling);

    /// <summary>A rewarded advert; its reward adds the amount at once, before the advert closes.</summary>
    public void GetCash(int amount) =>
        MediationAdsManager.Instance.ShowAd(AdType.Rewarded, state =>
        {
            if (state != AdState.Reward)
                return;
            Data.cash += amount;
            Events.Generic.OnCurrencyUpdated?.Invoke();
        }, showPanel: true, checkConditons: true);

    private void Upgrade(Stat stat)
    {
        var level = Level(stat);
        if (level >= MaxLevel)
            return;
        var cost = Cost(level);
        if (Data.cash < cost)
        {
            Events.Generic.OnNotEnoughResources?.Invoke(NotEnoughResources);
            return;
        }
        Events.Generic.OnPlaySound?.Invoke(UpgradeSound);
        Data.cash -= Math.Truncate(cost);
        Events.Generic.OnCurrencyUpdated?.Invoke();
        SetLevel(stat, level + 1);
        Refresh(stat);
        Events.UI.OnGarageVFX?.Invoke(VFXType.Upgrade);
    }

    private void Refresh(Stat stat)
    {
        var level = Level(stat);
        var (filler, text, costText, button) = stat switch
        {
            Stat.Speed => (speedFiller, speedText, speedCostText, speedBtn),
            Stat.Accel => (accelFiller, accelText, accelCostText, accelBtn),
            _ => (handlingFiller, handlingText, handlingCostText, handlingBtn),
        };
        if (filler is not null)
            filler.FillAmount = level / (float)MaxLevel;
        if (text is not null)
            text.Value = level.ToString(CultureInfo.CurrentCulture) + "/" + MaxLevel.ToString(CultureInfo.CurrentCulture);
        if (costText is not null)
            costText.Value = Cost(level).ToString(CultureInfo.CurrentCulture);
        button?.SetActive(level < MaxLevel);
    }

    // A saved level outside 0..5 is read as the nearest one.
    private static int Level(Stat stat)
    {
        var progress = Progress;
        var level = stat switch
        {
            Stat.Speed => progress.powerIndex,
            Stat.Accel => progress.accelIndex,
            _ => progress.handlingIndex,
        };
        return Math.Clamp(level, 0, MaxLevel);
    }

    private static void SetLevel(Stat stat, int level)
    {
        var progress = Progress;
        switch (stat)
        {
            case Stat.Speed: progress.powerIndex = level; break;
            case Stat.Accel: progress.accelIndex = level; break;
            default: progress.handlingIndex = level; break;
        }
    }

    private static float Cost(int level) => Costs[level];
}
