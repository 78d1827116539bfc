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

    private List<MeshRenderer> _pieces = [];
    private List<Material> _materials = [];
    private Task<Mesh[]>? _meshes;

    /// <summary>The model's pieces, their materials in the order the meshes follow, and the meshes being made.</summary>
    public void Attach(List<MeshRenderer> pieces, List<Material> materials, Task<Mesh[]> meshes)
    {
        (_pieces, _materials, _meshes) = (pieces, materials, meshes);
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
        foreach (var piece in _pieces)
            (piece.Lods, piece.LodFrom) = ([.. piece.Lods, new MeshLod(Distance, null)], Transform);
        for (var i = 0; i < _materials.Count; i++)
        {
            var far = new GameObject("Far " + _materials[i].Name);
            far.Transform.SetParent(Transform, worldPositionStays: false);
            var renderer = far.AddComponent<MeshRenderer>();
            (renderer.Material, renderer.Lods, renderer.LodFrom) = (_materials[i], [new MeshLod(Distance, made.Result[i])], Transform);
        }
    }
}
