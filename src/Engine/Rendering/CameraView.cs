using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// What one camera draws of the current world: whatever is not wholly outside its view, nor
/// wholly beyond the fog's end and below the eye (there the fog has hidden everything, and only
/// fogged ground lies behind; what rises above the eye may still stand out against the sky), each
/// renderer showing the mesh it shows from the camera's distance (see <see cref="MeshRenderer.Lods"/>).
/// </summary>
public readonly struct CameraView
{
    private readonly Frustum _frustum;
    private readonly float _fogEnd;

    private CameraView(Frustum frustum, Vector3 eye, float fogEnd) => (_frustum, Eye, _fogEnd) = (frustum, eye, fogEnd);

    public Vector3 Eye { get; }

    /// <summary>The camera's view with <paramref name="aspect"/> = width / height, in the world's fog.</summary>
    public static CameraView Of(Camera camera, float aspect) =>
        new(Frustum.Of(camera, aspect), camera.Transform.Position, RenderWorld.FogEnabled ? RenderWorld.FogEnd : float.PositiveInfinity);

    /// <summary>False only when the sphere is wholly outside the view, or wholly beyond the fog and below the eye.</summary>
    public bool Sees(BoundingSphere sphere) => Sees(sphere, sphere.Centre.Y + sphere.Radius);

    // Beyond the fog only what rises above the eye shows, its top given (a box's is lower than its sphere's).
    private bool Sees(BoundingSphere sphere, float top) =>
        _frustum.Intersects(sphere) && (Distance(sphere) <= _fogEnd || top > Eye.Y);

    /// <summary>How far the eye is from the sphere; 0 inside it.</summary>
    public float Distance(BoundingSphere sphere) => MathF.Max(0f, Vector3.Distance(Eye, sphere.Centre) - sphere.Radius);

    /// <summary>The mesh the renderer shows this view, where it stands, or null when it shows nothing.</summary>
    public Mesh? Shown(MeshRenderer renderer, out Matrix4x4 model, out BoundingSphere bounds)
    {
        model = renderer.Transform.LocalToWorldMatrix;
        bounds = default;
        // A renderer seen only from far away is bounded by its first far mesh.
        if (BoundedBy(renderer) is not { } any)
            return null;
        bounds = BoundingSphere.Of(any, model);
        if (!Sees(bounds, Distance(bounds) <= _fogEnd ? 0f : Top(any, model)))
            return null;
        var distance = Vector3.Distance(Eye, renderer.LodFrom is { } from ? from.Position : bounds.Centre);
        return renderer.MeshAt(distance) is { TriangleCount: > 0 } mesh ? mesh : null;
    }

    // The highest corner of the mesh's box where it stands.
    private static float Top(Mesh mesh, Matrix4x4 model)
    {
        var top = float.MinValue;
        for (var corner = 0; corner < 8; corner++)
            top = MathF.Max(top, Vector3.Transform(new Vector3(
                (corner & 1) == 0 ? mesh.BoundsMin.X : mesh.BoundsMax.X,
                (corner & 2) == 0 ? mesh.BoundsMin.Y : mesh.BoundsMax.Y,
                (corner & 4) == 0 ? mesh.BoundsMin.Z : mesh.BoundsMax.Z), model).Y);
        return top;
    }

    private static Mesh? BoundedBy(MeshRenderer renderer)
    {
        if (renderer.Mesh is { } mesh)
            return mesh;
        foreach (var lod in renderer.Lods)
            if (lod.Mesh is { } far)
                return far;
        return null;
    }
}
