/*
 * Checks how the player's path follower turns speed, sideways deviation, nitro and crashes into
 * distance along the course. Most tests stay in the menu state and call MoveAlongPath themselves,
 * so a change in distance comes from a call the test can count. Ride pairs such a call with a step
 * of the fixture for as long as asked. The respawn test is the exception: it enters the race and
 * lets the fixture's own frames do the work.
 */
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Ride;

public sealed class PathMoverTests : IDisposable
{
    private readonly RideFixture _ride = new();

    // In the menu the bike's controller stands still, so the tests drive the path follower themselves.
    public PathMoverTests()
    {
        _ride.Step();
        RideFixture.State.ChangeGameState(GameState.Menu);
    }

    public void Dispose() => _ride.Dispose();

    private PathMover Mover => _ride.Player;

    private void Ride(float seconds)
    {
        for (var t = 0f; t < seconds; t += TestWorld.Frame)
        {
            Mover.MoveAlongPath();
            _ride.Step();
        }
    }

    [Fact]
    public void The_top_speed_comes_from_the_selected_bike_and_its_power_level()
    {
        var bike = _ride.Data.bikeData.GetBike(0);
        Assert.Equal(bike.bikeStats.maxSpeed[0] * 0.5f, Mover.maxSpeed);
        Assert.All(_ride.Levels.tempAiBikes, r => Assert.Equal(bike.bikeStats.maxSpeed[0] * 0.5f, r.pathMover!.maxSpeed, 3));
    }

    [Fact]
    public void Without_throttle_the_speed_settles_at_the_minimum_not_zero()
    {
        Mover.speed = 30f;
        Ride(10f);
        // Exact equality holds because the falling speed stops on the minimum instead of only
        // approaching it.
        Assert.Equal(Mover.minSpeed, Mover.speed);
    }

    /// <summary>
    /// Full deviation to either side costs a sixth of the progress: 30 * 5/6 is 25 units a second,
    /// against 30 in the middle.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 5f / 6f)]
    [InlineData(-1f, 5f / 6f)]
    public void Sideways_riding_costs_forward_progress(float deviation, float share)
    {
        var mover = Mover;
        mover.deviation = deviation;
        mover.speed = mover.maxSpeed = 30f;
        // With minimum, maximum and current speed all 30, the missing throttle cannot slow the
        // bike during the measured call.
        mover.minSpeed = 30f;
        var start = mover.distanceTravelled;
        mover.MoveAlongPath();
        var expected = 30f * share * Time.DeltaTime;
        Assert.Equal(expected, mover.distanceTravelled - start, 4);

        // At a factor of 1, full deviation uses up the whole forward share, so the distance stands
        // still. In the middle nothing is damped and the bike moves on, hence the condition below.
        mover.deviationDampenFactor = 1f;
        start = mover.distanceTravelled;
        mover.MoveAlongPath();
        if (deviation != 0f)
            Assert.Equal(start, mover.distanceTravelled, 5);
    }

    [Fact]
    public void Nitro_raises_the_cap_then_cuts_to_top_speed_and_eases_back()
    {
        var mover = Mover;
        mover.nosMultiplier = 1.5f;
        mover.acceleration = 100f;
        mover.nosDuration = 1f;
        mover.speed = 40f;
        mover.maxSpeed = 50f;
        mover.NOS();
        Assert.True(mover.isNosActive);
        Ride(0.98f);
        // The cap is 50 * 1.5 = 75, and the high acceleration reaches it well before the one
        // second of nitro is over.
        Assert.Equal(75f, mover.speed);

        // 0.98 + 0.05 seconds just passes the duration, so this sees the cut to 50 or less before
        // the slow return has ended.
        Ride(0.05f);
        Assert.False(mover.isNosActive);
        Assert.True(mover.isReturningToPreNos);
        Assert.InRange(mover.speed, 40f, 50f);
        Ride(60f);
        Assert.False(mover.isReturningToPreNos);
    }

    [Fact]
    public void Nitro_is_ignored_without_stock_or_while_it_runs()
    {
        var mover = Mover;
        _ride.Data.gameData.nos = 0;
        mover.NOS();
        Assert.False(mover.isNosActive);

        _ride.Data.gameData.nos = 2;
        mover.NOS();
        // A hand-set timer works as a marker: a second nitro that restarted the run would
        // overwrite it.
        mover.nosTimer = 0.5f;
        mover.speed = 10f;
        mover.NOS();
        Assert.Equal(0.5f, mover.nosTimer);
    }

    [Fact]
    public void The_advance_ray_misses_take_the_body_height_when_slow_and_the_path_height_when_fast()
    {
        var mover = Mover;
        // An empty layer mask lets the ray hit nothing, which forces the fallback height: the
        // body's 3 at speed 40 of 100, the path's 0 at 60.
        mover.groundLayer = 0;
        mover.rb!.Position = mover.rb.Position with { Y = 3f };
        mover.maxSpeed = 100f;
        mover.speed = mover.minSpeed = 40f;
        mover.MoveAlongPath();
        Assert.Equal(3f, mover.evaluatedPosition.Y, 3);

        mover.speed = mover.minSpeed = 60f;
        mover.MoveAlongPath();
        Assert.Equal(0f, mover.evaluatedPosition.Y, 3);
    }

    [Fact]
    public void A_respawn_near_the_end_lands_one_unit_short_of_it()
    {
        var mover = Mover;
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        mover.distanceTravelled = RideFixture.CourseLength - 5f;
        mover.TriggerCrash();
        // 2.9 and then 0.2 seconds bracket the three-second wait before the respawn.
        _ride.Run(2.9f);
        Assert.True(mover.isCrashed);
        _ride.Run(0.2f);
        Assert.False(mover.isCrashed);
        // The respawn moves the bike forward from 5 units before the end, but is held to 1 unit
        // before it.
        Assert.Equal(RideFixture.CourseLength - 1f, mover.distanceTravelled, 1);
        Assert.Equal(mover.minSpeed, mover.speed);
        Assert.True(mover.rb!.IsKinematic);
    }
}
