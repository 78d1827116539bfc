using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// Tweens of a label; the label is their target. The text tweens write the text only when what it shows
/// changes, so frames between two shown steps make no new string.
/// </summary>
public static class LabelTweens
{
    public static Tween TweenAnchoredPosition(this Label label, Vector2 end, float duration) =>
        Tweens.To(() => label.AnchoredPosition, v => label.AnchoredPosition = v, end, duration).SetTarget(label);

    public static Tween TweenColor(this Label label, Color end, float duration) =>
        Tweens.To(() => label.Color, v => label.Color = v, end, duration).SetTarget(label);

    /// <summary>Fades the colour's alpha alone.</summary>
    public static Tween TweenAlpha(this Label label, float end, float duration) =>
        Tweens.To(() => label.Color.A, v => label.Color = label.Color with { A = v }, end, duration).SetTarget(label);

    /// <summary>Counts the text from one whole number to another, each shown in the format ("0", "N0", "0'%'").</summary>
    public static Tween TweenCount(this Label label, int from, int to, float duration, string format = "0")
    {
        var shown = from;
        label.Text = from.ToString(format, CultureInfo.InvariantCulture);
        return Tweens.To(() => from, v =>
        {
            if (v == shown)
                return;
            shown = v;
            label.Text = v.ToString(format, CultureInfo.InvariantCulture);
        }, to, duration).SetTarget(label);
    }

    /// <summary>Types the text out from nothing, a character at a time at an even pace.</summary>
    public static Tween TweenTypeOut(this Label label, string text, float duration)
    {
        var shown = 0;
        label.Text = "";
        return Tweens.To(() => 0, v =>
        {
            if (v == shown)
                return;
            shown = v;
            label.Text = v == text.Length ? text : text[..v];
        }, text.Length, duration).SetEase(Ease.Linear).SetTarget(label);
    }
}
