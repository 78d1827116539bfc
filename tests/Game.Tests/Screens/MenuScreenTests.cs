/*
 * Tests the main menu: its hints, play button, counters, hand animation, prompts and advert cash.
 * The tests set the stored data first and then call Enter, because the menu takes most of its look
 * from that data at the moment it is entered. Later changes to the data show after a new entry or
 * after the event that refreshes the part in question. The first-time offer is observed through
 * its event, whose values the constructor collects in a list.
 */
using System.Globalization;
using Engine.Tweening;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class MenuScreenTests : IDisposable
{
    private readonly ScreenRide _screens = new();
    private readonly List<bool> _overlay = [];

    public MenuScreenTests() => Events.Gameplay.OnRewardFtue += _overlay.Add;

    public void Dispose() => _screens.Dispose();

    private MenuScreen Menu => _screens.Menu;

    /// <summary>
    /// Goes through the garage so that the menu is really entered anew, even when it is already the
    /// current state. The first-time flag is written on each call too, so leaving the argument out
    /// resets it to false.
    /// </summary>
    private void Enter(int level, bool ftueCompleted = false)
    {
        _screens.Data.currentLevel = level;
        _screens.Data.isFtueCompleted = ftueCompleted;
        _screens.Enter(GameState.Garage);
        _screens.Enter(GameState.Menu);
    }

    [Fact]
    public void A_first_start_shows_the_first_time_hint_alone_and_play_rides_at_once()
    {
        Enter(level: 0);

        Assert.True(Menu.tutorialThumb!.ActiveSelf);
        Assert.False(Menu.normalThumb!.ActiveSelf);
        // Assert.All passes on an empty collection, so the list must first be shown to hold
        // something.
        Assert.NotEmpty(Menu.objectsToEnable);
        Assert.All(Menu.objectsToEnable, o => Assert.False(o.ActiveSelf));
        Menu.StartGameplay();
        Assert.Equal(GameState.GamePlay, ScreenRide.State.CurrentGameState);
        Assert.DoesNotContain(true, _overlay);
    }

    [Theory]
    [InlineData(false, GameState.Menu, true)]
    [InlineData(true, GameState.GamePlay, false)]
    public void After_a_level_play_opens_the_first_time_offer_until_the_schedule_is_done(bool ftueCompleted, GameState after, bool overlay)
    {
        Enter(level: 2, ftueCompleted);
        Assert.All(Menu.objectsToEnable, o => Assert.True(o.ActiveSelf));
        Assert.False(Menu.tutorialThumb!.ActiveSelf);
        Assert.True(Menu.normalThumb!.ActiveSelf);

        Menu.StartGameplay();
        Assert.Equal(after, ScreenRide.State.CurrentGameState);
        // The offer and the ride exclude each other: while the schedule is open, play raises the
        // offer with true and the state stays at the menu.
        Assert.Equal(overlay, _overlay.Contains(true));
    }

    [Theory]
    [InlineData("Challenges")]
    [InlineData("Season")]
    public void Challenges_and_season_only_say_coming_soon(string feature)
    {
        Enter(level: 1);
        (feature == "Challenges" ? (Action)Menu.OpenChallenges : Menu.OpenSeason)();

        Assert.Equal("COMING SOON", _screens.Manager.notEnoughResources!.popUpText!.Value);
        Assert.True(_screens.Manager.notEnoughResources.GameObject.ActiveSelf);
        Assert.Equal(GameState.Menu, ScreenRide.State.CurrentGameState);
    }

    // Cultures whose thousands separator is not ASCII: a narrow no-break space, an apostrophe-like quote.
    [Theory]
    [InlineData("fr-FR")]
    [InlineData("de-CH")]
    [InlineData("en-US")]
    public void The_counters_show_plain_numbers_without_the_culture_thousands_separator(string name)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The culture is set before the entry because the numbers are turned into text there.
            // It belongs to the thread, which other tests may share, so the finally block puts it
            // back even when an assertion fails.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
            _screens.Data.cash = 12000;
            _screens.Data.nos = 1500;
            _screens.Data.shields = 3;
            Enter(level: 1);

            Assert.Equal(["12000", "1500", "3"], [Menu.cash!.Value, Menu.nos!.Value, Menu.shields!.Value]);
            _screens.Data.cash = 1234567;
            // Writing the data does not change the label by itself; the currency event makes the
            // menu read the cash again.
            Events.Generic.OnCurrencyUpdated?.Invoke();
            Assert.Equal("1234567", Menu.cash.Value);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_hand_sweeps_once_however_often_the_menu_is_entered()
    {
        var hand = Menu.Hand!.RectTransform;
        Enter(level: 1);
        // Stops the first sweep midway, so that a tween left running or a start from the displaced
        // position would show in the numbers below.
        _screens.Run(0.7f);
        Enter(level: 1);
        Enter(level: 1);

        // One sweep, begun at the last entry from the hand's rest: a turn, then a slide left over a second.
        _screens.Run(0.2f + 0.5f);
        // The turn takes 0.2 seconds, and half a second into the slide in-sine has covered about
        // 0.293 of the 560 units, which puts the hand near 280 - 164 = 116.
        Assert.Equal(280f - 560f * Easing.Evaluate(Ease.InSine, 0.5f), hand.AnchoredPosition.X, 1);
        // 325 degrees is a turn of -35 read back in the range from 0 to 360.
        Assert.Equal(325f, hand.Transform.LocalEulerAngles.Z, 0);
        // The sweep repeats every 2.55 seconds, so three whole rounds bring the hand back to the
        // same point.
        _screens.Run(2.55f * 3);
        Assert.Equal(280f - 560f * Easing.Evaluate(Ease.InSine, 0.5f), hand.AnchoredPosition.X, 1);
        Assert.Equal(1, Tweens.Kill(Menu.Hand));
    }

    [Fact]
    public void The_paint_and_decal_prompts_come_with_their_offers_and_go_only_on_an_entry_once_their_tutorials_are_done()
    {
        Enter(level: 1);
        Assert.False(Menu.paintTut!.ActiveSelf);
        // The event alone is not enough: without the stored paint reward the prompt stays hidden.
        Events.UI.OnPaintTutStart?.Invoke();
        Assert.False(Menu.paintTut.ActiveSelf);

        _screens.Data.paintReward = _screens.Data.decalReward = true;
        Events.UI.OnPaintTutStart?.Invoke();
        Events.UI.OnDecalTutStart?.Invoke();
        Assert.True(Menu.paintTut.ActiveSelf && Menu.decalTut!.ActiveSelf);

        _screens.Data.isPaintTut = true;
        // The finished tutorial does not hide a prompt that is already up, even when the event
        // comes again; the next entry does.
        Events.UI.OnPaintTutStart?.Invoke();
        Assert.True(Menu.paintTut.ActiveSelf);
        Enter(level: 1);
        Assert.False(Menu.paintTut.ActiveSelf);
        Assert.True(Menu.decalTut.ActiveSelf);
    }

    [Fact]
    public void Cash_for_an_advert_that_is_not_watched_pays_nothing()
    {
        _screens.Data.cash = 500;
        Enter(level: 1);
        // No time is run after the call, so the advert cannot have been watched when the balance
        // is checked.
        Menu.CashOnAD(250);

        Assert.Equal(500, _screens.Data.cash);
        Assert.False(Menu.cashVFX!.ActiveSelf);
        Assert.Equal("500", Menu.cash!.Value);
    }

    [Fact]
    public void The_daily_reward_button_shows_once_the_daily_reward_has_been_introduced()
    {
        Enter(level: 1);
        Assert.False(Menu.dailyRewardOBJ!.ActiveSelf);
        _screens.Data.dailyReward = true;
        // The flag is read on entry, so the button needs a second one to appear.
        Enter(level: 1);
        Assert.True(Menu.dailyRewardOBJ.ActiveSelf);
    }
}
