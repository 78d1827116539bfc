/*
 * Checks the tweens of UI components: anchored position, alpha, colour, fill amount, counting
 * numbers and typed text. A table of cases puts the plain value tweens through one shared test for
 * reaching the end and dying with the target. The other tests cover tweens that share a property
 * with other writers, what a label shows on the way, and that stepping allocates nothing.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public sealed class UITweenTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A UI tween to 1 from 0, and a read of the value it drives.</summary>
    public sealed record Case(string Name, Func<GameObject, (Tween Tween, Func<float> Read)> Start)
    {
        /// <summary>
        /// Names the case in test output; the record's generated text would print the delegate as
        /// well.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Each case holds a function and not a tween, because the table is made before the test's
    /// world exists and the test starts every case twice. All run linearly from 0 to 1 in one
    /// second, so one set of expected values fits them all.
    /// </summary>
    public static TheoryData<Case> Cases() =>
    [
        new("anchored position", go =>
        {
            // Y goes to -1 while X goes to 1, but only X is read.
            var rect = RectTransform.Of(go);
            return (rect.TweenAnchoredPosition(new Vector2(1f, -1f), 1f).SetEase(Ease.Linear), () => rect.AnchoredPosition.X);
        }),
        new("anchored x", go =>
        {
            var rect = RectTransform.Of(go);
            return (rect.TweenAnchoredPositionX(1f, 1f).SetEase(Ease.Linear), () => rect.AnchoredPosition.X);
        }),
        new("anchored y", go =>
        {
            var rect = RectTransform.Of(go);
            return (rect.TweenAnchoredPositionY(1f, 1f).SetEase(Ease.Linear), () => rect.AnchoredPosition.Y);
        }),
        new("group alpha", go =>
        {
            var group = go.AddComponent<CanvasGroup>();
            // Set to 0 first, so that the tween has a way to go.
            group.Alpha = 0f;
            return (group.TweenAlpha(1f, 1f).SetEase(Ease.Linear), () => group.Alpha);
        }),
        new("graphic alpha", go =>
        {
            var image = go.AddComponent<Image>();
            image.Color = Color.Clear;
            return (image.TweenAlpha(1f, 1f).SetEase(Ease.Linear), () => image.Color.A);
        }),
        new("graphic colour", go =>
        {
            var image = go.AddComponent<Image>();
            image.Color = Color.Black;
            return (image.TweenColor(Color.Red, 1f).SetEase(Ease.Linear), () => image.Color.R);
        }),
        new("fill amount", go =>
        {
            var image = go.AddComponent<Image>();
            image.FillAmount = 0f;
            return (image.TweenFillAmount(1f, 1f).SetEase(Ease.Linear), () => image.FillAmount);
        }),
        new("label alpha", go =>
        {
            var label = go.AddComponent<Text>();
            label.Color = Color.Clear;
            return (label.TweenAlpha(1f, 1f).SetEase(Ease.Linear), () => label.Color.A);
        }),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_ui_tween_reaches_its_end_and_is_killed_with_its_target(Case c)
    {
        var (tween, read) = c.Start(new GameObject("Reaches"));
        _world.Run(0.5f);
        // Wide enough for rounding, yet it shows that the tween is underway and has not jumped to
        // its end.
        Assert.InRange(read(), 0.45f, 0.55f);
        _world.Run(0.6f);
        Assert.Equal(1f, read());
        Assert.True(tween.IsComplete);

        var go = new GameObject("Gone");
        var (gone, readGone) = c.Start(go);
        _world.Run(0.5f);
        // The target must be a component on the tweened object, as that is what ties the tween's
        // life to it.
        var component = gone.Target as Component;
        Assert.NotNull(component);
        Assert.Same(go, component.GameObject);
        var stoppedAt = readGone();
        EngineObject.Destroy(go);
        _world.Run(1f);

        // The closure still holds the component, so its value can be read after the destruction. A
        // tween left running would have brought it to 1 by now.
        Assert.Equal(stoppedAt, readGone());
        Assert.True(gone.IsKilled);
    }

    [Fact]
    public void Tweens_of_one_axis_of_the_anchored_position_keep_a_move_of_the_other()
    {
        var rect = RectTransform.Of(new GameObject("Row"));
        rect.TweenAnchoredPositionY(-100f, 1f).SetEase(Ease.Linear);
        rect.TweenAnchoredPositionX(50f, 0.5f).SetEase(Ease.Linear);
        _world.Run(0.25f);
        // The X tween is at 25 here and writes its own value again on the next frame, so the 500
        // does not last.
        rect.AnchoredPosition = rect.AnchoredPosition with { X = 500f };
        _world.Run(1f);

        // From 0.5 to 1 second only the Y tween runs. X ends at 50 only if that tween keeps the X
        // it finds instead of writing back one it remembered.
        Assert.Equal(new Vector2(50f, -100f), rect.AnchoredPosition);
    }

    [Fact]
    public void A_graphic_alpha_fade_keeps_a_tint_set_while_it_runs()
    {
        var image = new GameObject("Tinted").AddComponent<Image>();
        image.TweenAlpha(0f, 1f);
        _world.Run(0.5f);
        // Changes red, green and blue in the middle of the fade but leaves the alpha to the tween.
        image.Color = Color.Red with { A = image.Color.A };
        _world.Run(0.6f);

        Assert.Equal(Color.Red with { A = 0f }, image.Color);
    }

    [Fact]
    public void A_count_shows_each_whole_number_in_its_format_and_ends_on_the_last()
    {
        var label = new GameObject("Score").AddComponent<Text>();
        var texts = new List<string>();
        label.TweenCount(0, 1500, 1f, "N0").SetEase(Ease.Linear).OnUpdate(() => texts.Add(label.Value));
        // The first number shows at once, before any frame is stepped.
        Assert.Equal("0", label.Value);
        _world.Run(0.5f);

        Assert.Equal("750", label.Value);
        _world.Run(0.6f);
        Assert.Equal("1,500", label.Value);
        // One to three digits with at most one group after a comma, so a fraction shown on any
        // frame would fail.
        Assert.All(texts, t => Assert.Matches(@"^\d{1,3}(,\d{3})?$", t));
    }

    [Fact]
    public void A_count_down_with_a_suffix_writes_only_when_the_number_changes()
    {
        var label = new GameObject("Percent").AddComponent<Text>();
        // The quotes make the percent sign plain text. Unquoted, it would multiply the number by
        // 100.
        label.TweenCount(3, 0, 1.5f, "0'%'").SetEase(Ease.Linear);
        var seen = new List<string> { label.Value };
        for (var i = 0; i < 100; i++)
        {
            _world.Step();
            // Compares references, not text: writing an equal but new string would add a second
            // entry and fail the check below.
            if (!ReferenceEquals(label.Value, seen[^1]))
                seen.Add(label.Value);
        }

        Assert.Equal(["3%", "2%", "1%", "0%"], seen);
    }

    [Fact]
    public void Typing_out_shows_a_growing_start_of_the_text_at_an_even_pace()
    {
        var label = new GameObject("Typed").AddComponent<Text>();
        label.Value = "old";
        const string text = "READY TO RACE";
        // 13 characters in 1.3 seconds make one every 0.1 seconds, so five are shown after 0.5.
        label.TweenTypeOut(text, 1.3f);
        Assert.Equal("", label.Value);
        _world.Run(0.5f);

        Assert.Equal("READY", label.Value);
        _world.Run(1f);
        // At the end the label holds the given string itself, not a copy built from its
        // characters.
        Assert.Same(text, label.Value);
    }

    [Fact]
    public void Advancing_ui_tweens_allocates_nothing_between_shown_text_steps()
    {
        for (var i = 0; i < 10; i++)
        {
            var go = new GameObject("Panel " + i);
            var image = go.AddComponent<Image>();
            RectTransform.Of(go).TweenAnchoredPosition(new Vector2(0f, 300f), 0.4f).SetLoops(-1, LoopType.Yoyo);
            image.TweenAlpha(0f, 0.3f).SetLoops(-1);
            image.TweenColor(Color.Red, 0.5f).SetLoops(-1, LoopType.Yoyo);
            image.TweenFillAmount(0f, 0.6f).SetLoops(-1);
            go.AddComponent<CanvasGroup>().TweenAlpha(0f, 0.7f).SetLoops(-1);
            var label = new GameObject("Label " + i).AddComponent<Text>();
            // A count to 1 over 100 seconds gets less than 2% of the way in the 110 frames
            // stepped. The tween runs, but the number shown stays 0 and no new string is needed.
            label.TweenCount(0, 1, 100f).SetEase(Ease.Linear);
            label.TweenAlpha(0f, 0.2f).SetLoops(-1);
        }
        // As with any allocation count, first-time work must be over before the measured frames.
        _world.Steps(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Steps(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
