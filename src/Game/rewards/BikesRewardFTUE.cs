/*
 * Fills and opens the bike cards of the first-time offer, all from OnEnable: prices, advert
 * counts, then at most one card from each pair. While it is enabled, two events refresh the cash
 * and advert texts, but the cards picked stay as they are until the next enabling.
 */
using System.Globalization;
using Engine.Objects;
using Engine.Runtime;
using Engine.UI;

namespace ThrottleRush;

/// <summary>
/// The first-time bike offer on the reward overlay: at most one bike of a pair for cash (bikes 4 and 1)
/// and one of another for adverts (bikes 2 and 3), each picked at random among those not owned yet.
/// The purchases themselves are the overlay's.
/// </summary>
public sealed class BikesRewardFTUE : Component
{
    private const int CashBikeA = 4;
    private const int CashBikeB = 1;
    private const int AdBikeA = 2;
    private const int AdBikeB = 3;

    /// <summary>
    /// The numbers in these names are card positions, not bike indices: cards 1 to 4 stand for
    /// bikes 4, 1, 2 and 3.
    /// </summary>
    public GameObject? bike1Cash;
    public GameObject? bike2Cash;
    public GameObject? bike3Ad;
    public GameObject? bike4Ad;
    public Text? bike1CashAmount;
    public Text? bike2CashAmount;
    public Text? bike3AdAmount;
    public Text? bike4AdAmount;
    public Text? cashAmount;

    private readonly List<GameObject> _open = new(2);

    protected override void OnEnable()
    {
        Events.Generic.OnCurrencyUpdated += HandleOnCurrecyUpdated;
        Events.Gameplay.OnRewardScreenBuy += HandleRewardScreenBuy;
        // Raised after subscribing, so this component's own handler fills the cash text at once;
        // other subscribers run too.
        Events.Generic.OnCurrencyUpdated?.Invoke();

        var bikes = DataManager.Instance.bikeData;
        SetText(bike1CashAmount, bikes.GetBike(CashBikeA).price.ToString(CultureInfo.CurrentCulture));
        SetText(bike2CashAmount, bikes.GetBike(CashBikeB).price.ToString(CultureInfo.CurrentCulture));
        HandleRewardScreenBuy();

        // Hides every card first, or one opened by an earlier showing could stay beside the new
        // pick.
        foreach (var card in (GameObject?[])[bike1Cash, bike2Cash, bike3Ad, bike4Ad])
            card?.SetActive(false);
        ShowOneLocked((bike1Cash, CashBikeA), (bike2Cash, CashBikeB));
        ShowOneLocked((bike3Ad, AdBikeA), (bike4Ad, AdBikeB));
    }

    protected override void OnDisable()
    {
        Events.Generic.OnCurrencyUpdated -= HandleOnCurrecyUpdated;
        Events.Gameplay.OnRewardScreenBuy -= HandleRewardScreenBuy;
    }

    private void HandleOnCurrecyUpdated() =>
        SetText(cashAmount, DataManager.Instance.gameData.cash.ToString(CultureInfo.CurrentCulture));

    // The denominators are the offer's own, whatever the catalogue says.
    private void HandleRewardScreenBuy()
    {
        // Only the count comes from the save data: one advert watched for bike 3 reads "1/2" on
        // the next line.
        SetText(bike3AdAmount, DataManager.bikeSaveData.Get(AdBikeA).currentAdValue.ToString(CultureInfo.CurrentCulture) + "/1");
        SetText(bike4AdAmount, DataManager.bikeSaveData.Get(AdBikeB).currentAdValue.ToString(CultureInfo.CurrentCulture) + "/2");
    }

    private void ShowOneLocked((GameObject? Card, int Bike) first, (GameObject? Card, int Bike) second)
    {
        // The list is shared by both pairs, so the first pair's cards have to go before the second
        // is gathered.
        _open.Clear();
        foreach (var (card, bike) in (ReadOnlySpan<(GameObject?, int)>)[first, second])
            if (card is not null && DataManager.bikeSaveData.Get(bike).isLocked)
                _open.Add(card);
        // Two locked bikes leave the choice to chance, one is shown for certain, and with none the
        // pair stays hidden.
        if (_open.Count > 0)
            _open[GameRandom.Range(0, _open.Count)].SetActive(true);
    }

    private static void SetText(Text? label, string value)
    {
        if (label is not null)
            label.Value = value;
    }
}
