/*
 * Checks the general helpers for range mapping, time differences and list shuffling. The first two
 * are compared with fixed values, while shuffling draws on the world's random generator and is
 * judged by its spread and contents.
 */
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush.Nimbrels.Utils;

namespace Game.Tests.Utils;

public sealed class ExtensionsTests
{
    [Theory]
    [InlineData(0, 10, 0, 100, 5f, 50f)]
    [InlineData(0, 10, 0, 100, 20f, 200f)]
    [InlineData(0, 10, 100, 0, 2.5f, 75f)]
    [InlineData(850, 10000, 0.5, 2, 850f, 0.5f)]
    public void ConvertRange_maps_linearly_without_clamping(double oldMin, double oldMax, double newMin, double newMax, float value, float expected) =>
        Assert.Equal(expected, Extensions.ConvertRange(oldMin, oldMax, newMin, newMax, value), 4);

    [Fact]
    public void ConvertRange_fails_on_a_zero_old_range()
    {
        // Floating-point division by zero gives infinity or NaN rather than throwing, so this
        // exception has to come from a check in the method itself.
        var error = Assert.Throws<DivideByZeroException>(() => Extensions.ConvertRange(3, 3, 0, 1, 3f));
        Assert.Equal("Old range cannot be zero.", error.Message);
    }

    [Theory]
    [InlineData("", "12/18/2026 07:00:00", 0)]
    [InlineData("   ", "12/18/2026 07:00:00", 0)]
    [InlineData(null, "12/18/2026 07:00:00", 0)]
    [InlineData("yesterday", "12/18/2026 07:00:00", 0)]
    [InlineData("12/17/2026 07:00:00", "12/18/2026 07:00:00", 24)]
    [InlineData("12/18/2026 07:00:00", "12/17/2026 07:00:00", -24)]
    [InlineData("1/2/2026 7:00:00", "01/02/2026 19:00:00", 12)]
    [InlineData("1/2/2026 7:00:00 PM", "01/03/2026 07:00:00", 12)]
    [InlineData("01/02/2026 12:30:00 AM", "01/02/2026 06:30:00", 6)]
    public void GetTimeSpan_reads_claim_times_and_gives_zero_for_blank_or_junk(string? from, string to, double hours) =>
        Assert.Equal(TimeSpan.FromHours(hours), Extensions.GetTimeSpan(from, to));

    [Fact]
    public void ShuffleList_swaps_two_elements_about_half_the_time_and_leaves_short_lists_alone()
    {
        // The shared random generator is the world's.
        using var world = new TestWorld();
        // A fixed seed makes the count the same on each run.
        GameRandom.Seed(7);
        var swapped = 0;
        for (var i = 0; i < 2000; i++)
        {
            var pair = new List<int> { 1, 2 };
            if (pair.ShuffleList()[0] == 2)
                swapped++;
        }
        // An even shuffle swaps about 1000 of 2000 pairs with a standard deviation near 22, so
        // this band is wide for chance but excludes a shuffle that always or never swaps.
        Assert.InRange(swapped, 900, 1100);

        var one = new List<string> { "a" };
        // The same instance comes back, not a copy.
        Assert.Same(one, one.ShuffleList());
        Assert.Equal(["a"], one);
        Assert.Empty(new List<int>().ShuffleList());
    }

    [Fact]
    public void ShuffleList_keeps_every_element()
    {
        using var world = new TestWorld();
        var names = Enumerable.Range(0, 20).ToList();
        names.ShuffleList();
        // Sorting removes the random order, so a lost or doubled number is what breaks the match.
        Assert.Equal(Enumerable.Range(0, 20), names.Order());
    }
}
