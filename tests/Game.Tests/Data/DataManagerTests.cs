using System.Globalization;
using System.Text.Json;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Data;

namespace Game.Tests.Data;

public sealed class DataManagerTests : IDisposable
{
    private const string TwoBikeFile =
        "{\"bikeData\":[{\"isLocked\":false,\"isAcknowledged\":false,\"powerIndex\":0,\"accelIndex\":0,\"handlingIndex\":0,\"currentAdValue\":0}," +
        "{\"isLocked\":true,\"isAcknowledged\":false,\"powerIndex\":0,\"accelIndex\":0,\"handlingIndex\":0,\"currentAdValue\":0}],\"curBikeIndex\":0}";

    private static readonly string[] SaveFiles =
        ["GameData.json", "Data.BikeSaveData.json", "DailyRewardData.json", "BikesCustomizationData.json"];

    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private DataManager Loaded(ThrottleRush.Content.Catalogues? content = null, BikePersistentData? bikes = null)
    {
        var manager = DataFixture.Create(content ?? DataFixture.Content(), bikes);
        DataFixture.StepUntilLoaded(_world, manager);
        return manager;
    }

    private static string Read(string file) => File.ReadAllText(DataFixture.FileOf(file));

    [Fact]
    public void The_first_run_writes_all_four_files_from_the_designer_values()
    {
        var content = DataFixture.Content();
        Loaded(content, DataFixture.BikesOf(2));

        foreach (var file in SaveFiles)
            Assert.True(File.Exists(DataFixture.FileOf(file)), file);
        Assert.Equal(TwoBikeFile, Read("Data.BikeSaveData.json"));

        using var game = JsonDocument.Parse(Read("GameData.json"));
        var keys = game.RootElement.EnumerateObject().Select(p => p.Name).ToList();
        Assert.Equal(36, keys.Count);
        Assert.Equal(["sessionCounter", "playerName", "cash"], keys[..3]);
        Assert.Equal(["rewardIndex", "isPaintTut", "isDecalTut"], keys[^3..]);
        Assert.Equal("PLAYER", game.RootElement.GetProperty("playerName").GetString());
        Assert.Equal(content.GameData.cash, game.RootElement.GetProperty("cash").GetDouble());
        Assert.DoesNotContain("\n", Read("GameData.json"));
        Assert.NotEqual(0xEF, File.ReadAllBytes(DataFixture.FileOf("GameData.json"))[0]);
    }

