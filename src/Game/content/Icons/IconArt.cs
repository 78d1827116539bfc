/*
 * Draws each icon by layering flat shapes on an IconPainter. Paint picks one routine by the Icon
 * value; the routine combines Shapes by union, intersection and difference and hands them to Part
 * or Fill with colours from IconPalette. The painter's pixels are the only state, and later calls
 * cover earlier ones, so the order of calls is the stacking order. Helpers such as Mark and
 * Embossed give the signs of different icons the same finish. Part draws its outline 0.065 beyond
 * the shape, so shapes need to end near 0.93 or the outline is cut at the icon's edge.
 */
using Engine.Rendering;
using static ThrottleRush.Content.Icons.IconPalette;

namespace ThrottleRush.Content.Icons;

/// <summary>The drawing of each icon, back to front, in icon units (-1..1, y up).</summary>
public static class IconArt
{
    /// <summary>
    /// Nothing here clears the painter, so an icon drawn on a used one lands on top of the earlier
    /// picture. Give each icon a new painter and take its texture afterwards.
    /// </summary>
    public static void Paint(Icon icon, IconPainter painter)
    {
        switch (icon)
        {
            case Icon.Coin: Coin(painter); break;
            case Icon.Nitro: Nitro(painter); break;
            case Icon.Shield: ShieldBadge(painter); break;
            case Icon.Lock: Padlock(painter); break;
            case Icon.Advert: AdvertBadge(painter, Advert); break;
            case Icon.Settings: Gear(painter); break;
            case Icon.Garage: GarageHouse(painter); break;
            case Icon.Shop: ShoppingBag(painter); break;
            case Icon.Gift: Present(painter); break;
            case Icon.Star: BigStar(painter); break;
            case Icon.GoldCup: Cup(painter, Gold); break;
            case Icon.SilverCup: Cup(painter, Silver); break;
            case Icon.BronzeCup: Cup(painter, Bronze); break;
            case Icon.PointingHand: Hand(painter); break;
            // The two crossing bars are joined into one shape first, so the drop under the sign is
            // painted once and does not darken where they meet.
            case Icon.Close: MarkOnDisc(painter, Cross, Shape.Capsule(-0.36f, -0.36f, 0.36f, 0.36f, 0.14f) | Shape.Capsule(-0.36f, 0.36f, 0.36f, -0.36f, 0.14f)); break;
            case Icon.Check: MarkOnDisc(painter, Tick, Shape.Capsule(-0.42f, 0.02f, -0.12f, -0.3f, 0.14f) | Shape.Capsule(-0.12f, -0.3f, 0.42f, 0.34f, 0.14f)); break;
            case Icon.Upgrade: MarkOnDisc(painter, Tick, Shape.Polygon(0f, 0.52f, 0.42f, 0.06f, 0.17f, 0.06f, 0.17f, -0.46f, -0.17f, -0.46f, -0.17f, 0.06f, -0.42f, 0.06f).Grow(0.03f)); break;
            case Icon.Rider: Helmet(painter, Roof); break;
            case Icon.Sound: Loudspeaker(painter); break;
            case Icon.Music: MusicNote(painter); break;
            case Icon.Speedometer: Dial(painter); break;
            case Icon.Document: Page(painter); break;
            case Icon.NoAdverts: NoAdverts(painter); break;
            case Icon.Bike: Motorbike(painter, BikeBody); break;
            case Icon.Paint: SprayCan(painter); break;
            case Icon.Decal: StickerSheet(painter); break;
            case Icon.PaintableBike: Motorbike(painter, Paintable); break;
            case Icon.PaintableHelmet: Helmet(painter, Paintable); break;
            // A new member of Icon without a case ends here, so add its drawing together with the
            // member.
            default: throw new ArgumentOutOfRangeException(nameof(icon), icon, null);
        }
    }

    private static void Coin(IconPainter painter)
    {
        // The same disc, darker and 0.13 lower, shows as a crescent below the face and gives the
        // coin its thickness.
        painter.Part(Shape.Circle(0f, -0.08f, 0.8f), Gold * 0.78f, shine: false);
        painter.Part(Shape.Circle(0f, 0.05f, 0.8f), Gold);
        painter.Fill(Shape.Circle(0f, 0.05f, 0.59f).Edge(0.03f), IconPainter.Outline(Gold).WithAlpha(0.45f));
        Embossed(painter, Shape.Star(0f, 0.03f, 0.4f, 0.18f).Grow(0.04f), Gold);
    }

