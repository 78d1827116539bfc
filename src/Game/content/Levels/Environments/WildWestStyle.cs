/*
 * Supplies the frontier look as an EnvironmentStyle of colours, light and terrain settings, plus
 * the scenery that goes with it. Create fills in the style and hands over Kit as a delegate, so no
 * mesh is built until that delegate is called. Kit then runs the private model methods and the
 * shared PropModels, and wraps the meshes in placement rules. Each model method fills its own
 * ModelBuilder and returns the built mesh, so the only shared state is the read-only palette.
 * Models are in metres with Y up.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>The frontier: false-fronted saloons on boardwalks, water towers, covered wagons, windmills, cacti and red buttes.</summary>
public static class WildWestStyle
{
    private static readonly Color Plank = Color.FromHex("#B5834F");
    /// <summary>
    /// Used for posts, roofs, wheels and both barrels, so a change here shifts the tone of nearly
    /// all the timber trim.
    /// </summary>
    private static readonly Color PlankDark = Color.FromHex("#8A5E35");
    /// <summary>
    /// Shared by the saloon sign, the windmill blades and the wagon cover.
    /// </summary>
    private static readonly Color Canvas = Color.FromHex("#F3E9D2");
    private static readonly Color RedRock = Color.FromHex("#C2563A");
    private static readonly Color Window = Color.FromHex("#3E2C23");

    /// <summary>
    /// The Kit on the right of the last assignment is the method below, passed uncalled. Adding
    /// parentheses would build the meshes here instead.
    /// </summary>
    public static EnvironmentStyle Create() => new()
    {
        Environment = Env.WildWest,
        Sky = Color.FromHex("#6CB9E6"),
        Fog = Color.FromHex("#F4D3A0"),
        Ambient = new Color(0.6f, 0.52f, 0.45f),
        Sun = new Color(1f, 0.9f, 0.75f),
        SunIntensity = 0.8f,
        Asphalt = Color.FromHex("#52525A"),
        Embankment = Color.FromHex("#B57444"),
        PlazaA = Color.FromHex("#C59B6D"),
        PlazaB = Color.FromHex("#A77A4E"),
        Ground = Color.FromHex("#D9955A"),
        GroundAlt = Color.FromHex("#C47F47"),
        Verge = Color.FromHex("#E3B67F"),
        ChasmFloor = Color.FromHex("#9A5A34"),
        Water = Color.FromHex("#4AAFC8"),
        Terrain = new TerrainStyle(BlendStart: 12f, BlendEnd: 100f, HillHeight: 8f, HillSize: 130f, Drop: 8f),
        Accent = Color.FromHex("#A0522D"),
        AccentAlt = Color.FromHex("#F4C542"),
        Kit = Kit,
    };

    /// <summary>
    /// Every call runs the model methods again. The props stand on y = 0, which is why the Barrel
    /// rule passes centred: false. Blocker and StackPiece are centred on their origin instead, with
    /// sizes given beside them. Keep the two in step: the stacked barrel is 1.1 high and 2 × 0.34 ×
    /// 1.1 = 0.75 across, within its 0.8 × 1.1 × 0.8 size.
    /// </summary>
    private static SceneryKit Kit() => new()
    {
        Props =
        [
            PropModels.Clouds(Color.FromHex("#FFF6E8")),
            new PropRule("Butte", [Butte(30f, 110f, 0), Butte(20f, 85f, 1), Butte(45f, 70f, 2)]) { Radius = 55f, Near = 10f, Far = 320f, Spacing = 45f, MinScale = 1f, MaxScale = 1.7f, Backdrop = true, Sink = 2f },
            new PropRule("Rock Spire", [Butte(8f, 30f, 1), Butte(12f, 22f, 0)]) { Radius = 14f, Near = 40f, Far = 150f, Spacing = 110f, Sink = 1f },
            new PropRule("Saloon", [Saloon(Color.FromHex("#C98B5A"), 0), Saloon(Color.FromHex("#D9A66C"), 1), Saloon(Color.FromHex("#9E6B43"), 2)])
                { Radius = 7f, Near = 8f, Far = 30f, Spacing = 22f, Facing = PropFacing.Road, Sink = 0.3f },
            new PropRule("Water Tower", [WaterTower()]) { Radius = 3.5f, Near = 12f, Far = 60f, Spacing = 130f, Sink = 0.2f },
            new PropRule("Windmill", [Windmill()]) { Radius = 2.5f, Near = 15f, Far = 80f, Spacing = 160f, Facing = PropFacing.Road, Sink = 0.2f },
            new PropRule("Covered Wagon", [Wagon()]) { Radius = 3.5f, Near = 5f, Far = 30f, Spacing = 110f },
            new PropRule("Cactus", [PropModels.Cactus(Color.FromHex("#5E9E4A"), 6f, 2), PropModels.Cactus(Color.FromHex("#4F8E40"), 4f, 1)])
                { Radius = 1.5f, Near = 3f, Far = 60f, Spacing = 18f, MinScale = 0.8f, MaxScale = 1.3f },
            new PropRule("Red Rock", [PropModels.Rock(RedRock, 2.6f, 0), PropModels.Rock(RedRock * 1.1f, 3.4f, 1)]) { Radius = 3.2f, Near = 5f, Far = 80f, Spacing = 26f, MaxScale = 1.8f },
            new PropRule("Hay Bale", [HayBale()]) { Radius = 1.2f, Near = 2.5f, Far = 12f, Spacing = 60f, Sink = 0.05f },
            new PropRule("Barrel", [PropModels.Barrel(PlankDark, Color.FromHex("#4A4A4A"), 1.1f, centred: false)]) { Radius = 0.6f, Near = 2f, Far = 6f, Spacing = 55f, Sink = 0.05f },
            new PropRule("Fence Post", [FenceRail()]) { Radius = 1.6f, Near = 2.4f, Spacing = 18f, Facing = PropFacing.Road, Regular = true, Sink = 0.1f },
        ],
        Blocker = Barricade(),
        BlockerSize = new Vector3(3.6f, 1.6f, 1.4f),
        StackPiece = PropModels.Barrel(PlankDark, Color.FromHex("#4A4A4A"), 1.1f),
        StackPieceSize = new Vector3(0.8f, 1.1f, 0.8f),
    };

    private static Mesh Butte(float radius, float height, int variant)
    {
        var m = new ModelBuilder();
        // Gives the variants different facets towards the viewer. The three shapes share the same
        // turn so that their faces stay lined up.
        var turn = variant * 31f;
        m.Cone(Vector3.Zero, radius * 1.5f, height * 0.35f, 8, RedRock * 0.95f, turn);
        m.Column(Vector3.Zero, radius, height, 7, RedRock, radius * 0.8f, turn);
        // The pale stratum must sit just outside the tapering wall or it would vanish inside it.
        // At 0.45 of the height the wall has narrowed to 0.91 of the radius against the band's
        // 0.92, and at 0.55 to 0.89 against 0.90.
        m.Column(new Vector3(0, height * 0.45f, 0), radius * 0.92f, height * 0.1f, 7, Color.FromHex("#E08A5A"), radius * 0.9f, turn);
        return m.Build("Butte");
    }

    // A false-fronted timber building: tall square facade, porch on posts, sign board and windows.
    private static Mesh Saloon(Color boards, int variant)
    {
        var m = new ModelBuilder();
        var w = 9f + variant;
        const float d = 8f;
        // The remainder is taken before the multiplication, so variants 0, 1 and 2 are 5, 7.5 and
        // 5 high. Only variant 1 gets an upper storey.
        var h = 5f + variant % 2 * 2.5f;
        m.Box(new Vector3(0, h / 2f, 0), new Vector3(w, h, d), boards);
        // The outline is drawn across X and extruded along Z. The 90 degree yaw swaps these, so
        // the ridge runs along the width and the eaves overhang front and back by 0.3.
        m.Prism([new(-d / 2f - 0.3f, 0), new(d / 2f + 0.3f, 0), new(0, 2f)], w + 0.4f, PlankDark, new Vector3(0, h, 0), 90f);
        // Spans h - variant / 2 to h + 3 + variant / 2, which is tall enough to hide the ridge at
        // h + 2 from the front.
        m.Box(new Vector3(0, h + 1.5f, d / 2f + 0.1f), new Vector3(w + 0.6f, 3f + variant, 0.3f), boards * 1.08f);
        // The front is layered outwards so that no two faces share a plane: facade to d / 2 +
        // 0.25, sign to 0.35, lettering stripe to 0.37.
        m.Box(new Vector3(0, h + 1.4f, d / 2f + 0.3f), new Vector3(w * 0.7f, 1.2f, 0.1f), Canvas);
        m.Box(new Vector3(0, h + 1.4f, d / 2f + 0.36f), new Vector3(w * 0.55f, 0.3f, 0.02f), PlankDark);
        m.Box(new Vector3(0, 0.2f, d / 2f + 1.4f), new Vector3(w, 0.4f, 2.8f), Plank);
        m.Box(new Vector3(0, 3.4f, d / 2f + 1.5f), new Vector3(w + 0.2f, 0.2f, 3f), PlankDark);
        // Places four posts, at -4.2, -1.4, 1.4 and 4.2 for a width of 9. The last stops 0.3 short
        // of the limit, so rounding in the running sum can't drop it.
        for (var x = -w / 2f + 0.3f; x <= w / 2f; x += (w - 0.6f) / 3f)
            m.Box(new Vector3(x, 1.8f, d / 2f + 2.7f), new Vector3(0.25f, 3.2f, 0.25f), PlankDark);
        m.Box(new Vector3(0, 1.3f, d / 2f + 0.06f), new Vector3(1.6f, 2.4f, 0.1f), Window);
        foreach (var x in (ReadOnlySpan<float>)[-w * 0.32f, w * 0.32f])
            m.Box(new Vector3(x, 1.8f, d / 2f + 0.06f), new Vector3(1.4f, 1.4f, 0.1f), Color.FromHex("#F6D58E"));
        // The upper windows reach from 4.85 to 6.15, so they need the 7.5 high wall, where they
        // fit between the porch roof at 3.5 and the facade's lower edge at 7.
        if (h > 6f)
            foreach (var x in (ReadOnlySpan<float>)[-w * 0.25f, 0f, w * 0.25f])
                m.Box(new Vector3(x, 5.5f, d / 2f + 0.06f), new Vector3(1f, 1.3f, 0.1f), Window);
        return m.Build("Saloon");
    }

    private static Mesh WaterTower()
    {
        var m = new ModelBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-1.8f, 1.8f])
            foreach (var z in (ReadOnlySpan<float>)[-1.8f, 1.8f])
                m.Box(new Vector3(x, 4f, z), new Vector3(0.3f, 8f, 0.3f), PlankDark);
        m.Box(new Vector3(0, 4f, 1.8f), new Vector3(3.6f, 0.2f, 0.2f), PlankDark);
        m.Box(new Vector3(0, 4f, -1.8f), new Vector3(3.6f, 0.2f, 0.2f), PlankDark);
        // The tank starts where the legs end and its top at 12.5 is where the roof cone starts.
        // The hoops are 0.05 wider than the tank so that they show.
        m.Column(new Vector3(0, 8f, 0), 2.8f, 4.5f, 10, Plank);
        m.Column(new Vector3(0, 9f, 0), 2.85f, 0.3f, 10, Color.FromHex("#4A4A4A"));
        m.Column(new Vector3(0, 11.2f, 0), 2.85f, 0.3f, 10, Color.FromHex("#4A4A4A"));
        m.Cone(new Vector3(0, 12.5f, 0), 3.1f, 1.6f, 10, PlankDark);
        return m.Build("Water Tower");
    }

    private static Mesh Windmill()
    {
        var m = new ModelBuilder();
        var steel = Color.FromHex("#9E9E9E");
        m.Pyramid(Vector3.Zero, new Vector2(3f, 3f), 14f, steel * 0.8f);
        m.Column(new Vector3(0, 11f, 0), 0.3f, 1.2f, 6, steel);
        // Matrices apply left to right: a blade is first spun about the origin in steps of 45
        // degrees, then carried to the hub. Swapping them would swing the hub position round as
        // well. At z = 0.9 the blades clear the tower, which is only about 0.54 deep on that side
        // at y = 9, their lowest reach.
        for (var i = 0; i < 8; i++)
            using (m.Placed(Matrix4x4.CreateRotationZ(i * MathF.PI / 4f) * Matrix4x4.CreateTranslation(0, 12f, 0.9f)))
                m.Prism([new(-0.2f, 0.4f), new(0.2f, 0.4f), new(0.5f, 3f), new(-0.5f, 3f)], 0.05f, Canvas);
        m.Box(new Vector3(0, 12f, -1.3f), new Vector3(0.1f, 1.4f, 2.4f), RedRock);
        return m.Build("Windmill");
    }

    private static Mesh Wagon()
    {
        var m = new ModelBuilder();
        m.Box(new Vector3(0, 1.2f, 0), new Vector3(2.2f, 0.8f, 4.5f), Plank);
        const int steps = 6;
        var hoop = new Vector2[steps + 1];
        // Traces a half ellipse from right to left in seven points, from y = 1.6 at the bed's top
        // up to 3 at the middle. Prism joins the last point to the first, which closes the
        // underside, and it needs the outline to stay convex.
        for (var i = 0; i <= steps; i++)
        {
            var a = MathF.PI * i / steps;
            hoop[i] = new Vector2(1.15f * MathF.Cos(a), 1.6f + 1.4f * MathF.Sin(a));
        }
        m.Prism(hoop, 3.8f, Canvas);
        // Turning the column by a quarter about Z lays its axis along X. Its base at -0.08 centres
        // the 0.16 thick wheel on x, and the axle height equals the wheel radius so that the wheel
        // reaches the ground.
        foreach (var z in (ReadOnlySpan<float>)[-1.6f, 1.6f])
            foreach (var x in (ReadOnlySpan<float>)[-1.2f, 1.2f])
                using (m.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.75f, z)))
                    m.Column(new Vector3(0, -0.08f, 0), 0.75f, 0.16f, 10, PlankDark);
        m.Box(new Vector3(0, 0.9f, 3.2f), new Vector3(0.15f, 0.15f, 2f), PlankDark);
        return m.Build("Covered Wagon");
    }

    private static Mesh HayBale()
    {
        var m = new ModelBuilder();
        // Lays the column on its side. The base at minus half the length centres it, and lifting
        // by the radius rests it on y = 0.
        using (m.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 0.8f, 0)))
            m.Column(new Vector3(0, -0.8f, 0), 0.8f, 1.6f, 8, Color.FromHex("#E8C15A"));
        return m.Build("Hay Bale");
    }

    private static Mesh FenceRail()
    {
        var m = new ModelBuilder();
        m.Box(new Vector3(-1.5f, 0.7f, 0), new Vector3(0.2f, 1.4f, 0.2f), PlankDark);
        // The rails run from -1.55 to 1.55, so their left ends are buried in the post, which is
        // thicker than they are.
        m.Box(new Vector3(0, 1.1f, 0), new Vector3(3.1f, 0.15f, 0.1f), Plank);
        m.Box(new Vector3(0, 0.6f, 0), new Vector3(3.1f, 0.15f, 0.1f), Plank);
        return m.Build("Fence Post");
    }

    private static Mesh Barricade()
    {
        var m = new ModelBuilder();
        // Lets the parts be measured up from the ground, then lowers them by half of BlockerSize.Y
        // (1.6) to suit a centred blocker. The beam's 3.6 length likewise matches BlockerSize.X,
        // so change these together.
        using (m.Placed(new Vector3(0, -0.8f, 0)))
        {
            foreach (var x in (ReadOnlySpan<float>)[-1.4f, 0f, 1.4f])
            {
                using (m.Placed(Matrix4x4.CreateRotationX(0.6f) * Matrix4x4.CreateTranslation(x, 0, 0)))
                    m.Column(Vector3.Zero, 0.12f, 1.9f, 5, PlankDark);
                using (m.Placed(Matrix4x4.CreateRotationX(-0.6f) * Matrix4x4.CreateTranslation(x, 0, 0)))
                    m.Column(Vector3.Zero, 0.12f, 1.9f, 5, PlankDark);
            }
            using (m.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 1.15f, 0)))
                m.Column(new Vector3(0, -1.8f, 0), 0.18f, 3.6f, 6, Plank);
            m.Box(new Vector3(0, 1.15f, -0.2f), new Vector3(1.4f, 0.5f, 0.05f), Color.FromHex("#E03131"));
        }
        return m.Build("Barricade");
    }
}
