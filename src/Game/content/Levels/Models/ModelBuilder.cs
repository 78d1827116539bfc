using System.Numerics;
using Engine.Rendering;

namespace ThrottleRush.Content.Levels.Models;

/// <summary>
/// Low-poly solids gathered into one flat-shaded mesh, one colour per shape. Shapes are placed by
/// the current placement (see <see cref="Placed(Matrix4x4)"/>). Every face is turned to face away
/// from the inside of its solid, so no shape has to care about winding.
/// </summary>
public sealed class ModelBuilder
{
    private const float Inset = 0.01f;

    private readonly MeshBuilder _mesh = new();
    private readonly Stack<Matrix4x4> _placements = new();
    private Matrix4x4 _place = Matrix4x4.Identity;

    /// <summary>Shapes added inside the using block are moved by the matrix, on top of the outer placement.</summary>
    public Placement Placed(Matrix4x4 matrix)
    {
        _placements.Push(_place);
        _place = matrix * _place;
        return new Placement(this);
    }

    /// <summary>Turned about Y by the degrees, then moved to the position.</summary>
    public Placement Placed(Vector3 position, float yawDegrees = 0f, float scale = 1f) =>
        Placed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yawDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(position));

    public Mesh Build(string name) => _mesh.Build(name);

    /// <summary>A box centred on the point.</summary>
    public void Box(Vector3 centre, Vector3 size, Color color)
    {
        var h = size / 2f;
        Vector3 P(float x, float y, float z) => centre + new Vector3(x * h.X, y * h.Y, z * h.Z);
        Quad(P(-1, 1, -1), P(1, 1, -1), P(1, 1, 1), P(-1, 1, 1), centre, color);
        Quad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1), centre, color);
        Quad(P(-1, -1, -1), P(1, -1, -1), P(1, 1, -1), P(-1, 1, -1), centre, color);
        Quad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), centre, color);
        Quad(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), centre, color);
        Quad(P(1, -1, -1), P(1, -1, 1), P(1, 1, 1), P(1, 1, -1), centre, color);
    }

    /// <summary>A box standing on the point, turned about Y.</summary>
    public void Block(Vector3 baseCentre, Vector3 size, Color color, float yawDegrees = 0f)
    {
        using (Placed(baseCentre, yawDegrees))
            Box(new Vector3(0, size.Y / 2f, 0), size, color);
    }

    /// <summary>
    /// A solid of revolution about the Y axis through the base point: the profile runs from the
    /// bottom up as (radius, height) pairs; a radius of 0 closes the solid to a point.
    /// </summary>
    public void Lathe(Vector3 baseCentre, ReadOnlySpan<Vector2> profile, int sides, Color color, float turnDegrees = 0f)
    {
        var turn = turnDegrees * MathF.PI / 180f;
        var step = 2f * MathF.PI / sides;
        for (var j = 0; j + 1 < profile.Length; j++)
        {
            var inside = baseCentre + new Vector3(0, (profile[j].Y + profile[j + 1].Y) / 2f, 0);
            var rise = profile[j + 1] - profile[j];
            for (var i = 0; i < sides; i++)
            {
                var mid = turn + step * (i + 0.5f);
                var radial = new Vector3(MathF.Sin(mid), 0, MathF.Cos(mid));
                // Outward across the profile: its edge turned a quarter away from the axis.
                var outward = radial * rise.Y - Vector3.UnitY * rise.X;
                var a = Ring(baseCentre, profile[j], turn + step * i);
                var b = Ring(baseCentre, profile[j], turn + step * (i + 1));
                var c = Ring(baseCentre, profile[j + 1], turn + step * (i + 1));
                var d = Ring(baseCentre, profile[j + 1], turn + step * i);
                var centre = (a + b + c + d) / 4f;
                Quad(a, b, c, d, outward.LengthSquared() > 1e-12f ? centre - outward * Inset : inside, color);
            }
        }
        Cap(baseCentre, profile[0], -1f, sides, turn, color);
        Cap(baseCentre, profile[^1], 1f, sides, turn, color);
    }

    private void Cap(Vector3 baseCentre, Vector2 rim, float up, int sides, float turn, Color color)
    {
        if (rim.X <= 0f)
            return;
        var centre = baseCentre + new Vector3(0, rim.Y, 0);
        var step = 2f * MathF.PI / sides;
        for (var i = 0; i < sides; i++)
            Triangle(centre, Ring(baseCentre, rim, turn + step * i), Ring(baseCentre, rim, turn + step * (i + 1)), centre - Vector3.UnitY * up * Inset, color);
    }

    private static Vector3 Ring(Vector3 baseCentre, Vector2 point, float angle) =>
        baseCentre + new Vector3(point.X * MathF.Sin(angle), point.Y, point.X * MathF.Cos(angle));

    /// <summary>An upright prism or frustum standing on the point (a top radius of 0 makes a cone).</summary>
    public void Column(Vector3 baseCentre, float radius, float height, int sides, Color color, float? topRadius = null, float turnDegrees = 0f) =>
        Lathe(baseCentre, [new(radius, 0), new(topRadius ?? radius, height)], sides, color, turnDegrees);

    public void Cone(Vector3 baseCentre, float radius, float height, int sides, Color color, float turnDegrees = 0f) =>
        Column(baseCentre, radius, height, sides, color, 0f, turnDegrees);

    /// <summary>A low sphere squashed or stretched by the scale, centred on the point.</summary>
    public void Ball(Vector3 centre, Vector3 scale, int sides, Color color, float turnDegrees = 0f)
    {
        var rings = Math.Max(2, sides / 2);
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var r = 0; r <= rings; r++)
        {
            var theta = MathF.PI * r / rings;
            profile[r] = new Vector2(MathF.Sin(theta), -MathF.Cos(theta));
        }
        using (Placed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(centre)))
            Lathe(Vector3.Zero, profile, sides, color, turnDegrees);
    }

    /// <summary>
    /// A prism from a convex outline drawn in the X-Y plane, extruded along Z over the depth and
    /// centred on Z = 0 (a gable roof from a triangle, a ramp from a right triangle).
    /// </summary>
    public void Prism(ReadOnlySpan<Vector2> outline, float depth, Color color)
    {
        var n = outline.Length;
        var middle = Vector2.Zero;
        foreach (var p in outline)
            middle += p;
        middle /= n;
        var inside = new Vector3(middle, 0);
        var z = depth / 2f;
        for (var i = 0; i < n; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % n];
            Quad(new(a, -z), new(b, -z), new(b, z), new(a, z), inside, color);
        }
        for (var i = 1; i + 1 < n; i++)
        {
            Triangle(new(outline[0], -z), new(outline[i], -z), new(outline[i + 1], -z), inside, color);
            Triangle(new(outline[0], z), new(outline[i], z), new(outline[i + 1], z), inside, color);
        }
    }

    /// <summary>A prism from an outline, moved to the point and turned about Y.</summary>
    public void Prism(ReadOnlySpan<Vector2> outline, float depth, Color color, Vector3 at, float yawDegrees = 0f)
    {
        using (Placed(at, yawDegrees))
            Prism(outline, depth, color);
    }

    /// <summary>A flat convex shape in the X-Y plane, seen from both sides: a leaf, a sail, a flag.</summary>
    public void Sheet(ReadOnlySpan<Vector2> outline, Color color)
    {
        for (var i = 1; i + 1 < outline.Length; i++)
        {
            Vector3 a = new(outline[0], 0), b = new(outline[i], 0), c = new(outline[i + 1], 0);
            Triangle(a, b, c, -Vector3.UnitZ * Inset, color);
            Triangle(a, b, c, Vector3.UnitZ * Inset, color);
        }
    }

    /// <summary>A four-sided pyramid standing on the point.</summary>
    public void Pyramid(Vector3 baseCentre, Vector2 baseSize, float height, Color color)
    {
        var h = baseSize / 2f;
        var apex = baseCentre + new Vector3(0, height, 0);
        var inside = baseCentre + new Vector3(0, height / 4f, 0);
        Vector3 C(float x, float z) => baseCentre + new Vector3(x * h.X, 0, z * h.Y);
        Triangle(C(-1, -1), C(1, -1), apex, inside, color);
        Triangle(C(1, -1), C(1, 1), apex, inside, color);
        Triangle(C(1, 1), C(-1, 1), apex, inside, color);
        Triangle(C(-1, 1), C(-1, -1), apex, inside, color);
        Quad(C(-1, -1), C(1, -1), C(1, 1), C(-1, 1), inside, color);
    }

    /// <summary>A flat quad, a-b-c-d around its edge, facing the way given.</summary>
    public void Panel(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color color)
    {
        var centre = (a + b + c + d) / 4f;
        Quad(a, b, c, d, centre - facing * Inset, color);
    }

    /// <summary>A quad whose front is away from the inside point (in the current placement's space).</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside, Color color)
    {
        // Texture corners run a (0, 1), b (1, 1), c (1, 0), d (0, 0), so a scrolling texture reads across the quad.
        Triangle(a, b, c, inside, color, new(0, 1), new(1, 1), new(1, 0));
        Triangle(a, c, d, inside, color, new(0, 1), new(1, 0), new(0, 0));
    }

    /// <summary>A triangle whose front is away from the inside point (in the current placement's space).</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 inside, Color color,
        Vector2 uvA = default, Vector2 uvB = default, Vector2 uvC = default)
    {
        if (!_place.IsIdentity)
        {
            a = Vector3.Transform(a, _place);
            b = Vector3.Transform(b, _place);
            c = Vector3.Transform(c, _place);
            inside = Vector3.Transform(inside, _place);
        }
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-14f)
            return;
        if (Vector3.Dot(normal, (a + b + c) / 3f - inside) < 0f)
        {
            (b, c) = (c, b);
            (uvB, uvC) = (uvC, uvB);
        }
        _mesh.Triangle(a, b, c, uvA, uvB, uvC, color);
    }

    /// <summary>Undoes one placement when disposed.</summary>
    public readonly struct Placement(ModelBuilder builder) : IDisposable
    {
        public void Dispose() => builder._place = builder._placements.Pop();
    }
}
