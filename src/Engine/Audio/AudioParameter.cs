namespace Engine.Audio;

/// <summary>
/// A named value of an event that the game sets while it plays. The heard value moves toward the
/// one set at <paramref name="SeekSpeed"/> units a second (0: at once), so jumps come out as glides.
/// </summary>
public sealed record AudioParameter(string Name, float Minimum, float Maximum, float Default, float SeekSpeed = 0f)
{
    public float Clamp(float value) => float.IsFinite(value) ? Math.Clamp(value, Minimum, Maximum) : Default;
}
