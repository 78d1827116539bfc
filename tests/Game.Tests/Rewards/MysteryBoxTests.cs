/*
 * Checks the mystery box panel, which exists twice: as a screen of its own and as an offer on the
 * reward overlay. Tests click a box or raise the claim event, then compare the cash won with the
 * prize list and read the boxes' states as a short string. The starting cash of 500 is the base
 * for what was won. Both copies live in the same scene, so a claim on one must leave the other
 * untouched.
 */
using ThrottleRush;

namespace Game.Tests.Rewards;

public sealed class MysteryBoxTests : IDisposable
{
    /// <summary>
    /// Kept in ascending order, because it is compared with the sorted prizes that came up.
    /// </summary>
    private static readonly int[] Prizes = [75, 105, 150, 180, 250, 500];
    private readonly RewardsFixture _game = new();

    public void Dispose() => _game.Dispose();

    private MysteryBoxScreen Screen => _game.Manager.mysteryBoxScreen!;
    private MysteryBoxScreen OverlayCopy => _game.Overlay.mysteryBox!.GetComponent<MysteryBoxScreen>()!;

    private static MysteryBoxButton[] Boxes(MysteryBoxScreen panel)
    {
        var boxes = new List<MysteryBoxButton>();
        // Inactive objects are included so that the boxes are found even while their panel is
        // hidden.
        panel.GameObject.GetComponentsInChildren(boxes, includeInactive: true);
        return [.. boxes];
    }

    /// <summary>
    /// One letter per box: O opened, A wants an advert, F free, and a dash for none. Opened is
    /// tested first, then advert. "AOA" means the middle box was opened and its neighbours now cost
    /// an advert.
    /// </summary>
    private static string States(MysteryBoxScreen panel) =>
        string.Concat(Boxes(panel).Select(b => b.openedState!.ActiveSelf ? "O" : b.adState!.ActiveSelf ? "A" : b.claimableState!.ActiveSelf ? "F" : "-"));

    [Fact]
    public void The_first_box_of_a_showing_is_free_and_pays_one_prize_then_the_others_want_an_advert()
    {
        _game.Controller.ChangeGameState(GameState.MysteryBox);
        Assert.Equal("FFF", States(Screen));
        var currency = 0;
        Events.Generic.OnCurrencyUpdated += () => currency++;

        RewardsFixture.Click(Screen, "Box 1/Free");

        var won = _game.Game.cash - 500;
        Assert.Contains((int)won, Prizes);
        Assert.Equal(won.ToString(System.Globalization.CultureInfo.CurrentCulture), Screen.mysteryRewardTxt!.Value);
        Assert.True(Screen.mysteryRewardTxt.GameObject.ActiveSelf);
        Assert.False(Screen.qMarkIcon!.ActiveSelf);
        Assert.Equal("AOA", States(Screen));
        Assert.True(Boxes(Screen)[1].cashVFX!.ActiveSelf);
        Assert.Equal(1, currency);
    }

    [Fact]
    public void Every_prize_comes_up_and_each_as_often_as_the_others()
    {
        _game.Controller.ChangeGameState(GameState.MysteryBox);
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < 1200; i++)
        {
            var before = _game.Game.cash;
            // Raises the claim directly, since a box once opened offers no second free click;
            // repeated claims of index 0 still pay.
            Events.UI.OnMysteryBoxClaimed?.Invoke(0);
            var won = (int)(_game.Game.cash - before);
            counts[won] = counts.GetValueOrDefault(won) + 1;
        }
        Assert.Equal(Prizes, counts.Keys.Order());
        // 1200 draws over six prizes average 200 each, with a standard deviation of about 13. A
        // margin of 60 lets chance pass but catches a clearly uneven draw.
        Assert.All(counts.Values, n => Assert.InRange(n, 140, 260));
    }

    [Fact]
    public void Leaving_and_coming_back_closes_every_box_again()
    {
        _game.Controller.ChangeGameState(GameState.MysteryBox);
        RewardsFixture.Click(Screen, "Box 0/Free");
        _game.Controller.ChangeGameState(GameState.Menu);
        _game.Controller.ChangeGameState(GameState.MysteryBox);
        _game.World.Step();

        Assert.Equal("FFF", States(Screen));
        Assert.True(Screen.qMarkIcon!.ActiveSelf);
        Assert.False(Screen.mysteryRewardTxt!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_box_opened_on_the_overlay_is_paid_once_by_the_overlay_alone()
    {
        _game.AfterRace(6);
        Assert.Equal(["Mystery Box"], _game.ShownOffers);
        // Taken before the click, to show that the other copy's cash text does not react.
        var shown = Screen.cash!.Value;

        // Box 4 is the middle one of the overlay's three, hence "AOA" below.
        RewardsFixture.Click(OverlayCopy, "Box 4/Free");

        Assert.Contains((int)(_game.Game.cash - 500), Prizes);
        Assert.Equal("AOA", States(OverlayCopy));
        Assert.Equal(shown, Screen.cash.Value);
        Assert.False(Screen.mysteryRewardTxt!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_exit_closes_the_overlay_and_goes_to_the_garage_even_without_an_advert()
    {
        _game.AfterRace(6);
        RewardsFixture.Click(OverlayCopy, "Continue");
        Assert.Equal(GameState.Garage, _game.State);
        Assert.False(_game.OverlayShown);

        // Goes through the menu so that the mystery box state is entered afresh, this time on the
        // standalone screen.
        _game.Controller.ChangeGameState(GameState.Menu);
        _game.Controller.ChangeGameState(GameState.MysteryBox);
        RewardsFixture.Click(Screen, "Continue");
        Assert.Equal(GameState.Garage, _game.State);
    }
}
