/*
 * Builds the colours, fog, terrain settings and scenery meshes for Env.Jungle. Create returns the
 * style and hands over Kit as a method, not a result, so these meshes are built only when the
 * holder of the style calls it. Kit then runs the private builders, which each fill a ModelBuilder
 * of their own and return a named Mesh, and pairs the meshes with placement rules. The builders
 * share only the static palette and use fixed numbers instead of random ones.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>Rainforest in a green haze: giant trees with layered crowns, ferns, bamboo, mossy rocks and an overgrown temple.</summary>
public static class JungleStyle
{
    private static readonly Color Bark = Color.FromHex("#6B4A2E");
    private static readonly Color Leaf = Color.FromHex("#2E8B3A");
    private static readonly Color LeafLight = Color.FromHex("#4CAF50");
    private static readonly Color Moss = Color.FromHex("#7C8F5A");
    private static readonly Color TempleStone = Color.FromHex("#9AA58C");

    public static EnvironmentStyle Create() => new()
    {
        Environment = Env.Jungle,
        Sky = Color.FromHex("#9ADBD2"),
        Fog = Color.FromHex("#CDEBD6"),
        FogStart = 120f,
        FogEnd = 750f,
        Ambient = new Color(0.48f, 0.58f, 0.5f),
        Asphalt = Color.FromHex("#474B53"),
        Embankment = Color.FromHex("#6B4E33"),
        PlazaA = Color.FromHex("#9AA58C"),
        PlazaB = Color.FromHex("#7D8A6E"),
        Ground = Color.FromHex("#4E9C3A"),
        GroundAlt = Color.FromHex("#3B8530"),
        Verge = Color.FromHex("#8A6A44"),
        ChasmFloor = Color.FromHex("#3E5A36"),
        Water = Color.FromHex("#2FA9A0"),
        Terrain = new TerrainStyle(BlendStart: 10f, BlendEnd: 90f, HillHeight: 14f, HillSize: 110f, Drop: 6f) { NearRoughness = 0.2f },
        Accent = Color.FromHex("#E67E22"),
        AccentAlt = Color.FromHex("#6B4A2E"),
        Kit = Kit,
    };

    /// <summary>
    /// Every call builds all the meshes again. Several meshes in one rule are its variants.
    /// BlockerSize and StackPieceSize are typed by hand, not measured from the meshes, so resize
    /// them together with FallenLog or the crate.
    /// </summary>
    private static SceneryKit Kit() => new()
    {
        Props =
        [
            PropModels.Clouds(Color.FromHex("#F2FBF5")),
            new PropRule("Jungle Mountain", [PropModels.Mountain(Color.FromHex("#3F8A3A"), 100f, 120f, 0), PropModels.Mountain(Color.FromHex("#357A33"), 80f, 140f, 1), PropModels.Hill(Color.FromHex("#46943D"), 90f, 60f, 2)])
                { Radius = 70f, Near = 0f, Far = 320f, Spacing = 70f, Backdrop = true, Sink = 4f },
            new PropRule("Temple", [SteppedTemple()]) { Radius = 26f, Near = 60f, Far = 180f, Spacing = 300f, Facing = PropFacing.Road, Sink = 1f },
            new PropRule("Giant Tree", [GiantTree(20f, 8f, 0), GiantTree(26f, 10f, 1), GiantTree(16f, 7f, 2)])
                { Radius = 6f, Near = 6f, Far = 120f, Spacing = 15f, MinScale = 0.8f, MaxScale = 1.3f, Sink = 0.4f },
            new PropRule("Palm", [PropModels.Palm(Color.FromHex("#7A5A3A"), LeafLight, 9f, 1.6f)]) { Radius = 2.5f, Near = 3f, Far = 30f, Spacing = 22f, MinScale = 0.8f, MaxScale = 1.2f },
            new PropRule("Bamboo", [Bamboo()]) { Radius = 1.8f, Near = 3f, Far = 30f, Spacing = 34f, MinScale = 0.8f, MaxScale = 1.3f },
            new PropRule("Mossy Rock", [PropModels.Rock(Moss, 2.2f, 0), PropModels.Rock(Moss * 0.9f, 3f, 1)]) { Radius = 2.6f, Near = 3f, Far = 60f, Spacing = 28f, MaxScale = 1.6f },
            new PropRule("Fern", [Fern(LeafLight), Fern(Leaf)]) { Radius = 1.2f, Near = 1.8f, Far = 20f, Spacing = 11f, MinScale = 0.7f, MaxScale = 1.4f, Sink = 0.05f },
            new PropRule("Flower", [Flower(Color.FromHex("#E53935")), Flower(Color.FromHex("#FDD835")), Flower(Color.FromHex("#EC407A"))])
                { Radius = 0.6f, Near = 1.8f, Far = 10f, Spacing = 20f, Sink = 0.05f },
            new PropRule("Torch", [Torch()]) { Radius = 0.4f, Near = 2.2f, Spacing = 40f, Facing = PropFacing.Road, Regular = true, Sink = 0.1f },
        ],
        Blocker = FallenLog(),
        BlockerSize = new Vector3(3.6f, 1.3f, 1.3f),
        StackPiece = PropModels.Crate(Color.FromHex("#B08850"), 1.1f),
        StackPieceSize = new Vector3(1.1f),
    };

    // A tall bare trunk with buttress roots under two or three flat crowns.
    private static Mesh GiantTree(float height, float crown, int variant)
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 1.1f, height, 6, Bark, 0.6f, variant * 20f);
        // Four triangular fins a quarter turn apart, 2.2 long and 3 high. The 0.6 offset starts
        // them inside the trunk, whose radius at the base is 1.1, so no gap shows.
        for (var i = 0; i < 4; i++)
            using (m.Placed(Vector3.Zero, i * 90f + variant * 20f))
                m.Prism([new(0, 0), new(2.2f, 0), new(0, 3f)], 0.4f, Bark * 0.9f, new Vector3(0.6f, 0, 0), 0f);
        var tiers = variant == 1 ? 3 : 2;
        // Crowns climb by 15% of the height and shrink by a quarter of the full radius per tier.
        // For variant 1, with height 26 and crown 10, they sit at 18.2, 22.1 and 26 with radii 10,
        // 7.5 and 5.
        for (var t = 0; t < tiers; t++)
        {
            var y = height * (0.7f + 0.15f * t);
            var r = crown * (1f - 0.25f * t);
            m.Ball(new Vector3(0.6f * t, y, -0.4f * t), new Vector3(r, r * 0.35f, r * 0.9f), 7, t % 2 == 0 ? Leaf : LeafLight, t * 25f);
        }
        m.Ball(new Vector3(crown * 0.5f, height * 0.62f, crown * 0.2f), new Vector3(crown * 0.4f, crown * 0.2f, crown * 0.4f), 6, LeafLight, 10f);
        return m.Build("Giant Tree");
    }

    /// <summary>
    /// Six fronds 60 degrees apart. Matrices apply left to right, so each frond is first tipped 1
    /// radian from upright and then spun about Y; in the other order the fronds would all lean the
    /// same way.
    /// </summary>
    private static Mesh Fern(Color leaf)
    {
        var m = new ModelBuilder();
        for (var i = 0; i < 6; i++)
            using (m.Placed(Matrix4x4.CreateRotationX(1.0f) * Matrix4x4.CreateRotationY(i * MathF.PI / 3f)))
                m.Sheet([new(0, 0), new(0.35f, 0.6f), new(0, 1.8f), new(-0.35f, 0.6f)], i % 2 == 0 ? leaf : leaf * 0.85f);
        return m.Build("Fern");
    }

    private static Mesh Bamboo()
    {
        var m = new ModelBuilder();
        var green = Color.FromHex("#8BC34A");
        // Stems stand 0.7 from the centre, 1.55 radians or just under a quarter turn apart. The
        // remainder scatters the heights without a random source: 7, 9, 11 and 8 for i = 0 to 3.
        for (var i = 0; i < 4; i++)
        {
            var a = i * 1.55f;
            var at = new Vector3(MathF.Sin(a) * 0.7f, 0, MathF.Cos(a) * 0.7f);
            var h = 7f + (i * 37 % 5);
            using (m.Placed(Matrix4x4.CreateRotationZ(0.05f * (i % 3 - 1)) * Matrix4x4.CreateTranslation(at)))
            {
                m.Column(Vector3.Zero, 0.14f, h, 5, i % 2 == 0 ? green : green * 0.85f);
                m.Ball(new Vector3(0, h, 0), new Vector3(0.6f, 0.9f, 0.6f), 5, LeafLight);
            }
        }
        return m.Build("Bamboo");
    }

    private static Mesh Flower(Color petals)
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 0.04f, 0.8f, 4, Leaf);
        m.Ball(new Vector3(0, 0.85f, 0), new Vector3(0.35f, 0.15f, 0.35f), 6, petals);
        m.Ball(new Vector3(0, 0.9f, 0), new Vector3(0.1f), 4, Color.FromHex("#FFF176"));
        return m.Build("Flower");
    }

    private static Mesh SteppedTemple()
    {
        var m = new ModelBuilder();
        // Each step is 5 high and 7 narrower than the one below: 40, 33, 26, 19 and 12. The stack
        // ends at y = 25, which is where the shrine block starts.
        for (var i = 0; i < 5; i++)
        {
            var s = 40f - i * 7f;
            m.Block(new Vector3(0, i * 5f, 0), new Vector3(s, 5f, s), i % 2 == 0 ? TempleStone : TempleStone * 0.9f);
        }
        m.Block(new Vector3(0, 25f, 0), new Vector3(8f, 6f, 8f), TempleStone * 1.05f);
        // The shrine's front face is at z = 4, so the dark doorway sits just in front of it and is
        // not hidden in the wall.
        m.Box(new Vector3(0, 27f, 4.05f), new Vector3(2.4f, 3.5f, 0.1f), Color.FromHex("#2B2D33"));
        // The stair pieces follow the front faces: half of each step's width is 20, 16.5, 13, 9.5
        // and 6, the same as 20 - i * 3.5. Change the step width and this must follow.
        for (var i = 0; i < 5; i++)
            m.Box(new Vector3(0, i * 5f + 2.5f, 20f - i * 3.5f), new Vector3(6f, 5f, 1.2f), TempleStone * 0.8f);
        for (var i = 0; i < 6; i++)
            m.Ball(new Vector3(-16f + i * 6.5f, 5f + (i % 3) * 5f, 17f - (i % 3) * 3.5f), new Vector3(3f, 1.6f, 2f), 6, Leaf);
        return m.Build("Temple");
    }

    private static Mesh Torch()
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 0.12f, 2.4f, 5, Bark);
        m.Column(new Vector3(0, 2.4f, 0), 0.2f, 0.3f, 5, Color.FromHex("#3E2C23"), 0.28f);
        m.Cone(new Vector3(0, 2.7f, 0), 0.25f, 0.6f, 5, Color.FromHex("#FF9800"));
        return m.Build("Torch");
    }

    /// <summary>
    /// Modelled upright, then turned a quarter about Z so its length lies along X. It runs from
    /// -1.8 to 1.8 around the origin, which gives the 3.6 in BlockerSize; the thin end discs add
    /// 0.02 at each end.
    /// </summary>
    private static Mesh FallenLog()
    {
        var m = new ModelBuilder();
        using (m.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2f)))
        {
            m.Column(new Vector3(0, -1.8f, 0), 0.62f, 3.6f, 7, Bark);
            m.Column(new Vector3(0, -1.82f, 0), 0.5f, 0.02f, 7, Color.FromHex("#C9A36A"));
            m.Column(new Vector3(0, 1.8f, 0), 0.5f, 0.02f, 7, Color.FromHex("#C9A36A"));
        }
        m.Ball(new Vector3(0.6f, 0.55f, 0), new Vector3(0.8f, 0.25f, 0.5f), 5, Moss);
        return m.Build("Fallen Log");
    }
}