    private static void Nitro(IconPainter painter)
    {
        // The can is laid out upright and each piece goes through this one tilt, so their places
        // relative to each other hold. A piece added without it would sit askew.
        static Shape Tilt(Shape shape) => shape.Scale(0.95f, 0.95f).Rotate(-32f);
        // The flame starts at y -0.4, just inside the body, whose bottom is at 0.1 - 0.52 = -0.42;
        // the body is painted later and hides the flame's base.
        painter.Part(Tilt(FlameShape(0f, -0.4f, 0.36f)), Flame);
        painter.Fill(Tilt(FlameShape(0f, -0.4f, 0.22f)), Color.White, IconPainter.Lighter(Flame, 0.5f));
        painter.Part(Tilt(Shape.Box(0f, 0.84f, 0.24f, 0.08f, 0.05f)), Steel);
        painter.Part(Tilt(Shape.Box(0f, 0.7f, 0.13f, 0.1f, 0.03f)), Steel * 0.8f, shine: false);
        var body = Tilt(Shape.Box(0f, 0.1f, 0.38f, 0.52f, 0.22f));
        painter.Part(body, NitroBlue);
        // The band is wider than the can on purpose: intersecting it with the body trims it to the
        // can's sides.
        painter.Fill(body & Tilt(Shape.Box(0f, 0.06f, 1f, 0.2f)), Color.White, Color.FromHex("#DDE8F5"));
        painter.Fill(Tilt(FlameShape(0f, -0.12f, 0.24f, up: true)), Flame * 0.85f, NitroBlue);
    }

    private static void ShieldBadge(IconPainter painter)
    {
        var outer = Shape.Polygon(-0.7f, 0.62f, 0f, 0.76f, 0.7f, 0.62f, 0.68f, 0f, 0.42f, -0.48f, 0f, -0.76f, -0.42f, -0.48f, -0.68f, 0f).Grow(0.1f);
        painter.Part(outer, ShieldRim);
        // The face is the outer shape shrunk, so the rim keeps an even width when the outline's
        // points change.
        var face = outer.Grow(-0.16f);
        painter.Part(face, ShieldFace);
        painter.Fill(face & Shape.LeftOf(0f), Color.White.WithAlpha(0.2f));
        Embossed(painter, Shape.Star(0f, 0.04f, 0.34f, 0.15f).Grow(0.03f), ShieldFace, Color.White);
    }

    private static void Padlock(IconPainter painter)
    {
        // Half a ring above y 0.24 joined to two legs that start at its ends, x -0.38 and 0.38.
        // The legs run down to -0.1, below the body's top at 0.14, so the body painted next hides
        // their ends.
        var shackle = (Shape.Circle(0f, 0.24f, 0.38f).Edge(0.1f) & Shape.Above(0.24f))
            | Shape.Capsule(-0.38f, 0.24f, -0.38f, -0.1f, 0.1f)
            | Shape.Capsule(0.38f, 0.24f, 0.38f, -0.1f, 0.1f);
        painter.Part(shackle, IconPainter.Lighter(Steel, 0.3f));
        painter.Part(Shape.Box(0f, -0.36f, 0.68f, 0.5f, 0.16f), Steel);
        var keyhole = Shape.Circle(0f, -0.28f, 0.12f) | Shape.Polygon(-0.06f, -0.3f, 0.06f, -0.3f, 0.1f, -0.6f, -0.1f, -0.6f).Grow(0.02f);
        // The pale copy goes first and 0.04 lower, so only a thin light rim shows under the dark
        // keyhole.
        painter.Fill(keyhole.Move(0f, -0.04f), Color.White.WithAlpha(0.5f));
        painter.Fill(keyhole, IconPainter.Outline(Steel));
    }

