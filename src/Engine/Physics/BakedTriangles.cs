using System.Numerics;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// A mesh's triangles baked for a <see cref="MeshCollider"/> in a world pose, made on any thread
/// ahead of need, so a collider that takes it bakes nothing itself.
/// </summary>
public sealed class BakedTriangles
{
    private BakedTriangles(Mesh mesh, Matrix4x4 pose)
    {
        (Mesh, Pose, Version) = (mesh, pose, mesh.Version);
        Triangles = TriangleMesh.Bake(mesh, pose);
    }

    public Mesh Mesh { get; }
    public Matrix4x4 Pose { get; }
    internal int Version { get; }
    internal TriangleMesh Triangles { get; }

    public static BakedTriangles Of(Mesh mesh, Matrix4x4 pose) => new(mesh, pose);

    /// <summary>Whether it holds this mesh, as it is now, in this pose.</summary>
    internal bool Fits(Mesh mesh, in Matrix4x4 pose) => mesh == Mesh && mesh.Version == Version && pose == Pose;
}
