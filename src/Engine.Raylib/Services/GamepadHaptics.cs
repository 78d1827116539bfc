using Engine.Services;

namespace Engine.Raylib.Services;

/// <summary>
/// The desktop's haptics: each pattern is logged as the stand-in does, and felt on the first gamepad
/// where one is plugged in, as a short rumble of its own strength on the low and high motors.
/// </summary>
public sealed class GamepadHaptics : IHapticPlayer
{
    private const int Gamepad = 0;

    // Left (low, heavy) motor, right (high, light) motor, seconds; by preset.
    private static readonly (float Low, float High, float Seconds)[] Rumbles =
    [
        (0f, 0.25f, 0.03f),   // Selection
        (0.3f, 0.6f, 0.12f),  // Success
        (0.5f, 0.3f, 0.18f),  // Warning
        (0.8f, 0.4f, 0.3f),   // Failure
        (0.2f, 0.4f, 0.05f),  // LightImpact
        (0.45f, 0.5f, 0.08f), // MediumImpact
        (0.9f, 0.6f, 0.12f),  // HeavyImpact
        (0.7f, 1f, 0.05f),    // RigidImpact
        (0.4f, 0.1f, 0.1f),   // SoftImpact
    ];

    private readonly DesktopHaptics _log = new();

    public void Play(HapticPreset preset)
    {
        _log.Play(preset);
        if ((uint)preset < Rumbles.Length && Raylib_cs.Raylib.IsGamepadAvailable(Gamepad))
        {
            var (low, high, seconds) = Rumbles[(int)preset];
            Raylib_cs.Raylib.SetGamepadVibration(Gamepad, low, high, seconds);
        }
    }
}
