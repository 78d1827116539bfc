/*
 * Covers the end of a race: crossing the line, the finish camera and confetti, the four-second
 * wait, and the leaderboard with the next level spawned behind it. Tests reach the finish either
 * by moving the bike over a line or by invoking onFinishLineReached directly, which skips the
 * riding. The constructor's handlers write state changes and events into the one list _flow, so
 * their order can be compared as a whole.
 */
using Engine.Objects;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Ride;

public sealed class FinishTests : IDisposable
{
    private readonly RideFixture _ride = new(levels: 3);
    private readonly List<string> _flow = [];
    private readonly GameObject _finishCamera;

    public FinishTests()
    {
        _finishCamera = new GameObject("Finish Camera");
        _finishCamera.SetActive(false);
        _ride.Levels.finishCamera = _finishCamera;
        // Runs before the handlers are attached, so _flow holds nothing from start-up.
        _ride.Step();
        Events.Generic.OnGameStateChanged += s => _flow.Add(s.ToString());
        Events.Gameplay.OnBikeSoundsStop += () => _flow.Add("sounds stop");
        Events.Gameplay.onLevelComplete += () => _flow.Add("level complete");
    }

    public void Dispose() => _ride.Dispose();

    [Fact]
    public void Crossing_the_finish_completes_shows_the_finish_camera_and_moves_on_four_seconds_later()
    {
        RideFixture.FinishLine(300f);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        _ride.Player.distanceTravelled = 290f;
        _ride.Player.speed = 40f;
        _ride.Levels.GetPlayerPosition();
        // Kept now because the flow replaces the level; its camera position and identity are
        // compared later.
        var level = _ride.Levels.level!;
        _ride.Run(1f);

        Assert.Equal(["GamePlay", "Complete", "sounds stop"], _flow);
        Assert.True(_finishCamera.ActiveSelf);
        Assert.Equal(level.finishCamPos!.Position, _finishCamera.Transform.Position);

        // The line, 10 units off at speed 40, was crossed early in the first second, so five
        // seconds in all cover the four-second wait.
        _ride.Run(4f);
        Assert.Equal(["GamePlay", "Complete", "sounds stop", "Leaderboard", "level complete"], _flow);
        Assert.False(_finishCamera.ActiveSelf);
        Assert.Equal(1, _ride.Data.gameData.currentLevel);
        Assert.NotSame(level, _ride.Levels.level);
    }

    [Fact]
    public void The_finish_fires_once_and_ignores_rivals()
    {
        var finish = RideFixture.FinishLine(100f);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        var fired = 0;
        Events.Gameplay.onFinishLineReached += () => fired++;
        var rival = _ride.Levels.tempAiBikes[0].pathMover!;
        // The rival starts 5 short of the line and crosses it, while the player stays far behind.
        rival.distanceTravelled = 95f;
        rival.speed = 40f;
        _ride.Player.distanceTravelled = 0f;
        _ride.Run(0.5f);
        Assert.Equal(0, fired);

        _ride.Player.distanceTravelled = 99f;
        _ride.Player.speed = 30f;
        _ride.Run(0.5f);
        // Put back before the line to cross it a second time, which must not raise the event
        // again.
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
        // The place is set directly, without a race, and must be there before the event that
        // decides on the confetti.
        GameManager.Instance.playerPos = place;
        Events.Gameplay.onFinishLineReached?.Invoke();
        Assert.Equal(shown, level.confetti!.ActiveSelf);
    }

    [Fact]
    public void A_stopped_clock_during_the_wait_delays_the_leaderboard_by_as_long()
    {
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        Events.Gameplay.onFinishLineReached?.Invoke();
        _ride.Run(2f);
        Time.TimeScale = 0f;
        // Only 2 and 1.9 seconds count, 3.9 in all, so the leaderboard is still due; the last 0.2
        // pass the four seconds.
        _ride.Run(6f);
        Time.TimeScale = 1f;
        _ride.Run(1.9f);
        Assert.DoesNotContain("Leaderboard", _flow);
        _ride.Run(0.2f);
        Assert.Contains("Leaderboard", _flow);
    }

    /// <summary>
    /// The number goes up before the level is chosen: starting from 0 it becomes 1, and "Level 1"
    /// is spawned.
    /// </summary>
    [Theory]
    [InlineData(0, "Level 1", Env.Desert)]
    [InlineData(1, "Level 2", Env.Airport)]
    public void Behind_the_leaderboard_the_level_after_the_counted_up_number_is_spawned(int number, string next, Env env)
    {
        _ride.Data.gameData.currentLevel = number;
        var oldBike = _ride.Levels.PlayerBike!;
        // Copied, because the list itself holds the new rivals by the time the old ones are
        // checked.
        var oldRivals = _ride.Levels.tempAiBikes.ToArray();
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        Events.Gameplay.onFinishLineReached?.Invoke();
        _ride.Run(4.1f);

        Assert.Equal(number + 1, _ride.Data.gameData.currentLevel);
        Assert.Equal(next, _ride.Levels.level!.GameObject.Name);
        Assert.Equal(env, _ride.Levels.level.environment);
        Assert.False(oldBike.IsAlive);
        Assert.All(oldRivals, r => Assert.False(r.IsAlive));
        Assert.True(_ride.Levels.PlayerBike!.IsAlive);
        Assert.Equal(7, _ride.Levels.tempAiBikes.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_respawn_that_jumps_the_bike_over_the_finish_line_still_finishes(bool crash)
    {
        RideFixture.FinishLine(300f);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        var mover = _ride.Player;
        // Too slow to ride the 10 units to the line, so only the respawn's jump can carry the bike
        // over it.
        mover.maxSpeed = 1f;
        mover.distanceTravelled = 290f;
        _ride.Step();
        if (crash)
        {
            mover.TriggerCrash();
            // Just short of the three-second crash, so the bike has not yet been moved.
            _ride.Run(2.9f);
            Assert.DoesNotContain("Complete", _flow);
        }
        else
        {
            Events.Gameplay.OnBikeFall?.Invoke(20f);
        }

        _ride.Run(0.2f);
        // 290 plus the jump of 20 is 310, beyond the line at 300; the spare unit allows for slow
        // riding afterwards.
        Assert.InRange(mover.distanceTravelled, 310f, 311f);
        Assert.Contains("Complete", _flow);
    }
}
