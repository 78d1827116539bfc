using Engine.Objects;

namespace ThrottleRush;

/// <summary>
/// What the shop's products give: cash, nitro, shields, the no-adverts flag and two bundles. Each product is bound
/// to one operation, with its amount; the profile changes in memory and reaches its file at the next save.
/// </summary>
public sealed class InappRewards : Component
{
    /// <summary>The cash in each bundle.</summary>
    public const int BundleCoins = 3000;

    /// <summary>The nitro or shields in each bundle.</summary>
    public const int BundleStock = 10;

    public void GetCoins(int coins)
    {
        DataManager.Instance.gameData.cash += coins;
        Events.Generic.OnCurrencyUpdated?.Invoke();
    }

    public void GetNos(int nos)
    {
        DataManager.Instance.gameData.nos += nos;
        Events.Generic.OnCurrencyUpdated?.Invoke();
        Events.Generic.OnUpdateStats?.Invoke();
    }

    public void GetShield(int shield)
    {
        DataManager.Instance.gameData.shields += shield;
        Events.Generic.OnCurrencyUpdated?.Invoke();
        Events.Generic.OnUpdateStats?.Invoke();
    }

    public void RemoveAds() => DataManager.Instance.gameData.adsRemoved = true;

    public void Bundle1()
    {
        GetCoins(BundleCoins);
        GetNos(BundleStock);
        DataManager.Instance.gameData.adsRemoved = true;
    }

    public void Bundle2()
    {
        GetCoins(BundleCoins);
        GetShield(BundleStock);
        DataManager.Instance.gameData.adsRemoved = true;
    }
}
