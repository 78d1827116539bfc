/*
 * Supplies the look of a city level and builds the models that line its road. Create returns the
 * colours and land shape and hands over Kit as a delegate, so meshes are made when Kit is called,
 * not when the style is created. Kit has Block, Tower, Hydrant and Bench build their meshes, adds
 * ready-made PropModels and sorts them into placement rules. Block and Tower raise a box, then
 * Windows or Bands lay glass on its walls. These models stand on y = 0 around the origin, with any
 * front towards +Z.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Models;

namespace ThrottleRush.Content.Levels.Environments;

/// <summary>A sunny city: blocks of flats and offices with lit windows, towers behind, lamps and trees on the pavement.</summary>
public static class CityStyle
{
    /// <summary>
    /// Even variants take this glass and odd ones GlassDark, except that shop fronts are dark and
    /// the set-back tops of towers light in every variant.
    /// </summary>
    private static readonly Color Glass = Color.FromHex("#8FD3F4");
    private static readonly Color GlassDark = Color.FromHex("#3D6E9E");
    private static readonly Color Concrete = Color.FromHex("#B9BEC6");

    public static EnvironmentStyle Create() => new()
    {
        Environment = Env.City,
        Sky = Color.FromHex("#74C2EE"),
        Fog = Color.FromHex("#CBE7F6"),
        Ambient = new Color(0.52f, 0.56f, 0.64f),
        Embankment = Color.FromHex("#9EA3AC"),
        PlazaA = Color.FromHex("#E9DCC0"),
        PlazaB = Color.FromHex("#C4B394"),
        Ground = Color.FromHex("#72C24A"),
        GroundAlt = Color.FromHex("#5BAA3C"),
        Verge = Color.FromHex("#CDD0D6"),
        ChasmFloor = Color.FromHex("#7D8591"),
        Water = Color.FromHex("#3AA5DA"),
        Terrain = new TerrainStyle(BlendStart: 30f, BlendEnd: 200f, HillHeight: 2f, HillSize: 200f, Drop: 1f, Follow: 0.85f),
        Accent = Color.FromHex("#2F6FED"),
        AccentAlt = Color.FromHex("#FFD23F"),
        Kit = Kit,
    };

    private static SceneryKit Kit()
    {
        // The loop below reads one colour per block, up to index 6, so removing a colour without
        // lowering the loop's limit throws.
        var walls = new[] { "#F2E6D0", "#E8A87C", "#9AD1D4", "#F7D794", "#D9D4E8", "#C5E1A5", "#F4B6B6" }.Select(Color.FromHex).ToArray();
        var blocks = new List<Mesh>();
        // Remainders vary the sizes without random numbers, so each build gives the same seven
        // blocks. i * 5 % 7 runs 0, 5, 3, 1, 6, 4, 2, which makes 3, 8, 6, 4, 9, 7 and 5 floors
        // with no height repeated.
        for (var i = 0; i < 7; i++)
            blocks.Add(Block(walls[i], new Vector3(12 + i % 3 * 3, 0, 11 + i % 2 * 4), 3 + i * 5 % 7, i));
        // The Skyline and Tower rules share these four meshes, so a change shows both in the
        // backdrop and near the road.
        var towers = new List<Mesh>();
        for (var i = 0; i < 4; i++)
            towers.Add(Tower(new Vector3(16 + i * 3, 0, 16 + i % 2 * 4), 20 + i * 7, i));
        var treeGreen = Color.FromHex("#3FA34D");
        // BlockerSize and StackPieceSize repeat the dimensions given to the barrier and the crate.
        // Nothing links them, so change each pair together.
        return new SceneryKit
        {
            Props =
            [
            PropModels.Clouds(Color.White),
                new PropRule("Skyline", towers) { Radius = 18f, Near = 10f, Far = 320f, Spacing = 45f, MinScale = 1f, MaxScale = 1.6f, Backdrop = true, Sink = 2f },
                new PropRule("Tower", towers) { Radius = 16f, Near = 85f, Far = 230f, Spacing = 110f, Facing = PropFacing.Road, Sink = 1f },
                new PropRule("Building", blocks) { Radius = 11f, Near = 14f, Far = 75f, Spacing = 28f, Facing = PropFacing.Road, Sink = 0.6f },
                new PropRule("Street Lamp", [PropModels.StreetLamp(Color.FromHex("#5A6270"), Color.FromHex("#FFF4C2"), 7.5f)])
                    { Radius = 0.6f, Near = 2.4f, Spacing = 34f, Facing = PropFacing.Road, Regular = true, Sink = 0.1f },
                new PropRule("Tree", [PropModels.RoundTree(Color.FromHex("#8B5A2B"), treeGreen, 7f, 2.6f), PropModels.RoundTree(Color.FromHex("#7A4E26"), treeGreen * 1.15f, 9f, 3.2f)])
                    { Radius = 2.8f, Near = 4f, Far = 12f, Spacing = 22f, MinScale = 0.8f, MaxScale = 1.2f },
                new PropRule("Bush", [PropModels.Bush(Color.FromHex("#4CAF50"), 1.4f)]) { Radius = 1.6f, Near = 3f, Far = 60f, Spacing = 26f, MinScale = 0.7f, MaxScale = 1.3f },
                new PropRule("Hydrant", [Hydrant()]) { Radius = 0.6f, Near = 2.5f, Far = 4f, Spacing = 70f, Sink = 0.05f },
                new PropRule("Bench", [Bench()]) { Radius = 1.2f, Near = 2.5f, Far = 5f, Spacing = 60f, Facing = PropFacing.Road, Sink = 0.05f },
            ],
            Blocker = PropModels.Barrier(Color.FromHex("#E6E6E6"), Color.FromHex("#E03131"), new Vector3(3.6f, 1.3f, 1f)),
            BlockerSize = new Vector3(3.6f, 1.3f, 1f),
            StackPiece = PropModels.Crate(Color.FromHex("#C8A165"), 1.15f),
            StackPieceSize = new Vector3(1.15f),
        };
    }

    // A block of flats or offices: floors of windows on every side, a shop front at street level and a roof with its clutter.
    private static Mesh Block(Color wall, Vector3 footprint, int floors, int variant)
    {
        var m = new ModelBuilder();
        const float storey = 3.2f;
        // The extra storey is the shop at street level: 3 floors give walls 3.2 * 4 = 12.8 high.
        var height = storey * (floors + 1);
        var size = new Vector3(footprint.X, height, footprint.Z);
        // Box is placed by its centre, hence half the height; Block and Column below are given the
        // position of their foot.
        m.Box(new Vector3(0, height / 2f, 0), size, wall);
        Windows(m, size, storey, 1, variant % 2 == 0 ? Glass : GlassDark, 3.2f, 1.5f, 1.7f);
        // Shop front and awning towards the road.
        var h = size / 2f;
        m.Box(new Vector3(0, 1.4f, h.Z + 0.05f), new Vector3(size.X * 0.8f, 2.4f, 0.1f), GlassDark);
        // The profile holds distance from the wall and height, so the top edge falls from 3.1 to
        // 2.5 over 1.4 units. The turn of -90 points it out from the front wall, with its length
        // along X.
        m.Prism([new(0, 0), new(1.4f, -0.6f), new(1.4f, -0.75f), new(0, -0.2f)], size.X * 0.85f, variant % 3 == 0 ? Color.FromHex("#E03131") : Color.FromHex("#2F6FED"),
            new Vector3(0, 3.1f, h.Z), -90f);
        m.Box(new Vector3(0, height + 0.3f, 0), new Vector3(size.X + 0.3f, 0.6f, size.Z + 0.3f), wall * 0.85f);
        m.Block(new Vector3(h.X * 0.4f, height, -h.Z * 0.3f), new Vector3(2.2f, 1.4f, 2.2f), Concrete);
        if (variant % 2 == 1)
        {
            m.Column(new Vector3(-h.X * 0.45f, height, h.Z * 0.3f), 0.15f, 1.2f, 4, Concrete);
            // The drum starts where the 1.2 post ends and the cone at 1.2 + 1.6 = 2.8, so a
            // changed height must be carried into the parts above it.
            m.Column(new Vector3(-h.X * 0.45f, height + 1.2f, h.Z * 0.3f), 1.1f, 1.6f, 8, Color.FromHex("#8D6E63"), 1.1f);
            m.Cone(new Vector3(-h.X * 0.45f, height + 2.8f, h.Z * 0.3f), 1.2f, 0.7f, 8, Color.FromHex("#6D4C41"));
        }
        return m.Build("Building");
    }

    // A glass tower: bands of glass floor by floor, set back at the top.
    private static Mesh Tower(Vector3 footprint, int floors, int variant)
    {
        var m = new ModelBuilder();
        const float storey = 3.6f;
        var height = storey * floors;
        var frame = variant % 2 == 0 ? Color.FromHex("#E4E8EE") : Color.FromHex("#C9D3DD");
        var size = new Vector3(footprint.X, height, footprint.Z);
        m.Box(new Vector3(0, height / 2f, 0), size, frame);
        Bands(m, size, storey, variant % 2 == 0 ? Glass : GlassDark);
        var top = new Vector3(footprint.X * 0.6f, storey * 3, footprint.Z * 0.6f);
        m.Block(new Vector3(0, height, 0), top, frame * 0.92f);
        // The base height lifts these bands to the set-back part; without it they would lie hidden
        // inside the main box.
        Bands(m, top, storey, Glass, height);
        m.Column(new Vector3(0, height + top.Y, 0), 0.2f, 8f, 4, Concrete);
        return m.Build("Tower");
    }

    /// <summary>
    /// Lays a grid of panes on all four walls of a box standing on y = 0. The cast below drops any
    /// part storey, and nothing is drawn when skipFloors reaches the floor count.
    /// </summary>
    private static void Windows(ModelBuilder m, Vector3 size, float storey, int skipFloors, Color glass, float spacing, float width, float height)
    {
        var h = size / 2f;
        var floors = (int)(size.Y / storey);
        foreach (var (axis, halfLength, depth) in (ReadOnlySpan<(int, float, float)>)[(0, h.X, h.Z), (1, h.Z, h.X)])
        {
            // A wall 12 long at spacing 3.2 fits 3 panes (3.75 cut down), centred at -3.2, 0 and
            // 3.2. A wall shorter than the spacing still gets one, in the middle.
            var count = Math.Max(1, (int)(2f * halfLength / spacing));
            var start = -count * spacing / 2f + spacing / 2f;
            foreach (var face in (ReadOnlySpan<float>)[-1f, 1f])
                for (var f = skipFloors; f < floors; f++)
                    for (var i = 0; i < count; i++)
                    {
                        var u = start + i * spacing;
                        var y = f * storey + storey * 0.3f;
                        // The small gap keeps glass and wall out of the same plane, where they
                        // would flicker.
                        var out_ = face * (depth + 0.04f);
                        Vector3 P(float a, float b) => axis == 0 ? new(a, b, out_) : new(out_, b, a);
                        // Corners are listed in the same order on opposite walls, so this vector
                        // is what tells Panel which way is out.
                        var facing = axis == 0 ? new Vector3(0, 0, face) : new Vector3(face, 0, 0);
                        m.Panel(P(u - width / 2f, y), P(u + width / 2f, y), P(u + width / 2f, y + height), P(u - width / 2f, y + height), facing, glass);
                    }
        }
    }

    private static void Bands(ModelBuilder m, Vector3 size, float storey, Color glass, float baseHeight = 0f)
    {
        var h = size / 2f;
        var floors = (int)(size.Y / storey);
        for (var f = 0; f < floors; f++)
        {
            // With storeys of 3.6 the first band runs from 0.6 to 3.3, and 0.9 of frame shows
            // between bands. The storey must therefore be taller than 0.9.
            var y0 = baseHeight + f * storey + 0.6f;
            var y1 = baseHeight + (f + 1) * storey - 0.3f;
            foreach (var face in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var z = face * (h.Z + 0.04f);
                var x = face * (h.X + 0.04f);
                // Stopping 0.3 short of each end leaves the frame visible as corner posts.
                m.Panel(new(-h.X + 0.3f, y0, z), new(h.X - 0.3f, y0, z), new(h.X - 0.3f, y1, z), new(-h.X + 0.3f, y1, z), new Vector3(0, 0, face), glass);
                m.Panel(new(x, y0, -h.Z + 0.3f), new(x, y0, h.Z - 0.3f), new(x, y1, h.Z - 0.3f), new(x, y1, -h.Z + 0.3f), new Vector3(face, 0, 0), glass);
            }
        }
    }

    private static Mesh Hydrant()
    {
        var m = new ModelBuilder();
        var red = Color.FromHex("#E03131");
        m.Column(Vector3.Zero, 0.22f, 0.75f, 6, red);
        m.Ball(new Vector3(0, 0.78f, 0), new Vector3(0.24f), 6, red * 0.9f);
        m.Box(new Vector3(0, 0.5f, 0), new Vector3(0.7f, 0.16f, 0.16f), red * 0.85f);
        return m.Build("Hydrant");
    }

    private static Mesh Bench()
    {
        var m = new ModelBuilder();
        var wood = Color.FromHex("#A0703C");
        var iron = Color.FromHex("#3B3F46");
        m.Box(new Vector3(0, 0.5f, 0), new Vector3(2f, 0.1f, 0.6f), wood);
        // The back rest is on the -Z side, so the seat looks towards +Z, the side that the City
        // models treat as the road.
        m.Box(new Vector3(0, 0.9f, -0.3f), new Vector3(2f, 0.5f, 0.08f), wood);
        foreach (var x in (ReadOnlySpan<float>)[-0.85f, 0.85f])
            m.Box(new Vector3(x, 0.25f, 0), new Vector3(0.08f, 0.5f, 0.55f), iron);
        return m.Build("Bench");
    }
}
