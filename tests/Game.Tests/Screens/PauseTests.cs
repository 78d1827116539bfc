/*
 * Tests the pause screen and the idle pause that brings it up during a ride. Entering the pause
 * state stops the game clock, and ResumeGameplay starts it again and returns to the ride. The
 * first tests enter the states directly, while the last two let idle time trigger the pause, with
 * Hold standing for a finger on the screen. ScreenRide keeps the list of states passed through,
 * which the tests use to count pauses.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Runtime;
using Engine.UI;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class PauseTests : IDisposable
{
    private readonly ScreenRide _screens = new();

    public void Dispose() => _screens.Dispose();

    private PauseScreen Pause => _screens.Pause;
    private static bool SfxMuted => AudioSystem.Current.GetBus(SoundsManager.SfxBusPath).Muted;

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 0f)]
    public void The_pause_stops_the_clock_and_shows_each_switch_in_its_stored_state(float sfx, float music)
    {
        _screens.Enter(GameState.GamePlay);
        // The volumes are stored after the ride has begun and before the pause, so the right looks
        // prove that the screen reads them on its own entry.
        _screens.Data.sfxVolume = sfx;
        _screens.Data.musicVolume = music;
        _screens.Enter(GameState.Pause);

        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal((sfx > 0f, sfx == 0f), (Pause.soundOnButton!.ActiveSelf, Pause.soundOffButton!.ActiveSelf));
        Assert.Equal((music > 0f, music == 0f), (Pause.musicOnButton!.ActiveSelf, Pause.musicOffButton!.ActiveSelf));
        Assert.Equal(sfx == 0f, SfxMuted);
    }

    [Fact]
    public void A_tap_on_a_switch_flips_its_volume_and_its_look_and_a_negative_volume_shows_neither_look()
    {
        _screens.Enter(GameState.Pause);
        Pause.soundOnButton!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(0f, _screens.Data.sfxVolume);
        Assert.True(SfxMuted);
        Assert.True(Pause.soundOffButton!.ActiveSelf && !Pause.soundOnButton.ActiveSelf);

        Pause.soundOffButton.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(1f, _screens.Data.sfxVolume);
        Assert.False(SfxMuted);

        // The on look needs a volume above zero and the off look needs exactly zero, so -1 matches
        // neither.
        Pause.ChangeMusicVolume(-1f);
        Assert.False(Pause.musicOnButton!.ActiveSelf || Pause.musicOffButton!.ActiveSelf);
    }

    [Fact]
    public void The_card_pops_in_on_real_time_while_the_game_clock_stands_still()
    {
        _screens.Enter(GameState.GamePlay);
        _screens.Enter(GameState.Pause);
        // A single step catches the animation just begun, before the card is fully opaque.
        _screens.Step();
        var group = Pause.GetComponent<CanvasGroup>()!;
        Assert.True(group.Alpha < 1f);

        // A tween on game time could not advance here because the time scale is zero, so full
        // opacity after 0.4 seconds proves that it runs on real time.
        _screens.Run(0.4f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(Vector3.One, Pause.Transform.LocalScale);
    }

    [Fact]
    public void Resume_runs_the_clock_again_before_the_ride_hears_of_it()
    {
        _screens.Enter(GameState.GamePlay);
        _screens.Enter(GameState.Pause);
        var clock = -1f;
        // Subscribed after both entries, so the handler hears just the change made by the resume.
        // The start value of -1 would remain if no event came, and 0 would mean that listeners
        // were told while the clock still stood.
        Events.Generic.OnGameStateChanged += _ => clock = Time.TimeScale;
        Pause.ResumeGameplay();

        Assert.Equal(1f, clock);
        Assert.Equal(GameState.GamePlay, ScreenRide.State.CurrentGameState);
    }

    [Fact]
    public void Five_idle_seconds_pause_the_ride_with_the_clock_stopped_and_resume_goes_on_with_the_same_ride()
    {
        var ride = _screens.Ride;
        _screens.Enter(GameState.GamePlay);
        ride.Hold(true);
        _screens.Run(1f);
        ride.Hold(false);
        // The idle time counts from the release: 4.9 seconds are still too few, and the 0.2 that
        // follow bring it to 5.1.
        _screens.Run(4.9f);
        Assert.Equal(GameState.GamePlay, ScreenRide.State.CurrentGameState);
        _screens.Run(0.2f);
        Assert.Equal(GameState.Pause, ScreenRide.State.CurrentGameState);
        Assert.Equal(0f, Time.TimeScale);

        var bike = ride.Levels.PlayerBike!;
        // The distances are taken once the pause has begun, so any movement in the next three
        // seconds comes from something that ignores the stopped clock.
        var (distance, rival) = (ride.Player.distanceTravelled, ride.Levels.tempAiBikes[0].pathMover!.distanceTravelled);
        _screens.Run(3f);
        Assert.Equal(distance, ride.Player.distanceTravelled);
        Assert.Equal(rival, ride.Levels.tempAiBikes[0].pathMover!.distanceTravelled);

        Pause.ResumeGameplay();
        _screens.Run(1f);
        // The same bike object and a distance that grows from the old one show that the ride went
        // on and was not built again.
        Assert.Same(bike, ride.Levels.PlayerBike);
        Assert.True(ride.Player.distanceTravelled > distance);
        Assert.Single(_screens.States, GameState.Pause);
    }

    [Fact]
    public void After_a_resume_only_a_touch_arms_the_idle_pause_again()
    {
        var ride = _screens.Ride;
        _screens.Enter(GameState.GamePlay);
        // The first pause needs no touch: entering the ride is enough to start the idle count.
        _screens.Run(5.1f);
        Assert.Equal(GameState.Pause, ScreenRide.State.CurrentGameState);
        Pause.ResumeGameplay();

        // Eight seconds are well past the five-second limit, yet no pause comes because nothing
        // has been touched since the resume.
        _screens.Run(8f);
        Assert.Equal(GameState.GamePlay, ScreenRide.State.CurrentGameState);
        ride.Hold(true);
        // One step must pass with the finger down, or the press would be gone before the ride
        // could see it.
        _screens.Step();
        ride.Hold(false);
        _screens.Run(5.1f);
        Assert.Equal(2, _screens.States.Count(s => s == GameState.Pause));
    }
}
