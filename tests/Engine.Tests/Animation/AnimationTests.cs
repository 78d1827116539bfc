/*
 * Exercises the Animation component on a small gate whose child bar is moved by clips: autoplay,
 * play by name, stop, wrap modes, events, part paths and the game clock. The constructor builds
 * the gate, bar and event log; a test then attaches a clip through AddAnimation, advances the
 * world and compares local poses or logged calls. Expected heights follow from Raise, which lifts
 * the bar 2 units in one second, so the height is twice the time played.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

using Animation = Engine.Animation.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly GameObject _gate = new("Gate");
    private readonly Transform _bar;
    private readonly EventLog _events;

    // A gate whose bar rises 2 units over one second.
    public AnimationTests()
    {
        _bar = new GameObject("Bar").Transform;
        _bar.SetParent(_gate.Transform, worldPositionStays: false);
        _events = _gate.AddComponent<EventLog>();
    }

    public void Dispose() => _world.Dispose();

    private static AnimationClip Raise(WrapMode mode = WrapMode.Once) => new AnimationClip("Raise", mode)
        .Position("Bar", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(0, 2, 0)));

    private Animation AddAnimation(AnimationClip? clip, bool playAutomatically = true)
    {
        // Set up while inactive, as a template would be, so enabling comes last.
        _gate.SetActive(false);
        var animation = _gate.AddComponent<Animation>();
        animation.PlayAutomatically = playAutomatically;
        animation.Clip = clip;
        _gate.SetActive(true);
        return animation;
    }

    [Fact]
    public void The_default_clip_plays_when_enabled_and_a_clip_played_once_stops_at_its_end_pose()
    {
        var animation = AddAnimation(Raise());

        _world.Run(0.5f);
        Assert.True(animation.IsPlaying);
        Near.Equal(new Vector3(0, 1, 0), _bar.LocalPosition, 1e-3f);

        // The two runs make 1.1 s, just past the one-second clip, so the pose is checked after
        // playback has stopped.
        _world.Run(0.6f);
        Assert.False(animation.IsPlaying);
        Near.Equal(new Vector3(0, 2, 0), _bar.LocalPosition);
    }

    [Fact]
    public void Without_play_automatically_nothing_moves_until_a_clip_is_played_by_name()
    {
        var animation = AddAnimation(Raise(), playAutomatically: false);
        // Lower falls 2 units in half a second, so 0.25 s after its Play the bar is at 1.
        animation.AddClip(new AnimationClip("Lower").Position("Bar", Interpolation.Linear, (0f, new Vector3(0, 2, 0)), (0.5f, Vector3.Zero)));
        _world.Run(0.5f);
        Assert.Equal(Vector3.Zero, _bar.LocalPosition);

        Assert.True(animation.Play("Lower"));
        _world.Run(0.25f);
        Assert.True(animation.IsPlayingClip("Lower"));
        Near.Equal(new Vector3(0, 1, 0), _bar.LocalPosition, 1e-3f);

        using var log = Log.Capture();
        Assert.False(animation.Play("Missing"));
        Assert.True(log.Contains("no clip 'Missing'"));
        Assert.True(animation.IsPlayingClip("Lower"));
    }

    [Fact]
    public void Playing_the_clip_already_playing_goes_on_and_stop_keeps_the_pose()
    {
        var animation = AddAnimation(Raise());
        _world.Run(0.5f);
        // A restart here would leave the bar at 0.5 after the next 0.25 s; going on from 0.5 s
        // brings it to 1.5.
        animation.Play();
        _world.Run(0.25f);
        Near.Equal(new Vector3(0, 1.5f, 0), _bar.LocalPosition, 1e-3f);

        animation.Stop();
        _world.Run(0.25f);
        Assert.False(animation.IsPlaying);
        Near.Equal(new Vector3(0, 1.5f, 0), _bar.LocalPosition, 1e-3f);

        // Once stopped, a play starts from the beginning.
        animation.Play();
        // One step from the start lifts the bar by a few hundredths; resuming at 0.75 s would put
        // it above 1.5.
        _world.Step();
        Assert.True(_bar.LocalPosition.Y < 0.1f);
    }

    [Theory]
    [InlineData(WrapMode.Loop, 1f / 60f, 3f, 3)]
    [InlineData(WrapMode.Loop, 0.3f, 3f, 3)]
    [InlineData(WrapMode.PingPong, 1f / 60f, 1.6f, 1)]
    [InlineData(WrapMode.PingPong, 0.3f, 1.9f, 2)]
    [InlineData(WrapMode.Once, 0.3f, 3f, 1)]
    public void An_event_fires_once_per_pass_even_when_a_frame_skips_over_its_time(WrapMode mode, float frame, float seconds, int expected)
    {
        // Met at 0.25, 1.25, 2.25 s in a loop; at 0.25 and on the way back at 1.75 s in a ping-pong.
        AddAnimation(Raise(mode).Event(0.25f, "Hit"));

        // With 0.3 s frames no frame ends on an event: the first runs from 0 to 0.3, past 0.25,
        // and in the ping-pong 1.75 lies between 1.5 and 1.8. The ping-pong run of 1.6 s ends
        // before the way back meets the event, hence one hit there and two at 1.9 s.
        _world.Run(seconds, frame);

        Assert.Equal(expected, _events.CountOf("Hit"));
    }

    [Fact]
    public void Events_at_the_start_and_end_of_a_clip_played_once_each_fire_once()
    {
        var animation = AddAnimation(Raise().Event(0f, "Hit").Event(1f, "Count"));

        _world.Run(2f);

        // The whole list is compared, so a repeat of either event in the second after the clip's
        // end would fail. Count was given no parameter and passes 0.
        Assert.Equal(["Hit@1", "Count 0"], _events.Calls);
        Assert.False(animation.IsPlaying);
    }

    [Fact]
    public void Events_pass_their_parameter_to_the_receiver_and_an_unknown_or_broken_one_is_logged()
    {
        using var log = Log.Capture();
        AddAnimation(Raise()
            .Event(new AnimationEvent(0.1f, "Say") { StringParameter = "hello" })
            .Event(new AnimationEvent(0.2f, "Weigh") { FloatParameter = 2.5f })
            .Event(new AnimationEvent(0.3f, "Count") { IntParameter = 7 })
            .Event(0.4f, "Nobody")
            .Event(0.5f, "Fail")
            .Event(0.6f, "Hit"));

        _world.Run(1f);

        // Nobody and Fail add no entry to the list, so Hit, set after both, is the fourth: a
        // missing or throwing receiver does not hold back later events.
        Assert.Equal(["Say hello", "Weigh 2.5", "Count 7"], _events.Calls.Take(3));
        Assert.StartsWith("Hit@", _events.Calls[3]);
        Assert.True(log.Contains("'Nobody' of clip 'Raise' has no receiver on 'Gate'"));
        Assert.True(log.Contains("receiver broke"));
    }

    [Fact]
    public void A_clip_animates_scale_rotation_and_whether_a_part_is_shown()
    {
        var flag = new GameObject("Flag").Transform;
        flag.SetParent(_bar, worldPositionStays: false);
        var clip = new AnimationClip("Wave")
            .Scale("Bar", Interpolation.Linear, (0f, Vector3.One), (1f, new Vector3(3, 1, 1)))
            .Rotation("Bar/Flag", Interpolation.Linear, (0f, Quaternion.Identity), (1f, Euler.FromDegrees(0, 0, 90)))
            .Active("Bar/Flag", (0f, true), (0.5f, false));
        AddAnimation(clip);

        // A quarter of the way, the scale is 1 + 2 × 0.25 = 1.5 and the turn 90 × 0.25 = 22.5
        // degrees. The active track steps instead of blending: the flag is still shown at 0.25 s
        // and hidden at 0.75 s, after its key at 0.5 s.
        _world.Run(0.25f);
        Assert.True(flag.GameObject.ActiveSelf);
        Near.Equal(new Vector3(1.5f, 1, 1), _bar.LocalScale, 1e-3f);
        Near.Equal(Euler.FromDegrees(0, 0, 22.5f), flag.LocalRotation, 0.1f);

        _world.Run(0.5f);
        Assert.False(flag.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_path_that_leads_nowhere_is_logged_and_the_rest_of_the_clip_still_plays()
    {
        using var log = Log.Capture();
        AddAnimation(Raise().Position("Bar/Missing", Interpolation.Linear, (0f, Vector3.Zero), (1f, Vector3.One)));

        _world.Run(0.5f);

        Assert.True(log.Contains("'Bar/Missing', which is not found under 'Gate'"));
        Near.Equal(new Vector3(0, 1, 0), _bar.LocalPosition, 1e-3f);
    }

    [Fact]
    public void The_clip_runs_on_game_time_and_stands_still_while_the_clock_is_stopped()
    {
        AddAnimation(Raise());
        _world.Run(0.25f);
        Time.TimeScale = 0f;
        // The world still steps for half a second, but with the scale at 0 the clip stays at 0.25
        // s, height 0.5; on a running clock it would reach 1.5.
        _world.Run(0.5f);
        Near.Equal(new Vector3(0, 0.5f, 0), _bar.LocalPosition, 1e-3f);
    }
}
