using Engine.Objects;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>
/// A customisation item's button in its garage tab: the look of an owned and chosen item, of an owned one and of
/// one for sale, and the sale for the item's cash price or one rewarded advert. The kinds differ in where the
/// owned flags and the player's choice live, and in what an unlock announces.
/// </summary>
public abstract class ItemSelectionButton : Component
{
    private const string NotEnoughResources = "NOT ENOUGH RESOURCES";

    /// <summary>Shown while the item is owned and is the chosen one.</summary>
    public GameObject? selectedState;

    /// <summary>Shown while the item is owned and is not the chosen one.</summary>
    public GameObject? unSelectedState;

    /// <summary>The buy controls, shown while the item is not owned.</summary>
    public GameObject? buyButton;

    public int index;

    /// <summary>The item's cash price.</summary>
    public int cash;

    protected static GameData Data => DataManager.Instance.gameData;

    protected static BikesCustomizationData Owned => DataManager.Instance.bikesCustomizationData;

    /// <summary>The owned flags this item's flag is one of.</summary>
    protected abstract List<bool> Flags { get; }

    /// <summary>The player's choice of this kind of item.</summary>
    protected abstract int ChosenIndex { get; }

    // Subclasses add their announcement's handler first.
    protected override void OnEnable() => PopulateUI(ChosenIndex);

    /// <summary>Draws the three looks for that chosen index.</summary>
    public void PopulateUI(int chosen)
    {
        var owned = IsOwned;
        selectedState?.SetActive(owned && chosen == index);
        unSelectedState?.SetActive(owned && chosen != index);
        buyButton?.SetActive(!owned);
    }

    /// <summary>For cash at once, or for an advert's reward; an item without an owned flag to set is not for sale.</summary>
    protected void Buy(bool isAD, Action unlock)
    {
        if (!HasFlag)
        {
            Log.Error($"{GetType().Name} {index} has no owned flag: it is not for sale.");
            return;
        }
        if (isAD)
        {
            MediationAdsManager.Instance.ShowAd(AdType.Rewarded, AdReward.Once(unlock), showPanel: true, checkConditons: true);
            return;
        }
        if (Data.cash >= cash)
        {
            Data.cash -= cash;
            unlock();
            return;
        }
        Events.Generic.OnNotEnoughResources?.Invoke(NotEnoughResources);
    }

    /// <summary>Sets the item's owned flag; false, logged, when the flags no longer reach it (an advert's late reward).</summary>
    protected bool Own()
    {
        if (!HasFlag)
        {
            Log.Error($"{GetType().Name} {index} has no owned flag: nothing is unlocked.");
            return false;
        }
        Flags[index] = true;
        return true;
    }

    // An index beyond the flags counts as not owned.
    private bool IsOwned => HasFlag && Flags[index];

    private bool HasFlag => index >= 0 && index < Flags.Count;
}
