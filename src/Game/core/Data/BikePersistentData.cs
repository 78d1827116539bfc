namespace ThrottleRush.Data;

/// <summary>The bike catalogue; a bike's index is its identity everywhere.</summary>
public sealed class BikePersistentData
{
    public List<BikeData> bikes = [];

    public BikeData GetBike(int index) => bikes[index];

    /// <summary>A saved index brought into the catalogue (0 for an empty one).</summary>
    public int ClampIndex(int index) => Math.Clamp(index, 0, Math.Max(0, bikes.Count - 1));
}
