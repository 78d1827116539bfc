using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Ride;

public sealed class FinishTests : IDisposable
{
    private readonly RideFixture _ride = new();
    private readonly List<string> _flow = [];
    private readonly GameObject _finishCamera;

    public FinishTests()
    {
        _finishCamera = new GameObject("Finish Camera");
        _finishCamera.SetActive(false);
        _ride.Levels.finishCamera = _finishCamera;
        _ride.Step();
        Events.Generic.OnGameStateChanged += s => _flow.Add(s.ToString());
        Events.Gameplay.OnBikeSoundsStop += () => _flow.Add("sounds stop");
        Events.Gameplay.onLevelComplete += () => _flow.Add("level complete");
    }

    public void Dispose() => _ride.Dispose();

    private FinishPoint FinishLine(float at)
    {
        var line = new GameObject("Finish Line");
        line.Transform.Position = new Vector3(0, 1, at);
        var trigger = line.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(20, 4, 0.5f);
        return line.AddComponent<FinishPoint>();
    }

    [Fact]
    public void Crossing_the_finish_completes_shows_the_finish_camera_and_moves_on_four_seconds_later()
    {
        FinishLine(300f);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        _ride.Player.distanceTravelled = 290f;
        _ride.Player.speed = 40f;
        _ride.Levels.GetPlayerPosition();
        var level = _ride.Levels.level!;
        _ride.Run(1f);

        Assert.Equal(["GamePlay", "Complete", "sounds stop"], _flow);
        Assert.True(_finishCamera.ActiveSelf);
        Assert.Equal(level.finishCamPos!.Position, _finishCamera.Transform.Position);

        _ride.Run(4f);
        Assert.Equal(["GamePlay", "Complete", "sounds stop", "Leaderboard", "level complete"], _flow);
        Assert.False(_finishCamera.ActiveSelf);
        Assert.Equal(1, _ride.Data.gameData.currentLevel);
        Assert.NotSame(level, _ride.Levels.level);
    }

    [Fact]
    public void The_finish_fires_once_and_ignores_rivals()
    {
        var finish = FinishLine(100f);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        var fired = 0;
        Events.Gameplay.onFinishLineReached += () => fired++;
        var rival = _ride.Levels.tempAiBikes[0].pathMover!;
        rival.distanceTravelled = 95f;
        rival.speed = 40f;
        _ride.Player.distanceTravelled = 0f;
        _ride.Run(0.5f);
        Assert.Equal(0, fired);

        _ride.Player.distanceTravelled = 99f;
        _ride.Player.speed = 30f;
        _ride.Run(0.5f);
        _ride.Player.distanceTravelled = 99f;
        _ride.Run(0.5f);
        Assert.Equal(1, fired);
        Assert.True(finish.isPlayer);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Confetti_shows_for_the_first_three_places(int place, bool shown)
    {
        var level = _ride.Levels.level!;
        GameManager.Instance.playerPos = place;
        Events.Gameplay.onFinishLineReached?.Invoke();
        Assert.Equal(shown, level.confetti!.ActiveSelf);
    }
}
