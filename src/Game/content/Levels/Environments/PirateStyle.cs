/*
 * Defines the pirate coast as one style record and the meshes that decorate it. Create fills in
 * the values and leaves the modelling to Kit, which it passes as a delegate, so the work is done
 * when that delegate is called. Kit mixes rules marked Afloat, such as ships and islands, with
 * rules for props on land. The builders draw inside using blocks around Placed, which give a local
 * frame that ends with the block; nested blocks build on the outer one, so drawing calls must stay
 * inside their block.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>A pirate coast: a sandy causeway between beaches and the sea, palm islands and galleons offshore, huts, cannons and treasure.</summary>
public static class PirateStyle
{
    private static readonly Color Hull = Color.FromHex("#6D4527");
    private static readonly Color HullDark = Color.FromHex("#4A2E1A");
    private static readonly Color Sail = Color.FromHex("#F5EEDC");
    private static readonly Color Sand = Color.FromHex("#F3DCA2");
    private static readonly Color Trunk = Color.FromHex("#A47B4F");
    private static readonly Color Frond = Color.FromHex("#37A14A");
    private static readonly Color Straw = Color.FromHex("#D9B25F");

    public static EnvironmentStyle Create() => new()
    {
        Environment = Env.Pirate,
        Sky = Color.FromHex("#55C6F2"),
        Fog = Color.FromHex("#C2ECF8"),
        Ambient = new Color(0.55f, 0.6f, 0.66f),
        Asphalt = Color.FromHex("#55504B"),
        Embankment = Color.FromHex("#C9A36A"),
        PlazaA = Color.FromHex("#C79A62"),
        PlazaB = Color.FromHex("#9C7B55"),
        Ground = Sand,
        GroundAlt = Color.FromHex("#E4C88A"),
        Verge = Color.FromHex("#F8E9C4"),
        ChasmFloor = Color.FromHex("#C9A36A"),
        Water = Color.FromHex("#1FA2D6"),
        Terrain = new TerrainStyle(BlendStart: 8f, BlendEnd: 55f, HillHeight: 7f, HillSize: 90f, Drop: 12f, Follow: 0.3f) { SeaLevel = 7f },
        Accent = Color.FromHex("#2B2D33"),
        AccentAlt = Color.FromHex("#E03131"),
        Kit = Kit,
    };

    /// <summary>
    /// Galleon is called four times, twice per rule, so near and far ships are separate meshes in
    /// the same two stripe colours. BlockerSize must follow the chest at scale 2.2: its gold bands,
    /// 0.88 tall, come to about 1.94, entered as 1.9.
    /// </summary>
    private static SceneryKit Kit() => new()
    {
        Props =
        [
            PropModels.Clouds(Color.White),
            new PropRule("Volcano Island", [Volcano(0), Volcano(1)]) { Radius = 70f, Near = 40f, Far = 320f, Spacing = 140f, Afloat = true, Backdrop = true, Sink = 2f },
            new PropRule("Far Galleon", [Galleon(Color.FromHex("#2B2D33")), Galleon(Color.FromHex("#E03131"))]) { Radius = 16f, Near = 0f, Far = 250f, Spacing = 90f, Afloat = true, Backdrop = true, Sink = 0.8f },
            new PropRule("Galleon", [Galleon(Color.FromHex("#2B2D33")), Galleon(Color.FromHex("#E03131"))]) { Radius = 16f, Near = 60f, Far = 230f, Spacing = 80f, Afloat = true, Sink = 0.8f },
            new PropRule("Palm Island", [Island(0), Island(1)]) { Radius = 18f, Near = 70f, Far = 230f, Spacing = 70f, Afloat = true, Sink = 0.5f },
            new PropRule("Sea Rock", [PropModels.Rock(Color.FromHex("#7D7A74"), 3f, 0), PropModels.Rock(Color.FromHex("#8C8780"), 4.5f, 1)])
                { Radius = 5f, Near = 30f, Far = 200f, Spacing = 45f, Afloat = true, Sink = 1f, MaxScale = 1.6f },
            new PropRule("Lighthouse", [Lighthouse()]) { Radius = 4f, Near = 20f, Far = 45f, Spacing = 900f },
            new PropRule("Palm", [PropModels.Palm(Trunk, Frond, 9f, 2.2f), PropModels.Palm(Trunk * 0.9f, Frond * 1.1f, 11f, -2.6f), PropModels.Palm(Trunk, Frond * 0.9f, 7f, 1.2f)])
                { Radius = 2.4f, Near = 3f, Far = 45f, Spacing = 13f, MinScale = 0.8f, MaxScale = 1.25f },
            new PropRule("Tiki Hut", [Hut()]) { Radius = 4f, Near = 7f, Far = 30f, Spacing = 70f, Facing = PropFacing.Road, Sink = 0.3f },
            new PropRule("Cannon", [Cannon()]) { Radius = 1.5f, Near = 3f, Far = 8f, Spacing = 120f, Facing = PropFacing.Road, Sink = 0.05f },
            new PropRule("Treasure Chest", [Chest(centred: false)]) { Radius = 1f, Near = 2.5f, Far = 12f, Spacing = 150f, Facing = PropFacing.Road, Sink = 0.1f },
            new PropRule("Beach Rock", [PropModels.Rock(Color.FromHex("#A39E93"), 1.5f, 2)]) { Radius = 2f, Near = 4f, Far = 40f, Spacing = 40f, MaxScale = 1.6f },
            new PropRule("Tiki Torch", [Torch()]) { Radius = 0.4f, Near = 2.2f, Spacing = 38f, Facing = PropFacing.Road, Regular = true, Sink = 0.1f },
        ],
        Blocker = Chest(centred: true, scale: 2.2f),
        BlockerSize = new Vector3(2.6f, 1.9f, 1.7f),
        StackPiece = PropModels.Barrel(Color.FromHex("#7B4A2A"), Color.FromHex("#3A3A3A"), 1.1f),
        StackPieceSize = new Vector3(0.8f, 1.1f, 0.8f),
    };

    private static Mesh Galleon(Color stripe)
    {
        var m = new ModelBuilder();
        // The hull: a boat-shaped prism lying along Z, its waterline at the origin.
        using (m.Placed(Matrix4x4.CreateRotationY(MathF.PI / 2f)))
            m.Prism([new(-12f, 2f), new(-9f, -1.5f), new(9f, -1.5f), new(13f, 3f), new(10f, 5f), new(-11f, 5.5f)], 6f, Hull);
        using (m.Placed(Matrix4x4.CreateRotationY(MathF.PI / 2f)))
            m.Prism([new(-11.5f, 3.6f), new(11.5f, 3.6f), new(11.5f, 4.2f), new(-11.5f, 4.2f)], 6.1f, stripe);
        m.Block(new Vector3(0, 5.5f, 9f), new Vector3(5.6f, 2.5f, 4f), HullDark);
        var masts = new[] { (-5f, 18f), (2f, 22f), (8f, 15f) };
        foreach (var (z, h) in masts)
        {
            m.Column(new Vector3(0, 4f, z), 0.3f, h, 6, HullDark);
            // Two sails per mast, from 30% and 63% of its height and each 27% tall, which leaves a
            // gap for the spar at 28%. On the mast of 22 they start at y = 10.6 and 17.86.
            for (var s = 0; s < 2; s++)
            {
                var y0 = 4f + h * (0.3f + 0.33f * s);
                var width = 9f - s * 2.5f;
                m.Prism([new(-width / 2f, 0), new(width / 2f, 0), new(width / 2f - 0.5f, h * 0.27f), new(-width / 2f + 0.5f, h * 0.27f)], 0.2f, Sail,
                    new Vector3(0, y0, z + 0.5f), 0f);
                m.Box(new Vector3(0, y0 + h * 0.28f, z + 0.3f), new Vector3(width + 0.6f, 0.2f, 0.2f), HullDark);
            }
        }
        // Placed by hand at the tip of the middle mast, 4 + 22 = 26 at z = 2; it does not follow
        // changes to masts. The -90 turn makes it trail along Z.
        m.Prism([new(0, 0), new(2.4f, 0.6f), new(0, 1.3f)], 0.05f, Color.FromHex("#2B2D33"), new Vector3(0, 26f, 2f), -90f);
        for (var z = -7f; z <= 7f; z += 3.5f)
            foreach (var x in (ReadOnlySpan<float>)[-3.05f, 3.05f])
                m.Box(new Vector3(x, 3f, z), new Vector3(0.1f, 0.7f, 0.7f), Color.FromHex("#2B2D33"));
        return m.Build("Galleon");
    }

    /// <summary>
    /// The rim continues the slope: it starts at the slope's top height, 40 or 55, with the same
    /// radius of 14 and the same twist, so the eight-sided outlines meet. The beach is a flattened
    /// ball whose top is only 6 above the origin.
    /// </summary>
    private static Mesh Volcano(int variant)
    {
        var m = new ModelBuilder();
        m.Ball(new Vector3(0, -2f, 0), new Vector3(70f, 8f, 60f), 9, Sand, variant * 30f);
        m.Column(Vector3.Zero, 50f, 40f + variant * 15f, 8, Color.FromHex("#4E8F3A"), 14f, variant * 20f);
        m.Column(new Vector3(0, 40f + variant * 15f, 0), 14f, 8f, 8, Color.FromHex("#6D6A64"), 10f, variant * 20f);
        m.Ball(new Vector3(30f, 4f, 20f), new Vector3(22f, 14f, 18f), 7, Color.FromHex("#5FA844"), 10f);
        return m.Build("Volcano Island");
    }

    private static Mesh Island(int variant)
    {
        var m = new ModelBuilder();
        m.Ball(new Vector3(0, -1f, 0), new Vector3(16f, 3.5f, 12f), 9, Sand, variant * 20f);
        m.Ball(new Vector3(3f, 0.5f, 2f), new Vector3(6f, 2.5f, 5f), 7, Color.FromHex("#7CB342"), 10f);
        var palms = variant == 0 ? new[] { new Vector3(-4, 1.5f, 1), new Vector3(3, 2.5f, 3), new Vector3(6, 1.5f, -3) } : [new Vector3(0, 2f, 0), new Vector3(-6, 1f, -2)];
        foreach (var p in palms)
        {
            // The turn comes from x, so palms bend in different directions without a random
            // source: -68, 51 and 102 degrees for variant 0.
            using (m.Placed(p, p.X * 17f))
            {
                const int segments = 4;
                // Segments step up by 2.2 but are 2.3 long, so they overlap by 0.1 while shifting
                // 0.5 sideways; this gives a leaning trunk without gaps, slimming from 0.3 to
                // 0.18.
                for (var i = 0; i < segments; i++)
                    m.Column(new Vector3(0.5f * i, 2.2f * i, 0), 0.3f - 0.04f * i, 2.3f, 5, Trunk);
                var top = new Vector3(0.5f * segments, 2.2f * segments, 0);
                // Tips each frond, spins it by 60 degrees a step, then moves it to the trunk's
                // top. The translation must come last, or the turns would swing the crown about
                // the trunk's foot.
                for (var k = 0; k < 6; k++)
                    using (m.Placed(Matrix4x4.CreateRotationX(1.2f) * Matrix4x4.CreateRotationY(k * MathF.PI / 3f) * Matrix4x4.CreateTranslation(top)))
                        m.Sheet([new(0, 0), new(0.6f, 0.6f), new(0, 3.8f), new(-0.6f, 0.6f)], Frond);
            }
        }
        return m.Build("Palm Island");
    }

    private static Mesh Lighthouse()
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 3.2f, 2f, 8, Color.FromHex("#A39E93"));
        // Each band's top radius equals the bottom radius of the next, 2.2 at the first join, so
        // the tower tapers smoothly from 2.4 to 1.4. Five bands of 4 on the 2-high base end at 22,
        // where the lamp room starts.
        for (var i = 0; i < 5; i++)
            m.Column(new Vector3(0, 2f + i * 4f, 0), 2.4f - i * 0.2f, 4f, 8, i % 2 == 0 ? Color.White : Color.FromHex("#E03131"), 2.2f - i * 0.2f);
        m.Column(new Vector3(0, 22f, 0), 1.7f, 2.2f, 8, Color.FromHex("#FFE082"));
        m.Cone(new Vector3(0, 24.2f, 0), 2f, 2f, 8, Color.FromHex("#E03131"));
        return m.Build("Lighthouse");
    }

    private static Mesh Hut()
    {
        var m = new ModelBuilder();
        var bamboo = Color.FromHex("#C8A15A");
        m.Block(Vector3.Zero, new Vector3(6f, 0.6f, 6f), Color.FromHex("#8A6540"));
        m.Column(new Vector3(0, 0.6f, 0), 2.4f, 2.6f, 8, bamboo);
        m.Cone(new Vector3(0, 3.2f, 0), 3.6f, 3.2f, 8, Straw);
        m.Box(new Vector3(0, 1.6f, 2.4f), new Vector3(1f, 2f, 0.1f), Color.FromHex("#5D3A24"));
        return m.Build("Tiki Hut");
    }

    private static Mesh Cannon()
    {
        var m = new ModelBuilder();
        var iron = Color.FromHex("#2B2D33");
        m.Box(new Vector3(0, 0.45f, -0.2f), new Vector3(1f, 0.5f, 1.6f), Hull);
        // Wheels are upright discs turned onto their sides about Z, so the axle lies along X.
        // Their centre height equals their radius, 0.35, so they touch the ground.
        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            foreach (var z in (ReadOnlySpan<float>)[-0.7f, 0.4f])
                using (m.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.35f, z)))
                    m.Column(new Vector3(0, -0.06f, 0), 0.35f, 0.12f, 8, HullDark);
        // A turn of just under 90 degrees lays the barrel towards +Z with the muzzle raised 0.15
        // radians, about 9 degrees. The profile pairs are radius and height; the last one drops to
        // radius 0 at 2.3 and closes the muzzle.
        using (m.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f - 0.15f) * Matrix4x4.CreateTranslation(0, 0.9f, -0.8f)))
            m.Lathe(Vector3.Zero, [new(0.32f, 0), new(0.3f, 2f), new(0.22f, 2.2f), new(0.25f, 2.3f), new(0, 2.3f)], 8, iron);
        for (var i = 0; i < 3; i++)
            m.Ball(new Vector3(-0.8f + i * 0.3f, 0.15f, -0.9f + (i % 2) * 0.25f), new Vector3(0.15f), 5, iron);
        return m.Build("Cannon");
    }

    /// <summary>
    /// With centred set, the chest's middle is at the origin, as the Blocker uses it; otherwise it
    /// stands on y = 0 as a prop.
    /// </summary>
    private static Mesh Chest(bool centred, float scale = 1f)
    {
        var m = new ModelBuilder();
        var wood = Color.FromHex("#8B5A2B");
        var gold = Color.FromHex("#F4C430");
        // The shift is multiplied by scale because it is applied after scaling: 0.43 is half the
        // chest's height, and at 2.2 that becomes 0.946.
        using (m.Placed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(0, centred ? -0.43f * scale : 0f, 0)))
        {
            m.Box(new Vector3(0, 0.3f, 0), new Vector3(1.1f, 0.6f, 0.7f), wood);
            // The lid's profile is drawn in depth and height and extruded by 1.1, so a quarter
            // turn is needed to lay that length along X. It nests in the outer placement and thus
            // keeps its scale and shift.
            using (m.Placed(Matrix4x4.CreateRotationY(MathF.PI / 2f)))
                m.Prism([new(-0.35f, 0.6f), new(0.35f, 0.6f), new(0.3f, 0.75f), new(0.15f, 0.84f), new(-0.15f, 0.84f), new(-0.3f, 0.75f)], 1.1f, wood * 0.9f);
            foreach (var x in (ReadOnlySpan<float>)[-0.4f, 0.4f])
                m.Box(new Vector3(x, 0.43f, 0), new Vector3(0.08f, 0.88f, 0.72f), gold);
            m.Box(new Vector3(0, 0.55f, 0.36f), new Vector3(0.18f, 0.2f, 0.04f), gold);
            m.Ball(new Vector3(0.1f, 0.72f, 0.2f), new Vector3(0.12f), 5, gold);
        }
        return m.Build("Treasure Chest");
    }

    /// <summary>
    /// Each part starts where the one below ends, at 2.6 and then 2.95.
    /// </summary>
    private static Mesh Torch()
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 0.1f, 2.6f, 5, Color.FromHex("#C8A15A"));
        m.Column(new Vector3(0, 2.6f, 0), 0.18f, 0.35f, 5, Straw, 0.24f);
        m.Cone(new Vector3(0, 2.95f, 0), 0.2f, 0.6f, 5, Color.FromHex("#FF9800"));
        return m.Build("Tiki Torch");
    }
}
