using System.Globalization;
using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;
using ThrottleRush.Data;

namespace WindowHost;

/// <summary>
/// The game from its start, taken into the garage once the menu is up, as the menu's garage button
/// does, for a real pointer to use. It says what the garage does (each state, each bike shown, each
/// bike unlocked, each upgrade, each drag of the view, the bike back at the menu) and pictures each
/// step and each advert on screen. A first visit starts with enough cash for a bike; a return visit first says what was saved.
/// </summary>
public sealed class GarageVisit : Component
{
    /// <summary>Cash a first visit starts with: a bike for cash and an upgrade besides.</summary>
    public const double FirstVisitCash = 3000;

    private const int SettleFrames = 60;

    private bool _firstVisit;
    private bool _visited;
    private bool _browsed;
    private int _orbits;
    private int _adverts;

    public static void Start(World world, bool firstVisit)
    {
        var host = new GameObject(nameof(GarageVisit));
        GameObject.DontDestroyOnLoad(host);
        host.AddComponent<GarageVisit>()._firstVisit = firstVisit;
        StateReporter.Attach();
        Boot.Start(world);
    }

    private static GameData Data => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += OnState;
        Events.UI.OnBikeSelected += OnBikeSelected;
        Events.UI.OnBikeUIUpdated += OnUnlocked;
        Events.UI.OnGarageVFX += OnEffect;
    }

    protected override void OnDisable()
    {
        Events.Generic.OnGameStateChanged -= OnState;
        Events.UI.OnBikeSelected -= OnBikeSelected;
        Events.UI.OnBikeUIUpdated -= OnUnlocked;
        Events.UI.OnGarageVFX -= OnEffect;
    }

    private void OnState(GameState state)
    {
        if (state == GameState.Loading)
            DataManager.Instance.WhenLoaded(_firstVisit ? () => Data.cash = FirstVisitCash : SaySaved);
        if (state == GameState.Garage)
            Picture(SettleFrames, "bikes");
        if (state == GameState.Menu && _visited)
        {
            Say($"back at the menu: {LevelManager.Instance?.PlayerBike?.Name}, on the course {LevelManager.Instance?.PlayerBike?.pathMover?.coursePath is not null}");
            Picture(SettleFrames, "menu");
        }
    }

    // A frame after the menu comes, once every screen has heard of it.
    protected override void Update()
    {
        var state = GameStateController.HasInstance ? GameStateController.Instance : null;
        if (!_visited && state is not null && state.IsCurrentState(GameState.Menu) && DataManager.Instance.IsLoaded)
        {
            _visited = true;
            state.ChangeGameState(GameState.Garage);
        }
        // A drag of the view, not a press of the screen's controls: the UI keeps those.
        if (state is not null && state.IsCurrentState(GameState.Garage) && Engine.Runtime.Input.PointerReleased &&
            GameObject.FindObjectOfType<GarageCamera>() is { } orbit)
        {
            Say(FormattableString.Invariant($"orbit: yaw {orbit.rotationYAxis:F1}, pitch {orbit.rotationXAxis:F1}"));
            if (_orbits++ == 0)
                Picture(30, "orbit");
        }
    }

    // A full-screen advert takes the focus while it is on screen: the rewarded one first, then the way back's interstitial.
    protected override void OnApplicationFocus(bool focused)
    {
        if (focused || !_visited)
            return;
        Picture(SettleFrames, _adverts++ == 0 ? "watching" : "interstitial");
    }

    private void OnBikeSelected(int index)
    {
        if (GameStateController.Instance.IsCurrentState(GameState.Garage))
            Say($"selected: {index}");
        if (index == DataManager.Instance.bikeData.bikes.Count - 1 && !_browsed)
        {
            _browsed = true;
            Picture(SettleFrames, "browse");
        }
    }

    private void OnUnlocked(int index)
    {
        var byAdvert = DataManager.Instance.bikeData.GetBike(index).unlockType == UnlockType.Ad;
        Say($"unlocked: {index} {(byAdvert ? "by adverts" : "for cash")}, cash {Cash}");
        Picture(30, byAdvert ? "advert" : "bought");
    }

    private void OnEffect(VFXType effect)
    {
        if (effect != VFXType.Upgrade)
            return;
        var bike = Data.currentBikeIndex;
        Say($"upgraded: bike {bike} speed {DataManager.bikeSaveData.Get(bike).powerIndex}, cash {Cash}");
        Picture(20, "upgrade");
    }

    private static void SaySaved()
    {
        var bikes = DataManager.bikeSaveData.bikeData;
        var unlocked = string.Join(' ', bikes.Select((b, i) => (b, i)).Where(e => !e.b.isLocked).Select(e => e.i));
        var speed = string.Join(' ', bikes.Select(b => b.powerIndex));
        Say($"saved: cash {Cash}, current {Data.currentBikeIndex}, unlocked {unlocked}, speed {speed}");
    }

    private static string Cash => Data.cash.ToString(CultureInfo.InvariantCulture);

    private static void Say(string line) => Console.WriteLine(line);

    private static void Picture(int frames, string name) => GameObject.FindObjectOfType<HostProbe>()?.PictureAfter(frames, name);
}
