/*
 * Defines the look of one environment: a palette with terrain settings, and a kit of low-poly
 * models built in code. Create returns the colours at once and hands over Kit as a delegate, so
 * the meshes are built only when that is invoked. Kit then calls the private model methods, each
 * of which fills its own ModelBuilder and returns a finished Mesh. Models stand on y = 0 with any
 * front towards +Z, except for the stack piece, which is centred on the origin.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>An airfield: hangars and a terminal, parked airliners, a control tower, rows of runway lights.</summary>
public static class AirportStyle
{
    private static readonly Color White = Color.FromHex("#F4F6F8");
    private static readonly Color Grey = Color.FromHex("#A9B0BA");
    private static readonly Color Window = Color.FromHex("#4D7EA8");

    /// <summary>
    /// Kit on the right is the method itself, not a call to it. Creating a style is therefore
    /// cheap, while each invocation of the delegate builds the whole set of meshes again.
    /// </summary>
    public static EnvironmentStyle Create() => new()
    {
        Environment = Env.Airport,
        Sky = Color.FromHex("#86CDF3"),
        Fog = Color.FromHex("#D9EEF8"),
        Ambient = new Color(0.55f, 0.58f, 0.63f),
        Asphalt = Color.FromHex("#5A5E66"),
        Embankment = Color.FromHex("#A7ABB3"),
        PlazaA = Color.FromHex("#E2E4E8"),
        PlazaB = Color.FromHex("#F2C94C"),
        Ground = Color.FromHex("#86C85C"),
        GroundAlt = Color.FromHex("#6DB24A"),
        Verge = Color.FromHex("#D6D8DC"),
        ChasmFloor = Color.FromHex("#7E858F"),
        Water = Color.FromHex("#3B9FD1"),
        Terrain = new TerrainStyle(BlendStart: 25f, BlendEnd: 160f, HillHeight: 1.5f, HillSize: 250f, Drop: 1f, Follow: 0.9f),
        Accent = Color.FromHex("#1E88E5"),
        AccentAlt = Color.FromHex("#F4F6F8"),
        Kit = Kit,
    };

    /// <summary>
    /// The blocker's measurements are written twice, once for the mesh and once for BlockerSize,
    /// and StackPieceSize repeats the body size used in Suitcase. Change each pair together, or the
    /// stated size no longer matches what is drawn.
    /// </summary>
    private static SceneryKit Kit() => new()
    {
        Props =
        [
            PropModels.Clouds(Color.White),
            new PropRule("Distant Hill", [PropModels.Hill(Color.FromHex("#7DBE5A"), 120f, 60f, 0), PropModels.Hill(Color.FromHex("#69AD4C"), 90f, 48f, 1)])
                { Radius = 90f, Near = 60f, Far = 320f, Spacing = 110f, Backdrop = true, Sink = 4f },
            new PropRule("Terminal", [Terminal()]) { Radius = 40f, Near = 120f, Far = 220f, Spacing = 380f, Facing = PropFacing.Road, Sink = 0.5f },
            new PropRule("Hangar", [Hangar(Color.FromHex("#D0D5DC"), Color.FromHex("#1E88E5")), Hangar(Color.FromHex("#E7E1D5"), Color.FromHex("#E53935"))])
                { Radius = 22f, Near = 40f, Far = 130f, Spacing = 75f, Facing = PropFacing.Road, Sink = 0.4f },
            new PropRule("Airliner", [Airliner(Color.FromHex("#1E88E5")), Airliner(Color.FromHex("#E53935")), Airliner(Color.FromHex("#43A047"))])
                { Radius = 17f, Near = 14f, Far = 100f, Spacing = 42f, Sink = 0.1f },
            new PropRule("Control Tower", [ControlTower()]) { Radius = 7f, Near = 45f, Far = 90f, Spacing = 700f, Sink = 0.5f },
            new PropRule("Service Truck", [Truck(Color.FromHex("#F9A825")), Truck(Color.FromHex("#ECEFF1"))])
                { Radius = 3.5f, Near = 5f, Far = 30f, Spacing = 34f },
            new PropRule("Baggage Train", [BaggageTrain()]) { Radius = 4f, Near = 4f, Far = 20f, Spacing = 70f, Facing = PropFacing.Along },
            new PropRule("Taxiway Sign", [TaxiwaySign()]) { Radius = 1.5f, Near = 4f, Spacing = 110f, Facing = PropFacing.Road, Regular = true, Sink = 0.1f },
            new PropRule("Windsock", [Windsock()]) { Radius = 1f, Near = 6f, Far = 14f, Spacing = 400f, Facing = PropFacing.Along },
            new PropRule("Radar", [Radar()]) { Radius = 4f, Near = 60f, Far = 140f, Spacing = 600f },
            new PropRule("Grass Tuft", [PropModels.Bush(Color.FromHex("#5EA43F"), 0.8f)]) { Radius = 1f, Near = 3f, Far = 50f, Spacing = 22f, MinScale = 0.6f, MaxScale = 1.2f },
            new PropRule("Runway Light", [RunwayLight(Color.FromHex("#2F80ED")), RunwayLight(Color.FromHex("#FFD23F"))])
                { Radius = 0.3f, Near = 2f, Spacing = 12f, Facing = PropFacing.Road, Regular = true, Sink = 0.05f },
        ],
        Blocker = PropModels.Barrier(Color.FromHex("#FFC300"), Color.FromHex("#2B2D33"), new Vector3(3.6f, 1.3f, 1f)),
        BlockerSize = new Vector3(3.6f, 1.3f, 1f),
        StackPiece = Suitcase(),
        StackPieceSize = new Vector3(1.1f, 0.8f, 0.6f),
    };

    // An arched hangar open towards the road, its doors half drawn.
    private static Mesh Hangar(Color body, Color stripe)
    {
        var m = new ModelBuilder();
        const int steps = 8;
        const float radius = 14f, length = 30f;
        // One point more than steps, because both feet of the arch are included.
        var arch = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            // The angle runs over half a turn: i = 0 gives the foot at (14, 2), i = 4 the crown at
            // (0, 12.5) and i = 8 the other foot at (-14, 2).
            var a = MathF.PI * i / steps;
            arch[i] = new Vector2(radius * MathF.Cos(a), 2f + radius * 0.75f * MathF.Sin(a));
        }
        // The base fills heights 0 to 2, which is where the arch begins.
        m.Box(new Vector3(0, 1f, 0), new Vector3(2f * radius, 2f, length), body * 0.9f);
        m.Prism(arch, length, body, new Vector3(0, 0, 0));
        // The dark opening stands 0.05 in front of the end wall so the two surfaces don't flicker.
        // Its top corners at (±9.8, 9) still lie under the arch, which is about 9.5 high there.
        m.Panel(new(-radius * 0.7f, 0.05f, length / 2f + 0.05f), new(radius * 0.7f, 0.05f, length / 2f + 0.05f),
            new(radius * 0.7f, 9f, length / 2f + 0.05f), new(-radius * 0.7f, 9f, length / 2f + 0.05f), Vector3.UnitZ, Color.FromHex("#3C4350"));
        // Spans 9.1 to 10.1 in height, just above the opening that ends at 9, and is slightly
        // wider than it: 21 against 19.6.
        m.Box(new Vector3(0, 9.6f, length / 2f + 0.1f), new Vector3(radius * 1.5f, 1f, 0.2f), stripe);
        return m.Build("Hangar");
    }

    /// <summary>
    /// The nose points to -Z and the tail to +Z.
    /// </summary>
    private static Mesh Airliner(Color livery)
    {
        var m = new ModelBuilder();
        // The quarter turn about X sends +Y to +Z, so heights in the profile become distances back
        // from the nose: 0 to 30 ends up at z = -14 to 16. The rotation must come first in the
        // product, or the offset would be rotated too.
        using (m.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 3.2f, -14f)))
        {
            m.Lathe(Vector3.Zero, [new(0, 0), new(1.2f, 1.5f), new(1.9f, 5f), new(1.9f, 22f), new(1.2f, 27f), new(0.3f, 30f)], 8, White);
            // A coloured sleeve over the part of the hull with constant radius, profile heights 5
            // to 22. Its radius of 1.95 against 1.9 keeps it outside the white hull.
            m.Column(new Vector3(0, 5f, 0), 1.95f, 17f, 8, livery, 1.95f);
        }
        // Laid flat by the same turn: the outline's y runs along z from -7 to -1, and the depth of
        // 0.35 becomes the wing's thickness.
        using (m.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 2.6f, -7f)))
            m.Prism([new(-16f, 0), new(16f, 0), new(2.8f, 6f), new(-2.8f, 6f)], 0.35f, Grey);
        // Turning about Y keeps the outline upright, from 4.6 to 10.6, and puts its depth of 0.3
        // across the aircraft.
        using (m.Placed(Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 4.6f, 13f)))
            m.Prism([new(-3f, 0), new(1.5f, 0), new(3f, 6f), new(1.5f, 6f)], 0.3f, livery);
        using (m.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 3.6f, 10f)))
            m.Prism([new(-6f, 0), new(6f, 0), new(1.5f, 3f), new(-1.5f, 3f)], 0.25f, Grey);
        // With radius 0.9 at height 1.7 the engines reach up to 2.6, the height the wing is placed
        // at, so they hang from it.
        foreach (var x in (ReadOnlySpan<float>)[-6f, 6f])
            using (m.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 1.7f, -6f)))
                m.Column(Vector3.Zero, 0.9f, 4f, 8, Grey * 0.9f, 0.75f);
        // The hull radius is 1.7 this close to the nose, which puts its underside at 1.5; the 1.6
        // leg ends just inside it.
        m.Column(new Vector3(0, 0, -10f), 0.15f, 1.6f, 4, Grey * 0.6f);
        m.Column(new Vector3(-2f, 0, -1f), 0.15f, 1.6f, 4, Grey * 0.6f);
        m.Column(new Vector3(2f, 0, -1f), 0.15f, 1.6f, 4, Grey * 0.6f);
        // Gives nine windows a side, z = -10 to 7.6. They lie at x = 1.92, just clear of the
        // sleeve, which curves in to about 1.885 at their lower edge. Both sides use the same
        // corner order, so the sign of x supplies the outward normal.
        for (var z = -10f; z < 8f; z += 2.2f)
            foreach (var x in (ReadOnlySpan<float>)[-1.92f, 1.92f])
                m.Panel(new(x, 3.7f, z), new(x, 3.7f, z + 1f), new(x, 4.3f, z + 1f), new(x, 4.3f, z), new Vector3(MathF.Sign(x), 0, 0), Window);
        return m.Build("Airliner");
    }

    private static Mesh Terminal()
    {
        var m = new ModelBuilder();
        m.Box(new Vector3(0, 6f, 0), new Vector3(80f, 12f, 24f), Color.FromHex("#E8ECEF"));
        // The glass sits 0.05 in front of the wall at z = 12.
        m.Panel(new(-39f, 3f, 12.05f), new(39f, 3f, 12.05f), new(39f, 11f, 12.05f), new(-39f, 11f, 12.05f), Vector3.UnitZ, Window);
        // The 90 degree turn runs the roof's 82 length along X, so it overhangs the 80 by 24
        // building by 1 on each side.
        m.Prism([new(-13f, 0), new(13f, 0), new(10f, 3f), new(-10f, 3f)], 82f, Color.FromHex("#B0BEC5"), new Vector3(0, 12f, 0), 90f);
        // Four piers, at x = -30, -10, 10 and 30, reach from the front wall at z = 12 out to 28.
        for (var x = -30f; x <= 30f; x += 20f)
            m.Block(new Vector3(x, 0, 20f), new Vector3(3f, 4f, 16f), Grey);
        return m.Build("Terminal");
    }

    private static Mesh ControlTower()
    {
        // Each part starts where the one below ends: 28, 32, 33 and 38. Changing one height means
        // shifting everything above it.
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 3f, 28f, 8, White, 2.2f);
        m.Column(new Vector3(0, 28f, 0), 5f, 4f, 8, Window, 6f);
        m.Column(new Vector3(0, 32f, 0), 6.2f, 1f, 8, Grey);
        m.Column(new Vector3(0, 33f, 0), 0.2f, 5f, 4, Grey);
        m.Ball(new Vector3(0, 38.2f, 0), new Vector3(0.4f), 6, Color.FromHex("#E53935"));
        return m.Build("Control Tower");
    }

    private static Mesh Truck(Color body)
    {
        var m = new ModelBuilder();
        m.Box(new Vector3(0, 1.4f, -0.5f), new Vector3(2.4f, 2f, 5f), body);
        m.Box(new Vector3(0, 1.3f, 2.6f), new Vector3(2.4f, 1.8f, 1.6f), body * 0.9f);
        m.Panel(new(-1.1f, 1.5f, 3.42f), new(1.1f, 1.5f, 3.42f), new(1.1f, 2.1f, 3.42f), new(-1.1f, 2.1f, 3.42f), Vector3.UnitZ, Window);
        // The turn about Z lays each wheel's axis along X, and starting the column at -0.2 centres
        // its 0.4 width. Height 0.45 equals the radius, so the wheels touch the ground.
        foreach (var z in (ReadOnlySpan<float>)[-2f, 2.4f])
            foreach (var x in (ReadOnlySpan<float>)[-1.2f, 1.2f])
                using (m.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.45f, z)))
                    m.Column(new Vector3(0, -0.2f, 0), 0.45f, 0.4f, 8, Color.FromHex("#2B2D33"));
        m.Box(new Vector3(0, 2.5f, 2.5f), new Vector3(1f, 0.2f, 0.4f), Color.FromHex("#FF9800"));
        return m.Build("Service Truck");
    }

    private static Mesh Windsock()
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 0.1f, 6f, 5, Grey);
        // Lays the sock along +Z from the pole. The three 0.9 sections continue each other, each
        // starting at the radius where the last one ended.
        using (m.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 5.7f, 0)))
        {
            m.Column(Vector3.Zero, 0.45f, 0.9f, 8, Color.FromHex("#FF6D00"), 0.4f);
            m.Column(new Vector3(0, 0.9f, 0), 0.4f, 0.9f, 8, Color.White, 0.33f);
            m.Column(new Vector3(0, 1.8f, 0), 0.33f, 0.9f, 8, Color.FromHex("#FF6D00"), 0.25f);
        }
        return m.Build("Windsock");
    }

    private static Mesh Radar()
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 1.2f, 8f, 6, Grey, 0.8f);
        // The profile runs out to the rim and back to the centre, giving the dish an inner and an
        // outer surface. The tilt of -0.5 radians leans it towards -Z.
        using (m.Placed(Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(0, 8.5f, 0)))
            m.Lathe(Vector3.Zero, [new(0.2f, 0), new(3.5f, 1.2f), new(3.3f, 1.3f), new(0, 0.2f)], 10, White);
        return m.Build("Radar");
    }

    private static Mesh RunwayLight(Color light)
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 0.12f, 0.5f, 5, Grey);
        m.Ball(new Vector3(0, 0.6f, 0), new Vector3(0.2f), 6, light);
        return m.Build("Runway Light");
    }

    private static Mesh BaggageTrain()
    {
        var m = new ModelBuilder();
        var dark = Color.FromHex("#2B2D33");
        m.Box(new Vector3(0, 0.8f, 3f), new Vector3(1.6f, 1f, 2f), Color.FromHex("#F9A825"));
        m.Box(new Vector3(0, 1.6f, 2.6f), new Vector3(1.4f, 0.6f, 0.9f), Color.FromHex("#8FD3F4"));
        Color[] bags = [Color.FromHex("#8E44AD"), Color.FromHex("#E53935"), Color.FromHex("#1E88E5"), Color.FromHex("#43A047")];
        for (var i = 0; i < 2; i++)
        {
            // Cart centres fall at z = -0.2 and -3.2. With a depth of 2.4 they leave a gap of 1
            // behind the tug and 0.6 between them.
            var z = -0.2f - i * 3f;
            m.Box(new Vector3(0, 0.6f, z), new Vector3(1.6f, 0.2f, 2.4f), Grey);
            // The parity of b picks the side and b < 2 the rear pair. Adding i shifts the colours
            // by one on the second cart, with the modulo wrapping index 4 back to 0. The bags'
            // undersides at 0.7 meet the top of the deck.
            for (var b = 0; b < 4; b++)
                m.Box(new Vector3(b % 2 == 0 ? -0.4f : 0.4f, 1f, z + (b < 2 ? -0.5f : 0.5f)), new Vector3(0.7f, 0.6f, 0.8f), bags[(b + i) % bags.Length]);
        }
        // Two axles each for the tug, the first cart and the second cart. These are written out by
        // hand, so they must follow any change to the cart spacing above.
        foreach (var z in (ReadOnlySpan<float>)[3.6f, 2.4f, 0.6f, -1f, -2.4f, -4f])
            foreach (var x in (ReadOnlySpan<float>)[-0.75f, 0.75f])
                m.Box(new Vector3(x, 0.3f, z), new Vector3(0.2f, 0.6f, 0.6f), dark);
        return m.Build("Baggage Train");
    }

    private static Mesh TaxiwaySign()
    {
        var m = new ModelBuilder();
        m.Box(new Vector3(0, 0.5f, 0), new Vector3(2.4f, 1f, 0.3f), Color.FromHex("#2B2D33"));
        // The layers stack outwards without sharing a face: board to z = 0.15, yellow plate to
        // 0.17, arrow in front of that.
        m.Box(new Vector3(0, 0.5f, 0.16f), new Vector3(1.1f, 0.8f, 0.02f), Color.FromHex("#FFD23F"));
        // The arrow is symmetric about y = 0.15, so the offset of 0.35 centres it on the board at
        // 0.5.
        m.Prism([new(-0.3f, 0), new(0.1f, 0), new(0.1f, -0.15f), new(0.4f, 0.15f), new(0.1f, 0.45f), new(0.1f, 0.3f), new(-0.3f, 0.3f)], 0.02f,
            Color.FromHex("#2B2D33"), new Vector3(0, 0.35f, 0.18f));
        return m.Build("Taxiway Sign");
    }

    private static Mesh Suitcase()
    {
        // Built around the origin rather than up from the ground, unlike the props.
        var m = new ModelBuilder();
        m.Box(Vector3.Zero, new Vector3(1.1f, 0.8f, 0.6f), Color.FromHex("#8E44AD"));
        m.Box(new Vector3(0, 0, 0.31f), new Vector3(0.15f, 0.82f, 0.02f), Color.FromHex("#F1C40F"));
        m.Box(new Vector3(0, 0.45f, 0), new Vector3(0.4f, 0.1f, 0.12f), Color.FromHex("#2B2D33"));
        return m.Build("Suitcase");
    }
}
