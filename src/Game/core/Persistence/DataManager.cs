using System.Text.Json;
using Engine.Runtime;
using Engine.Serialization;
using ThrottleRush.Data;

namespace ThrottleRush;

/// <summary>
/// Owns the player's records and the designers' catalogues, and is the only one to touch the four
/// save files. The load runs on a worker into fresh records that are applied here on the main
/// thread; readers wait for that moment (<see cref="WhenLoaded"/>). A save takes each record's text
/// here and hands the writing to one serial worker. Each file is read and written on its own.
/// </summary>
public sealed class DataManager : Singleton<DataManager>
{
    private static readonly TimeSpan QuitSaveTimeout = TimeSpan.FromSeconds(10);

    public GameData gameData = new();
    public DailyRewardData dailyRewardData = new();
    public BikePersistentData bikeData = new();
    public static BikeSaveData bikeSaveData = new();
    public DecalsData decalsData = new();
    public BikesCustomizationData bikesCustomizationData = new();
    public DefaultColorData defaultColorData = new();

    private readonly SaveWriter _writer = new();
    private readonly List<Action> _whenLoaded = [];
    // Files that exist but could not be read: saving over them would lose what they hold.
    private readonly HashSet<string> _unread = [];
    private Task<LoadPassResult>? _load;
    private BikesCustomizationData? _designerCustomization;

    /// <summary>True once the saved values have been applied to the records.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Runs the action once the records hold their saved values (at once if they do).</summary>
    public void WhenLoaded(Action action)
    {
        if (IsLoaded)
            action();
        else
            _whenLoaded.Add(action);
    }

    protected override void Awake()
    {
        base.Awake();
        if (!IsInstance)
            return;
        SaveManager.FilePath = Application.PersistentDataPath;
        bikeSaveData = new BikeSaveData(bikeData.bikes.Count);
    }

    protected override void Start()
    {
        // The worker gets copies: the live records stay the main thread's alone.
        var gameCopy = Copy(gameData);
        var bikesCopy = Copy(bikeSaveData);
        var dailyCopy = Copy(dailyRewardData);
        var customCopy = Copy(bikesCustomizationData);
        _designerCustomization = Copy(bikesCustomizationData);
        _load = Task.Run(() => new LoadPassResult(
            Load(gameCopy), Load(bikesCopy), Load(dailyCopy), Load(customCopy)));
    }

    protected override void Update()
    {
        if (_load is not { IsCompleted: true } load)
            return;
        _load = null;
        Apply(load.Result);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SavePass();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            SavePass();
    }

    protected override void OnApplicationQuit()
    {
        SavePass();
        if (!_writer.Flush(QuitSaveTimeout))
            Log.Error("The quit save did not finish in time.");
    }

    private void Apply(LoadPassResult result)
    {
        Overwrite(result.Game, gameData);
        Overwrite(result.Bikes, bikeSaveData);
        Overwrite(result.Daily, dailyRewardData);
        Overwrite(result.Customization, bikesCustomizationData);
        _writer.Report(result.WriteErrors);

        // Short saved lists grow to the catalogues, so every later change lands in the record and is saved.
        LoadRepairs.ClearNegativeStocks(gameData);
        LoadRepairs.FitBikes(bikeSaveData, bikeData.bikes.Count);
        LoadRepairs.FitCustomization(bikesCustomizationData, _designerCustomization!);
        _designerCustomization = null;

        IsLoaded = true;
        foreach (var action in _whenLoaded)
            action();
        _whenLoaded.Clear();
    }

    private void Overwrite<T>(Loaded<T> loaded, T live) where T : class
    {
        var path = SaveManager.FileOf<T>();
        if (loaded.Unread)
            _unread.Add(path);
        if (loaded.Record is null)
            return;
        try
        {
            RecordJson.Apply(RecordJson.Write(loaded.Record), live);
        }
        catch (Exception e)
        {
            Log.Error($"The values read from {path} could not be applied; it is not saved over this run: {e.Message}");
            _unread.Add(path);
        }
    }

    private void SavePass()
    {
        if (!IsInstance)
            return;
        if (!IsLoaded)
        {
            // Saving now would write the designer values over progress not yet read.
            Log.Warning("Save skipped: the save files are still being read.");
            return;
        }
        var files = new List<(string Path, string Text)>(4);
        Take(bikeSaveData, files);
        Take(gameData, files);
        Take(dailyRewardData, files);
        Take(bikesCustomizationData, files);
        _writer.Enqueue(files);
    }

    // A record that cannot be written leaves its file as it was; the others are still saved.
    private void Take<T>(T record, List<(string Path, string Text)> files) where T : class
    {
        var path = SaveManager.FileOf<T>();
        if (_unread.Contains(path))
            return;
        try
        {
            files.Add((path, RecordJson.Write(record)));
        }
        catch (ArgumentException e)
        {
            Log.Error($"{Path.GetFileName(path)} not saved: {e.Message}");
        }
    }

    private static T Copy<T>(T record) where T : class, new() => RecordJson.Read<T>(RecordJson.Write(record));

    // Each file on its own guard: one that fails leaves the others to load, and the load always ends.
    private static Loaded<T> Load<T>(T fresh) where T : class
    {
        try
        {
            SaveManager.LoadData(ref fresh);
            return new Loaded<T>(fresh);
        }
        catch (JsonException e)
        {
            Log.Warning(e.Message + " The game goes on with the values it has.");
            return new Loaded<T>(null);
        }
        catch (SaveReadException e)
        {
            Log.Error(e.Message + ". Its progress is not being saved this run, so that nothing in it is lost.");
            return new Loaded<T>(null, Unread: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The file was missing and could not be written from the values in memory.
            return new Loaded<T>(fresh, WriteError: (SaveManager.FileOf<T>(), e));
        }
        catch (Exception e)
        {
            Log.Exception(e, "Loading " + SaveManager.FileOf<T>());
            return new Loaded<T>(null, Unread: true);
        }
    }

    private sealed record Loaded<T>(T? Record, bool Unread = false, (string Path, Exception Error)? WriteError = null);

    private sealed record LoadPassResult(
        Loaded<GameData> Game, Loaded<BikeSaveData> Bikes, Loaded<DailyRewardData> Daily, Loaded<BikesCustomizationData> Customization)
    {
        /// <summary>Missing files that could not be written from the values in memory.</summary>
        public IReadOnlyList<(string Path, Exception Error)> WriteErrors =>
            [.. new[] { Game.WriteError, Bikes.WriteError, Daily.WriteError, Customization.WriteError }.OfType<(string, Exception)>()];
    }
}
