/*
 * Supplies the snowy mountain look in two stages: Create returns colours, light and terrain
 * settings, and the Kit delegate it carries builds the scenery when called. Kit combines shared
 * PropModels shapes, tinted with this palette, with models made by the private methods here. Those
 * methods each fill a fresh ModelBuilder and keep nothing between calls. Props are modelled up
 * from the ground, while the ice block and the present are centred on their origin to suit the
 * sizes declared beside them.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>Snowy mountains: forests of snow-capped pines, log cabins with smoking chimneys, snowmen, drifts and white peaks.</summary>
public static class WinterStyle
{
    /// <summary>
    /// Covers roofs, peaks, pines, snowmen and pole bands. AccentAlt in Create repeats the same hex
    /// value on its own, so a change here does not carry over to it.
    /// </summary>
    private static readonly Color Snow = Color.FromHex("#F7FAFC");
    private static readonly Color Needles = Color.FromHex("#2E6B4A");
    /// <summary>
    /// Colours both the cabin walls and the pine trunks.
    /// </summary>
    private static readonly Color Log = Color.FromHex("#8A5A3C");
    private static readonly Color Stone = Color.FromHex("#8F9BA8");

    /// <summary>
    /// Kit is assigned as a method, not called, so making a style costs no mesh building.
    /// </summary>
    public static EnvironmentStyle Create() => new()
    {
        Environment = Env.Winter,
        Sky = Color.FromHex("#BFE2F7"),
        Fog = Color.FromHex("#EEF5FA"),
        Ambient = new Color(0.62f, 0.66f, 0.74f),
        Sun = new Color(1f, 0.98f, 0.95f),
        SunIntensity = 0.7f,
        Asphalt = Color.FromHex("#4C525C"),
        Embankment = Color.FromHex("#C9D6E2"),
        PlazaA = Color.FromHex("#D8D2C8"),
        PlazaB = Color.FromHex("#B7AFA3"),
        Ground = Color.FromHex("#F2F6FA"),
        GroundAlt = Color.FromHex("#D6E3EE"),
        Verge = Color.FromHex("#E4ECF3"),
        ChasmFloor = Color.FromHex("#9DB3C6"),
        Water = Color.FromHex("#7FC8E8"),
        Terrain = new TerrainStyle(BlendStart: 10f, BlendEnd: 100f, HillHeight: 16f, HillSize: 120f, Drop: 8f),
        Accent = Color.FromHex("#D62839"),
        AccentAlt = Color.FromHex("#F7FAFC"),
        Kit = Kit,
    };

    /// <summary>
    /// Builds the whole set of meshes anew on each call. BlockerSize and StackPieceSize are typed
    /// in by hand and not measured from the meshes, so resizing IceBlock or Present means editing
    /// them too.
    /// </summary>
    private static SceneryKit Kit() => new()
    {
        Props =
        [
            PropModels.Clouds(Color.White),
            new PropRule("Peak", [Peak(100f, 150f, 0), Peak(80f, 170f, 1), Peak(120f, 130f, 2)]) { Radius = 80f, Near = 0f, Far = 320f, Spacing = 75f, MaxScale = 1.5f, Backdrop = true, Sink = 3f },
            new PropRule("Snowy Hill", [PropModels.Hill(Color.FromHex("#EEF3F8"), 40f, 16f, 0)]) { Radius = 35f, Near = 60f, Far = 170f, Spacing = 140f, Sink = 3f },
            new PropRule("Pine", [PropModels.Pine(Log, Needles, 9f, Snow), PropModels.Pine(Log, Needles * 1.1f, 12f, Snow), PropModels.Pine(Log, Needles * 0.9f, 7f, Snow)])
                { Radius = 2.6f, Near = 4f, Far = 110f, Spacing = 10f, MinScale = 0.8f, MaxScale = 1.4f, Sink = 0.2f },
            new PropRule("Log Cabin", [Cabin(0), Cabin(1)]) { Radius = 6f, Near = 10f, Far = 45f, Spacing = 90f, Facing = PropFacing.Road, Sink = 0.3f },
            new PropRule("Snowman", [Snowman()]) { Radius = 1f, Near = 3f, Far = 10f, Spacing = 140f, Facing = PropFacing.Road, Sink = 0.1f },
            new PropRule("Snow Drift", [Drift(2.5f), Drift(4f)]) { Radius = 3.5f, Near = 2.5f, Far = 50f, Spacing = 20f, MinScale = 0.7f, MaxScale = 1.5f, Sink = 0.3f },
            new PropRule("Icy Rock", [PropModels.Rock(Stone, 2.2f, 0), PropModels.Rock(Stone * 1.1f, 3f, 1)]) { Radius = 2.8f, Near = 5f, Far = 70f, Spacing = 34f, MaxScale = 1.7f },
            new PropRule("Ski Lift", [LiftPylon()]) { Radius = 2f, Near = 30f, Far = 70f, Spacing = 220f, Facing = PropFacing.Along },
            new PropRule("Snow Pole", [SnowPole()]) { Radius = 0.3f, Near = 2f, Spacing = 24f, Facing = PropFacing.Road, Regular = true, Sink = 0.1f },
        ],
        Blocker = IceBlock(),
        BlockerSize = new Vector3(3.4f, 1.5f, 1.4f),
        StackPiece = Present(),
        StackPieceSize = new Vector3(1f),
    };

    private static Mesh Peak(float radius, float height, int variant)
    {
        var m = new ModelBuilder();
        var turn = variant * 29f;
        m.Cone(Vector3.Zero, radius, height, 7, Stone, turn);
        // The snow cap is a slightly larger cone around the rock's tip, with the same sides and
        // turn so that the faces run together. For radius 100 and height 150 it starts at 82.5,
        // where the rock is 45 wide from the axis and the cap 47, and it ends at 151.5.
        m.Cone(new Vector3(0, height * 0.55f, 0), radius * 0.47f, height * 0.46f, 7, Snow, turn);
        m.Cone(new Vector3(radius * 0.6f, 0, radius * 0.25f), radius * 0.55f, height * 0.55f, 6, Stone * 0.92f, turn + 15f);
        // Caps the shoulder the same way: at 0.3 of the height the rock's radius is 0.25 and the
        // cap's 0.26 of the main radius. Its offset and turn must match the shoulder cone's.
        m.Cone(new Vector3(radius * 0.6f, height * 0.3f, radius * 0.25f), radius * 0.26f, height * 0.26f, 6, Snow, turn + 15f);
        return m.Build("Peak");
    }

    private static Mesh Cabin(int variant)
    {
        var m = new ModelBuilder();
        var w = 8f + variant * 2f;
        const float d = 6f, h = 3.6f;
        // Lays six courses of logs, centred at 0.3, 0.9 and so on up to 3.3; the next, at 3.9,
        // would be above the wall. The logs are upright columns turned on their side, starting at
        // minus half their length so that they stick out 0.3 past both ends.
        for (var y = 0.3f; y < h; y += 0.6f)
        {
            using (m.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, y, d / 2f)))
                m.Column(new Vector3(0, -w / 2f - 0.3f, 0), 0.32f, w + 0.6f, 6, Log);
            using (m.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, y, -d / 2f)))
                m.Column(new Vector3(0, -w / 2f - 0.3f, 0), 0.32f, w + 0.6f, 6, Log * 0.95f);
        }
        // Fills the gaps between the logs and forms the end walls, which have no logs.
        m.Box(new Vector3(0, h / 2f, 0), new Vector3(w, h, d), Log * 0.85f);
        // The yaw turns the extrusion from Z to X, so the ridge follows the cabin's length, 2.8
        // above the walls.
        m.Prism([new(-d / 2f - 0.8f, 0), new(d / 2f + 0.8f, 0), new(0, 2.8f)], w + 1f, Snow, new Vector3(0, h, 0), 90f);
        // The logs bulge 0.32 out from the wall, so the door and window are set to reach 0.4 or
        // they would sink behind them.
        m.Box(new Vector3(0, 1.2f, d / 2f + 0.35f), new Vector3(1.2f, 2.4f, 0.1f), Color.FromHex("#5D3A24"));
        m.Box(new Vector3(w * 0.28f, 1.9f, d / 2f + 0.35f), new Vector3(1.2f, 1f, 0.1f), Color.FromHex("#FFD54F"));
        // Stands on a point inside the roof and rises to h + 3.7, clear of the ridge at h + 2.8.
        // The smoke puffs start just above, at h + 3.8.
        m.Block(new Vector3(-w * 0.3f, h + 0.5f, 0), new Vector3(0.9f, 3.2f, 0.9f), Stone);
        m.Ball(new Vector3(-w * 0.3f, h + 4.3f, 0.3f), new Vector3(0.7f, 0.5f, 0.7f), 5, Color.FromHex("#DDE3EA"));
        m.Ball(new Vector3(-w * 0.3f + 0.4f, h + 5.2f, 0.6f), new Vector3(0.9f, 0.6f, 0.9f), 5, Color.FromHex("#E8EDF2"));
        return m.Build("Log Cabin");
    }

    private static Mesh Snowman()
    {
        var m = new ModelBuilder();
        // A ball's scale is its radius, so this one spans -0.1 to 1.5 and dips into the ground.
        // The balls above overlap the one below, which leaves no gap at the joints.
        m.Ball(new Vector3(0, 0.7f, 0), new Vector3(0.8f), 8, Snow);
        m.Ball(new Vector3(0, 1.75f, 0), new Vector3(0.58f), 8, Snow);
        m.Ball(new Vector3(0, 2.55f, 0), new Vector3(0.4f), 8, Snow);
        // Tips the cone from +Y to +Z before moving it. Its base lies inside the 0.4 head and its
        // tip comes out at z = 0.85.
        using (m.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 2.55f, 0.35f)))
            m.Cone(Vector3.Zero, 0.08f, 0.5f, 5, Color.FromHex("#FF7A1A"));
        m.Column(new Vector3(0, 2.88f, 0), 0.32f, 0.08f, 8, Color.FromHex("#2B2D33"));
        m.Column(new Vector3(0, 2.95f, 0), 0.22f, 0.45f, 8, Color.FromHex("#2B2D33"));
        m.Column(new Vector3(0, 2.15f, 0), 0.45f, 0.18f, 8, Color.FromHex("#D62839"));
        return m.Build("Snowman");
    }

    private static Mesh Drift(float size)
    {
        var m = new ModelBuilder();
        // Centred at ground level, so only the upper half shows: size 4 gives a mound 1.4 high and
        // 8 long.
        m.Ball(Vector3.Zero, new Vector3(size, size * 0.35f, size * 0.7f), 7, Snow);
        m.Ball(new Vector3(size * 0.6f, 0, 0.2f), new Vector3(size * 0.6f, size * 0.25f, size * 0.5f), 6, Color.FromHex("#E8F0F7"), 20f);
        return m.Build("Snow Drift");
    }

    private static Mesh LiftPylon()
    {
        var m = new ModelBuilder();
        var steel = Color.FromHex("#90A4AE");
        m.Column(Vector3.Zero, 0.6f, 14f, 6, steel, 0.4f);
        m.Box(new Vector3(0, 14f, 0), new Vector3(6f, 0.5f, 0.5f), steel);
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
        {
            // The hangers run from the arm at 14 down to the seats at 10.
            m.Box(new Vector3(x, 12f, 0), new Vector3(0.08f, 4f, 0.08f), steel * 0.8f);
            m.Box(new Vector3(x, 10f, 0), new Vector3(1.4f, 0.2f, 0.8f), Color.FromHex("#D62839"));
        }
        return m.Build("Ski Lift");
    }

    private static Mesh SnowPole()
    {
        var m = new ModelBuilder();
        // A shape takes one colour, so the stripes are four stacked columns of 0.5, red at the
        // bottom and snow at the top, 2 high in total.
        for (var i = 0; i < 4; i++)
            m.Column(new Vector3(0, i * 0.5f, 0), 0.06f, 0.5f, 5, i % 2 == 0 ? Color.FromHex("#D62839") : Snow);
        return m.Build("Snow Pole");
    }

    private static Mesh IceBlock()
    {
        var m = new ModelBuilder();
        var ice = Color.FromHex("#A8DDF5");
        // Both lower blocks rest on y = -0.75, half of BlockerSize.Y below the origin, and the
        // upper one ends at 0.75. Only the snow rises above that.
        m.Box(new Vector3(-0.9f, -0.15f, 0), new Vector3(1.6f, 1.2f, 1.3f), ice);
        m.Box(new Vector3(0.85f, -0.25f, 0.05f), new Vector3(1.5f, 1f, 1.2f), ice * 0.92f);
        m.Box(new Vector3(0, 0.45f, -0.05f), new Vector3(1.5f, 0.6f, 1.1f), ice * 1.06f);
        m.Ball(new Vector3(0, 0.7f, 0), new Vector3(1.8f, 0.25f, 0.7f), 6, Snow);
        return m.Build("Ice Block");
    }

    private static Mesh Present()
    {
        var m = new ModelBuilder();
        var ribbon = Color.FromHex("#F4C430");
        m.Box(Vector3.Zero, new Vector3(1f), Color.FromHex("#D62839"));
        // The ribbons stand 0.01 proud of the cube so that their faces don't flicker against it.
        // Where they cross on top they share a plane, which doesn't show because the colour is the
        // same.
        m.Box(Vector3.Zero, new Vector3(1.02f, 1.02f, 0.16f), ribbon);
        m.Box(Vector3.Zero, new Vector3(0.16f, 1.02f, 1.02f), ribbon);
        m.Ball(new Vector3(0, 0.55f, 0), new Vector3(0.25f, 0.12f, 0.25f), 5, ribbon);
        return m.Build("Present");
    }
}
