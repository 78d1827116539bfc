/*
 * Drives the garage screen through a GarageFixture: a test enters the garage, calls the screen's
 * methods, and reads back panels, bikes, cash, sounds and messages. Two indexes matter throughout.
 * The static GarageScreen.selectedBikeIndex follows the bike on show, while Data.currentBikeIndex
 * is the player's own bike and stays put while one not owned is shown. After a bike is spawned or
 * bought the tests usually step the world once before looking at the result. Listeners are
 * attached just before the action under test, so that earlier announcements are not counted.
 */
using System.Numerics;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Garage;

public sealed class GarageScreenTests
{
    [Theory]
    [InlineData(GameState.Menu, true)]
    [InlineData(GameState.Leaderboard, false)]
    public void Entering_from_the_menu_opens_the_bike_list_and_from_elsewhere_the_upgrade_panel_with_the_bike_on_the_turntable(GameState from, bool list)
    {
        using var garage = new GarageFixture();

        garage.Enter(from);

        var screen = garage.Garage;
        Assert.True(screen.rootObject!.ActiveSelf);
        Assert.Equal(list, screen.bikesPanel!.ActiveSelf);
        Assert.Equal(!list, screen.upgradePanel!.ActiveSelf);
        Assert.Equal(!list, screen.upgradeBar!.ActiveSelf);
        // Effects are allowed with the upgrade panel and not with the bike list, so the flag is
        // the opposite of the list being open.
        Assert.Equal(!list, GarageScreen.showVFX);
        Assert.Equal(GarageFixture.BikeName(0), garage.Bike.Name);
        Assert.Equal(screen.garageSpawnPos, garage.Bike.Transform.Position);
        Assert.True(garage.Bike.pathMover!.isGrounded);
        Assert.True(garage.GarageCamera.ActiveSelf);
        Assert.False(garage.RideCamera.ActiveSelf);
        Assert.Equal("500", screen.cashAmount!.Value);
    }

    [Fact]
    public void A_bike_not_owned_is_shown_with_its_buy_button_but_stays_off_the_road_and_the_same_choice_again_changes_nothing()
    {
        using var garage = new GarageFixture();
        garage.Enter();
        var screen = garage.Garage;

        screen.SpawnBike(1);
        garage.Step();
        var shown = garage.Bike;
        // Counted between the two identical choices: the last sound so far must be the engine rev,
        // and the second choice must add none.
        var sounds = garage.Sounds.Count;
        screen.SpawnBike(1);

        Assert.Equal(GarageFixture.BikeName(1), shown.Name);
        Assert.Same(shown, garage.Bike);
        Assert.Equal(screen.garageSpawnPos, shown.Transform.Position);
        // The two indexes part here: bike 1 is on show, but the player still has bike 0.
        Assert.Equal(1, GarageScreen.selectedBikeIndex);
        Assert.Equal(0, garage.Data.currentBikeIndex);
        Assert.False(screen.upgradeStatsBtn!.ActiveSelf);
        Assert.True(screen.bikesList[1].selectedState!.GameObject.ActiveSelf);
        Assert.False(screen.bikesList[1].unSelectedState!.GameObject.ActiveSelf);
        Assert.True(screen.bikesList[1].selectedState!.buyBtn!.ActiveSelf);
        Assert.False(screen.bikesList[0].selectedState!.GameObject.ActiveSelf);
        Assert.Equal("event:/Sound Efects/rev 5", garage.Sounds[sounds - 1]);
        Assert.Equal(sounds, garage.Sounds.Count);
    }