    private static void AdvertBadge(IconPainter painter, Color body)
    {
        painter.Part(Shape.Box(0f, -0.26f, 0.84f, 0.6f, 0.22f), body);
        // Turns about (-0.78, 0.4), near the board's left end, so the board opens as if on a
        // hinge. Board and stripes must share it to stay together.
        static Shape Lift(Shape shape) => shape.Rotate(8f, -0.78f, 0.4f);
        var board = Lift(Shape.Box(0f, 0.5f, 0.8f, 0.13f, 0.06f));
        painter.Part(board, Clapper, shine: false);
        var stripes = Shape.Box(-0.6f, 0.5f, 0.08f, 0.4f) | Shape.Box(-0.2f, 0.5f, 0.08f, 0.4f) | Shape.Box(0.2f, 0.5f, 0.08f, 0.4f) | Shape.Box(0.6f, 0.5f, 0.08f, 0.4f);
        // Fill draws no outline, so the stripes are trimmed to the board less 0.02 and leave the
        // board's dark edge uncovered.
        painter.Fill(board.Grow(-0.02f) & Lift(stripes.Rotate(-30f, 0f, 0.5f)), Color.White);
        Mark(painter, Shape.Polygon(-0.18f, 0.02f, -0.18f, -0.54f, 0.3f, -0.26f).Grow(0.06f), body);
    }

    private static void Gear(IconPainter painter)
    {
        var cog = Shape.Circle(0f, 0f, 0.6f);
        // Eight teeth at 45 degrees. Each reaches from 0.48 to 0.88 and so overlaps the disc of
        // radius 0.6; joined into one shape, they get a single outline with no lines across the
        // roots.
        for (var tooth = 0; tooth < 8; tooth++)
            cog |= Shape.Box(0f, 0.68f, 0.17f, 0.2f, 0.06f).Rotate(tooth * 45f);
        // The hole is subtracted, not painted, so the background shows through it.
        painter.Part(cog - Shape.Circle(0f, 0f, 0.24f), Cog);
        painter.Fill(Shape.Circle(0f, 0f, 0.24f).Edge(0.04f) & Shape.Below(0f), Color.White.WithAlpha(0.35f));
    }

    private static void GarageHouse(IconPainter painter)
    {
        painter.Part(Shape.Polygon(-0.62f, -0.84f, 0.62f, -0.84f, 0.62f, 0.14f, 0f, 0.66f, -0.62f, 0.14f), Wall);
        painter.Part(Shape.Capsule(-0.76f, 0.12f, 0f, 0.76f, 0.12f) | Shape.Capsule(0f, 0.76f, 0.76f, 0.12f, 0.12f), Roof);
        painter.Part(Shape.Circle(0f, 0.32f, 0.11f), Door, shine: false);
        var door = Shape.Box(0f, -0.46f, 0.48f, 0.38f, 0.04f);
        painter.Part(door, Door);
        // Slats at y -0.22, -0.39, -0.56 and -0.73 lie inside the door's -0.84 to -0.08; the
        // intersection trims their width.
        for (var slat = 0; slat < 4; slat++)
            painter.Fill(door & Shape.Box(0f, -0.22f - slat * 0.17f, 1f, 0.022f), IconPainter.Outline(Door).WithAlpha(0.6f));
    }

    private static void ShoppingBag(IconPainter painter)
    {
        // The handle is cut off at y 0.26, under the bag's top edge, and the bag painted over it
        // hides the cut.
        painter.Part(Shape.Circle(0f, 0.3f, 0.32f).Edge(0.07f) & Shape.Above(0.26f), Bag * 0.75f, shine: false);
        var bag = Shape.Polygon(-0.6f, 0.28f, 0.6f, 0.28f, 0.68f, -0.78f, -0.68f, -0.78f).Grow(0.08f);
        painter.Part(bag, Bag);
        painter.Fill(bag & Shape.Above(0.14f), Color.White.WithAlpha(0.22f));
        painter.Fill(Shape.Circle(-0.32f, 0.22f, 0.05f) | Shape.Circle(0.32f, 0.22f, 0.05f), IconPainter.Outline(Bag));
        painter.Part(Shape.Star(0f, -0.3f, 0.32f, 0.15f).Grow(0.03f), Gold);
    }

