/*
 * Checks how rivals choose their speed: waiting before the race, boosting at its start, closing or
 * opening the gap to the player, and yielding to the player's nitro. A rival's controller acts by
 * rewriting its path follower's maxSpeed, so the tests read that value before the race changes it
 * and compare later values with it. The gap is set by moving the player, not the rival. The last
 * test exercises the smoothing function alone.
 */
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Ride;

public sealed class RivalTests : IDisposable
{
    private readonly RideFixture _ride = new();

    // The finger stays down so the race is never paused for want of a touch.
    public RivalTests()
    {
        _ride.Hold(true);
        _ride.Step();
    }

    public void Dispose() => _ride.Dispose();

    private AIController Rival => _ride.Levels.tempAiBikes[3];

    [Fact]
    public void Rivals_wait_on_their_grid_spots_until_the_race_then_outside_it_roll_at_their_minimum_speed_without_steering()
    {
        RideFixture.State.ChangeGameState(GameState.Menu);
        // Twenty seconds is far longer than the start boost, so a boost that moved bikes in the
        // menu would show.
        _ride.Run(20f);
        Assert.All(_ride.Levels.tempAiBikes, r =>
        {
            Assert.Equal(r.pathMover!.startDistance, r.pathMover.distanceTravelled);
            Assert.Equal(0f, r.bikeInput!.swipeDelta);
        });

        RideFixture.State.ChangeGameState(GameState.GamePlay);
        _ride.Run(1f);
        RideFixture.State.ChangeGameState(GameState.Complete);
        // The rivals leave the race at boosted speed and need these seconds to slow to their
        // minimum.
        _ride.Run(6f);
        Assert.All(_ride.Levels.tempAiBikes, r =>
        {
            Assert.Equal(r.pathMover!.minSpeed, r.pathMover.speed, 3);
            Assert.Equal(0f, r.bikeInput!.swipeDelta);
        });
    }

    [Fact]
    public void The_start_boost_runs_for_eight_seconds_then_rivals_settle_near_their_base_speed()
    {
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        // Read before the first race frame, because the boost then raises this same field to six
        // times its value.
        var baseSpeed = Rival.pathMover!.maxSpeed;
        _ride.Step();
        _ride.Step();
        Assert.Equal(6f * baseSpeed, Rival.pathMover.maxSpeed, 2);

        // Level with the player there is no gap to make up. The ten seconds outlast the boost, and
        // since the rival pulls away meanwhile, the player is put level again before the final
        // settling.
        _ride.Player.distanceTravelled = Rival.pathMover.distanceTravelled;
        _ride.Run(10f);
        _ride.Player.distanceTravelled = Rival.pathMover.distanceTravelled;
        _ride.Run(3f);
        Assert.InRange(Rival.pathMover.maxSpeed, baseSpeed * 0.99f, baseSpeed * 1.01f);
    }

    [Fact]
    public void A_rival_far_behind_surges_and_one_far_ahead_slows()
    {
        // The boost spent under the menu, and the gap held each frame: the rival's swerves change nothing.
        RideFixture.State.ChangeGameState(GameState.Menu);
        _ride.Run(8.5f);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        var baseSpeed = Rival.pathMover!.maxSpeed;
        KeepPlayerAhead(80f, 2f);
        Assert.True(Rival.pathMover.maxSpeed > 2f * baseSpeed, "no surge");

        KeepPlayerAhead(-400f, 3f);
        Assert.True(Rival.pathMover.maxSpeed < 0.9f * baseSpeed, "no slowing ahead");
    }

    /// <summary>
    /// A negative gap puts the player behind. The gap is restored before each step because both
    /// bikes move during it.
    /// </summary>
    private void KeepPlayerAhead(float gap, float seconds)
    {
        for (var t = 0f; t < seconds; t += TestWorld.Frame)
        {
            _ride.Player.distanceTravelled = Rival.pathMover!.distanceTravelled + gap;
            _ride.Step();
        }
    }

    [Fact]
    public void During_the_players_nitro_rivals_run_at_their_base_values()
    {
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        var baseSpeed = Rival.pathMover!.maxSpeed;
        // This frame lets the boost begin, so the exact base speed after the nitro shows that the
        // boost is overridden at once, not eased out.
        _ride.Step();
        // Nitro is ignored without stock, so one must be there for the call to count.
        _ride.Data.gameData.nos = 1;
        _ride.Player.NOS();
        _ride.Step();
        Assert.Equal(baseSpeed, Rival.pathMover.maxSpeed);
    }

    [Theory]
    [InlineData(0f, 10f, 0.5f)]
    [InlineData(10f, 0f, 0.5f)]
    [InlineData(5f, 5f, 0.5f)]
    public void The_smoothing_never_overshoots_and_arrives(float from, float to, float smoothTime)
    {
        var rate = 0f;
        var value = from;
        // 600 steps of a sixtieth are ten seconds, or twenty smoothing times. The rate carries
        // over from step to step, and the range is checked at each one because an overshoot could
        // correct itself before the end.
        for (var i = 0; i < 600; i++)
        {
            value = Engine.Maths.SmoothDamp.Step(value, to, ref rate, smoothTime, 1f / 60f);
            Assert.InRange(value, MathF.Min(from, to) - 1e-4f, MathF.Max(from, to) + 1e-4f);
        }
        Assert.Equal(to, value, 3);
    }
}
