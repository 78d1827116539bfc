/*
 * Checks how UI panels play a clip forwards on a show and backwards on a hide, and which
 * callbacks, flags and poses result. Most panel tests go through Build, which spawns an animated
 * panel in a test world and adds logging entries, then Show or Hide, then a fixed stretch of
 * simulated time. Show and Hide store the current frame in _from, and the entries write letter and
 * relative frame into _calls, so timing is compared as text such as "A@7". The last two tests
 * instead drive components that react to their object being switched on and off.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;
using Engine.UI;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Animations;
using ThrottleRush.Content.UI;
using ThrottleRush.UIVelko;

namespace Game.Tests.UI;

public sealed class PanelTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly List<string> _calls = [];
    /// <summary>
    /// The entries read this when they run, not when they are built, so one panel can be timed
    /// through a show and then a hide, each counted from zero.
    /// </summary>
    private int _from;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Counts the calls to EnableVfx, which lets a test tell a show that took effect from one that
    /// was ignored.
    /// </summary>
    private sealed class Panel : Ui_Panel
    {
        public int Effects;

        protected override void EnableVfx() => Effects++;
    }

    /// <summary>A 0.4 s fade in whose event points lie at these times.</summary>
    private static AnimationClip Points(params float[] times)
    {
        var clip = new AnimationClip("Points").Alpha("", Interpolation.Linear, (0f, 0f), (0.4f, 1f));
        // The event carries only the method name, not an entry number. Which entry runs depends on
        // the panel's trigger_index, so the order of the points and the direction of play both
        // matter.
        foreach (var time in times)
            clip.Event(time, nameof(Ui_Panel.Animation_Trigger));
        return clip;
    }

    /// <summary>An animated panel whose entries A, B, … write down the frame they run in, counted from the last show or hide.</summary>
    private Panel Build(AnimationClip clip, AnimatorUpdateMode mode, params int[] delays) => Build(clip, mode, null, delays);

    private Panel Build(AnimationClip clip, AnimatorUpdateMode mode, Action<Panel>? setUp, params int[] delays)
    {
        using (_world.Engine.World.BeginBuild())
        {
            var panel = GameTestWorld.Spawn<Panel>("Panel");
            PanelClips.Animate(panel, clip, mode);
            // Runs after Animate so that a test can override the animated set-up, for example by
            // clearing the controller, and still inside the build scope.
            setUp?.Invoke(panel);
            for (var i = 0; i < delays.Length; i++)
            {
                var entry = new ThrottleRush.UIVelko.Events { frames_delay = delays[i] };
                // Declared inside the loop so each listener captures its own letter. Capturing i
                // instead would give all of them its final value.
                var name = (char)('A' + i);
                entry.fun_evnt.AddListener(() => _calls.Add($"{name}@{Time.FrameCount - _from}"));
                panel._Events.Add(entry);
            }
            return panel;
        }
    }

    private void Show(Ui_Panel panel)
    {
        // Taken before Enable, so the first step after the call counts as frame 1.
        _from = Time.FrameCount;
        panel.Enable(false);
    }

    private void Hide(Ui_Panel panel)
    {
        _from = Time.FrameCount;
        panel.Disable(false);
    }

    // Points at 0.105 s and 0.305 s of 0.4: forwards they are crossed in frames 7 and 19, backwards in 6 and 18;
    // a delay of 3 runs at the end of the second frame after the crossing one.
    [Theory]
    [InlineData(true, 2, "A@7", "B@21")]
    [InlineData(false, -1, "B@8", "A@18")]
    public void Event_points_run_first_to_last_on_a_show_and_last_to_first_on_a_hide_after_their_delays(
        bool show, int index, string first, string second)
    {
        var panel = Build(Points(0.105f, 0.305f), AnimatorUpdateMode.GameTime, 0, 3);
        Show(panel);
        // A hide needs a panel that is fully shown. 0.5 s outlasts the 0.4 s clip and the delayed
        // entry, and the log is then cleared so that only the hide's calls are compared.
        if (!show)
        {
            _world.Run(0.5f);
            _calls.Clear();
            Hide(panel);
        }

        _world.Run(0.5f);

        Assert.Equal([first, second], _calls);
        // The index moves one past the entry that ran last: with two entries it ends at 2 after a
        // show and at -1 after a hide.
        Assert.Equal(index, panel.trigger_index);
    }

    [Theory]
    [InlineData("hidden", 1, -1)]
    [InlineData("deactivated", 0, 0)]
    [InlineData("destroyed", 0, 0)]
    public void A_delayed_point_runs_after_a_hide_but_not_once_the_panel_object_is_off_or_gone(string what, int runs, int index)
    {
        var panel = Build(Points(0.105f), AnimatorUpdateMode.GameTime, 3);
        Show(panel);
        // The point at 0.105 s is crossed in frame 7, but its delay of 3 holds the entry back
        // until frame 9. Stopping here leaves the call pending, which the empty log confirms.
        _world.Steps(7);
        Assert.Empty(_calls);

        switch (what)
        {
            case "hidden":
                // A hide points the index at the last entry, here 0, so the pending call still
                // finds entry A and then moves the index down to -1.
                panel.Disable(false);
                break;
            case "deactivated":
                panel.GameObject.SetActive(false);
                break;
            default:
                EngineObject.Destroy(panel.GameObject);
                break;
        }
        // Long enough for the pending call to come due. With the object off or destroyed it does
        // not run, and the index keeps the 0 it had from the show.
        _world.Run(0.5f);

        Assert.Equal(runs, _calls.Count);
        Assert.Equal(index, panel.trigger_index);
    }

    [Fact]
    public void A_delayed_point_that_comes_due_past_the_last_entry_is_skipped()
    {
        using var log = Log.Capture();
        // Both points are crossed (frames 7 and 8) before the one entry's delay of 2 ends.
        var panel = Build(Points(0.105f, 0.12f), AnimatorUpdateMode.GameTime, 2);
        Show(panel);

        _world.Run(0.5f);

        // The first point runs A in frame 8 and moves the index to 1. The second comes due after
        // that, when there is no entry 1, so it must neither run A again nor log an error.
        Assert.Equal(["A@8"], _calls);
        Assert.Equal(1, panel.trigger_index);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void With_no_entries_a_hide_leaves_the_index_below_the_first_and_no_point_fires()
    {
        using var log = Log.Capture();
        var panel = Build(Points(0.105f, 0.305f), AnimatorUpdateMode.GameTime);
        Show(panel);
        _world.Run(0.5f);
        Hide(panel);

        // Read before any step: a hide sets the index to the entry count minus one, which is -1
        // for an empty list. The run that follows takes the clip back over both points with that
        // index.
        Assert.Equal(-1, panel.trigger_index);
        _world.Run(0.5f);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.RealTime, 0.6f, 1)]
    [InlineData(AnimatorUpdateMode.GameTime, 0f, 0)]
    public void A_real_time_panel_animates_and_runs_its_points_while_the_game_clock_is_stopped(
        AnimatorUpdateMode mode, float alpha, int runs)
    {
        var panel = Build(PanelClips.FadeIn(), mode, 1);
        var group = panel.GetComponent<CanvasGroup>()!;
        // Stops game time only after the panel is built. The RealTime case must still advance,
        // while the GameTime case stays at its start pose with alpha 0.
        Time.TimeScale = 0f;
        Show(panel);

        _world.Run(0.15f);
        Assert.Equal(alpha, group.Alpha, 2);

        _world.Run(0.5f);
        Assert.Equal(runs, _calls.Count);
    }

    // The start pose of each clip: anchored position, alpha, scale and turn about Z.
    [Theory]
    [InlineData("FadeIn", false, 0f, 0f, 0f, 1f, 0f)]
    [InlineData("SlideInFromBottom", true, 0f, -1920f, 1f, 1f, 0f)]
    [InlineData("SlideInFromTop", false, 0f, 1920f, 1f, 1f, 0f)]
    [InlineData("SlideInFromLeft", true, -1080f, 0f, 1f, 1f, 0f)]
    [InlineData("SlideInFromRight", false, 1080f, 0f, 1f, 1f, 0f)]
    [InlineData("PopIn", true, 0f, 0f, 0f, 0.6f, -8f)]
    public void A_panel_clip_shows_at_its_place_and_played_back_from_its_end_comes_to_its_start_pose(
        string name, bool deactivates, float x, float y, float alpha, float scale, float turn)
    {
        // The names stand in for the clips because attribute arguments must be constants. The
        // deactivates values alternate between rows, so both outcomes of the final ActiveSelf
        // check are covered.
        var clip = name switch
        {
            "FadeIn" => PanelClips.FadeIn(deactivates),
            "SlideInFromBottom" => PanelClips.SlideInFromBottom(deactivates),
            "SlideInFromTop" => PanelClips.SlideInFromTop(deactivates),
            "SlideInFromLeft" => PanelClips.SlideInFromLeft(deactivates),
            "SlideInFromRight" => PanelClips.SlideInFromRight(deactivates),
            _ => PanelClips.PopIn(deactivates),
        };
        var panel = Build(clip, AnimatorUpdateMode.GameTime);
        var rect = panel.GetComponent<RectTransform>()!;
        var group = panel.GetComponent<CanvasGroup>()!;

        Show(panel);
        _world.Run(0.5f);
        AssertPose(panel, rect, group, 0f, 0f, 1f, 1f, 0f);
        // Once the show has ended the animator is off, so the hide below also proves that it is
        // switched on again for playing back.
        Assert.False(panel.controller!.Enabled);

        Hide(panel);
        _world.Run(0.5f);
        AssertPose(panel, rect, group, x, y, alpha, scale, turn);
        Assert.Equal(!deactivates, panel.GameObject.ActiveSelf);
    }

    private static void AssertPose(Ui_Panel panel, RectTransform rect, CanvasGroup group, float x, float y, float alpha, float scale, float turn)
    {
        // Position may be off by half a unit and alpha is compared to three decimals, but scale
        // must match exactly.
        Assert.Equal(x, rect.AnchoredPosition.X, 0.5f);
        Assert.Equal(y, rect.AnchoredPosition.Y, 0.5f);
        Assert.Equal(alpha, group.Alpha, 3);
        Assert.Equal(new Vector3(scale, scale, 1f), panel.Transform.LocalScale);
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared: it is 1 when the turns agree, whichever sign the animation produced.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(Euler.FromDegrees(0f, 0f, turn), panel.Transform.LocalRotation)), 4);
    }

    [Fact]
    public void A_shown_panel_replays_only_when_forced()
    {
        var panel = Build(Points(0.105f), AnimatorUpdateMode.GameTime, 0);
        Show(panel);
        _world.Run(0.5f);

        panel.Enable(false);
        _world.Step();
        // The unforced Enable changed nothing: still one call, index 1 and one effect. The
        // normalized time above 1 shows that the clip was not restarted either.
        Assert.Equal((1, 1, 1), (_calls.Count, panel.trigger_index, panel.Effects));
        Assert.True(panel.controller!.GetCurrentStateInfo(0).NormalizedTime > 1f);

        panel.Enable(true);
        // A forced show resets the index and fires the effect within the call itself. The clip's
        // restart is checked one step later, when 1/60 s of a 0.4 s clip is about 0.04.
        Assert.Equal((0, 2), (panel.trigger_index, panel.Effects));
        _world.Step();
        Assert.True(panel.controller.GetCurrentStateInfo(0).NormalizedTime < 0.1f);
        _world.Run(0.5f);
        Assert.Equal(2, _calls.Count);
    }

    [Theory]
    [InlineData("not animated")]
    [InlineData("no animator")]
    [InlineData("stops")]
    public void A_panel_that_does_not_play_back_only_switches_its_flag_and_keeps_its_pose(string kind)
    {
        var panel = Build(Points(), AnimatorUpdateMode.GameTime, p =>
        {
            // Each kind breaks one condition for playing back and leaves the other two met: the
            // Animated flag, the controller reference or playInReverse.
            p.Animated = kind != "not animated";
            p.playInReverse = kind != "stops";
            if (kind == "no animator")
                p.controller = null;
        });
        // Fetched from the object because the "no animator" case clears the panel's own reference
        // while the component stays in place.
        var animator = panel.GetComponent<Animator>()!;
        var group = panel.GetComponent<CanvasGroup>()!;
        panel.Disable(false);
        Assert.False(animator.Enabled);

        Show(panel);
        _world.Run(0.5f);
        Assert.True(panel.isActive);
        Assert.Equal(1, panel.Effects);
        // Only the "stops" kind plays its clip on a show. Points() has no events here, so nothing
        // turns the animator off when the fade ends.
        Assert.Equal(kind == "stops", animator.Enabled);

        Hide(panel);
        _world.Run(0.5f);
        Assert.False(panel.isActive);
        Assert.False(animator.Enabled);
        // Playing back would have brought alpha down to 0. It stays at 1 because the hide leaves
        // the pose alone.
        Assert.Equal(1f, group.Alpha);
        Assert.True(panel.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Disable_Gameobject", false, false, true)]
    [InlineData("Disable_Gameobject", true, false, false)]
    [InlineData("Disable_Gameobject", false, true, false)]
    [InlineData("Disable_Controller", true, false, true)]
    [InlineData("Disable_Controller", false, false, false)]
    [InlineData("Disable_Controller", true, true, false)]
    public void A_clean_up_target_acts_two_frame_ends_later_only_on_a_panel_in_the_right_state_without_autostart(
        string target, bool shown, bool autostart, bool acts)
    {
        var panel = Build(Points(), AnimatorUpdateMode.GameTime, p => p.autostart = autostart);
        var animator = panel.controller!;
        // The state is set directly rather than through Enable or Disable, so no clip plays and
        // only the clean-up call can change anything. Disable_Gameobject needs a hidden panel,
        // Disable_Controller a shown one.
        panel.isActive = shown;
        animator.Enabled = true;

        if (target == "Disable_Gameobject")
            panel.Disable_Gameobject();
        else
            panel.Disable_Controller();
        _world.Step();
        Assert.True(panel.GameObject.ActiveSelf && animator.Enabled);
        _world.Step();

        // The first check sees a change to either the object or the animator. The second ties it
        // to the target: Disable_Controller must leave the object active.
        Assert.Equal(acts, !(panel.GameObject.ActiveSelf && animator.Enabled));
        Assert.Equal(acts && target == "Disable_Gameobject", !panel.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, "Second")]
    [InlineData(true, false, "Points")]
    [InlineData(false, true, "Points")]
    public void The_second_clip_replaces_the_first_when_chosen_and_set(bool chosen, bool set, string played)
    {
        var panel = Build(Points(), AnimatorUpdateMode.GameTime, p =>
        {
            p.isSecondClip = chosen;
            p.SecondClip = set ? new AnimationClip("Second").Alpha("", Interpolation.Linear, (0f, 0f), (0.4f, 1f)) : null;
            // The panel plays a state by name, so the controller needs one called "Second" as well
            // as the clip itself.
            if (set)
                p.controller!.Controller!.BaseLayer.AddState("Second", p.SecondClip!);
        });

        Show(panel);
        _world.Step();

        Assert.Equal(played, panel.Clip!.Name);
        Assert.Equal(played, panel.controller!.GetCurrentStateInfo(0).Name);
    }

    [Fact]
    public void A_generic_panel_shows_when_its_object_is_enabled_and_hides_when_disabled()
    {
        GenericAnimations panel;
        using (_world.Engine.World.BeginBuild())
        {
            panel = GameTestWorld.Spawn<GenericAnimations>("Badge");
            PanelClips.Animate(panel, PanelClips.PopIn());
        }
        // No Enable call is made: the object becoming enabled starts the clip, which was assigned
        // inside the build scope.
        _world.Run(0.5f);
        Assert.True(panel.isActive);
        Assert.Equal(1f, panel.GetComponent<CanvasGroup>()!.Alpha);

        panel.GameObject.SetActive(false);
        Assert.False(panel.isActive);
        // Checked without a step, so switching the object off must set the flag and the reversed
        // speed immediately.
        Assert.Equal(-1f, panel.controller!.GetFloat(PanelClips.Speed));
    }

    [Fact]
    public void The_clip_player_plays_forwards_on_enable_and_back_on_disable_and_warns_without_an_animator()
    {
        var clip = PanelClips.FadeIn();
        GenericAnimPlayer player, bare;
        using var log = Log.Capture();
        using (_world.Engine.World.BeginBuild())
        {
            player = GameTestWorld.Spawn<GenericAnimPlayer>("Shine");
            player.GameObject.AddComponent<CanvasGroup>();
            player.GameObject.AddComponent<Animator>().Controller = PanelClips.ControllerFor(clip);
            player.clip = clip;
            player.playInReverse = true;
            bare = GameTestWorld.Spawn<GenericAnimPlayer>("Bare");
            bare.clip = clip;
        }
        _world.Run(0.5f);
        Assert.Equal(1f, player.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(1f, player.Animator!.Speed);

        player.GameObject.SetActive(false);
        bare.GameObject.SetActive(false);
        Assert.Equal(-1f, player.Animator.Speed);
        // Playing back begins at the clip's end, normalized time 1, and no step has yet moved it.
        Assert.Equal(1f, player.Animator.GetCurrentStateInfo(0).NormalizedTime);
        // The bare player has a clip but no Animator, so the two warnings are one for its enable
        // and one for its disable.
        Assert.Equal(2, log.Lines.Count(l => l.Contains("Animator or animation clip name not set.", StringComparison.Ordinal)));
    }
}
