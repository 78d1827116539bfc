/*
 * Checks the daily reward calendar from the player's side: when a day can be claimed, what a claim
 * grants and stamps, and which buttons, timer, tiles and pop-up the screen then shows. A test sets
 * the stored claim time and the fixture's clock, then either raises the refresh event or clicks a
 * button, and reads the screen and the save data. The clock moves only when a test sets it, so
 * waits are exact to the second. Refresh has to follow a change of clock or claim time, while a
 * claim redraws the screen by itself.
 */
using System.Globalization;
using Engine.Runtime;
using ThrottleRush;

namespace Game.Tests.Rewards;

public sealed class DailyRewardTests : IDisposable
{
    private readonly RewardsFixture _game = new();

    /// <summary>
    /// The screen is entered before each test body, as xUnit builds a new instance, and so a new
    /// fixture, for every case.
    /// </summary>
    public DailyRewardTests() => _game.Controller.ChangeGameState(GameState.DailyReward);

    public void Dispose() => _game.Dispose();

    private DailyRewardScreen Screen => _game.Manager.dailyRewardScreen!;

    /// <summary>
    /// Must match the stored format exactly. The invariant culture keeps "/" and ":" literal and
    /// the year Gregorian; fractions of a second are dropped.
    /// </summary>
    private static string At(DateTime time) => time.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the button's own flag, so a hidden parent does not count.
    /// </summary>
    private static bool Shown(Engine.Objects.GameObject? button) => button!.ActiveSelf;

    private void Refresh() => Events.UI.OnDailyRewardUIUpdated?.Invoke();

