using Engine.Runtime;
using Engine.Serialization;
using ThrottleRush.Data;

namespace ThrottleRush;

/// <summary>
/// Owns the player's records and the designers' catalogues, and is the only one to touch the four
/// save files. The load runs on a worker into fresh records that are applied here on the main
/// thread; readers wait for that moment (<see cref="WhenLoaded"/>). A save takes each record's text
/// here and hands the writing to one serial worker.
/// </summary>
public sealed class DataManager : Singleton<DataManager>
{
    private static readonly TimeSpan QuitSaveTimeout = TimeSpan.FromSeconds(10);

    public GameData gameData = new();
    public DailyRewardData dailyRewardData = new();
    public BikePersistentData bikeData = new();
    public static BikeSaveData bikeSaveData = new();
    public BikesCustomizationData bikesCustomizationData = new();
    public DefaultColorData defaultColorData = new();

    private readonly SaveWriter _writer = new();
    private readonly List<Action> _whenLoaded = [];
    private Task<LoadPassResult>? _load;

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
        IsLoaded = true;
        foreach (var action in _whenLoaded)
            action();
        _whenLoaded.Clear();
    }

    private static void Overwrite<T>(Loaded<T> loaded, T live) where T : class
    {
        if (loaded.Error is not null)
            Log.Info(loaded.Error);
        else
            RecordJson.Apply(RecordJson.Write(loaded.Record!), live);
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
        _writer.Enqueue(
        [
            (SaveManager.FileOf<BikeSaveData>(), RecordJson.Write(bikeSaveData)),
            (SaveManager.FileOf<GameData>(), RecordJson.Write(gameData)),
            (SaveManager.FileOf<DailyRewardData>(), RecordJson.Write(dailyRewardData)),
            (SaveManager.FileOf<BikesCustomizationData>(), RecordJson.Write(bikesCustomizationData)),
        ]);
    }

    private static T Copy<T>(T record) where T : class, new() => RecordJson.Read<T>(RecordJson.Write(record));

    // Each file on its own guard: one unreadable file leaves the others to load.
    private static Loaded<T> Load<T>(T fresh) where T : class
    {
        try
        {
            SaveManager.LoadData(ref fresh);
            return new Loaded<T>(fresh, null);
        }
        catch (Exception e)
        {
            return new Loaded<T>(null, e.Message);
        }
    }

    private sealed record Loaded<T>(T? Record, string? Error);

    private sealed record LoadPassResult(
        Loaded<GameData> Game, Loaded<BikeSaveData> Bikes, Loaded<DailyRewardData> Daily, Loaded<BikesCustomizationData> Customization);
}
