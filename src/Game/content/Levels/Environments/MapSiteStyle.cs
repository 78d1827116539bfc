/*
 * Describes the construction-site environment, from flat colour values down to the meshes that
 * stand beside the road. Create holds the values and passes Kit as a method group, so the models
 * are built when the style's holder calls it, and again on each call. Kit lists the placement
 * rules and calls the builders below it, some of them several times with another size or variant
 * number to give one rule several shapes. The frame, containers and cabin carry their detail on
 * +Z, the side that PropFacing.Road turns to the road.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>A building site: tower cranes, stacked containers, concrete frames in scaffolding, spoil heaps and diggers.</summary>
public static class MapSiteStyle
{
    private static readonly Color CraneYellow = Color.FromHex("#FFC107");
    private static readonly Color Concrete = Color.FromHex("#BDBDB8");
    private static readonly Color Steel = Color.FromHex("#78828C");
    private static readonly Color Dirt = Color.FromHex("#A8794A");

    public static EnvironmentStyle Create() => new()
    {
        Environment = Env.MapSite,
        Sky = Color.FromHex("#A6D4F2"),
        Fog = Color.FromHex("#E6E2D8"),
        Ambient = new Color(0.56f, 0.55f, 0.54f),
        Asphalt = Color.FromHex("#4F5259"),
        Embankment = Color.FromHex("#8E8A82"),
        PlazaA = Color.FromHex("#D5D5D0"),
        PlazaB = Color.FromHex("#B9B9B2"),
        Ground = Color.FromHex("#C99B63"),
        GroundAlt = Color.FromHex("#B4854E"),
        Verge = Color.FromHex("#A9A49A"),
        ChasmFloor = Color.FromHex("#7A5A3A"),
        Water = Color.FromHex("#6A9FB5"),
        Terrain = new TerrainStyle(BlendStart: 10f, BlendEnd: 100f, HillHeight: 9f, HillSize: 80f, Drop: 6f),
        Accent = CraneYellow,
        AccentAlt = Color.FromHex("#2B2D33"),
        Kit = Kit,
    };

    /// <summary>
    /// The Blocker's size is written twice, once for the barrier and once as BlockerSize, and
    /// StackPieceSize repeats the measures inside Bricks; keep each pair equal.
    /// </summary>
    private static SceneryKit Kit()
    {
        Color[] boxes = [Color.FromHex("#E53935"), Color.FromHex("#1E88E5"), Color.FromHex("#43A047"), Color.FromHex("#FB8C00"), Color.FromHex("#8E24AA")];
        return new SceneryKit
        {
            Props =
            [
            PropModels.Clouds(Color.White),
                new PropRule("Skyline", [Skyline(0), Skyline(1), Skyline(2)]) { Radius = 20f, Near = 30f, Far = 320f, Spacing = 45f, MaxScale = 1.5f, Backdrop = true, Sink = 2f },
                new PropRule("Far Crane", [Crane(55f, 1)]) { Radius = 6f, Near = 0f, Far = 200f, Spacing = 160f, Backdrop = true, Sink = 1f },
                new PropRule("Tower Crane", [Crane(38f, 0), Crane(48f, 1)]) { Radius = 6f, Near = 20f, Far = 130f, Spacing = 110f, Sink = 0.5f },
                new PropRule("Concrete Frame", [Frame(4, 0), Frame(6, 1), Frame(3, 2)]) { Radius = 12f, Near = 18f, Far = 110f, Spacing = 80f, Facing = PropFacing.Road, Sink = 0.4f },
                new PropRule("Containers", [Containers(boxes, 1, 0), Containers(boxes, 2, 1), Containers(boxes, 3, 2)])
                    { Radius = 7f, Near = 8f, Far = 70f, Spacing = 26f, Facing = PropFacing.Road, Sink = 0.2f },
                new PropRule("Spoil Heap", [Heap(6f), Heap(10f)]) { Radius = 9f, Near = 10f, Far = 90f, Spacing = 45f, MinScale = 0.7f, MaxScale = 1.4f, Sink = 0.5f },
                new PropRule("Digger", [Digger()]) { Radius = 4.5f, Near = 8f, Far = 40f, Spacing = 150f },
                new PropRule("Pipe Stack", [Pipes()]) { Radius = 3f, Near = 4f, Far = 25f, Spacing = 90f, Facing = PropFacing.Along },
                new PropRule("Site Cabin", [Cabin()]) { Radius = 3.5f, Near = 6f, Far = 30f, Spacing = 120f, Facing = PropFacing.Road },
                new PropRule("Traffic Cone", [PropModels.TrafficCone(0.8f, centred: false)]) { Radius = 0.5f, Near = 1.9f, Far = 6f, Spacing = 30f, Sink = 0.02f },
                new PropRule("Site Fence", [Fence()]) { Radius = 1.6f, Near = 2.6f, Spacing = 9f, Facing = PropFacing.Road, Regular = true, Sink = 0.05f },
            ],
            Blocker = PropModels.Barrier(Color.FromHex("#ECEFF1"), Color.FromHex("#FF6D00"), new Vector3(3.6f, 1.3f, 1f)),
            BlockerSize = new Vector3(3.6f, 1.3f, 1f),
            StackPiece = Bricks(),
            StackPieceSize = new Vector3(1.2f, 0.7f, 1f),
        };
    }

    // A distant office block, plain and pale in the haze.
    private static Mesh Skyline(int variant)
    {
        var m = new ModelBuilder();
        var height = 40f + variant * 22f;
        var body = variant == 1 ? Color.FromHex("#B7C3CE") : Color.FromHex("#CFD6DC");
        m.Block(Vector3.Zero, new Vector3(18f, height, 16f), body);
        // Window bands 2.4 high every 4 units, on the front and back only. The limit leaves bare
        // wall under the roof: at height 40 the last band starts at 36 and ends at 38.4. The
        // panels stand 0.05 outside the walls at z = ±8, and the sign of z makes each normal point
        // outwards.
        for (var y = 4f; y < height - 2f; y += 4f)
            foreach (var z in (ReadOnlySpan<float>)[-8.05f, 8.05f])
                m.Panel(new(-8.5f, y, z), new(8.5f, y, z), new(8.5f, y + 2.4f, z), new(-8.5f, y + 2.4f, z), new Vector3(0, 0, MathF.Sign(z)), Color.FromHex("#7F9BB5"));
        m.Block(new Vector3(0, height, 0), new Vector3(8f, 4f, 8f), body * 0.9f);
        return m.Build("Skyline");
    }

    /// <summary>
    /// The variant changes only the jib, 30 or 38 long; the height sets only the tower, and
    /// everything above it is measured from top.
    /// </summary>
    private static Mesh Crane(float height, int variant)
    {
        var m = new ModelBuilder();
        m.Block(Vector3.Zero, new Vector3(5f, 1.2f, 5f), Concrete);
        m.Block(new Vector3(0, 1.2f, 0), new Vector3(1.8f, height, 1.8f), CraneYellow);
        for (var y = 3f; y < height; y += 3f)
            m.Box(new Vector3(0, y, 0), new Vector3(1.95f, 0.25f, 1.95f), CraneYellow * 0.8f);
        var top = height + 1.2f;
        m.Block(new Vector3(0, top, 0), new Vector3(2.4f, 2.4f, 2.4f), Color.FromHex("#ECEFF1"));
        var jib = 30f + variant * 8f;
        // Centred at jib / 2 - 6, the beam runs from z = -6 behind the mast to jib - 6 in front:
        // 24 for a jib of 30.
        m.Box(new Vector3(0, top + 3f, jib / 2f - 6f), new Vector3(1.4f, 1.4f, jib), CraneYellow);
        m.Box(new Vector3(0, top + 2.4f, -9f), new Vector3(2.6f, 2f, 4f), Concrete * 0.8f);
        m.Pyramid(new Vector3(0, top + 3.7f, 0), new Vector2(1.4f, 1.4f), 5f, CraneYellow);
        // At 60% of the jib's length the hook stays under the beam, at z = 18 of 24. The cable is
        // 13 long from top - 10, so it ends at top + 3, the beam's centre line, and the hook block
        // ends where the cable begins.
        var hook = jib * 0.6f;
        m.Column(new Vector3(0, top - 10f, hook), 0.05f, 13f, 4, Steel);
        m.Block(new Vector3(0, top - 11f, hook), new Vector3(0.6f, 1f, 0.6f), Color.FromHex("#E53935"));
        return m.Build("Tower Crane");
    }

    // An unfinished concrete frame: slabs on columns, scaffolding on its front.
    private static Mesh Frame(int floors, int variant)
    {
        var m = new ModelBuilder();
        const float storey = 3.6f, w = 18f, d = 12f;
        // One slab more than there are floors, since the last one is the roof. Slab f fills f *
        // 3.6 to f * 3.6 + 0.4.
        for (var f = 0; f <= floors; f++)
            m.Box(new Vector3(0, f * storey + 0.2f, 0), new Vector3(w, 0.4f, d), Concrete);
        // Columns at x = -8.5, -2.84, 2.82 and 8.48; the next step, 14.14, is past the edge. Each
        // is a storey tall and raised 0.2, so it runs from the middle of one slab to the middle of
        // the next and leaves no gap.
        for (var f = 0; f < floors; f++)
            for (var x = -w / 2f + 0.5f; x <= w / 2f; x += 5.66f)
                foreach (var z in (ReadOnlySpan<float>)[-d / 2f + 0.5f, d / 2f - 0.5f])
                    m.Box(new Vector3(x, f * storey + storey / 2f + 0.2f, z), new Vector3(0.6f, storey, 0.6f), Concrete * 0.9f);
        var scaffold = variant == 1 ? Color.FromHex("#1E88E5") : Steel;
        // Seven poles 3 apart, standing 1.2 in front of the slab edge on the +Z side.
        for (var x = -w / 2f; x <= w / 2f; x += 3f)
            m.Box(new Vector3(x, floors * storey / 2f, d / 2f + 1.2f), new Vector3(0.12f, floors * storey, 0.12f), scaffold);
        for (var f = 1; f <= floors; f++)
            m.Box(new Vector3(0, f * storey, d / 2f + 1.2f), new Vector3(w, 0.12f, 0.9f), Color.FromHex("#B08850"));
        if (variant != 2)
            m.Block(new Vector3(-w / 2f + 2f, floors * storey + 0.4f, 0), new Vector3(3f, 2f, 3f), Color.FromHex("#90A4AE"));
        return m.Build("Concrete Frame");
    }

    /// <summary>
    /// Places up to three containers: the first on the ground, the second on top of it. The colours
    /// array must not be empty, as its length is the divisor when picking a colour.
    /// </summary>
    private static Mesh Containers(Color[] colours, int count, int variant)
    {
        var m = new ModelBuilder();
        var size = new Vector3(6f, 2.6f, 2.5f);
        for (var i = 0; i < count; i++)
        {
            var colour = colours[(variant * 2 + i) % colours.Length];
            var at = new Vector3(i == 2 ? 0f : 0f, i * size.Y, i == 1 ? 0f : -i * 0.2f);
            // The third goes on the ground in front, not on the stack; its depth of 2.5 plus 0.3
            // leaves a 0.3 gap to the first.
            if (i == 2)
                at = new Vector3(0, 0, size.Z + 0.3f);
            m.Block(at, size, colour);
            for (var x = -2.4f; x <= 2.4f; x += 1.2f)
                m.Box(at + new Vector3(x, size.Y / 2f, size.Z / 2f + 0.02f), new Vector3(0.12f, size.Y - 0.3f, 0.04f), colour * 0.8f);
        }
        return m.Build("Containers");
    }

    private static Mesh Heap(float radius)
    {
        var m = new ModelBuilder();
        m.Cone(Vector3.Zero, radius, radius * 0.55f, 7, Dirt);
        m.Cone(new Vector3(radius * 0.5f, 0, radius * 0.3f), radius * 0.55f, radius * 0.35f, 6, Dirt * 1.1f, 30f);
        return m.Build("Spoil Heap");
    }

    private static Mesh Digger()
    {
        var m = new ModelBuilder();
        var dark = Color.FromHex("#2B2D33");
        m.Box(new Vector3(0, 0.6f, 0), new Vector3(3f, 1.2f, 4.6f), dark);
        m.Box(new Vector3(0, 2f, -0.4f), new Vector3(2.8f, 1.6f, 3.2f), CraneYellow);
        m.Box(new Vector3(0.6f, 3.4f, 0.3f), new Vector3(1.4f, 1.4f, 1.6f), CraneYellow * 0.9f);
        m.Panel(new(-0.1f, 2.9f, 1.12f), new(1.3f, 2.9f, 1.12f), new(1.3f, 3.9f, 1.12f), new(-0.1f, 3.9f, 1.12f), Vector3.UnitZ, Color.FromHex("#8FD3F4"));
        // The boom is 4.4 long and centred at z = 2.2, so its rear end is the pivot. A turn of
        // -0.7 about X raises the front, whose tip lands near y = 5.23, z = 4.57.
        using (m.Placed(Matrix4x4.CreateRotationX(-0.7f) * Matrix4x4.CreateTranslation(-0.6f, 2.4f, 1.2f)))
            m.Box(new Vector3(0, 0, 2.2f), new Vector3(0.5f, 0.5f, 4.4f), CraneYellow);
        // Hangs from a pivot beside that tip, so moving or re-angling the boom means moving this
        // one too.
        using (m.Placed(Matrix4x4.CreateRotationX(0.6f) * Matrix4x4.CreateTranslation(-0.6f, 5.2f, 4.4f)))
            m.Box(new Vector3(0, -1.6f, 0), new Vector3(0.4f, 3.2f, 0.4f), CraneYellow);
        m.Block(new Vector3(-0.6f, 0.3f, 5.4f), new Vector3(1.4f, 1f, 1f), Steel);
        return m.Build("Digger");
    }

    /// <summary>
    /// Lays 3, 2 and 1 pipes in a pyramid. Centring each row on (count - 1) / 2 gives x = -1.1, 0,
    /// 1.1, then -0.55, 0.55, then 0, so each upper pipe rests in the hollow below. The row step of
    /// 0.95 is about 1.1 * √3 / 2, the height at which round pipes of diameter 1.1 touch.
    /// </summary>
    private static Mesh Pipes()
    {
        var m = new ModelBuilder();
        var row = 0;
        foreach (var count in (ReadOnlySpan<int>)[3, 2, 1])
        {
            for (var i = 0; i < count; i++)
                using (m.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation((i - (count - 1) / 2f) * 1.1f, 0.55f + row * 0.95f, 0)))
                    m.Column(new Vector3(0, -3f, 0), 0.55f, 6f, 8, row == 1 ? Color.FromHex("#F57C00") : Color.FromHex("#90A4AE"));
            row++;
        }
        return m.Build("Pipe Stack");
    }

    private static Mesh Cabin()
    {
        var m = new ModelBuilder();
        m.Block(new Vector3(0, 0.2f, 0), new Vector3(6f, 2.8f, 2.6f), Color.FromHex("#ECEFF1"));
        m.Box(new Vector3(0, 3.1f, 0), new Vector3(6.2f, 0.2f, 2.8f), Color.FromHex("#1E88E5"));
        m.Box(new Vector3(-1.8f, 1.3f, 1.32f), new Vector3(0.9f, 2f, 0.05f), Color.FromHex("#1E88E5"));
        m.Box(new Vector3(1f, 1.8f, 1.32f), new Vector3(2f, 0.9f, 0.05f), Color.FromHex("#8FD3F4"));
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
            m.Block(new Vector3(x, 0, 0), new Vector3(0.5f, 0.2f, 2.4f), Concrete);
        return m.Build("Site Cabin");
    }

    private static Mesh Fence()
    {
        var m = new ModelBuilder();
        var orange = Color.FromHex("#FF6D00");
        foreach (var x in (ReadOnlySpan<float>)[-1.4f, 1.4f])
        {
            m.Block(new Vector3(x, 0, 0), new Vector3(0.5f, 0.15f, 0.5f), Concrete);
            m.Box(new Vector3(x, 0.6f, 0), new Vector3(0.08f, 1.2f, 0.08f), Steel);
        }
        m.Box(new Vector3(0, 1.05f, 0), new Vector3(2.9f, 0.25f, 0.05f), orange);
        m.Box(new Vector3(0, 0.55f, 0), new Vector3(2.9f, 0.25f, 0.05f), Color.White);
        return m.Build("Site Fence");
    }

    /// <summary>
    /// Centred on the origin, not standing on it: the pallet begins at -0.35 and the bricks end at
    /// 0.35, the 0.7 of StackPieceSize. The band is 0.02 wider than the bricks so that it shows.
    /// </summary>
    private static Mesh Bricks()
    {
        var m = new ModelBuilder();
        m.Box(new Vector3(0, -0.3f, 0), new Vector3(1.2f, 0.1f, 1f), Color.FromHex("#B08850"));
        m.Box(new Vector3(0, 0.05f, 0), new Vector3(1.1f, 0.6f, 0.9f), Color.FromHex("#B5523B"));
        m.Box(new Vector3(0, 0.05f, 0), new Vector3(1.12f, 0.06f, 0.92f), Color.FromHex("#D7CCC8"));
        return m.Build("Bricks");
    }
}
