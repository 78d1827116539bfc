using System.Numerics;

namespace Engine.Rendering;

/// <summary>Procedural low-poly shapes, centred on the origin.</summary>
public static class Primitives
{
    public static Mesh Box(Vector3 size, string name = "Box")
    {
        var h = size / 2f;
        var b = new MeshBuilder();
        Vector3 P(float x, float y, float z) => new(x * h.X, y * h.Y, z * h.Z);
        b.Quad(P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1), P(-1, -1, -1)); // back (-Z)
        b.Quad(P(1, 1, 1), P(-1, 1, 1), P(-1, -1, 1), P(1, -1, 1));     // front (+Z)
        b.Quad(P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), P(-1, 1, -1));     // top
        b.Quad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1)); // bottom
        b.Quad(P(1, 1, -1), P(1, 1, 1), P(1, -1, 1), P(1, -1, -1));     // right
        b.Quad(P(-1, 1, 1), P(-1, 1, -1), P(-1, -1, -1), P(-1, -1, 1)); // left
        return b.Build(name);
    }

    public static Mesh Sphere(float radius, int segments = 16, int rings = 10, string name = "Sphere")
    {
        var b = new MeshBuilder();
        Vector3 P(int ring, int seg)
        {
            var theta = MathF.PI * ring / rings;
            var phi = 2f * MathF.PI * seg / segments;
            return radius * new Vector3(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Cos(phi));
        }
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = P(r, s);
                var c = P(r + 1, s + 1);
                if (r > 0)
                    b.Triangle(a, c, P(r, s + 1));
                if (r < rings - 1)
                    b.Triangle(a, P(r + 1, s), c);
            }
        }
        return b.Build(name);
    }

    /// <summary>Upright along Y.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16, string name = "Cylinder")
    {
        var b = new MeshBuilder();
        var top = height / 2f;
        Vector3 Rim(int i, float y)
        {
            var phi = 2f * MathF.PI * i / segments;
            return new Vector3(radius * MathF.Sin(phi), y, radius * MathF.Cos(phi));
        }
        for (var i = 0; i < segments; i++)
        {
            b.Quad(Rim(i + 1, top), Rim(i, top), Rim(i, -top), Rim(i + 1, -top));
            b.Triangle(new Vector3(0, top, 0), Rim(i, top), Rim(i + 1, top));
            b.Triangle(new Vector3(0, -top, 0), Rim(i + 1, -top), Rim(i, -top));
        }
        return b.Build(name);
    }

    /// <summary>Flat in the XZ plane, facing up; U runs along X and V along Z.</summary>
    public static Mesh Quad(Vector2 size, string name = "Quad")
    {
        var h = size / 2f;
        var b = new MeshBuilder();
        b.Quad(new Vector3(-h.X, 0, h.Y), new Vector3(h.X, 0, h.Y), new Vector3(h.X, 0, -h.Y), new Vector3(-h.X, 0, -h.Y));
        return b.Build(name);
    }

    /// <summary>A round floor piece in the XZ plane, facing up, its texture spread over the square around it (a blob shadow).</summary>
    public static Mesh Disc(float radius, int segments = 24, string name = "Disc")
    {
        var b = new MeshBuilder();
        Vector3 Rim(int i)
        {
            var phi = 2f * MathF.PI * i / segments;
            return new Vector3(radius * MathF.Sin(phi), 0, radius * MathF.Cos(phi));
        }
        Vector2 Uv(Vector3 p) => new(0.5f + p.X / (2f * radius), 0.5f + p.Z / (2f * radius));
        for (var i = 0; i < segments; i++)
        {
            var (a, c) = (Rim(i), Rim(i + 1));
            b.Triangle(Vector3.Zero, a, c, new Vector2(0.5f, 0.5f), Uv(a), Uv(c));
        }
        return b.Build(name);
    }
}
