/*
 * Checks how a rival's top speed and acceleration answer to race progress, to the gap to the
 * player and to the time since the rival first ran. The constructor reads the base values that the
 * expected results are multiples of. A test then picks the game state, usually through
 * RaceAfterTheBoost, and calls Hold, which pins the bikes before every step and leaves the rule's
 * last output to be read from TopSpeed and Acceleration. Time matters as much as position: the
 * start boost, the ten-second surge and the smoothing all run on across successive Hold calls.
 */
using System.Numerics;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Ride;

/// <summary>
/// The rivals' catch-up rule, read off a rival's top speed and acceleration while the player's bike and
/// the rival are held in place at a chosen progress and gap (so the rule sees exactly those values).
/// </summary>
public sealed class CatchUpTests : IDisposable
{
    /// <summary>
    /// Beyond the 50 behind at which a surge starts, so one frame at this gap is enough to set one
    /// off.
    /// </summary>
    private const float Behind = -80f;
    private const float CourseLength = 2048f;

    private readonly RideFixture _ride = new();
    private readonly float _baseSpeed;
    /// <summary>
    /// Taken from the player's bike, not the rival's: the expected rival accelerations are
    /// multiples of the player's.
    /// </summary>
    private readonly float _baseAcceleration;

    public CatchUpTests()
    {
        // A course whose length is a power of two, so every band edge is an exact share of it.
        _ride.Levels.coursePath!.SetPoints([Vector3.Zero, new Vector3(0f, 0f, CourseLength)]);
        _ride.Hold(true);
        // One frame has to run before the rival's top speed is read, and the read must come before
        // any Hold, which overwrites it with zero.
        _ride.Step();
        _baseSpeed = Rival.pathMover!.maxSpeed;
        _baseAcceleration = _ride.Player.acceleration;
    }

    public void Dispose() => _ride.Dispose();

    private AIController Rival => _ride.Levels.tempAiBikes[3];
    private float TopSpeed => Rival.pathMover!.maxSpeed;
    private float Acceleration => Rival.pathMover!.acceleration;

    /// <summary>The race from a moment when the start boost is long over.</summary>
    private void RaceAfterTheBoost()
    {
        RideFixture.State.ChangeGameState(GameState.Menu);
        // The boost lasts eight seconds from the rival's first frame and runs down in the menu
        // too, so 8.5 seconds here use it up.
        _ride.Run(8.5f);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
    }

    /// <summary>Frames with the player at this share of the course and the rivals this far ahead of it (negative: behind).</summary>
    private void Hold(float seconds, float progress, float gap, params AIController[] rivals)
    {
        if (rivals.Length == 0)
            rivals = [Rival];
        var length = _ride.Levels.coursePath!.Path.Length;
        // The gap cases lean on this length: 0.8 of 2048 is 1638.4, rounded to 1638, which is
        // still a share of about 0.7998 and so stays in its band.
        Assert.Equal(CourseLength, length);
        // Whole distances keep a gap exact; the band edges are held with no gap.
        var player = gap == 0f ? progress * length : MathF.Round(progress * length);
        // The small subtraction keeps float noise from adding a frame: a ratio of 3.0000002 would
        // round up to 4, but gives 3 here. Zero or negative seconds run no frame.
        for (var i = (int)MathF.Ceiling(seconds / TestWorld.Frame - 1e-4f); i > 0; i--)
        {
            // Repeated before each step because the rule writes the top speed again every frame,
            // and the bikes would then move off the chosen distances.
            Freeze(_ride.Player);
            _ride.Player.distanceTravelled = player;
            foreach (var rival in rivals)
            {
                Freeze(rival.pathMover!);
                rival.pathMover!.distanceTravelled = player + gap;
                Assert.Equal(gap, rival.pathMover.distanceTravelled - player);
            }
            _ride.Step();
        }
    }

    /// <summary>
    /// The literal's type picks the overload: Hold(1, ...) is one frame, while Hold(1f, ...) is one
    /// second.
    /// </summary>
    private void Hold(int frames, float progress, float gap) => Hold(frames * TestWorld.Frame, progress, gap);

    // The rule never reads the top speed back, so a zero cap only stops this frame's advance.
    private static void Freeze(PathMover mover) => (mover.speed, mover.minSpeed, mover.maxSpeed) = (0f, 0f, 0f);

