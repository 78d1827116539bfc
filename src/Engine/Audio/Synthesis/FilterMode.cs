/*
 * Selects which response Filter.Process returns; None, the default, leaves a Tone unfiltered.
 */
namespace Engine.Audio.Synthesis;

public enum FilterMode
{
    None,
    LowPass,
    HighPass,
    BandPass,
}
