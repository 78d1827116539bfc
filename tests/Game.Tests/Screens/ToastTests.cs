/*
 * Checks how long the "not enough resources" message stays up, using short runs of the world on
 * either side of its two seconds. Each message starts its own hide and does not cancel an earlier
 * one, so an old hide can take down a newer message. The count follows the game clock and stands
 * still while that is stopped.
 */
using Engine.Runtime;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class ToastTests : IDisposable
{
    private readonly ScreensFixture _screens = new();

    public ToastTests() => _screens.World.Step();

    public void Dispose() => _screens.Dispose();

    private static void Say(string text) => Events.Generic.OnNotEnoughResources?.Invoke(text);

    [Theory]
    [InlineData("NOT ENOUGH RESOURCES")]
    [InlineData("COMING SOON")]
    public void A_message_shows_for_two_seconds_of_game_time(string text)
    {
        Say(text);
        Assert.True(_screens.Toast.ActiveSelf);
        Assert.Equal(text, _screens.ToastText);

        // The two runs bracket the limit: still up at 1.95 seconds, gone at 2.05.
        _screens.World.Run(1.95f);
        Assert.True(_screens.Toast.ActiveSelf);
        _screens.World.Run(0.1f);
        Assert.False(_screens.Toast.ActiveSelf);
    }

    [Fact]
    public void A_second_message_takes_over_at_once_and_goes_when_the_first_one_time_runs_out()
    {
        Say("NOT ENOUGH RESOURCES");
        _screens.World.Run(1f);
        Say("COMING SOON");
        Assert.Equal("COMING SOON", _screens.ToastText);

        // This is 2.05 seconds after the first message but only 1.05 after the second.
        _screens.World.Run(1.05f);
        Assert.False(_screens.Toast.ActiveSelf);

        // The third message starts at 2.05 seconds. The second one's hide is due at 3, and the
        // next run ends at 3.1, well before the third's own end at 4.05.
        Say("NOT ENOUGH RESOURCES");
        _screens.World.Run(1.05f);
        // The second message's own hide comes due now and takes the third down early.
        Assert.False(_screens.Toast.ActiveSelf);
    }

    [Fact]
    public void With_the_game_clock_stopped_the_message_stays_up_until_it_runs_again()
    {
        Say("NOT ENOUGH RESOURCES");
        _screens.World.Run(1f);
        Time.TimeScale = 0f;
        // With the scale at zero these five seconds use up none of the message's time; one second
        // of it is still left.
        _screens.World.Run(5f);
        Assert.True(_screens.Toast.ActiveSelf);

        Time.TimeScale = 1f;
        _screens.World.Run(1.05f);
        Assert.False(_screens.Toast.ActiveSelf);
    }
}
