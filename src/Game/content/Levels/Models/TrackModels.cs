using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Levels.Building;
using ThrottleRush.Content.Levels.Environments;

namespace ThrottleRush.Content.Levels.Models;

/// <summary>
/// The furniture every course shares, in an environment's colours. Each model is built about its
/// own origin: on the road's centre at road height, facing +Z along the course, unless told otherwise.
/// </summary>
public static class TrackModels
{
    public static readonly Color Hazard = Color.FromHex("#FFC300");
    public static readonly Color HazardDark = Color.FromHex("#2B2D33");
    public static readonly Color Chequer = Color.FromHex("#1D1F24");
    public static readonly Color Paint = Color.FromHex("#F5F5F0");
    private static readonly Color Steel = Color.FromHex("#C9CED6");
    public static readonly Color Lamp = Color.FromHex("#FF3B30");
    public static readonly Color LampGreen = Color.FromHex("#2EE66B");

    /// <summary>How dark a lamp that is off looks beside its lit colour.</summary>
    public const float LampOff = 0.22f;

    /// <summary>Heights of the gantry's two rows of lamps, red above green.</summary>
    public const float RedLampHeight = 8.45f;
    public const float GreenLampHeight = 7.85f;

    public const float PaintLift = 0.02f;
    public const float ArchHeight = 11f;

