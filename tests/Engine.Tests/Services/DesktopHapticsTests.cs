/*
 * Plays haptic patterns through the static Haptics entry point and checks both traces they leave:
 * the log lines and the player's short list of recent patterns. Each test makes its own TestWorld
 * first, because a new world brings a new player.
 */
using Engine.Runtime;
using Engine.Services;
using Engine.Tests.Support;

namespace Engine.Tests.Services;

public sealed class DesktopHapticsTests
{
    [Fact]
    public void Each_pattern_is_logged_on_one_line_and_the_last_few_are_kept_oldest_first()
    {
        using var world = new TestWorld();
        using var log = Log.Capture();
        var haptics = Assert.IsType<DesktopHaptics>(Haptics.Player);

        Haptics.Play(HapticPreset.MediumImpact);
        // With the pattern before the loop and the one after it, Kept + 2 are played. The list
        // therefore drops the two oldest, MediumImpact and one Selection, while the log keeps them
        // all.
        for (var i = 0; i < DesktopHaptics.Kept; i++)
            Haptics.Play(HapticPreset.Selection);
        Haptics.Play(HapticPreset.SoftImpact);

        Assert.Equal(["Haptic: MediumImpact", .. Enumerable.Repeat("Haptic: Selection", DesktopHaptics.Kept), "Haptic: SoftImpact"], log.Lines);
        Assert.Equal([.. Enumerable.Repeat(HapticPreset.Selection, DesktopHaptics.Kept - 1), HapticPreset.SoftImpact], haptics.Played);
    }

    [Fact]
    public void A_pattern_the_platform_lacks_is_logged_and_not_kept()
    {
        using var world = new TestWorld();
        using var log = Log.Capture();
        // C# lets an enum hold a number it has no name for, so the player itself has to turn it
        // down.
        Haptics.Play((HapticPreset)42);
        Assert.True(log.Contains("No haptic pattern 42."));
        Assert.Empty(((DesktopHaptics)Haptics.Player).Played);
    }

    [Fact]
    public void Every_world_starts_with_its_own_stand_in_with_nothing_played()
    {
        IHapticPlayer first;
        using (var old = new TestWorld())
        {
            first = Haptics.Player;
            Haptics.Play(HapticPreset.HeavyImpact);
        }
        using var fresh = new TestWorld();
        Assert.NotSame(first, Haptics.Player);
        Assert.Empty(((DesktopHaptics)Haptics.Player).Played);
    }
}
