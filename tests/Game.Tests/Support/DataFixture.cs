using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Data;

namespace Game.Tests.Support;

/// <summary>A data manager on the game's real catalogues, in a fresh data folder.</summary>
public static class DataFixture
{
    public static Catalogues Content() => Catalogues.Load(Catalogues.DefaultFolder);

    public static BikePersistentData BikesOf(int count) =>
        new() { bikes = [.. Enumerable.Range(0, count).Select(i => new BikeData { name = "Bike " + i })] };

    /// <summary>Builds the manager (its designer values set before it wakes) and runs its first frame.</summary>
    public static DataManager Create(Catalogues content, BikePersistentData? bikes = null)
    {
        DataManager manager;
        using (World.Current.BeginBuild())
        {
            manager = new GameObject("Data Manager").AddComponent<DataManager>();
            manager.gameData = content.GameData;
            manager.bikeData = bikes ?? content.Bikes;
            manager.dailyRewardData = content.DailyRewards;
            manager.bikesCustomizationData = content.Customization;
            manager.defaultColorData = content.DefaultColors;
            manager.decalsData = content.Decals;
        }
        return manager;
    }

    /// <summary>Steps frames until the saved values are applied (the load runs on a worker). The frames
    /// are one fixed step long, so however many it takes, the fixed steps fall the same way after it.</summary>
    public static void StepUntilLoaded(GameTestWorld world, DataManager manager)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!manager.IsLoaded)
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("The save files did not load.");
            world.Step(Time.FixedDeltaTime);
            Thread.Sleep(1);
        }
    }

    public static string FileOf(string name) => Path.Combine(Application.PersistentDataPath, name);
}
