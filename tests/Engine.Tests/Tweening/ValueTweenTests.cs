/*
 * Checks the core behaviour of a single tween that drives a value through a getter and a setter:
 * easing, delay, loops, callbacks, kill, complete, pause, restart and the choice of clock. Most
 * tests start the linear helper tween on one float, run the world for a set time and compare the
 * value with a proportion of the way. Times add up over successive Run calls, so inserting or
 * reordering a run shifts every later expectation in that test.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class ValueTweenTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Starts at 0 in each test, as xUnit makes a new instance of the class for every one.
    /// </summary>
    private float _value;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With the defaults the value is ten times the seconds played, which is where most of the
    /// expected numbers come from.
    /// </summary>
    private Tween TweenValue(float end = 10f, float duration = 1f) =>
        Tweens.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void A_linear_tween_is_halfway_at_half_time_and_exactly_at_its_end_after_it()
    {
        var tween = TweenValue();
        _world.Run(0.5f);
        Assert.Equal(5f, _value, 3);
        Assert.True(tween.IsPlaying);

        _world.Run(0.6f);
        // Exact, where the check at half time allows for rounding: the end value itself must be
        // written, not a sum that comes near it.
        Assert.Equal(10f, _value);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Without_a_set_ease_a_tween_eases_out_quadratically()
    {
        Tweens.To(() => _value, v => _value = v, 10f, 1f);
        _world.Run(0.5f);
        // Easing out by the square gives 1 - 0.5² = 0.75 of the way to 10.
        Assert.Equal(7.5f, _value, 2);
    }

    [Fact]
    public void A_delay_holds_the_value_and_the_tween_starts_from_where_the_value_is_when_it_ends()
    {
        TweenValue().SetDelay(0.5f);
        _world.Run(0.25f);
        Assert.Equal(0f, _value);

        // Changed during the delay. The tween must read its start when the delay ends, so half a
        // second later it is halfway from 4 to 10, at 7.
        _value = 4f;
        _world.Run(0.25f);
        _world.Run(0.5f);
        Assert.Equal(7f, _value, 3);
        _world.Run(0.6f);
        Assert.Equal(10f, _value);
    }

    [Fact]
    public void Every_kind_of_value_reaches_its_end_exactly()
    {
        var count = 0;
        var point = Vector2.Zero;
        var position = Vector3.Zero;
        var turn = Quaternion.Identity;
        var colour = Color.Black;
        var endTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2f);
        // The back and elastic eases overshoot on the way and must still land exactly.
        Tweens.To(() => count, v => count = v, 1500, 1f).SetEase(Ease.OutBack);
        Tweens.To(() => point, v => point = v, new Vector2(-280f, 12f), 1f);
        Tweens.To(() => position, v => position = v, new Vector3(1f, 2f, 3f), 1f).SetEase(Ease.OutElastic);
        Tweens.To(() => turn, v => turn = v, endTurn, 1f);
        Tweens.To(() => colour, v => colour = v, Color.Yellow, 1f);

        _world.Run(1.1f);

        Assert.Equal(1500, count);
        Assert.Equal(new Vector2(-280f, 12f), point);
        Assert.Equal(new Vector3(1f, 2f, 3f), position);
        // Rotations are compared by dot product, since opposite signs mean the same rotation and
        // rounding is allowed for.
        Assert.True(MathF.Abs(Quaternion.Dot(endTurn, turn)) > 0.99999f);
        Assert.Equal(Color.Yellow, colour);
    }

    [Fact]
    public void An_int_tween_counts_through_whole_values_and_overshoots_with_an_overshooting_ease()
    {
        var count = 0;
        var highest = 0;
        // Keeps the highest count of all frames, as the overshoot falls between the moments
        // checked below.
        Tweens.To(() => count, v => count = v, 100, 1f).SetEase(Ease.OutBack).OnUpdate(() => highest = Math.Max(highest, count));
        _world.Run(0.5f);
        Assert.InRange(count, 95, 110);
        _world.Run(0.6f);
        Assert.Equal(100, count);
        Assert.True(highest > 100);
    }

    [Fact]
    public void Yoyo_loops_go_out_and_back_and_an_even_count_ends_on_the_start()
    {
        var tween = TweenValue().SetLoops(2, LoopType.Yoyo);
        _world.Run(1f);
        Assert.Equal(10f, _value, 3);
        // 1.5 seconds is halfway back. The second loop ends at 2, on the start value.
        _world.Run(0.5f);
        Assert.Equal(5f, _value, 3);
        _world.Run(0.6f);
        Assert.Equal(0f, _value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Restart_loops_begin_each_cycle_from_the_start()
    {
        var tween = TweenValue().SetLoops(3);
        // A quarter into the second cycle; one second later it is a quarter into the third. Three
        // cycles end at 3 seconds, on the end value.
        _world.Run(1.25f);
        Assert.Equal(2.5f, _value, 3);
        _world.Run(1f);
        Assert.Equal(2.5f, _value, 3);
        _world.Run(0.8f);
        Assert.Equal(10f, _value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void An_endless_loop_still_swings_after_many_cycles_and_never_completes()
    {
        var completions = 0;
        var tween = TweenValue(duration: 0.1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completions++);
        // A thousand cycles of 0.1 seconds, enough for a drifting clock or lost precision to show.
        _world.Run(100f);

        var low = float.MaxValue;
        var high = float.MinValue;
        // 12 frames are 0.2 seconds, one full swing out and back. The value moves about 1.67 a
        // frame, so some frame comes within 0.84 of each end, which the limits of 1 and 9 allow
        // for.
        for (var i = 0; i < 12; i++)
        {
            _world.Step();
            low = MathF.Min(low, _value);
            high = MathF.Max(high, _value);
        }
        Assert.True(low < 1f && high > 9f, $"swings between {low} and {high}");

        // An endless loop has no end to jump to, so Complete leaves it playing and calls nothing.
        tween.Complete();
        Assert.True(tween.IsPlaying);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void OnUpdate_runs_only_while_the_tween_moves_and_OnComplete_once()
    {
        var updates = 0;
        var completions = 0;
        TweenValue(duration: 0.5f).SetDelay(0.25f).OnUpdate(() => updates++).OnComplete(() => completions++);

        _world.Run(0.2f);
        Assert.Equal(0, updates);
        _world.Run(0.3f);
        // The delay ended at 0.25 and the clock is at 0.5, which makes about 15 moving frames.
        Assert.True(updates > 10);

        _world.Run(1f);
        // Taken at 1.5 seconds, well after the tween's end at 0.75, so that any later update is
        // one too many.
        var afterEnd = updates;
        _world.Run(1f);
        Assert.Equal(afterEnd, updates);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Kill_stops_a_tween_where_it_stands_and_a_completing_kill_jumps_to_the_end_once()
    {
        var other = 0f;
        var completions = 0;
        var stopped = TweenValue().OnComplete(() => completions++);
        var finished = Tweens.To(() => other, v => other = v, 10f, 1f).OnComplete(() => completions++);
        _world.Run(0.5f);

        stopped.Kill();
        finished.Kill(complete: true);
        // Written by the kill itself, with no frame stepped. The plain kill leaves its value at 5
        // and does not call OnComplete.
        Assert.Equal(10f, other);
        Assert.Equal(1, completions);

        _world.Run(1f);
        Assert.Equal(5f, _value, 3);
        Assert.Equal(1, completions);
        Assert.True(stopped.IsKilled);
        // Restart has no effect on a killed tween: the value neither jumps back to 0 nor moves on.
        stopped.Restart();
        _world.Run(0.5f);
        Assert.Equal(5f, _value, 3);
    }

    [Fact]
    public void Complete_jumps_to_the_end_even_during_the_delay()
    {
        var completions = 0;
        var tween = TweenValue().SetDelay(1f).OnComplete(() => completions++);
        _world.Run(0.5f);
        tween.Complete();
        // The second call must find the tween already complete and not call back again.
        tween.Complete();
        // Runs past 2 seconds, when the delay and the tween would have ended by themselves, to
        // show that nothing is left to fire.
        _world.Run(2f);

        Assert.Equal(10f, _value);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Pause_holds_a_tween_and_Play_goes_on_from_where_it_was()
    {
        var tween = TweenValue();
        _world.Run(0.25f);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        // A second of pause is longer than what was left of the tween, so one that ran on would
        // stand at 10.
        _world.Run(1f);
        Assert.Equal(2.5f, _value, 3);

        tween.Play();
        _world.Run(0.25f);
        Assert.Equal(5f, _value, 3);
    }

    [Fact]
    public void Restart_puts_back_the_start_at_once_and_plays_again_also_after_completion()
    {
        var completions = 0;
        var tween = TweenValue().OnComplete(() => completions++);
        _world.Run(0.5f);
        tween.Restart();
        // Read before any frame is stepped: Restart writes the start value itself.
        Assert.Equal(0f, _value);

        _world.Run(1.1f);
        // The first play was cut short by the restart and must not count as a completion.
        Assert.Equal(1, completions);
        tween.Restart();
        Assert.Equal(0f, _value);
        Assert.True(tween.IsPlaying);
        _world.Run(0.5f);
        Assert.Equal(5f, _value, 3);
        _world.Run(0.6f);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void A_game_time_tween_stands_still_while_the_clock_is_stopped_and_a_real_time_one_runs_on()
    {
        var real = 0f;
        TweenValue();
        // SetRealTime takes the tween off the scaled game clock, so a time scale of 0 does not
        // hold it.
        Tweens.To(() => real, v => real = v, 10f, 1f).SetEase(Ease.Linear).SetRealTime();
        _world.Run(0.25f);

        Time.TimeScale = 0f;
        // The real-time tween goes on from 2.5 to 7.5 while the other waits at 2.5.
        _world.Run(0.5f);
        Assert.Equal(2.5f, _value, 3);
        Assert.Equal(7.5f, real, 3);

        Time.TimeScale = 1f;
        _world.Run(0.25f);
        Assert.Equal(5f, _value, 3);
        Assert.Equal(10f, real);
    }

    [Fact]
    public void A_tween_started_during_a_frame_takes_none_of_that_frame()
    {
        var starter = new GameObject("Starter").AddComponent<StartOnFirstFrame>();
        starter.Action = () => TweenValue();
        _world.Step();
        Assert.Equal(0f, _value);

        _world.Run(0.5f);
        // Counting the frame it was started in would make this 31 frames, or about 5.17.
        Assert.Equal(5f, _value, 3);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_and_killed_and_the_others_play_on()
    {
        // Set up before stepping, so that the error the engine logs during a frame can be found
        // below.
        using var log = Log.Capture();
        var broken = Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 1f);
        TweenValue();
        _world.Run(0.5f);

        Assert.True(broken.IsKilled);
        // The healthy tween must lose no time in the frame where the other one throws.
        Assert.Equal(5f, _value, 3);
        Assert.True(log.Contains("setter broke"));
    }

    /// <summary>
    /// Starts something from inside a frame, in a component's Update, where a test calling from
    /// outside would act between frames.
    /// </summary>
    private sealed class StartOnFirstFrame : Component
    {
        public Action? Action { get; set; }

        protected override void Update()
        {
            Action?.Invoke();
            // Cleared after the first run, so that later frames do not start another tween on the
            // same value.
            Action = null;
        }
    }
}
