/*
 * Checks that a flow waiting on an advert goes on exactly once, however the advert ends. The first
 * test taps Back on a real screen, leaves the menu as soon as it appears and keeps stepping to
 * catch a second return. The second feeds sequences of outcomes straight into the callback from
 * AdContinuation.OnFirstEnd and counts both the runs and the logged leftovers.
 */
using Engine.Runtime;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class AdvertExitTests
{
    [Theory]
    [InlineData(GameState.Settings)]
    [InlineData(GameState.Shop)]
    [InlineData(GameState.StarterBundle)]
    [InlineData(GameState.RemoveAds)]
    public void Back_leads_to_the_menu_once_whatever_the_interstitial_does(GameState state)
    {
        using var game = new StartedScreens();
        var menus = 0;
        // Subscribed before the screen opens and counting entries, since the final state alone
        // would not reveal a short second visit to the menu.
        Events.Generic.OnGameStateChanged += entered => menus += entered == GameState.Menu ? 1 : 0;
        game.Open(state);
        var screen = game.Screen(state);

        game.Tap(StartedScreens.Face(screen, "Back"));
        // The player moves on from the menu; a late end of the same advert must not bring it back.
        for (var i = 0; i < 15 * 60; i++)
        {
            if (StartedScreens.State == GameState.Menu)
                StartedScreens.Go(GameState.Garage);
            game.World.Step();
        }

        Assert.Equal(1, menus);
        Assert.Equal(GameState.Garage, StartedScreens.State);
    }

    /// <summary>
    /// Each row holds the outcomes, how often the step runs and how many are logged as ignored.
    /// Closed, Failed and Canceled are ends; Opening, Loaded and Reward are not, so the last row
    /// never runs the step, and Loaded after Canceled is not logged.
    /// </summary>
    public static TheoryData<AdState[], int, int> Outcomes() => new()
    {
        { [AdState.Canceled], 1, 0 },
        { [AdState.Opening, AdState.Closed], 1, 0 },
        { [AdState.Opening, AdState.Failed], 1, 0 },
        { [AdState.Canceled, AdState.Loaded], 1, 0 },
        // The time-out's Canceled, then the advert shows after all and is closed.
        { [AdState.Canceled, AdState.Opening, AdState.Closed], 1, 1 },
        { [AdState.Closed, AdState.Failed, AdState.Canceled], 1, 2 },
        { [AdState.Opening, AdState.Reward, AdState.Loaded], 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void A_step_after_an_advert_runs_on_its_first_end_outcome_and_logs_each_later_one(AdState[] outcomes, int steps, int ignored)
    {
        using var world = new Support.GameTestWorld();
        using var log = Log.Capture();
        var ran = 0;
        var callback = AdContinuation.OnFirstEnd(() => ran++);

        foreach (var outcome in outcomes)
            callback(outcome);

        Assert.Equal(steps, ran);
        // Only lines with this exact ending count, so the message's wording is part of what the
        // test fixes.
        Assert.Equal(ignored, log.Lines.Count(l => l.EndsWith("after the flow moved on: ignored.", StringComparison.Ordinal)));
    }
}
