using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public sealed class CameraViewTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Mesh _near = Primitives.Box(Vector3.One, "Near");
    private readonly Mesh _plain = Primitives.Box(Vector3.One, "Plain");

    public void Dispose() => _world.Dispose();

    // A camera at the origin looking along +Z; fog from 50 to 200. A renderer with a plain look from 40 on and none from 120.
    [Theory]
    [InlineData(10f, "Near")]
    [InlineData(60f, "Plain")]
    [InlineData(150f, null)]
    public void A_renderer_shows_the_look_of_its_distance(float z, string? shown)
    {
        var view = View(fog: true);
        var renderer = Renderer(new Vector3(0, 0, z), [new(40f, _plain), new(120f, null)]);
        Assert.Equal(shown, view.Shown(renderer, out _, out _)?.Name);
    }

    // The eye 5 above the ground; a box a unit across stands on it, or floats 10 up.
    [Theory]
    [InlineData(true, 199f, 0f, true)]
    [InlineData(true, 201f, 0f, false)]   // wholly beyond where the fog hides everything, against fogged ground
    [InlineData(true, 201f, 10f, true)]   // as far, but above the eye, where it may stand out against the sky
    [InlineData(false, 201f, 0f, true)]
    [InlineData(true, -20f, 0f, false)]   // behind
    public void What_lies_wholly_beyond_the_fog_and_below_the_eye_is_not_drawn(bool fog, float z, float up, bool seen)
    {
        var view = View(fog, eye: new Vector3(0, 5, 0));
        // The sphere round the box reaches 0.87 from its middle: its nearest point is at z.
        var renderer = Renderer(new Vector3(0, up + 0.5f, z + MathF.Sqrt(3f) / 2f + 0.01f), []);
        Assert.Equal(seen, view.Shown(renderer, out _, out _) is not null);
    }

    [Fact]
    public void A_broad_low_slab_beyond_the_fog_is_not_drawn_though_its_sphere_rises_above_the_eye()
    {
        var view = View(fog: true, eye: new Vector3(0, 5, 0));
        var slab = Renderer(new Vector3(0, 0.5f, 240f), []);
        slab.Mesh = Primitives.Box(new Vector3(40f, 1f, 40f), "Slab");   // its sphere reaches 28 up; the slab itself 1
        Assert.Null(view.Shown(slab, out _, out _));
    }

    [Fact]
    public void Parts_that_measure_from_one_point_change_together()
    {
        var model = new GameObject("Model").Transform;
        model.Position = new Vector3(0, 0, 39f);
        var ahead = Renderer(new Vector3(0, 0, 41f), [new(40f, _plain)]);
        var behind = Renderer(new Vector3(0, 0, 37f), [new(40f, _plain)]);
        ahead.LodFrom = behind.LodFrom = model;

        Assert.Equal(["Near", "Near"], [View(fog: true).Shown(ahead, out _, out _)!.Name, View(fog: true).Shown(behind, out _, out _)!.Name]);
        model.Position = new Vector3(0, 0, 40.5f);
        Assert.Equal(["Plain", "Plain"], [View(fog: true).Shown(ahead, out _, out _)!.Name, View(fog: true).Shown(behind, out _, out _)!.Name]);
    }

    [Fact]
    public void A_renderer_seen_only_from_far_away_is_bounded_by_its_far_look()
    {
        var far = Renderer(new Vector3(0, 0, 100f), [new(40f, _plain)]);
        far.Mesh = null;
        Assert.Equal("Plain", View(fog: true).Shown(far, out _, out var bounds)?.Name);
        Assert.Equal(100f, bounds.Centre.Z, 1e-4f);

        var empty = Renderer(new Vector3(0, 0, 10f), []);
        empty.Mesh = null;
        Assert.Null(View(fog: true).Shown(empty, out _, out _));
    }

    private static CameraView View(bool fog, Vector3 eye = default)
    {
        RenderWorld.FogEnabled = fog;
        RenderWorld.FogStart = 50f;
        RenderWorld.FogEnd = 200f;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = eye;
        camera.FarClip = 1000f;
        return CameraView.Of(camera, 1f);
    }

    private MeshRenderer Renderer(Vector3 at, MeshLod[] lods)
    {
        var renderer = new GameObject("Renderer").AddComponent<MeshRenderer>();
        renderer.Transform.Position = at;
        renderer.Mesh = _near;
        renderer.Lods = lods;
        return renderer;
    }
}
