/*
 * Checks the engine's rpm and gear for given speeds, and the shield sounds, on an Sfx component
 * that shares its object with a PathMover. The constructor builds the pair with a top speed of 100
 * and steps once, and the tests then call Rpm directly or raise the shield events.
 */
using Game.Tests.Support;
using ThrottleRush.Player.Bike;

namespace Game.Tests.Sound;

public sealed class EngineSoundTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly Sfx _sfx;

    public EngineSoundTests()
    {
        using (_world.Engine.World.BeginBuild())
        {
            var mover = GameTestWorld.Spawn<ThrottleRush.PathMover>("Bike");
            mover.maxSpeed = 100f;
            _sfx = mover.GameObject.AddComponent<Sfx>();
        }
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A speed on a threshold belongs to the higher gear, as 20 gives gear 2, while 150 gives the
    /// same result as the top speed of 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 850f)]
    [InlineData(10f, 1, 5425f)]
    [InlineData(20f, 2, 4000f)]
    [InlineData(70f, 4, 7250f)]
    [InlineData(90f, 5, 7250f)]
    [InlineData(100f, 5, 7375f)]
    [InlineData(150f, 5, 7375f)]
    public void Rpm_climbs_through_each_gear_and_the_top_gear_is_pulled_toward_7000(float speed, int gear, float rpm)
    {
        Assert.Equal([0f, 20f, 40f, 60f, 80f, 100f], _sfx.gearThresholds);
        Assert.Equal(rpm, _sfx.Rpm(speed, 1f / 60f)!.Value, 1);
        Assert.Equal(gear, _sfx.currentGear);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_shield_sounds_when_it_comes_on_and_when_one_is_spent_while_the_bike_stays_shielded(bool stillShielded, int sounds)
    {
        var heard = new List<string>();
        ThrottleRush.Events.Generic.OnPlaySound += heard.Add;
        ThrottleRush.Events.Gameplay.OnShieldActivated?.Invoke();
        // The flag is set between the two events because the second sound depends on it: still
        // shielded gives two sounds, otherwise one.
        _sfx.GetComponent<ThrottleRush.PathMover>()!.isShieldActive = stillShielded;
        ThrottleRush.Events.Gameplay.OnShieldDeactivated?.Invoke();
        Assert.Equal(Enumerable.Repeat("event:/Sound Efects/shield active", sounds), heard);
    }

    [Fact]
    public void A_top_speed_of_zero_gives_no_rpm_rather_than_a_failure()
    {
        _sfx.maxSpeed = 0f;
        Assert.Null(_sfx.Rpm(10f, 1f / 60f));
    }
}
