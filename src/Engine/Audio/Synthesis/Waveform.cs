/*
 * Selects how Oscillator.Next makes each sample; only Noise depends on the seed.
 */
namespace Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
    Noise,
}
