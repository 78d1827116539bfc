using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Engine.Rendering.Color;
using Material = Engine.Rendering.Material;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Draws what each enabled camera sees, in order of depth: the first clears the screen with its
/// clear colour and, when the scene has a sky material, paints the sky behind everything (after its
/// opaque geometry, where nothing covers it); each later camera clears only depth and draws over
/// it. Opaque geometry and particles come first, then transparent and additive ones, and renderers
/// faded below full opacity, blended over them without writing depth. Each material is drawn by the surface shader it names, or lit (see
/// <see cref="SurfaceShaders"/>). A camera's image effects run over the picture once it has drawn
/// (see <see cref="ImageEffectPass"/>). Per-frame drawing allocates nothing.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    // Raylib's face culling modes.
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly SurfaceShaders _shaders = new();
    private readonly SkyBackground _sky = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly GpuTextureCache _textures = new();
    private readonly ParticleBatches _particles = new();
    private readonly ImageEffectPass _imageEffects = new();
    private readonly DrawQueue _queue = new();
    private readonly List<Camera> _cameras = [];
    private int _frame;
    private bool _additive;
    private SurfaceShader _shader;

    public SceneRenderer()
    {
        _shader = _shaders.Lit;
        Prime();
    }

    /// <summary>Draw calls of the last frame, the sky's included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles of the scene drawn in the last frame (a two-sided surface counts twice).</summary>
    public int Triangles { get; private set; }

    public void Draw()
    {
        _frame++;
        DrawCalls = 0;
        Triangles = 0;
        Rlgl.DrawRenderBatchActive();
        var width = GetRenderWidth();
        var height = GetRenderHeight();
        SortCameras();
        if (_cameras.Count == 0 || width <= 0 || height <= 0)
        {
            Clear(Color.Black, colour: true);
            return;
        }
        var offScreen = _imageEffects.Begin(_cameras, width, height, _frame);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Blend.Alpha();
        for (var i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            var last = i == _cameras.Count - 1;
            DrawView(camera, first: i == 0, (float)width / height);
            DrawCalls += _imageEffects.Apply(camera, offScreen, last);
        }
        // Back to Raylib's own state for what it draws next (the labels).
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        _meshes.UploadSome();
        _meshes.ReleaseUnused(_frame);
        _textures.ReleaseUnused(_frame);
        _particles.ReleaseUnused(_frame);
        _imageEffects.ReleaseUnused(_frame);
    }

    private void DrawView(Camera camera, bool first, float aspect)
    {
        Clear(camera.ClearColor, colour: first);
        _queue.Fill(camera, aspect, _shaders, _meshes, _particles, _frame);
        var viewProjection = ClipSpace.ViewProjection(camera, aspect);
        // Setting the view binds each shader in turn.
        _shaders.SetView(camera.Transform.Position);
        _shader = _shaders.Lit;
        _shader.Begin();

        Rlgl.DisableColorBlend();
        DrawItems(_queue.Opaque, viewProjection);
        if (first && RenderWorld.Skybox is { } sky)
        {
            DrawCalls += _sky.Draw(camera, aspect, sky, _textures.Id(sky.GetTexture(SkyMaterial.TextureName), _frame));
            _shader.Begin();
        }

        if (_queue.Transparent.Length > 0)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            DrawItems(_queue.Transparent, viewProjection);
            UseAdditive(false);
            Rlgl.EnableDepthMask();
        }
        Rlgl.DisableShader();
    }

    private void DrawItems(ReadOnlySpan<DrawItem> items, Matrix4x4 viewProjection)
    {
        Material? current = null;
        var opacity = 1f;
        foreach (ref readonly var item in items)
        {
            if (item.Material != current || item.Opacity != opacity)
            {
                (current, opacity) = (item.Material, item.Opacity);
                Use(_shaders.For(current));
                UseAdditive(current.Additive);
                _shader.SetMaterial(current, _textures.Id(current.MainTexture, _frame), opacity);
                _shader.SetTextures(current, _textures, _frame);
            }
            _shader.SetObject(item.Model, viewProjection);
            if (_shader.TwoSided)
            {
                // The far side first, so the near side is laid over it.
                Rlgl.SetCullFace(CullFront);
                DrawCalls += item.Geometry.Draw();
                Triangles += item.Geometry.TriangleCount;
                Rlgl.SetCullFace(CullBack);
            }
            DrawCalls += item.Geometry.Draw();
            Triangles += item.Geometry.TriangleCount;
        }
    }

    /// <summary>
    /// Draws a speck with every shader in every way a frame uses it (opaque, blended, added, both
    /// sides), the sky and each image effect, onto the screen the first frame clears: a software
    /// driver builds its pixel code on first use, which would otherwise stall the first frames of a
    /// race by tens of milliseconds.
    /// </summary>
    private void Prime()
    {
        var speck = Matrix4x4.CreateScale(0.002f);
        var plain = new Material("Prime", Color.White);
        var white = _textures.Id(null, _frame);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        _shaders.SetView(Vector3.Zero);
        foreach (var shader in _shaders.All)
        {
            shader.Begin();
            shader.SetObject(speck, Matrix4x4.Identity);
            Rlgl.DisableColorBlend();
            shader.SetMaterial(plain, white, 1f);
            _sky.Quad.Draw();
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            foreach (var additive in (ReadOnlySpan<bool>)[false, true])
            {
                UseAdditive(additive);
                shader.Begin();
                shader.SetObject(speck, Matrix4x4.Identity);
                shader.SetMaterial(plain, white, 0.5f);
                Rlgl.SetCullFace(CullFront);
                _sky.Quad.Draw();
                Rlgl.SetCullFace(CullBack);
                _sky.Quad.Draw();
            }
            UseAdditive(false);
            Rlgl.EnableDepthMask();
        }
        Rlgl.DisableShader();
        // The calls that let GPU buffers go are bound on first use, which allocates: bound here (nothing goes).
        Rlgl.UnloadVertexArray(0);
        Rlgl.UnloadVertexBuffer(0);
        _sky.Prime(white);
        _imageEffects.Prime(GetRenderWidth(), GetRenderHeight());
        Clear(Color.Black, colour: true);
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void Use(SurfaceShader shader)
    {
        if (shader == _shader)
            return;
        _shader = shader;
        shader.Begin();
    }

    private void UseAdditive(bool additive)
    {
        if (additive == _additive)
            return;
        _additive = additive;
        if (additive)
            Blend.Additive();
        else
            Blend.Alpha();
        _shader.Begin();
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
        _textures.Dispose();
        _particles.Dispose();
        _imageEffects.Dispose();
        _sky.Dispose();
        _shaders.Dispose();
    }
}
