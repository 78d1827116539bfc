namespace ThrottleRush.Data;

/// <summary>Per-bike progress, one entry per catalogue bike by index.</summary>
public sealed class BikeSaveData
{
    public SaveData[] bikeData = [];
    public int curBikeIndex;

    /// <summary>For the reader, which replaces the array from the file.</summary>
    public BikeSaveData() { }

    /// <summary>n entries, all locked but the first.</summary>
    public BikeSaveData(int n)
    {
        bikeData = new SaveData[Math.Max(0, n)];
        for (var i = 0; i < bikeData.Length; i++)
            bikeData[i] = new SaveData();
        if (bikeData.Length > 0)
            bikeData[0].isLocked = false;
    }

    /// <summary>The bike's entry; a bike beyond the saved array reads as a fresh locked one.</summary>
    public SaveData Get(int index) =>
        index >= 0 && index < bikeData.Length ? bikeData[index] : new SaveData();

    /// <summary>One bike's progress.</summary>
    public sealed class SaveData
    {
        public bool isLocked = true;
        public bool isAcknowledged;
        public int powerIndex;
        public int accelIndex;
        public int handlingIndex;
        public int currentAdValue;
    }
}
