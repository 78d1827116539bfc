/*
 * Checks the leaderboard after a race: the player's row climbing to its place, the payment, the
 * cups and names, and the ways out of the screen. Finish leads through the race states into the
 * leaderboard with a chosen place, after which the tests let time pass in measured amounts.
 * Progress is mostly read from the recorded sounds, one for each step climbed and one for the
 * payment. Many waits are set just before or after a moment in the sequence, so a change to the
 * screen's timing has to be carried over here.
 */
using System.Globalization;
using System.Numerics;
using Engine.Runtime;
using Engine.Services.Ads;
using Engine.Tweening;
using Engine.UI;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class LeaderboardTests : IDisposable
{
    private const string Step = "event:/UI/coin";
    private const string Pay = "event:/UI/coin sound";
    private const float RowHeight = 116f;
    private readonly ScreenRide _screens = new();

    public void Dispose() => _screens.Dispose();

    private LeaderboardsScreen Board => _screens.Board;

    // The finish sequence's road in: the race, then the leaderboard with the place ridden.
    private void Finish(int place, int cash = 1000)
    {
        _screens.Data.cash = cash;
        _screens.Enter(GameState.GamePlay);
        _screens.Enter(GameState.Complete);
        // The place has to be set before the leaderboard is entered, and the sounds are cleared so
        // that those of the race do not count.
        GameManager.Instance.playerPos = place;
        _screens.Sounds.Clear();
        _screens.Enter(GameState.Leaderboard);
    }

    private int Climbs => _screens.Sounds.Count(s => s == Step);
    private bool Paid => _screens.Sounds.Contains(Pay);

    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 225)]
    [InlineData(3, 180)]
    [InlineData(4, 150)]
    [InlineData(5, 75)]
    [InlineData(8, 75)]
    public void The_climb_ends_by_paying_the_prize_of_the_place_once(int place, int prize)
    {
        Finish(place);
        // Long enough for the longest climb, seven steps from last to first in about 2.3 seconds,
        // yet short of the timer that leaves the screen.
        _screens.Run(4f);

        Assert.Equal(1000 + prize, _screens.Data.cash);
        // One step sound for each row climbed, 8 - place, then a single payment: third place gives
        // five and then the payment, last place only the payment.
        Assert.Equal([.. Enumerable.Repeat(Step, 8 - place), Pay], _screens.Sounds.Where(s => s is Step or Pay));
    }

    [Fact]
    public void Last_place_has_no_step_to_climb_and_is_paid_a_quarter_second_after_entry()
    {
        Finish(8);
        // The payment is due at 0.25 seconds: 0.22 stops just short of it, and the further 0.05
        // passes it.
        _screens.Run(0.22f);
        Assert.False(Paid);
        Assert.False(ScreenRide.Shown(Board.tapToContinueBtn!.GameObject));

        _screens.Run(0.05f);
        Assert.True(Paid);
        Assert.Equal(0, Climbs);
        Assert.True(ScreenRide.Shown(Board.tapToContinueBtn.GameObject));
    }

    [Fact]
    public void Third_place_climbs_five_rows_one_step_each_pushing_the_passed_row_down_and_lands_in_list_order()
    {
        Finish(3);
        var rows = Board.rowObjects;
        var slots = Enumerable.Range(0, 8).Select(i => -i * RowHeight).ToArray();
        _screens.Step();
        // Below the last row, a fifth of a row under it.
        Assert.Equal(slots[7] - 1.2f * RowHeight, rows[2].AnchoredPosition.Y, 1);

        // A wait of 0.25 and a move of 0.22 seconds, with a little to spare, complete the first
        // step: the player's row reaches slot 6 and pushes row 6 down into slot 7.
        _screens.Run(0.25f + 0.22f + 0.01f);
        Assert.Equal(1, Climbs);
        Assert.Equal(slots[6], rows[2].AnchoredPosition.Y, 1);
        Assert.Equal(slots[7], rows[6].AnchoredPosition.Y, 1);
        Assert.Equal(slots[7], rows[7].AnchoredPosition.Y, 1);

        // Each further step a 0.08 s wait and a 0.22 s move.
        _screens.Run(4 * 0.3f - 0.05f);
        // The fifth step ends 1.2 seconds after the first, and this stops 0.05 before that, so
        // four are done.
        Assert.Equal(4, Climbs);
        _screens.Run(0.1f);
        Assert.Equal(5, Climbs);
        // Passed rows rest one slot below their own, row 3 in slot 4 down to row 6 in slot 7,
        // until the landing puts the whole list back in order.
        Assert.Equal([slots[4], slots[5], slots[6], slots[7]], rows.Skip(3).Take(4).Select(r => MathF.Round(r.AnchoredPosition.Y)));
        Assert.False(Paid);

        _screens.Run(0.1f);
        Assert.True(Paid);
        _screens.Step();
        // Compared without tolerance: after landing, the rows must stand exactly on their slots.
        Assert.Equal(slots, rows.Select(r => r.AnchoredPosition.Y));
        Assert.Equal(2, rows[2].Transform.SiblingIndex);
    }

    [Fact]
    public void The_names_are_shuffled_anew_on_every_showing_with_the_player_always_in_the_player_row()
    {
        _screens.Data.playerName = "ACE";
        var orders = new HashSet<string>();
        for (var showing = 0; showing < 6; showing++)
        {
            Finish(showing % 8 + 1);
            var names = Board.rowNameTexts.Select(t => t.Value).ToList();
            Assert.Equal("ACE", names[showing % 8]);
            // Sorting takes the shuffle out of the comparison, leaving a check that no rival is
            // lost or doubled.
            Assert.Equal(["EMMY", "JACK", "JOHN", "MIA", "QEV", "RUVAN", "TAVERNICK"], names.Where(n => n != "ACE").Order());
            orders.Add(string.Join(",", names.Where(n => n != "ACE")));
            _screens.Run(3f);
            _screens.Enter(GameState.Garage);
        }
        // Seven names have 5040 orders, so a fair shuffle will practically never give the same one
        // six times.
        Assert.True(orders.Count > 1, "The rivals' names came in the same order every time.");
    }

    [Theory]
    [InlineData(1, "first", true)]
    [InlineData(2, "second", true)]
    [InlineData(3, "third", true)]
    [InlineData(4, "04", false)]
    [InlineData(5, "05", false)]
    [InlineData(8, "08", false)]
    public void A_podium_place_shows_its_cup_and_the_confetti_and_a_later_one_its_number(int place, string shown, bool podium)
    {
        Finish(place);
        var cups = new Dictionary<string, bool>
        {
            ["first"] = Board.firstCup!.ActiveSelf,
            ["second"] = Board.secondCup!.ActiveSelf,
            ["third"] = Board.thirdCup!.ActiveSelf,
        };

        var confetti = new List<UIParticles>();
        // Inactive objects are included, so the particle count also covers confetti that is hidden
        // for a later place.
        Board.confettiVFX!.GetComponentsInChildren(confetti, includeInactive: true);

        Assert.Equal(podium, Board.confettiVFX.ActiveSelf);
        Assert.Equal(podium, confetti.Sum(c => c.Particles.Length) > 100);
        Assert.Equal(cups.Where(c => c.Value).Select(c => c.Key), podium ? [shown] : []);
        Assert.Equal(!podium, Board.positionTxt!.ActiveSelf);
        if (!podium)
            Assert.Equal(shown, Board.positionTxt.GetComponent<Text>()!.Value);
    }

    public enum Interstitial
    {
        HeldBackByTheInterval,
        Shown,
        ShownAfterTheTimeOut,
    }

    [Theory]
    [InlineData(Interstitial.HeldBackByTheInterval)]
    [InlineData(Interstitial.Shown)]
    [InlineData(Interstitial.ShownAfterTheTimeOut)]
    public void A_continue_tapped_twice_or_answered_late_moves_on_once_and_the_timer_then_does_nothing(Interstitial advert)
    {
        // Waiting past the advert interval lets the interstitial show; without the wait it is held
        // back. The display delay then separates the other two cases: 0.2 seconds is a normal
        // showing, 7 seconds comes after the time-out.
        if (advert != Interstitial.HeldBackByTheInterval)
            _screens.Run(MediationAdsManager.Instance.AdTimer + 0.5f);
        ((DesktopAdNetwork)Adverts.Network).Settings.DisplayDelay = advert == Interstitial.ShownAfterTheTimeOut ? 7f : 0.2f;
        Finish(5);
        var spawns = 0;
        // Subscribed after Finish, so only a bike spawned on the way out is counted; a second exit
        // would make it two.
        Events.Gameplay.onCameraTargetAssign += () => spawns++;
        var shown = 0;
        Adverts.Network.Reports(AdFormat.Interstitial).Displayed += (_, _) => shown++;
        _screens.Run(0.5f);
        Board.tapToContinueBtn!.OnClick.Invoke();
        Board.tapToContinueBtn.OnClick.Invoke();
        // Covers the 7-second delay as well as the screen's own five-second timer, so a late
        // second exit would show up.
        _screens.Run(20f);

        Assert.Equal(advert == Interstitial.HeldBackByTheInterval ? 0 : 1, shown);
        Assert.Single(_screens.States, GameState.Garage);
        Assert.Equal(1, spawns);
        Assert.True(Board.tapToContinueBtn.GameObject.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(9, false)]
    public void Without_a_tap_five_seconds_after_the_payment_it_leads_to_the_garage_or_after_later_levels_the_reward_overlay(
        int levelAfter, bool garage)
    {
        var overlay = new List<bool>();
        // Last place has no climb, so the payment falls at 0.25 seconds and the timer runs out at
        // 5.25. The runs below stop at 5.20 and 5.30, on either side of it.
        Finish(8);
        Events.Gameplay.OnRewardFtue += overlay.Add;
        _screens.Data.currentLevel = levelAfter;
        var bike = LevelManager.Instance!.PlayerBike;
        _screens.Run(0.25f + 4.95f);
        Assert.Equal(GameState.Leaderboard, ScreenRide.State.CurrentGameState);

        _screens.Run(0.1f);
        Assert.Equal(garage ? GameState.Garage : GameState.Leaderboard, ScreenRide.State.CurrentGameState);
        Assert.Equal(garage ? [] : [true], overlay);
        // Going to the garage replaces the bike: the old one is gone and a new one is alive. With
        // the overlay this must not have happened.
        Assert.Equal(garage, !bike!.IsAlive && LevelManager.Instance.PlayerBike!.IsAlive);
    }

    [Fact]
    public void The_cash_reads_plainly_on_entry_and_with_the_thousands_separator_once_the_payment_has_counted()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // French groups thousands with a narrow no-break space, U+202F, so the text shows
            // whether the current culture was used: 12000 + 75 reads 12 075. The culture belongs
            // to the thread, so it is put back even if an assertion fails.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
            Finish(8, cash: 12000);
            Assert.Equal("12000", Board.cashTxt!.Value);

            _screens.Run(0.3f + 0.6f);
            Assert.Equal("12\u202F075", Board.cashTxt.Value);
            Assert.Equal(Vector3.One, Board.cashTxt.Transform.LocalScale);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void With_the_clock_stopped_the_moves_stand_still_while_the_waits_go_on()
    {
        Finish(3);
        var rows = Board.rowObjects;
        _screens.Run(0.25f + 0.22f + 0.01f);
        Assert.Equal(1, Climbs);

        Time.TimeScale = 0f;
        // Longer than the 0.08-second wait, which runs in spite of the stopped clock; the second
        // step, which pushes row 5, has therefore begun when the position is taken.
        _screens.Run(0.5f);
        var held = rows[2].AnchoredPosition.Y;
        _screens.Run(1f);
        // The wait ran out and the next step began, but its move stands still.
        Assert.True(Tweens.IsTweening(rows[5]));
        Assert.Equal(held, rows[2].AnchoredPosition.Y);
        Assert.Equal(1, Climbs);

        Time.TimeScale = 1f;
        // Four moves of 0.22 and three waits of 0.08 seconds remain, 1.12 in all, so the climb and
        // the payment fit in.
        _screens.Run(2f);
        Assert.Equal(5, Climbs);
        Assert.True(Paid);
    }
}
