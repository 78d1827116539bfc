/*
 * Supplies the look of a desert level and the models scattered over it. Create returns the
 * colours, light and dune shape, with Kit as a delegate that builds meshes each time it is called.
 * Kit combines PropModels with the mesas, skull and marker posts made here, and adds the rockfall
 * that blocks the road. Scenery models have their foot at y = 0, while the rockfall is centred on
 * the origin to suit its BlockerSize.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>Open desert: rolling dunes, saguaros and red rocks, flat-topped mesas on the horizon.</summary>
public static class DesertStyle
{
    /// <summary>
    /// Rock and RockLight colour the loose rocks, the mesas and the rockfall together, so a new
    /// shade here changes all three.
    /// </summary>
    private static readonly Color Rock = Color.FromHex("#C8744A");
    private static readonly Color RockLight = Color.FromHex("#E39A62");
    private static readonly Color CactusGreen = Color.FromHex("#4E9B47");

    /// <summary>
    /// Follow is left at its default of 0.5. NearRoughness is raised from 0.15 to 0.25, so with
    /// hills of 16 the rolling beside the verge is about 4 units rather than 2.4.
    /// </summary>
    public static EnvironmentStyle Create() => new()
    {
        Environment = Env.Desert,
        Sky = Color.FromHex("#5DB8EC"),
        Fog = Color.FromHex("#F3DDB2"),
        Ambient = new Color(0.62f, 0.56f, 0.5f),
        Sun = new Color(1f, 0.93f, 0.8f),
        SunIntensity = 0.8f,
        Asphalt = Color.FromHex("#4F5258"),
        Embankment = Color.FromHex("#C99A5B"),
        PlazaA = Color.FromHex("#F0D9A8"),
        PlazaB = Color.FromHex("#CF9F62"),
        Ground = Color.FromHex("#EDC47C"),
        GroundAlt = Color.FromHex("#DDA95E"),
        Verge = Color.FromHex("#E6CB97"),
        ChasmFloor = Color.FromHex("#B47A45"),
        Water = Color.FromHex("#5EC4D6"),
        Terrain = new TerrainStyle(BlendStart: 10f, BlendEnd: 90f, HillHeight: 16f, HillSize: 90f, Drop: 8f) { NearRoughness = 0.25f },
        Accent = Color.FromHex("#E8572A"),
        AccentAlt = Color.FromHex("#2A9D8F"),
        Kit = Kit,
    };

    /// <summary>
    /// The large mesas use variants 0 to 2 and the buttes 3 and 4, all from the same Mesa method,
    /// so a change to its proportions alters both the horizon and the nearer rocks.
    /// </summary>
    private static SceneryKit Kit() => new()
    {
        Props =
        [
            PropModels.Clouds(Color.FromHex("#FFF8EC")),
            new PropRule("Mesa", [Mesa(60f, 70f, 0), Mesa(45f, 55f, 1), Mesa(80f, 80f, 2)]) { Radius = 60f, Near = 20f, Far = 320f, Spacing = 70f, MinScale = 1f, MaxScale = 1.6f, Backdrop = true, Sink = 2f },
            new PropRule("Far Dune", [PropModels.Hill(Color.FromHex("#E8B96C"), 80f, 45f, 0), PropModels.Hill(Color.FromHex("#F0C882"), 60f, 35f, 1)])
                { Radius = 55f, Near = 0f, Far = 250f, Spacing = 80f, Backdrop = true, Sink = 4f },
            new PropRule("Butte", [Mesa(18f, 22f, 3), Mesa(14f, 30f, 4)]) { Radius = 14f, Near = 30f, Far = 110f, Spacing = 90f, Sink = 1f },
            new PropRule("Cactus", [PropModels.Cactus(CactusGreen, 6f, 2), PropModels.Cactus(CactusGreen * 0.9f, 8f, 3), PropModels.Cactus(CactusGreen * 1.1f, 4.5f, 1)])
                { Radius = 1.6f, Near = 3f, Far = 45f, Spacing = 18f, MinScale = 0.8f, MaxScale = 1.3f },
            new PropRule("Rock", [PropModels.Rock(Rock, 2.4f, 0), PropModels.Rock(RockLight, 3.2f, 1), PropModels.Rock(Rock * 0.9f, 1.6f, 2)])
                { Radius = 3f, Near = 4f, Far = 70f, Spacing = 20f, MinScale = 0.7f, MaxScale = 2f },
            new PropRule("Dry Bush", [PropModels.Bush(Color.FromHex("#A8955A"), 0.9f), PropModels.Bush(Color.FromHex("#8C9A55"), 1.2f)])
                { Radius = 1.2f, Near = 2f, Far = 40f, Spacing = 16f, MinScale = 0.7f, MaxScale = 1.3f },
            new PropRule("Oasis Palm", [PropModels.Palm(Color.FromHex("#9C7448"), Color.FromHex("#3E9E44"), 9f, 1.8f)])
                { Radius = 3f, Near = 8f, Far = 35f, Spacing = 90f, MinScale = 0.9f, MaxScale = 1.2f },
            new PropRule("Skull", [Skull()]) { Radius = 1.2f, Near = 3f, Far = 10f, Spacing = 260f, Sink = 0.2f },
            new PropRule("Marker Post", [MarkerPost()]) { Radius = 0.4f, Near = 2f, Spacing = 30f, Facing = PropFacing.Road, Regular = true, Sink = 0.1f },
        ],
        Blocker = Rockfall(),
        BlockerSize = new Vector3(3.6f, 1.7f, 1.8f),
        StackPiece = PropModels.Barrel(Color.FromHex("#9C6B3C"), Color.FromHex("#4A4A4A"), 1.15f),
        StackPieceSize = new Vector3(0.8f, 1.15f, 0.8f),
    };

    // A flat-topped rock in bands, wider at the foot.
    private static Mesh Mesa(float radius, float height, int variant)
    {
        var m = new ModelBuilder();
        // Variants 0 to 4 get 7, 8, 9, 7 and 8 sides. The turn differs for each, so two with the
        // same number of sides still show different edges.
        var sides = 7 + variant % 3;
        var turn = variant * 23f;
        // The three bands take 0.35, 0.3 and 0.35 of the height and so add up to the whole: at 70
        // high they end at 24.5, 45.5 and 70. Each starts with the radius the last one ended on,
        // and all share sides and turn; otherwise steps or gaps would show at the joints.
        m.Column(Vector3.Zero, radius, height * 0.35f, sides, Rock, radius * 0.85f, turn);
        m.Column(new Vector3(0, height * 0.35f, 0), radius * 0.85f, height * 0.3f, sides, RockLight, radius * 0.72f, turn);
        m.Column(new Vector3(0, height * 0.65f, 0), radius * 0.72f, height * 0.35f, sides, Rock * 0.92f, radius * 0.66f, turn);
        // A column only 0.01 high acts as a lid, giving the flat top its own colour.
        m.Column(new Vector3(0, height, 0), radius * 0.66f, 0.01f, sides, Color.FromHex("#D9925A"), radius * 0.62f, turn);
        // The heap of fallen rock is centred about 0.95 of the radius out, so it is partly buried
        // in the foot and reaches about 1.3 radii from the middle.
        m.Cone(new Vector3(radius * 0.9f, 0, radius * 0.3f), radius * 0.35f, height * 0.3f, 5, RockLight * 0.95f, turn);
        return m.Build("Mesa");
    }

    private static Mesh Rockfall()
    {
        var m = new ModelBuilder();
        // Lowers the parts by half of the 1.7 in BlockerSize, so stones modelled from the ground
        // up end up centred on the origin. If that height changes, this offset must follow. The
        // shift ends with the using block.
        using (m.Placed(new Vector3(0, -0.85f, 0)))
        {
            m.Ball(new Vector3(-1f, 0.75f, 0), new Vector3(1.05f, 0.85f, 0.9f), 6, Rock, 10f);
            m.Ball(new Vector3(0.9f, 0.7f, 0.1f), new Vector3(0.95f, 0.75f, 0.85f), 6, RockLight, 40f);
            m.Ball(new Vector3(0, 1.2f, -0.1f), new Vector3(0.8f, 0.55f, 0.7f), 5, Rock * 0.9f, 70f);
            // The hazard posts stand at z -0.9 to -1.0, in front of the stones on the -Z side, so
            // the stones do not cover them.
            foreach (var x in (ReadOnlySpan<float>)[-1.6f, 1.6f])
                m.Box(new Vector3(x, 0.45f, -0.95f), new Vector3(0.25f, 0.9f, 0.1f), TrackModels.Hazard);
        }
        return m.Build("Rockfall");
    }

    private static Mesh Skull()
    {
        var m = new ModelBuilder();
        var bone = Color.FromHex("#F3EAD8");
        m.Ball(new Vector3(0, 0.45f, 0), new Vector3(0.55f, 0.45f, 0.65f), 6, bone);
        m.Box(new Vector3(0, 0.25f, 0.55f), new Vector3(0.5f, 0.3f, 0.3f), bone * 0.95f);
        // Rotation comes before translation, so each horn tilts about its own root and is then
        // moved to the side of the head. The other order would swing the root away as well. The
        // sign of x mirrors the pair.
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            using (m.Placed(Matrix4x4.CreateRotationZ(x * 0.6f) * Matrix4x4.CreateTranslation(x * 0.6f, 0.6f, -0.1f)))
                m.Cone(Vector3.Zero, 0.12f, 1.1f, 5, bone);
        return m.Build("Skull");
    }

    private static Mesh MarkerPost()
    {
        var m = new ModelBuilder();
        m.Box(new Vector3(0, 0.6f, 0), new Vector3(0.18f, 1.2f, 0.18f), Color.White);
        // The post's front face is at z 0.09 and the plate spans 0.09 to 0.11, so it rests on the
        // +Z face, which the rule turns by PropFacing.Road.
        m.Box(new Vector3(0, 1.05f, 0.1f), new Vector3(0.19f, 0.2f, 0.02f), Color.FromHex("#E03131"));
        return m.Build("Marker Post");
    }
}
