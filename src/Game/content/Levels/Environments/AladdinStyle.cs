/*
 * Defines the look of one environment: its light, palette and terrain settings, plus a kit of
 * models assembled from simple solids. Create fills in the settings and passes Kit on as a
 * delegate, so meshes are made only when it is invoked. Kit calls the private model methods, which
 * share the colours below, and Palace and Minaret also share OnionDome. Props stand on y = 0,
 * while the blocker and the stack piece are shifted down to be centred on the origin.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>A palace city at sunset: white houses with little domes, golden onion domes and minarets, palms and bazaar stalls.</summary>
public static class AladdinStyle
{
    private static readonly Color Plaster = Color.FromHex("#F6EBDD");
    private static readonly Color Sandstone = Color.FromHex("#E9C79A");
    /// <summary>
    /// Also used as the style's second accent, so a change here reaches beyond the models.
    /// </summary>
    private static readonly Color Gold = Color.FromHex("#F2B632");
    private static readonly Color Teal = Color.FromHex("#1FA7A0");
    private static readonly Color Doorway = Color.FromHex("#6B3E2E");

    /// <summary>
    /// Only the method reference is stored for Kit, so no mesh is built here, and the delegate
    /// builds a fresh set on each invocation.
    /// </summary>
    public static EnvironmentStyle Create() => new()
    {
        Environment = Env.Aladdin,
        Sky = Color.FromHex("#FFB07A"),
        Fog = Color.FromHex("#FFD8B0"),
        Ambient = new Color(0.62f, 0.52f, 0.52f),
        Sun = new Color(1f, 0.84f, 0.68f),
        SunIntensity = 0.8f,
        Asphalt = Color.FromHex("#504F58"),
        Embankment = Color.FromHex("#C79E74"),
        PlazaA = Color.FromHex("#2FB8AF"),
        PlazaB = Color.FromHex("#F6E7C8"),
        Ground = Color.FromHex("#E8C9A0"),
        GroundAlt = Color.FromHex("#D6AE82"),
        Verge = Color.FromHex("#F1DDBE"),
        ChasmFloor = Color.FromHex("#A67B55"),
        Water = Color.FromHex("#2FB5C9"),
        Terrain = new TerrainStyle(BlendStart: 14f, BlendEnd: 120f, HillHeight: 6f, HillSize: 140f, Drop: 4f, Follow: 0.7f),
        Accent = Color.FromHex("#8E3FB5"),
        AccentAlt = Gold,
        Kit = Kit,
    };

    /// <summary>
    /// BlockerSize and StackPieceSize are tied to the vertical shifts in RugCart and Urn, which are
    /// half of 1.8 and half of 1.1. Change the size and the shift together to keep those models
    /// centred.
    /// </summary>
    private static SceneryKit Kit() => new()
    {
        Props =
        [
            PropModels.Clouds(Color.FromHex("#FFE6D2")),
            new PropRule("Sand Hill", [PropModels.Hill(Color.FromHex("#E2B98A"), 90f, 50f, 0), PropModels.Hill(Color.FromHex("#D9A978"), 70f, 40f, 1)])
                { Radius = 60f, Near = 0f, Far = 320f, Spacing = 75f, Backdrop = true, Sink = 4f },
            new PropRule("Far Palace", [Palace(Gold), Palace(Teal)]) { Radius = 26f, Near = 10f, Far = 200f, Spacing = 160f, MinScale = 1.2f, MaxScale = 1.6f, Backdrop = true, Sink = 1f },
            new PropRule("Palace", [Palace(Gold), Palace(Teal)]) { Radius = 26f, Near = 45f, Far = 160f, Spacing = 120f, Facing = PropFacing.Road, Sink = 0.8f },
            new PropRule("Minaret", [Minaret(Gold), Minaret(Teal)]) { Radius = 3f, Near = 25f, Far = 120f, Spacing = 75f, Sink = 0.5f },
            new PropRule("Dome House", [House(new Vector3(8, 6, 8), Teal, 0), House(new Vector3(10, 8, 7), Gold, 1), House(new Vector3(7, 5, 9), Color.FromHex("#E25D5D"), 2)])
                { Radius = 6.5f, Near = 6f, Far = 70f, Spacing = 26f, Facing = PropFacing.Road, Sink = 0.4f },
            new PropRule("Palm", [PropModels.Palm(Color.FromHex("#A47B4F"), Color.FromHex("#3D9E4A"), 8f, 1.5f), PropModels.Palm(Color.FromHex("#94704A"), Color.FromHex("#4DAF52"), 10f, -2f)])
                { Radius = 2.5f, Near = 3f, Far = 25f, Spacing = 20f, MinScale = 0.85f, MaxScale = 1.2f },
            new PropRule("Bazaar Stall", [Stall(Color.FromHex("#E25D5D")), Stall(Color.FromHex("#2F80ED")), Stall(Color.FromHex("#F2B632"))])
                { Radius = 2.6f, Near = 3f, Far = 10f, Spacing = 48f, Facing = PropFacing.Road },
            new PropRule("Urn", [Urn(Color.FromHex("#C06A3E")), Urn(Teal)]) { Radius = 0.7f, Near = 2f, Far = 6f, Spacing = 30f, Sink = 0.05f },
            new PropRule("Lantern", [Lantern()]) { Radius = 0.5f, Near = 2.2f, Spacing = 36f, Facing = PropFacing.Road, Regular = true, Sink = 0.1f },
        ],
        Blocker = RugCart(),
        BlockerSize = new Vector3(3.4f, 1.8f, 1.6f),
        StackPiece = Urn(Color.FromHex("#C06A3E"), centred: true),
        StackPieceSize = new Vector3(0.9f, 1.1f, 0.9f),
    };

    /// <summary>
    /// Adds a dome to the caller's builder with its base at the given point. The whole profile
    /// scales with the radius: widest at 0.35 of it, and 1.75 times the radius high.
    /// </summary>
    private static void OnionDome(ModelBuilder m, Vector3 at, float radius, Color color, int sides = 8)
    {
        m.Lathe(at, [new(radius * 0.8f, 0), new(radius, radius * 0.35f), new(radius * 0.95f, radius * 0.75f), new(radius * 0.55f, radius * 1.15f),
            new(radius * 0.18f, radius * 1.45f), new(0, radius * 1.75f)], sides, color);
    }

    private static Mesh Palace(Color domes)
    {
        var m = new ModelBuilder();
        m.Box(new Vector3(0, 7f, 0), new Vector3(34f, 14f, 22f), Plaster);
        // The cornice covers 14 to 15.2, and the drum of the main dome starts on top of it.
        m.Box(new Vector3(0, 14.6f, 0), new Vector3(35f, 1.2f, 23f), Sandstone);
        // Nine doorways. The step of 3.75 is exact in binary, so x reaches 15 precisely and the
        // last one isn't lost to rounding.
        for (var x = -15f; x <= 15f; x += 3.75f)
        {
            // The door spans 1.5 to 6.5 in height, and the triangle that forms its pointed top
            // begins at that upper edge.
            m.Box(new Vector3(x, 4f, 11.05f), new Vector3(1.6f, 5f, 0.1f), Doorway);
            m.Prism([new(-0.8f, 0), new(0.8f, 0), new(0, 1.3f)], 0.1f, Doorway, new Vector3(x, 6.5f, 11.05f));
        }
        m.Column(new Vector3(0, 15.2f, 0), 6f, 4f, 10, Plaster);
        // The base radius is 5.6 (0.8 × 7), so the dome rests within the drum's 6 before swelling
        // out past it.
        OnionDome(m, new Vector3(0, 19.2f, 0), 7f, domes, 10);
        // The dome's tip is at 31.45 (19.2 + 12.25), so the spike starts slightly inside it and
        // leaves no gap.
        m.Column(new Vector3(0, 31.4f, 0), 0.2f, 3f, 4, Gold);
        // Towers stand on the four corners of the main block, partly sunk into it. At 22 high they
        // rise above its cornice.
        foreach (var x in (ReadOnlySpan<float>)[-17f, 17f])
            foreach (var z in (ReadOnlySpan<float>)[-11f, 11f])
            {
                m.Column(new Vector3(x, 0, z), 2.2f, 22f, 8, Plaster, 1.9f);
                m.Column(new Vector3(x, 22f, z), 2.6f, 1.2f, 8, Sandstone);
                OnionDome(m, new Vector3(x, 23.2f, z), 2.4f, domes);
            }
        return m.Build("Palace");
    }

    private static Mesh Minaret(Color cap)
    {
        var m = new ModelBuilder();
        m.Column(Vector3.Zero, 2.4f, 4f, 8, Sandstone);
        m.Column(new Vector3(0, 4f, 0), 1.6f, 20f, 8, Plaster, 1.3f);
        // This ring sits around the shaft, not on top of it: the shaft runs from 4 to 24 and is
        // about 1.4 in radius here, so 2.2 stands out as a balcony.
        m.Column(new Vector3(0, 18f, 0), 2.2f, 1f, 8, Sandstone);
        m.Column(new Vector3(0, 24f, 0), 1.9f, 0.8f, 8, Sandstone);
        m.Column(new Vector3(0, 24.8f, 0), 1.1f, 3f, 8, Plaster);
        OnionDome(m, new Vector3(0, 27.8f, 0), 1.5f, cap);
        return m.Build("Minaret");
    }

    /// <summary>
    /// The front faces +Z and its details follow the given size, except for the door, which stays
    /// the same. Variant 2 changes the wall colour, variant 1 adds a rooftop room, and other values
    /// give the plain house.
    /// </summary>
    private static Mesh House(Vector3 size, Color dome, int variant)
    {
        var m = new ModelBuilder();
        m.Box(new Vector3(0, size.Y / 2f, 0), size, variant == 2 ? Sandstone : Plaster);
        m.Box(new Vector3(0, size.Y + 0.3f, 0), new Vector3(size.X + 0.4f, 0.6f, size.Z + 0.4f), Sandstone);
        m.Box(new Vector3(0, 1.3f, size.Z / 2f + 0.05f), new Vector3(1.4f, 2.6f, 0.1f), Doorway);
        m.Prism([new(-0.7f, 0), new(0.7f, 0), new(0, 1.1f)], 0.1f, Doorway, new Vector3(0, 2.6f, size.Z / 2f + 0.05f));
        // Placed at 0.3 of the width to either side, the windows clear the door even on the
        // narrowest house: at width 7 they start 1.65 from the middle, while the door ends at 0.7.
        foreach (var x in (ReadOnlySpan<float>)[-size.X * 0.3f, size.X * 0.3f])
            m.Box(new Vector3(x, size.Y * 0.62f, size.Z / 2f + 0.05f), new Vector3(0.9f, 1.3f, 0.1f), Doorway * 1.2f);
        m.Column(new Vector3(size.X * 0.15f, size.Y, -size.Z * 0.1f), 2f, 1f, 8, Plaster);
        // Centred on the top of the drum, so the lower part of the ball is hidden in the drum and
        // roof.
        m.Ball(new Vector3(size.X * 0.15f, size.Y + 1f, -size.Z * 0.1f), new Vector3(2f, 2f, 2f), 8, dome);
        // The room rises 4 from the top of the walls. It stands on the opposite side from the
        // dome, so the two don't meet on the house that uses it.
        if (variant == 1)
            m.Box(new Vector3(-size.X * 0.3f, size.Y + 2f, size.Z * 0.2f), new Vector3(3f, 4f, 3f), Plaster);
        return m.Build("Dome House");
    }

    private static Mesh Stall(Color awning)
    {
        var m = new ModelBuilder();
        var wood = Color.FromHex("#8D5A3B");
        foreach (var x in (ReadOnlySpan<float>)[-1.8f, 1.8f])
            foreach (var z in (ReadOnlySpan<float>)[-1f, 1f])
                m.Column(new Vector3(x, 0, z), 0.08f, 2.6f, 4, wood);
        m.Box(new Vector3(0, 0.9f, 0.8f), new Vector3(3.6f, 0.2f, 0.8f), wood);
        // Six strips of 0.633 cover about -1.9 to 1.9, just past the posts at ±1.8. The 90 degree
        // turn makes each strip's thickness run along X, and adding 0.316 moves from its edge to
        // its middle. Even strips take the awning colour, odd ones the cream.
        for (var i = 0; i < 6; i++)
        {
            var x = -1.9f + i * 0.633f;
            m.Prism([new(-1.3f, 0), new(1.3f, 0), new(1.3f, 0.12f), new(0, 0.9f), new(-1.3f, 0.12f)], 0.633f,
                i % 2 == 0 ? awning : Color.FromHex("#FFF3E0"), new Vector3(x + 0.316f, 2.6f, 0), 90f);
        }
        m.Ball(new Vector3(-0.9f, 1.2f, 0.8f), new Vector3(0.3f), 5, Color.FromHex("#FF9800"));
        m.Ball(new Vector3(-0.3f, 1.2f, 0.8f), new Vector3(0.3f), 5, Color.FromHex("#E53935"));
        // Its underside is at 1.0, level with the counter top.
        m.Box(new Vector3(0.7f, 1.15f, 0.8f), new Vector3(1f, 0.3f, 0.6f), Teal);
        return m.Build("Bazaar Stall");
    }

    private static Mesh Urn(Color clay, bool centred = false)
    {
        var m = new ModelBuilder();
        // The profile is 1.1 high, so moving it down 0.55 centres it for use as a stack piece;
        // otherwise it stands on the ground. The last profile point returns to radius 0 and closes
        // the mouth.
        using (m.Placed(new Vector3(0, centred ? -0.55f : 0f, 0)))
            m.Lathe(Vector3.Zero, [new(0.25f, 0), new(0.45f, 0.4f), new(0.4f, 0.8f), new(0.22f, 1f), new(0.3f, 1.1f), new(0, 1.1f)], 8, clay);
        return m.Build("Urn");
    }

    private static Mesh Lantern()
    {
        var m = new ModelBuilder();
        var iron = Color.FromHex("#3E2C23");
        m.Column(Vector3.Zero, 0.12f, 5f, 5, iron);
        m.Box(new Vector3(0, 5f, 0.6f), new Vector3(0.1f, 0.1f, 1.3f), iron);
        // The lamp hangs near the end of the arm, which reaches z = 1.25. The cap above it rises
        // from 4.7 to 5.05 and so meets the arm.
        m.Column(new Vector3(0, 4.1f, 1.2f), 0.28f, 0.6f, 6, Gold);
        m.Cone(new Vector3(0, 4.7f, 1.2f), 0.32f, 0.35f, 6, iron);
        return m.Build("Lantern");
    }

    private static Mesh RugCart()
    {
        var m = new ModelBuilder();
        var wood = Color.FromHex("#8D5A3B");
        // The cart is modelled from the ground up and then lowered by half its stated height of
        // 1.8, which centres it on the origin.
        using (m.Placed(new Vector3(0, -0.9f, 0)))
        {
            m.Box(new Vector3(0, 0.7f, 0), new Vector3(3.2f, 0.3f, 1.5f), wood);
            Color[] rugs = [Color.FromHex("#C0392B"), Teal, Gold, Color.FromHex("#8E3FB5")];
            // Rolls lie along X, 0.22 apart, which is twice their radius, so each rests on the one
            // below. Every roll is 0.2 shorter and starts 0.1 further in, which keeps the pile
            // centred: the fourth runs from -1.2 to 1.2 before the turn.
            for (var i = 0; i < rugs.Length; i++)
                using (m.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 1.05f + i * 0.22f, 0)))
                    m.Column(new Vector3(0, -1.5f + i * 0.1f, 0), 0.11f, 3f - i * 0.2f, 6, rugs[i]);
            // The turn about X points the axles along Z, and the start at -0.08 centres the 0.16
            // thickness on each wheel position.
            foreach (var x in (ReadOnlySpan<float>)[-1.2f, 1.2f])
                foreach (var z in (ReadOnlySpan<float>)[-0.8f, 0.8f])
                    using (m.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.45f, z)))
                        m.Column(new Vector3(0, -0.08f, 0), 0.45f, 0.16f, 8, wood * 0.8f);
        }
        return m.Build("Rug Cart");
    }
}
