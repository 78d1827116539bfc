using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using static ThrottleRush.Content.UI.Widgets;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The pause over the stopped ride: the ride dimmed, a card with "PAUSED", a sound and a music switch, each
/// in its on or its off look, and RESUME. It pops in on real time, as the game clock stands still under it.
/// </summary>
public static class PauseScreenBuilder
{
    private static readonly Vector2 CardSize = new(860f, 960f);
    private static readonly Vector2 SwitchSize = new(230f, 104f);
    private static readonly Color Dim = new(0.01f, 0.02f, 0.08f, 0.6f);
    private static readonly Color Card = Color.FromHex("#1D2B5C");
    private static readonly Color Header = Color.FromHex("#2F4A9A");
    private static readonly Color Off = Color.FromHex("#6B7690");

    public static PauseScreen Build(PauseScreen pause)
    {
        var root = Group(pause.Transform, "Pause Root").Transform;
        // Takes the finger, so nothing under the pause is touched.
        var dim = root.GameObject.AddComponent<Image>();
        dim.Color = Dim;

        var card = Panel(root, "Card", Centre, new Vector2(0f, 40f), CardSize, Card, 64f);
        card.ShadowOffset = new Vector2(0f, -18f);
        card.ShadowColor = new Color(0f, 0f, 0f, 0.45f);
        Panel(card.Transform, "Header", Top, new Vector2(0f, -90f), new Vector2(CardSize.X, 180f), Header, 64f);
        Label(card.Transform, "Title", "PAUSED", Top, new Vector2(0f, -92f), new Vector2(CardSize.X, 130f), 110f, Palette.Accent).OutlineWidth = 8f;

        (pause.soundOnButton, pause.soundOffButton) = Switch(card.Transform, "SOUND", 110f, pause.SetSfxVolume);
        (pause.musicOnButton, pause.musicOffButton) = Switch(card.Transform, "MUSIC", -60f, pause.SetMusicVolume);
        CaptionButton(card.Transform, "Resume", "RESUME", Bottom, new Vector2(0f, 150f), new Vector2(600f, 180f), Green, 90f,
            pause.ResumeGameplay);

        root.GameObject.SetActive(false);
        pause.rootObject = root.GameObject;
        PanelClips.Animate(pause, PanelClips.PopIn(), AnimatorUpdateMode.RealTime);
        return pause;
    }

    // A row: its name at the left and the switch at the right, one look shown at a time. A tap on the on
    // look mutes (volume 0), on the off look unmutes (volume 1).
    private static (GameObject On, GameObject Off) Switch(Transform card, string name, float y, Action<float> setVolume)
    {
        Label(card, name + " Caption", name, Centre, new Vector2(-170f, y), new Vector2(400f, 100f), 72f, Color.White, TextAlignment.Left);
        var at = new Vector2(230f, y);
        var on = Look(card, name + " On", at, Green, "ON", knobRight: true, () => setVolume(0f));
        var off = Look(card, name + " Off", at, Off, "OFF", knobRight: false, () => setVolume(1f));
        return (on, off);
    }

    private static GameObject Look(Transform card, string name, Vector2 at, Color color, string caption, bool knobRight, Action action)
    {
        var face = Button(card, name, Centre, at, SwitchSize, color, action);
        face.GetComponent<Image>()!.CornerRadius = SwitchSize.Y / 2f;
        var side = knobRight ? 1f : -1f;
        var knob = Panel(face.Transform, "Knob", Centre, new Vector2(side * (SwitchSize.X / 2f - SwitchSize.Y / 2f), 0f),
            new Vector2(SwitchSize.Y - 20f), Color.White, 0f);
        knob.Shape = ImageShape.Circle;
        knob.ShadowOffset = new Vector2(0f, -5f);
        knob.ShadowColor = new Color(0f, 0f, 0f, 0.3f);
        Label(face.Transform, "Caption", caption, Centre, new Vector2(-side * 40f, 0f), new Vector2(130f, SwitchSize.Y), 44f, Color.White);
        return face.GameObject;
    }
}
