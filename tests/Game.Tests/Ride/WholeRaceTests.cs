using System.Numerics;
using Engine.Objects;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;

namespace Game.Tests.Ride;

/// <summary>The whole game from start-up through one race on each level, with a finger held on the screen.</summary>
public sealed class WholeRaceTests
{
    private const float Frame = 1f / 30f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_held_finger_rides_the_level_to_the_finish_and_on_to_the_next_level(int level)
    {
        using var world = new GameTestWorld();
        var states = new List<GameState>();
        Events.Generic.OnGameStateChanged += states.Add;
        Events.Generic.OnGameStateChanged += s =>
        {
            if (s == GameState.Loading)
                DataManager.Instance.WhenLoaded(() => DataManager.Instance.gameData.currentLevel = level);
        };
        Boot.Start(world.Engine.World, DataFixture.Content());
        var ranking = new GameObject("Ranking").AddComponent<RaceRanking>();
        GameObject.DontDestroyOnLoad(ranking.GameObject);

        // The game clock runs far ahead of the clock of the save files' worker here.
        for (var i = 0; i < 600 && !(states.Contains(GameState.Menu) && DataManager.Instance.IsLoaded); i++)
        {
            world.Step(Frame);
            if (!DataManager.Instance.IsLoaded)
                Thread.Sleep(1);
        }
        Assert.Contains(GameState.Menu, states);
        Assert.Equal((Env)level, LevelManager.Instance!.level!.environment);

        world.Engine.World.Pointer = new PointerSample(new Vector2(270, 300), Held: true);
        GameStateController.Instance.ChangeGameState(GameState.GamePlay);
        for (var i = 0; i < 30 * 240 && !states.Contains(GameState.Leaderboard); i++)
            world.Step(Frame);

        Assert.Contains(GameState.Complete, states);
        Assert.Contains(GameState.Leaderboard, states);
        Assert.DoesNotContain(GameState.Pause, states);
        Assert.InRange(GameManager.Instance.playerPos, 1, 8);
        Assert.Equal(level + 1, DataManager.Instance.gameData.currentLevel);
        Assert.Equal(7, LevelManager.Instance.tempAiBikes.Count);
    }

    /// <summary>Ranks the player at every fixed step of the race, as the ride display does.</summary>
    private sealed class RaceRanking : Component
    {
        protected override void FixedUpdate()
        {
            if (GameStateController.HasInstance && GameStateController.Instance.IsCurrentState(GameState.GamePlay))
                LevelManager.Instance?.GetPlayerPosition();
        }
    }
}
