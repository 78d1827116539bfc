using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;

namespace ThrottleRush.Content.Models;

/// <summary>
/// A bike and rider's still model for far away, a mesh for each material in the riding pose, put
/// in place once its meshes are made on a worker: from its distance on, the model's pieces show
/// nothing and it shows in their place. Until then the pieces show from every distance.
/// </summary>
public sealed class FarModel : Component
{
    /// <summary>From this far away the model is a few dozen pixels tall and a handful of draws.</summary>
    public const float Distance = 30f;

    private readonly List<(MeshRenderer Piece, MeshLod[] Lods)> _pieces = [];
    private readonly List<MeshRenderer> _far = [];
    private Task<Mesh[]>? _meshes;

    /// <summary>The model's pieces, their materials in the order the meshes follow, and the meshes being made.</summary>
    public void Attach(List<MeshRenderer> pieces, List<Material> materials, Task<Mesh[]> meshes)
    {
        _meshes = meshes;
        // Everything the swap needs is made now, so putting the model in place mid-race allocates nothing.
        foreach (var piece in pieces)
            _pieces.Add((piece, [.. piece.Lods, new MeshLod(Distance, null)]));
        foreach (var material in materials)
        {
            var far = new GameObject("Far " + material.Name);
            far.Transform.SetParent(Transform, worldPositionStays: false);
            var renderer = far.AddComponent<MeshRenderer>();
            (renderer.Material, renderer.Lods, renderer.LodFrom) = (material, [new MeshLod(Distance, null)], Transform);
            _far.Add(renderer);
        }
        if (meshes.IsCompleted)
            PutInPlace();
    }

    protected override void Update()
    {
        if (_meshes is { IsCompleted: true })
            PutInPlace();
    }

    private void PutInPlace()
    {
        Enabled = false;
        if (_meshes is not { IsCompletedSuccessfully: true } made)
        {
            Log.Error($"The far model of {GameObject.Name} was not made: {_meshes?.Exception?.GetBaseException().Message}");
            return;
        }
        _meshes = null;
        foreach (var (piece, lods) in _pieces)
            (piece.Lods, piece.LodFrom) = (lods, Transform);
        for (var i = 0; i < _far.Count; i++)
            _far[i].Lods[0] = new MeshLod(Distance, made.Result[i]);
    }
}
