using System.Globalization;
using Engine.Runtime;
using ThrottleRush.Data;

namespace ThrottleRush;

/// <summary>Brings records just read from their files into the shape the game relies on.</summary>
internal static class LoadRepairs
{
    /// <summary>Stocks below 0 read as 0, with a warning naming the file and the field.</summary>
    public static void ClearNegativeStocks(GameData data)
    {
        var file = Path.GetFileName(SaveManager.FileOf<GameData>());
        data.cash = NotBelowZero(data.cash, file, nameof(GameData.cash));
        data.shields = (int)NotBelowZero(data.shields, file, nameof(GameData.shields));
        data.nos = (int)NotBelowZero(data.nos, file, nameof(GameData.nos));
    }

    /// <summary>One entry per catalogue bike: a shorter saved array is followed by a new player's entries.</summary>
    public static void FitBikes(BikeSaveData saved, int bikes)
    {
        if (saved.bikeData.Length >= bikes)
            return;
        var entries = new BikeSaveData(bikes).bikeData;
        saved.bikeData.CopyTo(entries, 0);
        saved.bikeData = entries;
    }

    /// <summary>Every owned list at least as long as the designer's, the missing entries taking the designer's values.</summary>
    public static void FitCustomization(BikesCustomizationData saved, BikesCustomizationData designer)
    {
        Fill(saved.characters, designer.characters);
        while (saved.bikes.Count < designer.bikes.Count)
            saved.bikes.Add(new BikeCustomization());
        for (var i = 0; i < designer.bikes.Count; i++)
        {
            Fill(saved.bikes[i].decals, designer.bikes[i].decals);
            Fill(saved.bikes[i].colors, designer.bikes[i].colors);
        }
    }

    private static double NotBelowZero(double value, string file, string field)
    {
        if (value >= 0)
            return value;
        Log.Warning($"{file}: '{field}' was {value.ToString(CultureInfo.InvariantCulture)}; read as 0.");
        return 0;
    }

    private static void Fill(List<bool> saved, List<bool> designer)
    {
        for (var i = saved.Count; i < designer.Count; i++)
            saved.Add(designer[i]);
    }
}
