/*
 * Checks which music and effects the sounds manager plays as the game changes state, finishes a
 * race or changes volume. The constructor boots the game, stops its timed start-up and waits for
 * the saved data, so that the tests alone decide the states from there. They act through Go or the
 * static events, then read the manager's music emitters, the audio buses or the list of requested
 * sounds.
 */
using Engine.Audio;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;

namespace Game.Tests.Sound;

public sealed class SoundsManagerTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly List<string> _sounds = [];
    private readonly SoundsManager _manager;

    public SoundsManagerTests()
    {
        Boot.Start(_world.Engine.World, DataFixture.Content());
        _world.Step();
        GameManager.Instance.StopAllRoutines();
        _manager = SoundsManager.Instance;
        // Listens from before the load, so a sound requested while loading would also show up in
        // the exact lists compared later.
        Events.Generic.OnPlaySound += _sounds.Add;
        DataFixture.StepUntilLoaded(_world, DataManager.Instance);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    private static void Go(GameState state) => GameStateController.Instance.ChangeGameState(state);

    private static AudioBus Bus(string path) => AudioSystem.Current.GetBus(path);

    [Fact]
    public void The_menu_music_plays_on_through_the_garage_and_the_ride_music_through_the_pause()
    {
        Go(GameState.Menu);
        Assert.True(_manager.menuMusicEmitter!.IsPlaying);
        Go(GameState.Garage);
        Go(GameState.Menu);
        Assert.True(_manager.menuMusicEmitter.IsPlaying);
        Assert.False(_manager.gameplayMusicEmitter!.IsPlaying);

        Go(GameState.GamePlay);
        Assert.True(_manager.gameplayMusicEmitter.IsPlaying);
        Go(GameState.Pause);
        Assert.True(_manager.gameplayMusicEmitter.IsPlaying);
        Go(GameState.Complete);
        // The ride music is checked two seconds after the finish, not at once as in the other
        // states.
        _world.Run(2f);
        Assert.False(_manager.gameplayMusicEmitter.IsPlaying);
    }

    [Fact]
    public void Coming_back_from_the_garage_keeps_the_menu_music_where_it_was()
    {
        Go(GameState.Menu);
        _world.Run(1f);
        Go(GameState.Garage);
        _world.Run(0.5f);
        Go(GameState.Menu);
        _world.Run(0.5f);
        // Play time adds up across the garage: 1 + 0.5 + 0.5 = 2 seconds. Music restarted on the
        // return to the menu would stand near 0.5.
        Assert.InRange(_manager.menuMusicEmitter!.PlayingSeconds, 1.9f, 2.1f);
    }

    [Fact]
    public void Resuming_from_the_pause_starts_no_sound_and_keeps_the_ride_music_going()
    {
        Go(GameState.Menu);
        Go(GameState.GamePlay);
        // Long enough for the play button to have ended.
        _world.Run(3f);
        // Taken once the short sounds are over, so a voice started by the pause or the resume
        // would raise the later count.
        var voices = AudioSystem.Current.Mixer.PlayingVoices;
        Go(GameState.Pause);
        _world.Run(0.5f);
        Go(GameState.GamePlay);
        _world.Step();
        Assert.Equal(voices, AudioSystem.Current.Mixer.PlayingVoices);
        // Three seconds of riding and half a second of pause make about 3.5, so the music runs on
        // during the pause.
        Assert.InRange(_manager.gameplayMusicEmitter!.PlayingSeconds, 3.4f, 3.6f);
    }

    /// <summary>
    /// Third place still gets the confetti and the level complete sound; fourth gets the failed
    /// sound alone.
    /// </summary>
    [Theory]
    [InlineData(3, "event:/Sound Efects/confetti explode", "event:/Sound Efects/level complete 4 sec")]
    [InlineData(4, "event:/Sound Efects/failed", null)]
    public void The_finish_sounds_follow_the_place(int place, string first, string? second)
    {
        // Set before the event, since the place picks the sounds when the finish is reached.
        GameManager.Instance.playerPos = place;
        Events.Gameplay.onFinishLineReached?.Invoke();
        Assert.Equal(second is null ? [first] : [first, second], _sounds);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0f, true)]
    public void A_volume_of_zero_mutes_its_bus_and_any_other_unmutes_it(float volume, bool muted)
    {
        Events.Generic.OnMusicVolumeChanged?.Invoke(volume);
        Events.Generic.OnSfxVolumeChanged?.Invoke(volume);
        Assert.Equal(muted, Bus(SoundsManager.MusicBusPath).Muted);
        Assert.Equal(muted, Bus(SoundsManager.SfxBusPath).Muted);
    }

    [Fact]
    public void An_unknown_sound_is_logged_not_thrown()
    {
        using var log = Log.Capture();
        Events.Generic.OnPlaySound?.Invoke("event:/Nowhere");
        Assert.True(log.Contains("event:/Nowhere"));
    }
}