    /// <summary>
    /// Each band includes its upper edge: 0.7 still gets the full factor of 6, 0.701 gets 3.6, and
    /// 0.901 gets 1.8. Progress below 0 or above 1 uses the nearest band, and acceleration stays at
    /// 1.5 throughout.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(0.699f, 1f)]
    [InlineData(0.7f, 1f)]
    [InlineData(0.701f, 0.6f)]
    [InlineData(0.899f, 0.6f)]
    [InlineData(0.9f, 0.6f)]
    [InlineData(0.901f, 0.3f)]
    [InlineData(1f, 0.3f)]
    [InlineData(1.2f, 0.3f)]
    public void The_start_boost_scales_with_the_players_progress_band(float progress, float speedFactor)
    {
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        // A single frame is enough, since the boost is applied at once and not smoothed in.
        Hold(1, progress, 0f);
        Assert.Equal(6f * speedFactor * _baseSpeed, TopSpeed, 3);
        Assert.Equal(1.5f * _baseAcceleration, Acceleration, 3);
    }

    /// <summary>
    /// At half the course a gap of -50 changes nothing and -50.5 triples both values. Ahead, the
    /// speed factor falls from 1 at 200 through 0.9 at 300 to 0.8 at 400 and stays there at 700,
    /// with acceleration untouched. Later bands weaken the help for a rival behind from 3 to 1.7
    /// and 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 1f, 1f)]
    [InlineData(0.5f, -50f, 1f, 1f)]
    [InlineData(0.5f, -50.5f, 3f, 3f)]
    [InlineData(0.5f, 200f, 1f, 1f)]
    [InlineData(0.5f, 300f, 0.9f, 1f)]
    [InlineData(0.5f, 400f, 0.8f, 1f)]
    [InlineData(0.5f, 700f, 0.8f, 1f)]
    [InlineData(0.6f, Behind, 3f, 3f)]
    [InlineData(0.8f, Behind, 1.7f, 1.7f)]
    [InlineData(0.8f, 400f, 0.68f, 1f)]
    [InlineData(0.95f, Behind, 1.2f, 1.2f)]
    [InlineData(0.95f, 400f, 0.59f, 1f)]
    public void After_the_boost_the_rival_settles_on_the_target_for_its_gap_and_band(
        float progress, float gap, float speedFactor, float accelerationFactor)
    {
        RaceAfterTheBoost();
        // Four seconds let the smoothing come within two decimals of its target.
        Hold(4f, progress, gap);
        Assert.Equal(speedFactor * _baseSpeed, TopSpeed, 2);
        Assert.Equal(accelerationFactor * _baseAcceleration, Acceleration, 2);
    }

    [Fact]
    public void The_targets_are_approached_smoothly_not_jumped_to()
    {
        RaceAfterTheBoost();
        Hold(4f, 0.5f, 0f);
        Hold(1, 0.5f, Behind);
        // The target is three times the base, so one frame has to move the speed, yet leave it far
        // short.
        Assert.InRange(TopSpeed, _baseSpeed * 1.001f, _baseSpeed * 1.2f);
    }

    /// <summary>
    /// A gap of 0 or 50 alone would give the plain base speed, so a factor of 3 there can come only
    /// from the surge begun one frame earlier.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(50f, true)]
    [InlineData(51f, false)]
    public void A_surge_lasts_until_the_rival_is_more_than_50_ahead(float gapAfter, bool surging)
    {
        RaceAfterTheBoost();
        Hold(1, 0.5f, Behind);
        Hold(4f, 0.5f, gapAfter);
        Assert.Equal((surging ? 3f : 1f) * _baseSpeed, TopSpeed, 2);
    }

    [Fact]
    public void A_surge_ends_ten_seconds_after_it_started()
    {
        RaceAfterTheBoost();
        Hold(1, 0.5f, Behind);
        var start = Time.GameTime;
        // With no gap, only the running surge holds the speed at three times the base.
        Hold(9.9f, 0.5f, 0f);
        Assert.Equal(3f * _baseSpeed, TopSpeed, 2);

        // The first frame that slows the rival is the one the surge ended on.
        var last = TopSpeed;
        for (var i = 0; i < 60 && TopSpeed >= last; i++)
        {
            last = TopSpeed;
            Hold(1, 0.5f, 0f);
        }
        // The end is noticed on a frame, so it may come up to one frame after the ten seconds; the
        // last term absorbs rounding.
        Assert.InRange(Time.GameTime - start, 10f, 10f + TestWorld.Frame + 1e-3f);
        Hold(4f, 0.5f, 0f);
        Assert.Equal(_baseSpeed, TopSpeed, 2);
    }

