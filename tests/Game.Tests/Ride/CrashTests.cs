/*
 * Follows a bike through crashes and falls until it is put back further along the course. The
 * constructor brings it to a steady 20 units a second, so the distances after a respawn can be
 * worked out. Tests then call TriggerCrash or drop a Ravine on the bike, run the clock, and count
 * respawns by their log line.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering.Particles;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Effects;
using ThrottleRush.Content.Templates;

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
        // Equal limits fix the pace, so a second of riding is 20 units.
        mover.maxSpeed = mover.minSpeed = mover.speed = 20f;
        _ride.Run(1f);
    }

    public void Dispose() => _ride.Dispose();

    private GameObject Ravine(float aheadDistance)
    {
        var zone = new GameObject("Ravine");
        // Centred on the bike's body, so the two overlap from the start and the fall needs no
        // riding up to it.
        zone.Transform.Position = _ride.Player.rb!.Position;
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(30, 20, 30);
        zone.AddComponent<FallTrigger>().aheadDistance = aheadDistance;
        return zone;
    }

    private static int Count(LogCapture log, string line) => log.Lines.Count(l => l.Contains(line, StringComparison.Ordinal));

    [Fact]
    public void The_crash_lasts_three_seconds_of_game_time_and_stands_still_with_the_clock()
    {
        var mover = _ride.Player;
        var crashedAt = mover.distanceTravelled;
        mover.TriggerCrash();
        _ride.Run(1.5f);
        Time.TimeScale = 0f;
        // Ten seconds of frames with a stopped clock must add nothing to the timer, which stays at
        // 1.5.
        _ride.Run(10f);
        Assert.True(mover.isCrashed);
        Assert.Equal(1.5f, mover.crashTimer, 3);

        Time.TimeScale = 1f;
        // 1.5 and 1.4 make 2.9 seconds, just short of three; the 0.2 below crosses the limit.
        _ride.Run(1.4f);
        Assert.True(mover.isCrashed);
        Assert.Equal(crashedAt, mover.distanceTravelled);
        _ride.Run(0.2f);
        Assert.False(mover.isCrashed);
        // The respawn adds 20, and the remaining 0.1 second or so of riding adds about 2.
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

        Ravine(10f);
        // Long enough for a fixed step, whatever the phase of the frames against the physics clock.
        _ride.Run(0.05f);
        Assert.True(mover.isFalling);
        Assert.True(mover.isCrashed);
        // The fall is noted but held back: respawning now would move a bike that is still crashed.
        Assert.Equal(0, Count(log, Respawned));

        // Stops on the very frame the crash ends, so the distance below holds at most one frame of
        // riding. The cap keeps a crash that never ends from hanging the test.
        for (var i = 0; i < 300 && mover.isCrashed; i++)
            _ride.Step();
        Assert.False(mover.isCrashed);
        Assert.False(mover.isFalling);
        // One respawn belongs to the crash and one to the waiting fall, both done by the time the
        // crash flag clears.
        Assert.Equal(2, Count(log, Respawned));
        // The crash's respawn took 20 and reset the fall's 10 to 20 before the pending fall used it.
        Assert.InRange(mover.distanceTravelled - crashedAt, 40f, 40f + mover.minSpeed * TestWorld.Frame + 0.01f);
        Assert.True(mover.rb!.IsKinematic);
        Assert.Equal(RigidbodyConstraints.FreezeRotation, mover.rb.Constraints);

        var respawnedAt = mover.distanceTravelled;
        _ride.Run(2f);
        Assert.Equal(2, Count(log, Respawned));
        // Two seconds at 20 make 40, so a third respawn would show as a jump.
        Assert.InRange(mover.distanceTravelled - respawnedAt, 39f, 41f);
    }

    [Fact]
    public void A_fall_plays_the_crash_burst_round_the_bike_put_back_and_a_later_crash_plays_it_afresh()
    {
        var mover = _ride.Player;
        mover.crashEffect = RiderAssembly.Effect(CrashBurst.Build(), mover.Transform);
        var burst = mover.crashEffect.GetComponent<ParticleEffect>()!;
        var fellAt = mover.rb!.Position;
        using var log = Log.Capture();
        var zone = Ravine(40f);
        for (var i = 0; i < 30 && Count(log, Respawned) == 0; i++)
            _ride.Step();
        Assert.Equal(1, Count(log, Respawned));
        EngineObject.Destroy(zone);
        var putBackAt = mover.Transform.Position;
        // The two places must lie well apart, or the position check below could not tell them from
        // each other.
        Assert.True(Vector3.Distance(putBackAt, fellAt) > 30f);

        // The burst plays on round the place the bike came back, though the bike rides on.
        _ride.Run(0.3f);
        Assert.True(burst.IsPlaying);
        Assert.True(burst.ParticleCount > 0);
        // By now the bike has ridden about 6 units on, so a burst within 4 of the respawn point is
        // not travelling with it.
        Assert.True(Vector3.Distance(burst.Bounds.Centre, putBackAt) < 4f, $"The burst is at {burst.Bounds.Centre}, the bike came back at {putBackAt}.");

        mover.TriggerCrash();
        _ride.Step();
        // The first burst had already played for 0.3 seconds, so a cycle time this low means a
        // restart.
        Assert.True(burst.CycleTime < 0.1f, "The crash did not play the burst afresh.");
        Assert.True(Vector3.Distance(burst.Bounds.Centre, mover.rb.Position) < 10f);
    }
}
