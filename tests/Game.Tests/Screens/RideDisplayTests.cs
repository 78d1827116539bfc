/*
 * Tests the display shown during a ride: speed, progress, place, level, power-up buttons and the
 * reward overlay. Most tests call Ride, which enters the gameplay state, switches the player's
 * bike controller off and writes speed and distance straight to the path mover. The display reads
 * those values in the fixed steps, so a test that changes them calls FixedSteps before it looks.
 * The finish test leaves the controller on and lets the bike cross a real line. The last test
 * measures the memory that a steady display allocates.
 */
using System.Numerics;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class RideDisplayTests : IDisposable
{
    private readonly ScreenRide _screens = new();

    public void Dispose() => _screens.Dispose();

    private GameplayScreen Display => _screens.Display;
    private PathMover Player => _screens.Ride.Player;

    // The ride on, with nothing driving the bike: the fixed steps read the speed and place the test sets.
    private void Ride(float speed, float topSpeed = 40f, float distance = 100f)
    {
        _screens.Enter(GameState.GamePlay);
        // With the controller on, the bike would change its own speed and place, and the exact
        // numbers expected by the tests would drift.
        _screens.Ride.Levels.PlayerBike!.Enabled = false;
        Player.maxSpeed = topSpeed;
        Player.speed = speed;
        Player.distanceTravelled = distance;
        FixedSteps();
    }

    private void FixedSteps() => _screens.Ride.World.Steps(3);

    [Theory]
    [InlineData(12.3f, 40f, "25", 24.6f / 80f)]
    [InlineData(40f, 40f, "80", 1f)]
    [InlineData(0f, 40f, "0", 0f)]
    [InlineData(10.25f, 40f, "20", 20.5f / 80f)]
    [InlineData(10.75f, 40f, "22", 21.5f / 80f)]
    public void The_speed_shows_twice_the_path_speed_without_decimals_and_its_bar_the_share_of_top_speed(
        float speed, float top, string shown, float bar)
    {
        Ride(speed, top);
        Assert.Equal(shown, Display.currentSpeedTxt!.Value);
        Assert.Equal(bar, Display.currentSpeedBar!.FillAmount, 3);
    }

    [Fact]
    public void A_top_speed_of_zero_leaves_the_bar_as_it_was()
    {
        Ride(20f);
        var before = Display.currentSpeedBar!.FillAmount;
        // A share of zero cannot be computed, so the bar keeps its last fill, while the text still
        // shows twice the speed, 2 × 20 = 40.
        Player.maxSpeed = 0f;
        FixedSteps();
        Assert.Equal(before, Display.currentSpeedBar.FillAmount);
        Assert.Equal("40", Display.currentSpeedTxt!.Value);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.2f, 0f)]
    [InlineData(1000.1f, 0.5f)]
    [InlineData(2000f, 1f)]
    public void The_progress_bar_stays_empty_over_the_first_stretch_and_fills_to_the_end_of_the_course(float distance, float fill)
    {
        Ride(10f, distance: distance);
        Assert.Equal(fill, Display.levelDistanceBar!.FillAmount, 3);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.1f)]
    public void A_course_no_longer_than_the_first_stretch_shows_no_progress(float length)
    {
        // Taking the first 0.2 off these lengths leaves zero or less to divide by. At a distance
        // of 0.15 the course of 0.1 would come out as -0.05 / -0.1, half full, if the length were
        // not checked first.
        Player.coursePath!.SetPoints([Vector3.Zero, new Vector3(0f, 0f, length)]);
        Ride(10f, distance: 0.15f);
        Assert.Equal(0f, Display.levelDistanceBar!.FillAmount);
        Assert.False(float.IsNaN(Display.levelDistanceBar.FillAmount));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(7, 8)]
    public void The_place_counts_the_rivals_further_along_at_each_fixed_step_and_freezes_from_the_finish_on(int ahead, int place)
    {
        var rivals = _screens.Ride.Levels.tempAiBikes;
        Ride(10f, distance: 500f);
        for (var i = 0; i < rivals.Count; i++)
        {
            // Rivals are switched off so that they stay where they are put, at 600 or 400 around
            // the player's 500. The place is one more than the number ahead, so three ahead gives
            // 4.
            rivals[i].Enabled = false;
            rivals[i].pathMover!.distanceTravelled = i < ahead ? 600f : 400f;
        }
        FixedSteps();
        Assert.Equal(place.ToString(), Display.currentPlayerPos!.Value);
        Assert.Equal(place, GameManager.Instance.playerPos);

        _screens.Enter(GameState.Complete);
        // All rivals are now ahead of the player, which would give last place if the count still
        // ran; both the stored place and the text must keep the old one.
        foreach (var rival in rivals)
            rival.pathMover!.distanceTravelled = 900f;
        FixedSteps();
        Assert.Equal(place, GameManager.Instance.playerPos);
        Assert.Equal(place.ToString(), Display.currentPlayerPos.Value);
    }

    [Theory]
    [InlineData(7, "08", false)]
    [InlineData(0, "a cup", true)]
    public void The_place_ridden_over_the_finish_is_the_place_the_finish_and_the_leaderboard_show(int ahead, string shown, bool podium)
    {
        RideFixture.FinishLine(300f);
        var rivals = _screens.Ride.Levels.tempAiBikes;
        _screens.Enter(GameState.GamePlay);
        for (var i = 0; i < rivals.Count; i++)
        {
            rivals[i].Enabled = false;
            rivals[i].pathMover!.distanceTravelled = i < ahead ? 400f : 100f;
        }
        // The line is 20 away, which takes about 0.7 seconds at 30 a second, well within the 1.5
        // that are run. The rivals at 400 are already past it and those at 100 are not.
        Player.distanceTravelled = 280f;
        Player.speed = Player.minSpeed = 30f;
        _screens.Run(1.5f);
        Assert.Equal(GameState.Complete, ScreenRide.State.CurrentGameState);
        Assert.Equal(!podium, _screens.Sounds.Contains("event:/Sound Efects/failed"));
        Assert.Equal(podium, _screens.Sounds.Contains("event:/Sound Efects/confetti explode"));

        // Gives the delayed move from the complete state to the leaderboard time to happen.
        _screens.Run(4f);
        var board = _screens.Board;
        Assert.Equal(GameState.Leaderboard, ScreenRide.State.CurrentGameState);
        Assert.Equal(shown, board.positionTxt!.ActiveSelf ? board.positionTxt.GetComponent<Engine.UI.Text>()!.Value : "a cup");
        Assert.Equal(podium, board.confettiVFX!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, SpeedUnit.Kph, "1", "Kph")]
    [InlineData(4, SpeedUnit.Mph, "5", "Mph")]
    public void The_level_shows_from_one_and_the_unit_by_its_name(int level, SpeedUnit unit, string shownLevel, string shownUnit)
    {
        // The stored level counts from zero, so 4 shows as 5. Level and unit are stored before the
        // ride is entered.
        _screens.Data.currentLevel = level;
        _screens.Data.speedUnit = unit;
        Ride(10f);
        Assert.Equal(shownLevel, Display.currentLvlTxt!.Value);
        Assert.Equal(shownUnit, Display.currentSpeedUnit!.Value);
    }

    [Fact]
    public void Nitro_starts_from_its_button_spends_one_and_the_last_one_turns_the_button_to_its_advert_look()
    {
        _screens.Data.nos = 1;
        _screens.Data.freeNitro = true;
        Ride(10f);
        Assert.True(Display.NosNormal!.ActiveSelf);
        Assert.False(Display.NosAD!.ActiveSelf);
        Assert.Equal("1", Display.currentNosAmount!.Value);

        // The click goes through the button itself, so the test also covers its link to the nitro
        // action.
        Display.NosNormal.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
        Assert.True(Player.isNosActive);
        Assert.Equal(0, _screens.Data.nos);
        Assert.Equal("0", Display.currentNosAmount.Value);
        Assert.False(Display.NosNormal.ActiveSelf);
        Assert.True(Display.NosAD.ActiveSelf);
    }

    [Fact]
    public void Nitro_during_a_boost_still_spends_one_and_with_none_left_does_nothing()
    {
        _screens.Data.nos = 2;
        Ride(10f);
        var fired = 0;
        Events.Gameplay.OnNosActivated += () => fired++;
        Display.ActivateNos();
        // The second call comes while the first boost is still on. It fires the event and takes
        // from the stock again, so two calls use up both.
        Display.ActivateNos();
        Assert.Equal((2, 0), (fired, _screens.Data.nos));

        Display.ActivateNos();
        Assert.Equal((2, 0), (fired, _screens.Data.nos));
    }

    [Fact]
    public void The_shield_button_switches_the_shield_on_without_spending_one()
    {
        _screens.Data.shields = 2;
        Ride(10f);
        // The bike hears the shield only while its controller is on.
        _screens.Ride.Levels.PlayerBike!.Enabled = true;
        Display.ShieldNormal!.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();

        Assert.True(Player.isShieldActive);
        // Switching on takes nothing from the stock, so the button keeps its normal look, unlike
        // the nitro button after its last one.
        Assert.Equal(2, _screens.Data.shields);
        Assert.True(Display.ShieldNormal.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_controls_show_only_once_their_power_up_has_been_introduced(bool freeNitro, bool freeShield)
    {
        // The flags decide whether a control shows, not the stock: the nitro control stays hidden
        // without its flag although three are in store.
        _screens.Data.freeNitro = freeNitro;
        _screens.Data.freeShield = freeShield;
        _screens.Data.nos = 3;
        Ride(10f);
        Assert.Equal(freeNitro, Display.nosBtn!.GameObject.ActiveSelf);
        Assert.Equal(freeShield, Display.shieldBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_an_empty_stock_the_advert_looks_offer_refills_that_an_unwatched_advert_does_not_pay()
    {
        _screens.Data.nos = 0;
        _screens.Data.shields = 0;
        Ride(10f);
        Assert.True(Display.NosAD!.ActiveSelf && Display.ShieldAD!.ActiveSelf);
        Assert.False(Display.NosNormal!.ActiveSelf || Display.ShieldNormal!.ActiveSelf);

        // Both adverts are started but no time is run, so neither can have reached its reward when
        // the stocks are checked.
        Display.NosAD.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
        Display.ShieldAD.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
        Assert.Equal((0, 0), (_screens.Data.nos, _screens.Data.shields));
        Assert.False(Player.isShieldActive);
    }

    [Fact]
    public void Entering_the_ride_hides_the_reward_overlay()
    {
        // The first level's first-time offer, which stays up until the player answers it.
        _screens.Data.currentLevel = 1;
        // Raising the event with true puts the overlay up without going through the menu; the
        // entry into the ride then has to take it down.
        Events.Gameplay.OnRewardFtue?.Invoke(true);
        Assert.True(_screens.Manager.rewardScreen!.GameObject.ActiveSelf);
        Ride(10f);
        Assert.False(_screens.Manager.rewardScreen.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_steady_ride_display_allocates_nothing()
    {
        Ride(20f);
        long before = 0;
        // The first pass meets each number once; the second only shows them again.
        for (var pass = 0; pass < 2; pass++)
        {
            // Taken again at the start of each pass, so what the first one allocates is left out
            // and only the second is measured.
            before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
            {
                // The speed goes through 20, 21 and 22, so the text keeps changing between 40, 42
                // and 44. A display that made a new string at each change would fail here, while a
                // constant speed might hide it.
                Player.speed = 20f + i % 3;
                Player.distanceTravelled += 1f;
                _screens.Step();
            }
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
