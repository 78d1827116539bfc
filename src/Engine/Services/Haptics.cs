using Engine.Runtime;

namespace Engine.Services;

/// <summary>Plays the platform's haptic patterns.</summary>
public interface IHapticPlayer
{
    void Play(HapticPreset preset);
}

/// <summary>The current world's haptics: the desktop stand-in unless the host gives the platform's own.</summary>
public static class Haptics
{
    public static IHapticPlayer Player
    {
        get => World.Current.Local<Slot>().Player;
        set => World.Current.Local<Slot>().Player = value;
    }

    public static void Play(HapticPreset preset) => Player.Play(preset);

    private sealed class Slot
    {
        public IHapticPlayer Player { get; set; } = new DesktopHaptics();
    }
}
