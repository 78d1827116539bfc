using System.Numerics;
using Engine.UI;
using Raylib_cs;
using Color = Engine.Rendering.Color;

namespace Engine.Raylib.UI;

/// <summary>
/// Shapes of the UI into Raylib's batch: points of an element's own rect mapped through its
/// transform and the canvas scaler to window pixels (Y down), so consecutive draws on one texture
/// share a draw call. Everything goes as quads, a triangle as a quad with a repeated corner, as
/// Raylib's own textured shapes do: a change of primitive mode in the batch drops its texture.
/// </summary>
internal struct UIVertices
{
    private Matrix3x2 _toScreen;
    private uint _texture;

    /// <summary>Draw calls since the last reset: one per run on a texture, and one per full batch.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Maps reference pixels of the canvas to window pixels with the origin top-left.</summary>
    public static Matrix3x2 CanvasToScreen(CanvasScaler scaler, float windowHeight) =>
        Matrix3x2.CreateScale(scaler.Scale, -scaler.Scale) *
        Matrix3x2.CreateTranslation(scaler.Offset.X, windowHeight - scaler.Offset.Y);

    /// <param name="vertices">Four for each triangle or quad to come.</param>
    public void Begin(Matrix3x2 localToScreen, uint texture, Color colour, int vertices)
    {
        _toScreen = localToScreen;
        if (texture != _texture)
        {
            _texture = texture;
            Rlgl.SetTexture(texture);
            DrawCalls++;
        }
        if (Rlgl.CheckRenderBatchLimit(vertices))
            DrawCalls++;
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(Channel(colour.R), Channel(colour.G), Channel(colour.B), Channel(colour.A));
    }

    public readonly void End() => Rlgl.End();

    /// <summary>Forgets the bound texture, after drawing elsewhere has changed it.</summary>
    public void ForgetTexture() => _texture = uint.MaxValue;

    /// <summary>Forgets the bound texture and the count, for the start of a frame.</summary>
    public void Reset()
    {
        _texture = uint.MaxValue;
        DrawCalls = 0;
    }

    public readonly void Triangle(Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc) => Quad(a, ua, b, ub, c, uc, c, uc);

    public readonly void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax) =>
        Quad(min, uvMin, new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), max, uvMax, new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y));

    /// <summary>Any four-cornered shape, its corners in order round it.</summary>
    public readonly void Quad(Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc, Vector2 d, Vector2 ud)
    {
        Vertex(a, ua);
        Vertex(b, ub);
        Vertex(c, uc);
        Vertex(d, ud);
    }

    private readonly void Vertex(Vector2 local, Vector2 uv)
    {
        var p = Vector2.Transform(local, _toScreen);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
