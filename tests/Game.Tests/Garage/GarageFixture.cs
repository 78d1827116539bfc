using Engine.Objects;
using Engine.Rendering;
using Engine.Services.Ads;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Garage;
using ThrottleRush.Content.UI;
using ThrottleRush.Managers;

namespace Game.Tests.Garage;

/// <summary>
/// The small ride of <see cref="RideFixture"/> with the game's screens and garage set built over it, the way
/// the "Gameplay" scene builds them, the advert service started on the desktop stand-in with its first adverts
/// loaded, and the game waiting under the menu. Each catalogue bike has a template
/// of its own name, so the bike the garage shows can be told apart.
/// </summary>
public sealed class GarageFixture : IDisposable
{
    public GarageFixture()
    {
        Ride = new RideFixture();
        for (var i = 0; i < Ride.Data.bikeData.bikes.Count; i++)
            Ride.Data.bikeData.bikes[i].prefab = new Template(BikeName(i), () => RideFixture.BikeTemplate.Instantiate());
        using (World.Engine.World.BeginBuild())
        {
            RideCamera = new GameObject("Camera Rig");
            RideCamera.AddComponent<Camera>();
            Screens = ScreensBuilder.Build();
            GarageSet.Build(Screens.garageScreen!, RideCamera);
        }
        Ride.Levels.SpawnBike();
        AdvertStart.StepUntilStarted(World);
        World.Run(Network.Settings.LoadDelay + 0.1f);
        Events.Generic.OnPlaySound += Sounds.Add;
        Events.Generic.OnNotEnoughResources += Messages.Add;
        RideFixture.State.ChangeGameState(GameState.Menu);
        Step();
    }

    public RideFixture Ride { get; }
    public GameTestWorld World => Ride.World;
    public UIManager Screens { get; }
    public GarageScreen Garage => Screens.garageScreen!;
    public GameObject RideCamera { get; }
    public List<string> Sounds { get; } = [];
    public List<string> Messages { get; } = [];

    public GameData Data => Ride.Data.gameData;
    public static DesktopAdNetwork Network => (DesktopAdNetwork)Adverts.Network;
    public static ThrottleRush.Data.BikeSaveData.SaveData Progress(int bike) => DataManager.bikeSaveData.Get(bike);
    public static string BikeName(int index) => "Bike " + index;
    public ThrottleRush.Player.Bike.Controller Bike => Ride.Levels.PlayerBike!;
    public CamerasController Cameras => Find<CamerasController>();
    public GameObject GarageCamera => Cameras.garageCamera!;
    public BikeUpgradation Upgrades => Garage.upgradePanel!.GetComponent<BikeUpgradation>()!;

    /// <summary>Into the garage from the menu (or from another state first), and a frame on.</summary>
    public void Enter(GameState from = GameState.Menu)
    {
        RideFixture.State.ChangeGameState(from);
        RideFixture.State.ChangeGameState(GameState.Garage);
        Step();
    }

    public void Step(int frames = 1) => World.Steps(frames);

    public static T Find<T>() where T : Component
    {
        T? found = null;
        Engine.Runtime.World.Current.ForEachObject(go => found ??= go.GetComponent<T>());
        return found ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");
    }

    public void Dispose() => Ride.Dispose();
}