    private static void Present(IconPainter painter)
    {
        // The bow comes first so that the lid covers its lower part, and the knot comes last to
        // cover the place where the loops meet.
        painter.Part(Shape.Capsule(-0.08f, 0.42f, -0.42f, 0.6f, 0.15f) | Shape.Capsule(0.08f, 0.42f, 0.42f, 0.6f, 0.15f), Ribbon);
        painter.Fill(Shape.Capsule(-0.2f, 0.5f, -0.4f, 0.6f, 0.05f) | Shape.Capsule(0.2f, 0.5f, 0.4f, 0.6f, 0.05f), IconPainter.Outline(Ribbon).WithAlpha(0.7f));
        var box = Shape.Box(0f, -0.38f, 0.64f, 0.48f, 0.08f);
        painter.Part(box, GiftBox);
        // One tall strip is trimmed to the box here and to the lid below, so the ribbon lines up
        // across both.
        painter.Fill(box & Shape.Box(0f, 0f, 0.14f, 1f), IconPainter.Lighter(Ribbon, 0.2f), Ribbon);
        var lid = Shape.Box(0f, 0.2f, 0.78f, 0.16f, 0.07f);
        painter.Part(lid, IconPainter.Lighter(GiftBox, 0.12f));
        painter.Fill(lid.Grow(-0.01f) & Shape.Box(0f, 0f, 0.14f, 1f), IconPainter.Lighter(Ribbon, 0.2f), Ribbon);
        painter.Part(Shape.Circle(0f, 0.44f, 0.11f), Ribbon);
    }

    private static void BigStar(IconPainter painter) =>
        painter.Part(Shape.Star(0f, -0.06f, 0.86f, 0.42f).Grow(0.05f), StarYellow);

    private static void Cup(IconPainter painter, Color metal)
    {
        // Only the arcs outside x -0.4 and 0.4 are kept. The bowl is 0.56 wide on each side and
        // painted later, so it covers the cut ends.
        var handles = (Shape.Circle(-0.56f, 0.42f, 0.24f).Edge(0.07f) & Shape.LeftOf(-0.4f))
            | (Shape.Circle(0.56f, 0.42f, 0.24f).Edge(0.07f) & Shape.RightOf(0.4f));
        painter.Part(handles, metal * 0.9f, shine: false);
        painter.Part(Shape.Box(0f, -0.76f, 0.48f, 0.12f, 0.05f), metal * 0.8f);
        painter.Part(Shape.Box(0f, -0.56f, 0.3f, 0.08f, 0.03f), metal * 0.9f, shine: false);
        painter.Part(Shape.Box(0f, -0.3f, 0.1f, 0.2f), metal * 0.9f, shine: false);
        // The half disc and the box above it meet at y 0.38 with the same half width of 0.56,
        // which makes the side run on without a step.
        var bowl = (Shape.Circle(0f, 0.38f, 0.56f) & Shape.Below(0.38f)) | Shape.Box(0f, 0.56f, 0.56f, 0.18f, 0.02f);
        painter.Part(bowl, metal);
        painter.Part(Shape.Box(0f, 0.76f, 0.62f, 0.06f, 0.04f), IconPainter.Lighter(metal, 0.2f), shine: false);
        Embossed(painter, Shape.Star(0f, 0.3f, 0.26f, 0.12f).Grow(0.02f), metal);
    }

    private static void Hand(IconPainter painter)
    {
        // The pointing finger goes under the palm, whose top at 0.06 hides the finger's root at
        // -0.05.
        painter.Part(Shape.Capsule(-0.12f, -0.05f, -0.12f, 0.72f, 0.15f), Skin);
        painter.Part(Shape.Box(0.12f, -0.3f, 0.42f, 0.36f, 0.2f), Skin);
        // The folded fingers are 0.22 thick but only 0.19 apart, so each overlaps the one above
        // and its outline draws the crease.
        for (var finger = 0; finger < 3; finger++)
            painter.Part(Shape.Capsule(0.1f, 0.02f - finger * 0.19f, 0.42f, 0.02f - finger * 0.19f, 0.11f), Skin, shine: false);
        painter.Part(Shape.Capsule(-0.22f, -0.4f, -0.5f, -0.1f, 0.13f), Skin, shine: false);
        painter.Part(Shape.Box(0.12f, -0.76f, 0.44f, 0.12f, 0.05f), Cuff);
    }

