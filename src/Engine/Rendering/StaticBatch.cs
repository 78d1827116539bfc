using System.Numerics;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// Static pieces merged cell by cell (see <see cref="StaticBatcher.Merge"/>): each merged mesh in
/// its cell's space, with the cell's middle in the root's space, its material and its plainer
/// looks. Made on any thread; put under a root on the main thread.
/// </summary>
public sealed class StaticBatch(IReadOnlyList<StaticBatch.Merged> meshes)
{
    public readonly record struct Merged(Material Material, Vector3 Middle, Mesh Mesh, MeshLod[] Lods);

    public IReadOnlyList<Merged> Meshes { get; } = meshes;

    /// <summary>Makes every merged mesh's faceted form now, on this thread, so the first draw of it need not (see <see cref="Mesh.Faceted"/>).</summary>
    public void MakeFaceted()
    {
        foreach (var merged in Meshes)
        {
            _ = merged.Mesh.Faceted;
            foreach (var lod in merged.Lods)
                _ = lod.Mesh?.Faceted;
        }
    }

    /// <summary>A renderer under the root for each merged mesh, standing at its cell's middle (not to be merged again); returns them.</summary>
    public List<MeshRenderer> Attach(GameObject root)
    {
        var made = new List<MeshRenderer>(Meshes.Count);
        foreach (var merged in Meshes)
        {
            var holder = new GameObject(merged.Mesh.Name);
            holder.Transform.SetParent(root.Transform, worldPositionStays: false);
            holder.Transform.LocalPosition = merged.Middle;
            var renderer = holder.AddComponent<MeshRenderer>();
            renderer.Mesh = merged.Mesh;
            renderer.Material = merged.Material;
            renderer.Lods = merged.Lods;
            made.Add(renderer);
        }
        return made;
    }
}
