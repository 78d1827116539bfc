/*
 * Lays out the garage UI in code and hands the finished pieces to a GarageScreen by filling its
 * fields. Build hangs a fresh root under the screen, makes the header, the cash chip and the tab
 * panels through private helpers, then the tab bar and the tutorial hands, and hides the root at
 * the end. Bikes, default paints and decals come from DataManager.Instance, so that data must be
 * loaded first. Taps call back into the screen, or into the BikeUpgradation component that the
 * upgrade panel carries. Order matters: TabBar reads a colour Build has set, and Tutorials counts
 * children of the item holders.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using ThrottleRush.Content.Icons;
using ThrottleRush.Data;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The garage screen's layout: the header with the way back and the cash at the top, the tab bar at the
/// bottom, and above it one panel per tab, the 3D bike left clear between them. The paint, decal and rider
/// panels each hold their item buttons (<see cref="GarageItemsBuilder"/>). Places are reference pixels from the
/// centre, Y up.
/// </summary>
public static class GarageScreenBuilder
{
    private const string PaintItems = "Paint Items";
    private const string DecalItems = "Decal Items";
    private const string CharacterItems = "Character Items";

    /// <summary>Cash a rewarded advert in the upgrade panel pays.</summary>
    public const int AdvertCash = 500;

    private static readonly Color Tray = Widgets.Ink.WithAlpha(0.88f);
    private static readonly Color SelectedCard = Color.FromHex("#2F4C8C");
    private static readonly Color AdvertPink = Color.FromHex("#FF4F6D");
    private static readonly Color BarTrack = Color.FromHex("#2A3D6B");
    private static readonly Color BarFill = Color.FromHex("#35D6F5");

    private static readonly Vector2 CashAt = new(330f, 690f);
    // The bottom of the screen is the banner's: everything stands above it.
    private const float TabBarY = -700f;
    /// <summary>
    /// Tabs are 240 wide, so 22 pixels separate them, and four take 3 * 262 + 240 = 1026 of the
    /// bar's 1060. Tutorials uses half of this step to find the two middle tabs.
    /// </summary>
    private const float TabSpacing = 262f;
    private static readonly Vector2 TabSize = new(240f, 160f);
    /// <summary>
    /// The card reaches 250 each way from here, from -605 to -105. The tab bar is 180 high around
    /// -700, so its top is at -610 and 5 pixels stay between them.
    /// </summary>
    private const float PanelY = -355f;
    private static readonly Vector2 PanelSize = new(1020f, 500f);
    private const float RowY = -470f;
    /// <summary>
    /// Leaves 16 between cards of 196. The raised card's frame is 16 wider than its card, so it
    /// fills the 212 slot exactly; a wider one would cover its neighbours.
    /// </summary>
    private const float CardSpacing = 212f;
    private static readonly Vector2 CardSize = new(196f, 250f);
    /// <summary>
    /// Applied twice for one lift: SelectedLook moves the frame by it, and BikesPanel adds it to
    /// the place passed as lookAt. The two must agree, or the name and buy button leave their fixed
    /// places.
    /// </summary>
    private static readonly Vector2 RaisedBy = new(0f, 14f);
    private static readonly Vector2 NameAt = new(0f, -110f);
    /// <summary>
    /// Shared by the cards' buy buttons and the panel's UPGRADE button, which cover one another if
    /// active together.
    /// </summary>
    private static readonly Vector2 ActionAt = new(0f, -240f);
    private static readonly Vector2 ActionSize = new(540f, 130f);
    private static readonly Vector2 StatButtonSize = new(270f, 110f);

    // A bike's picture in its own body colour, lifted a little so the darkest paint still reads.
    private const float PictureLift = 0.25f;

    /// <summary>
    /// Fills the given screen and returns that same object. Call it once per screen: a second call
    /// would add another root and append the bikes to screen.bikesList again.
    /// </summary>
    public static GarageScreen Build(GarageScreen screen)
    {
        var root = new GameObject("Garage Root");
        root.Transform.SetParent(screen.Transform, worldPositionStays: false);
        var canvas = root.Transform;
        screen.selectedColor = Color.White;
        // Has to be set before TabBar runs, because the new tab icons are tinted with it.
        screen.unselectedColor = new Color(0.55f, 0.6f, 0.72f, 0.8f);

        ScreenHeader.Build(canvas, screen.LoadMenu, "GARAGE", Icon.Garage);
        screen.cashAmount = Widgets.CounterChip(canvas, "Cash", Icon.Coin, CashAt);
        screen.bikesPanel = BikesPanel(screen, canvas);
        screen.upgradeBar = UpgradeBar(canvas);
        screen.upgradePanel = UpgradePanel(canvas);
        (screen.paintPanel, var paints) = ItemsPanel(canvas, "Paint Panel", "PAINT", PaintItems);
        // The holder passed here lies inside a panel that is already inactive, so the items are
        // built out of sight.
        GarageItemsBuilder.BuildPaints(screen, paints);
        (screen.decalsPanel, var decals) = ItemsPanel(canvas, "Decals Panel", "DECALS", DecalItems);
        GarageItemsBuilder.BuildDecals(screen, decals, DataManager.Instance.decalsData);
        (screen.characterPanel, var riders) = ItemsPanel(canvas, "Character Panel", "RIDERS", CharacterItems);
        GarageItemsBuilder.BuildRiders(screen, riders);
        TabBar(screen, canvas);
        // Comes after the paint and decal items are built, since each hint is placed by the number
        // of children its holder has by then.
        Tutorials(screen, canvas, paints, decals);

        // The panels have active flags of their own, already off. Showing the root therefore
        // brings up the header, cash and tab bar, and a panel must be switched on besides.
        root.SetActive(false);
        screen.rootObject = root;
        return screen;
    }

    // One card per catalogue bike in a row; the shown bike's card raised, with its name above and its buy button.
    private static GameObject BikesPanel(GarageScreen screen, Transform canvas)
    {
        var panel = Widgets.Filling(canvas, "Bikes Panel");
        // A holder apart from the UPGRADE button, so the cards can be shown or hidden without it.
        var list = Widgets.Filling(panel.Transform, "Bike List");
        var bikes = list.AddComponent<GarageBikes>();
        var catalogue = DataManager.Instance.bikeData.bikes;
        var colours = DataManager.Instance.defaultColorData.colors;
        for (var i = 0; i < catalogue.Count; i++)
        {
            // A for loop has one variable for its whole run, so a lambda capturing i would see its
            // final value, catalogue.Count. The copy gives each card its own number.
            var index = i;
            // Centres the row on X = 0 for any count: four bikes stand at -318, -106, 106 and 318,
            // three at -212, 0 and 212.
            var at = new Vector2((i - (catalogue.Count - 1) / 2f) * CardSpacing, RowY);
            var entry = Widgets.Element(list.Transform, $"Bike {i}", at, CardSize).AddComponent<BikeSelectionItem>();
            var choose = Widgets.Filling(entry.Transform, "Choose").AddComponent<Image>();
            // Invisible, but there to give the tap a surface over the whole card. It is made
            // before the two looks, so it lies beneath them.
            choose.Color = Color.Clear;
            Tap(choose.GameObject, () => screen.SpawnBike(index));
            // A bike beyond the end of the default colours falls back to white. The lift moves
            // each channel a quarter of the way to 1, so 0 becomes 0.25 and 0.8 becomes 0.85.
            var paint = Color.Lerp(i < colours.Length ? colours[i] : Color.White, Color.White, PictureLift);
            entry.unSelectedState = UnselectedLook(entry.Transform, catalogue[i], paint);
            entry.selectedState = SelectedLook(screen, entry.Transform, catalogue[i], paint, at + RaisedBy);
            // Both lists receive the same entries in catalogue order, so a position in either
            // matches the index given to SpawnBike.
            bikes.bikes.Add(entry);
            screen.bikesList.Add(entry);
        }
        screen.upgradeStatsBtn = Widgets.ChunkyButton(panel.Transform, "Upgrade Stats", "UPGRADE", ActionAt, ActionSize, Widgets.Warm,
            screen.OpenBikeUpgradation, Icon.Upgrade);
        panel.SetActive(false);
        return panel;
    }

    private static BikeStateView UnselectedLook(Transform entry, BikeData bike, Color paint)
    {
        var card = Widgets.Rounded(entry, "Unselected", Vector2.Zero, CardSize, Widgets.Card, 28f);
        var look = card.GameObject.AddComponent<BikeStateView>();
        look.state = BikeStateView.BikeButtonState.UNSELECTED;
        Widgets.IconImage(card.Transform, Icon.PaintableBike, new Vector2(0f, 58f), 140f).Color = paint;
        look.nameTxt = Widgets.Caption(card.Transform, "Name", bike.name, new Vector2(0f, -28f), new Vector2(186f, 66f), 30f, Color.White);
        look.nameTxt.Wrap = true;
        // A free bike gets no badge, so priceTxt and unselectedCash are not set for it here; code
        // that uses them has to allow for that.
        if (bike.unlockType != UnlockType.Free)
        {
            var badge = Widgets.Rounded(card.Transform, "Price Badge", new Vector2(0f, -94f), new Vector2(180f, 50f), Widgets.Ink, 25f);
            Widgets.IconImage(badge.Transform, bike.unlockType == UnlockType.Ad ? Icon.Advert : Icon.Coin, new Vector2(-64f, 0f), 44f);
            // Starts empty, unlike the buy button of the selected look, so the price must be
            // written before the badge can tell anything.
            look.priceTxt = Widgets.Caption(badge.Transform, "Price", "", new Vector2(22f, 0f), new Vector2(130f, 50f), 30f, Color.White);
            look.unselectedCash = badge.GameObject;
        }
        return look;
    }

    // The buy button and the big name sit at fixed places of the screen, whichever card is raised: the look
    // lies at that place of the screen, and its children are placed from there.
    private static BikeStateView SelectedLook(GarageScreen screen, Transform entry, BikeData bike, Color paint, Vector2 lookAt)
    {
        var frame = Widgets.Rounded(entry, "Selected", RaisedBy, CardSize + new Vector2(16f, 16f), Palette.Accent, 34f);
        var card = Widgets.Rounded(frame.Transform, "Card", Vector2.Zero, CardSize, SelectedCard, 28f);
        var look = frame.GameObject.AddComponent<BikeStateView>();
        look.state = BikeStateView.BikeButtonState.SELECTED;

        var picture = Widgets.IconImage(card.Transform, Icon.PaintableBike, new Vector2(0f, 10f), 180f);
        picture.Color = paint;
        // The punch below works on 3D vectors while the picture's position is 2D, so Z goes in as
        // 0 and is dropped on the way back. "1" shakes the picture sideways by 14 pixels and "2"
        // punches its scale.
        var rect = picture.RectTransform;
        look.render = picture.GameObject.AddComponent<TweenPlayer>()
            .Add("1", () => Tweens.Punch(() => new Vector3(rect.AnchoredPosition, 0f), v => rect.AnchoredPosition = new Vector2(v.X, v.Y), new Vector3(14f, 0f, 0f), 0.6f, vibrato: 8))
            .Add("2", () => picture.Transform.PunchScale(new Vector3(0.35f), 0.6f, vibrato: 6));

        look.nameTxt = UiText.Title(frame.Transform, "Name", bike.name, new Vector2(0.5f), 84f, Color.White);
        // Subtracting the frame's own place cancels it out. For a card at (-318, -470) lookAt is
        // (-318, -456), so the offset is (318, 346) and the name lands on (0, -110) of the screen.
        // The buy button uses the same sum.
        look.nameTxt.RectTransform.AnchoredPosition = NameAt - lookAt;

        var isAd = bike.unlockType == UnlockType.Ad;
        // An advert bike shows its progress, counted from 0 here, against maxAdValue; other bikes
        // show the price in the player's number format.
        var price = isAd ? BikeStateView.AdProgress(0, bike.maxAdValue) : bike.price.ToString(CultureInfo.CurrentCulture);
        // The tap passes on how the bike is paid for, not which bike it is, so the screen must
        // already know the bike being shown.
        look.buyBtn = Widgets.ChunkyButton(frame.Transform, "Buy", price, ActionAt - lookAt, ActionSize, isAd ? AdvertPink : Widgets.Go,
            () => screen.BuyBike(isAd), isAd ? Icon.Advert : Icon.Coin);
        look.priceTxt = look.buyBtn.GetComponentInChildren<Text>(includeInactive: true);
        return look;
    }

    private static GameObject UpgradeBar(Transform canvas)
    {
        // Centred at -355 + 250 + 45 = -60, just over the panel's top edge. It hangs from the
        // canvas and not from the upgrade panel, so it has to be shown and hidden separately.
        var bar = Widgets.Rounded(canvas, "Upgrade Bar", new Vector2(0f, PanelY + PanelSize.Y / 2f + 45f), new Vector2(620f, 100f), Palette.Accent, 50f);
        Widgets.IconImage(bar.Transform, Icon.Upgrade, new Vector2(-250f, 0f), 90f);
        Widgets.Caption(bar.Transform, "Title", "UPGRADE", new Vector2(30f, 0f), new Vector2(440f, 110f), 72f, Widgets.Ink);
        bar.GameObject.SetActive(false);
        return bar.GameObject;
    }

    private static GameObject UpgradePanel(Transform canvas)
    {
        var panel = Tab(canvas, "Upgrade Panel", out var card);
        // Added before the rows because their buttons take its methods as actions, and the parts
        // each row returns go straight into its fields.
        var upgrades = panel.AddComponent<BikeUpgradation>();
        (upgrades.speedFiller, upgrades.speedText, upgrades.speedCostText, upgrades.speedBtn) = StatRow(card, "SPEED", 160f, upgrades.UpgradeSpeed);
        (upgrades.accelFiller, upgrades.accelText, upgrades.accelCostText, upgrades.accelBtn) = StatRow(card, "ACCELERATION", 40f, upgrades.UpgradeAccel);
        (upgrades.handlingFiller, upgrades.handlingText, upgrades.handlingCostText, upgrades.handlingBtn) =
            StatRow(card, "HANDLING", -80f, upgrades.UpgradeHandling);
        Widgets.ChunkyButton(card, "Cash For Advert", "+" + AdvertCash.ToString(CultureInfo.CurrentCulture), new Vector2(0f, -182f),
            new Vector2(460f, 110f), AdvertPink, () => upgrades.GetCash(AdvertCash), Icon.Advert);
        return panel;
    }

    // A stat's name over its bar of five levels, its level beside it, and the button with the next level's price.
    private static (Image Filler, Text Level, Text Cost, GameObject Button) StatRow(Transform panel, string stat, float y, Action upgrade)
    {
        Widgets.Caption(panel, stat, stat, new Vector2(-250f, y + 40f), new Vector2(440f, 50f), 40f, Color.White, TextAlignment.Left);
        var track = Widgets.Rounded(panel, stat + " Bar", new Vector2(-200f, y - 18f), new Vector2(540f, 44f), BarTrack, 22f);
        // Is 12 smaller than the track both ways, which leaves an even 6 pixel rim, and its corner
        // radius drops from 22 to 16 to follow the curve.
        var filler = Widgets.Rounded(track.Transform, "Fill", Vector2.Zero, new Vector2(528f, 32f), BarFill, 16f);
        filler.FillMethod = FillMethod.Horizontal;
        var level = Widgets.Caption(panel, stat + " Level", "", new Vector2(140f, y - 18f), new Vector2(120f, 60f), 44f, Color.White);
        var button = Widgets.ChunkyButton(panel, stat + " Upgrade", "0000", new Vector2(350f, y), StatButtonSize, Widgets.Go, upgrade, Icon.Coin);
        // The panel is already inactive when its rows are built, so a search without
        // includeInactive could miss the button's text. The "0000" it holds is replaced through
        // the returned Cost.
        return (filler, level, button.GetComponentInChildren<Text>(includeInactive: true)!, button);
    }

    private static (GameObject Panel, Transform Items) ItemsPanel(Transform canvas, string name, string title, string items)
    {
        var panel = Tab(canvas, name, out var card);
        Widgets.Caption(card, "Title", title, new Vector2(0f, PanelSize.Y / 2f - 55f), new Vector2(600f, 90f), 64f, Palette.Accent);
        var content = Widgets.Element(card, items, new Vector2(0f, -55f), GarageItemsBuilder.Area);
        return (panel, content.Transform);
    }

    // A tab's panel: a raised card that holds the finger, so a drag over it leaves the view alone; off until its tab opens.
    private static GameObject Tab(Transform canvas, string name, out Transform card)
    {
        var panel = Widgets.Filling(canvas, name);
        card = Widgets.CardPanel(panel.Transform, name + " Card", new Vector2(0f, PanelY), PanelSize, Tray);
        // Relies on CardPanel putting the Image on the very object it returns.
        card.GetComponent<Image>()!.RaycastTarget = true;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The order is shared with the opens array and with the fields filled at the end of TabBar,
    /// all matched by position. A new or moved tab needs the same change in each.
    /// </summary>
    private static readonly (string Caption, Icon Icon)[] Tabs =
        [("BIKES", Icon.Bike), ("PAINT", Icon.Paint), ("DECALS", Icon.Decal), ("RIDERS", Icon.Rider)];

    private static void TabBar(GarageScreen screen, Transform canvas)
    {
        Widgets.Rounded(canvas, "Tab Bar", new Vector2(0f, TabBarY), new Vector2(1060f, 180f), Tray, 50f).RaycastTarget = true;
        // The BIKES tab comes first and is kept in the screen's upgradeBtn, upgradeIcon and
        // upgradeSelector, although its tap runs OpenBikes.
        Action[] opens = [screen.OpenBikes, screen.OpenPaintScreen, screen.OpenDecalScreen, screen.OpenCharacters];
        var buttons = new GameObject[Tabs.Length];
        var icons = new Image[Tabs.Length];
        var selectors = new Image[Tabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            var at = new Vector2((i - (Tabs.Length - 1) / 2f) * TabSpacing, TabBarY);
            // Made before its tab, so the highlight lies behind the icon and caption. It is a
            // sibling of the tab, not a child, and can be toggled without touching the button.
            selectors[i] = Widgets.Rounded(canvas, Tabs[i].Caption + " Selector", at, TabSize, Color.White.WithAlpha(0.14f), 40f);
            Widgets.Rounded(selectors[i].Transform, "Underline", new Vector2(0f, -70f), new Vector2(150f, 12f), Palette.Accent, 6f);
            selectors[i].GameObject.SetActive(false);

            var tab = Widgets.Element(canvas, Tabs[i].Caption + " Tab", at, TabSize);
            tab.AddComponent<Image>().Color = Color.Clear;
            Tap(tab, opens[i]);
            icons[i] = Widgets.IconImage(tab.Transform, Tabs[i].Icon, new Vector2(0f, 20f), 100f);
            icons[i].Color = screen.unselectedColor;
            Widgets.Caption(tab.Transform, "Caption", Tabs[i].Caption, new Vector2(0f, -48f), new Vector2(240f, 50f), 34f, Color.White);
            buttons[i] = tab;
        }
        (screen.upgradeBtn, screen.paintBtn, screen.decalBtn, screen.characterBtn) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        (screen.upgradeIcon, screen.paintIcon, screen.decalIcon, screen.characterIcon) = (icons[0], icons[1], icons[2], icons[3]);
        (screen.upgradeSelector, screen.paintSelector, screen.decalSelector, screen.characterSelector) = (selectors[0], selectors[1], selectors[2], selectors[3]);
    }

    // A hand over each tab, and one inside each panel at its first item.
    private static void Tutorials(GarageScreen screen, Transform canvas, Transform paints, Transform decals)
    {
        // Half a step left of centre is -131, the PAINT tab's X, since (1 - 1.5) * 262 = -131; the
        // DECALS tab mirrors it at 131. ChildCount is read before the second hand joins the same
        // holder, so the hand is not counted.
        screen.paintTut = [Hand(canvas, new Vector2(-TabSpacing / 2f, TabBarY + 160f)), Hand(paints, GarageItemsBuilder.FirstItemHint(paints.ChildCount))];
        screen.decalTut = [Hand(canvas, new Vector2(TabSpacing / 2f, TabBarY + 160f)), Hand(decals, GarageItemsBuilder.FirstItemHint(decals.ChildCount))];
    }

    private static GameObject Hand(Transform parent, Vector2 at)
    {
        var hand = Widgets.IconImage(parent, Icon.PointingHand, at, 150f);
        // Half a turn makes the hand point down at what lies below it; the menu uses the same icon
        // unturned to point up at PLAY.
        hand.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }

    /// <summary>Makes the control a game button running the action.</summary>
    internal static void Tap(GameObject control, Action action)
    {
        // Adds no graphic, so the callers here first give the control a transparent Image. Use it
        // once per control, as each call adds both components again.
        control.AddComponent<Button>();
        control.AddComponent<ButtonTap>().ButtonAction.AddListener(action);
    }
}
