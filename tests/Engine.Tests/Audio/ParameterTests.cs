/*
 * Checks how an event's parameter moves, using the fixture's Siren, whose Hz starts at 200. A
 * playing instance glides towards the value set, and only as blocks are rendered; one that is not
 * playing takes it immediately. GetParameter returns the value reached so far, not the target, and
 * the last test confirms by counting zero crossings that the sound itself follows.
 */
namespace Engine.Tests.Audio;

public sealed class ParameterTests
{
    private readonly AudioFixture _audio = new();

    /// <summary>The heard value moves once a mixed block (256 frames), so it may trail by one block's step.</summary>
    private const float OneBlock = AudioFixture.SirenSeekSpeed * 256f / 44100f;

    [Theory]
    [InlineData(1200f, 0.5f, 700f)]
    [InlineData(1200f, 1.5f, 1200f)]
    [InlineData(100f, 0.05f, 150f)]
    public void APlayingInstanceSeeksTheValueAtItsSpeed(float target, float seconds, float heard)
    {
        var siren = _audio.Audio.CreateInstance(AudioFixture.Siren);
        siren.Start();

        // Hz moves by 1000 a second here: from 200, 0.5 s reaches 700, 1.5 s would pass 1200 and
        // stops there, and 0.05 s downwards gives 150.
        siren.SetParameter("Hz", target);
        Assert.Equal(200f, siren.GetParameter("Hz"));
        _audio.Render(seconds);

        Assert.InRange(siren.GetParameter("Hz"), heard - OneBlock, heard + OneBlock);
    }

    [Fact]
    public void AnInstanceThatIsNotPlayingTakesTheValueAtOnce()
    {
        var siren = _audio.Audio.CreateInstance(AudioFixture.Siren);

        siren.SetParameter("Hz", 1500f);

        Assert.Equal(1500f, siren.GetParameter("Hz"));
    }

    [Theory]
    [InlineData(5000f, 2000f)]
    [InlineData(-3f, 100f)]
    [InlineData(float.NaN, 200f)]
    public void ValuesAreKeptInTheParameterRange(float set, float kept)
    {
        var siren = _audio.Audio.CreateInstance(AudioFixture.Siren);

        // Values beyond the range go to its nearer end, 100 or 2000, while NaN, which has no
        // nearer end, leaves 200.
        siren.SetParameter("Hz", set);

        Assert.Equal(kept, siren.GetParameter("Hz"));
    }

    [Fact]
    public void TheGeneratorHearsTheGlide()
    {
        var siren = _audio.Audio.CreateInstance(AudioFixture.Siren);
        siren.Start();
        siren.SetParameter("Hz", 1200f);

        // The glide covers 200 to 300 Hz in this stretch and has reached 1200 before the last one
        // begins.
        var start = _audio.Render(0.1f);
        _audio.Render(1f);
        var end = _audio.Render(0.1f);

        Assert.InRange(ZeroCrossingsPerSecond(start) / 2f, 200f, 400f);
        Assert.InRange(ZeroCrossingsPerSecond(end) / 2f, 1150f, 1250f);
    }

    private static float ZeroCrossingsPerSecond(float[] stereo)
    {
        var crossings = 0;
        // Steps over the left samples only. A cycle crosses zero twice, which is why callers halve
        // the result.
        for (var i = 2; i < stereo.Length; i += 2)
            if (stereo[i - 2] < 0f != stereo[i] < 0f)
                crossings++;
        return crossings / (stereo.Length / 2f / 44100f);
    }
}
