using Engine.Objects;

namespace ThrottleRush;

/// <summary>A list of bike entries that can hide both looks of each.</summary>
public sealed class GarageBikes : Component
{
    public List<BikeSelectionItem> bikes = [];

    public void UpdateUI()
    {
        foreach (var bike in bikes)
        {
            bike.selectedState?.GameObject.SetActive(false);
            bike.unSelectedState?.GameObject.SetActive(false);
        }
    }
}
