using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using ThrottleRush.Content.Icons;
using ThrottleRush.Data;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The garage screen's layout: the back button, title and cash at the top, the tab bar at the bottom,
/// and above it one panel per tab, the 3D bike left clear between them. The paint, decal and rider
/// panels each hold an empty container, named by <see cref="PaintItems"/>, <see cref="DecalItems"/> and
/// <see cref="CharacterItems"/>, for their item buttons. Places are reference pixels from the centre, Y up.
/// </summary>
public static class GarageScreenBuilder
{
    public const string PaintItems = "Paint Items";
    public const string DecalItems = "Decal Items";
    public const string CharacterItems = "Character Items";

    /// <summary>Cash a rewarded advert in the upgrade panel pays.</summary>
    public const int AdvertCash = 500;

    private static readonly Color PanelColor = new(0.06f, 0.09f, 0.2f, 0.86f);
    private static readonly Color CardColor = Color.FromHex("#22345F");
    private static readonly Color Shadow = new(0.02f, 0.04f, 0.1f, 0.55f);
    private static readonly Color Ink = Color.FromHex("#0E1A3A");
    private static readonly Color BuyGreen = Color.FromHex("#34C759");
    private static readonly Color AdvertPink = Color.FromHex("#FF4F6D");
    private static readonly Color UpgradeOrange = Color.FromHex("#FF8C1A");
    private static readonly Color BarTrack = Color.FromHex("#2A3D6B");
    private static readonly Color BarFill = Color.FromHex("#35D6F5");

    private const float TabBarY = -870f;
    private const float PanelY = -495f;
    private static readonly Vector2 PanelSize = new(1020f, 540f);
    private const float RowY = -580f;
    private const float CardSpacing = 212f;
    private static readonly Vector2 CardSize = new(196f, 236f);
    private static readonly Vector2 RaisedBy = new(0f, 14f);
    private static readonly Vector2 NameAt = new(0f, -230f);
    private static readonly Vector2 ActionAt = new(0f, -360f);
    private static readonly Vector2 ActionSize = new(560f, 140f);

    // A bike's picture in its own body colour, lifted a little so the darkest paint still reads.
    private const float PictureLift = 0.25f;

    public static GarageScreen Build(GarageScreen screen)
    {
        var root = new GameObject("Garage Root");
        root.Transform.SetParent(screen.Transform, worldPositionStays: false);
        var canvas = root.Transform;
        screen.selectedColor = Color.White;
        screen.unselectedColor = new Color(0.55f, 0.6f, 0.72f, 0.8f);

        TopBar(screen, canvas);
        screen.bikesPanel = BikesPanel(screen, canvas);
        screen.upgradeBar = UpgradeBar(canvas);
        screen.upgradePanel = UpgradePanel(canvas);
        screen.paintPanel = ItemsPanel(canvas, "Paint Panel", "PAINT", PaintItems);
        screen.decalsPanel = ItemsPanel(canvas, "Decals Panel", "DECALS", DecalItems);
        screen.characterPanel = ItemsPanel(canvas, "Character Panel", "RIDERS", CharacterItems);
        TabBar(screen, canvas);
        Tutorials(screen);

        root.SetActive(false);
        screen.rootObject = root;
        return screen;
    }

    private static void TopBar(GarageScreen screen, Transform canvas)
    {
        var back = Circle(canvas, "Back", new Vector2(-430f, 830f), 150f, Color.Clear);
        Icon(back.Transform, "Icon", Vector2.Zero, 150f, Icons.Icon.Back);
        Tap(back.GameObject, screen.LoadMenu);

        UiText.Title(canvas, "Title", "GARAGE", new Vector2((540f - 60f) / 1080f, (960f + 830f) / 1920f), 84f, Palette.Accent);

        var pill = Rounded(canvas, "Cash", new Vector2(370f, 830f), new Vector2(310f, 100f), PanelColor, 50f);
        pill.RaycastTarget = false;
        Icon(pill.Transform, "Coin", new Vector2(-110f, 0f), 80f, Icons.Icon.Coin);
        screen.cashAmount = UiText.Add(pill.Transform, "Cash Amount", "", new Vector2(0.6f, 0.5f), 56f, Color.White);
    }

