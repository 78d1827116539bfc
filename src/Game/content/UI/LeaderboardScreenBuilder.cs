/*
 * Builds the results screen shown after a race and stores its parts in a LeaderboardsScreen for
 * that class to fill and reveal. Build adds the backdrop, title, cups and cash first, then the
 * table, row templates, continue button and confetti, so later pieces lie over earlier ones. The
 * names, place and cash texts are not written here. The cups, place, button and confetti each
 * start inactive under a root that is inactive too, so showing the root does not reveal them.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Services.Ads;
using Engine.UI;
using ThrottleRush.Content.Icons;
using static ThrottleRush.Content.UI.Widgets;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The leaderboard: "RACE RESULTS", the cup of a podium place or the place itself, the cash counter, the
/// table of eight rows beside the place numbers, confetti thrown up from the cup, and the continue button.
/// </summary>
public static class LeaderboardScreenBuilder
{
    private const int Rows = 8;
    private const float RowHeight = 116f;
    private const float RowGap = 16f;
    /// <summary>
    /// The middle of the table's top edge, measured from the top of the screen. Both the container
    /// and the place discs are worked out from it, so they move together.
    /// </summary>
    private static readonly Vector2 TableAt = new(50f, -560f);
    private const float TableWidth = 800f;
    private static readonly Vector2 PodiumAt = new(0f, -300f);
    private static readonly Color Wash = new(0.04f, 0.06f, 0.18f, 0.9f);
    private static readonly Color Rival = Color.FromHex("#2A4180");
    private static readonly Color[] PlaceColours = [IconPalette.Gold, IconPalette.Silver, IconPalette.Bronze];
    private static readonly Color[] ConfettiColours =
        [Color.FromHex("#FF2DAA"), Color.FromHex("#35D6F5"), Color.FromHex("#FFD21F"), Color.FromHex("#34C759")];

    /// <summary>
    /// Call once per screen: the rows are appended to rowObjects and rowNameTexts, and a second
    /// call would double them.
    /// </summary>
    public static LeaderboardsScreen Build(LeaderboardsScreen board)
    {
        var root = Filling(board.Transform, "Leaderboard Root").Transform;
        Backdrop(root, Wash);
        Label(root, "Title", "RACE RESULTS", Top, new Vector2(0f, -95f), new Vector2(1000f, 120f), 96f, Palette.Accent).OutlineWidth = 8f;

        // The three cups and the place label share PodiumAt, so at most one should be active at a
        // time.
        board.firstCup = Cup(root, Icon.GoldCup);
        board.secondCup = Cup(root, Icon.SilverCup);
        board.thirdCup = Cup(root, Icon.BronzeCup);
        var place = Label(root, "Place", "", Top, PodiumAt, new Vector2(500f, 220f), 190f, Color.White);
        place.OutlineWidth = 12f;
        place.GameObject.SetActive(false);
        // The field holds the label's object and not its text component, so writing the place
        // means fetching the component from it.
        board.positionTxt = place.GameObject;
        // The chip is placed from the centre, while its neighbours hang from the top. Half the
        // reference height less 470 puts it 470 below the top edge, under the cups.
        board.cashTxt = CounterChip(root, "Cash", Icon.Coin, new Vector2(0f, UIWorld.ReferenceResolution.Y / 2f - 470f));
        // CounterChip returns the amount's text; the chip's plate is taken to be its direct parent
        // and to carry an Image.
        board.cashTxt.Transform.Parent!.GetComponent<Image>()!.Color = Rival;

        Table(board, root);
        var templates = Filling(root, "Row Templates");
        board.selectedEffectTemplate = Template(templates.Transform, "Player Row", Palette.Accent);
        board.defaultEffectTemplate = Template(templates.Transform, "Rival Row", Rival);
        // Hiding the holder leaves each template's own active flag on.
        templates.SetActive(false);

        // Clear of the advert banner along the bottom.
        var next = ChunkyButton(root, "Continue", "CONTINUE", new Vector2(0f, Adverts.BannerHeight + 130f), new Vector2(600f, 150f), Go,
            board.LoadMainMenu).Anchored(Bottom);
        // The screen keeps the Button component, but it is the button's object that has to be
        // activated before the player can continue.
        board.tapToContinueBtn = next.GetComponent<Button>();
        next.SetActive(false);
        // Last, so it falls over everything.
        board.confettiVFX = Confetti(root);

        root.GameObject.SetActive(false);
        // Set before the screen goes to PanelClips.Animate, the order the other screen builders
        // follow as well.
        board.rootObject = root.GameObject;
        PanelClips.Animate(board, PanelClips.FadeIn());
        return board;
    }

    private static GameObject Cup(Transform root, Icon cup)
    {
        var image = IconImage(root, cup, PodiumAt, 230f).Anchored(Top);
        image.GameObject.SetActive(false);
        return image.GameObject;
    }

    // The rows stack from the top of the container, one slot each, with the place numbers fixed beside them.
    private static void Table(LeaderboardsScreen board, Transform root)
    {
        // 8 * 116 = 928. The container is placed by its middle, so it goes down by half of that,
        // 464, to bring its top edge to TableAt.
        var height = Rows * RowHeight;
        var container = RectTransform.Of(Element(root, "Table", Top, TableAt + new Vector2(0f, -height / 2f), new Vector2(TableWidth, height)));
        container.GameObject.AddComponent<VerticalLayoutGroup>();
        board.leaderboardContainer = container;
        for (var i = 0; i < Rows; i++)
        {
            // The position is left at zero because the layout group stacks the rows.
            var row = RectTransform.Of(Element(container.Transform, "Row " + (i + 1), Top, Vector2.Zero, new Vector2(TableWidth, RowHeight)));
            var plate = Rounded(row.Transform, "Plate", Vector2.Zero, new Vector2(TableWidth, RowHeight - RowGap), Rival, 36f);
            plate.ShadowOffset = new Vector2(0f, -8f);
            plate.ShadowColor = new Color(0f, 0f, 0f, 0.35f);
            // Row objects and name texts are added in step, so one index means the same row in
            // both lists.
            board.rowObjects.Add(row);
            board.rowNameTexts.Add(Label(plate.Transform, "Name", "", Left, new Vector2(TableWidth / 2f + 20f, 0f),
                new Vector2(TableWidth - 80f, RowHeight), 58f, Color.White, TextAlignment.Left));

            // The middle of slot i: -618 for the first and -1430 for the last. The discs belong to
            // the root, outside the layout group, so they line up with the rows only while those
            // stack in slots of RowHeight without extra spacing.
            var y = TableAt.Y - (i + 0.5f) * RowHeight;
            var disc = Rounded(root, "Place " + (i + 1), new Vector2(TableAt.X - TableWidth / 2f - 70f, y), new Vector2(96f),
                i < PlaceColours.Length ? PlaceColours[i] : Off, 0f).Anchored(Top);
            disc.Shape = ImageShape.Circle;
            disc.ShadowOffset = new Vector2(0f, -6f);
            disc.ShadowColor = new Color(0f, 0f, 0f, 0.35f);
            Label(disc.Transform, "Number", (i + 1).ToString(System.Globalization.CultureInfo.CurrentCulture), Centre, new Vector2(0f, 2f),
                new Vector2(96f), 56f, Color.White);
        }
    }

    private static Image Template(Transform parent, string name, Color color)
    {
        // Has no size of its own; what it carries is the colour for a kind of row.
        var image = Element(parent, name, Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    // Squares of four colours thrown up and out from the cup each time it is shown; most fall off the screen.
    private static GameObject Confetti(Transform root)
    {
        var confetti = Element(root, "Confetti", Top, PodiumAt, new Vector2(40f));
        for (var i = 0; i < ConfettiColours.Length; i++)
        {
            var colour = ConfettiColours[i];
            var particles = Element(confetti.Transform, "Confetti " + (i + 1), Vector2.Zero, new Vector2(40f)).AddComponent<UIParticles>();
            particles.Spread = 110f;
            particles.SpeedRange = new Vector2(600f, 1200f);
            particles.Gravity = 800f;
            particles.SpinRange = new Vector2(-540f, 540f);
            particles.SizeRange = new Vector2(16f, 30f);
            particles.LifetimeRange = new Vector2(3f, 4.5f);
            particles.StartColor = colour;
            particles.EndColor = colour with { A = 0.4f };
            // Four emitters of 45 make 180 squares each time the holder is activated. To throw
            // them again it must be switched off and on.
            particles.BurstOnEnable = 45;
        }
        confetti.SetActive(false);
        return confetti;
    }
}
