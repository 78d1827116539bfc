/*
 * Supplies the look of an Egyptian level and builds its monuments. Create returns the colours,
 * light and land shape, with Kit as a delegate that makes the meshes when called. Kit passes
 * different sizes to Pyramid, Colonnade and Obelisk to get variety from one method, and adds
 * palms, hills and rocks from PropModels. Scenery stands on y = 0, but the fallen column and the
 * amphora are centred on the origin to suit the sizes given beside them.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>Ancient Egypt: great pyramids on the horizon, obelisks and temple colonnades, a sphinx, palms and papyrus by the water.</summary>
public static class EgyptStyle
{
    private static readonly Color Limestone = Color.FromHex("#EED9A8");
    private static readonly Color Sandstone = Color.FromHex("#D9B276");
    /// <summary>
    /// Create writes this same colour out again for Accent, while AccentAlt reads Gold directly.
    /// Changing Paint alone therefore leaves the accent as it was.
    /// </summary>
    private static readonly Color Paint = Color.FromHex("#2E6FB5");
    private static readonly Color Gold = Color.FromHex("#F4C430");

    public static EnvironmentStyle Create() => new()
    {
        Environment = Env.Egypt,
        Sky = Color.FromHex("#9AD6F3"),
        Fog = Color.FromHex("#F6E3BC"),
        Ambient = new Color(0.6f, 0.56f, 0.5f),
        Sun = new Color(1f, 0.95f, 0.82f),
        SunIntensity = 0.8f,
        Asphalt = Color.FromHex("#4F5157"),
        Embankment = Color.FromHex("#C8B083"),
        PlazaA = Color.FromHex("#E9DDBF"),
        PlazaB = Color.FromHex("#B99B6A"),
        Ground = Color.FromHex("#F0C96A"),
        GroundAlt = Color.FromHex("#E0B252"),
        Verge = Color.FromHex("#DCCBA5"),
        ChasmFloor = Color.FromHex("#8C6E48"),
        Water = Color.FromHex("#2E9FD0"),
        Terrain = new TerrainStyle(BlendStart: 14f, BlendEnd: 110f, HillHeight: 5f, HillSize: 200f, Drop: 6f, Follow: 0.6f),
        Accent = Color.FromHex("#2E6FB5"),
        AccentAlt = Gold,
        Kit = Kit,
    };

    /// <summary>
    /// The pyramids on the horizon and those nearer the road come from the same method and differ
    /// only in base size, 160 and 210 against 26 and 34. BlockerSize and StackPieceSize must be
    /// kept in step with FallenStone and Amphora by hand.
    /// </summary>
    private static SceneryKit Kit() => new()
    {
        Props =
        [
            PropModels.Clouds(Color.FromHex("#FFFBF0")),
            new PropRule("Great Pyramid", [Pyramid(160f), Pyramid(210f)]) { Radius = 110f, Near = 20f, Far = 320f, Spacing = 130f, Facing = PropFacing.Road, Backdrop = true, Sink = 2f },
            new PropRule("Far Dune", [PropModels.Hill(Color.FromHex("#EBC46C"), 80f, 40f, 0)]) { Radius = 60f, Near = 0f, Far = 300f, Spacing = 110f, Backdrop = true, Sink = 4f },
            new PropRule("Pyramid", [Pyramid(26f), Pyramid(34f)]) { Radius = 22f, Near = 40f, Far = 110f, Spacing = 140f, Facing = PropFacing.Road, Sink = 0.5f },
            new PropRule("Sphinx", [Sphinx()]) { Radius = 10f, Near = 18f, Far = 50f, Spacing = 420f, Facing = PropFacing.Road, Sink = 0.3f },
            new PropRule("Colonnade", [Colonnade(4), Colonnade(6)]) { Radius = 9f, Near = 10f, Far = 60f, Spacing = 85f, Facing = PropFacing.Along, Sink = 0.3f },
            new PropRule("Obelisk", [Obelisk(12f), Obelisk(16f)]) { Radius = 1.8f, Near = 5f, Far = 40f, Spacing = 45f, Sink = 0.2f },
            new PropRule("Palm", [PropModels.Palm(Color.FromHex("#9C7448"), Color.FromHex("#3E9E44"), 9f, 1.5f), PropModels.Palm(Color.FromHex("#8C6840"), Color.FromHex("#52B049"), 7f, -1.2f)])
                { Radius = 2.5f, Near = 3f, Far = 35f, Spacing = 24f, MinScale = 0.85f, MaxScale = 1.25f },
            new PropRule("Papyrus", [Papyrus()]) { Radius = 1.2f, Near = 2f, Far = 20f, Spacing = 26f, MinScale = 0.7f, MaxScale = 1.3f },
            new PropRule("Sandstone Block", [PropModels.Rock(Sandstone, 2f, 0), PropModels.Rock(Limestone, 1.4f, 1)]) { Radius = 2.4f, Near = 4f, Far = 60f, Spacing = 30f, MaxScale = 1.8f },
            new PropRule("Brazier", [Brazier()]) { Radius = 0.5f, Near = 2.2f, Spacing = 40f, Facing = PropFacing.Road, Regular = true, Sink = 0.1f },
        ],
        Blocker = FallenStone(),
        BlockerSize = new Vector3(3.5f, 1.6f, 1.6f),
        StackPiece = Amphora(),
        StackPieceSize = new Vector3(0.8f, 1.2f, 0.8f),
    };

    // A stepped pyramid of courses under a golden capstone.
    private static Mesh Pyramid(float baseSize)
    {
        var m = new ModelBuilder();
        var height = baseSize * 0.64f;
        m.Pyramid(Vector3.Zero, new Vector2(baseSize, baseSize), height, Limestone);
        // At 0.86 of the height the body has narrowed to 0.14 of its base, so the cap starts
        // exactly as wide as the stone there. The extra 0.2 lifts the gold above the limestone
        // tip, which would otherwise share its surface.
        m.Pyramid(new Vector3(0, height * 0.86f, 0), new Vector2(baseSize * 0.14f, baseSize * 0.14f), height * 0.14f + 0.2f, Gold);
        const int courses = 4;
        for (var i = 1; i <= courses; i++)
        {
            // Dividing by one more than the number of courses spaces them evenly and keeps the
            // last at 0.8 of the height, below the cap.
            var y = height * i / (courses + 1f);
            // Half the pyramid's width at this level, plus 0.15 so that the course stands out from
            // the slope. With a base of 26 and i = 1 it is 26 * 0.8 / 2 + 0.15 = 10.55, a course
            // 21.1 wide.
            var s = baseSize * (1f - (float)i / (courses + 1f)) / 2f + 0.15f;
            m.Box(new Vector3(0, y, 0), new Vector3(2f * s, 0.6f, 2f * s), Sandstone);
        }
        return m.Build("Pyramid");
    }

    private static Mesh Sphinx()
    {
        var m = new ModelBuilder();
        m.Block(new Vector3(0, 0, 0), new Vector3(14f, 2f, 20f), Sandstone * 0.95f);
        // Each part rests on the one below: the plinth ends at y 2, the body at 7 and the head at
        // 12. Changing one height means moving what is above it.
        m.Block(new Vector3(0, 2f, -1f), new Vector3(8f, 5f, 13f), Limestone);
        m.Block(new Vector3(0, 2f, 7.5f), new Vector3(8f, 2f, 4f), Limestone * 0.95f);
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
            m.Block(new Vector3(x, 2f, 10.5f), new Vector3(2.2f, 1.5f, 6f), Limestone);
        m.Block(new Vector3(0, 7f, 4.5f), new Vector3(4.4f, 5f, 4f), Limestone);
        // The headdress narrows from 6.4 to 4.4 wide, the width of the head, and ends at 6.2 + 5.8
        // = 12, level with its top. It is set back a little, so the face shows in front of it.
        m.Prism([new(-3.2f, 0), new(3.2f, 0), new(2.2f, 5.8f), new(-2.2f, 5.8f)], 3.2f, Paint, new Vector3(0, 6.2f, 4f), 0f);
        m.Block(new Vector3(0, 8.5f, 6.6f), new Vector3(1f, 1.4f, 0.8f), Sandstone);
        m.Block(new Vector3(0, 12f, 4.3f), new Vector3(3.4f, 0.8f, 3.4f), Gold);
        return m.Build("Sphinx");
    }

    private static Mesh Colonnade(int columns)
    {
        var m = new ModelBuilder();
        // Columns stand 4 apart along Z, so there is one gap fewer than columns: 4 columns give a
        // length of 12 and a plinth of 17. The Kit rule uses PropFacing.Along for this long shape.
        var length = (columns - 1) * 4f;
        m.Block(Vector3.Zero, new Vector3(8f, 1f, length + 5f), Sandstone);
        for (var i = 0; i < columns; i++)
            foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
            {
                var z = -length / 2f + i * 4f;
                m.Column(new Vector3(x, 1f, z), 0.9f, 8f, 6, Limestone, 0.8f);
                // The shaft runs from 1 to 9 and the capital to 9.8, which is where the roof or
                // beam below has to start.
                m.Column(new Vector3(x, 9f, z), 1.3f, 0.8f, 6, Paint);
            }
        // The longer colonnade gets a roof across both rows. With 4 columns or fewer only the +X
        // row carries a beam, and the other row stands open like a ruin.
        if (columns > 4)
            m.Block(new Vector3(0, 9.8f, 0), new Vector3(7.6f, 1.4f, length + 2.6f), Limestone);
        else
            m.Block(new Vector3(2.6f, 9.8f, 0), new Vector3(2.4f, 1.2f, length + 2.6f), Limestone * 0.95f);
        return m.Build("Colonnade");
    }

    private static Mesh Obelisk(float height)
    {
        var m = new ModelBuilder();
        m.Block(Vector3.Zero, new Vector3(2.6f, 1f, 2.6f), Sandstone);
        // The height is that of the shaft alone; plinth and tip add 1 and 1.4, so 12 gives 14.4
        // overall. With four sides, the turn of 45 lines the flat faces up with the square plinth
        // and the painted panels.
        m.Column(new Vector3(0, 1f, 0), 0.95f, height, 4, Limestone, 0.65f, 45f);
        m.Cone(new Vector3(0, 1f + height, 0), 0.92f, 1.4f, 4, Gold, 45f);
        // Panels go on the +Z face only, moving inwards as they rise because the shaft tapers. A
        // height of 12 gives four, at 3, 5.2, 7.4 and 9.6; a height of 4 or less gives none.
        for (var y = 3f; y < height - 1f; y += 2.2f)
            m.Box(new Vector3(0, y, 0.72f - y * 0.012f), new Vector3(0.5f, 0.9f, 0.04f), Paint);
        return m.Build("Obelisk");
    }

    private static Mesh Papyrus()
    {
        var m = new ModelBuilder();
        var stem = Color.FromHex("#5A9E3A");
        for (var i = 0; i < 3; i++)
        {
            // In radians, 2.1 is close to a third of a turn, so the three stems spread evenly
            // around the clump.
            var a = i * 2.1f;
            var lean = 0.12f + 0.05f * i;
            // The stem leans first and is then turned about the vertical, so each leans its own
            // way. In the reverse order all three would lean to the same side.
            using (m.Placed(Matrix4x4.CreateRotationZ(lean) * Matrix4x4.CreateRotationY(a)))
            {
                m.Column(Vector3.Zero, 0.05f, 2.2f + 0.3f * i, 4, stem);
                // The profile pairs radius with height: it opens to 0.45 and closes again at the
                // axis. The head starts 0.2 below the stem's tip, so no gap shows.
                m.Lathe(new Vector3(0, 2f + 0.3f * i, 0), [new(0, 0), new(0.45f, 0.5f), new(0, 0.55f)], 6, Color.FromHex("#8BC34A"));
            }
        }
        return m.Build("Papyrus");
    }

    private static Mesh Brazier()
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 0.15f, 2.2f, 5, Color.FromHex("#6D4C2F"));
        m.Column(new Vector3(0, 2.2f, 0), 0.3f, 0.4f, 6, Gold, 0.5f);
        // The flame starts 0.05 below the rim of the bowl, which ends at 2.6, so it appears to
        // rise from inside.
        m.Cone(new Vector3(0, 2.55f, 0), 0.35f, 0.7f, 5, Color.FromHex("#FF7A1A"));
        return m.Build("Brazier");
    }

    private static Mesh FallenStone()
    {
        var m = new ModelBuilder();
        // The column is modelled upright from -1.7 to 1.7, laid along X by the quarter turn, then
        // lowered by 0.05. Shifting before turning would move it sideways instead.
        using (m.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, -0.05f, 0)))
        {
            m.Column(new Vector3(0, -1.7f, 0), 0.78f, 3.4f, 8, Limestone);
            // The painted band is 0.02 larger in radius than the stone, or it would be hidden in
            // the shaft.
            m.Column(new Vector3(0, -0.4f, 0), 0.8f, 0.8f, 8, Paint);
        }
        return m.Build("Fallen Column");
    }

    private static Mesh Amphora()
    {
        var m = new ModelBuilder();
        // Half of the 1.2 height is taken off to centre the jar on the origin. The widest radius
        // of 0.4 gives the 0.8 width in StackPieceSize, and the profile starts and ends at radius
        // 0, which closes the jar at both ends.
        using (m.Placed(new Vector3(0, -0.6f, 0)))
            m.Lathe(Vector3.Zero, [new(0, 0), new(0.15f, 0.05f), new(0.4f, 0.5f), new(0.3f, 0.95f), new(0.15f, 1.05f), new(0.2f, 1.2f), new(0, 1.2f)], 8, Color.FromHex("#B5562E"));
        return m.Build("Amphora");
    }
}
