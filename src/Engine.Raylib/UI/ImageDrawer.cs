using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Raylib.UI;

/// <summary>
/// An image's shape as triangles: a rectangle, a rounded rectangle or an ellipse, cut by its fill
/// (a narrower or shorter rect, or a pie clockwise from the top), a texture laid over the whole
/// shape so a fill uncovers it rather than squeezing it. Shapes are cut into bands and small corner
/// fans, not fanned from the centre: a software rasteriser pays for every tile a long sliver crosses.
/// </summary>
internal static class ImageDrawer
{
    private const int CornerSegments = 8;
    private const int EllipseSegments = 64;
    // How far in window pixels a curve's chords may fall inside it: finer than the pixels themselves.
    private const float ChordDepth = 0.25f;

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

        if (image.FillMethod == FillMethod.Radial && fill < 1f)
        {
            Span<Vector2> outline = stackalloc Vector2[EllipseSegments + 1];
            var count = Pie(outline, full, image.Shape, fill);
            vertices.Begin(localToScreen, texture, colour, count * 4);
            Fan(ref vertices, outline[..count], full, uvs, full.Center);
            vertices.End();
            return;
        }

        var shown = image.FillMethod switch
        {
            FillMethod.Horizontal => full with { Width = full.Width * fill },
            FillMethod.Vertical => full with { Height = full.Height * fill },
            _ => full,
        };
        var radius = MathF.Min(image.CornerRadius, MathF.Min(shown.Width, shown.Height) * 0.5f);
        if (image.Shape == ImageShape.Circle)
            Ellipse(ref vertices, localToScreen, texture, colour, shown, full, uvs);
        else if (image.Shape == ImageShape.RoundedRectangle && radius > 0f)
            RoundedRectangle(ref vertices, localToScreen, texture, colour, shown, radius, full, uvs);
        else
            Rectangle(ref vertices, localToScreen, texture, colour, shown, full, uvs);
    }

    private static void Rectangle(ref UIVertices vertices, Matrix3x2 localToScreen, uint texture, Color colour, Rect r, Rect full, UvMapping uvs)
    {
        vertices.Begin(localToScreen, texture, colour, 4);
        Band(ref vertices, r, full, uvs);
        vertices.End();
    }

    // A cross of three rects and a small fan in each corner: no triangle reaches across the shape.
    private static void RoundedRectangle(ref UIVertices vertices, Matrix3x2 localToScreen, uint texture, Color colour, Rect r, float radius, Rect full, UvMapping uvs)
    {
        var segments = Segments(radius * Magnification(localToScreen), MathF.PI * 0.5f, CornerSegments);
        vertices.Begin(localToScreen, texture, colour, (3 + 4 * segments) * 4);
        Band(ref vertices, new Rect(r.X + radius, r.Y, r.Width - 2 * radius, r.Height), full, uvs);
        Band(ref vertices, new Rect(r.X, r.Y + radius, radius, r.Height - 2 * radius), full, uvs);
        Band(ref vertices, new Rect(r.X + r.Width - radius, r.Y + radius, radius, r.Height - 2 * radius), full, uvs);
        // Corner centres anticlockwise from the bottom left, each swept a quarter turn.
        Span<Vector2> centres =
        [
            new(r.X + radius, r.Y + radius),
            new(r.X + r.Width - radius, r.Y + radius),
            new(r.X + r.Width - radius, r.Y + r.Height - radius),
            new(r.X + radius, r.Y + r.Height - radius),
        ];
        Span<Vector2> arc = stackalloc Vector2[segments + 1];
        for (var corner = 0; corner < 4; corner++)
        {
            var start = MathF.PI + corner * MathF.PI * 0.5f;
            for (var s = 0; s <= segments; s++)
            {
                var angle = start + s * MathF.PI * 0.5f / segments;
                arc[s] = centres[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
            Fan(ref vertices, arc, full, uvs, centres[corner]);
        }
        vertices.End();
    }

    // Slices from the bottom up, each between two heights of the outline: thin flat triangles a rasteriser fills cheaply.
    private static void Ellipse(ref UIVertices vertices, Matrix3x2 localToScreen, uint texture, Color colour, Rect r, Rect full, UvMapping uvs)
    {
        var radii = r.Size * 0.5f;
        var slices = Segments(MathF.Max(radii.X, radii.Y) * Magnification(localToScreen), MathF.PI, EllipseSegments / 2);
        vertices.Begin(localToScreen, texture, colour, slices * 4);
        var (leftBelow, rightBelow) = (r.Center - new Vector2(0f, radii.Y), r.Center - new Vector2(0f, radii.Y));
        for (var i = 1; i <= slices; i++)
        {
            var angle = -MathF.PI * 0.5f + i * MathF.PI / slices;
            var right = r.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radii;
            var left = new Vector2(2 * r.Center.X - right.X, right.Y);
            vertices.Quad(leftBelow, uvs.At(leftBelow, full), rightBelow, uvs.At(rightBelow, full), right, uvs.At(right, full), left, uvs.At(left, full));
            (leftBelow, rightBelow) = (left, right);
        }
        vertices.End();
    }

    // Chords enough along an arc of this radius in window pixels that none falls further inside it than a fraction of a pixel.
    private static int Segments(float radius, float sweep, int most)
    {
        if (radius <= ChordDepth)
            return 1;
        var chordAngle = 2f * MathF.Acos(1f - ChordDepth / radius);
        return Math.Clamp((int)MathF.Ceiling(sweep / chordAngle), 1, most);
    }

    // Window pixels per unit of the element's own rect, along its longer axis.
    private static float Magnification(Matrix3x2 localToScreen) =>
        MathF.Sqrt(MathF.Max(localToScreen.M11 * localToScreen.M11 + localToScreen.M12 * localToScreen.M12,
            localToScreen.M21 * localToScreen.M21 + localToScreen.M22 * localToScreen.M22));

    private static void Band(ref UIVertices vertices, Rect r, Rect full, UvMapping uvs)
    {
        if (r.Width > 0f && r.Height > 0f)
            vertices.Quad(r.Min, r.Max, uvs.At(r.Min, full), uvs.At(r.Max, full));
    }

    // Triangles from the centre to each edge along the outline, textured by where each point is in the full rect.
    private static void Fan(ref UIVertices vertices, ReadOnlySpan<Vector2> outline, Rect full, UvMapping uvs, Vector2 centre)
    {
        var uvCentre = uvs.At(centre, full);
        for (var i = 0; i < outline.Length - 1; i++)
            vertices.Triangle(centre, uvCentre, outline[i], uvs.At(outline[i], full), outline[i + 1], uvs.At(outline[i + 1], full));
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
