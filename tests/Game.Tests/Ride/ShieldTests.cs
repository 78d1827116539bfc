/*
 * Rides the player's bike into blockers to check when a shield is spent, when it ends and when a
 * crash follows. Raising OnShieldActivated turns the blockers into triggers, and a pass then
 * spends from the stock, announces it through OnUpdateStats and makes them solid again shortly
 * after. RideTo brings the bike past or just short of a blocker, after which the tests compare
 * stock, shield state and the number of announcements. Blockers must be placed before the shield
 * is activated for their colliders to be switched with it.
 */
using Engine.Physics;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Templates;

namespace Game.Tests.Ride;

public sealed class ShieldTests : IDisposable
{
    private readonly RideFixture _ride = new();
    /// <summary>
    /// Counts the stat announcements, which here stand for shields spent: a pass that spends
    /// nothing must leave it unchanged.
    /// </summary>
    private int _updates;

    public ShieldTests()
    {
        // The finger is held down before the race begins so that the race is not paused for want
        // of a touch.
        _ride.Hold(true);
        _ride.Step();
        Events.Generic.OnUpdateStats += () => _updates++;
        RideFixture.State.ChangeGameState(GameState.GamePlay);
    }

    public void Dispose() => _ride.Dispose();

    /// <summary>The player's bike replaced by the game's own, shield bubble and all; returns the bubble.</summary>
    private ShieldHits GamesOwnBike()
    {
        // The templates must be attached before the spawn that builds a bike from them. The
        // recorder is added last, after the bubble's own hit flash, so that it sees the flash
        // already set.
        BikeTemplates.Attach(_ride.Data.bikeData);
        _ride.Levels.SpawnBike();
        _ride.Step();
        return _ride.Player.shieldEffect!.AddComponent<ShieldHits>();
    }

    private void RideTo(float z, float speed = 30f)
    {
        var mover = _ride.Player;
        // Equal minimum and maximum keep the speed constant whatever the throttle does.
        mover.maxSpeed = mover.speed = mover.minSpeed = speed;
        // The step limit ends the loop when a crash keeps the bike from reaching z, so the caller
        // must still check what happened.
        for (var i = 0; i < 600 && mover.distanceTravelled < z; i++)
            _ride.Step();
    }

    /// <summary>
    /// The shields are owned but never activated here, so stock alone is enough to prevent the
    /// crash and nothing is spent.
    /// </summary>
    [Fact]
    public void A_player_who_owns_shields_meets_a_solid_blocker_without_crashing_or_spending()
    {
        _ride.Data.gameData.shields = 2;
        RideFixture.BlockerAt(60f);
        RideTo(70f);
        Assert.False(_ride.Player.isCrashed);
        Assert.Equal(2, _ride.Data.gameData.shields);
        Assert.Equal(0, _updates);
    }

    [Fact]
    public void Without_shields_a_blocker_crashes_the_bike_and_asks_for_an_advert_a_second_later()
    {
        _ride.Data.gameData.shields = 0;
        RideFixture.BlockerAt(60f);
        using var log = Engine.Runtime.Log.Capture();
        // Stops about a unit before the blocker's position, so that the 0.3 seconds cover the
        // impact but not the second's wait for the advert.
        RideTo(59f);
        _ride.Run(0.3f);
        Assert.True(_ride.Player.isCrashed);
        Assert.False(log.Contains("Interstitial is Closed"));
        _ride.Run(1f);
        Assert.True(log.Contains("Interstitial is Closed"));
    }

    [Fact]
    public void Three_shields_pass_three_blockers_then_the_shield_ends_and_the_fourth_crashes()
    {
        _ride.Data.gameData.shields = 3;
        var blockers = new[] { RideFixture.BlockerAt(60f), RideFixture.BlockerAt(120f), RideFixture.BlockerAt(180f), RideFixture.BlockerAt(260f) };
        Events.Gameplay.OnShieldActivated?.Invoke();
        Assert.True(_ride.Player.isShieldActive);

        // The first pass has made the blockers solid again, yet the second still costs a shield
        // instead of a crash, because the shield itself stays active while stock remains.
        RideTo(130f);
        Assert.Equal(1, _ride.Data.gameData.shields);
        Assert.True(_ride.Player.isShieldActive);
        RideTo(190f);
        Assert.Equal(0, _ride.Data.gameData.shields);
        Assert.False(_ride.Player.isShieldActive);
        Assert.Equal(3, _updates);
        // Longer than the 0.2 seconds the blockers stay open, so even the fourth, not yet met,
        // must be solid by now.
        _ride.Run(0.3f);
        Assert.All(blockers, b => Assert.False(b.GetComponent<BoxCollider>()!.IsTrigger));

        RideTo(255f);
        // At 30 units a second this covers 15 units, from 255 past the blocker at 260.
        _ride.Run(0.5f);
        Assert.True(_ride.Player.isCrashed);
    }