    /// <summary>A finish arch whose pillars stand the half-span either side, with a chequered banner and a chequered line on the road.</summary>
    public static Mesh FinishArch(EnvironmentStyle style, float halfSpan)
    {
        var m = new ModelBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-halfSpan, halfSpan])
        {
            m.Block(new Vector3(x, -0.5f, 0), new Vector3(2.6f, 1.5f, 2.6f), style.AccentAlt);
            m.Block(new Vector3(x, 1f, 0), new Vector3(1.8f, ArchHeight - 1f, 1.8f), style.Accent);
            m.Cone(new Vector3(x, ArchHeight + 2.2f, 0), 0.9f, 2.2f, 6, style.AccentAlt);
            m.Column(new Vector3(x, ArchHeight + 2.2f, 0), 0.08f, 2.6f, 4, Steel);
            m.Prism([new(0, 0), new(1.6f, 0.5f), new(0, 1f)], 0.05f, style.AccentAlt, new Vector3(x, ArchHeight + 3.6f, 0));
        }
        var top = ArchHeight + 2.2f;
        m.Box(new Vector3(0, (ArchHeight + top) / 2f, 0), new Vector3(2f * halfSpan + 1.8f, top - ArchHeight, 1.9f), style.Accent);
        Chequers(m, halfSpan - 1f, ArchHeight + 0.2f, top - 0.2f, 0.96f);
        Chequers(m, halfSpan - 1f, ArchHeight + 0.2f, top - 0.2f, -0.96f);
        // The line itself, across the asphalt.
        const float square = 0.5f;
        for (var i = 0; i < (int)(Course.TobogganWidth / square); i++)
            for (var j = 0; j < 4; j++)
            {
                var x = -Course.HalfWidth + i * square;
                var z = -square * 2f + j * square;
                m.Panel(new(x, PaintLift, z), new(x, PaintLift, z + square), new(x + square, PaintLift, z + square), new(x + square, PaintLift, z),
                    Vector3.UnitY, ((i + j) & 1) == 0 ? Chequer : Paint);
            }
        return m.Build("Finish Arch");
    }

    /// <summary>The start gantry over the line, with the housings of its start lights facing the grid (the lamps are <see cref="StartLamps"/>).</summary>
    public static Mesh StartGantry(EnvironmentStyle style, float halfSpan)
    {
        var m = new ModelBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-halfSpan, halfSpan])
        {
            m.Block(new Vector3(x, -0.5f, 0), new Vector3(2f, 1.2f, 2f), style.AccentAlt);
            m.Block(new Vector3(x, 0.7f, 0), new Vector3(1.2f, 8.8f, 1.2f), Steel);
        }
        m.Box(new Vector3(0, 9.6f, 0), new Vector3(2f * halfSpan + 1.2f, 1.4f, 1.2f), style.Accent);
        m.Box(new Vector3(0, 9.6f, -0.62f), new Vector3(2f * halfSpan - 2f, 0.3f, 0.05f), style.AccentAlt);
        for (var i = -2; i <= 2; i++)
            m.Box(new Vector3(i * 1.6f, 8.2f, 0), new Vector3(1.2f, 1.4f, 0.8f), HazardDark);
        m.Panel(new(-Course.HalfWidth, PaintLift, -0.4f), new(-Course.HalfWidth, PaintLift, 0.4f),
            new(Course.HalfWidth, PaintLift, 0.4f), new(Course.HalfWidth, PaintLift, -0.4f), Vector3.UnitY, Paint);
        return m.Build("Start Gantry");
    }

    /// <summary>One row of the gantry's five lamps, white, for a material to colour lit or off.</summary>
    public static Mesh StartLamps(string name, float height, float size)
    {
        var m = new ModelBuilder();
        for (var i = -2; i <= 2; i++)
            m.Ball(new Vector3(i * 1.6f, height, -0.42f), new Vector3(size, size, size / 3f), 8, Color.White);
        return m.Build(name);
    }

    /// <summary>One grid box painted on the road, its front edge at the origin.</summary>
    public static void GridBox(ModelBuilder m)
    {
        const float w = 1.3f, t = 0.22f, leg = 1.6f;
        m.Panel(new(-w, PaintLift, -t), new(-w, PaintLift, 0), new(w, PaintLift, 0), new(w, PaintLift, -t), Vector3.UnitY, Paint);
        foreach (var x in (ReadOnlySpan<float>)[-w, w - t])
            m.Panel(new(x, PaintLift, -leg), new(x, PaintLift, -t), new(x + t, PaintLift, -t), new(x + t, PaintLift, -leg), Vector3.UnitY, Paint);
    }

    /// <summary>A gate's frame: two pillars and a beam, the beam's underside at the clearance height.</summary>
    public static Mesh GateFrame(EnvironmentStyle style, float halfSpan, float clearance)
    {
        var m = new ModelBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-halfSpan, halfSpan])
        {
            m.Block(new Vector3(x, -0.4f, 0), new Vector3(1.8f, 1f, 1.8f), style.AccentAlt);
            m.Column(new Vector3(x, 0.6f, 0), 0.6f, clearance + 1.2f, 8, style.Accent);
            m.Ball(new Vector3(x, clearance + 2.2f, 0), new Vector3(0.9f), 8, style.AccentAlt);
        }
        m.Box(new Vector3(0, clearance + 0.5f, 0), new Vector3(2f * halfSpan, 1f, 0.8f), style.AccentAlt);
        return m.Build("Gate Frame");
    }

    /// <summary>The gate's swinging board, hanging down from its hinge line at the origin.</summary>
    public static Mesh GateBoard(EnvironmentStyle style, float halfWidth, float height)
    {
        var m = new ModelBuilder();
        m.Box(new Vector3(0, -height / 2f, 0), new Vector3(2f * halfWidth, height, 0.25f), style.Accent);
        const float band = 1.2f;
        for (var x = -halfWidth; x < halfWidth - 0.01f; x += 2f * band)
            foreach (var z in (ReadOnlySpan<float>)[-0.14f, 0.14f])
                m.Panel(new(x, -0.3f, z), new(x + band, -0.3f, z), new(x + band, -height + 0.3f, z), new(x, -height + 0.3f, z),
                    new Vector3(0, 0, MathF.Sign(z)), style.AccentAlt);
        for (var x = -halfWidth + 0.6f; x < halfWidth; x += 2.2f)
            m.Column(new Vector3(x, -0.2f, 0), 0.12f, 0.4f, 6, Steel);
        return m.Build("Gate Board");
    }

    /// <summary>A billboard's posts and frame, its panel's centre at the given height; the panel faces -Z.</summary>
    public static Mesh SignFrame(EnvironmentStyle style, Vector2 panel, float height)
    {
        var m = new ModelBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-panel.X * 0.35f, panel.X * 0.35f])
            m.Block(new Vector3(x, -0.5f, 0.2f), new Vector3(0.35f, height + 0.5f, 0.35f), Steel);
        m.Box(new Vector3(0, height, 0.1f), new Vector3(panel.X + 0.5f, panel.Y + 0.5f, 0.25f), style.AccentAlt);
        // An arrow on top that points the way.
        m.Prism([new(-1.6f, 0), new(0.6f, 0), new(0.6f, -0.5f), new(1.8f, 0.45f), new(0.6f, 1.4f), new(0.6f, 0.9f), new(-1.6f, 0.9f)],
            0.2f, Hazard, new Vector3(0, height + panel.Y / 2f + 0.3f, 0.1f));
        return m.Build("Sign Frame");
    }

    /// <summary>A flat quad facing -Z, centred on the origin, textured across once.</summary>
    public static Mesh Surface(string name, Vector2 size, Color color, Vector3 facing)
    {
        var m = new ModelBuilder();
        var h = size / 2f;
        if (facing.Y != 0f)
            m.Panel(new(-h.X, 0, -h.Y), new(-h.X, 0, h.Y), new(h.X, 0, h.Y), new(h.X, 0, -h.Y), facing, color);
        else
            m.Panel(new(-h.X, h.Y, 0), new(h.X, h.Y, 0), new(h.X, -h.Y, 0), new(-h.X, -h.Y, 0), facing, color);
        return m.Build(name);
    }

    private static void Chequers(ModelBuilder m, float halfWidth, float bottom, float top, float z)
    {
        const int rows = 3;
        var size = (top - bottom) / rows;
        var columns = (int)(2f * halfWidth / size);
        var left = -columns * size / 2f;
        var facing = new Vector3(0, 0, MathF.Sign(z));
        for (var i = 0; i < columns; i++)
            for (var j = 0; j < rows; j++)
            {
                var x = left + i * size;
                var y = bottom + j * size;
                m.Panel(new(x, y, z), new(x + size, y, z), new(x + size, y + size, z), new(x, y + size, z), facing, ((i + j) & 1) == 0 ? Chequer : Paint);
            }
    }
}
