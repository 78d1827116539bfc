using System.Numerics;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// Static ground made of a mesh's triangles, baked in its object's world pose. The bake happens
/// when the mesh is set on an enabled collider, when a collider whose mesh is not baked yet is
/// enabled (so a template places the object first), and on <see cref="Rebuild"/>; moving the object
/// afterwards leaves the baked triangles where they were. Triangles are one-sided: rays and contacts
/// meet their front faces. A mesh collider never moves with a rigid body and takes no part in
/// trigger contacts. A bake made ahead for its mesh and pose (<see cref="Prebaked"/>) is taken
/// instead of baking again.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;
    private bool _bakePending;

    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            if (IsActiveAndEnabled)
                Rebuild();
            else
                _bakePending = true;
        }
    }

    /// <summary>Triangles baked ahead, on a worker say; taken when they are of this mesh in the pose it is baked in.</summary>
    public BakedTriangles? Prebaked { get; set; }

    /// <summary>How many triangles the last bake kept (degenerate ones are left out).</summary>
    public int TriangleCount => Triangles.Count;

    internal TriangleMesh Triangles { get; private set; } = TriangleMesh.Empty;

    internal override ShapeKind Kind => ShapeKind.Mesh;

    internal override OrientedBox TriggerBox => OrientedBox.Aligned(WorldBounds.Center, WorldBounds.Extents);

    /// <summary>Bakes the mesh again in the object's present world pose.</summary>
    public void Rebuild()
    {
        _bakePending = false;
        var pose = Transform.LocalToWorldMatrix;
        Triangles = _mesh is null ? TriangleMesh.Empty
            : Prebaked is { } baked && baked.Fits(_mesh, pose) ? baked.Triangles
            : TriangleMesh.Bake(_mesh, pose);
        ShapeChanged();
    }

    protected internal override void OnEnable()
    {
        if (_bakePending)
            Rebuild();
        base.OnEnable();
    }

    private protected override Bounds UpdatePose(in Matrix4x4 toWorld) => Triangles.Bounds;

    internal override bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal) =>
        Triangles.Raycast(ray, maxDistance, out distance, out normal);

    // Never part of a body, so never counted in one.
    internal override void EncapsulateInFrame(ref Bounds bounds, Vector3 origin, Quaternion toFrame)
    {
    }
}
