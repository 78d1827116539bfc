using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Raylib.UI;

/// <summary>
/// An image's shape as triangles: a rectangle, a rounded rectangle or an ellipse, cut by its fill
/// (a narrower or shorter rect, or a pie clockwise from the top), a texture laid over the whole
/// shape so a fill uncovers it rather than squeezing it.
/// </summary>
internal static class ImageDrawer
{
    private const int CornerSegments = 8;
    private const int EllipseSegments = 64;

    public static void Draw(ref UIVertices vertices, Image image, Matrix3x2 localToScreen, uint texture, UvMapping uvs, Color colour)
    {
        var full = image.RectTransform.Rect;
        if (image.Texture is { } t && image.PreserveAspect)
            full = Fitted(full, t.Width / (float)t.Height);
        if (full.Width <= 0f || full.Height <= 0f)
            return;
        var fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (fill <= 0f)
            return;

        Span<Vector2> outline = stackalloc Vector2[EllipseSegments + 2];
        int count;
        if (image.FillMethod == FillMethod.Radial && fill < 1f)
        {
            count = Pie(outline, full, image.Shape, fill);
            vertices.Begin(localToScreen, texture, colour, count * 4);
            Fan(ref vertices, outline[..count], full, uvs, full.Center, closed: false);
            vertices.End();
            return;
        }

        var shown = image.FillMethod switch
        {
            FillMethod.Horizontal => full with { Width = full.Width * fill },
            FillMethod.Vertical => full with { Height = full.Height * fill },
            _ => full,
        };
        count = image.Shape switch
        {
            ImageShape.RoundedRectangle => RoundedRectangle(outline, shown, image.CornerRadius),
            ImageShape.Circle => Ellipse(outline, shown),
            _ => Rectangle(outline, shown),
        };
        vertices.Begin(localToScreen, texture, colour, count * 4);
        Fan(ref vertices, outline[..count], full, uvs, shown.Center, closed: true);
        vertices.End();
    }

    // Triangles from the centre to each edge of the outline, textured by where each point is in the full rect.
    private static void Fan(ref UIVertices vertices, ReadOnlySpan<Vector2> outline, Rect full, UvMapping uvs, Vector2 centre, bool closed)
    {
        var uvCentre = uvs.At(centre, full);
        var last = closed ? outline.Length : outline.Length - 1;
        for (var i = 0; i < last; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            vertices.Triangle(centre, uvCentre, a, uvs.At(a, full), b, uvs.At(b, full));
        }
    }

    private static int Rectangle(Span<Vector2> outline, Rect r)
    {
        outline[0] = r.Min;
        outline[1] = new Vector2(r.X + r.Width, r.Y);
        outline[2] = r.Max;
        outline[3] = new Vector2(r.X, r.Y + r.Height);
        return 4;
    }

    private static int RoundedRectangle(Span<Vector2> outline, Rect r, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) * 0.5f);
        if (radius <= 0f)
            return Rectangle(outline, r);
        // Corner centres anticlockwise from the bottom left, each swept a quarter turn.
        Span<Vector2> centres =
        [
            new(r.X + radius, r.Y + radius),
            new(r.X + r.Width - radius, r.Y + radius),
            new(r.X + r.Width - radius, r.Y + r.Height - radius),
            new(r.X + radius, r.Y + r.Height - radius),
        ];
        var count = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var start = MathF.PI + corner * MathF.PI * 0.5f;
            for (var s = 0; s <= CornerSegments; s++)
            {
                var angle = start + s * MathF.PI * 0.5f / CornerSegments;
                outline[count++] = centres[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
        }
        return count;
    }

    private static int Ellipse(Span<Vector2> outline, Rect r)
    {
        var radii = r.Size * 0.5f;
        for (var i = 0; i < EllipseSegments; i++)
        {
            var angle = i * MathF.Tau / EllipseSegments;
            outline[i] = r.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radii;
        }
        return EllipseSegments;
    }

    // The edge of the shape from the top clockwise to the fill's angle; a rounded rectangle is cut as a plain one.
    private static int Pie(Span<Vector2> outline, Rect r, ImageShape shape, float fill)
    {
        var end = fill * MathF.Tau;
        var steps = Math.Max(1, (int)MathF.Ceiling(EllipseSegments * fill));
        var count = 0;
        for (var i = 0; i <= steps; i++)
            outline[count++] = Edge(r, shape, end * i / steps);
        return count;
    }

    private static Vector2 Edge(Rect r, ImageShape shape, float angle)
    {
        var direction = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var half = r.Size * 0.5f;
        if (shape == ImageShape.Circle)
            return r.Center + direction * half;
        var reach = MathF.Min(half.X / MathF.Max(MathF.Abs(direction.X), 1e-6f), half.Y / MathF.Max(MathF.Abs(direction.Y), 1e-6f));
        return r.Center + direction * reach;
    }

    // The largest rect of the texture's proportions centred in the element's.
    private static Rect Fitted(Rect r, float aspect)
    {
        var size = r.Width / r.Height > aspect ? new Vector2(r.Height * aspect, r.Height) : new Vector2(r.Width, r.Width / aspect);
        return new Rect(r.Center - size * 0.5f, size);
    }
}