    // One card per catalogue bike in a row; the shown bike's card raised, with its name above and its buy button.
    private static GameObject BikesPanel(GarageScreen screen, Transform canvas)
    {
        var panel = Group(canvas, "Bikes Panel");
        var list = Group(panel.Transform, "Bike List");
        var bikes = list.AddComponent<GarageBikes>();
        var catalogue = DataManager.Instance.bikeData.bikes;
        for (var i = 0; i < catalogue.Count; i++)
        {
            var index = i;
            var at = new Vector2((i - (catalogue.Count - 1) / 2f) * CardSpacing, RowY);
            var entry = Group(list.Transform, $"Bike {i}").AddComponent<BikeSelectionItem>();
            RectTransform.Of(entry.GameObject).AnchoredPosition = at;
            Tap(Rounded(entry.Transform, "Choose", Vector2.Zero, CardSize, Color.Clear, 28f).GameObject, () => screen.SpawnBike(index));
            var colours = DataManager.Instance.defaultColorData.colors;
            var paint = Color.Lerp(i < colours.Length ? colours[i] : Color.White, Color.White, PictureLift);
            entry.unSelectedState = UnselectedLook(entry.Transform, catalogue[i], paint);
            entry.selectedState = SelectedLook(screen, entry.Transform, catalogue[i], paint, at + RaisedBy);
            bikes.bikes.Add(entry);
            screen.bikesList.Add(entry);
        }

        var upgrade = ActionButton(panel.Transform, "Upgrade Stats", ActionAt, ActionSize, UpgradeOrange, Icons.Icon.Upgrade, screen.OpenBikeUpgradation);
        ButtonLabel(upgrade, "Caption", "UPGRADE", 66f);
        screen.upgradeStatsBtn = upgrade;
        panel.SetActive(false);
        return panel;
    }

    private static BikeStateView UnselectedLook(Transform entry, BikeData bike, Color paint)
    {
        var card = Rounded(entry, "Unselected", Vector2.Zero, CardSize, CardColor, 28f);
        card.RaycastTarget = false;
        var look = card.GameObject.AddComponent<BikeStateView>();
        look.state = BikeStateView.BikeButtonState.UNSELECTED;
        Icon(card.Transform, "Picture", new Vector2(0f, 30f), 150f, Icons.Icon.Bike).Color = paint;
        look.nameTxt = Label(card.Transform, "Name", bike.name, new Vector2(0f, -78f), new Vector2(186f, 70f), 30f);
        if (bike.unlockType != UnlockType.Free)
        {
            var badge = Rounded(card.Transform, "Price Badge", new Vector2(0f, -148f), new Vector2(186f, 56f), Ink, 28f);
            badge.RaycastTarget = false;
            Icon(badge.Transform, "Icon", new Vector2(-66f, 0f), 46f, bike.unlockType == UnlockType.Ad ? Icons.Icon.Advert : Icons.Icon.Coin);
            look.priceTxt = Label(badge.Transform, "Price", "", new Vector2(22f, 0f), new Vector2(130f, 56f), 32f);
            look.unselectedCash = badge.GameObject;
        }
        return look;
    }