    [Fact]
    public void A_tab_change_brings_the_current_bike_back_in_place_of_one_not_owned_and_the_rider_tab_puts_a_rider_there()
    {
        using var garage = new GarageFixture();
        garage.Enter();
        var screen = garage.Garage;
        // Bike 3 is not owned, so the tab change below has something to put right.
        screen.SpawnBike(3);
        garage.Step();

        using var log = Log.Capture();
        screen.OpenPaintScreen();
        garage.Step();
        // Filtering by prefix ignores other log lines, yet both reset messages must still appear
        // once and in this order.
        Assert.Equal(["Bike Reset 1", "Bike Reset 2"], log.Lines.Where(l => l.StartsWith("Bike Reset", StringComparison.Ordinal)));
        Assert.Equal(GarageFixture.BikeName(0), garage.Bike.Name);
        Assert.True(screen.paintPanel!.ActiveSelf);
        Assert.Equal(screen.selectedColor, screen.paintIcon!.Color);
        Assert.Equal(screen.unselectedColor, screen.upgradeIcon!.Color);
        Assert.True(screen.paintSelector!.GameObject.ActiveSelf);
        Assert.False(screen.upgradeSelector!.GameObject.ActiveSelf);

        screen.OpenCharacters();
        Assert.False(garage.Bike.GameObject.ActiveSelf);
        // The stand holds six riders, and opening the tab shows the player's own, number 0.
        Assert.Equal([true, false, false, false, false, false], screen.tempCharacters.Select(c => c.ActiveSelf));
        screen.OpenBikes();
        Assert.True(garage.Bike.GameObject.ActiveSelf);
        Assert.All(screen.tempCharacters, c => Assert.False(c.ActiveSelf));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(9, false)]
    public void A_rider_is_shown_on_the_stand_when_chosen_and_becomes_the_players_only_when_owned(int rider, bool owned)
    {
        using var garage = new GarageFixture();
        garage.Enter();
        // Set outright so that a choice that is refused has a known value to fall back to.
        garage.Data.currentCharacterIndex = 0;
        var screen = garage.Garage;
        screen.OpenCharacters();
        var announced = new List<int>();
        // Attached after the tab has opened, so the list holds only what SelectCharacter
        // announces.
        Events.UI.OnBikeCharacterChanged += announced.Add;

        screen.SelectCharacter(rider);

        Assert.Equal(screen.tempCharacters.Select((_, i) => i == rider), screen.tempCharacters.Select(c => c.ActiveSelf));
        Assert.Equal([rider], announced);
        Assert.Equal(owned ? rider : 0, garage.Data.currentCharacterIndex);
        Assert.Equal("event:/UI/player cloth selection", garage.Sounds[^1]);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_bike_costing_all_the_cash_is_bought_at_once_and_one_a_coin_short_is_refused(int shortBy, bool bought)
    {
        using var garage = new GarageFixture();
        var price = garage.Ride.Data.bikeData.GetBike(1).price;
        // Bike 1 costs 2500: with shortBy 0 the purchase leaves 0, with -1 the player has 2499 and
        // must keep it all.
        garage.Data.cash = price + shortBy;
        garage.Enter();
        var screen = garage.Garage;
        screen.SpawnBike(1);

        // False asks for a purchase with cash rather than through an advert.
        screen.BuyBike(false);
        garage.Step();

        var entry = screen.bikesList[1];
        Assert.Equal(bought ? 0 : price - 1, garage.Data.cash);
        Assert.Equal(!bought, GarageFixture.Progress(1).isLocked);
        Assert.Equal(bought ? 1 : 0, garage.Data.currentBikeIndex);
        Assert.Equal(!bought, entry.selectedState!.buyBtn!.ActiveSelf);
        Assert.Equal(!bought, entry.unSelectedState!.unselectedCash!.ActiveSelf);
        Assert.Equal(bought, screen.upgradeStatsBtn!.ActiveSelf);
        Assert.Equal(bought, screen.confettiVFX!.ActiveSelf);
        Assert.Equal(bought, garage.Sounds.Contains("event:/Sound Efects/confetti explode"));
        Assert.Equal(bought ? Array.Empty<string>() : ["NOT ENOUGH RESOURCES"], garage.Messages);
        // The price is formatted in the current culture, as the label would be, so the check does
        // not depend on the machine's settings.
        Assert.Equal(bought ? "0" : (price - 1).ToString(System.Globalization.CultureInfo.CurrentCulture), screen.cashAmount!.Value);
    }

    [Fact]
    public void The_list_shows_each_bikes_price_or_advert_progress_a_free_bike_none_and_an_owned_one_no_price_badge()
    {
        using var garage = new GarageFixture();
        // One advert of the two needed has been seen, which the list must show as "1/2".
        GarageFixture.Progress(3).currentAdValue = 1;
        GarageFixture.Progress(4).isLocked = false;

        garage.Enter();

        // Bike 0 is skipped, so the four values stand for bikes 1 to 4; only bike 4, unlocked
        // above, has lost its badge.
        Assert.Equal([true, true, true, false], garage.Garage.bikesList.Skip(1).Select(e => e.unSelectedState!.unselectedCash!.ActiveSelf));

        // Unlocking bike 4 hides its badge but not the text: "12000" is still written to both
        // labels.
        string[] expected = ["", "2500", "0/1", "1/2", "12000"];
        Assert.Equal(expected, garage.Garage.bikesList.Select(e => e.selectedState!.priceTxt!.Value));
        Assert.Equal(expected.Skip(1), garage.Garage.bikesList.Skip(1).Select(e => e.unSelectedState!.priceTxt!.Value));
        Assert.Equal(garage.Ride.Data.bikeData.bikes.Select(b => b.name), garage.Garage.bikesList.Select(e => e.unSelectedState!.nameTxt!.Value));
    }

    [Fact]
    public void Leaving_for_the_menu_goes_through_the_interstitial_and_sets_the_current_bike_on_the_course_with_the_ride_camera()
    {
        using var garage = new GarageFixture();
        garage.Enter();
        // Bike 2 is not owned, so leaving must swap it for bike 0 and not just move it to the
        // course.
        garage.Garage.SpawnBike(2);
        garage.Step();
        // Counting starts after the garage has spawned its bikes, so the 1 expected below belongs
        // to the departure alone.
        var camerasAssigned = 0;
        Events.Gameplay.onCameraTargetAssign += () => camerasAssigned++;

        garage.Garage.LoadMenu();
        garage.Step();

        Assert.Equal(GameState.Menu, RideFixture.State.CurrentGameState);
        Assert.Equal(GarageFixture.BikeName(0), garage.Bike.Name);
        // Sharing the level's path object is what puts the bike on the course; the changed
        // position alone would not prove it.
        Assert.Same(garage.Ride.Levels.coursePath, garage.Bike.pathMover!.coursePath);
        Assert.NotEqual(garage.Garage.garageSpawnPos, garage.Bike.Transform.Position);
        Assert.Equal(0, GarageScreen.selectedBikeIndex);
        Assert.Equal(1, camerasAssigned);
        Assert.False(garage.Garage.bikesPanel!.ActiveSelf);
        Assert.False(garage.Garage.rootObject!.ActiveSelf);
        Assert.True(garage.RideCamera.ActiveSelf);
        Assert.False(garage.GarageCamera.ActiveSelf);
    }

    [Fact]
    public void Every_bike_is_made_with_the_shown_index_its_own_and_a_current_bike_changed_outside_the_garage_is_brought_in_on_entry()
    {
        using var garage = new GarageFixture();
        GarageFixture.Progress(2).isLocked = false;
        garage.Data.currentBikeIndex = 2;
        var made = new List<int>();
        // Records the shown index at the moment a bike is announced. A spawn that set the index
        // only afterwards would record the previous bike's number here.
        Events.Gameplay.onBikeSpawned += () => made.Add(GarageScreen.selectedBikeIndex);

        garage.Ride.Levels.SpawnBike();
        Assert.Equal(2, GarageScreen.selectedBikeIndex);

        // A bike offer unlocks bike 4 and makes it current while bike 2 rides.
        GarageFixture.Progress(4).isLocked = false;
        Events.UI.OnBikeSelected?.Invoke(4);
        garage.Enter();

        // The selection event alone makes bike 4 the player's; entering the garage must then
        // replace bike 2, which is still the one spawned.
        Assert.Equal(4, garage.Data.currentBikeIndex);
        Assert.Equal(GarageFixture.BikeName(4), garage.Bike.Name);
        Assert.Equal(4, GarageScreen.selectedBikeIndex);
        Assert.Equal(4, made[^1]);
    }

    [Fact]
    public void The_paint_hint_points_at_its_tab_on_entry_then_inside_it_and_goes_for_good_at_the_first_paint_choice()
    {
        using var garage = new GarageFixture();
        // With the reward set and the tutorial not yet completed, the hints have a reason to
        // appear.
        garage.Data.paintReward = true;
        var hints = garage.Garage.paintTut;

        garage.Enter();
        // The first hint points at the tab and the second sits inside it, so one is lit at a time.
        Assert.Equal([true, false], hints.Select(h => h.ActiveSelf));
        garage.Garage.OpenPaintScreen();
        Assert.Equal([false, true], hints.Select(h => h.ActiveSelf));
        var completions = 0;
        Events.UI.OnPaintTutCompleted += () => completions++;
        // Two choices, but the completion must be announced only for the first.
        garage.Garage.SelectColor(2);
        garage.Garage.SelectColor(3);

        Assert.Equal(1, completions);
        Assert.True(garage.Data.isPaintTut);
        Assert.Equal([false, false], hints.Select(h => h.ActiveSelf));
        // Leaving and entering again proves that the completion is kept and the hints do not
        // return.
        RideFixture.State.ChangeGameState(GameState.Menu);
        garage.Enter();
        Assert.Equal([false, false], hints.Select(h => h.ActiveSelf));
    }

    [Fact]
    public void The_turntable_turns_a_real_bike_about_its_upright_in_the_garage_only()
    {
        using var garage = new GarageFixture();
        ThrottleRush.Content.Templates.BikeTemplates.Attach(garage.Ride.Data.bikeData);
        // Spawned after the templates are attached, so that the bike on the turntable is built
        // from a real one.
        garage.Ride.Levels.SpawnBike();
        garage.Enter();
        var start = garage.Bike.Transform.Rotation;

        garage.World.Run(1f);
        var turned = garage.Bike.Transform.Rotation;
        RideFixture.State.ChangeGameState(GameState.Settings);
        garage.World.Run(1f);

        // Inverse(start) * turned is the turn in the bike's own frame, whatever its starting pose.
        // Applied to the forward axis it must leave Y at 0, or the bike would be tipping as it
        // turns.
        var forward = Vector3.Transform(Vector3.UnitZ, Quaternion.Inverse(start) * turned);
        Assert.Equal(0f, forward.Y, 4);
        // One second of running should turn the bike by about 8 degrees. Abs leaves the direction
        // open.
        Assert.InRange(MathF.Abs(MathF.Atan2(forward.X, forward.Z)) * 180f / MathF.PI, 7.5f, 8.5f);
        // The second run took place in the settings state, so the rotation must be exactly what it
        // was before it.
        Assert.Equal(turned, garage.Bike.Transform.Rotation);
    }
}
