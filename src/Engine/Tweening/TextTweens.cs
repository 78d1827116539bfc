using System.Globalization;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// Tweens of what a text says; the text is their target. They write the value only when what it shows
/// changes, so frames between two shown steps make no new string.
/// </summary>
public static class TextTweens
{
    /// <summary>Counts the text from one whole number to another, each shown in the format ("0", "N0", "0'%'").</summary>
    public static Tween TweenCount(this Text text, int from, int to, float duration, string format = "0")
    {
        var shown = from;
        text.Value = from.ToString(format, CultureInfo.InvariantCulture);
        return Tweens.To(() => from, v =>
        {
            if (v == shown)
                return;
            shown = v;
            text.Value = v.ToString(format, CultureInfo.InvariantCulture);
        }, to, duration).SetTarget(text);
    }

    /// <summary>Types the text out from nothing, a character at a time at an even pace.</summary>
    public static Tween TweenTypeOut(this Text text, string value, float duration)
    {
        var shown = 0;
        text.Value = "";
        return Tweens.To(() => 0, v =>
        {
            if (v == shown)
                return;
            shown = v;
            text.Value = v == value.Length ? value : value[..v];
        }, value.Length, duration).SetEase(Ease.Linear).SetTarget(text);
    }
}
