using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>One renderer or particle effect to draw this view: its geometry on the GPU, material, opacity, matrix and depth ahead of the camera.</summary>
internal readonly record struct DrawItem(IGpuDrawable Geometry, Material Material, float Opacity, Matrix4x4 Model, int Group, float Depth);

/// <summary>
/// What one camera sees, in drawing order: opaque renderers and particle effects grouped by
/// material (nearest first within a group, so hidden pixels are skipped early), then transparent
/// and additive ones, and renderers faded below full opacity, from the back to the front. What the
/// camera's view leaves out (<see cref="CameraView"/>) is left out; a renderer shows the mesh it
/// shows from the camera's distance. Every enabled renderer's meshes, near and far, are kept on the
/// GPU even when out of view (see <see cref="GpuMeshCache"/>); particle effects in view are
/// written out for this camera. The lists are kept from frame to frame, so filling them allocates
/// nothing.
/// </summary>
internal sealed class DrawQueue
{
    private static readonly Comparison<DrawItem> OpaqueOrder = (a, b) =>
        a.Group != b.Group ? a.Group.CompareTo(b.Group) : a.Depth.CompareTo(b.Depth);

    private static readonly Comparison<DrawItem> BackToFront = (a, b) => b.Depth.CompareTo(a.Depth);

    private const int KeepEvery = 8;

    // Room for a busy view from the start, so a crowd first coming into sight mid-race allocates nothing.
    private const int PreparedItems = 1024;

    private readonly List<DrawItem> _opaque = new(PreparedItems);
    private readonly List<DrawItem> _transparent = new(PreparedItems);

    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(_opaque);
    public ReadOnlySpan<DrawItem> Transparent => CollectionsMarshal.AsSpan(_transparent);

    public void Fill(Camera camera, float aspect, SurfaceShaders shaders, GpuMeshCache meshes, ParticleBatches particles, int frame)
    {
        _opaque.Clear();
        _transparent.Clear();
        var sight = CameraView.Of(camera, aspect);
        var eye = camera.Transform.Position;
        var forward = Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation);
        var renderers = RenderWorld.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Material is not { } material)
                continue;
            var faceted = shaders.DrawsFaceted(material);
            // Each renderer's turn to be kept comes round every few frames, well within the cache's patience.
            if ((i + frame) % KeepEvery == 0)
            {
                Keep(renderer.Mesh, faceted, meshes, frame);
                foreach (var lod in renderer.Lods)
                    Keep(lod.Mesh, faceted, meshes, frame);
            }
            if (sight.Shown(renderer, out var model, out var bounds) is not { } mesh || meshes.Get(mesh, faceted, frame) is not { } gpu)
                continue;
            Add(new DrawItem(gpu, material, renderer.Opacity, model, RuntimeHelpers.GetHashCode(material), Vector3.Dot(bounds.Centre - eye, forward)));
        }
        var view = ViewBasis.Of(camera);
        var effects = RenderWorld.ParticleEffects;
        for (var i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            if (effect.ParticleCount == 0 || effect.Material is not { } material || !sight.Sees(effect.Bounds))
                continue;
            var batch = particles.Get(effect, frame);
            if (batch.Fill(effect, view, backToFront: material.Transparent && !material.Additive))
                Add(new DrawItem(batch, material, 1f, Matrix4x4.Identity, RuntimeHelpers.GetHashCode(material), Vector3.Dot(effect.Bounds.Centre - eye, forward)));
        }
        CollectionsMarshal.AsSpan(_opaque).Sort(OpaqueOrder);
        CollectionsMarshal.AsSpan(_transparent).Sort(BackToFront);
    }

    // On the GPU whether seen or not (soon, if not yet), so turning round seldom waits for an upload.
    private static void Keep(Mesh? mesh, bool faceted, GpuMeshCache meshes, int frame)
    {
        if (mesh is { TriangleCount: > 0 })
            meshes.Keep(mesh, faceted, frame);
    }

    /// <summary>Drawn blended over what is behind, after the opaque geometry.</summary>
    public static bool IsBlended(Material material, float opacity) => material.Transparent || material.Additive || opacity < 1f;

    private void Add(in DrawItem item) => (IsBlended(item.Material, item.Opacity) ? _transparent : _opaque).Add(item);
}
