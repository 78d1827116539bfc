namespace Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain, release: how loud a note is over its life, in seconds (sustain is a level).
/// The note is held for its gate time, then released from wherever it had got to; with no sustain it
/// is struck, and rings out over its decay however long it is held. Decay and release bend like real
/// strings and drums, falling fast first and slowly after.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: up over <paramref name="attack"/>, then dying away over <paramref name="decay"/> seconds.</summary>
    public static Envelope Hit(float decay, float attack = 0.001f) => new(attack, decay, 0f, 0f);

    public bool IsStruck => Sustain <= 0f;

    /// <summary>Seconds from note-on to silence for a note held <paramref name="gate"/> seconds.</summary>
    public float Length(float gate) => IsStruck ? Attack + Decay : gate + Release;

    /// <summary>The level at <paramref name="time"/> seconds after note-on of a note held <paramref name="gate"/> seconds.</summary>
    public float At(float time, float gate)
    {
        if (time < 0f)
            return 0f;
        if (IsStruck || time < gate)
            return Held(time);
        var released = time - gate;
        return released >= Release ? 0f : Held(gate) * Bend(1f - released / Release);
    }

    private float Held(float time)
    {
        if (time < Attack)
            return time / Attack;
        var decayed = time - Attack;
        return decayed >= Decay ? Sustain : Sustain + (1f - Sustain) * Bend(1f - decayed / Decay);
    }

    private static float Bend(float remaining) => remaining * remaining;
}