    // The buy button and the big name sit at fixed places of the screen, whichever card is raised: the look
    // lies at that place of the screen, and its children are placed from there.
    private static BikeStateView SelectedLook(GarageScreen screen, Transform entry, BikeData bike, Color paint, Vector2 lookAt)
    {
        var frame = Rounded(entry, "Selected", RaisedBy, CardSize + new Vector2(16f, 16f), Palette.Accent, 34f);
        frame.RaycastTarget = false;
        var card = Rounded(frame.Transform, "Card", Vector2.Zero, CardSize, Color.FromHex("#2F4C8C"), 28f);
        card.RaycastTarget = false;
        var look = frame.GameObject.AddComponent<BikeStateView>();
        look.state = BikeStateView.BikeButtonState.SELECTED;

        var picture = Icon(card.Transform, "Picture", new Vector2(0f, 20f), 170f, Icons.Icon.Bike);
        picture.Color = paint;
        var rect = picture.RectTransform;
        look.render = picture.GameObject.AddComponent<TweenPlayer>()
            .Add("1", () => Tweens.Punch(() => new Vector3(rect.AnchoredPosition, 0f), v => rect.AnchoredPosition = new Vector2(v.X, v.Y), new Vector3(14f, 0f, 0f), 0.6f, vibrato: 8))
            .Add("2", () => picture.Transform.PunchScale(new Vector3(0.35f), 0.6f, vibrato: 6));

        var name = Label(frame.Transform, "Name", bike.name, NameAt - lookAt, new Vector2(900f, 110f), 84f);
        name.OutlineWidth = 6f;
        name.OutlineColor = Ink;
        look.nameTxt = name;

        var isAd = bike.unlockType == UnlockType.Ad;
        var buy = ActionButton(frame.Transform, "Buy", ActionAt - lookAt, ActionSize, isAd ? AdvertPink : BuyGreen,
            isAd ? Icons.Icon.Advert : Icons.Icon.Coin, () => screen.BuyBike(isAd));
        look.priceTxt = ButtonLabel(buy, "Price", "", 70f);
        look.buyBtn = buy.GetComponent<Button>();
        return look;
    }

    private static GameObject UpgradeBar(Transform canvas)
    {
        var bar = Rounded(canvas, "Upgrade Bar", new Vector2(0f, -175f), new Vector2(620f, 110f), Palette.Accent, 55f);
        Icon(bar.Transform, "Icon", new Vector2(-250f, 0f), 90f, Icons.Icon.Upgrade);
        var title = Label(bar.Transform, "Title", "UPGRADE", new Vector2(30f, 0f), new Vector2(440f, 110f), 72f);
        title.Color = Ink;
        bar.GameObject.SetActive(false);
        return bar.GameObject;
    }

