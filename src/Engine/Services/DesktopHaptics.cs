using Engine.Runtime;

namespace Engine.Services;

/// <summary>
/// Haptics for a machine that cannot vibrate: each pattern is logged and the last few are kept,
/// oldest first, for whoever wants to show them.
/// </summary>
public sealed class DesktopHaptics : IHapticPlayer
{
    public const int Kept = 16;

    // Made once, so a pattern played every frame allocates nothing.
    private static readonly string[] Lines = [.. Enum.GetNames<HapticPreset>().Select(name => "Haptic: " + name)];

    private readonly Queue<HapticPreset> _played = new(Kept);

    /// <summary>The last patterns played, at most <see cref="Kept"/>, oldest first.</summary>
    public IReadOnlyCollection<HapticPreset> Played => _played;

    public void Play(HapticPreset preset)
    {
        if ((uint)preset >= Lines.Length)
        {
            Log.Warning($"No haptic pattern {(int)preset}.");
            return;
        }
        Log.Info(Lines[(int)preset]);
        if (_played.Count == Kept)
            _played.Dequeue();
        _played.Enqueue(preset);
    }
}
