using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Icons;
using static ThrottleRush.Content.UI.Widgets;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The two banners a ride can end on: "LEVEL COMPLETE!" over the finish until the leaderboard comes, with
/// stars, and "LEVEL FAILED", built though nothing enters its state. Neither has a control.
/// </summary>
public static class LevelEndScreensBuilder
{
    private static readonly Vector2 RibbonSize = new(980f, 230f);
    private static readonly Color Failed = Color.FromHex("#C62839");

    public static CompleteScreen Build(CompleteScreen complete)
    {
        var root = Banner(complete, "LEVEL COMPLETE!", Palette.Accent, Ink, Color.White);
        for (var i = -1; i <= 1; i++)
            IconImage(root, Icon.Star, new Vector2(i * 190f, 250f + (i == 0 ? 40f : 0f)), i == 0 ? 200f : 150f);
        return complete;
    }

    public static FailScreen Build(FailScreen fail)
    {
        var root = Banner(fail, "LEVEL FAILED", Failed, Color.White, Ink);
        IconImage(root, Icon.Close, new Vector2(0f, 260f), 190f);
        return fail;
    }

    // A ribbon across the middle of the screen, its words on it; it pops in as the state comes.
    private static Transform Banner(UIBase screen, string words, Color ribbon, Color ink, Color outline)
    {
        var root = Filling(screen.Transform, "Banner Root").Transform;
        var band = CardPanel(root, "Ribbon", new Vector2(0f, 60f), RibbonSize, ribbon);
        Label(band, "Words", words, Centre, new Vector2(0f, 4f), RibbonSize, 104f, ink).OutlineColor = outline;
        root.GameObject.SetActive(false);
        screen.rootObject = root.GameObject;
        PanelClips.Animate(screen, PanelClips.PopIn());
        return root;
    }
}
