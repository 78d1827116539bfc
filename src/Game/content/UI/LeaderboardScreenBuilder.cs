using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;
using static ThrottleRush.Content.UI.Widgets;
using IconKind = ThrottleRush.Content.Icons.Icon;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The leaderboard: "RACE RESULTS", the cup of a podium place or the place itself, the cash counter, the
/// table of eight rows beside the place numbers, confetti thrown up from the cup, and the continue button.
/// </summary>
public static class LeaderboardScreenBuilder
{
    private const int Rows = 8;
    private const float RowHeight = 124f;
    private const float RowGap = 16f;
    private static readonly Vector2 TableAt = new(50f, -600f);
    private const float TableWidth = 800f;
    private static readonly Vector2 PodiumAt = new(0f, -330f);
    private static readonly Color Backdrop = new(0.04f, 0.06f, 0.18f, 0.9f);
    private static readonly Color Rival = Color.FromHex("#2A4180");
    private static readonly Color[] PlaceColours = [IconPalette.Gold, IconPalette.Silver, IconPalette.Bronze];
    private static readonly Color[] ConfettiColours =
        [Color.FromHex("#FF2DAA"), Color.FromHex("#35D6F5"), Color.FromHex("#FFD21F"), Color.FromHex("#34C759")];

    public static LeaderboardsScreen Build(LeaderboardsScreen board)
    {
        var root = Group(board.Transform, "Leaderboard Root").Transform;
        root.GameObject.AddComponent<Image>().Color = Backdrop;
        root.GetComponent<Image>()!.RaycastTarget = false;
        Label(root, "Title", "RACE RESULTS", Top, new Vector2(0f, -110f), new Vector2(1000f, 120f), 96f, Palette.Accent).OutlineWidth = 8f;

        board.firstCup = Cup(root, IconKind.GoldCup);
        board.secondCup = Cup(root, IconKind.SilverCup);
        board.thirdCup = Cup(root, IconKind.BronzeCup);
        var place = Label(root, "Place", "", Top, PodiumAt, new Vector2(500f, 240f), 210f, Color.White);
        place.OutlineWidth = 12f;
        place.GameObject.SetActive(false);
        board.positionTxt = place.GameObject;
        board.cashTxt = Counter(root, "Cash", IconKind.Coin, Top, new Vector2(0f, -515f), 340f);
        board.cashTxt.Transform.Parent!.GetComponent<Image>()!.Color = Rival;

        Table(board, root);
        var templates = Group(root, "Row Templates");
        board.selectedEffectTemplate = Template(templates.Transform, "Player Row", Palette.Accent);
        board.defaultEffectTemplate = Template(templates.Transform, "Rival Row", Rival);
        templates.SetActive(false);

        var next = CaptionButton(root, "Continue", "CONTINUE", Bottom, new Vector2(0f, 170f), new Vector2(640f, 170f), Green, 88f,
            board.LoadMainMenu);
        board.tapToContinueBtn = next.GetComponent<Button>();
        next.GameObject.SetActive(false);
        // Last, so it falls over everything.
        board.confettiVFX = Confetti(root);

        root.GameObject.SetActive(false);
        board.rootObject = root.GameObject;
        PanelClips.Animate(board, PanelClips.FadeIn());
        return board;
    }

    private static GameObject Cup(Transform root, IconKind cup)
    {
        var image = Icon(root, cup, Vector2.Zero, 260f);
        image.RectTransform.AnchorMin = image.RectTransform.AnchorMax = Top;
        image.RectTransform.AnchoredPosition = PodiumAt;
        image.GameObject.SetActive(false);
        return image.GameObject;
    }

    // The rows stack from the top of the container, one slot each, with the place numbers fixed beside them.
    private static void Table(LeaderboardsScreen board, Transform root)
    {
        var height = Rows * RowHeight;
        var container = Rect(root, "Table", Top, TableAt + new Vector2(0f, -height / 2f), new Vector2(TableWidth, height));
        container.GameObject.AddComponent<VerticalLayoutGroup>();
        board.leaderboardContainer = container;
        for (var i = 0; i < Rows; i++)
        {
            var row = Rect(container.Transform, "Row " + (i + 1), Top, Vector2.Zero, new Vector2(TableWidth, RowHeight));
            var plate = Panel(row.Transform, "Plate", Centre, Vector2.Zero, new Vector2(TableWidth, RowHeight - RowGap), Rival, 36f);
            plate.ShadowOffset = new Vector2(0f, -8f);
            plate.ShadowColor = new Color(0f, 0f, 0f, 0.35f);
            board.rowObjects.Add(row);
            board.rowNameTexts.Add(Label(plate.Transform, "Name", "", Left, new Vector2(TableWidth / 2f + 20f, 0f),
                new Vector2(TableWidth - 80f, RowHeight), 58f, Color.White, TextAlignment.Left));

            var y = TableAt.Y - (i + 0.5f) * RowHeight;
            var disc = Panel(root, "Place " + (i + 1), Top, new Vector2(TableAt.X - TableWidth / 2f - 70f, y), new Vector2(96f),
                i < PlaceColours.Length ? PlaceColours[i] : Slate, 0f);
            disc.Shape = ImageShape.Circle;
            disc.ShadowOffset = new Vector2(0f, -6f);
            disc.ShadowColor = new Color(0f, 0f, 0f, 0.35f);
            Label(disc.Transform, "Number", (i + 1).ToString(System.Globalization.CultureInfo.CurrentCulture), Centre, new Vector2(0f, 2f),
                new Vector2(96f), 56f, Color.White);
        }
    }

    private static Image Template(Transform parent, string name, Color color)
    {
        var image = Rect(parent, name, Centre, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    // Squares of four colours thrown up and out from the cup each time it is shown; most fall off the screen.
    private static GameObject Confetti(Transform root)
    {
        var confetti = Rect(root, "Confetti", Top, PodiumAt, new Vector2(40f)).GameObject;
        for (var i = 0; i < ConfettiColours.Length; i++)
        {
            var colour = ConfettiColours[i];
            var particles = Rect(confetti.Transform, "Confetti " + (i + 1), Centre, Vector2.Zero, new Vector2(40f)).GameObject.AddComponent<UIParticles>();
            particles.Spread = 110f;
            particles.SpeedRange = new Vector2(600f, 1200f);
            particles.Gravity = 800f;
            particles.SpinRange = new Vector2(-540f, 540f);
            particles.SizeRange = new Vector2(16f, 30f);
            particles.LifetimeRange = new Vector2(3f, 4.5f);
            particles.StartColor = colour;
            particles.EndColor = colour with { A = 0.4f };
            particles.BurstOnEnable = 45;
        }
        confetti.SetActive(false);
        return confetti;
    }
}
