/*
 * Checks that a zone on the course widens the player's steering limit when the player crosses it,
 * and that rivals crossing it leave that limit alone. The constructor puts the zone at 50 units
 * and starts the race; the test first holds the player back while the rivals pass, then sends the
 * player through.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Track;

public sealed class DeviationTriggerTests : IDisposable
{
    private const float ZoneAt = 50f;

    private readonly RideFixture _ride = new();
    /// <summary>
    /// Kept between calls, so a second slide carries on from where the finger was and does not jump
    /// back.
    /// </summary>
    private float _fingerX = 10f;

    public DeviationTriggerTests()
    {
        _ride.World.Engine.World.SetScreenSize(540, 960);
        var zone = new GameObject("Plaza");
        zone.Transform.Position = new Vector3(0, 1, ZoneAt);
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(20, 4, 1);
        zone.AddComponent<DeviationTrigger>().deviationValue = 3f;
        _ride.Hold(true, _fingerX);
        _ride.Step();
        RideFixture.State.ChangeGameState(GameState.GamePlay);
    }

    public void Dispose() => _ride.Dispose();

    /// <summary>Frames with the finger sliding right, steering as far as the limit allows.</summary>
    private void SteerRight(float seconds)
    {
        for (var t = 0f; t < seconds; t += TestWorld.Frame)
        {
            _fingerX += 20f;
            _ride.Hold(true, _fingerX);
            _ride.Step();
        }
    }

    [Fact]
    public void Rivals_crossing_the_zone_change_nothing_and_the_player_crossing_it_may_ride_three_wide()
    {
        var player = _ride.Player;
        // At 5 units a second, three seconds cover about 15 units, well short of the zone at 50,
        // while the unslowed rivals get past 55.
        player.maxSpeed = 5f;
        SteerRight(3f);
        Assert.All(_ride.Levels.tempAiBikes, r => Assert.True(r.pathMover!.distanceTravelled > ZoneAt + 5f));
        Assert.True(player.distanceTravelled < ZoneAt - 5f);
        // 1 is the limit the level template sets, and the steering has run right up to it.
        Assert.Equal(1f, player.maxDeviation);
        Assert.Equal(1f, player.deviation);

        // Equal bounds pin the speed at 30. The loop's frame cap ends the wait if the player never
        // gets there, and the next assertion then fails.
        player.maxSpeed = player.minSpeed = player.speed = 30f;
        for (var i = 0; i < 600 && player.distanceTravelled < ZoneAt + 5f; i++)
            _ride.Step();
        Assert.Equal(3f, player.maxDeviation);
        SteerRight(1f);
        Assert.Equal(3f, player.deviation);
    }
}
