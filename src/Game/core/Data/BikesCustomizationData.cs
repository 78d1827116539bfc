namespace ThrottleRush;

/// <summary>Owned decals and paints of one bike, by index.</summary>
public sealed class BikeCustomization
{
    public List<bool> decals = [];
    public List<bool> colors = [];

    // Saved lists may be shorter than a grown catalogue: an index beyond them is simply not owned.
    public bool OwnsDecal(int index) => index >= 0 && index < decals.Count && decals[index];
    public bool OwnsColor(int index) => index >= 0 && index < colors.Count && colors[index];
}

/// <summary>Owned customisations: per bike, and the rider characters shared by all bikes.</summary>
public sealed class BikesCustomizationData
{
    public List<BikeCustomization> bikes = [];
    public List<bool> characters = [];

    /// <summary>The bike's record; a bike beyond the saved list owns nothing.</summary>
    public BikeCustomization GetBikeCustomization(int index) =>
        index >= 0 && index < bikes.Count ? bikes[index] : new BikeCustomization();

    public bool OwnsCharacter(int index) => index >= 0 && index < characters.Count && characters[index];

    public void CopyDataFrom(BikesCustomizationData other)
    {
        bikes = other.bikes;
        characters = other.characters;
    }
}