    /// <summary>
    /// Stored claim time, hours on the clock since Start, and whether a day may be claimed. 23.9997
    /// hours is about one second short of the day (0.0003 × 3600 = 1.08 s), so it pins the lower
    /// edge, and 24 itself is already enough. The dotted date is a real moment in another format:
    /// if it were understood, zero hours later would not be claimable, so true shows that it counts
    /// as no claim.
    /// </summary>
    public static TheoryData<string, double, bool> Waits => new()
    {
        { "", 0, true },
        { At(RewardsFixture.Start), 0, false },
        { At(RewardsFixture.Start), 23.9997, false },
        { At(RewardsFixture.Start), 24, true },
        { At(RewardsFixture.Start), 24 * 9, true },
        // The clock moved back since the claim.
        { At(RewardsFixture.Start), -5, false },
        { "not a time", 0, true },
        { "18.12.2026 10:00:00", 0, true },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_day_is_claimable_once_24_hours_have_passed_since_the_last_claim(string claimed, double hoursLater, bool claimable)
    {
        _game.Calendar.claimedData = claimed;
        _game.Now = RewardsFixture.Start.AddHours(hoursLater);
        Refresh();

        Assert.Equal(claimable, DailyRewardScreen.GetRewardState());
        // The four buttons come in two opposite pairs: both claims while a day is due, continue
        // and the advert for the next day while waiting.
        Assert.Equal((claimable, claimable, !claimable, !claimable),
            (Shown(Screen.tapToClaimButton), Shown(Screen.tapToClaimDoubleReward), Shown(Screen.tapToContinueButton), Shown(Screen.tapToClaimNextDayReward)));
    }

    [Fact]
    public void An_unreadable_claim_time_counts_as_none_and_says_so()
    {
        using var log = Log.Capture();
        // There is no month 31, so parsing must fail. The refresh also clears the stored text,
        // which keeps the bad value from being read again.
        _game.Calendar.claimedData = "31/31/31";
        Refresh();

        Assert.True(DailyRewardScreen.GetRewardState());
        Assert.Equal("", _game.Calendar.claimedData);
        Assert.Contains(log.Lines, line => line.Contains("unreadable claim time", StringComparison.Ordinal));
    }

    [Fact]
    public void A_claim_time_ahead_of_the_clock_is_stamped_again_so_the_wait_is_never_longer_than_a_day()
    {
        // Left alone, this stamp would hold the player back for 31 days. The refresh pulls it to
        // the present, so 24 hours from now is enough.
        _game.Calendar.claimedData = At(RewardsFixture.Start.AddDays(30));
        Refresh();
        Assert.Equal(At(RewardsFixture.Start), _game.Calendar.claimedData);

        _game.Now = RewardsFixture.Start.AddHours(24);
        Refresh();
        Assert.True(DailyRewardScreen.GetRewardState());
    }

    [Fact]
    public void A_claim_grants_the_day_stamps_the_time_in_the_invariant_culture_and_starts_the_next_wait()
    {
        var previous = CultureInfo.CurrentCulture;
        // Thai dates use the Buddhist calendar, where 2026 is 2569, so a stamp written in the
        // current culture would show at once. The finally block puts the culture back for whatever
        // runs next on this thread.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        try
        {
            var stats = 0;
            var sounds = new List<string>();
            Events.Generic.OnUpdateStats += () => stats++;
            Events.Generic.OnPlaySound += sounds.Add;
            // The 700 milliseconds must vanish from the stamp, which is expected as 10:00:00
            // sharp.
            _game.Now = RewardsFixture.Start.AddMilliseconds(700);

            RewardsFixture.Click(Screen.tapToClaimButton!);

            // Day one gives 250 cash on top of the starting 500; nitro and shields stay at 3.
            Assert.Equal((750.0, 3, 3), (_game.Game.cash, _game.Game.nos, _game.Game.shields));
            Assert.True(_game.Calendar.rewards[0].isClaimed);
            Assert.Equal(1, _game.Calendar.currentDay);
            Assert.Equal("12/18/2026 10:00:00", _game.Calendar.claimedData);
            Assert.Equal(1, stats);
            Assert.Contains("event:/UI/purchase", sounds);
            Assert.False(Shown(Screen.tapToClaimButton));
            Assert.True(Shown(Screen.tapToContinueButton));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void The_timer_counts_the_day_down_from_the_claim_and_shows_zero_once_the_next_day_is_due()
    {
        RewardsFixture.Click(Screen.tapToClaimButton!);
        _game.World.Step();
        // Exactly 24 hours are left here, yet the text reads zero because the hours wrap at a full
        // day. One second later it is 23:59:59.
        Assert.Equal("00:00:00", Screen.timerTxt!.Value);
        Assert.True(Screen.timerTxt.Transform.Parent!.GameObject.ActiveSelf);

        _game.Now = RewardsFixture.Start.AddSeconds(1);
        _game.World.Step();
        Assert.Equal("23:59:59", Screen.timerTxt.Value);

        _game.Now = RewardsFixture.Start.AddHours(23).AddMinutes(59).AddSeconds(59);
        _game.World.Step();
        Assert.Equal("00:00:01", Screen.timerTxt.Value);

        _game.Now = RewardsFixture.Start.AddHours(24);
        _game.World.Step();
        // When the day is due, the check is that the timer's parent is hidden; its text is not
        // read.
        Assert.False(Screen.timerTxt.Transform.Parent!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Days_are_claimed_in_order_a_day_apart_and_after_the_last_one_nothing_more_can_be_claimed()
    {
        var count = _game.Calendar.GetRewardCount();
        for (var day = 0; day < count; day++)
        {
            // Each pass lands exactly 24 hours after the previous claim, the earliest moment the
            // next day opens.
            _game.Now = RewardsFixture.Start.AddDays(day);
            Refresh();
            Assert.True(Shown(Screen.tapToClaimButton));
            RewardsFixture.Click(Screen.tapToClaimButton!);
            Assert.Equal(day + 1, _game.Calendar.currentDay);
        }

        // The last claim was at day count - 1, so four days have passed and the refusal cannot
        // come from the wait.
        _game.Now = RewardsFixture.Start.AddDays(count + 3);
        Refresh();
        Assert.False(DailyRewardScreen.GetRewardState());
        Assert.Equal((false, false, true, false),
            (Shown(Screen.tapToClaimButton), Shown(Screen.tapToClaimDoubleReward), Shown(Screen.tapToContinueButton), Shown(Screen.tapToClaimNextDayReward)));

        var cash = _game.Game.cash;
        // Both claim paths are called directly, since their buttons are hidden. The event carries
        // count, one past the last valid index, and must change neither the cash nor the day.
        Screen.ClaimRewardViaAD();
        Events.UI.OnDailyRewardClaimed?.Invoke(count);
        Assert.Equal(cash, _game.Game.cash);
        Assert.Equal(count, _game.Calendar.currentDay);
    }

    [Theory]
    [InlineData(0, "250", true, false, false)]
    [InlineData(2, "2", false, true, true)]
    [InlineData(3, "750", true, false, true)]
    public void The_pop_up_shows_the_days_largest_kind_with_the_icons_of_all_it_gave_for_three_seconds(int day, string amount, bool cash, bool nos, bool shields)
    {
        // Cash sets the amount when the day has any: day index 3 shows 750 with the cash and
        // shield icons lit. Index 2 has no cash, so it shows 2 with nitro and shields.
        Screen.ShowRewardPanel(day, false);

        Assert.Equal(amount, Screen.rewardAmount!.Value);
        Assert.Equal((cash, nos, shields), (Screen.cashImage!.ActiveSelf, Screen.nosImage!.ActiveSelf, Screen.shieldsImage!.ActiveSelf));
        Assert.True(Screen.rewardPanel!.ActiveSelf);
        // Real time: it goes while the game clock is stopped too.
        Time.TimeScale = 0f;
        // 2.9 and then 0.2 seconds bracket the three-second limit.
        _game.Run(2.9f);
        Assert.True(Screen.rewardPanel.ActiveSelf);
        _game.Run(0.2f);
        Assert.False(Screen.rewardPanel.ActiveSelf);
    }

    [Fact]
    public void Today_glows_on_its_tile_and_claimed_days_are_ticked()
    {
        RewardsFixture.Click(Screen.tapToClaimButton!);
        _game.Now = RewardsFixture.Start.AddDays(1);
        Refresh();

        // Tiles are numbered from 1, while the calendar's rewards are indexed from 0.
        Assert.True(RewardsFixture.Find(Screen, "Day 1/Claimed").ActiveSelf);
        Assert.False(RewardsFixture.Find(Screen, "Day 1/Today").ActiveSelf);
        Assert.True(RewardsFixture.Find(Screen, "Day 2/Today").ActiveSelf);
        Assert.False(RewardsFixture.Find(Screen, "Day 2/Claimed").ActiveSelf);
        Assert.False(RewardsFixture.Find(Screen, "Day 3/Today").ActiveSelf);

        // Within the day's wait, no tile glows.
        _game.Now = RewardsFixture.Start.AddHours(30);
        // Day 2 is claimed six hours late, at hour 30, so day 3 has its full wait ahead.
        RewardsFixture.Click(Screen.tapToClaimButton!);
        Assert.False(RewardsFixture.Find(Screen, "Day 3/Today").ActiveSelf);
    }

    [Fact]
    public void The_way_back_goes_to_the_menu_even_when_no_advert_is_shown()
    {
        // The interstitial interval has not run out, so no advert comes and the state changes
        // within the click itself.
        RewardsFixture.Click(Screen, "Back");
        Assert.Equal(GameState.Menu, _game.State);
    }
}
