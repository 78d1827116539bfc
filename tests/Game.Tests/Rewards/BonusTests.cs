/*
 * Checks the bonus bar shown after a race: how far it fills, what a full bar pays, and where the
 * game goes next. AfterRace brings up the overlay for a level, and Run then lets time pass for the
 * filling, about one second, and for the waits after it. The times sit just before and just after
 * each expected change, so changing a duration in the game means changing them here. Progress is
 * kept in the game's state and carries over from one race to the next.
 */
using ThrottleRush;

namespace Game.Tests.Rewards;

public sealed class BonusTests : IDisposable
{
    private readonly RewardsFixture _game = new();

    public void Dispose() => _game.Dispose();

    private Bonus Bar => _game.Overlay.bonusReward!.GetComponent<Bonus>()!;
    /// <summary>
    /// Reads the panel's own active flag, which says nothing of whether the overlay around it is
    /// showing.
    /// </summary>
    private bool RewardPanelShown => Bar.rewardScreen!.ActiveSelf;

    // Levels of the table set the bonus; others keep the one before, and after a relaunch the scene's 200.
    [Theory]
    [InlineData(7, 0f, "200", 0.5f)]
    [InlineData(8, 0.5f, "200", 1f)]
    [InlineData(9, 0f, "200", 0.2f)]
    [InlineData(12, 0.6f, "200", 0.8f)]
    [InlineData(13, 0.8f, "500", 1f)]
    [InlineData(18, 0.8f, "1000", 1f)]
    [InlineData(23, 0.8f, "2000", 1f)]
    [InlineData(30, 1f, "200", 1f)]
    public void Each_showing_sets_the_bonus_and_fills_the_bar_one_step(int level, float progress, string bonus, float fill)
    {
        _game.Game.bonusProgress = progress;
        _game.AfterRace(level);

        Assert.Equal(bonus, Bar.rewardAmount!.Value);
        // The stored progress takes its new value at once, while the picture and the percentage
        // only reach it after the run below.
        Assert.Equal(fill, _game.Game.bonusProgress);
        _game.Run(1.05f);
        Assert.Equal(fill, Bar.fillerImg!.FillAmount);
        Assert.Equal($"{Math.Round(fill * 100)}%", Bar.fillerPercentage!.Value);
    }

    [Fact]
    public void The_bonus_set_by_a_level_stays_for_the_levels_after_it_in_the_run()
    {
        // Level 13 sets 500 and 14 sets nothing, so the amount must survive the overlay being
        // hidden and shown again.
        _game.AfterRace(13);
        _game.HideOverlay();
        _game.AfterRace(14);
        Assert.Equal("500", Bar.rewardAmount!.Value);
    }

    [Fact]
    public void The_bar_fills_from_where_it_was_left_to_full_every_fifth_race_after_the_eighth()
    {
        var full = new List<int>();
        // One game runs through all the levels, so progress builds up: 0.5 at 7 and full at 8,
        // then back to zero and 0.2 a race from 9, which is full again at 13.
        for (var level = 7; level <= 28; level++)
        {
            _game.AfterRace(level);
            _game.Run(1.05f);
            if (RewardPanelShown)
            {
                full.Add(level);
                // The panel is put away by hand so that the next level's check does not see this
                // one still open.
                Bar.rewardScreen!.SetActive(false);
                _game.HideOverlay();
                continue;
            }
            // A bar below full closes the overlay by itself.
            _game.Run(3.1f);
            Assert.False(_game.OverlayShown);
        }
        Assert.Equal([8, 13, 18, 23, 28], full);
    }

    [Fact]
    public void A_bar_below_full_goes_on_to_the_garage_three_seconds_after_it_fills()
    {
        _game.AfterRace(7);
        _game.Run(1.05f);
        Assert.False(RewardPanelShown);
        // This stops just short of three seconds after the fill, and the short run below crosses
        // it.
        _game.Run(2.9f);
        Assert.Equal(GameState.Leaderboard, _game.State);

        _game.Run(0.2f);
        Assert.Equal(GameState.Garage, _game.State);
        Assert.False(_game.OverlayShown);
        Assert.Equal(500, _game.Game.cash);
    }

