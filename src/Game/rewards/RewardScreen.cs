using System.Globalization;
using Engine.Objects;
using Engine.Runtime;
using Engine.UI;
using ThrottleRush.Controllers;
using ThrottleRush.Nimbrels.Utils;

namespace ThrottleRush;

/// <summary>
/// The reward overlay, shown over whatever screen is on while its object is active. Each showing decides
/// afresh what it shows: after a race the bonus bar (or, once, the mystery box), before a ride the one
/// first-time offer due at this level, or nothing, riding on at once. Its operations serve the offers' controls.
/// </summary>
public sealed class RewardScreen : UIBase
{
    /// <summary>Cash for one nitro or one shield of the paid offers.</summary>
    public const int PowerUpPrice = 300;
    private const string NotEnoughResources = "NOT ENOUGH RESOURCES";

    public List<Text> cashAmountObjs = [];
    public GameObject? nitroReward;
    public GameObject? shieldReward;
    public GameObject? nitroAD;
    public GameObject? shieldAD;
    public GameObject? bonusReward;
    public GameObject? bikesOffer;
    public GameObject? dailyReward;
    public GameObject? paintReward;
    public GameObject? decalReward;
    public GameObject? mysteryBox;
    public GameObject? starterBundle;
    public GameObject? rateUs;
    public List<GameObject> objectsToEnable = [];
    public List<GameObject> objectsToDisable = [];

