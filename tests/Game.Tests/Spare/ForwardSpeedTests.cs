/*
 * Rides a spare bike along a straight spline and checks how throttle, overrides and a new top
 * speed change its speed. Mover hands out the same three operations for either component, so one
 * test body covers both. The rider calls the throttle each frame, and the follower's speed and
 * distance confirm that the mover really drives it.
 */
namespace Game.Tests.Spare;

/// <summary>Throttle and speed override, the same on the full locomotion and on the forward-only mover.</summary>
public sealed class ForwardSpeedTests : IDisposable
{
    /// <summary>
    /// At a length of 1000, Percent times 1000 is the distance ridden, and no test comes near the
    /// end.
    /// </summary>
    private readonly SpareBike _bike = new(length: 1000f);

    public void Dispose() => _bike.Dispose();

    public static TheoryData<string> Movers => ["Locomotion", "ForwardMovement"];

    /// <summary>
    /// The other name falls to the default arm; both arms bind to the same bike.
    /// </summary>
    private (Action<bool> Accelerate, Action<float> Override, Func<float> Speed) Mover(string name) => name switch
    {
        "Locomotion" => (_bike.Locomotion.HandleAcceleration, _bike.Locomotion.OverrideSpeed, _bike.Locomotion.GetCurrentSpeed),
        _ => (_bike.Forward.HandleAcceleration, _bike.Forward.OverrideSpeed, _bike.Forward.GetCurrentSpeed),
    };

    [Theory]
    [MemberData(nameof(Movers))]
    public void Throttle_gains_ten_a_second_up_to_the_cap_and_letting_go_loses_eight_down_to_a_stop(string name)
    {
        var (accelerate, _, speed) = Mover(name);
        var throttle = true;
        // The lambda captures the variable, not its value, so setting throttle in the loop changes
        // what later frames pass.
        _bike.Rider.EachFrame = () => accelerate(throttle);
        (float Seconds, float Speed)[] expected = [(1f, 10f), (2f, 20f), (3f, 20f), (4f, 12f), (5f, 4f), (6f, 0f), (7f, 0f)];

        foreach (var (seconds, expectedSpeed) in expected)
        {
            // Throttle is held for the seconds ending at 1, 2 and 3. Then 20 falls to 12 and 4,
            // and the next loss of 8 stops at 0.
            throttle = seconds <= 3f;
            _bike.Run(1f);
            Assert.Equal(expectedSpeed, speed(), 0.01f);
            Assert.Equal(speed(), _bike.Follower.FollowSpeed);
        }
        // Up at 10 for two seconds, 20 for one, down at 8 for two and a half: 20 + 20 + 25.
        Assert.Equal(65f, (float)_bike.Follower.Percent * 1000f, 0.5f);
    }

    [Theory]
    [InlineData("Locomotion", 7f, 7f)]
    [InlineData("Locomotion", 50f, 20f)]
    [InlineData("Locomotion", -3f, 0f)]
    [InlineData("ForwardMovement", 7f, 7f)]
    [InlineData("ForwardMovement", 50f, 20f)]
    [InlineData("ForwardMovement", -3f, 0f)]
    public void An_override_is_bounded_to_a_stop_and_the_top_speed_and_drives_the_follower(string name, float asked, float taken)
    {
        var (_, overrideSpeed, speed) = Mover(name);

        overrideSpeed(asked);
        _bike.Run(1f);

        Assert.Equal(taken, speed());
        Assert.Equal(taken, _bike.Follower.FollowSpeed);
        // After one second, the distance ridden equals the speed taken.
        Assert.Equal(taken, (float)_bike.Follower.Percent * 1000f, 0.05f);
    }

    [Fact]
    public void A_new_top_speed_caps_the_throttle_from_then_on()
    {
        var locomotion = _bike.Locomotion;
        locomotion.SetMaxSpeed(6f);
        locomotion.SetAccelerationRate(30f);
        _bike.Rider.EachFrame = () => locomotion.HandleAcceleration(true);

        _bike.Run(0.1f);
        // 30 a second for 0.1 seconds gives 3; another tenth would reach the cap of 6.
        Assert.Equal(3f, locomotion.GetCurrentSpeed(), 0.01f);
        _bike.Run(1f);
        Assert.Equal(6f, locomotion.GetCurrentSpeed());
        Assert.Equal(6f, locomotion.GetMaxSpeed());
        Assert.Equal(30f, locomotion.GetAccelerationRate());
    }
}