    [Fact]
    public void A_surge_that_times_out_while_still_far_behind_starts_again()
    {
        RaceAfterTheBoost();
        Hold(9.9f, 0.5f, Behind);
        var lowest = float.MaxValue;
        // These frames straddle the ten-second mark. The gap alone asks for the tripled speed, so
        // a brief dip is the sign that one surge ended before the next began.
        for (var i = 0; i < 30; i++)
        {
            Hold(1, 0.5f, Behind);
            lowest = MathF.Min(lowest, TopSpeed);
        }
        Assert.True(lowest < 3f * _baseSpeed - 0.01f, "the surge never ended");
        Hold(3f, 0.5f, Behind);
        Assert.Equal(3f * _baseSpeed, TopSpeed, 2);
    }

    [Fact]
    public void The_start_boost_counts_from_each_rivals_own_first_frame()
    {
        RideFixture.State.ChangeGameState(GameState.Menu);
        _ride.Run(8.5f);
        _ride.Levels.SpawnAIBikes();
        var early = Rival;
        // The second spawn adds to the list, so index 3 is still a rival from the first spawn and
        // the last entry is a new one.
        var late = _ride.Levels.tempAiBikes[^1];
        _ride.Step();
        var lateStart = Time.GameTime;

        RideFixture.State.ChangeGameState(GameState.GamePlay);
        Hold(TestWorld.Frame, 0.5f, 0f, early, late);
        // Without the boost the smoothed speed is still climbing towards the base after one frame,
        // so it lies below it.
        Assert.True(early.pathMover!.maxSpeed < _baseSpeed, "the early rival kept its boost");
        Assert.Equal(6f * _baseSpeed, late.pathMover!.maxSpeed, 3);

        // Subtracting the time already spent brings the late rival to 7.9 seconds in total; the
        // next 0.2 carry it past eight.
        Hold(7.9f - (Time.GameTime - lateStart), 0.5f, 0f, late);
        Assert.Equal(6f * _baseSpeed, late.pathMover.maxSpeed, 3);
        Hold(0.2f, 0.5f, 0f, late);
        Assert.True(late.pathMover.maxSpeed < 6f * _baseSpeed - 0.01f, "the boost outlasted eight seconds");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_clock_keeps_the_rivals_values_finite_and_still(bool afterTheBoost)
    {
        if (afterTheBoost)
        {
            RaceAfterTheBoost();
            Hold(2f, 0.5f, Behind);
        }
        else
        {
            RideFixture.State.ChangeGameState(GameState.GamePlay);
        }
        Time.TimeScale = 0f;
        Hold(1, 0.5f, Behind);
        var (speed, acceleration) = (TopSpeed, Acceleration);
        // Hold zeroes the top speed before each frame, so equal values afterwards mean the rule
        // wrote the same result again with no time passing.
        Hold(10, 0.5f, Behind);
        _ride.Step(0f);
        Assert.True(float.IsFinite(TopSpeed) && float.IsFinite(Acceleration) && float.IsFinite(Rival.currentSpeed));
        Assert.Equal(speed, TopSpeed);
        Assert.Equal(acceleration, Acceleration);

        Time.TimeScale = 1f;
        Hold(4f, 0.5f, Behind);
        // Both cases are still inside their time limits: the surge is about 6 seconds old out of
        // ten, the boost about 4 out of eight. The boost also wins over the catch-up for a rival
        // this far behind.
        Assert.Equal((afterTheBoost ? 3f : 6f) * _baseSpeed, TopSpeed, 2);
    }

    [Fact]
    public void Rivals_measure_their_gap_to_a_replacement_player_bike()
    {
        RaceAfterTheBoost();
        Hold(4f, 0.5f, 0f);
        var old = _ride.Player;
        _ride.Levels.SpawnBike();
        Assert.NotSame(old, _ride.Player);
        // Still 120 ahead of where the old bike stood, but 80 behind the new one.
        Hold(4f, 0.6f, Behind);
        Assert.Equal(3f * _baseSpeed, TopSpeed, 2);
    }

    [Fact]
    public void After_the_players_nitro_the_smoothing_resumes_where_it_was()
    {
        RaceAfterTheBoost();
        Hold(3f, 0.5f, Behind);
        _ride.Data.gameData.nos = 1;
        _ride.Player.NOS();
        Hold(1, 0.5f, Behind);
        // Exact equality: during the nitro the base values are set outright, with no smoothing
        // towards them.
        Assert.Equal(_baseSpeed, TopSpeed);
        Assert.Equal(_baseAcceleration, Acceleration);

        for (var i = 0; i < 600 && _ride.Player.isNosActive; i++)
            Hold(1, 0.5f, Behind);
        Assert.False(_ride.Player.isNosActive);
        Hold(1, 0.5f, Behind);
        // One frame could not climb here from the base speed, so the smoothed value must have been
        // kept through the nitro.
        Assert.Equal(3f * _baseSpeed, TopSpeed, 1);
    }
}
