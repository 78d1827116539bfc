/*
 * Exercises loading, repair and saving of the game's four JSON records against real files in the
 * persistent data folder. A test plants its files first, then Loaded creates a manager and steps
 * the world until loading is over, so whatever the load should see must be on disk before that
 * call. The test then changes records in memory and sends focus, pause or quit notices through the
 * world, which make the manager write. Results come back from disk through Read, from the records,
 * or from the captured log. DataManager holds bikeSaveData and Instance as statics, so a test
 * checks the bikes through the type and the other records through the manager.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Runtime;
using Engine.Serialization;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Data;

namespace Game.Tests.Data;

public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// Compared as a whole string, so key order and the absence of spaces count too. The first bike
    /// starts unlocked and the second locked, which is what BikesOf(2) must produce.
    /// </summary>
    private const string TwoBikeFile =
        "{\"bikeData\":[{\"isLocked\":false,\"isAcknowledged\":false,\"powerIndex\":0,\"accelIndex\":0,\"handlingIndex\":0,\"currentAdValue\":0}," +
        "{\"isLocked\":true,\"isAcknowledged\":false,\"powerIndex\":0,\"accelIndex\":0,\"handlingIndex\":0,\"currentAdValue\":0}],\"curBikeIndex\":0}";

    private static readonly string[] SaveFiles =
        ["GameData.json", "Data.BikeSaveData.json", "DailyRewardData.json", "BikesCustomizationData.json"];

    /// <summary>
    /// xUnit builds a new instance of the class per test, so a world serves one test and ends with
    /// Dispose.
    /// </summary>
    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Null content is replaced by the fixture's standard content, while null bikes are passed on
    /// as they are. The manager is returned only after loading, so its records can be changed
    /// straight away.
    /// </summary>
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
        // EnumerateObject follows document order, so the slices below pin the first and last three
        // keys as well as the total.
        var keys = game.RootElement.EnumerateObject().Select(p => p.Name).ToList();
        Assert.Equal(36, keys.Count);
        Assert.Equal(["sessionCounter", "playerName", "cash"], keys[..3]);
        Assert.Equal(["rewardIndex", "isPaintTut", "isDecalTut"], keys[^3..]);
        Assert.Equal("PLAYER", game.RootElement.GetProperty("playerName").GetString());
        Assert.Equal(content.GameData.cash, game.RootElement.GetProperty("cash").GetDouble());
        Assert.DoesNotContain("\n", Read("GameData.json"));
        // 0xEF is the first byte of a UTF-8 byte-order mark, which ReadAllText would strip unseen;
        // hence the look at the raw bytes.
        Assert.NotEqual(0xEF, File.ReadAllBytes(DataFixture.FileOf("GameData.json"))[0]);
    }

    [Fact]
    public void Saved_values_overwrite_in_place_missing_keys_keep_their_values_and_unknown_keys_are_ignored()
    {
        var content = DataFixture.Content();
        // Taken before loading, because the load writes into this same GameData object and the
        // designer's figure could not be told apart afterwards.
        var designerCash = content.GameData.cash;
        // Here "turbo" is a key the record does not have, and "cash" is left out so that its
        // designer value must survive.
        File.WriteAllText(DataFixture.FileOf("GameData.json"), "{\"playerName\":\"ACE\",\"nos\":9,\"turbo\":1,\"currentLevel\":4}");
        // Three entries for a longer catalogue: the second sets two fields, the third sets none,
        // and the bikes after it are absent.
        File.WriteAllText(DataFixture.FileOf("Data.BikeSaveData.json"),
            "{\"bikeData\":[{\"isLocked\":false},{\"isLocked\":false,\"powerIndex\":3},{}],\"curBikeIndex\":0}");

        var manager = Loaded(content);

        Assert.Same(content.GameData, manager.gameData);
        Assert.Equal(("ACE", 9, 4, designerCash), (manager.gameData.playerName, manager.gameData.nos, manager.gameData.currentLevel, manager.gameData.cash));
        Assert.Equal(content.Bikes.bikes.Count, DataManager.bikeSaveData.bikeData.Length);
        Assert.Equal(3, DataManager.bikeSaveData.bikeData[1].powerIndex);
        // An empty entry (index 2) and an absent one (index 4) both stay locked, as the designer
        // values have them.
        Assert.True(DataManager.bikeSaveData.bikeData[2].isLocked);
        Assert.True(DataManager.bikeSaveData.Get(4).isLocked);
    }

    /// <summary>
    /// Blank texts hold no JSON value, 1e400 is beyond double, and 1e39 is beyond float, whose
    /// limit is about 3.4e38. The last case puts a good "nos" before the bad number to show that a
    /// failing file is applied not at all rather than in part.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("")]
    [InlineData("{\"cash\":1e400}")]
    [InlineData("{\"nos\":2,\"musicVolume\":1e39}")]
    public void An_unreadable_file_is_kept_aside_and_never_overwritten_while_the_others_load(string text)
    {
        File.WriteAllText(DataFixture.FileOf("GameData.json"), text);
        File.WriteAllText(DataFixture.FileOf("DailyRewardData.json"), "{\"currentDay\":3}");
        using var log = Log.Capture();

        var manager = Loaded();

        var aside = Directory.GetFiles(Application.PersistentDataPath, "GameData.json.corrupt-*");
        Assert.Single(aside);
        Assert.Equal(text, File.ReadAllText(aside[0]));
        Assert.Equal(3, manager.dailyRewardData.currentDay);
        // Still 3 for nos, although the last case stored a readable 2 ahead of the value that
        // failed.
        Assert.Equal(("PLAYER", 3, 1f), (manager.gameData.playerName, manager.gameData.nos, manager.gameData.musicVolume));
        Assert.Contains(log.Lines, l => l.StartsWith("Warning: Unreadable save file GameData.json", StringComparison.Ordinal) && l.Contains("kept aside"));

        // Once the bad file has been moved aside, its name is free again: saving writes the
        // defaults there, while the copy kept aside must stay as it was.
        _world.Engine.World.NotifyPause(true);
        _world.Engine.World.NotifyQuit();
        Assert.Equal(text, File.ReadAllText(aside[0]));
        Assert.Contains("\"playerName\":\"PLAYER\"", Read("GameData.json"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_reported_with_its_path_and_never_saved_over()
    {
        const string stored = "{\"cash\":1234.5,\"playerName\":\"ACE\"}";
        var path = DataFixture.FileOf("GameData.json");
        File.WriteAllText(path, stored);
        using var log = Log.Capture();
        // Declared outside the using so that the lock is gone before the saves below. The file
        // could then be written, so it stays intact only because the manager remembers the failed
        // read.
        DataManager manager;
        // Another process holding the file shut stands for any read the system refuses; it works even as root.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            manager = Loaded();

        Assert.Contains(log.Lines, l => l.StartsWith("Error: Cannot read " + path, StringComparison.Ordinal));
        Assert.Equal(500, manager.gameData.cash);
        // Two records change: the game file must ignore its change, and the bike file must take
        // its own, which shows that only the unread file is barred from saving.
        manager.gameData.cash = 7;
        DataManager.bikeSaveData.bikeData[1].isLocked = false;
        _world.Engine.World.NotifyFocus(false);
        _world.Engine.World.NotifyQuit();

        Assert.Equal(stored, Read("GameData.json"));
        // Splitting on "}," puts the first bike in part 0 and the second in part 1, so this looks
        // at bikeData[1] alone.
        Assert.Contains("{\"isLocked\":false,", Read("Data.BikeSaveData.json").Split("},")[1]);
        // Neither a copy kept aside nor a temporary file may appear beside the original.
        Assert.Equal(["GameData.json"], Directory.GetFiles(Application.PersistentDataPath, "GameData*").Select(Path.GetFileName));
    }

    /// <summary>
    /// JSON has no number for NaN or the infinities, so a record holding one cannot be written.
    /// </summary>
    [Theory]
    [InlineData("bonusProgress", float.NaN)]
    [InlineData("musicVolume", float.PositiveInfinity)]
    [InlineData("cash", double.NegativeInfinity)]
    public void A_record_that_cannot_be_written_keeps_its_file_and_the_other_files_are_saved(string field, double value)
    {
        var manager = Loaded();
        var before = Read("GameData.json");
        var slot = typeof(GameData).GetField(field)!;
        // The theory passes a double, and reflection refuses a boxed double for a float field, so
        // the value is first converted to the field's own type.
        slot.SetValue(manager.gameData, Convert.ChangeType(value, slot.FieldType, CultureInfo.InvariantCulture));
        // A valid change in the same record as the bad value. It must not reach the disk either:
        // the record is written whole or not at all.
        manager.gameData.nos = 42;
        DataManager.bikeSaveData.bikeData[1].isLocked = false;
        manager.dailyRewardData.currentDay = 2;
        manager.bikesCustomizationData.characters[1] = true;
        using var log = Log.Capture();

        _world.Engine.World.NotifyQuit();

        Assert.Equal(before, Read("GameData.json"));
        Assert.Contains("{\"isLocked\":false,", Read("Data.BikeSaveData.json").Split("},")[1]);
        Assert.Contains("\"currentDay\":2,", Read("DailyRewardData.json"));
        Assert.Contains("\"characters\":[true,true,", Read("BikesCustomizationData.json"));
        // One error has to name both the file and the field, or the cause could not be found from
        // the log.
        var error = Assert.Single(log.Lines, l => l.StartsWith("Error: ", StringComparison.Ordinal));
        Assert.Contains("GameData.json", error);
        Assert.Contains($"'{field}'", error);
    }

    [Theory]
    [InlineData("the data folder is a file")]
    [InlineData("a save file is a folder")]
    public void Saving_that_fails_every_time_is_said_once_as_an_error_naming_the_folder(string fault)
    {
        var folder = Application.PersistentDataPath;
        // The folder takes the save file's name before the manager exists, so both reading and
        // writing meet it.
        if (fault == "a save file is a folder")
            Directory.CreateDirectory(DataFixture.FileOf("GameData.json"));
        using var log = Log.Capture();
        var manager = DataFixture.Create(DataFixture.Content());
        // The path is switched after creation but before the steps that load, and folder is
        // switched with it, so the error must quote the path that is really at fault.
        if (fault == "the data folder is a file")
        {
            folder = Path.Combine(folder, "not-a-folder");
            File.WriteAllText(folder, "");
            SaveManager.FilePath = folder;
        }
        DataFixture.StepUntilLoaded(_world, manager);

        // Three rounds of two notices plus the quit make seven chances to save, with nos changed
        // between rounds so that there is something new to write.
        for (var i = 0; i < 3; i++)
        {
            manager.gameData.nos = i;
            _world.Engine.World.NotifyFocus(false);
            _world.Engine.World.NotifyPause(true);
        }
        _world.Engine.World.NotifyQuit();

        // The log has been captured since before the manager was created, so one line in total
        // covers loading, the repeated saves and the quit.
        var error = Assert.Single(log.Lines);
        Assert.StartsWith("Error: ", error);
        Assert.Contains(folder, error);
        Assert.Contains("not being saved", error);
    }

    [Fact]
    public void Focus_loss_and_pause_each_save_and_the_quit_save_is_complete_on_return()
    {
        var manager = Loaded();
        manager.gameData.cash = 1234.5;
        // A different change precedes each notice, and no world step runs in between, so saving
        // cannot rely on a later frame.
        _world.Engine.World.NotifyFocus(false);
        manager.gameData.nos = 42;
        _world.Engine.World.NotifyPause(true);
        manager.gameData.playerName = "QUITTER";
        manager.gameData.musicVolume = 0.1f;
        DataManager.bikeSaveData.bikeData[1].isLocked = false;

        _world.Engine.World.NotifyQuit();

        // Read directly after NotifyQuit returns: a write still running in the background would
        // show old values or leave a .tmp file behind.
        var game = JsonDocument.Parse(Read("GameData.json")).RootElement;
        Assert.Equal(("QUITTER", 42, 1234.5), (game.GetProperty("playerName").GetString(), game.GetProperty("nos").GetInt32(), game.GetProperty("cash").GetDouble()));
        // Checked as text because a float widened to double would come out as 0.10000000149011612.
        Assert.Contains("\"musicVolume\":0.1,", Read("GameData.json"));
        Assert.Contains("{\"isLocked\":false,", Read("Data.BikeSaveData.json").Split("},")[1]);
        Assert.Empty(Directory.GetFiles(Application.PersistentDataPath, "*.tmp"));
    }

    [Fact]
    public void Saved_numbers_are_invariant_under_a_comma_decimal_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 0.75 as "0,75", and that comma would break the JSON. Loading runs inside
        // the try as well, so it is held to the same rule.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var manager = Loaded();
            manager.gameData.cash = 0.75;
            manager.gameData.sfxVolume = 0.1f;
            _world.Engine.World.NotifyQuit();

            Assert.Contains("\"cash\":0.75,", Read("GameData.json"));
            // A fresh record, so the 0.1f can only come from the file; the comparison is exact,
            // with no tolerance.
            var reread = new GameData();
            Engine.Serialization.RecordJson.Apply(Read("GameData.json"), reread);
            Assert.Equal(0.1f, reread.sfxVolume);
        }
        finally
        {
            // Restored even when an assertion throws, so that later work on this thread does not
            // inherit the German culture.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Nothing_is_saved_before_the_files_are_read_and_a_duplicate_leaves_the_record_alone()
    {
        File.WriteAllText(DataFixture.FileOf("GameData.json"), "{\"cash\":9999}");
        var manager = DataFixture.Create(DataFixture.Content());
        // The world has not been stepped yet, so the record still holds designer values; a save
        // now would replace the player's 9999.
        _world.Engine.World.NotifyFocus(false);
        Assert.Equal("{\"cash\":9999}", Read("GameData.json"));

        DataFixture.StepUntilLoaded(_world, manager);
        var record = DataManager.bikeSaveData;
        // Given one bike so that its record would differ, had it taken over the static one. The
        // step after it gives the newcomer time to remove itself.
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
        // The remainders mix the notices: i = 3 loses focus and pauses, i = 2 regains focus and
        // resumes, i = 1 only loses focus. Parsing throws on an empty or cut-off file, so the
        // files are checked after every round.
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

    [Fact]
    public void Stocks_stored_below_zero_read_as_zero_with_a_warning_naming_the_file()
    {
        // Two negative stocks beside two ordinary values, which must come through unchanged and
        // without being reset along with them.
        File.WriteAllText(DataFixture.FileOf("GameData.json"), "{\"cash\":-5.5,\"shields\":-1,\"nos\":2,\"currentLevel\":3}");
        using var log = Log.Capture();

        var manager = Loaded();

        Assert.Equal((0.0, 0, 2, 3), (manager.gameData.cash, manager.gameData.shields, manager.gameData.nos, manager.gameData.currentLevel));
        Assert.True(log.Contains("Warning: GameData.json: 'cash' was -5.5; read as 0."));
        Assert.True(log.Contains("Warning: GameData.json: 'shields' was -1; read as 0."));
    }

    [Fact]
    public void Short_saved_lists_grow_to_the_catalogues_with_the_designer_values_so_later_changes_are_saved()
    {
        var content = DataFixture.Content();
        // Writing and rereading gives a copy apart from the object handed to the manager, so the
        // expected lists cannot change with the loaded ones.
        var designer = RecordJson.Read<BikesCustomizationData>(RecordJson.Write(content.Customization));
        // Two of the five bikes are stored and both are unlocked; the three added ones must come
        // in locked.
        File.WriteAllText(DataFixture.FileOf("Data.BikeSaveData.json"), "{\"bikeData\":[{\"isLocked\":false},{\"isLocked\":false}]}");
        File.WriteAllText(DataFixture.FileOf("BikesCustomizationData.json"),
            "{\"bikes\":[{\"decals\":[true],\"colors\":[true,true]}],\"characters\":[true,true]}");

        var manager = Loaded(content);

        var bikes = DataManager.bikeSaveData.bikeData;
        Assert.Equal(content.Bikes.bikes.Count, bikes.Length);
        Assert.Equal([false, false, true, true, true], bikes.Select(b => b.isLocked));
        var owned = manager.bikesCustomizationData;
        Assert.Equal(designer.bikes.Count, owned.bikes.Count);
        // The two stored values come first and the designer's list supplies the rest from index 2
        // on, so growth neither overwrites nor shifts what was saved.
        Assert.Equal([true, true, .. designer.characters.Skip(2)], owned.characters);
        Assert.Equal([true, true, .. designer.bikes[0].colors.Skip(2)], owned.bikes[0].colors);
        Assert.Equal(designer.bikes[0].decals, owned.bikes[0].decals);
        Assert.Equal(designer.bikes[3].colors, owned.bikes[3].colors);

        // These indexes (bike 4, colour 8 of bike 3, character 5) lie past the end of the planted
        // lists, so the changes reach the disk only if the records themselves grew.
        DataManager.bikeSaveData.Get(4).isLocked = false;
        owned.GetBikeCustomization(3).colors[8] = true;
        owned.characters[5] = true;
        _world.Engine.World.NotifyQuit();

        var saved = RecordJson.Read<BikesCustomizationData>(Read("BikesCustomizationData.json"));
        Assert.True(saved.bikes[3].colors[8]);
        Assert.True(saved.characters[5]);
        Assert.False(RecordJson.Read<BikeSaveData>(Read("Data.BikeSaveData.json")).bikeData[4].isLocked);
    }
}
