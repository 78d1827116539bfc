/*
 * Runs rewards through the simulated advert network and checks the stock, the state and the
 * overlay before and after each advert. Most tests pair an advert closed early, which must change
 * nothing, with the same button clicked again and watched. Others delay the advert beyond its
 * time-out or click an exit twice, to show that the flow moves on a single time. Time passes only
 * through the fixture's Run and the helpers built on it, so a reward is visible only after such a
 * call.
 */
using ThrottleRush;

namespace Game.Tests.Rewards;

/// <summary>
/// Every advert the rewards ask for, on the desktop advert network: a rewarded advert pays only when it runs to
/// its end, once, and leaves the screen as it was otherwise; an exit through an interstitial moves on once,
/// whether the advert showed, was refused or came after its time-out.
/// </summary>
public sealed class RewardAdvertTests : IDisposable
{
    private readonly RewardsFixture _game = new();
    private readonly List<GameState> _states = [];
    private int _currency;

    public RewardAdvertTests()
    {
        // Subscribed after the fixture is built, so its own change to the menu is not in the list
        // and counts start from the test's actions.
        Events.Generic.OnGameStateChanged += _states.Add;
        Events.Generic.OnCurrencyUpdated += () => _currency++;
    }

    public void Dispose() => _game.Dispose();

    private Bonus Bar => _game.Overlay.bonusReward!.GetComponent<Bonus>()!;
    private DailyRewardScreen Daily => _game.Manager.dailyRewardScreen!;
    private MysteryBoxScreen Mystery => _game.Manager.mysteryBoxScreen!;

    /// <summary>
    /// A new player's stock is 500 cash, 3 nitro and 3 shields.
    /// </summary>
    private (double Cash, int Nos, int Shields) Stock => (_game.Game.cash, _game.Game.nos, _game.Game.shields);

    [Theory]
    [InlineData(4, "Paid Nitro", 500, 5, 3)]
    [InlineData(7, "Paid Shield", 500, 3, 5)]
    public void A_paid_offer_gives_two_for_an_advert_watched_to_its_end_and_nothing_for_one_closed_early(
        int level, string offer, double cash, int nos, int shields)
    {
        // Marks the daily reward introduction as already shown; otherwise level 4 would show it
        // before the nitro offer.
        _game.Game.dailyReward = true;
        _game.Game.currentLevel = level;
        _game.ShowOverlay();

        RewardsFixture.Click(_game.Overlay, offer + "/Card/Watch");
        // Closed at about half of its one second, so the advert has started but not paid.
        _game.CloseAdvertEarly();
        Assert.Equal((500.0, 3, 3), Stock);
        Assert.Equal(0, _currency);

        // The same button must work again after an early close, and the currency event comes only
        // with this second attempt.
        RewardsFixture.Click(_game.Overlay, offer + "/Card/Watch");
        _game.WatchAdvert();
        Assert.Equal((cash, nos, shields), Stock);
        Assert.Equal(1, _currency);
        Assert.True(_game.OverlayShown);
        Assert.Equal([offer], _game.ShownOffers);
    }

    [Fact]
    public void The_overlays_cash_for_an_advert_pays_its_amount_on_the_reward()
    {
        _game.Game.currentLevel = 7;
        _game.ShowOverlay();
        // Called directly with an amount of its own: 500 + 250 = 750. Unlike the exits, this
        // payment leaves the overlay up.
        _game.Overlay.GetCash(250);
        _game.WatchAdvert();
        Assert.Equal(750, _game.Game.cash);
        Assert.True(_game.OverlayShown);
    }

