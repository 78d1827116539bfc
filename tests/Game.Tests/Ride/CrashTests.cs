using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Ride;

public sealed class CrashTests : IDisposable
{
    private const string Respawned = "Respawned ahead on spline";

    private readonly RideFixture _ride = new();

    public CrashTests()
    {
        _ride.Hold(true);
        _ride.Step();
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        var mover = _ride.Player;
        mover.maxSpeed = mover.minSpeed = mover.speed = 20f;
        _ride.Run(1f);
    }

    public void Dispose() => _ride.Dispose();

    private static int Count(LogCapture log, string line) => log.Lines.Count(l => l.Contains(line, StringComparison.Ordinal));

    [Fact]
    public void The_crash_lasts_three_seconds_of_game_time_and_stands_still_with_the_clock()
    {
        var mover = _ride.Player;
        var crashedAt = mover.distanceTravelled;
        mover.TriggerCrash();
        _ride.Run(1.5f);
        Time.TimeScale = 0f;
        _ride.Run(10f);
        Assert.True(mover.isCrashed);
        Assert.Equal(1.5f, mover.crashTimer, 3);

        Time.TimeScale = 1f;
        _ride.Run(1.4f);
        Assert.True(mover.isCrashed);
        Assert.Equal(crashedAt, mover.distanceTravelled);
        _ride.Run(0.2f);
        Assert.False(mover.isCrashed);
        Assert.InRange(mover.distanceTravelled - crashedAt, 20f, 23f);
    }

    [Fact]
    public void A_fall_zone_met_while_crashed_waits_for_the_crash_then_puts_the_bike_twenty_further_on_once()
    {
        var mover = _ride.Player;
        var crashedAt = mover.distanceTravelled;
        using var log = Log.Capture();
        mover.TriggerCrash();
        _ride.Run(0.5f);

        var zone = new GameObject("Ravine");
        zone.Transform.Position = mover.rb!.Position;
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(30, 20, 30);
        zone.AddComponent<FallTrigger>().aheadDistance = 10f;
        // Long enough for a fixed step, whatever the phase of the frames against the physics clock.
        _ride.Run(0.05f);
        Assert.True(mover.isFalling);
        Assert.True(mover.isCrashed);
        Assert.Equal(0, Count(log, Respawned));

        for (var i = 0; i < 300 && mover.isCrashed; i++)
            _ride.Step();
        Assert.False(mover.isCrashed);
        Assert.False(mover.isFalling);
        Assert.Equal(2, Count(log, Respawned));
        // The crash's respawn took 20 and reset the fall's 10 to 20 before the pending fall used it.
        Assert.InRange(mover.distanceTravelled - crashedAt, 40f, 40f + mover.minSpeed * TestWorld.Frame + 0.01f);
        Assert.True(mover.rb.IsKinematic);
        Assert.Equal(RigidbodyConstraints.FreezeRotation, mover.rb.Constraints);

        var respawnedAt = mover.distanceTravelled;
        _ride.Run(2f);
        Assert.Equal(2, Count(log, Respawned));
        Assert.InRange(mover.distanceTravelled - respawnedAt, 39f, 41f);
    }
}
