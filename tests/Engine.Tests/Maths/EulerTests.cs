/*
 * Checks the conversion between degrees and quaternions in both directions, and the look rotation
 * built from a direction. Away from straight up or down the angles themselves must survive a round
 * trip; at or near those poles different angles can give the same rotation, so there the rebuilt
 * rotation is compared instead. The axis order and signs are pinned by turning unit vectors, which
 * a round trip alone could not do because both directions might share the same mistake.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Tests.Support;

namespace Engine.Tests.Maths;

public class EulerTests
{
    /// <summary>
    /// The pitches here stay between -75 and 80, where a rotation has one set of angles modulo 360.
    /// A pitch past 90 would come back as a different triple for the same rotation.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(-30, 200, 10)]
    [InlineData(80, -45, 170)]
    [InlineData(10, 350, 359)]
    [InlineData(-75, 90, -90)]
    [InlineData(0, 180, 180)]
    [InlineData(45, 0, 0)]
    [InlineData(0, 0, 270)]
    public void Angles_away_from_straight_up_or_down_come_back_as_given_within_0_to_360(float x, float y, float z)
    {
        var back = Euler.ToDegrees(Euler.FromDegrees(x, y, z));

        // The comparison is plain, not circular, so an input of 0 must come back near 0; 359.999
        // would fail.
        Assert.Equal(Wrap(x), back.X, 0.01f);
        Assert.Equal(Wrap(y), back.Y, 0.01f);
        Assert.Equal(Wrap(z), back.Z, 0.01f);
    }

    [Theory]
    [InlineData(90, 0, 0)]
    [InlineData(90, 30, 0)]
    [InlineData(90, 30, 40)]
    [InlineData(-90, 120, -60)]
    [InlineData(89.9, 30, 40)]
    [InlineData(89.75, 200, 90)]
    [InlineData(89.5, 10, 60)]
    [InlineData(-89.9, 300, 45)]
    [InlineData(-89.5, 45, 170)]
    [InlineData(88, 45, 170)]
    public void Angles_at_or_near_straight_up_or_down_rebuild_the_same_rotation(float x, float y, float z)
    {
        var rotation = Euler.FromDegrees(x, y, z);

        var back = Euler.ToDegrees(rotation);

        // 360 itself is allowed, which leaves room for a tiny negative angle that rounds up when
        // it is wrapped.
        Assert.All([back.X, back.Y, back.Z], a => Assert.InRange(a, 0f, 360f));
        Assert.False(back.X is > 90.001f and < 269.999f, $"pitch {back.X} is not in [-90, 90]");
        Near.Equal(rotation, Euler.FromDegrees(back), 0.01f);
    }

    [Fact]
    public void Any_rotation_rebuilds_from_its_angles()
    {
        // The fixed seed gives the same sequence on each run, so a failing rotation can be
        // reproduced.
        var random = new Random(7);
        float Angle() => (float)(random.NextDouble() * 720 - 360);
        // Even rounds draw the pitch from the full range; i = 1 lands near 90 and i = 3 near -90.
        for (var i = 0; i < 5000; i++)
        {
            // Every other pitch within a degree of straight up or down.
            var pitch = i % 2 == 0 ? Angle() : (i % 4 == 1 ? 90f : -90f) + (float)(random.NextDouble() * 2 - 1);
            var rotation = Euler.FromDegrees(pitch, Angle(), Angle());

            Near.Equal(rotation, Euler.FromDegrees(Euler.ToDegrees(rotation)), 0.01f);
        }
    }

    /// <summary>
    /// At the poles roll and turn act about the same axis, so Z comes back as 0 and Y carries both.
    /// Looking down they subtract: 30 - 40 = -10, wrapped to 350. Looking up they add: 120 + -60 =
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(90, 30, 40, 90, 350, 0)]
    [InlineData(-90, 120, -60, 270, 60, 0)]
    public void Straight_up_or_down_the_turn_is_all_in_y(float x, float y, float z, float ex, float ey, float ez)
    {
        var back = Euler.ToDegrees(Euler.FromDegrees(x, y, z));

        Near.Equal(new Vector3(ex, ey, ez), back, 0.01f);
    }

    // Y turns, X pitches, Z rolls; Z is applied first, then X, then Y.
    [Theory]
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(-90, 0, 0, 0, 0, 1, 0, 1, 0)]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]
    [InlineData(90, 90, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(90, 90, 0, 1, 0, 0, 0, 0, -1)]
    [InlineData(90, 0, 90, 0, 1, 0, -1, 0, 0)]
    [InlineData(0, 90, 90, 0, 1, 0, 0, 0, 1)]
    public void Angles_apply_roll_then_pitch_then_turn(
        float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        // The last case tells the orders apart: a roll of 90 takes +Y to -X, then a turn of 90
        // takes that to +Z. Turning first would leave +Y alone and end at -X.
        var turned = Vector3.Transform(new Vector3(vx, vy, vz), Euler.FromDegrees(x, y, z));

        Near.Equal(new Vector3(ex, ey, ez), turned);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0.001)]
    public void A_look_rotation_points_forward_along_the_direction_with_up_leaning_to_up(float dx, float dy, float dz)
    {
        var direction = Vector3.Normalize(new Vector3(dx, dy, dz));

        var rotation = Euler.LookRotation(direction, Vector3.UnitY);

        Near.Equal(direction, Vector3.Transform(Vector3.UnitZ, rotation));
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        Assert.Equal(0f, Vector3.Dot(up, direction), 1e-4f);
        // Close to vertical the sign of up.Y says little, and for (0, 1, 0) up must be level, so
        // there the right angle to the direction is the whole check.
        if (MathF.Abs(direction.Y) < 0.99f)
            Assert.True(up.Y > 0f, $"up {up} leans down");
    }

    /// <summary>
    /// The remainder keeps the sign of its left operand, so -30 stays -30 until 360 is added,
    /// giving 330. The second remainder brings 350 + 360 = 710 back to 350.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
