using System.Numerics;
using Engine.Objects;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>The top of the settings and store screens: a close button, the screen's icon and title, and the player's counts where shown.</summary>
public static class ScreenHeader
{
    private const float TitleY = 840f;
    private const float CountersY = 690f;
    private const float CounterSpacing = 340f;
    private const float CloseSize = 130f;
    private const float TitleLeft = -350f;
    private const float TitleRight = 500f;
    private const float TitleSize = 100f;
    private const float IconSize = 120f;
    private const float Gap = 20f;

    /// <summary>The close button (returned), then the icon and title sharing the width right of it, the title's size fitted to it.</summary>
    public static Button Build(Transform content, Action back, string title, Icon icon)
    {
        var close = Widgets.IconButton(content, "Back", Icon.Close, new Vector2(-430f, TitleY), CloseSize, back);
        var fontSize = MathF.Min(TitleSize, (TitleRight - TitleLeft - IconSize - Gap) / (title.Length * Widgets.CapsWidthPerSize));
        var textWidth = title.Length * Widgets.CapsWidthPerSize * fontSize;
        var left = (TitleLeft + TitleRight - IconSize - Gap - textWidth) / 2f;
        Widgets.IconImage(content, icon, new Vector2(left + IconSize / 2f, TitleY), IconSize);
        var text = Widgets.Caption(content, "Title", title, new Vector2(left + IconSize + Gap + textWidth / 2f, TitleY),
            new Vector2(textWidth + 40f, 140f), fontSize, Palette.Accent);
        text.OutlineWidth = fontSize * 0.06f;
        text.OutlineColor = Widgets.Ink;
        return close.GetComponentInChildren<Button>()!;
    }

    public static void Counters(Transform content, CurrencyScreen screen)
    {
        screen.cashText = Widgets.CounterChip(content, "Cash", Icon.Coin, new Vector2(-CounterSpacing, CountersY));
        screen.nitroText = Widgets.CounterChip(content, "Nitro", Icon.Nitro, new Vector2(0f, CountersY));
        screen.shieldText = Widgets.CounterChip(content, "Shields", Icon.Shield, new Vector2(CounterSpacing, CountersY));
    }
}
