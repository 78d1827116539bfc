/*
 * Checks which offer the reward overlay shows at each level, in what order, and what the buttons
 * of each offer do. A showing is one Play from the menu: it either puts up a single offer or, when
 * none is due, starts the ride. Offers are marked in the save data as they are shown, except the
 * bike offers, which are kept in a static list for the run. Tests therefore set or clear these
 * marks to bring a given offer up. After a race the overlay follows other rules, tested
 * separately.
 */
using ThrottleRush;

namespace Game.Tests.Rewards;

public sealed class RewardScheduleTests : IDisposable
{
    /// <summary>
    /// Stands in the expected lists for a Play that went straight to the ride.
    /// </summary>
    private const string Ride = "ride";
    private readonly RewardsFixture _game = new();

    public void Dispose() => _game.Dispose();

    // Each Play from the menu at one level, until it rides: what the overlay showed.
    private List<string> PlaysAt(int level, int plays)
    {
        _game.Game.currentLevel = level;
        var shown = new List<string>();
        for (var i = 0; i < plays; i++)
        {
            // Each Play starts from the menu, as an earlier ride leaves the game in the GamePlay
            // state.
            _game.Controller.ChangeGameState(GameState.Menu);
            _game.ShowOverlay();
            if (_game.State == GameState.GamePlay)
            {
                Assert.False(_game.OverlayShown);
                shown.Add(Ride);
                continue;
            }
            Assert.True(_game.OverlayShown);
            Assert.Single(_game.ShownOffers);
            shown.Add(_game.ShownOffers[0]);
            // Closed without taking the offer, so what the next Play shows depends on the showing
            // alone.
            _game.HideOverlay();
        }
        return shown;
    }

    // One Play from the menu at this level, the overlay left up.
    private void ShowAt(int level)
    {
        // Sets only the level; a test that needs a later offer of that level sets the marks of the
        // earlier ones first.
        _game.Controller.ChangeGameState(GameState.Menu);
        _game.Game.currentLevel = level;
        _game.ShowOverlay();
    }

    /// <summary>
    /// The length of each list is also the number of Plays, and the closing ride proves that
    /// nothing is left at that level. Level 4, for instance, is played three times: daily reward,
    /// paid nitro, ride. Each row starts with a fresh save, so offers of lower levels are still
    /// unseen, yet they do not appear.
    /// </summary>
    public static TheoryData<int, string[]> Schedule => new()
    {
        { 0, [Ride] },
        { 1, ["Free Nitro", Ride, Ride] },
        { 2, ["Free Shield", Ride] },
        { 3, ["Bikes Offer", Ride] },
        { 4, ["Daily Reward", "Paid Nitro", Ride] },
        { 5, [Ride] },
        { 6, ["Paint Reward", "Bikes Offer", Ride] },
        { 7, ["Paid Shield", Ride] },
        { 8, ["Decal Reward", "Starter Bundle", Ride] },
        { 9, ["Rate Us", "Bikes Offer", Ride] },
        { 10, [Ride] },
        { 14, [Ride] },
    };

    [Theory]
    [MemberData(nameof(Schedule))]
    public void Each_level_shows_its_first_time_offers_one_a_showing_then_rides(int level, string[] expected) =>
        Assert.Equal(expected, PlaysAt(level, expected.Length));

    [Fact]
    public void The_whole_schedule_shows_each_offer_once_and_finishes_only_on_the_second_showing_at_level_nine()
    {
        // Three Plays are enough for any of these levels, since none has more than two offers.
        for (var level = 1; level <= 8; level++)
            PlaysAt(level, 3);
        Assert.Equal(["Rate Us"], PlaysAt(9, 1));
        // The bike offer of level 9 is still due, so the schedule is not finished after the first
        // showing.
        Assert.False(_game.Game.isFtueCompleted);

        Assert.Equal(["Bikes Offer"], PlaysAt(9, 1));
        Assert.True(_game.Game.isFtueCompleted);
        Assert.True(_game.Game.newBikesOffer);
        Assert.Equal([Ride], PlaysAt(9, 1));
        // Level 4 was used up earlier, and the finished schedule rides from there as well.
        Assert.Equal([Ride], PlaysAt(4, 1));
    }