    private static GameData Data => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Gameplay.OnMysteryBoxOpened += HandleOnMysteryBoxOpened;
        Events.Generic.OnCurrencyUpdated += HandleOnCurrencyUpdated;
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Gameplay.OnMysteryBoxOpened -= HandleOnMysteryBoxOpened;
        Events.Generic.OnCurrencyUpdated -= HandleOnCurrencyUpdated;
    }

    private void Show()
    {
        foreach (var offer in (GameObject?[])[nitroReward, shieldReward, nitroAD, shieldAD, bonusReward, bikesOffer,
                     dailyReward, paintReward, decalReward, mysteryBox, starterBundle, rateUs])
            offer?.SetActive(false);

        var data = Data;
        var level = data.currentLevel;
        if (GameStateController.Instance.WasPreviousState(GameState.Complete))
        {
            if (level == 6 && !data.mysteryBox)
            {
                mysteryBox?.SetActive(true);
                data.mysteryBox = true;
            }
            else
            {
                bonusReward?.SetActive(true);
            }
            return;
        }
        // Riding on hides the overlay in the same step, so nothing of it is ever drawn.
        if (data.isFtueCompleted || !ShowDueOffer(data, level))
            StartGameplay();
    }

    // The first-time schedule: at most one offer a showing, the first of the level's row not yet shown.
    private bool ShowDueOffer(GameData data, int level) => level switch
    {
        1 => Offer(nitroReward, ref data.freeNitro),
        2 => Offer(shieldReward, ref data.freeShield),
        3 => BikeOffer(4),
        4 => Offer(dailyReward, ref data.dailyReward) || Offer(nitroAD, ref data.paidNitro),
        6 => Offer(paintReward, ref data.paintReward) || BikeOffer(7),
        7 => Offer(shieldAD, ref data.paidShield),
        8 => Offer(decalReward, ref data.decalReward) || Offer(starterBundle, ref data.starterBundle),
        9 => Offer(rateUs, ref data.rateUs) || LastBikeOffer(data),
        _ => false,
    };

    private static bool Offer(GameObject? offer, ref bool shown)
    {
        if (shown)
            return false;
        shown = true;
        offer?.SetActive(true);
        return true;
    }

    // Remembered for this run only, so a relaunch offers the level's bikes again.
    private bool BikeOffer(int key)
    {
        if (GameData.bikesOfferShownPerLevel.ContainsKey(key))
            return false;
        GameData.bikesOfferShownPerLevel[key] = true;
        bikesOffer?.SetActive(true);
        return true;
    }

    private bool LastBikeOffer(GameData data)
    {
        if (!BikeOffer(10))
            return false;
        data.newBikesOffer = true;
        data.isFtueCompleted = true;
        return true;
    }

    private void HandleOnMysteryBoxOpened() => mysteryBox?.SetActive(true);

    private void HandleOnCurrencyUpdated() => PopulateCashAmount(true);

    public void StartGameplay()
    {
        Events.Gameplay.OnRewardFtue?.Invoke(false);
        GameStateController.Instance.ChangeGameState(GameState.GamePlay);
    }

    public void StartMenu()
    {
        Events.Gameplay.OnRewardFtue?.Invoke(false);
        GameStateController.Instance.ChangeGameState(GameState.Menu);
    }

    public void OpenDailyRewardPanel()
    {
        GameStateController.Instance.ChangeGameState(GameState.DailyReward);
        Events.Gameplay.OnRewardFtue?.Invoke(false);
    }

    public void OpenPaint()
    {
        Events.Gameplay.OnRewardFtue?.Invoke(false);
        Events.UI.OnPaintTutStart?.Invoke();
    }

    public void OpenDecal()
    {
        Events.Gameplay.OnRewardFtue?.Invoke(false);
        Events.UI.OnDecalTutStart?.Invoke();
    }

    public void GetFreeNitro()
    {
        Data.nos++;
        StartGameplay();
    }

    public void GetFreeShield()
    {
        Data.shields++;
        StartGameplay();
    }

    public void GetNitroFromCash() => BuyForCash(static data => data.nos++);

    public void GetShieldFromCash() => BuyForCash(static data => data.shields++);

    private static void BuyForCash(Action<GameData> grant)
    {
        var data = Data;
        if (data.cash < PowerUpPrice)
        {
            Events.Generic.OnNotEnoughResources?.Invoke(NotEnoughResources);
            return;
        }
        data.cash -= PowerUpPrice;
        grant(data);
        Events.Generic.OnCurrencyUpdated?.Invoke();
    }

    public void GetCash(int amount) => GrantOnAd(() => Data.cash += amount);

    public void GetNitroOnAD(int amount) => GrantOnAd(() => Data.nos += amount);

    public void GetShieldOnAD(int amount) => GrantOnAd(() => Data.shields += amount);

    private static void GrantOnAd(Action grant) =>
        MediationAdsManager.Instance.ShowAd(AdType.Rewarded, AdReward.Once(() =>
        {
            grant();
            Events.Generic.OnCurrencyUpdated?.Invoke();
        }), true, true);

    public void SetUpDailyReward()
    {
        foreach (var go in objectsToEnable)
            go.SetActive(true);
        foreach (var go in objectsToDisable)
            go.SetActive(false);
    }

    public void PopulateCashAmount(bool value)
    {
        var cash = Data.cash;
        foreach (var label in cashAmountObjs)
        {
            if (value)
                label.SetTextAnimatedIfChanged(cash);
            else
                label.Value = cash.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Buys a bike of the bike offer for cash: owned at once, not made the current bike; the overlay closes.</summary>
    public void GetBikeViaCash(int index)
    {
        var data = Data;
        var price = DataManager.Instance.bikeData.GetBike(index).price;
        if (data.cash < price)
        {
            Events.Generic.OnNotEnoughResources?.Invoke(NotEnoughResources);
            return;
        }
        data.cash -= price;
        DataManager.bikeSaveData.Get(index).isLocked = false;
        Events.UI.OnBikeUIUpdated?.Invoke(index);
        Events.Gameplay.OnRewardFtue?.Invoke(false);
        Events.Generic.OnCurrencyUpdated?.Invoke();
    }

    /// <summary>Counts one rewarded advert towards a bike of the bike offer; the last one it needs unlocks it,
    /// makes it the current bike and closes the overlay.</summary>
    public void GetBikeViaAD(int index) =>
        MediationAdsManager.Instance.ShowAd(AdType.Rewarded, AdReward.Once(() => CountBikeAdvert(index)), true, true);

    private static void CountBikeAdvert(int index)
    {
        var saved = DataManager.bikeSaveData.Get(index);
        if (!saved.isLocked)
        {
            // The advert ended after the bike was already won some other way.
            Log.Info($"Reward Screen :: late advert credit for owned bike {index} ignored");
            return;
        }
        saved.currentAdValue++;
        Events.Gameplay.OnRewardScreenBuy?.Invoke();
        if (saved.currentAdValue < DataManager.Instance.bikeData.GetBike(index).maxAdValue)
            return;
        saved.isLocked = false;
        Events.UI.OnBikeUIUpdated?.Invoke(index);
        Events.UI.OnBikeSelected?.Invoke(index);
        Events.Gameplay.OnRewardFtue?.Invoke(false);
    }
}