    [Fact]
    public void Saved_values_overwrite_in_place_missing_keys_keep_their_values_and_unknown_keys_are_ignored()
    {
        var content = DataFixture.Content();
        var designerCash = content.GameData.cash;
        File.WriteAllText(DataFixture.FileOf("GameData.json"), "{\"playerName\":\"ACE\",\"nos\":9,\"turbo\":1,\"currentLevel\":4}");
        File.WriteAllText(DataFixture.FileOf("Data.BikeSaveData.json"),
            "{\"bikeData\":[{\"isLocked\":false},{\"isLocked\":false,\"powerIndex\":3},{}],\"curBikeIndex\":0}");

        var manager = Loaded(content);

        Assert.Same(content.GameData, manager.gameData);
        Assert.Equal(("ACE", 9, 4, designerCash), (manager.gameData.playerName, manager.gameData.nos, manager.gameData.currentLevel, manager.gameData.cash));
        Assert.Equal(content.Bikes.bikes.Count, DataManager.bikeSaveData.bikeData.Length);
        Assert.Equal(3, DataManager.bikeSaveData.bikeData[1].powerIndex);
        Assert.True(DataManager.bikeSaveData.bikeData[2].isLocked);
        Assert.True(DataManager.bikeSaveData.Get(4).isLocked);
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_never_overwritten_while_the_others_load()
    {
        File.WriteAllText(DataFixture.FileOf("GameData.json"), "   ");
        File.WriteAllText(DataFixture.FileOf("DailyRewardData.json"), "{\"currentDay\":3}");
        using var log = Log.Capture();

        var manager = Loaded();

        var aside = Directory.GetFiles(Application.PersistentDataPath, "GameData.json.corrupt-*");
        Assert.Single(aside);
        Assert.Equal("   ", File.ReadAllText(aside[0]));
        Assert.Equal(3, manager.dailyRewardData.currentDay);
        Assert.Equal("PLAYER", manager.gameData.playerName);
        Assert.True(log.Contains("kept aside"));

        _world.Engine.World.NotifyPause(true);
        _world.Engine.World.NotifyQuit();
        Assert.Equal("   ", File.ReadAllText(aside[0]));
        Assert.Contains("\"playerName\":\"PLAYER\"", Read("GameData.json"));
    }

    [Fact]
    public void Focus_loss_and_pause_each_save_and_the_quit_save_is_complete_on_return()
    {
        var manager = Loaded();
        manager.gameData.cash = 1234.5;
        _world.Engine.World.NotifyFocus(false);
        manager.gameData.nos = 42;
        _world.Engine.World.NotifyPause(true);
        manager.gameData.playerName = "QUITTER";
        manager.gameData.musicVolume = 0.1f;
        DataManager.bikeSaveData.bikeData[1].isLocked = false;

        _world.Engine.World.NotifyQuit();

        var game = JsonDocument.Parse(Read("GameData.json")).RootElement;
        Assert.Equal(("QUITTER", 42, 1234.5), (game.GetProperty("playerName").GetString(), game.GetProperty("nos").GetInt32(), game.GetProperty("cash").GetDouble()));
        Assert.Contains("\"musicVolume\":0.1,", Read("GameData.json"));
        Assert.Contains("{\"isLocked\":false,", Read("Data.BikeSaveData.json").Split("},")[1]);
        Assert.Empty(Directory.GetFiles(Application.PersistentDataPath, "*.tmp"));
    }

    [Fact]
    public void Saved_numbers_are_invariant_under_a_comma_decimal_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var manager = Loaded();
            manager.gameData.cash = 0.75;
            manager.gameData.sfxVolume = 0.1f;
            _world.Engine.World.NotifyQuit();

            Assert.Contains("\"cash\":0.75,", Read("GameData.json"));
            var reread = new GameData();
            Engine.Serialization.RecordJson.Apply(Read("GameData.json"), reread);
            Assert.Equal(0.1f, reread.sfxVolume);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Nothing_is_saved_before_the_files_are_read_and_a_duplicate_leaves_the_record_alone()
    {
        File.WriteAllText(DataFixture.FileOf("GameData.json"), "{\"cash\":9999}");
        var manager = DataFixture.Create(DataFixture.Content());
        _world.Engine.World.NotifyFocus(false);
        Assert.Equal("{\"cash\":9999}", Read("GameData.json"));

        DataFixture.StepUntilLoaded(_world, manager);
        var record = DataManager.bikeSaveData;
        var duplicate = DataFixture.Create(DataFixture.Content(), DataFixture.BikesOf(1));
        _world.Step();

        Assert.False(duplicate.IsAlive);
        Assert.Same(record, DataManager.bikeSaveData);
        Assert.Same(manager, DataManager.Instance);
        Assert.Equal(9999, manager.gameData.cash);
    }

    [Fact]
    public void Many_rapid_saves_never_leave_a_torn_or_empty_file()
    {
        var manager = Loaded();
        for (var i = 0; i < 200; i++)
        {
            manager.gameData.cash = i;
            _world.Engine.World.NotifyFocus(i % 2 == 0);
            _world.Engine.World.NotifyPause(i % 3 == 0);
            foreach (var file in SaveFiles)
                JsonDocument.Parse(Read(file)).Dispose();
        }
        _world.Engine.World.NotifyQuit();
        Assert.Contains("\"cash\":199,", Read("GameData.json"));
    }
}
