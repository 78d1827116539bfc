/*
 * Finds the ground height under a point by testing mesh triangles directly. The constructor moves
 * each triangle into world space once and files its index under every square of a flat X-Z grid
 * that its box touches. Down then tests only the triangles filed under the origin's square, so
 * objects moved after construction are still probed where they stood.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Tests.Levels;

/// <summary>
/// Casts rays straight down onto the triangles of some objects' meshes, in world space, the way a
/// ground ray meets a mesh collider.
/// </summary>
internal sealed class MeshProbe
{
    private const float Cell = 8f;

    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> _triangles = [];
    private readonly Dictionary<(int, int), List<int>> _cells = [];

    public MeshProbe(params GameObject[] objects)
    {
        foreach (var go in objects)
        {
            var renderers = new List<MeshRenderer>();
            go.GetComponentsInChildren(renderers);
            foreach (var renderer in renderers)
            {
                var mesh = renderer.Mesh!;
                var world = renderer.Transform.LocalToWorldMatrix;
                for (var t = 0; t < mesh.Triangles.Length; t += 3)
                    Add(Vector3.Transform(mesh.Vertices[mesh.Triangles[t]], world),
                        Vector3.Transform(mesh.Vertices[mesh.Triangles[t + 1]], world),
                        Vector3.Transform(mesh.Vertices[mesh.Triangles[t + 2]], world));
            }
        }
    }

    /// <summary>The height of the first surface a ray from the origin straight down meets within the length, if any.</summary>
    public float? Down(Vector3 origin, float length)
    {
        if (!_cells.TryGetValue(Key(origin.X, origin.Z), out var list))
            return null;
        float? best = null;
        foreach (var i in list)
        {
            var (a, b, c) = _triangles[i];
            // Both ends of the ray count, and the highest hit wins because a falling ray meets it
            // first. From Y 10 with length 4, surfaces at 12, 8 and 7 give 8.
            if (HeightAt(a, b, c, origin.X, origin.Z) is { } y && y <= origin.Y && y >= origin.Y - length && (best is null || y > best))
                best = y;
        }
        return best;
    }

    private void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        var index = _triangles.Count;
        _triangles.Add((a, b, c));
        var (x0, z0) = Key(MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Min(a.Z, MathF.Min(b.Z, c.Z)));
        var (x1, z1) = Key(MathF.Max(a.X, MathF.Max(b.X, c.X)), MathF.Max(a.Z, MathF.Max(b.Z, c.Z)));
        // A triangle reaching from X 6 to X 17 goes into columns 0, 1 and 2, so a ray in any of
        // them finds it.
        for (var x = x0; x <= x1; x++)
            for (var z = z0; z <= z1; z++)
            {
                if (!_cells.TryGetValue((x, z), out var list))
                    _cells[(x, z)] = list = [];
                list.Add(index);
            }
    }

    private static float? HeightAt(Vector3 a, Vector3 b, Vector3 c, float x, float z)
    {
        var d = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
        // Seen from above, a vertical triangle has no area, so it has no single height and
        // dividing by d would give no usable number.
        if (MathF.Abs(d) < 1e-9f)
            return null;
        var u = ((b.Z - c.Z) * (x - c.X) + (c.X - b.X) * (z - c.Z)) / d;
        var v = ((c.Z - a.Z) * (x - c.X) + (a.X - c.X) * (z - c.Z)) / d;
        var w = 1f - u - v;
        // The slack keeps a ray on an edge shared by two triangles from slipping between them
        // through rounding.
        const float edge = -1e-4f;
        if (u < edge || v < edge || w < edge)
            return null;
        return u * a.Y + v * b.Y + w * c.Y;
    }

    /// <summary>
    /// Floor keeps the squares equal below zero: X -3 falls in square -1, where a plain cast would
    /// give 0.
    /// </summary>
    private static (int, int) Key(float x, float z) => ((int)MathF.Floor(x / Cell), (int)MathF.Floor(z / Cell));
}
