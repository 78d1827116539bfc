using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace ThrottleRush.Content.Models;

/// <summary>
/// A baked model: its parts with their meshes and its anchors. Every copy made from it shares the
/// meshes; only the materials are its own. From a little way off each mesh gives way to a plainer
/// copy of itself, the whole model at once.
/// </summary>
internal sealed class ModelDesign(
    string name,
    (Surface Surface, Mesh Mesh)[] rootMeshes,
    ModelDesign.PartDesign[] parts,
    ModelDesign.AnchorDesign[] anchors)
{
    // Past this the model is a few dozen pixels tall: detail under a pixel or two goes.
    private const float PlainerFrom = 12f;
    private const float PlainerDetail = 0.008f;

    public sealed record PartDesign(string Name, int Parent, (Vector3 Position, Quaternion Rotation) Pose, (Surface Surface, Mesh Mesh)[] Meshes);

    public sealed record AnchorDesign(string Name, int Part, (Vector3 Position, Quaternion Rotation) Pose);

    public string Name { get; } = name;

    private readonly Dictionary<Mesh, Mesh> _plainer = Faceted(rootMeshes.Concat(parts.SelectMany(p => p.Meshes))
        .ToDictionary(m => m.Mesh, m => MeshSimplifier.Simplified(m.Mesh, PlainerDetail)));

    // Faceted where the design is made (on a worker, as a rule), so the first draw of a copy need not.
    private static Dictionary<Mesh, Mesh> Faceted(Dictionary<Mesh, Mesh> plainer)
    {
        foreach (var (mesh, plain) in plainer)
            (_, _) = (mesh.Faceted, plain.Faceted);
        return plainer;
    }

    /// <summary>
    /// A fresh object tree: the root, a child per part (a part's mesh pieces are children named
    /// after the part and surface) and an empty child per anchor. Returns the root and every part,
    /// anchor and mesh piece by name.
    /// </summary>
    public (GameObject Root, Dictionary<string, Transform> Nodes) Instantiate(Func<Surface, Material> material)
    {
        var root = new GameObject(Name);
        var nodes = new Dictionary<string, Transform>();
        AddMeshes(root.Transform, Name, rootMeshes, material, nodes, root.Transform);
        var made = new Transform[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            var parent = part.Parent == ModelSketch.Root ? root.Transform : made[part.Parent];
            made[i] = Child(parent, part.Name, part.Pose);
            nodes[part.Name] = made[i];
            AddMeshes(made[i], part.Name, part.Meshes, material, nodes, root.Transform);
        }
        foreach (var anchor in anchors)
            nodes[anchor.Name] = Child(anchor.Part == ModelSketch.Root ? root.Transform : made[anchor.Part], anchor.Name, anchor.Pose);
        return (root, nodes);
    }

    private void AddMeshes(Transform parent, string partName, (Surface Surface, Mesh Mesh)[] meshes,
        Func<Surface, Material> material, Dictionary<string, Transform> nodes, Transform root)
    {
        foreach (var (surface, mesh) in meshes)
        {
            var piece = Child(parent, $"{partName} {surface}", (Vector3.Zero, Quaternion.Identity));
            var renderer = piece.GameObject.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.Material = material(surface);
            renderer.Lods = [new MeshLod(PlainerFrom, _plainer[mesh])];
            renderer.LodFrom = root;
            nodes[piece.GameObject.Name] = piece;
        }
    }

    private static Transform Child(Transform parent, string childName, (Vector3 Position, Quaternion Rotation) pose)
    {
        var child = new GameObject(childName).Transform;
        child.SetParent(parent, worldPositionStays: false);
        child.LocalPosition = pose.Position;
        child.LocalRotation = pose.Rotation;
        return child;
    }
}
