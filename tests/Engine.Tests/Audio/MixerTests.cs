/*
 * Checks what the mixer puts out: levels, panning, fades, the voice limit and allocation. No world
 * runs here; AudioFixture holds the audio system and its mixer, and time passes only when a test
 * renders. The usual path is to start a sound or change a bus, render a short stretch that is
 * thrown away, then measure the next stretch with Rms or Peak. A comparison with exactly 0 asks
 * for complete silence, while a threshold such as 0.2 only asks that the sound is clearly heard.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MixerTests
{
    private readonly AudioFixture _audio = new();

    /// <summary>Past the first block, in which a change of a bus is ramped.</summary>
    private const float Settle = 0.01f;

    [Theory]
    [InlineData(AudioFixture.Sfx, true)]
    [InlineData(AudioBuses.MasterPath, true)]
    [InlineData(AudioFixture.Music, false)]
    public void MutingABusSilencesItsEventsAndOnlyThem(string muted, bool beepSilenced)
    {
        // The beep is silenced through its own bus or through the master above it. Music lies
        // beside that path, so muting it must leave the beep audible.
        _audio.Audio.GetBus(muted).Muted = true;
        _audio.Audio.PlayOneShot(AudioFixture.Beep);
        // At 44100 frames a second 0.01 s is 441 frames, more than one block of 256, so the ramp
        // is over before exact silence is asked for.
        _audio.Render(Settle);

        var heard = AudioFixture.Rms(_audio.Render(0.1f));

        if (beepSilenced)
            Assert.Equal(0f, heard);
        else
            Assert.True(heard > 0.2f, $"rms {heard}");
    }

    [Fact]
    public void UnmutingABusBringsItsSoundBack()
    {
        var music = _audio.Audio.GetBus(AudioFixture.Music);
        var hum = _audio.Audio.CreateInstance(AudioFixture.Hum);
        hum.Start();
        music.Muted = true;
        _audio.Render(Settle);
        Assert.Equal(0f, AudioFixture.Peak(_audio.Render(0.1f)));

        // Muting silences without stopping: the hum has run on unheard, so it comes back with no
        // second Start.
        music.Muted = false;
        _audio.Render(Settle);

        Assert.True(AudioFixture.Rms(_audio.Render(0.1f)) > 0.2f);
        Assert.True(hum.IsPlaying);
    }

    [Fact]
    public void BusVolumeScalesTheLevel()
    {
        _audio.Audio.PlayOneShot(AudioFixture.Beep);
        var full = AudioFixture.Rms(_audio.Render(0.1f));
        _audio.Audio.GetBus(AudioFixture.Sfx).Volume = 0.5f;
        _audio.Render(Settle);

        // The three renders take the beep 0.16 s in. It must still be at its steady level there,
        // or its own decay would spoil the ratio of one half.
        var half = AudioFixture.Rms(_audio.Render(0.05f));

        Assert.Equal(full * 0.5f, half, 0.01f);
    }

    [Theory]
    [InlineData(0f, 0f, 0.354f, 0.354f)]   // at the listener: the sine's full level
    [InlineData(5f, 0f, 0.035f, 0.088f)]   // half way out: a quarter as loud, and to the right
    [InlineData(-5f, 0f, 0.035f, 0.088f)]
    [InlineData(0f, 5f, 0.088f, 0.088f)]   // straight ahead
    [InlineData(12f, 0f, 0f, 0f)]          // out of reach
    public void AnEventWithADistanceFadesWithItAndPansToItsSide(float x, float z, float quieterSide, float louderSide)
    {
        // The listener stands away from the origin, so the expected levels only come out if
        // distance and side are taken relative to it.
        _audio.Audio.ListenerPosition = new(1f, 2f, 3f);
        _audio.Audio.PlayOneShot(AudioFixture.Chirp, new(1f + x, 2f, 3f + z));

        var mix = _audio.Render(0.1f);
        var left = AudioFixture.Rms(SoundOf(mix, 0));
        var right = AudioFixture.Rms(SoundOf(mix, 1));

        // The near side is the one the event lies on: for x = -5 the left is expected at 0.088 and
        // the right at 0.035. Out of reach both limits are 0, so the range accepts nothing but
        // silence.
        var (near, far) = x < 0f ? (left, right) : (right, left);
        Assert.InRange(near, louderSide * 0.9f, louderSide * 1.1f);
        Assert.InRange(far, quieterSide * 0.9f, quieterSide * 1.1f);
        if (x == 0f)
            Assert.Equal(left, right, 0.001f);
    }

    /// <summary>
    /// Picks one side out of interleaved stereo: channel 0 takes samples 0, 2, 4 and channel 1
    /// takes 1, 3, 5.
    /// </summary>
    private static float[] SoundOf(float[] stereo, int channel) =>
        [.. Enumerable.Range(0, stereo.Length / 2).Select(i => stereo[2 * i + channel])];

    [Fact]
    public void AOneShotPlaysOnceAndEnds()
    {
        _audio.Audio.PlayOneShot(AudioFixture.Beep);
        // The voice is taken by the call itself, before anything is rendered.
        Assert.Equal(1, _audio.Mixer.PlayingVoices);

        var sound = _audio.Render(AudioFixture.BeepSeconds);
        var after = _audio.Render(0.2f);

        Assert.True(AudioFixture.Rms(sound) > 0.2f);
        Assert.Equal(0f, AudioFixture.Peak(after));
        Assert.Equal(0, _audio.Mixer.PlayingVoices);
    }

    [Fact]
    public void AStopWithFadeOutFadesThenEnds()
    {
        var hum = _audio.Audio.CreateInstance(AudioFixture.Hum);
        hum.Start();
        var before = AudioFixture.Rms(_audio.Render(0.2f));

        hum.Stop(allowFadeOut: true);
        // This render stops 0.01 s short of the fade's end and the next one goes 0.01 s beyond it,
        // so the two IsPlaying checks bracket the end closely.
        var fade = AudioFixture.Loudness(_audio.Render(AudioFixture.HumFadeOut - 0.01f), 0.05f);
        Assert.True(hum.IsPlaying, "a fading instance still counts as playing");
        _audio.Render(0.02f);

        Assert.False(hum.IsPlaying);
        Assert.Equal(0f, AudioFixture.Peak(_audio.Render(0.1f)));
        // The first 0.05 s window must already be quieter than before, yet above half, so neither
        // a missing fade nor a sudden cut passes.
        Assert.True(fade[0] < before && fade[0] > 0.5f * before, $"first window {fade[0]} of {before}");
        for (var i = 1; i < fade.Length; i++)
            Assert.True(fade[i] < fade[i - 1], $"window {i}: {fade[i]} after {fade[i - 1]}");
    }

    [Fact]
    public void AStopWithoutFadeOutEndsAtOnce()
    {
        var hum = _audio.Audio.CreateInstance(AudioFixture.Hum);
        hum.Start();
        _audio.Render(0.1f);

        hum.Stop(allowFadeOut: false);

        // IsPlaying turns false with the call, before any rendering; the output is only required
        // to be silent once Settle has passed.
        Assert.False(hum.IsPlaying);
        _audio.Render(Settle);
        Assert.Equal(0f, AudioFixture.Peak(_audio.Render(0.1f)));
    }

    [Fact]
    public void ALoopingEventPlaysOnPastItsEnd()
    {
        var hum = _audio.Audio.CreateInstance(AudioFixture.Hum);
        hum.Start();
        _audio.Render(1f);

        Assert.True(hum.IsPlaying);
        Assert.True(AudioFixture.Rms(_audio.Render(0.1f)) > 0.2f);
    }

    [Fact]
    public void StartingAgainRestartsWithOneVoice()
    {
        var hum = _audio.Audio.CreateInstance(AudioFixture.Hum);
        hum.Start();
        _audio.Render(0.1f);

        // The second Start comes with the first voice still sounding, and must reuse or replace
        // it: two voices would double the hum.
        hum.Start();
        _audio.Render(Settle);

        Assert.Equal(1, _audio.Mixer.PlayingVoices);
        Assert.True(hum.IsPlaying);
    }

    [Fact]
    public void WhenVoicesRunOutTheOldestOneShotMakesWayButLoopsAreKept()
    {
        var hum = _audio.Audio.CreateInstance(AudioFixture.Hum);
        hum.Start();
        // With the hum, 11 more sounds are started than there are voices. The beeps must outlast
        // the whole loop, or voices would fall free by themselves and nothing would have to make
        // way.
        for (var i = 0; i < AudioMixer.VoiceCount + 10; i++)
        {
            _audio.Audio.PlayOneShot(AudioFixture.Beep);
            // Rendering a little between starts gives each one-shot a different age.
            _audio.Render(0.001f);
        }

        Assert.Equal(AudioMixer.VoiceCount, _audio.Mixer.PlayingVoices);
        Assert.True(hum.IsPlaying);
    }

    [Fact]
    public void ManyLoudVoicesStayWithinFullScale()
    {
        // All start before any rendering, so the beeps run in step and their peaks add up instead
        // of cancelling, which pushes the plain sum far beyond 1.
        for (var i = 0; i < 40; i++)
            _audio.Audio.PlayOneShot(AudioFixture.Beep);

        var mix = _audio.Render(0.2f);

        Assert.True(AudioFixture.Peak(mix) <= 1f);
        Assert.True(AudioFixture.Rms(mix) > 0.3f);
    }

    [Fact]
    public void UnknownPathsThrowNamingThePath()
    {
        var oneShot = Assert.Throws<KeyNotFoundException>(() => _audio.Audio.PlayOneShot("event:/Test/Nothing"));
        var instance = Assert.Throws<KeyNotFoundException>(() => _audio.Audio.CreateInstance("event:/Test/Nothing"));
        var bus = Assert.Throws<KeyNotFoundException>(() => _audio.Audio.GetBus("bus:/Master/Voices"));
        // Siren itself exists, so the exception comes from SetParameter and names the parameter,
        // not the event.
        var parameter = Assert.Throws<KeyNotFoundException>(() => _audio.Audio.CreateInstance(AudioFixture.Siren).SetParameter("RPM", 1f));

        Assert.Contains("event:/Test/Nothing", oneShot.Message, StringComparison.Ordinal);
        Assert.Contains("event:/Test/Nothing", instance.Message, StringComparison.Ordinal);
        Assert.Contains("bus:/Master/Voices", bus.Message, StringComparison.Ordinal);
        Assert.Contains("RPM", parameter.Message, StringComparison.Ordinal);
        // The failed one-shot must not leave a voice taken.
        Assert.Equal(0, _audio.Mixer.PlayingVoices);
    }

    [Fact]
    public void MixingAllocatesNothingInSteadyState()
    {
        var siren = _audio.Audio.CreateInstance(AudioFixture.Siren);
        var hum = _audio.Audio.CreateInstance(AudioFixture.Hum);
        siren.Start();
        hum.Start();
        // 735 frames at 44100 a second last a sixtieth of a second.
        var block = new float[735 * AudioFormat.Channels];
        // Warm-up: compilation and first-use allocations happen here, outside the measured
        // stretch. Frame 0 plays a one-shot, so that path is warmed too.
        for (var i = 0; i < 20; i++)
            Frame(i);

        // The counter covers this thread only, so mixing has to run on the calling thread to be
        // counted, as it does in Frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 2000; i++)
            Frame(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0L, allocated);

        // What a game frame does: set a parameter, ask whether something plays, now and then a one-shot; then the device pulls a block.
        void Frame(int i)
        {
            siren.SetParameter("Hz", 200f + i % 1000);
            _ = hum.IsPlaying;
            if (i % 30 == 0)
                _audio.Audio.PlayOneShot(AudioFixture.Beep);
            _audio.Mixer.Render(block);
        }
    }
}
