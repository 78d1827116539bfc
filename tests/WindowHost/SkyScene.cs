using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;

namespace WindowHost;

/// <summary>
/// A procedural sky behind a level camera with a wide view (the horizon across the middle of the
/// picture, the sky near its zenith colour at the top), a lit floor with a sphere floating over
/// its soft round shadow, and an unlit checked sign up and to the left whose texture is scrolled
/// by one cell. The sun shines from behind the camera, so its glow is out of view. Two crates
/// are out of sight, one behind the camera and one beyond its far clip: neither may be drawn.
/// </summary>
public static class SkyScene
{
    public static readonly Color Zenith = Color.FromHex("#2F6FD0");
    public static readonly Color Horizon = Color.FromHex("#CFE6F5");
    public static readonly Color Ground = Color.FromHex("#6E7F5A");
    public static readonly Color FloorColor = Color.FromHex("#D8D8D0");
    public static readonly Color SignFirst = Color.FromHex("#E03030");
    public static readonly Color SignSecond = Color.White;

    public static void Build()
    {
        var sunDirection = Vector3.Normalize(new Vector3(1, -1, 1));
        var panorama = SkyPanorama.Build(new SkyLook(Zenith, Horizon, Ground, sunDirection, Color.FromHex("#FFF4D6")));
        var sky = SkyMaterial.Create(panorama);
        RenderWorld.Skybox = sky;
        RenderWorld.FogColor = SkyMaterial.HorizonColor(sky);
        RenderWorld.AmbientColor = new Color(0.45f, 0.5f, 0.6f);

        var camera = new GameObject("Camera");
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 90f;
        view.FarClip = 200f;
        camera.Transform.Position = new Vector3(0, 2, -4);

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Intensity = 0.8f;
        sun.Transform.Forward = sunDirection;

        Add("Floor", Primitives.Quad(new Vector2(8, 8)), new Material("Floor", FloorColor), new Vector3(0, 0, 3));
        Add("Sphere", Primitives.Sphere(0.8f, segments: 32, rings: 20), new Material("Sphere", TestScene.SphereColor), new Vector3(0, 1.2f, 3));

        var shadow = new Material("Blob Shadow", new Color(0, 0, 0, 0.6f)) { Transparent = true, MainTexture = Textures.RadialAlpha(hardness: 0.3f) };
        Add("Shadow", Primitives.Disc(1.1f), shadow, new Vector3(0, 0.02f, 3));

        var checks = new Material("Sign", Color.White)
        {
            Unlit = true,
            MainTexture = Textures.Checker(SignFirst, SignSecond, cells: 4),
            MainTextureOffset = new Vector2(0.25f, 0),
        };
        var crate = Primitives.Box(Vector3.One);
        Add("Crate Behind", crate, new Material("Crate", Color.Red), new Vector3(0, 2, -10));
        Add("Crate Too Far", crate, new Material("Crate", Color.Red), new Vector3(0, 2, 300));

        // Stood up to face the camera, its texture's V pointing up.
        Add("Sign", Primitives.Quad(new Vector2(1.6f, 1.6f)), checks, new Vector3(-1.5f, 3.2f, 5)).Transform.Rotation = Euler.FromDegrees(-90, 0, 0);
    }

    private static GameObject Add(string name, Mesh mesh, Material material, Vector3 position)
    {
        var obj = new GameObject(name);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        obj.Transform.Position = position;
        return obj;
    }
}
