using Engine.Serialization;
using ThrottleRush.Content.Decals;
using ThrottleRush.Data;

namespace ThrottleRush.Content;

/// <summary>The designers' data, read from the content folder at start; the decals are painted in code.</summary>
public sealed class Catalogues
{
    public required GameData GameData { get; init; }
    public required BikePersistentData Bikes { get; init; }
    public required DefaultColorData DefaultColors { get; init; }
    public required DecalsData Decals { get; init; }
    public required DailyRewardData DailyRewards { get; init; }
    public required BikesCustomizationData Customization { get; init; }
    public required GameSettings Settings { get; init; }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content", "data");

    /// <summary>Loads every catalogue; a file that is missing or unreadable stops the start with its name.</summary>
    public static Catalogues Load(string folder) => new()
    {
        GameData = Read<GameData>(folder, "gameData.json"),
        Bikes = Read<BikePersistentData>(folder, "bikes.json"),
        DefaultColors = Read<DefaultColorData>(folder, "defaultColors.json"),
        Decals = DecalArt.Catalogue(),
        DailyRewards = Read<DailyRewardData>(folder, "dailyRewards.json"),
        Customization = Read<BikesCustomizationData>(folder, "bikesCustomization.json"),
        Settings = Read<GameSettings>(folder, "settings.json"),
    };

    private static T Read<T>(string folder, string file) where T : class, new()
    {
        var path = Path.Combine(folder, file);
        try
        {
            return RecordJson.Read<T>(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or NotSupportedException)
        {
            throw new ContentException($"Cannot load catalogue '{file}' from {folder}: {e.Message}", e);
        }
    }
}

/// <summary>The game's own content is missing or broken: the game cannot start.</summary>
public sealed class ContentException(string message, Exception inner) : Exception(message, inner);