    /// <summary>
    /// With no stock an activated shield still carries the bike through one blocker and announces
    /// nothing. With one, that pass spends it. Both end the shield, so the blocker at 200 crashes
    /// the bike.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_shield_ends_at_the_first_pass_when_it_leaves_no_stock(int stock, int spent)
    {
        _ride.Data.gameData.shields = stock;
        RideFixture.BlockerAt(60f);
        RideFixture.BlockerAt(200f);
        Events.Gameplay.OnShieldActivated?.Invoke();
        RideTo(70f);
        Assert.False(_ride.Player.isShieldActive);
        Assert.Equal(0, _ride.Data.gameData.shields);
        Assert.Equal(spent, _updates);
        Assert.False(_ride.Player.isCrashed);

        RideTo(195f);
        _ride.Run(0.5f);
        Assert.True(_ride.Player.isCrashed);
    }

    [Fact]
    public void Blockers_turn_solid_again_two_tenths_of_a_second_after_a_pass()
    {
        _ride.Data.gameData.shields = 1;
        var colliders = new[] { RideFixture.BlockerAt(60f), RideFixture.BlockerAt(200f) }.Select(b => b.GetComponent<BoxCollider>()!).ToArray();
        Events.Gameplay.OnShieldActivated?.Invoke();
        Assert.All(colliders, c => Assert.True(c.IsTrigger));
        var mover = _ride.Player;
        mover.maxSpeed = mover.speed = mover.minSpeed = 30f;
        // Stepping only until the announcement stops on the frame of the pass, so the 0.15 and
        // 0.25 second checks are timed from there. RideTo would run on past it.
        for (var i = 0; i < 600 && _updates == 0; i++)
            _ride.Step();

        _ride.Run(0.15f);
        Assert.All(colliders, c => Assert.True(c.IsTrigger));
        _ride.Run(0.1f);
        Assert.All(colliders, c => Assert.False(c.IsTrigger));
        Assert.False(mover.isCrashed);
    }

    [Fact]
    public void A_passed_blocker_met_again_spends_nothing_and_keeps_the_shield_on()
    {
        _ride.Data.gameData.shields = 2;
        var deactivations = 0;
        Events.Gameplay.OnShieldDeactivated += () => deactivations++;
        RideFixture.BlockerAt(60f);
        RideFixture.BlockerAt(120f);
        Events.Gameplay.OnShieldActivated?.Invoke();
        RideTo(70f);
        // The deactivation event is raised at this pass although a shield is left and
        // isShieldActive stays true, so the event alone does not mean the shield is over.
        Assert.Equal((1, 1, 1), (_ride.Data.gameData.shields, _updates, deactivations));

        // Put back before it and ridden through again, both ways across it.
        _ride.Player.distanceTravelled = 50f;
        // One frame at the earlier spot puts the bike back before the blocker, so that riding on
        // meets it afresh.
        _ride.Step();
        RideTo(70f);
        Assert.Equal((1, 1, 1), (_ride.Data.gameData.shields, _updates, deactivations));
        Assert.True(_ride.Player.isShieldActive);

        RideTo(130f);
        // A blocker not yet passed spends the last shield, which shows that the earlier one was
        // skipped for being passed already.
        Assert.Equal((0, 2, 2), (_ride.Data.gameData.shields, _updates, deactivations));
        Assert.False(_ride.Player.isShieldActive);
        _ride.Run(1f);
        Assert.False(_ride.Player.isCrashed);
    }

    /// <summary>
    /// No stock still needs one blocker to pass, so the cases use one and two blockers. The
    /// announcements equal the stock: none for zero, two for two.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_game_s_bubble_flashes_at_its_front_at_each_blocker_passed_and_the_shield_rules_stay_the_same(int shields)
    {
        // The bike must be replaced before the shield is activated, or the bubble switched on
        // would belong to the old one.
        var bubble = GamesOwnBike();
        _ride.Data.gameData.shields = shields;
        // The first is a trigger when met, the second solid again (its shield-off switch came after the first pass).
        var blockers = Enumerable.Range(1, Math.Max(1, shields)).Select(i => RideFixture.BlockerAt(60f * i)).ToArray();
        Events.Gameplay.OnShieldActivated?.Invoke();
        Assert.True(bubble.GameObject.ActiveSelf);

        RideTo(60f * blockers.Length + 10f);

        // Comparing names in order also proves that each blocker is reported once and none is
        // missed.
        Assert.Equal(blockers.Select(b => b.Name), bubble.Hits.Select(h => h.Other));
        Assert.All(bubble.Hits, h => Assert.Equal(500f, h.HitTime));
        // Met straight ahead: the front of the bubble, along its own +Z.
        Assert.All(bubble.Hits, h => Assert.True(h.Position.Z > 1f && MathF.Abs(h.Position.X) < 0.2f, $"hit at {h.Position}"));
        Assert.False(_ride.Player.isCrashed);
        Assert.Equal(0, _ride.Data.gameData.shields);
        Assert.Equal(shields, _updates);
        Assert.False(_ride.Player.isShieldActive);
        Assert.False(bubble.GameObject.ActiveSelf);
    }
}
