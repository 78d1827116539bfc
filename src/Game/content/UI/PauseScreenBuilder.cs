using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Icons;
using static ThrottleRush.Content.UI.Widgets;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The pause over the stopped ride: the ride dimmed, a card with "PAUSED", the sound and music switches as the
/// settings screen has them, and RESUME. The card pops in on real time, as the game clock stands still under it.
/// </summary>
public static class PauseScreenBuilder
{
    private const float On = 1f;
    private const float Muted = 0f;
    private static readonly Vector2 CardAt = new(0f, 40f);
    private static readonly Vector2 CardSize = new(860f, 900f);
    private static readonly Vector2 SwitchSize = new(260f, 120f);
    private const float SwitchX = 230f;

    public static PauseScreen Build(PauseScreen pause)
    {
        var root = Filling(pause.Transform, "Pause Root");
        Backdrop(root.Transform, Dim.WithAlpha(0.6f));
        var card = CardPanel(Filling(root.Transform, "Content").Transform, "Card", CardAt, CardSize, Card);
        Label(card, "Title", "PAUSED", Top, new Vector2(0f, -110f), new Vector2(CardSize.X, 140f), 110f, Palette.Accent).OutlineWidth = 8f;

        Row(card, Icon.Sound, "SOUND", 150f);
        (pause.soundOnButton, pause.soundOffButton) = Switch(card, "Sound", new Vector2(SwitchX, 150f), SwitchSize, "ON", "OFF",
            () => pause.SetSfxVolume(Muted), () => pause.SetSfxVolume(On));
        Row(card, Icon.Music, "MUSIC", -20f);
        (pause.musicOnButton, pause.musicOffButton) = Switch(card, "Music", new Vector2(SwitchX, -20f), SwitchSize, "ON", "OFF",
            () => pause.SetMusicVolume(Muted), () => pause.SetMusicVolume(On));
        ChunkyButton(card, "Resume", "RESUME", new Vector2(0f, -280f), new Vector2(600f, 180f), Go, pause.ResumeGameplay);

        root.SetActive(false);
        pause.rootObject = root;
        PanelClips.Animate(pause, PanelClips.PopIn(popPath: "Pause Root/Content"), AnimatorUpdateMode.RealTime);
        return pause;
    }

    private static void Row(Transform card, Icon icon, string name, float y)
    {
        IconImage(card, icon, new Vector2(-320f, y), 110f);
        Caption(card, name + " Caption", name, new Vector2(-70f, y), new Vector2(340f, 100f), 64f, Color.White, Engine.UI.TextAlignment.Left);
    }
}
