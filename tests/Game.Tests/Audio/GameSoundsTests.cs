/*
 * Checks the game's sound bank by playing its events through a SoundCheck and measuring the
 * rendered samples. One-shots must be heard, end on time and use the effects bus, while music must
 * loop on its own bus. The engine is rendered at fixed revolutions to compare its pitch, and the
 * bank's sample data is compared pairwise for duplicates. Much of this needs an event's sound to
 * be a RenderedSound, as the casts throw for any other kind.
 */
using Engine.Audio;
using ThrottleRush.Content.Audio;

namespace Game.Tests.Audio;

public sealed class GameSoundsTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so playing voices and a muted bus don't leak
    /// into the next test.
    /// </summary>
    private readonly SoundCheck _sound = new();

    /// <summary>Every one-shot the game asks for, written exactly as it asks.</summary>
    public static TheoryData<string> OneShots() =>
    [
        "event:/Crashes/TreeCollision_Strong",
        "event:/Sound Efects/cone hit",
        "event:/Sound Efects/shield active",
        "event:/Sound Efects/Nitro_Start_01",
        "event:/Sound Efects/failed",
        "event:/Sound Efects/level complete 4 sec",
        "event:/Sound Efects/transition",
        "event:/Sound Efects/confetti explode",
        "event:/Sound Efects/rev 1",
        "event:/Sound Efects/rev 2",
        "event:/Sound Efects/rev 3",
        "event:/Sound Efects/rev 4",
        "event:/Sound Efects/rev 5",
        "event:/Sound Efects/spray paint",
        "event:/UI/Alert",
        "event:/UI/play button if added",
        "event:/UI/reward",
        "event:/UI/coin",
        "event:/UI/coin sound",
        "event:/UI/player cloth selection",
        "event:/UI/purchase",
        "event:/UI/uI_CLASSIC_Click_08-01",
        "event:/UI/upgrade",
    ];

    [Theory]
    [MemberData(nameof(OneShots))]
    public void EveryOneShotIsAnEffectThatSoundsAndEnds(string path)
    {
        var audioEvent = _sound.Audio.GetEvent(path);
        // The sample length sets how much to render, so the next stretch begins just where the
        // effect should have ended.
        var seconds = ((RenderedSound)audioEvent.Sound).Samples.Seconds;

        _sound.Audio.PlayOneShot(path);
        var heard = _sound.Render(seconds);
        var after = _sound.Render(0.05f);

        Assert.Equal(SoundPaths.SfxBus, audioEvent.Bus);
        Assert.False(audioEvent.Looping);
        Assert.True(SoundCheck.Peak(heard) > 0.2f, $"peak {SoundCheck.Peak(heard)}");
        Assert.True(SoundCheck.Rms(heard) > 0.02f, $"rms {SoundCheck.Rms(heard)}");
        // Exact silence and no playing voice prove that the effect ended with its samples and gave
        // its voice back.
        Assert.Equal(0f, SoundCheck.Peak(after));
        Assert.Equal(0, _sound.Audio.Mixer.PlayingVoices);
    }

    [Theory]
    [InlineData(SoundPaths.MenuMusic)]
    [InlineData(SoundPaths.RideMusic)]
    public void TheMusicLoopsAreLongLoopsOnTheMusicBus(string path)
    {
        var music = _sound.Audio.CreateInstance(path);
        var samples = ((RenderedSound)music.Event.Sound).Samples;

        // Two seconds are enough to hear that the opening isn't silent; the length comes from the
        // sample data, so the loop needn't be rendered in full.
        music.Start();
        var opening = _sound.Render(2f);

        Assert.Equal(SoundPaths.MusicBus, music.Event.Bus);
        Assert.True(music.Event.Looping);
        Assert.True(samples.Seconds >= 30f, $"{samples.Seconds} s");
        Assert.True(SoundCheck.Rms(opening) > 0.05f);
    }

    [Fact]
    public void TheMusicBusMutesTheMusicAndNotTheEffects()
    {
        // Muted before the music starts, so no unmuted sound has been played that could linger.
        _sound.Audio.GetBus(SoundPaths.MusicBus).Muted = true;
        _sound.Audio.CreateInstance(SoundPaths.MenuMusic).Start();
        // The first hundredth of a second is thrown away, and only the half second after it has to
        // be exactly silent.
        _sound.Render(0.01f);
        Assert.Equal(0f, SoundCheck.Peak(_sound.Render(0.5f)));

        // The music is still running here, so what is heard now must be the coin passing through a
        // bus that isn't muted.
        _sound.Audio.PlayOneShot(SoundPaths.Coin);

        Assert.True(SoundCheck.Peak(_sound.Render(0.2f)) > 0.1f);
    }

    [Fact]
    public void TheEnginePitchRisesWithItsRevolutions()
    {
        // The steps are ratios of 2, 2 and 1.5, six times in total. Asking for 1.3 a step and 4
        // overall leaves room for error in the measured frequency, yet fails if the pitch stalls
        // or falls.
        float[] rpm = [1500f, 3000f, 6000f, 9000f];

        var pitch = rpm.Select(r => SoundCheck.DominantFrequency(_sound.Engine(r))).ToArray();

        for (var i = 1; i < pitch.Length; i++)
            Assert.True(pitch[i] > pitch[i - 1] * 1.3f, $"{rpm[i]} RPM at {pitch[i]} Hz, {rpm[i - 1]} RPM at {pitch[i - 1]} Hz");
        Assert.True(pitch[^1] > 4f * pitch[0], $"{pitch[^1]} Hz against {pitch[0]} Hz");
    }

    [Fact]
    public void TheEngineIsALoopWithItsRpmRange()
    {
        var engine = _sound.Audio.GetEvent(SoundPaths.Engine);
        // The parameter is looked up by name, the same "RPM" that callers set on an engine
        // instance.
        var rpm = engine.Parameters[engine.ParameterIndex("RPM")];

        Assert.True(engine.Looping);
        Assert.Equal((850f, 10000f), (rpm.Minimum, rpm.Maximum));
        Assert.True(rpm.SeekSpeed > 0f);
        // Even at the bottom of its range the engine must be clearly audible.
        Assert.True(SoundCheck.Rms(_sound.Engine(850f, seconds: 1f)) > 0.05f);
    }

    [Fact]
    public void TheFinishFanfareLastsAboutFourSeconds()
    {
        // The length is read from the sample data without playing it; half a second either way is
        // allowed around the four in the event's name.
        var fanfare = ((RenderedSound)_sound.Audio.GetEvent("event:/Sound Efects/level complete 4 sec").Sound).Samples;

        Assert.InRange(fanfare.Seconds, 3.5f, 4.5f);
    }

    [Fact]
    public void NoTwoEventsShareASound()
    {
        // Events with another kind of sound have no sample data to compare and are left out.
        var sounds = GameSounds.Bank.Events
            .Where(e => e.Sound is RenderedSound)
            .Select(e => (e.Path, Samples: ((RenderedSound)e.Sound).Samples))
            .ToList();

        // Starting b just after a compares each pair once and never an event with itself.
        for (var a = 0; a < sounds.Count; a++)
            for (var b = a + 1; b < sounds.Count; b++)
                Assert.False(Same(sounds[a].Samples, sounds[b].Samples), $"{sounds[a].Path} sounds like {sounds[b].Path}");

        // Lengths are compared first, as the cheap test. Then at most the first 20000 values are,
        // which keeps the long music loops quick; two sounds with equal length and an equal start
        // therefore count as the same.
        static bool Same(SampleBuffer x, SampleBuffer y) =>
            x.Frames == y.Frames && x.Samples[..Math.Min(x.Samples.Length, 20000)].SequenceEqual(y.Samples[..Math.Min(y.Samples.Length, 20000)]);
    }
}
