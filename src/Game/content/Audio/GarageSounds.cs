using Engine.Audio;
using Engine.Audio.Synthesis;

namespace ThrottleRush.Content.Audio;

/// <summary>The garage: five different revs of the engine as a bike rolls in, and the spray can.</summary>
internal static class GarageSounds
{
    private const float Idle = 1100f;

    /// <summary>A single blip of the throttle.</summary>
    public static SampleBuffer Rev1() => Rev((0f, Idle), (0.1f, Idle), (0.35f, 6500f), (0.9f, Idle), (1.6f, Idle));

    /// <summary>Two blips, the second higher.</summary>
    public static SampleBuffer Rev2() => Rev((0f, Idle), (0.1f, Idle), (0.3f, 5000f), (0.5f, 1800f), (0.75f, 7500f), (1.3f, Idle), (2f, Idle));

    /// <summary>A long scream up to the limiter, held, then let go.</summary>
    public static SampleBuffer Rev3() => Rev((0f, Idle), (0.1f, Idle), (1.2f, 9800f), (1.45f, 9600f), (2.1f, Idle), (2.6f, Idle));

    /// <summary>Three quick stabs, each a little higher.</summary>
    public static SampleBuffer Rev4() => Rev(
        (0f, Idle), (0.1f, Idle), (0.2f, 4500f), (0.3f, 2000f), (0.4f, 5500f), (0.5f, 2200f), (0.6f, 6500f), (1.1f, Idle), (1.8f, Idle));

    /// <summary>A lazy, deep rev with exhaust pops as it falls.</summary>
    public static SampleBuffer Rev5()
    {
        var canvas = RevCanvas((0f, 900f), (0.15f, 900f), (0.9f, 3800f), (1.1f, 3900f), (1.9f, 900f), (2.4f, 900f));
        var random = new NoiseSource(31);
        for (var i = 0; i < 6; i++)
        {
            var at = 1.15f + 0.6f * random.NextUnit();
            canvas.Play(new Tone { Wave = Waveform.Noise, Filter = FilterMode.LowPass, Cutoff = Sweep.Hold(1800f), Envelope = Envelope.Hit(0.035f), Drive = 2f }, at, 0f, 0f,
                0.5f + 0.3f * random.NextUnit(), 0f, (uint)(i + 40));
        }
        return canvas.ToBuffer(0.9f);
    }

    /// <summary>The can shaken (its ball rattling three times), then a steady hiss of paint.</summary>
    public static SampleBuffer SprayPaint()
    {
        var canvas = new SampleCanvas(1.1f);
        var rattle = new Instrument(
            Instruments.Tick with { Envelope = Envelope.Hit(0.018f), Gain = 2f },
            new Tone { Envelope = Envelope.Hit(0.04f), Gain = 0.3f });
        for (var i = 0; i < 3; i++)
            canvas.Play(rattle, 0.07f * i, 2600f + 300f * i, 0f, 0.7f);
        var hiss = new Instrument(
            new Tone { Wave = Waveform.Noise, Filter = FilterMode.HighPass, Cutoff = Sweep.Hold(2500f), Envelope = new Envelope(0.03f, 0.1f, 0.8f, 0.15f), Gain = 0.4f },
            new Tone { Wave = Waveform.Noise, Filter = FilterMode.BandPass, Cutoff = Sweep.Hold(6500f), Resonance = 0.2f, Envelope = new Envelope(0.03f, 0.1f, 0.8f, 0.15f), Gain = 1.2f });
        var spray = new SampleCanvas(0.85f);
        spray.Play(hiss, 0f, 0f, 0.65f, 1f, 0f, 17);
        spray.Shape(t => 1f + 0.12f * MathF.Sin(MathF.Tau * 17f * t));
        canvas.Mix(spray, 1f, at: 0.25f);
        return canvas.ToBuffer(0.8f);
    }

    private static SampleBuffer Rev(params (float Time, float Rpm)[] keys) => RevCanvas(keys).ToBuffer(0.9f);

    /// <summary>The engine loop played with the revolutions following the keys (seconds, RPM), faded in and out at the ends.</summary>
    private static SampleCanvas RevCanvas(params (float Time, float Rpm)[] keys)
    {
        var seconds = keys[^1].Time;
        var engine = new EngineLoop();
        var samples = new float[AudioFormat.Frames(seconds)];
        const int block = 256;
        var rpm = new float[1];
        for (var start = 0; start < samples.Length; start += block)
        {
            rpm[0] = At(keys, AudioFormat.Seconds(start));
            engine.Generate(samples.AsSpan(start, Math.Min(block, samples.Length - start)), rpm);
        }
        var canvas = new SampleCanvas(seconds);
        canvas.Add(0, samples);
        canvas.Shape(t => Math.Min(1f, Math.Min(t / 0.05f, (seconds - t) / 0.2f)));
        return canvas;
    }

    private static float At((float Time, float Rpm)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                var (t0, r0) = keys[i - 1];
                var (t1, r1) = keys[i];
                return r0 + (r1 - r0) * (time - t0) / Math.Max(t1 - t0, 1e-6f);
            }
        }
        return keys[^1].Rpm;
    }
}
