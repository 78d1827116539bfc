using System.Diagnostics;
using Engine.Audio;
using ThrottleRush.Content.Audio;

namespace Bench;

/// <summary>
/// The game's sound: how long the whole bank takes to render cold (on workers, as at start-up), and
/// what mixing costs with the ride's load: its music, the engine loop following the revolutions
/// and a one-shot now and then, for one minute of sound.
/// </summary>
public static class AudioBench
{
    private const int FramesPerBlock = 735; // a sixtieth of a second

    public static IEnumerable<Figure> Run()
    {
        yield return new Figure("audio_bank_prerender_ms", GameSounds.Bank.Prerender(), "ms");

        var audio = new AudioSystem();
        audio.Load(GameSounds.Bank);
        audio.CreateInstance(SoundPaths.RideMusic).Start();
        var engine = audio.CreateInstance(SoundPaths.Engine);
        engine.Start();
        var block = new float[FramesPerBlock * AudioFormat.Channels];
        const int blocks = 60 * 60;
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < blocks; i++)
        {
            engine.SetParameter(SoundPaths.EngineRpm, 850f + 9150f * (i % 300) / 300f);
            if (i % 45 == 0)
                audio.PlayOneShot(SoundPaths.Coin);
            audio.Mixer.Render(block);
        }
        yield return new Figure("audio_mix_ms_per_second", clock.Elapsed.TotalMilliseconds / 60.0, "ms");
    }
}
