/*
 * Plays animation clips on a UI panel and checks the two things they drive, the rect's anchored
 * position and the canvas group's alpha. The constructor gives the panel a rect, a group and an
 * animator with one clip. Each test runs the world and reads the results back from the panel; one
 * first swaps in a controller of its own.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Animation;

public sealed class UIClipTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly GameObject _panel = new("Panel");
    private readonly RectTransform _rect;
    private readonly CanvasGroup _group;
    private readonly Animator _animator;

    // A panel that rises 400 px from below and fades in over half a second, its state's speed the "Speed" float.
    public UIClipTests()
    {
        _rect = RectTransform.Of(_panel);
        // Differs from both ends of the clip: the curve's values replace this position and are not
        // added to it.
        _rect.AnchoredPosition = new Vector2(0, 30);
        _group = _panel.AddComponent<CanvasGroup>();
        var controller = new AnimatorController().AddFloat("Speed", 1f);
        controller.BaseLayer.AddState("Rise", new AnimationClip("Rise")
            .AnchoredPosition("", Interpolation.Linear, (0f, new Vector2(0, -400)), (0.5f, Vector2.Zero))
            .Alpha("", Interpolation.Linear, (0f, 0f), (0.5f, 1f))).SpeedParameter = "Speed";
        _animator = _panel.AddComponent<Animator>();
        _animator.Controller = controller;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The clip lasts 0.5 s. In the last row, 0.1 s at speed -2 takes normalised time from 1 to 1 -
    /// 0.2 / 0.5 = 0.6, so y is -400 × 0.4 = -160 and alpha is 0.6. Rows that run past an end hold
    /// that end's values.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0.25f, -200f, 0.5f)]
    [InlineData(1f, 0f, 1f, 0f, 1f)]
    [InlineData(-1f, 1f, 0.25f, -200f, 0.5f)]
    [InlineData(-1f, 1f, 1f, -400f, 0f)]
    [InlineData(-2f, 1f, 0.1f, -160f, 0.6f)]
    public void A_clip_moves_the_rect_and_fades_the_group_either_way_by_the_speed_float(
        float speed, float start, float seconds, float y, float alpha)
    {
        _animator.SetFloat("Speed", speed);
        _animator.Play("Rise", 0, start);

        _world.Run(seconds);

        // 1f is a tolerance of one unit, while the 2 for alpha counts decimal places.
        Assert.Equal(y, _rect.AnchoredPosition.Y, 1f);
        Assert.Equal(0f, _rect.AnchoredPosition.X);
        Assert.Equal(alpha, _group.Alpha, 2);
    }

    [Fact]
    public void UI_curves_run_on_real_time_while_the_game_clock_is_stopped()
    {
        _animator.UpdateMode = AnimatorUpdateMode.RealTime;
        Time.TimeScale = 0f;
        _animator.Play("Rise");

        _world.Run(0.25f);

        Assert.Equal(-200f, _rect.AnchoredPosition.Y, 1f);
        Assert.Equal(0.5f, _group.Alpha, 2);
    }

    [Fact]
    public void A_fade_of_an_object_without_a_group_is_logged_and_the_rest_still_plays()
    {
        using var log = Log.Capture();
        var label = new GameObject("Label");
        label.Transform.SetParent(_panel.Transform, worldPositionStays: false);
        var clip = new AnimationClip("Blink").Alpha("Label", Interpolation.Linear, (0f, 0f), (1f, 1f))
            .Alpha("", Interpolation.Linear, (0f, 1f), (1f, 0f));
        var controller = new AnimatorController();
        controller.BaseLayer.AddState("Blink", clip);
        _animator.Controller = controller;

        // The label's curve has nothing to write to; the panel's own fade from 1 to 0 must still
        // reach 0.5 halfway.
        _world.Run(0.5f);

        Assert.True(log.Contains("animates the CanvasGroup of 'Label', which has none"));
        Assert.Equal(0.5f, _group.Alpha, 2);
    }
}