    [Fact]
    public void The_bonus_for_an_advert_is_paid_when_it_has_run_then_the_flow_goes_on_to_the_garage()
    {
        _game.Game.bonusProgress = 0.8f;
        _game.AfterRace(13);
        _game.Run(1.05f);

        RewardsFixture.Click(Bar, "Rewarded Cash");
        _game.CloseAdvertEarly();
        Assert.Equal(500, _game.Game.cash);
        // The panel is still there after an early close, which is what makes the second click
        // possible.
        Assert.True(Bar.rewardScreen!.ActiveSelf);

        RewardsFixture.Click(Bar, "Rewarded Cash");
        _game.WatchAdvert();
        Assert.Equal(1000, _game.Game.cash);
        // The payment is immediate but the move is not: the state holds on the leaderboard and
        // reaches the garage within the next 2.1 seconds.
        Assert.Equal(GameState.Leaderboard, _game.State);
        _game.Run(2.1f);
        Assert.Equal(GameState.Garage, _game.State);
        Assert.False(_game.OverlayShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_thanks_goes_to_the_menu_once_after_its_interstitial_shown_or_timed_out(bool late)
    {
        // Without this the interstitial would be refused, and neither the shown nor the timed-out
        // path would be tested.
        _game.PassAdvertInterval();
        if (late)
            _game.Network.Settings.DisplayDelay = 7f;
        _game.Game.bonusProgress = 0.8f;
        _game.AfterRace(13);
        _game.Run(1.05f);
        using var log = Engine.Runtime.Log.Capture();

        RewardsFixture.Click(Bar, "No Thanks");
        // A second tap while the first is pending must bring neither another advert nor another
        // state change.
        RewardsFixture.Click(Bar, "No Thanks");
        _game.Run(1f);
        Assert.Equal(GameState.Leaderboard, _game.State);
        // The late case runs 13 seconds in all, past the delayed advert's own end, so that a
        // second move to the menu would be counted.
        _game.Run(late ? 12f : 3f);

        Assert.Equal(GameState.Menu, _game.State);
        Assert.Equal(1, _states.Count(s => s == GameState.Menu));
        Assert.False(_game.OverlayShown);
        // The line is logged as an advert stops the game clock, so a single one means a single
        // advert.
        Assert.Single(log.Lines, line => line.Contains("Time Scale:: 0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_doubled_claim_gives_twice_the_day_once_its_advert_has_run_and_nothing_when_closed_early()
    {
        _game.Controller.ChangeGameState(GameState.DailyReward);
        RewardsFixture.Click(Daily.tapToClaimDoubleReward!);
        _game.CloseAdvertEarly();
        // No day is used up by the early close, and the double button stays available.
        Assert.Equal(0, _game.Calendar.currentDay);
        Assert.True(Daily.tapToClaimDoubleReward!.ActiveSelf);

        RewardsFixture.Click(Daily.tapToClaimDoubleReward!);
        // Long enough for the advert to pay, short enough that the three-second pop-up is still
        // standing.
        _game.Run(3.3f);
        // Twice 250 on top of 500 makes 1000, and the pop-up shows the doubled 500.
        Assert.Equal(1000, _game.Game.cash);
        Assert.Equal(1, _game.Calendar.currentDay);
        Assert.Equal("500", Daily.rewardAmount!.Value);
        Assert.True(Daily.rewardPanel!.ActiveSelf);
    }

    [Fact]
    public void An_advert_claims_the_waiting_day_before_its_24_hours_with_its_single_amounts()
    {
        _game.Controller.ChangeGameState(GameState.DailyReward);
        RewardsFixture.Click(Daily.tapToClaimButton!);
        // Only three of the 24 hours have passed, so the ordinary claim is closed and the advert
        // is the way to day 2.
        _game.Now = RewardsFixture.Start.AddHours(3);

        RewardsFixture.Click(Daily.tapToClaimNextDayReward!);
        _game.WatchAdvert();

        // 750 after day 1, plus day 2's plain 500 cash and 1 nitro, not doubled.
        Assert.Equal((1250.0, 4, 3), Stock);
        Assert.Equal(2, _game.Calendar.currentDay);
        Assert.True(_game.Calendar.rewards[1].isClaimed);
    }

    [Fact]
    public void A_doubled_claims_advert_that_comes_after_the_day_was_claimed_another_way_claims_nothing_more()
    {
        _game.Network.Settings.DisplayDelay = 7f;
        _game.Controller.ChangeGameState(GameState.DailyReward);
        RewardsFixture.Click(Daily.tapToClaimDoubleReward!);
        // By now the request has been given up while its advert is still to come at seven seconds,
        // so the plain claim can be clicked in between.
        _game.Run(6.2f);
        RewardsFixture.Click(Daily.tapToClaimButton!);
        Assert.Equal(750, _game.Game.cash);

        // The late advert now shows and ends. Its reward was meant for day 1, already taken, so it
        // must not spill over to day 2.
        _game.Run(6f);
        Assert.Equal(750, _game.Game.cash);
        Assert.Equal(1, _game.Calendar.currentDay);
        Assert.False(_game.Calendar.rewards[1].isClaimed);
    }

    [Fact]
    public void A_further_box_opens_for_an_advert_run_to_its_end_only()
    {
        _game.Controller.ChangeGameState(GameState.MysteryBox);
        RewardsFixture.Click(Mystery, "Box 1/Free");
        var cash = _game.Game.cash;

        RewardsFixture.Click(Mystery, "Box 0/For Advert");
        _game.CloseAdvertEarly();
        Assert.Equal(cash, _game.Game.cash);
        Assert.True(RewardsFixture.Find(Mystery, "Box 0/For Advert").ActiveSelf);

        RewardsFixture.Click(Mystery, "Box 0/For Advert");
        _game.WatchAdvert();
        // The prize is random, so only a rise in cash can be asserted.
        Assert.True(_game.Game.cash > cash);
        Assert.True(RewardsFixture.Find(Mystery, "Box 0/Opened").ActiveSelf);
        Assert.True(RewardsFixture.Find(Mystery, "Box 2/For Advert").ActiveSelf);
    }

    [Fact]
    public void The_mystery_boxes_exit_leads_to_the_garage_once_after_its_interstitial()
    {
        // Done before the race so that the interstitial is allowed by the time the exit is tapped.
        _game.PassAdvertInterval();
        _game.AfterRace(6);
        var panel = _game.Overlay.mysteryBox!.GetComponent<MysteryBoxScreen>()!;
        using var log = Engine.Runtime.Log.Capture();

        RewardsFixture.Click(panel, "Continue");
        RewardsFixture.Click(panel, "Continue");
        _game.Run(1f);
        // One second in, the advert is not over, so the game still waits on the leaderboard with
        // the overlay up.
        Assert.Equal((GameState.Leaderboard, true), (_game.State, _game.OverlayShown));
        _game.WatchAdvert();

        Assert.Equal((GameState.Garage, false), (_game.State, _game.OverlayShown));
        Assert.Equal(1, _states.Count(s => s == GameState.Garage));
        // The second tap asked for no advert of its own.
        Assert.Single(log.Lines, line => line.Contains("Time Scale:: 0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bike_that_needs_two_adverts_counts_each_one_watched_and_the_second_unlocks_it_and_makes_it_the_players()
    {
        var selected = new List<int>();
        Events.UI.OnBikeSelected += selected.Add;
        // With the bike at index 2 already unlocked, the offer at level 3 turns to the one at
        // index 3, which costs two adverts.
        DataManager.bikeSaveData.Get(2).isLocked = false;
        _game.Game.currentLevel = 3;
        _game.ShowOverlay();
        var offer = _game.Overlay.bikesOffer!.GetComponent<BikesRewardFTUE>()!;
        Assert.True(offer.bike4Ad!.ActiveSelf);
        Assert.Equal("0/2", offer.bike4AdAmount!.Value);

        RewardsFixture.Click(offer.bike4Ad.Transform, "Watch");
        _game.CloseAdvertEarly();
        // An advert closed early does not count towards the two.
        Assert.Equal("0/2", offer.bike4AdAmount.Value);

        RewardsFixture.Click(offer.bike4Ad.Transform, "Watch");
        _game.WatchAdvert();
        Assert.Equal("1/2", offer.bike4AdAmount.Value);
        Assert.True(DataManager.bikeSaveData.Get(3).isLocked);
        Assert.True(_game.OverlayShown);

        RewardsFixture.Click(offer.bike4Ad.Transform, "Watch");
        _game.WatchAdvert();
        Assert.False(DataManager.bikeSaveData.Get(3).isLocked);
        // The event carries the zero-based index, so the fourth bike is 3. Unlocking also selects
        // it and closes the overlay, which the first advert did not.
        Assert.Equal([3], selected);
        Assert.False(_game.OverlayShown);
    }
}
