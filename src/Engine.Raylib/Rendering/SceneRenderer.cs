using Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws what each enabled camera sees, in order of depth: the first clears the screen with its
/// clear colour, each later one clears only depth and draws over it. Per-frame drawing allocates nothing.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly LitShader _shader = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly List<Camera> _cameras = [];
    private int _frame;

    /// <summary>Draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public void Draw()
    {
        _frame++;
        DrawCalls = 0;
        Rlgl.DrawRenderBatchActive();
        var width = GetRenderWidth();
        var height = GetRenderHeight();
        SortCameras();
        if (_cameras.Count == 0 || width <= 0 || height <= 0)
        {
            Clear(Color.Black, colour: true);
            return;
        }
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        _shader.Begin();
        _shader.SetLighting();
        for (var i = 0; i < _cameras.Count; i++)
            DrawView(_cameras[i], colour: i == 0, (float)width / height);
        Rlgl.DisableVertexArray();
        _shader.End();
        Rlgl.DisableDepthTest();
        _meshes.ReleaseUnused(_frame);
    }

    private void DrawView(Camera camera, bool colour, float aspect)
    {
        Clear(camera.ClearColor, colour);
        var viewProjection = ClipSpace.ViewProjection(camera, aspect);
        _shader.SetCamera(camera.Transform.Position);
        Material? current = null;
        var renderers = RenderWorld.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is not { TriangleCount: > 0 } mesh || renderer.Material is not { } material)
                continue;
            var gpu = _meshes.Get(mesh, _frame);
            if (material != current)
            {
                _shader.SetMaterial(material);
                current = material;
            }
            _shader.SetObject(renderer.Transform.LocalToWorldMatrix, viewProjection);
            DrawCalls += gpu.Draw();
        }
    }

    /// <summary>Enabled cameras by depth; equal depths keep the order they were enabled in.</summary>
    private void SortCameras()
    {
        _cameras.Clear();
        foreach (var camera in RenderWorld.Cameras)
        {
            var at = _cameras.Count;
            while (at > 0 && _cameras[at - 1].Depth > camera.Depth)
                at--;
            _cameras.Insert(at, camera);
        }
    }

    private static void Clear(Color color, bool colour)
    {
        Rlgl.ClearColor(MeshUploader.ToByte(color.R), MeshUploader.ToByte(color.G), MeshUploader.ToByte(color.B), MeshUploader.ToByte(color.A));
        // With colour writes masked off, the clear touches depth only.
        if (!colour)
            Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        if (!colour)
            Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
    }
}
