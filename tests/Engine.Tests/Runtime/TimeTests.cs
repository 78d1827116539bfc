/*
 * Checks how the clock turns frame lengths into game time, real time and fixed steps. Game time is
 * scaled and capped per frame, and whole steps of 0.02 s are taken from it with the rest carried
 * over; real time is neither scaled nor capped. A probe component counts its callbacks and samples
 * the clock from inside them.
 */
using Engine.Objects;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Runtime;

public class TimeTests
{
    [Theory]
    [InlineData(1f / 60f, 60, 1f, 50, 1f)]
    [InlineData(0.02f, 10, 1f, 10, 0.2f)]
    [InlineData(1f, 1, 1f, 16, 1f / 3f)]
    [InlineData(1f, 3, 1f, 50, 1f)]
    [InlineData(1f / 60f, 60, 0.5f, 25, 0.5f)]
    [InlineData(1f / 60f, 60, 0f, 0, 0f)]
    public void Fixed_steps_come_from_accumulated_game_time_capped_per_frame(
        float frame, int frames, float timeScale, int expectedFixedSteps, float expectedGameTime)
    {
        using var world = new TestWorld();
        var probe = new GameObject("probe").AddComponent<FixedProbe>();
        Time.TimeScale = timeScale;

        // A frame of 1 s adds only 1/3 s of game time, which holds 16 whole steps (0.32 s). Three
        // such frames add up to 1 s and 50 steps, since the remainders carry over.
        world.Steps(frames, frame);

        Assert.Equal(expectedFixedSteps, probe.Steps);
        Assert.Equal(expectedGameTime, Time.GameTime, 1e-4f);
        Assert.Equal(frame * frames, Time.RealTime, 1e-4f);
        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void Frames_of_a_sixtieth_take_a_fixed_step_whenever_a_whole_one_is_due_and_never_two()
    {
        using var world = new TestWorld();
        var probe = new GameObject("probe").AddComponent<FixedProbe>();

        // A frame of 0.0167 s is shorter than a step, so at most one falls due: none in frame 1,
        // one in frame 2 (0.033 s), five in all by frame 6 (0.1 s).
        for (var frame = 1; frame <= 120; frame++)
        {
            world.Step(1f / 60f);
            // Whole fixed steps in the game time so far (a hair of slack for float sums).
            Assert.Equal((int)Math.Floor(frame / 60.0 / 0.02 + 1e-4), probe.Steps);
        }
    }

    [Fact]
    public void Inside_a_fixed_step_the_delta_is_the_fixed_step_and_the_time_is_the_fixed_time()
    {
        using var world = new TestWorld();
        var probe = new GameObject("probe").AddComponent<FixedProbe>();

        world.Step(0.05f);

        Assert.Equal([0.02f, 0.02f], probe.Deltas);
        // Within a fixed step GameTime reads that step's own time, not the 0.05 s the frame ends
        // at.
        Assert.Equal([0.02f, 0.04f], probe.Times.Select(t => MathF.Round(t, 5)));
        Assert.All(probe.InFixedStep, Assert.True);
        // Once the frame is over, the flag is down and the delta is the frame's again.
        Assert.False(Time.InFixedStep);
        Assert.Equal(0.05f, Time.DeltaTime, 1e-6f);
    }

    [Fact]
    public void A_stopped_clock_keeps_frames_and_real_time_running()
    {
        using var world = new TestWorld();
        var probe = new GameObject("probe").AddComponent<FixedProbe>();
        world.Run(0.5f);
        var gameTime = Time.GameTime;
        var fixedSteps = probe.Steps;

        Time.TimeScale = 0f;
        world.Run(1f);

        Assert.Equal(gameTime, Time.GameTime);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(fixedSteps, probe.Steps);
        // 30 frames in the first half second and 60 in the stopped second: Update goes on although
        // the fixed steps do not.
        Assert.Equal(90, probe.Updates);
        Assert.Equal(1.5f, Time.RealTime, 1e-4f);
    }

    /// <summary>
    /// Samples the clock inside FixedUpdate, because its readings there differ from those seen
    /// after the step.
    /// </summary>
    private sealed class FixedProbe : Component
    {
        public int Steps { get; private set; }
        public int Updates { get; private set; }
        public List<float> Deltas { get; } = [];
        public List<float> Times { get; } = [];
        public List<bool> InFixedStep { get; } = [];

        protected override void FixedUpdate()
        {
            Steps++;
            Deltas.Add(Time.DeltaTime);
            Times.Add(Time.GameTime);
            InFixedStep.Add(Time.InFixedStep);
        }

        protected override void Update() => Updates++;
    }
}
