using Engine.Objects;
using Engine.UI;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.UI;
using ThrottleRush.Controllers;

namespace Game.Tests.Screens;

/// <summary>The "Gameplay" scene's screens as the scene builds them, with the managers they lean on.</summary>
public sealed class ScreensFixture : IDisposable
{
    public ScreensFixture()
    {
        // As in the game, the data manager is up before the scene's screens are built from its catalogues.
        DataFixture.Create(DataFixture.Content());
        using (World.Engine.World.BeginBuild())
        {
            Controller = GameTestWorld.Spawn<GameStateController>("Game State Controller");
            GameTestWorld.Spawn<CoroutineRunner>("Coroutine Runner");
            // The finishing place the leaderboard reads; switched off, so it does not walk the start-up to the splash.
            GameTestWorld.Spawn<GameManager>("Game Manager").Enabled = false;
            Manager = ScreensBuilder.Build();
        }
    }

    public GameTestWorld World { get; } = new();
    public GameStateController Controller { get; }
    public UIManager Manager { get; }

    /// <summary>The thirteen state screens in the switcher's order, each with the state its canvas is on in.</summary>
    public IEnumerable<(UIBase Screen, GameState State)> StateScreens =>
    [
        (Manager.completeScreen!, GameState.Complete),
        (Manager.failScreen!, GameState.Fail),
        (Manager.pauseScreen!, GameState.Pause),
        (Manager.menuScreen!, GameState.Menu),
        (Manager.leaderboardsScreen!, GameState.Leaderboard),
        (Manager.gameplayScreen!, GameState.GamePlay),
        (Manager.garageScreen!, GameState.Garage),
        (Manager.settingsScreen!, GameState.Settings),
        (Manager.dailyRewardScreen!, GameState.DailyReward),
        (Manager.mysteryBoxScreen!, GameState.MysteryBox),
        (Manager.starterBundle!, GameState.StarterBundle),
        (Manager.shopScreen!, GameState.Shop),
        (Manager.removeAdsScreen!, GameState.RemoveAds),
    ];

    public GameObject Toast => Manager.notEnoughResources!.GameObject;
    public string ToastText => Manager.notEnoughResources!.popUpText!.Value;

    public static bool CanvasOn(UIBase screen) => screen.GetComponent<Canvas>()!.Enabled;

    public void Dispose() => World.Dispose();
}