    private static GameObject UpgradePanel(Transform canvas)
    {
        var panel = Rounded(canvas, "Upgrade Panel", new Vector2(0f, PanelY), PanelSize, PanelColor, 44f);
        var upgrades = panel.GameObject.AddComponent<BikeUpgradation>();
        (upgrades.speedFiller, upgrades.speedText, upgrades.speedCostText, upgrades.speedBtn) =
            StatRow(panel.Transform, "SPEED", 175f, upgrades.UpgradeSpeed);
        (upgrades.accelFiller, upgrades.accelText, upgrades.accelCostText, upgrades.accelBtn) =
            StatRow(panel.Transform, "ACCELERATION", 50f, upgrades.UpgradeAccel);
        (upgrades.handlingFiller, upgrades.handlingText, upgrades.handlingCostText, upgrades.handlingBtn) =
            StatRow(panel.Transform, "HANDLING", -75f, upgrades.UpgradeHandling);

        var cash = ActionButton(panel.Transform, "Cash For Advert", new Vector2(0f, -190f), new Vector2(460f, 110f), AdvertPink, Icons.Icon.Advert,
            () => upgrades.GetCash(AdvertCash));
        ButtonLabel(cash, "Caption", "+" + AdvertCash.ToString(System.Globalization.CultureInfo.CurrentCulture), 60f);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    // A stat's name over its bar of five levels, its level beside it, and the button with the next level's price.
    private static (Image Filler, Text Level, Text Cost, GameObject Button) StatRow(Transform panel, string stat, float y, Action upgrade)
    {
        var name = Label(panel, stat, stat, new Vector2(-250f, y + 40f), new Vector2(440f, 50f), 40f);
        name.Alignment = TextAlignment.Left;
        var track = Rounded(panel, stat + " Bar", new Vector2(-200f, y - 18f), new Vector2(540f, 44f), BarTrack, 22f);
        track.RaycastTarget = false;
        var filler = Rounded(track.Transform, "Fill", Vector2.Zero, new Vector2(528f, 32f), BarFill, 16f);
        filler.FillMethod = FillMethod.Horizontal;
        filler.RaycastTarget = false;
        var level = Label(panel, stat + " Level", "", new Vector2(140f, y - 18f), new Vector2(120f, 60f), 44f);
        var button = ActionButton(panel, stat + " Upgrade", new Vector2(350f, y), new Vector2(270f, 110f), BuyGreen, Icons.Icon.Coin, upgrade);
        var cost = ButtonLabel(button, "Cost", "", 46f);
        return (filler, level, cost, button);
    }

    private static GameObject ItemsPanel(Transform canvas, string name, string title, string items)
    {
        var panel = Rounded(canvas, name, new Vector2(0f, PanelY), PanelSize, PanelColor, 44f);
        var heading = Label(panel.Transform, "Title", title, new Vector2(0f, PanelSize.Y / 2f - 55f), new Vector2(600f, 90f), 64f);
        heading.Color = Palette.Accent;
        var content = Group(panel.Transform, items);
        var rect = RectTransform.Of(content);
        rect.Fill();
        rect.SizeDelta = new Vector2(-40f, -130f);
        rect.AnchoredPosition = new Vector2(0f, -55f);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static readonly (string Caption, Icon Icon)[] Tabs =
        [("BIKES", Icons.Icon.Bike), ("PAINT", Icons.Icon.Paint), ("DECALS", Icons.Icon.Decal), ("RIDERS", Icons.Icon.Rider)];

    private static void TabBar(GarageScreen screen, Transform canvas)
    {
        Rounded(canvas, "Tab Bar", new Vector2(0f, TabBarY), new Vector2(1060f, 190f), PanelColor, 50f);
        Action[] opens = [screen.OpenBikes, screen.OpenPaintScreen, screen.OpenDecalScreen, screen.OpenCharacters];
        var buttons = new GameObject[Tabs.Length];
        var icons = new Image[Tabs.Length];
        var selectors = new Image[Tabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            var x = (i - 1.5f) * 262f;
            selectors[i] = Rounded(canvas, Tabs[i].Caption + " Selector", new Vector2(x, TabBarY), new Vector2(240f, 170f), new Color(1f, 1f, 1f, 0.14f), 40f);
            selectors[i].RaycastTarget = false;
            var underline = Rounded(selectors[i].Transform, "Underline", new Vector2(0f, -76f), new Vector2(150f, 12f), Palette.Accent, 6f);
            underline.RaycastTarget = false;
            selectors[i].GameObject.SetActive(false);

            var tab = Rounded(canvas, Tabs[i].Caption + " Tab", new Vector2(x, TabBarY), new Vector2(240f, 170f), Color.Clear, 40f);
            Tap(tab.GameObject, opens[i]);
            icons[i] = Icon(tab.Transform, "Icon", new Vector2(0f, 18f), 110f, Tabs[i].Icon);
            icons[i].Color = screen.unselectedColor;
            Label(tab.Transform, "Caption", Tabs[i].Caption, new Vector2(0f, -54f), new Vector2(240f, 50f), 36f);
            buttons[i] = tab.GameObject;
        }
        (screen.upgradeBtn, screen.paintBtn, screen.decalBtn, screen.characterBtn) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        (screen.upgradeIcon, screen.paintIcon, screen.decalIcon, screen.characterIcon) = (icons[0], icons[1], icons[2], icons[3]);
        (screen.upgradeSelector, screen.paintSelector, screen.decalSelector, screen.characterSelector) = (selectors[0], selectors[1], selectors[2], selectors[3]);
    }

    // A hand over each tab, and one inside each panel at its first item.
    private static void Tutorials(GarageScreen screen)
    {
        screen.paintTut = [Hand(screen.paintBtn!.Transform.Parent!, new Vector2(-131f, TabBarY + 175f)), Hand(screen.paintPanel!.Transform, new Vector2(-380f, 40f))];
        screen.decalTut = [Hand(screen.decalBtn!.Transform.Parent!, new Vector2(131f, TabBarY + 175f)), Hand(screen.decalsPanel!.Transform, new Vector2(-380f, 40f))];
    }

    private static GameObject Hand(Transform parent, Vector2 at)
    {
        var hand = Icon(parent, "Tutorial Hand", at, 150f, Icons.Icon.PointingHand);
        hand.RaycastTarget = false;
        hand.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }

    // A raised button: its face over its shadow, an icon at its left; the whole is the control, so one switch hides it.
    private static GameObject ActionButton(Transform parent, string name, Vector2 at, Vector2 size, Color colour, Icon icon, Action action)
    {
        var button = Rounded(parent, name, at, size, Color.Clear, size.Y / 3f);
        Rounded(button.Transform, "Shadow", new Vector2(0f, -12f), size, Shadow, size.Y / 3f).RaycastTarget = false;
        var face = Rounded(button.Transform, "Face", Vector2.Zero, size, colour, size.Y / 3f);
        face.RaycastTarget = false;
        var shine = Rounded(face.Transform, "Shine", new Vector2(0f, size.Y / 4f - 4f), new Vector2(size.X - 24f, size.Y / 2f - 16f), new Color(1f, 1f, 1f, 0.14f), size.Y / 4f);
        shine.RaycastTarget = false;
        Icon(button.Transform, "Icon", new Vector2(-size.X / 2f + size.Y * 0.55f, 0f), size.Y * 0.72f, icon);
        Tap(button.GameObject, action);
        return button.GameObject;
    }

    // Centred between the button's icon and its right end.
    private static Text ButtonLabel(GameObject button, string name, string value, float fontSize)
    {
        var size = RectTransform.Of(button).SizeDelta;
        var left = -size.X / 2f + size.Y * 0.91f;
        var width = size.X / 2f - left;
        return Label(button.Transform, name, value, new Vector2(left + width / 2f, 0f), new Vector2(width, size.Y), fontSize);
    }

    private static void Tap(GameObject control, Action action)
    {
        control.AddComponent<Button>();
        control.AddComponent<ButtonTap>().ButtonAction.AddListener(action);
    }

    private static Text Label(Transform parent, string name, string value, Vector2 at, Vector2 size, float fontSize)
    {
        var text = Element(parent, name, at, size).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.RaycastTarget = false;
        text.ShadowOffset = new Vector2(0f, -4f);
        text.ShadowColor = Shadow;
        return text;
    }

    private static Image Icon(Transform parent, string name, Vector2 at, float size, Icon icon)
    {
        var image = Element(parent, name, at, new Vector2(size)).AddComponent<Image>();
        image.Texture = IconSet.Get(icon);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    private static Image Rounded(Transform parent, string name, Vector2 at, Vector2 size, Color colour, float radius)
    {
        var image = Element(parent, name, at, size).AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = radius;
        image.Color = colour;
        return image;
    }

    private static Image Circle(Transform parent, string name, Vector2 at, float diameter, Color colour)
    {
        var image = Element(parent, name, at, new Vector2(diameter)).AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Color = colour;
        return image;
    }

    // A holder of other elements over the whole screen that takes no pointer itself.
    private static GameObject Group(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        RectTransform.Of(go).Fill();
        return go;
    }

    private static GameObject Element(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        return go;
    }
}
