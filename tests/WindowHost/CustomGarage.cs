using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// The game from its start, taken into the garage once the menu is up, for a real pointer to paint, decal and
/// change the rider of bikes. It says what the bike is shown with (each paint, decal and rider announced, owned or
/// not) and each bike shown. It pictures the paint and decal tabs as their first item is bought for a bike
/// ("paints-{bike}", "decals-{bike}"; none for an advert), the rider stand twice as the rider tab first opens ("emote-a", "emote-b"),
/// and the bike each time the bike list opens again, once the turntable shows its flank ("look-{bike}"). A first
/// visit starts with cash for everything and three bikes owned; a return visit first says what was saved and
/// pictures each bike shown ("return-{bike}").
/// </summary>
public sealed class CustomGarage : Component
{
    /// <summary>Cash a first visit starts with.</summary>
    public const double FirstVisitCash = 20000;

    /// <summary>The bikes a first visit owns.</summary>
    public const int OwnedBikes = 3;

    private const int SettleFrames = 45;
    private static readonly int[] EmoteFrames = [12, 42];
    private const int TabFrames = 20;

    // Within 30 degrees of side on; the turntable gets there within 15 s of game time.
    private const float FlankCos = 0.5f;
    private const int LookFramesMax = 15 * 60;

    private bool _firstVisit;
    private GarageScreen? _screen;
    private bool _listOpen;
    private int _listOpenings;
    private int _lookFrom = -1;
    private readonly HashSet<string> _tabsPictured = [];
    private bool _emotesTaken;

    public static void Start(World world, bool firstVisit)
    {
        var host = new GameObject(nameof(CustomGarage));
        GameObject.DontDestroyOnLoad(host);
        host.AddComponent<CustomGarage>()._firstVisit = firstVisit;
        StateReporter.Attach();
        HostedGame.Start<MenuVisit>(world, visit => visit.Target = GameState.Garage);
    }

    private static GameData Data => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += OnState;
        Events.UI.OnBikeSelected += OnBikeSelected;
        Events.UI.OnBikeColorChanged += OnPaint;
        Events.UI.OnBikeDecalChanged += OnDecal;
        Events.UI.OnBikeCharacterChanged += OnRider;
        Events.Gameplay.OnCharacterRandomAnim += OnEmote;
    }

    protected override void OnDisable()
    {
        Events.Generic.OnGameStateChanged -= OnState;
        Events.UI.OnBikeSelected -= OnBikeSelected;
        Events.UI.OnBikeColorChanged -= OnPaint;
        Events.UI.OnBikeDecalChanged -= OnDecal;
        Events.UI.OnBikeCharacterChanged -= OnRider;
        Events.Gameplay.OnCharacterRandomAnim -= OnEmote;
    }

    private void OnState(GameState state)
    {
        if (state == GameState.Loading)
            DataManager.Instance.WhenLoaded(_firstVisit ? Prepare : SaySaved);
        if (state == GameState.Garage && !_firstVisit)
            Picture(SettleFrames, $"return-{Data.currentBikeIndex}");
    }

    // The bike list opened again after the garage's first tab: the current bike as the player made it, once the
    // turntable shows its flank, where the decal is.
    protected override void Update()
    {
        _screen ??= GameObject.FindObjectOfType<GarageScreen>();
        var open = InGarage && _screen?.bikesPanel is { ActiveInHierarchy: true };
        if (open && !_listOpen && ++_listOpenings > 1 && _firstVisit)
            _lookFrom = Time.FrameCount + SettleFrames;
        _listOpen = open;
        if (_lookFrom < 0 || Time.FrameCount < _lookFrom || !(FlankShown() || Time.FrameCount > _lookFrom + LookFramesMax))
            return;
        _lookFrom = -1;
        Picture(0, $"look-{Data.currentBikeIndex}");
    }

    private static bool FlankShown()
    {
        if (LevelManager.Instance?.PlayerBike is not { } bike || GameObject.FindObjectOfType<GarageCamera>() is not { } camera)
            return false;
        var forward = Vector3.Transform(Vector3.UnitZ, bike.Transform.Rotation) with { Y = 0f };
        var view = (bike.Transform.Position - camera.Transform.Position) with { Y = 0f };
        return MathF.Abs(Vector3.Dot(Vector3.Normalize(forward), Vector3.Normalize(view))) < FlankCos;
    }

    private void OnBikeSelected(int index)
    {
        if (!InGarage)
            return;
        Say($"selected: {index}");
        if (!_firstVisit)
            Picture(SettleFrames, $"return-{index}");
    }

    private void OnPaint(int paint)
    {
        if (!InGarage)
            return;
        var owned = Owned(GarageScreen.selectedBikeIndex).OwnsColor(paint);
        Say($"paint {paint} shown on bike {GarageScreen.selectedBikeIndex}, owned {owned}");
        PictureTab(_screen?.paintPanel, owned && paint != 0, "paints");
    }

    private void OnDecal(int decal)
    {
        if (!InGarage)
            return;
        var owned = Owned(GarageScreen.selectedBikeIndex).OwnsDecal(decal);
        Say($"decal {decal} shown on bike {GarageScreen.selectedBikeIndex}, owned {owned}");
        PictureTab(_screen?.decalsPanel, owned && decal != 0, "decals");
    }

    // The tab with the item just bought for cash, as the spray plays over the bike.
    private void PictureTab(GameObject? tab, bool bought, string name)
    {
        if (bought && tab is { ActiveInHierarchy: true } && !MediationAdsManager.Instance.IsShowingAd && _tabsPictured.Add($"{name}-{GarageScreen.selectedBikeIndex}"))
            Picture(TabFrames, $"{name}-{GarageScreen.selectedBikeIndex}");
    }

    private static void OnRider(int rider)
    {
        if (InGarage)
            Say($"rider {rider} shown, owned {DataManager.Instance.bikesCustomizationData.OwnsCharacter(rider)}");
    }

    // The first emote on the stand, caught twice in its motion.
    private void OnEmote()
    {
        if (_emotesTaken || !InGarage || _screen?.characterPanel is not { ActiveInHierarchy: true })
            return;
        _emotesTaken = true;
        Picture(EmoteFrames[0], "emote-a");
        Picture(EmoteFrames[1], "emote-b");
    }

    private static void Prepare()
    {
        Data.cash = FirstVisitCash;
        for (var bike = 1; bike < OwnedBikes; bike++)
            DataManager.bikeSaveData.Get(bike).isLocked = false;
    }

    private static void SaySaved()
    {
        var riders = DataManager.Instance.bikesCustomizationData.characters;
        var owned = string.Join(' ', riders.Select((o, i) => (o, i)).Where(r => r.o).Select(r => r.i));
        Say($"saved: cash {Data.cash.ToString(CultureInfo.InvariantCulture)}, current {Data.currentBikeIndex}, rider {Data.currentCharacterIndex}, riders owned {owned}");
    }

    private static BikeCustomization Owned(int bike) => DataManager.Instance.bikesCustomizationData.GetBikeCustomization(bike);

    private static bool InGarage => GameStateController.HasInstance && GameStateController.Instance.IsCurrentState(GameState.Garage);

    private static void Say(string line) => Console.WriteLine(line);

    private static void Picture(int frames, string name) => GameObject.FindObjectOfType<HostProbe>()?.PictureAfter(frames, name);
}