    private static void Helmet(IconPainter painter, Color shellColour)
    {
        var shell = Shape.Circle(-0.04f, 0.1f, 0.7f) | Shape.Box(0.02f, -0.44f, 0.66f, 0.24f, 0.14f);
        // Only the shell takes the passed colour; the stripe and visor keep their own, whichever
        // icon asks for the helmet.
        painter.Part(shell, shellColour);
        painter.Fill(shell.Grow(-0.02f) & Shape.Box(-0.16f, 0.2f, 0.09f, 1f), Color.White.WithAlpha(0.85f));
        painter.Part(Shape.Box(0.28f, 0.02f, 0.4f, 0.2f, 0.12f), Clapper);
        painter.Fill(Shape.Box(0.18f, 0.1f, 0.18f, 0.05f, 0.04f), Color.White.WithAlpha(0.35f));
    }

    private static void Loudspeaker(IconPainter painter)
    {
        // Both waves share the centre (-0.1, 0). The cuts at 0.12 and 0.26 grow with the radii
        // 0.42 and 0.7, so each arc opens nearly 60 degrees to either side of level; change a
        // radius and its cut together.
        painter.Part(Shape.Circle(-0.1f, 0f, 0.42f).Edge(0.075f) & Shape.RightOf(0.12f), Speaker, shine: false);
        painter.Part(Shape.Circle(-0.1f, 0f, 0.7f).Edge(0.075f) & Shape.RightOf(0.26f), Speaker, shine: false);
        painter.Part(Shape.Box(-0.6f, 0f, 0.16f, 0.22f, 0.05f) | Shape.Polygon(-0.5f, 0.22f, -0.08f, 0.56f, -0.08f, -0.56f, -0.5f, -0.22f).Grow(0.04f), Speaker);
    }

    private static void MusicNote(IconPainter painter)
    {
        painter.Part(Shape.Polygon(-0.3f, 0.46f, 0.62f, 0.7f, 0.62f, 0.42f, -0.3f, 0.18f).Grow(0.03f), Note, shine: false);
        painter.Part(Shape.Box(-0.24f, 0f, 0.07f, 0.5f, 0.03f) | Shape.Box(0.56f, 0.14f, 0.07f, 0.5f, 0.03f), Note, shine: false);
        // Both heads sit 0.18 left of their stems, at the height of the stems' feet, and are
        // painted last to cover them.
        painter.Part(Shape.Circle(-0.42f, -0.5f, 0.24f) | Shape.Circle(0.38f, -0.36f, 0.24f), Note);
    }

    private static void Dial(IconPainter painter)
    {
        var face = Shape.Circle(0f, -0.12f, 0.8f) & Shape.Above(-0.5f);
        painter.Part(face, DialFace, shine: false);
        painter.Fill(Shape.Circle(0f, -0.12f, 0.58f).Edge(0.045f) & Shape.Above(-0.3f), Color.White.WithAlpha(0.55f));
        // The same arc again, kept only right of x 0.3, recolours the end of the pale scale
        // painted just before.
        painter.Fill(Shape.Circle(0f, -0.12f, 0.58f).Edge(0.045f) & Shape.Above(-0.3f) & Shape.RightOf(0.3f), Needle);
        painter.Part(Shape.Capsule(0f, -0.12f, 0.4f, 0.3f, 0.07f), Needle, shine: false);
        // The hub is painted after the needle to cover its root.
        painter.Part(Shape.Circle(0f, -0.12f, 0.13f), Steel, shine: false);
    }

