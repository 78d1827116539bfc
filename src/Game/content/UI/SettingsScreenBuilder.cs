using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The settings screen's content over the dimmed menu: a close button and the title, a card with the sound, music
/// and speed-unit switches and the name field, then the rate and privacy buttons. Each switch is two buttons in one
/// place, the one for the current setting shown; tapping it passes the other setting.
/// </summary>
public static class SettingsScreenBuilder
{
    private const float On = 1f;
    private const float Muted = 0f;
    private const string NamePlaceholder = "YOUR NAME";

    private static readonly Vector2 CardAt = new(0f, 230f);
    private static readonly Vector2 CardSize = new(960f, 900f);
    private static readonly Vector2 SwitchSize = new(300f, 120f);
    private const float SwitchX = 270f;
    private static readonly Vector2 WideButtonSize = new(780f, 160f);

    public static SettingsScreen Build(SettingsScreen screen)
    {
        var root = Widgets.Filling(screen.Transform, "Settings Root");
        Widgets.Backdrop(root.Transform, Widgets.Dim);
        var content = Widgets.Filling(root.Transform, "Content").Transform;

        ScreenHeader.Build(content, screen.OpenMainMenu, "SETTINGS", Icon.Settings);

        var card = Widgets.CardPanel(content, "Card", CardAt, CardSize, Widgets.Card);
        Row(card, "Sound", Icon.Sound, "SOUND", 320f);
        (screen.soundOnButton, screen.soundOffButton) = Widgets.Switch(card, "Sound", new Vector2(SwitchX, 320f), SwitchSize, "ON", "OFF",
            () => screen.ChangeSfxVolume(Muted), () => screen.ChangeSfxVolume(On));
        Row(card, "Music", Icon.Music, "MUSIC", 150f);
        (screen.musicOnButton, screen.musicOffButton) = Widgets.Switch(card, "Music", new Vector2(SwitchX, 150f), SwitchSize, "ON", "OFF",
            () => screen.ChangeMusicVolume(Muted), () => screen.ChangeMusicVolume(On));
        Row(card, "Speed", Icon.Speedometer, "SPEED", -20f);
        (screen.kphButton, screen.mphButton) = Widgets.Switch(card, "Speed Unit", new Vector2(SwitchX, -20f), SwitchSize, "KM/H", "MPH",
            () => screen.ChangeSpeedUnit(SpeedUnit.Mph), () => screen.ChangeSpeedUnit(SpeedUnit.Kph), bothLit: true);
        Widgets.Caption(card, "Name Label", "PLAYER NAME", new Vector2(0f, -180f), new Vector2(820f, 80f), 56f, Palette.Sky, TextAlignment.Left);
        screen.nameInputField = NameField(card, screen);

        Widgets.ChunkyButton(content, "Rate Us", "RATE US", new Vector2(0f, -520f), WideButtonSize, Palette.Accent, screen.RateUs, Icon.Star);
        Widgets.ChunkyButton(content, "Privacy Policy", "PRIVACY POLICY", new Vector2(0f, -740f), WideButtonSize, Widgets.Info,
            screen.OpenPrivacyPolicy, Icon.Document);

        PanelClips.Animate(screen, PanelClips.PopIn(popPath: "Settings Root/Content"));
        root.SetActive(false);
        screen.rootObject = root;
        return screen;
    }

    private static void Row(Transform card, string name, Icon icon, string label, float y)
    {
        Widgets.IconImage(card, icon, new Vector2(-360f, y), 120f);
        Widgets.Caption(card, name + " Label", label, new Vector2(-90f, y), new Vector2(420f, 100f), 64f, Color.White, TextAlignment.Left);
    }

    // A white box the name is typed into, its caret shown while it takes the typing; the edit ends on enter or a press elsewhere.
    private static InputField NameField(Transform card, SettingsScreen screen)
    {
        var box = Widgets.Rounded(card, "Name Field", new Vector2(0f, -300f), new Vector2(820f, 130f), Color.White, 36f);
        box.RaycastTarget = true;
        var field = box.GameObject.AddComponent<InputField>();
        var text = Widgets.Caption(box.Transform, "Name", "", Vector2.Zero, new Vector2(760f, 130f), 64f, Widgets.Ink);
        text.ShadowOffset = Vector2.Zero;
        field.TextComponent = text;
        field.Placeholder = NamePlaceholder;
        field.CharacterLimit = SettingsScreen.NameLength;
        field.OnEndEdit.AddListener(screen.ChangeName);
        return field;
    }
}
