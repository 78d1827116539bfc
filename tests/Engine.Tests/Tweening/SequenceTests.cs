/*
 * Plays sequences in a headless world and checks where their items fall on the timeline, how loops
 * and nesting treat them, and which items are refused. The tests build a sequence, step the world
 * with Run, then read the two floats the tweens drive and the list of named callbacks with their
 * game times. Those times count from the start of the world, so a sequence whose callbacks are
 * timed must be built before the first step.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tests.Support;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public sealed class SequenceTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<(string Name, float Time)> _calls = [];
    private float _a;
    private float _b;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Reads the clock when the callback fires, not when the mark is made.
    /// </summary>
    private Action Mark(string name) => () => _calls.Add((name, Time.GameTime));

    /// <summary>
    /// Linear, so that a value expected partway is plain proportion: halfway through a tween to 10
    /// is 5.
    /// </summary>
    private Tween TweenA(float end, float duration) =>
        Tweens.To(() => _a, v => _a = v, end, duration).SetEase(Ease.Linear);

    private Tween TweenB(float end, float duration) =>
        Tweens.To(() => _b, v => _b = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Items_play_at_their_places_and_the_sequence_lasts_to_the_end_of_the_last()
    {
        // The timeline is: A from 0 to 0.5, a gap to 0.75 with a callback at its end, B from 0.2
        // to 1.2, and a callback at 0.1. B ends last and so sets the duration of 1.2.
        var sequence = Tweens.Sequence()
            .Append(TweenA(10f, 0.5f))
            .AppendInterval(0.25f)
            .AppendCallback(Mark("after interval"))
            .Insert(0.2f, TweenB(10f, 1f))
            .InsertCallback(0.1f, Mark("inserted"))
            .OnComplete(Mark("complete"));
        Assert.Equal(1.2f, sequence.Duration, 5);

        _world.Run(0.15f);
        Assert.Equal(0f, _b);
        // Now at 0.7 seconds: A is done, and B is 0.5 seconds into its 1 second.
        _world.Run(0.55f);
        Assert.Equal(10f, _a);
        Assert.Equal(5f, _b, 3);
        _world.Run(1f);

        Assert.Equal(["inserted", "after interval", "complete"], _calls.Select(c => c.Name));
        AssertFiredAt(0.1f, _calls[0].Time);
        AssertFiredAt(0.75f, _calls[1].Time);
        AssertFiredAt(1.2f, _calls[2].Time);
    }

    [Fact]
    public void A_joined_tween_starts_with_the_one_placed_before_it()
    {
        // Join takes the start of A, 0.5, and not its end. B therefore runs from 0.5 to 0.75, when
        // A is halfway.
        Tweens.Sequence().AppendInterval(0.5f).Append(TweenA(10f, 0.5f)).Join(TweenB(10f, 0.25f));
        _world.Run(0.45f);
        Assert.Equal(0f, _b);
        _world.Run(0.3f);
        Assert.Equal(10f, _b);
        Assert.Equal(5f, _a, 3);
    }

    [Fact]
    public void A_tween_placed_after_another_starts_from_where_that_one_left_the_value()
    {
        // The second tween must read its start when its turn comes. Had it read 0 when it was
        // built, it would stay at 0 and the check at 0.75 seconds would fail.
        Tweens.Sequence().Append(TweenA(10f, 0.5f)).Append(TweenA(0f, 0.5f));
        _world.Run(0.25f);
        Assert.Equal(5f, _a, 3);
        _world.Run(0.5f);
        Assert.Equal(5f, _a, 3);
        _world.Run(0.3f);
        Assert.Equal(0f, _a);
    }

    [Fact]
    public void A_restarting_sequence_puts_its_values_back_and_fires_its_callbacks_again_each_cycle()
    {
        var sequence = Tweens.Sequence()
            .InsertCallback(0f, Mark("cycle"))
            .Append(TweenA(10f, 0.5f))
            .SetLoops(3);
        _world.Run(0.25f);
        Assert.Equal(5f, _a, 3);
        // At 0.75 seconds the second cycle is half done. It gives 5 again only if A was put back
        // to 0 when the cycle began.
        _world.Run(0.5f);
        Assert.Equal(5f, _a, 3);
        Assert.Equal(2, _calls.Count);

        _world.Run(1f);
        Assert.Equal(10f, _a);
        Assert.Equal(3, _calls.Count);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_items_backward_and_ends_on_the_start()
    {
        var sequence = Tweens.Sequence().Append(TweenA(10f, 0.5f)).Append(TweenB(5f, 0.5f)).SetLoops(2, LoopType.Yoyo);
        _world.Run(1f);
        Assert.Equal((10f, 5f), (_a, _b));
        // At 1.25 seconds the way back has reached 0.75 on the timeline: B is halfway down and A
        // has not yet begun to return.
        _world.Run(0.25f);
        Assert.Equal(10f, _a);
        Assert.Equal(2.5f, _b, 3);
        _world.Run(0.9f);
        Assert.Equal((0f, 0f), (_a, _b));
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void A_sequence_looping_for_ever_begins_every_cycle_from_its_first_values()
    {
        var hand = new GameObject("Hand").AddComponent<Text>();
        // Append places an item at the end of the whole sequence so far, inserted items included.
        // The second rotation thus starts at 1.2, where the first move ends, and not at 0.5.
        var sequence = Tweens.Sequence()
            .Append(hand.Transform.TweenLocalRotation(new Vector3(0f, 0f, -35f), 0.5f).SetEase(Ease.InOutQuad))
            .Insert(0.2f, hand.RectTransform.TweenAnchoredPosition(new Vector2(-280f, 0f), 1f).SetEase(Ease.InSine))
            .Append(hand.Transform.TweenLocalRotation(new Vector3(0f, 0f, 35f), 0.5f).SetEase(Ease.InOutQuad))
            .Insert(1.55f, hand.RectTransform.TweenAnchoredPosition(new Vector2(280f, 0f), 1f).SetEase(Ease.InSine))
            .SetLoops(-1);
        Assert.Equal(2.55f, sequence.Duration, 5);

        // Ten full cycles and 0.1 seconds more, before the first move begins at 0.2, so the
        // position must be back at 0.
        _world.Run(2.55f * 10 + 0.1f);
        Assert.Equal(0f, hand.RectTransform.AnchoredPosition.X, 1);
        _world.Run(1.1f);
        Assert.Equal(-280f, hand.RectTransform.AnchoredPosition.X, 0);
        // At 1.2 in the cycle the hand still holds -35 degrees, read back as 325.
        Assert.Equal(325f, hand.Transform.LocalEulerAngles.Z, 0);
        // At 2.05 in the cycle the second move is 0.5 seconds into its 1 second.
        _world.Run(0.85f);
        Assert.Equal(-280f + 560f * Easing.Evaluate(Ease.InSine, 0.5f), hand.RectTransform.AnchoredPosition.X, 0);
        Assert.Equal(35f, hand.Transform.LocalEulerAngles.Z, 0);
        Assert.True(sequence.IsPlaying);
    }

    [Fact]
    public void A_sequence_inside_a_sequence_plays_on_the_outer_timeline()
    {
        // The callback at 0.25 already extends the inner sequence, so A plays from 0.25 to 0.75.
        // Placed at 0.5, the inner sequence fires its callback at 0.75 and ends at 1.25.
        var inner = Tweens.Sequence().InsertCallback(0.25f, Mark("inner")).Append(TweenA(10f, 0.5f));
        Tweens.Sequence().AppendInterval(0.5f).Append(inner).AppendCallback(Mark("outer"));
        _world.Run(1.5f);

        Assert.Equal(["inner", "outer"], _calls.Select(c => c.Name));
        AssertFiredAt(0.75f, _calls[0].Time);
        AssertFiredAt(1.25f, _calls[1].Time);
        Assert.Equal(10f, _a);
    }

    [Fact]
    public void Only_fresh_tweens_with_an_end_can_be_placed_and_only_before_the_sequence_starts()
    {
        var started = TweenA(1f, 1f);
        // One frame is enough to make the first tween a started one, which can no longer be
        // placed.
        _world.Step();
        var placed = TweenB(1f, 1f);
        var sequence = Tweens.Sequence().Append(placed);

        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(started));
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(placed));
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(TweenA(1f, 1f).SetLoops(-1)));
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));

        _world.Step();
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }

    /// <summary>
    /// A callback fires on the first frame that reaches its time, so it may be up to one frame late
    /// but not early. The small margin covers float rounding.
    /// </summary>
    private static void AssertFiredAt(float expected, float actual) =>
        Assert.InRange(actual, expected - 1e-4f, expected + TestWorld.Frame + 1e-4f);
}