    private static void Page(IconPainter painter)
    {
        painter.Part(Shape.Polygon(-0.56f, 0.82f, 0.2f, 0.82f, 0.56f, 0.46f, 0.56f, -0.82f, -0.56f, -0.82f).Grow(0.02f), Paper, shine: false);
        // The page leaves its upper right corner out, and this triangle shares the slanting edge
        // from (0.2, 0.82) to (0.56, 0.46), so it reads as the corner folded over.
        painter.Fill(Shape.Polygon(0.2f, 0.82f, 0.2f, 0.46f, 0.56f, 0.46f), Steel);
        // The first line is shorter, ending at x 0.12, so it stays clear of the fold that begins
        // at 0.2.
        for (var line = 0; line < 4; line++)
            painter.Fill(Shape.Box(-0.12f, 0.44f - line * 0.24f, line == 0 ? 0.24f : 0.3f, 0.04f, 0.04f), Steel);
        var shield = Shape.Polygon(0.14f, -0.2f, 0.42f, -0.14f, 0.7f, -0.2f, 0.68f, -0.52f, 0.42f, -0.82f, 0.16f, -0.52f).Grow(0.02f);
        painter.Part(shield, ShieldFace, shine: false);
    }

    private static void NoAdverts(IconPainter painter)
    {
        // The advert greyed out under a red sign with a white rim.
        AdvertBadge(painter, Steel);
        // The bar is trimmed to a disc of radius 0.7 so its ends stay within the ring. Ring and
        // bar are one shape, which keeps outlines from crossing where they join.
        var sign = Shape.Circle(0f, 0f, 0.72f).Edge(0.09f) | (Shape.Capsule(-0.5f, 0.5f, 0.5f, -0.5f, 0.09f) & Shape.Circle(0f, 0f, 0.7f));
        // Grown by 0.11, of which the sign's own outline then covers 0.065, leaving a white rim
        // 0.045 wide.
        painter.Fill(sign.Grow(0.11f), Color.White);
        painter.Part(sign, Cross, shine: false);
    }

