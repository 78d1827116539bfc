/*
 * Checks how audio behaves when a running world drives it, instead of a test rendering blocks by
 * hand. Tests start sounds through the audio system or an AudioEmitter, let time pass with Run or
 * Step, then read IsPlaying or the mixer's counters. xUnit builds a new instance for each test, so
 * no sound carries over from one to the next.
 */
using Engine.Audio;
using Engine.Objects;
using Engine.Tests.Support;

namespace Engine.Tests.Audio;

public sealed class AudioInWorldTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Field initialisers run before this body, so the world already exists and the bank goes into
    /// that world's audio system.
    /// </summary>
    public AudioInWorldTests() => Audio.Load(AudioFixture.Bank());

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Looked up at each use and not cached, because making another world changes Current.
    /// </summary>
    private static AudioSystem Audio => AudioSystem.Current;

    [Fact]
    public void EachWorldHasItsOwnAudio()
    {
        var first = AudioSystem.Current;
        Assert.Same(first, AudioSystem.Current);

        using var next = new TestWorld();

        Assert.NotSame(first, AudioSystem.Current);
    }

    [Fact]
    public void WithoutADeviceTheLoopKeepsTheMixerGoingInRealTime()
    {
        Audio.PlayOneShot(AudioFixture.Beep);

        _world.Run(0.5f);

        // Half a second at 44100 frames a second is 22050, with 50 frames allowed either way.
        Assert.InRange(Audio.Mixer.FramesRendered, 22000, 22100);
        Assert.Equal(0, Audio.Mixer.PlayingVoices);
    }

    [Fact]
    public void WithADeviceTheLoopLeavesTheMixerToIt()
    {
        Audio.HasDevice = true;
        Audio.PlayOneShot(AudioFixture.Beep);

        _world.Run(0.5f);

        Assert.Equal(0, Audio.Mixer.FramesRendered);
        Assert.Equal(1, Audio.Mixer.PlayingVoices);
    }

    [Fact]
    public void AnEmitterPlaysStopsAndReportsItsEvent()
    {
        var emitter = new GameObject("radio").AddComponent<AudioEmitter>();
        emitter.EventPath = AudioFixture.Hum;

        emitter.Play();
        _world.Run(0.2f);
        Assert.True(emitter.IsPlaying);

        emitter.Stop(allowFadeOut: true);
        // The two checks fall at 0.5 and 1.5 fade lengths, well clear of the moment the fade ends.
        _world.Run(AudioFixture.HumFadeOut / 2f);
        Assert.True(emitter.IsPlaying);
        _world.Run(AudioFixture.HumFadeOut);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void AnEmitterKeepsItsParametersForItsNextPlay()
    {
        var emitter = new GameObject("siren").AddComponent<AudioEmitter>();
        emitter.EventPath = AudioFixture.Siren;

        // Siren's Hz otherwise starts at 200 and glides, so reading exactly 900 straight after
        // Play shows the stored value was there from the start.
        emitter.SetParameter("Hz", 900f);
        emitter.Play();

        Assert.Equal(900f, emitter.GetParameter("Hz"));
    }

    [Fact]
    public void DisablingAnEmitterFadesItsSoundOut()
    {
        var radio = new GameObject("radio");
        var emitter = radio.AddComponent<AudioEmitter>();
        emitter.EventPath = AudioFixture.Hum;
        emitter.Play();
        _world.Step();

        radio.SetActive(false);
        _world.Step();
        Assert.True(emitter.IsPlaying);
        _world.Run(AudioFixture.HumFadeOut + 0.1f);

        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ChangingAnEmittersEventStopsTheOldSound()
    {
        var emitter = new GameObject("radio").AddComponent<AudioEmitter>();
        emitter.EventPath = AudioFixture.Hum;
        emitter.Play();

        // The new event is set but not played, so one step later neither sound may hold a voice.
        emitter.EventPath = AudioFixture.Siren;
        _world.Step();

        Assert.False(emitter.IsPlaying);
        Assert.Equal(0, Audio.Mixer.PlayingVoices);
    }
}