    [Fact]
    public void Offers_are_remembered_once_shown_not_once_taken_but_the_bike_offers_only_for_the_run()
    {
        Assert.Equal(["Free Nitro"], PlaysAt(1, 1));
        Assert.True(_game.Game.freeNitro);
        // Nitro is still 3: the offer was seen but not taken, and that alone keeps it from
        // returning.
        Assert.Equal(3, _game.Game.nos);
        Assert.Equal(["Bikes Offer"], PlaysAt(3, 1));
        Assert.Equal([Ride], PlaysAt(3, 1));

        // A relaunch forgets the bike offers, not the rest.
        GameData.bikesOfferShownPerLevel.Clear();
        Assert.Equal(["Bikes Offer"], PlaysAt(3, 1));
        // The nitro mark is in the save data, so clearing the static list does not bring it back.
        Assert.Equal([Ride], PlaysAt(1, 1));
    }

    [Fact]
    public void After_a_race_the_overlay_shows_the_bonus_bar_but_the_mystery_box_once_after_the_sixth_level()
    {
        _game.AfterRace(6);
        Assert.Equal(["Mystery Box"], _game.ShownOffers);
        Assert.True(_game.Game.mysteryBox);
        _game.HideOverlay();

        // The same level a second time: the box has been shown, so the bonus bar takes its place.
        _game.AfterRace(6);
        Assert.Equal(["Bonus Reward"], _game.ShownOffers);
        _game.HideOverlay();

        // Whatever the schedule says, and with an offer still due at this level.
        _game.Game.isFtueCompleted = true;
        _game.AfterRace(7);
        Assert.Equal(["Bonus Reward"], _game.ShownOffers);
        Assert.Equal(GameState.Leaderboard, _game.State);
        // The shield offer due at level 7 was passed over, not shown, so its mark must stay unset.
        Assert.False(_game.Game.paidShield);
    }

    [Fact]
    public void A_finished_schedule_rides_at_once_from_every_level()
    {
        _game.Game.isFtueCompleted = true;
        Assert.Equal([Ride], PlaysAt(1, 1));
        // Riding at once must not mark the skipped offer as shown.
        Assert.False(_game.Game.freeNitro);
    }

    [Theory]
    [InlineData(1, "Free Nitro/Card/Claim", 4, 3)]
    [InlineData(2, "Free Shield/Card/Claim", 3, 4)]
    public void The_free_offers_grant_one_without_a_currency_event_and_ride(int level, string claim, int nos, int shields)
    {
        var currency = 0;
        Events.Generic.OnCurrencyUpdated += () => currency++;
        ShowAt(level);
        RewardsFixture.Click(_game.Overlay, claim);

        // One is added to the starting 3, and the currency event stays silent because no cash
        // changes.
        Assert.Equal((nos, shields, 0), (_game.Game.nos, _game.Game.shields, currency));
        Assert.Equal(GameState.GamePlay, _game.State);
        Assert.False(_game.OverlayShown);
    }

    [Theory]
    [InlineData(4, "Paid Nitro", 299, 3, 3, true)]
    [InlineData(4, "Paid Nitro", 300, 4, 3, false)]
    [InlineData(7, "Paid Shield", 1000, 3, 4, false)]
    public void A_paid_offer_sells_one_for_300_cash_and_stays_up(int level, string offer, double cash, int nos, int shields, bool refused)
    {
        var toasts = new List<string>();
        var currency = 0;
        Events.Generic.OnNotEnoughResources += toasts.Add;
        Events.Generic.OnCurrencyUpdated += () => currency++;
        // Needed for the level 4 rows, where the daily reward introduction would otherwise come
        // first.
        _game.Game.dailyReward = true;
        _game.Game.cash = cash;
        ShowAt(level);
        Assert.Equal([offer], _game.ShownOffers);

        RewardsFixture.Click(_game.Overlay, offer + "/Card/Buy");

        Assert.Equal((nos, shields), (_game.Game.nos, _game.Game.shields));
        // 299 is one short and changes nothing but a toast; exactly 300 is enough and leaves zero
        // cash.
        Assert.Equal(refused ? cash : cash - 300, _game.Game.cash);
        Assert.Equal(refused ? ["NOT ENOUGH RESOURCES"] : [], toasts);
        Assert.Equal(refused ? 0 : 1, currency);
        Assert.True(_game.OverlayShown);
        Assert.Equal(GameState.Menu, _game.State);
    }

