using System.Numerics;

namespace ThrottleRush.Content.Icons;

/// <summary>
/// A flat shape as a signed distance, negative inside, in icon units: the icon spans -1..1 on
/// both axes, y up. Shapes combine with | (union), &amp; (both) and - (cut out).
/// </summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    private readonly Func<Vector2, float> _distance = distance;

    public float Distance(Vector2 point) => _distance(point);

    public static Shape Circle(float x, float y, float radius)
    {
        var centre = new Vector2(x, y);
        return new(p => Vector2.Distance(p, centre) - radius);
    }

    /// <summary>An axis-aligned box by its centre and half sizes, its corners rounded by <paramref name="corner"/>.</summary>
    public static Shape Box(float x, float y, float halfWidth, float halfHeight, float corner = 0f)
    {
        var centre = new Vector2(x, y);
        var inner = new Vector2(halfWidth - corner, halfHeight - corner);
        return new(p =>
        {
            var q = Vector2.Abs(p - centre) - inner;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - corner;
        });
    }

    /// <summary>A stroke with round ends from (ax, ay) to (bx, by).</summary>
    public static Shape Capsule(float ax, float ay, float bx, float by, float radius)
    {
        var a = new Vector2(ax, ay);
        var ab = new Vector2(bx, by) - a;
        return new(p =>
        {
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - radius;
        });
    }

    /// <summary>A closed outline through x, y pairs, convex or not.</summary>
    public static Shape Polygon(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return new(p =>
        {
            var nearest = float.MaxValue;
            var inside = false;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                var edge = points[j] - points[i];
                var toPoint = p - points[i];
                var along = Math.Clamp(Vector2.Dot(toPoint, edge) / edge.LengthSquared(), 0f, 1f);
                nearest = MathF.Min(nearest, (toPoint - edge * along).LengthSquared());
                if ((points[i].Y > p.Y) != (points[j].Y > p.Y)
                    && p.X < points[i].X + edge.X * (p.Y - points[i].Y) / edge.Y)
                    inside = !inside;
            }
            return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
        });
    }

    /// <summary>A star with its first point straight up.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int points = 5)
    {
        var xy = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            var angle = MathF.PI / 2f + i * MathF.PI / points;
            var radius = i % 2 == 0 ? outer : inner;
            xy[2 * i] = x + MathF.Cos(angle) * radius;
            xy[2 * i + 1] = y + MathF.Sin(angle) * radius;
        }
        return Polygon(xy);
    }

    /// <summary>Everything below the line y = <paramref name="y"/>.</summary>
    public static Shape Below(float y) => new(p => p.Y - y);

    public static Shape Above(float y) => new(p => y - p.Y);

    public static Shape LeftOf(float x) => new(p => p.X - x);

    public static Shape RightOf(float x) => new(p => x - p.X);

    /// <summary>Grown outwards (or shrunk, if negative); corners grow round.</summary>
    public Shape Grow(float amount) => new(p => _distance(p) - amount);

    /// <summary>A band of <paramref name="halfWidth"/> either side of the edge.</summary>
    public Shape Edge(float halfWidth) => new(p => MathF.Abs(_distance(p)) - halfWidth);

    public Shape Move(float dx, float dy)
    {
        var offset = new Vector2(dx, dy);
        return new(p => _distance(p - offset));
    }

    /// <summary>Turned anticlockwise about (x, y).</summary>
    public Shape Rotate(float degrees, float x = 0f, float y = 0f)
    {
        var pivot = new Vector2(x, y);
        var back = Matrix3x2.CreateRotation(-degrees * MathF.PI / 180f);
        return new(p => _distance(Vector2.Transform(p - pivot, back) + pivot));
    }

    /// <summary>Stretched about the origin; the distance stays a safe bound.</summary>
    public Shape Scale(float x, float y) => new(p => _distance(new Vector2(p.X / x, p.Y / y)) * MathF.Min(x, y));

    public static Shape operator |(Shape a, Shape b) => new(p => MathF.Min(a._distance(p), b._distance(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a._distance(p), b._distance(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a._distance(p), -b._distance(p)));
}
