using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>One renderer to draw this view: its mesh on the GPU, material, matrix and depth ahead of the camera.</summary>
internal readonly record struct DrawItem(GpuMesh Mesh, Material Material, Matrix4x4 Model, int Group, float Depth);

/// <summary>
/// What one camera sees, in drawing order: opaque renderers grouped by material (nearest first
/// within a group, so hidden pixels are skipped early), then transparent ones from the back to the
/// front. Renderers wholly outside the view, or beyond its far clip, are left out. Every enabled
/// renderer's mesh is kept on the GPU even when it is out of view, so turning round never waits for
/// an upload. The lists are kept from frame to frame, so filling them allocates nothing.
/// </summary>
internal sealed class DrawQueue
{
    private static readonly Comparison<DrawItem> OpaqueOrder = (a, b) =>
        a.Group != b.Group ? a.Group.CompareTo(b.Group) : a.Depth.CompareTo(b.Depth);

    private static readonly Comparison<DrawItem> BackToFront = (a, b) => b.Depth.CompareTo(a.Depth);

    private readonly List<DrawItem> _opaque = [];
    private readonly List<DrawItem> _transparent = [];

    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(_opaque);
    public ReadOnlySpan<DrawItem> Transparent => CollectionsMarshal.AsSpan(_transparent);

    public void Fill(Camera camera, float aspect, GpuMeshCache meshes, int frame)
    {
        _opaque.Clear();
        _transparent.Clear();
        var frustum = Frustum.Of(camera, aspect);
        var eye = camera.Transform.Position;
        var forward = Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation);
        var renderers = RenderWorld.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is not { TriangleCount: > 0 } mesh || renderer.Material is not { } material)
                continue;
            var gpu = meshes.Get(mesh, frame);
            var model = renderer.Transform.LocalToWorldMatrix;
            var bounds = BoundingSphere.Of(mesh, model);
            if (!frustum.Intersects(bounds))
                continue;
            var item = new DrawItem(gpu, material, model, RuntimeHelpers.GetHashCode(material), Vector3.Dot(bounds.Centre - eye, forward));
            (material.Transparent ? _transparent : _opaque).Add(item);
        }
        CollectionsMarshal.AsSpan(_opaque).Sort(OpaqueOrder);
        CollectionsMarshal.AsSpan(_transparent).Sort(BackToFront);
    }
}
