/*
 * Renders a selection of the game's sounds into a folder under the system's temp path and lists
 * the files in the test output. Effects are copied straight from the bank's samples, while the
 * engine sweep and the music openings go through a mixer of their own. The only check is that each
 * file holds a fair amount of data; judging the sound is left to the listener.
 */
using Engine.Audio;
using ThrottleRush.Content.Audio;
using Xunit.Abstractions;

namespace Game.Tests.Audio;

/// <summary>Writes a few of the game's sounds as WAV files, for a person to listen to; the path is in the test output.</summary>
public sealed class ListeningTests(ITestOutputHelper output)
{
    private static readonly string[] Effects =
    [
        "event:/Crashes/TreeCollision_Strong",
        "event:/Sound Efects/Nitro_Start_01",
        "event:/Sound Efects/level complete 4 sec",
        "event:/Sound Efects/failed",
        "event:/Sound Efects/rev 3",
        "event:/UI/coin",
        "event:/UI/reward",
    ];

    [Fact]
    public void WritesSoundsToListenTo()
    {
        var folder = Path.Combine(Path.GetTempPath(), "throttle-rush-sounds");
        Directory.CreateDirectory(folder);
        var written = new List<string>();

        foreach (var path in Effects)
            written.Add(Write(folder, path, ((RenderedSound)GameSounds.Bank[path].Sound).Samples.Samples.ToArray()));
        written.Add(Write(folder, "engine sweep", EngineSweep()));
        written.Add(Write(folder, "menu music start", Opening(SoundPaths.MenuMusic)));
        written.Add(Write(folder, "ride music start", Opening(SoundPaths.RideMusic)));

        output.WriteLine($"Sounds to listen to, in {folder}:");
        foreach (var file in written)
        {
            output.WriteLine("  " + Path.GetFileName(file));
            // A WAV header of 44 bytes plus 10000 bytes of samples, which is 2500 stereo frames at
            // 16 bits.
            Assert.True(new FileInfo(file).Length > 44 + 10000);
        }
    }

    private static string Write(string folder, string name, float[] stereo)
    {
        // Slashes would be taken as folders, so "event:/UI/coin" becomes "UI-coin.wav". A file
        // from an earlier run has the same name.
        var file = Path.Combine(folder, name.Replace("event:/", "", StringComparison.Ordinal).Replace('/', '-') + ".wav");
        WavFile.Write(file, stereo, channels: 2);
        return file;
    }

    /// <summary>The engine through the mixer, revving from idle to the limiter and back over eight seconds.</summary>
    private static float[] EngineSweep()
    {
        var check = new SoundCheck();
        var engine = check.Audio.CreateInstance(SoundPaths.Engine);
        engine.Start();
        var sweep = new List<float>();
        for (var t = 0f; t < 8f; t += 0.02f)
        {
            // Half a sine wave over the eight seconds: 850 at the start, 850 + 9150 = 10000 at
            // four seconds, then back down. Setting it before each 0.02 s slice makes the change
            // sound continuous.
            engine.SetParameter("RPM", 850f + 9150f * MathF.Sin(MathF.PI * t / 8f));
            sweep.AddRange(check.Render(0.02f));
        }
        return [.. sweep];
    }

    private static float[] Opening(string path)
    {
        // A SoundCheck of its own keeps the two music openings from being mixed together.
        var check = new SoundCheck();
        check.Audio.CreateInstance(path).Start();
        return check.Render(12f);
    }
}
