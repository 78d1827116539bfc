using System.Numerics;

namespace Engine.Rendering;

/// <summary>A sphere that holds a whole mesh where it is drawn: cheap to test against a view.</summary>
public readonly record struct BoundingSphere(Vector3 Centre, float Radius)
{
    /// <summary>Around the mesh's bounding box, moved, turned and scaled by the object's matrix.</summary>
    public static BoundingSphere Of(Mesh mesh, Matrix4x4 localToWorld) => Of(mesh.BoundsMin, mesh.BoundsMax, localToWorld);

    /// <summary>Around a box from <paramref name="min"/> to <paramref name="max"/>, moved, turned and scaled by the matrix.</summary>
    public static BoundingSphere Of(Vector3 min, Vector3 max, Matrix4x4 localToWorld)
    {
        var centre = Vector3.Transform((min + max) / 2f, localToWorld);
        var halfDiagonal = (max - min).Length() / 2f;
        // The longest of the matrix's axes: any scale, uniform or not, stays inside.
        var scale = MathF.Max(
            new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13).LengthSquared(),
            MathF.Max(
                new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23).LengthSquared(),
                new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33).LengthSquared()));
        return new BoundingSphere(centre, halfDiagonal * MathF.Sqrt(scale));
    }
}
