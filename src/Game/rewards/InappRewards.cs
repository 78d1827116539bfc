using Engine.Objects;

namespace ThrottleRush;

/// <summary>What the shop's products give: cash, nitro, shields, the no-adverts flag and two bundles, each announced.</summary>
public sealed class InappRewards : Component
{
    private const int BundleCoins = 3000;
    private const int BundleStock = 10;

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
        RemoveAds();
    }

    public void Bundle2()
    {
        GetCoins(BundleCoins);
        GetShield(BundleStock);
        RemoveAds();
    }
}