    [Fact]
    public void A_full_bar_at_level_eight_pays_the_free_bonus_once_then_goes_on_to_the_garage()
    {
        _game.AfterRace(8);
        _game.Run(1.05f);
        Assert.True(RewardPanelShown);
        Assert.True(Bar.freeCashBtn!.ActiveSelf);
        Assert.False(Bar.rewardedCashBtn!.ActiveSelf);
        // The stored progress is back to zero as soon as the panel opens, though the bar itself
        // takes about another second to empty.
        Assert.Equal(0f, _game.Game.bonusProgress);
        _game.Run(1.05f);
        Assert.Equal((0f, "0%"), (Bar.fillerImg!.FillAmount, Bar.fillerPercentage!.Value));

        // The second click and the one on No Thanks must change nothing: the 500 held without a
        // bonus plus 200 once makes 700.
        RewardsFixture.Click(Bar, "Free Cash");
        RewardsFixture.Click(Bar, "Free Cash");
        RewardsFixture.Click(Bar, "No Thanks");
        Assert.Equal(700, _game.Game.cash);

        // The wait counts from the first click, so a later click that restarted or shortened it
        // would show here.
        _game.Run(1.9f);
        Assert.Equal(GameState.Leaderboard, _game.State);
        _game.Run(0.2f);
        Assert.Equal(GameState.Garage, _game.State);
        Assert.False(_game.OverlayShown);
        Assert.False(RewardPanelShown);
    }

    [Fact]
    public void From_level_nine_a_full_bar_offers_the_bonus_only_for_an_advert_and_no_thanks_leads_to_the_menu()
    {
        // Starting at 0.8 makes this one race enough to fill the bar.
        _game.Game.bonusProgress = 0.8f;
        _game.AfterRace(13);
        _game.Run(1.05f);
        Assert.False(Bar.freeCashBtn!.ActiveSelf);
        Assert.True(Bar.rewardedCashBtn!.ActiveSelf);

        // No advert network answers yet: the interstitial is refused, and the flow goes on.
        RewardsFixture.Click(Bar, "No Thanks");
        Assert.Equal(GameState.Menu, _game.State);
        Assert.False(_game.OverlayShown);
        Assert.Equal(500, _game.Game.cash);
    }

    [Fact]
    public void Once_the_schedule_is_over_a_third_level_opens_a_mystery_box_in_the_overlay_instead_of_moving_on()
    {
        _game.Game.isFtueCompleted = true;
        _game.AfterRace(11);
        // Long enough for the bar to fill and the three seconds after it to pass, when a bar below
        // full would otherwise lead to the garage.
        _game.Run(4.1f);

        Assert.Equal(["Bonus Reward", "Mystery Box"], _game.ShownOffers);
        Assert.Equal(GameState.Leaderboard, _game.State);
    }

    [Fact]
    public void A_full_bar_at_a_third_level_opens_the_mystery_box_when_its_panel_closes()
    {
        _game.Game.isFtueCompleted = true;
        _game.Game.bonusProgress = 0.8f;
        _game.AfterRace(23);
        _game.Run(1.05f);
        // The bar has already filled at level 23 when the level moves on, so the click is handled
        // at 26. Like 11 in the test above, 26 leaves 2 when divided by three.
        _game.Game.currentLevel = 26;

        RewardsFixture.Click(Bar, "No Thanks");

        Assert.False(RewardPanelShown);
        Assert.Equal(["Bonus Reward", "Mystery Box"], _game.ShownOffers);
        // The mystery box takes the place of the move to the menu, so the game must still be at
        // the leaderboard.
        Assert.Equal(GameState.Leaderboard, _game.State);
    }
}
