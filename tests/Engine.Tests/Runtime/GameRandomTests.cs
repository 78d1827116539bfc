/*
 * Checks the static random source: a seed fixes the sequence, integer draws include the minimum
 * but not the maximum, and float and sphere draws stay in bounds. The generator is shared state,
 * so tests whose outcome hangs on the draws seed it first.
 */
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public class GameRandomTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        var first = Draw(42);
        var again = Draw(42);
        var other = Draw(43);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-5, 5)]
    [InlineData(3, 4)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void An_integer_range_stays_within_min_inclusive_and_max_exclusive(int min, int max)
    {
        GameRandom.Seed(1);
        var seen = new HashSet<int>();
        for (var i = 0; i < 10_000; i++)
        {
            var n = GameRandom.Range(min, max);
            Assert.InRange(n, min, max - 1);
            seen.Add(n);
        }
        // Small ranges must yield each of their values at least once. The cast to long matters: as
        // int, the full range would wrap to -1 and be taken for a small one.
        if ((long)max - min <= 10)
            Assert.Equal((int)((long)max - min), seen.Count);
    }

    [Fact]
    public void An_empty_integer_range_gives_its_minimum()
    {
        Assert.Equal(5, GameRandom.Range(5, 5));
        // A maximum below the minimum counts as empty too, instead of throwing.
        Assert.Equal(5, GameRandom.Range(5, 2));
    }

    [Fact]
    public void Float_draws_stay_in_their_range_and_points_inside_the_unit_sphere()
    {
        GameRandom.Seed(2);
        var sum = System.Numerics.Vector3.Zero;
        for (var i = 0; i < 10_000; i++)
        {
            Assert.InRange(GameRandom.Range(-2f, 3f), -2f, 3f);
            Assert.InRange(GameRandom.Value, 0f, 1f);
            var p = GameRandom.InsideUnitSphere;
            Assert.True(p.Length() <= 1f, $"{p} is outside the unit sphere");
            // Evenly spread points cancel out, so their mean lies near the origin; the fixed seed
            // makes the result repeatable.
            sum += p;
        }
        // Spread over the whole ball, not bunched on one side.
        Assert.True((sum / 10_000).Length() < 0.05f);
    }

    private static int[] Draw(int seed)
    {
        GameRandom.Seed(seed);
        // Select is lazy; collecting into an array makes the draws happen here, before a later
        // call seeds the generator again.
        return [.. Enumerable.Range(0, 32).Select(_ => GameRandom.Range(0, 1000))];
    }
}