    [Fact]
    public void The_cash_counter_of_a_paid_offer_is_filled_in_as_the_offer_shows()
    {
        _game.Game.cash = 4250;
        _game.Game.dailyReward = true;
        ShowAt(4);
        _game.World.Step();

        // No currency event was raised, so the text can only come from the showing itself.
        Assert.Equal("4250", _game.Overlay.cashAmountObjs[0].Value);
    }

    [Fact]
    public void The_daily_reward_introduction_opens_its_gift_then_leads_to_the_calendar()
    {
        ShowAt(4);
        Assert.Equal(["Daily Reward"], _game.ShownOffers);
        var week = RewardsFixture.Find(_game.Overlay, "Daily Reward/Card/Week");
        // The week is hidden until the gift is opened, and opening swaps the two.
        Assert.False(week.ActiveSelf);

        RewardsFixture.Click(_game.Overlay, "Daily Reward/Card/Open");
        Assert.True(week.ActiveSelf);
        Assert.False(RewardsFixture.Find(_game.Overlay, "Daily Reward/Card/Gift").ActiveSelf);

        RewardsFixture.Click(_game.Overlay, "Daily Reward/Card/Collect");
        Assert.Equal(GameState.DailyReward, _game.State);
        Assert.False(_game.OverlayShown);
    }

    [Theory]
    [InlineData(6, "Paint Reward", true)]
    [InlineData(8, "Decal Reward", false)]
    public void The_garage_introductions_close_over_the_menu_and_start_their_tutorial_prompt(int level, string offer, bool paint)
    {
        var started = new List<string>();
        Events.UI.OnPaintTutStart += () => started.Add("paint");
        Events.UI.OnDecalTutStart += () => started.Add("decal");
        ShowAt(level);
        Assert.Equal([offer], _game.ShownOffers);
        RewardsFixture.Click(_game.Overlay, offer + "/Card/Show Me");

        // Comparing the whole list also shows that the other tutorial was not started.
        Assert.Equal([paint ? "paint" : "decal"], started);
        Assert.False(_game.OverlayShown);
        // The prompt starts over the menu; the button itself does not lead to the garage.
        Assert.Equal(GameState.Menu, _game.State);
    }

    [Fact]
    public void Every_offer_closes_back_to_the_menu_and_rides_on_from_its_ride_control()
    {
        ShowAt(7);
        RewardsFixture.Click(_game.Overlay, "Paid Shield/Card/Close");
        Assert.Equal((GameState.Menu, false), (_game.State, _game.OverlayShown));

        // Clears the mark left by the first showing; with it set, level 7 would ride at once with
        // no offer to click.
        _game.Game.paidShield = false;
        ShowAt(7);
        RewardsFixture.Click(_game.Overlay, "Paid Shield/Card/Ride");
        Assert.Equal((GameState.GamePlay, false), (_game.State, _game.OverlayShown));
    }

    [Fact]
    public void The_overlay_hears_currency_changes_only_while_it_is_shown()
    {
        _game.Game.cash = 100;
        // Raised while the overlay is hidden, so its counter must stay blank.
        Events.Generic.OnCurrencyUpdated?.Invoke();
        var counter = _game.Overlay.cashAmountObjs[0];
        Assert.Equal("", counter.Value);

        ShowAt(7);
        _game.Game.cash = 777;
        Events.Generic.OnCurrencyUpdated?.Invoke();
        // Index 1 is the counter checked with the shield offer up; the nitro offer's test reads
        // index 0.
        Assert.Equal("777", _game.Overlay.cashAmountObjs[1].Value);
    }
}
