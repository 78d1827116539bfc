using System.Numerics;
using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>
/// Collects the shapes of one model, laid out in the model's own space, by moving part and by
/// surface, with the named points (anchors) other code attaches things to; baked once into a
/// <see cref="ModelDesign"/> whose meshes every copy of the model shares.
/// </summary>
internal sealed class ModelSketch(string name)
{
    private readonly List<(string Name, int Parent, Matrix4x4 Pose)> _parts = [];
    private readonly Dictionary<(int Part, Surface Surface), MeshBuilder> _shapes = [];
    private readonly List<(string Name, int Part, Matrix4x4 Pose)> _anchors = [];

    /// <summary>The root: the model's own origin, unturned.</summary>
    public const int Root = -1;

    /// <summary>A part that moves on its own (a wheel, a bone), pivoting at a point of model space.</summary>
    public int Part(string partName, int parent, Vector3 pivot, Quaternion rotation = default)
    {
        var turn = rotation == default ? Quaternion.Identity : rotation;
        _parts.Add((partName, parent, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(pivot)));
        return _parts.Count - 1;
    }

    /// <summary>A shape placed in model space, on a part, tinted (paint and accent tints shade the livery colour).</summary>
    public void Add(int part, Surface surface, Mesh shape, Matrix4x4 place, Color tint)
    {
        if (!_shapes.TryGetValue((part, surface), out var builder))
            _shapes[(part, surface)] = builder = new MeshBuilder();
        builder.Append(shape, place * ToPart(part), tint);
    }

    public void Anchor(string anchorName, int part, Vector3 position, Quaternion rotation) =>
        _anchors.Add((anchorName, part, Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * ToPart(part)));

    /// <summary>
    /// The UVs of every shape of a surface, made from each vertex's position and face normal in model
    /// space (the parts as they were laid out): a projection across the parts.
    /// </summary>
    public void MapUvs(Surface surface, Func<Vector3, Vector3, Vector2> uv)
    {
        foreach (var ((part, shapeSurface), builder) in _shapes)
        {
            if (shapeSurface != surface)
                continue;
            var pose = part == Root ? Matrix4x4.Identity : _parts[part].Pose;
            builder.MapUvs((p, n) => uv(Vector3.Transform(p, pose), Vector3.Normalize(Vector3.TransformNormal(n, pose))));
        }
    }

    public ModelDesign Bake()
    {
        var parts = new ModelDesign.PartDesign[_parts.Count];
        for (var i = 0; i < parts.Length; i++)
        {
            var (partName, parent, pose) = _parts[i];
            var local = parent == Root ? pose : pose * Inverse(_parts[parent].Pose);
            var meshes = _shapes.Where(s => s.Key.Part == i)
                .OrderBy(s => s.Key.Surface)
                .Select(s => (s.Key.Surface, s.Value.Build($"{name} {partName} {s.Key.Surface}")))
                .ToArray();
            parts[i] = new(partName, parent, Pose(local), meshes);
        }
        var rootMeshes = _shapes.Where(s => s.Key.Part == Root)
            .OrderBy(s => s.Key.Surface)
            .Select(s => (s.Key.Surface, s.Value.Build($"{name} {s.Key.Surface}")))
            .ToArray();
        var anchors = _anchors.Select(a => new ModelDesign.AnchorDesign(a.Name, a.Part, Pose(a.Pose))).ToArray();
        return new ModelDesign(name, rootMeshes, parts, anchors);
    }

    private Matrix4x4 ToPart(int part) => part == Root ? Matrix4x4.Identity : Inverse(_parts[part].Pose);

    private static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var inverse) ? inverse : Matrix4x4.Identity;

    private static (Vector3 Position, Quaternion Rotation) Pose(Matrix4x4 m)
    {
        Matrix4x4.Decompose(m, out _, out var rotation, out var position);
        return (position, rotation);
    }
}
