/*
 * Checks how tweens are tied to a target object or an id, and what ends them. Some tests kill
 * tweens by target or id; others destroy the target while tweens run, alone or inside a sequence.
 * Counters in the setters and callbacks show whether a tween still acts after its end.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public sealed class TweenTargetTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Killing_by_target_ends_that_targets_tweens_and_no_others()
    {
        var a = new GameObject("A").Transform;
        var b = new GameObject("B").Transform;
        a.TweenLocalPosition(Vector3.UnitX, 1f);
        a.PunchScale(new Vector3(0.4f), 1f);
        b.TweenLocalPosition(Vector3.UnitX, 1f);
        _world.Run(0.25f);

        // The move and the punch are both counted though neither was given a target here: a
        // transform's tweens take it as their target.
        Assert.Equal(2, Tweens.Kill(a));
        Assert.False(Tweens.IsTweening(a));
        Assert.True(Tweens.IsTweening(b));
        var stoppedAt = a.LocalPosition;
        _world.Run(1f);

        Assert.Equal(stoppedAt, a.LocalPosition);
        Assert.Equal(Vector3.UnitX, b.LocalPosition);
        Assert.False(Tweens.IsTweening(b));
    }

    [Fact]
    public void Killing_by_id_with_completion_leaves_those_tweens_at_their_ends()
    {
        float fill = 0f, percent = 0f, other = 0f;
        var completions = 0;
        Tweens.To(() => fill, v => fill = v, 1f, 3f).SetId("loading").OnComplete(() => completions++);
        Tweens.To(() => percent, v => percent = v, 100f, 3f).SetId("loading").OnComplete(() => completions++);
        var unrelated = Tweens.To(() => other, v => other = v, 1f, 3f).SetId("menu");
        _world.Run(1f);

        // The values and callbacks are checked with no frame stepped, so the kill itself must
        // write the ends and call OnComplete, once for each tween.
        Assert.Equal(2, Tweens.KillById("loading", complete: true));
        Assert.Equal((1f, 100f), (fill, percent));
        Assert.Equal(2, completions);
        Assert.True(unrelated.IsPlaying);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_without_writing_or_calling_back()
    {
        var label = new GameObject("Counter").AddComponent<Text>();
        var writes = 0;
        var calls = 0;
        // The setter only counts, so a write after the destruction shows even if it would change
        // no value.
        var value = Tweens.To(() => 0f, _ => writes++, 1f, 1f).SetTarget(label).OnUpdate(() => calls++).OnComplete(() => calls++);
        var scale = label.Transform.TweenScale(2f, 1f).OnComplete(() => calls++);
        // The callback lies at 0.5 seconds and the target is destroyed at 0.25, so it must not
        // fire.
        var sequence = Tweens.Sequence().AppendInterval(0.5f).AppendCallback(() => calls++).SetTarget(label);
        _world.Run(0.25f);
        var written = writes;
        // OnUpdate has been counting since the start; from here on only calls after the
        // destruction count.
        calls = 0;

        EngineObject.Destroy(label.GameObject);
        _world.Run(1.5f);
        // A killed tween stays dead: Restart must neither revive it nor write its start value.
        value.Restart();
        _world.Run(1.5f);

        Assert.Equal(written, writes);
        Assert.Equal(0, calls);
        Assert.True(value.IsKilled && scale.IsKilled && sequence.IsKilled);
    }

    [Fact]
    public void In_a_sequence_a_tween_whose_target_is_gone_drops_out_and_the_rest_plays_on()
    {
        var gone = new GameObject("Gone").Transform;
        var value = 0f;
        var called = false;
        // Both tweens run from 0 to 1 and the callback comes at 1. Losing the first tween halfway
        // must shift neither the other's end nor the callback.
        var sequence = Tweens.Sequence()
            .Append(gone.TweenLocalPosition(Vector3.UnitX, 1f))
            .Join(Tweens.To(() => value, v => value = v, 1f, 1f))
            .AppendCallback(() => called = true);
        _world.Run(0.5f);
        EngineObject.Destroy(gone.GameObject);
        _world.Run(1f);

        Assert.Equal(1f, value);
        Assert.True(called);
        Assert.True(sequence.IsComplete);
    }
}