    private static void Motorbike(IconPainter painter, Color body)
    {
        // Wheels come first so the fork and bodywork overlap them. The fork runs to the wheel at x
        // 0.5, so the bike faces right.
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            painter.Part(Shape.Circle(x, -0.34f, 0.3f).Edge(0.08f), Tyre, shine: false);
            painter.Part(Shape.Circle(x, -0.34f, 0.09f), Steel, shine: false);
        }
        painter.Part(Shape.Capsule(0.5f, -0.34f, 0.32f, 0.3f, 0.06f), Steel, shine: false);
        // The passed colour goes on this panel and the tank only; the remaining parts keep fixed
        // colours, so the bike still reads with a near white body.
        painter.Part(Shape.Polygon(-0.62f, -0.02f, -0.3f, 0.2f, 0.3f, 0.26f, 0.38f, 0.08f, 0.06f, -0.36f, -0.3f, -0.36f).Grow(0.05f), body);
        painter.Part(Shape.Box(-0.36f, 0.2f, 0.3f, 0.06f, 0.06f), Clapper, shine: false);
        painter.Part(Shape.Polygon(-0.06f, 0.2f, 0.36f, 0.26f, 0.3f, 0.46f, 0.02f, 0.4f).Grow(0.04f), body);
        painter.Part(Shape.Capsule(0.26f, 0.5f, 0.46f, 0.58f, 0.05f), Clapper, shine: false);
        painter.Part(Shape.Capsule(-0.26f, -0.3f, -0.7f, -0.16f, 0.05f), Steel, shine: false);
    }

    private static void SprayCan(IconPainter painter)
    {
        // The remainders scatter the dots without random numbers, so the icon is the same each
        // time. Dot 0 is at (0.44, 0.5) with radius 0.05, dot 1 at (0.6, 0.47) with 0.065, dot 2
        // at (0.44, 0.68) with 0.08.
        for (var dot = 0; dot < 5; dot++)
            painter.Fill(Shape.Circle(0.44f + dot % 2 * 0.16f, 0.5f + dot * 0.09f - dot % 2 * 0.12f, 0.05f + dot % 3 * 0.015f), Spray);
        painter.Part(Shape.Box(-0.12f, 0.5f, 0.16f, 0.1f, 0.03f), Steel);
        painter.Part(Shape.Box(0.1f, 0.56f, 0.1f, 0.05f, 0.03f), Steel * 0.8f, shine: false);
        var can = Shape.Box(-0.12f, -0.2f, 0.4f, 0.62f, 0.16f);
        painter.Part(can, PaintCan);
        painter.Fill(can & Shape.Box(-0.12f, -0.16f, 1f, 0.22f), Spray, IconPainter.Lighter(Spray, 0.1f) * 0.9f);
        painter.Part(Shape.Circle(-0.12f, -0.16f, 0.13f), Color.White, shine: false);
    }

    private static void StickerSheet(IconPainter painter)
    {
        // The triangle cuts the lower right corner along a slant that crosses the sheet's edges at
        // (0.48, -0.72) and (0.72, -0.48).
        var sheet = Shape.Box(0f, 0f, 0.72f, 0.72f, 0.2f) - Shape.Polygon(0.2f, -1f, 1f, -1f, 1f, -0.2f);
        painter.Part(sheet, Sticker);
        painter.Part(Shape.Polygon(0.22f, -0.72f, 0.72f, -0.22f, 0.26f, -0.26f).Grow(0.03f), IconPainter.Lighter(Sticker, 0.55f), shine: false);
        Mark(painter, Shape.Polygon(0.12f, 0.56f, -0.34f, -0.04f, -0.02f, -0.04f, -0.14f, -0.5f, 0.34f, 0.1f, 0.02f, 0.1f).Grow(0.03f), Sticker);
    }

    private static void MarkOnDisc(IconPainter painter, Color disc, Shape mark)
    {
        // Radius 0.86 plus the 0.065 outline makes 0.925, just inside the icon's edge.
        painter.Part(Shape.Circle(0f, 0f, 0.86f), disc);
        Mark(painter, mark, disc);
    }

    /// <summary>A white sign stamped on a coloured face, with a drop so it stands off it.</summary>
    private static void Mark(IconPainter painter, Shape mark, Color face)
    {
        // The face colour only tints this drop, so pass the colour that lies beneath the sign. The
        // drop must be painted before the sign, which leaves just its lower edge showing.
        painter.Fill(mark.Move(0f, -0.05f), IconPainter.Outline(face).WithAlpha(0.55f));
        painter.Fill(mark, Color.White, Color.FromHex("#E4EAF2"));
    }

    /// <summary>A raised sign in a face's own colour: lit above, its shadow to the lower right.</summary>
    private static void Embossed(IconPainter painter, Shape mark, Color face) =>
        Embossed(painter, mark, face, IconPainter.Lighter(face, 0.45f));

    /// <summary>
    /// The light colour is open here for faces whose sign should not be a lighter shade of the
    /// face, as with the shield's white star.
    /// </summary>
    private static void Embossed(IconPainter painter, Shape mark, Color face, Color light)
    {
        painter.Fill(mark.Move(0.03f, -0.045f), face * 0.62f);
        // The gradient runs over the whole icon's height, not the sign's, so a small sign shows
        // only the middle of the blend from light to face.
        painter.Fill(mark, light, face);
    }

    /// <summary>A flame of three tongues, its tips away from (x, y), <paramref name="size"/> long.</summary>
    private static Shape FlameShape(float x, float y, float size, bool up = false)
    {
        // Ten x, y pairs, the left side mirroring the right: a middle tip at y 1, side tips at
        // 0.66, notches at 0.5 and the base at -0.5.
        ReadOnlySpan<float> outline = [0f, 1f, 0.22f, 0.5f, 0.48f, 0.66f, 0.56f, 0.08f, 0.4f, -0.34f, 0f, -0.5f, -0.4f, -0.34f, -0.56f, 0.08f, -0.48f, 0.66f, -0.22f, 0.5f];
        var xy = new float[outline.Length];
        var direction = up ? 1f : -1f;
        for (var i = 0; i < outline.Length; i += 2)
        {
            xy[i] = x + outline[i] * size;
            // Adding 0.5 puts the base exactly on y, and the direction then points the tips up or
            // down. The middle tip lands 1.5 times size away: from y -0.4 with size 0.36, pointing
            // down, it reaches -0.94.
            xy[i + 1] = y + (outline[i + 1] + 0.5f) * size * direction;
        }
        // The rounding grows with the size, so large and small flames keep the same look.
        return Shape.Polygon(xy).Grow(size * 0.06f);
    }
}
