using Engine.Audio;
using Engine.Objects;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Audio;
using ThrottleRush.Content.UI;
using ThrottleRush.Controllers;

namespace Game.Tests.Screens;

/// <summary>The small ride with the "Gameplay" scene's screens and the sound manager over it, and what was heard.</summary>
public sealed class ScreenRide : IDisposable
{
    public ScreenRide()
    {
        Ride = new RideFixture();
        // As in the game, the data manager is up before the scene's screens are built from its catalogues.
        using (Ride.World.Engine.World.BeginBuild())
        {
            Manager = ScreensBuilder.Build();
            AudioSystem.Current.Load(GameSounds.Bank);
            GameTestWorld.Spawn<SoundsManager>("Sounds Manager");
        }
        Events.Generic.OnPlaySound += Sounds.Add;
        Events.Generic.OnGameStateChanged += States.Add;
        Ride.Step();
    }

    public RideFixture Ride { get; }
    public UIManager Manager { get; }
    public List<string> Sounds { get; } = [];
    public List<GameState> States { get; } = [];
    public GameData Data => Ride.Data.gameData;
    public MenuScreen Menu => Manager.menuScreen!;
    public GameplayScreen Display => Manager.gameplayScreen!;
    public PauseScreen Pause => Manager.pauseScreen!;
    public LeaderboardsScreen Board => Manager.leaderboardsScreen!;
    public static GameStateController State => GameStateController.Instance;

    public void Enter(GameState state) => State.ChangeGameState(state);

    public void Step() => Ride.Step();
    public void Run(float seconds) => Ride.Run(seconds);

    public static bool Shown(GameObject? go) => go is not null && go.ActiveInHierarchy;

    public void Dispose() => Ride.Dispose();
}
