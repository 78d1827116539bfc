using System.Globalization;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;
using ThrottleRush.Data;

namespace ThrottleRush;

/// <summary>One look of a bike-list entry: the bike's picture with its tweens, name, price or advert progress, buy button and price badge.</summary>
public sealed class BikeStateView : Component
{
    public enum BikeButtonState
    {
        SELECTED = 0,
        UNSELECTED = 1,
    }

    public BikeButtonState state;

    /// <summary>The bike's picture: tween "1" while the shown bike is locked, "2" as it unlocks.</summary>
    public TweenPlayer? render;

    public Text? priceTxt;
    public Text? nameTxt;
    /// <summary>The buy button's whole control; shown only on a locked bike.</summary>
    public GameObject? buyBtn;
    public GameObject? unselectedCash;

    /// <summary>Name and price or advert progress from the catalogue and the saved progress; a free bike's label keeps its text.</summary>
    public void SetState(BikeData data, BikeSaveData saveData, int index)
    {
        if (nameTxt is not null)
            nameTxt.Value = data.name;
        if (priceTxt is null)
            return;
        switch (data.unlockType)
        {
            case UnlockType.Ad:
                priceTxt.Value = AdProgress(saveData.Get(index).currentAdValue, data.maxAdValue);
                break;
            case UnlockType.Cash:
                priceTxt.Value = data.price.ToString(CultureInfo.CurrentCulture);
                break;
        }
    }

    /// <summary>Adverts watched of those needed, as "1/3".</summary>
    public static string AdProgress(int watched, int needed) => string.Format(CultureInfo.CurrentCulture, "{0}/{1}", watched, needed);
}
