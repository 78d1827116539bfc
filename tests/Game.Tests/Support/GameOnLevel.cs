using System.Numerics;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;

namespace Game.Tests.Support;

/// <summary>The whole game started up as a player starts it, waiting under the menu on one level with the real bikes and courses.</summary>
public sealed class GameOnLevel : IDisposable
{
    public GameOnLevel(int level)
    {
        World = new GameTestWorld();
        Events.Generic.OnGameStateChanged += States.Add;
        Events.Generic.OnGameStateChanged += s =>
        {
            if (s == GameState.Loading)
                DataManager.Instance.WhenLoaded(() => DataManager.Instance.gameData.currentLevel = level);
        };
        Boot.Start(World.Engine.World, DataFixture.Content());
        // The game clock runs far ahead of the clock of the save files' worker here.
        for (var i = 0; i < 1200 && !(States.Contains(GameState.Menu) && DataManager.Instance.IsLoaded); i++)
        {
            World.Step();
            if (!DataManager.Instance.IsLoaded)
                Thread.Sleep(1);
        }
        Assert.Contains(GameState.Menu, States);
        Assert.Equal((Env)level, Levels.level!.environment);
    }

    public GameTestWorld World { get; }
    public List<GameState> States { get; } = [];
    public static LevelManager Levels => LevelManager.Instance!;
    public static PathMover Player => Levels.PlayerBike!.pathMover!;

    /// <summary>The finger down on the screen, and the race on.</summary>
    public void Race()
    {
        World.Engine.World.Pointer = new PointerSample(new Vector2(270, 300), Held: true);
        GameStateController.Instance.ChangeGameState(GameState.GamePlay);
    }

    public void Step() => World.Step();
    public void Run(float seconds) => World.Run(seconds);

    public void Dispose() => World.Dispose();
}
