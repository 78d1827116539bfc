/*
 * Drives an animator on a humanoid of boxes through simulated time and checks which state it
 * reports and what its bones do. The constructor builds a controller with three states, and a test
 * may extend it before first using the animator. Each test then sets parameters or calls Play,
 * lets the world run, and reads the state info, a bone's rotation, or the entries and event calls
 * written down. The world and the rig are never handed to each other, yet stepping the world is
 * what advances the rig.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

/// <summary>
/// xUnit makes a new instance for each test case, so a test may change the shared states and
/// transitions without affecting the next.
/// </summary>
public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly AnimatorController _controller = new();
    private readonly AnimatorState _idle;
    private readonly AnimatorState _lean;
    private readonly AnimatorState _nod;
    private readonly Entries _entries = new();
    private readonly HumanoidRig _rig;

    // Idle holds the spine upright for 2 s; Lean bends it 30° about Z for 1 s; Nod tips the head 40° about X
    // over 1 s, once, calling at 0.2 s and 0.8 s.
    public AnimatorTests()
    {
        _controller.AddBool("LeftTurn").AddBool("RightTurn").AddFloat("Speed", 1f).AddFloat("Steer").AddTrigger("Wave");
        var layer = _controller.BaseLayer;
        // Nothing names a starting state; the tests rely on the animator beginning in Idle, the
        // first one added.
        _idle = layer.AddState("Idle", Hold("Idle", 0f, 2f, WrapMode.Loop));
        _lean = layer.AddState("Lean", Hold("Lean", 30f, 1f, WrapMode.Loop));
        _nod = layer.AddState("Nod", new AnimationClip("Nod")
            .Rotation("Hips/Spine/Chest/Neck/Head", Interpolation.Linear,
                (0f, Quaternion.Identity), (1f, Euler.FromDegrees(40, 0, 0)))
            .Event(new AnimationEvent(0.2f, "Say") { StringParameter = "early" })
            .Event(new AnimationEvent(0.8f, "Say") { StringParameter = "late" }));
        _idle.AddTransition(_lean, fadeSeconds: 0.2f).When("LeftTurn");
        _lean.AddTransition(_idle, fadeSeconds: 0.2f).When("LeftTurn", false);
        _idle.AddBehaviour(_entries);
        _lean.AddBehaviour(_entries);
        _nod.AddBehaviour(_entries);
        // The animator binds its controller on first use, so tests may still add to it before then.
        _rig = new HumanoidRig(_controller);
        _rig.Root.AddComponent<EventLog>();
    }

    public void Dispose() => _world.Dispose();

    private Animator Animator => _rig.Animator;

    /// <summary>
    /// An angle alone, without its axis, so tests that care which way a bone turns compare the
    /// rotation itself.
    /// </summary>
    private float SpineLean => Near.AngleBetween(Quaternion.Identity, _rig[HumanBodyBones.Spine].LocalRotation);

    /// <summary>A clip holding the spine bent about Z.</summary>
    private static AnimationClip Hold(string name, float degrees, float length, WrapMode mode) => new AnimationClip(name, mode)
        .Rotation("Hips/Spine", Interpolation.Linear, (0f, Euler.FromDegrees(0, 0, degrees)), (length, Euler.FromDegrees(0, 0, degrees)));

    [Fact]
    public void A_bool_transition_fades_from_one_state_to_the_next_and_back()
    {
        _world.Run(0.5f);
        Assert.Equal("Idle", Animator.GetCurrentStateInfo(0).Name);

        Animator.SetBool("LeftTurn", true);
        _world.Step();
        Assert.True(Animator.IsInTransition(0));
        Assert.Equal("Idle", Animator.GetCurrentStateInfo(0).Name);
        Assert.Equal("Lean", Animator.GetNextStateInfo(0).Name);

        // 0.1 s is about half of the 0.2 s fade, so the spine is near 15°, with room for the step
        // that began the fade.
        _world.Run(0.1f);
        Assert.InRange(SpineLean, 12f, 18f);

        _world.Run(0.15f);
        Assert.False(Animator.IsInTransition(0));
        Assert.Equal("Lean", Animator.GetCurrentStateInfo(0).Name);
        Assert.Equal(30f, SpineLean, 2);

        Animator.SetBool("LeftTurn", false);
        _world.Run(0.3f);
        Assert.Equal("Idle", Animator.GetCurrentStateInfo(0).Name);
        Assert.Equal(0f, SpineLean, 2);
    }

    /// <summary>
    /// Idle is 2 s long, so the expected value is start + animator speed × parameter × seconds / 2;
    /// the last row gives 1 - 0.5 × 1 / 2 = 0.75. The fourth row ends at 1.5 because normalised
    /// time in a looping state counts on through the passes instead of folding back to 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 1f, 0.5f)]
    [InlineData(0.5f, 1f, 0f, 1f, 0.25f)]
    [InlineData(1f, 2f, 0f, 0.5f, 0.5f)]
    [InlineData(1f, 1f, 0f, 3f, 1.5f)]
    [InlineData(-1f, 1f, 1f, 0.5f, 0.75f)]
    [InlineData(1f, -0.5f, 1f, 1f, 0.75f)]
    public void Normalised_time_moves_with_the_animator_and_state_speeds_and_backwards_below_zero(
        float animatorSpeed, float speedParameter, float start, float seconds, float expected)
    {
        _idle.SpeedParameter = "Speed";
        Animator.Speed = animatorSpeed;
        Animator.SetFloat("Speed", speedParameter);
        Animator.Play("Idle", 0, start);

        _world.Run(seconds);

        var info = Animator.GetCurrentStateInfo(0);
        Assert.Equal(expected, info.NormalizedTime, 3);
        Assert.Equal(2f, info.Length);
        Assert.True(info.Loop);
        Assert.Equal(animatorSpeed * speedParameter, info.Speed);
    }

    [Fact]
    public void Play_jumps_to_a_state_at_a_normalised_time_at_once_and_ends_a_fade()
    {
        Animator.SetBool("LeftTurn", true);
        _world.Step();
        Assert.True(Animator.IsInTransition(0));

        Animator.Play("Nod", 0, 0.5f);

        var info = Animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("Nod"));
        Assert.Equal(0.5f, info.NormalizedTime);
        Assert.False(Animator.IsInTransition(0));
        // Play has already moved the state before any step; a step of zero length then writes the
        // pose without moving time on, so the head is at half of Nod's 40°.
        _world.Step(0f);
        Near.Equal(Euler.FromDegrees(20, 0, 0), _rig[HumanBodyBones.Head].LocalRotation, 0.1f);
        // Parts the new state does not animate go back to the rest pose.
        Assert.Equal(0f, SpineLean, 2);
    }

    [Fact]
    public void A_clip_played_once_holds_its_end_while_normalised_time_runs_on()
    {
        Animator.Play("Nod");
        _world.Run(1.5f);

        Assert.Equal(1.5f, Animator.GetCurrentStateInfo(0).NormalizedTime, 2);
        Near.Equal(Euler.FromDegrees(40, 0, 0), _rig[HumanBodyBones.Head].LocalRotation, 0.01f);
    }

    /// <summary>
    /// Played backwards from 1, time falls past 0.8 before 0.2, so "late" comes first. The 1.2 s
    /// run goes beyond the clip's end either way, and neither event may fire twice.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, "early", "late")]
    [InlineData(-1f, 1f, "late", "early")]
    public void Events_fire_in_the_order_played_forwards_or_backwards(float speed, float start, string first, string second)
    {
        _nod.SpeedParameter = "Speed";
        Animator.SetFloat("Speed", speed);
        Animator.Play("Nod", 0, start);

        _world.Run(1.2f);

        Assert.Equal([$"Say {first}", $"Say {second}"], _rig.Root.GetComponent<EventLog>()!.Calls);
    }

    [Fact]
    public void A_state_behaviour_is_told_once_per_entry()
    {
        _world.Run(0.5f);
        Assert.Equal(["Idle@0"], _entries.Take());

        // Two Play calls with no step between them count as one entry, reported at the start time
        // asked for and not at the time the step then reaches.
        Animator.Play("Nod", 0, 0.25f);
        Animator.Play("Nod", 0, 0.25f);
        _world.Run(0.5f);
        Assert.Equal(["Nod@0.25"], _entries.Take());

        // Lean is told once, although it is first faded in as the next state and then becomes the
        // current one.
        Animator.Play("Idle");
        Animator.SetBool("LeftTurn", true);
        _world.Run(1f);
        Assert.Equal(["Idle@0", "Lean@0"], _entries.Take());
    }

    [Fact]
    public void A_behaviour_that_clears_a_bool_on_entry_lets_the_state_leave_again()
    {
        _controller.BaseLayer.AddState("Right", Hold("Right", -30f, 1f, WrapMode.Loop))
            .AddBehaviour(new ClearOnEntry("RightTurn"))
            .AddTransition(_idle, 0f).When("RightTurn", false);
        _idle.AddTransition(_controller.BaseLayer.FindState("Right")!, 0f).When("RightTurn");
        _world.Step();

        // One step takes the transition and runs the entry behaviour, which clears the bool. That
        // opens the way back to Idle, but it is taken only in the following step, so Right can be
        // seen in between.
        Animator.SetBool("RightTurn", true);
        _world.Step();
        Assert.Equal("Right", Animator.GetCurrentStateInfo(0).Name);
        Assert.False(Animator.GetBool("RightTurn"));

        _world.Step();
        Assert.Equal("Idle", Animator.GetCurrentStateInfo(0).Name);
    }

    [Fact]
    public void A_trigger_is_used_up_by_the_transition_it_lets_through_and_an_exit_time_leads_on()
    {
        _idle.AddTransition(_nod, 0f).When("Wave");
        _nod.AddTransition(_idle, 0f).AfterExitTime(1f);
        _world.Step();

        Animator.SetTrigger("Wave");
        _world.Step();
        Assert.Equal("Nod", Animator.GetCurrentStateInfo(0).Name);

        _world.Run(0.9f);
        Assert.Equal("Nod", Animator.GetCurrentStateInfo(0).Name);
        _world.Run(0.15f);
        Assert.Equal("Idle", Animator.GetCurrentStateInfo(0).Name);
        // Had the trigger stayed set, Idle would have gone straight back to Nod, which lasts 1 s
        // and would still be playing 0.5 s later.
        _world.Run(0.5f);
        Assert.Equal("Idle", Animator.GetCurrentStateInfo(0).Name);
    }

    [Fact]
    public void An_exit_time_below_one_in_a_repeating_state_leads_on_in_the_pass_it_is_reached()
    {
        _lean.AddTransition(_nod, 0f).AfterExitTime(0.5f).When("RightTurn");
        // Starting at 0.6 puts this pass beyond the exit time of 0.5. The first half second leads
        // to 1.1 without crossing it, the second to 1.6, past the next crossing at 1.5.
        Animator.Play("Lean", 0, 0.6f);
        // LeftTurn has to be true here, or the transition back to Idle would take Lean away first.
        Animator.SetBool("LeftTurn", true);
        Animator.SetBool("RightTurn", true);

        _world.Run(0.5f);
        Assert.Equal("Lean", Animator.GetCurrentStateInfo(0).Name);
        _world.Run(0.5f);
        Assert.Equal("Nod", Animator.GetCurrentStateInfo(0).Name);
    }

    /// <summary>
    /// The blend runs from -30° at -1 to 30° at 1, so 0.5 lies three quarters along: -30 + 0.75 ×
    /// 60 = 15. A steer of 2 is outside the range and gets the nearer clip whole.
    /// </summary>
    [Theory]
    [InlineData(-1f, -30f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 15f)]
    [InlineData(2f, 30f)]
    public void A_blend_mixes_two_clips_by_a_float(float steer, float degrees)
    {
        _controller.BaseLayer.AddState("Steer", new ClipBlend(
            Hold("Left", -30f, 1f, WrapMode.Loop), Hold("Right", 30f, 1f, WrapMode.Loop), "Steer", -1f, 1f));
        Animator.SetFloat("Steer", steer);
        Animator.Play("Steer");

        _world.Step();

        Near.Equal(Euler.FromDegrees(0, 0, degrees), _rig[HumanBodyBones.Spine].LocalRotation, 0.5f);
    }

    [Fact]
    public void A_layer_covers_only_what_it_animates_at_its_weight()
    {
        var upper = _controller.AddLayer("Upper", 0.5f);
        upper.AddState("Look", new AnimationClip("Look", WrapMode.Loop)
            .Rotation("Hips/Spine/Chest/Neck/Head", Interpolation.Linear, (0f, Euler.FromDegrees(0, 60, 0)), (1f, Euler.FromDegrees(0, 60, 0))));
        Animator.Play("Lean");

        // Lean leaves the head alone, so Look's 60° at weight 0.5 mixes with the rest pose and
        // gives 30°. Look has no spine curve, so the base layer's lean comes through undiminished.
        _world.Step();
        Near.Equal(Euler.FromDegrees(0, 30, 0), _rig[HumanBodyBones.Head].LocalRotation, 0.1f);
        Assert.Equal(30f, SpineLean, 1);

        Animator.SetLayerWeight(1, 1f);
        _world.Step();
        Near.Equal(Euler.FromDegrees(0, 60, 0), _rig[HumanBodyBones.Head].LocalRotation, 0.1f);
    }

    [Fact]
    public void A_missing_parameter_or_state_is_logged_once_and_changes_nothing()
    {
        using var log = Log.Capture();
        for (var i = 0; i < 3; i++)
        {
            // Three different mistakes: an unknown parameter, a bool set as a float, and an
            // unknown state. The nine calls leave three log lines, one for each mistake.
            Animator.SetFloat("Missing", 1f);
            Animator.SetFloat("LeftTurn", 1f);
            Animator.Play("Nowhere");
        }

        Assert.Equal(3, log.Lines.Count);
        Assert.False(Animator.GetBool("LeftTurn"));
        Assert.Equal("Idle", Animator.GetCurrentStateInfo(0).Name);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.GameTime, 0f)]
    [InlineData(AnimatorUpdateMode.RealTime, 0.25f)]
    public void A_real_time_animator_runs_while_the_game_clock_is_stopped(AnimatorUpdateMode mode, float expected)
    {
        Animator.UpdateMode = mode;
        Time.TimeScale = 0f;

        _world.Run(0.5f);

        Assert.Equal(expected, Animator.GetCurrentStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void A_disabled_animator_keeps_its_pose_and_state()
    {
        Animator.Play("Nod");
        _world.Run(0.5f);
        Animator.Enabled = false;
        // Turned back by hand, so that a write by the disabled animator would show.
        _rig[HumanBodyBones.Head].LocalRotation = Quaternion.Identity;
        _world.Run(0.5f);

        Assert.Equal(Quaternion.Identity, _rig[HumanBodyBones.Head].LocalRotation);
        Assert.Equal(0.5f, Animator.GetCurrentStateInfo(0).NormalizedTime, 2);

        // Time resumes from 0.5, where it stopped: one more step of about 1/60 s gives 0.517 × 40°
        // ≈ 20.7°. Had it run on while disabled, the head would be at 40°.
        Animator.Enabled = true;
        _world.Step();
        Assert.True(Animator.GetCurrentStateInfo(0).NormalizedTime > 0.5f);
        Near.Equal(Euler.FromDegrees(20.7f, 0, 0), _rig[HumanBodyBones.Head].LocalRotation, 0.1f);
    }

    /// <summary>Writes down each entry as "state@normalised time".</summary>
    private sealed class Entries : StateBehaviour
    {
        private readonly List<string> _entries = [];

        /// <summary>
        /// Hands over the entries since the last call and empties the list, so each assertion sees
        /// only what its own steps caused.
        /// </summary>
        public string[] Take()
        {
            var taken = _entries.ToArray();
            _entries.Clear();
            return taken;
        }

        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            _entries.Add($"{stateInfo.Name}@{stateInfo.NormalizedTime}");
    }

    private sealed class ClearOnEntry(string parameter) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            animator.SetBool(parameter, false);
    }
}
