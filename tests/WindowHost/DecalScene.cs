using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace WindowHost;

/// <summary>
/// The decal overlay on its own, unlit so the colours stay exact: two green panels facing the camera,
/// the left one's "_DecalTex" a two-by-two black and white check. Each panel's UVs run from -0.5 to
/// 1.5 across it, so the check fills the middle half of the left panel and green shows all round it;
/// the right panel, without a decal texture, is green all over.
/// </summary>
public static class DecalScene
{
    public static readonly Color Paint = new(0f, 1f, 0f);
    public static readonly Color Backdrop = new(0.1f, 0.1f, 0.3f);

    public static void Build()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.ClearColor = Backdrop;
        camera.FieldOfView = 40f;
        camera.Transform.Position = new Vector3(0f, 0f, 6f);
        camera.Transform.LookAt(Vector3.Zero);

        var check = Textures.Checker(Color.Black, Color.White, cells: 2, cellSize: 16);
        check.Wrap = TextureWrap.Clamp;
        Panel(new Vector3(1.2f, 0f, 0f), check);
        Panel(new Vector3(-1.2f, 0f, 0f), null);
    }

    private static void Panel(Vector3 at, Texture? decal)
    {
        var builder = new MeshBuilder();
        builder.Append(Primitives.Box(new Vector3(2f, 2f, 0.02f)), Matrix4x4.Identity);
        builder.MapUvs((p, _) => new Vector2(p.X + 0.5f, p.Y + 0.5f));
        var panel = new GameObject("Panel");
        var renderer = panel.AddComponent<MeshRenderer>();
        renderer.Mesh = builder.Build("Panel");
        renderer.Material = new Material("Panel", Paint) { Shader = DecalOverlay.ShaderName, Unlit = true };
        renderer.Material.SetTexture(DecalOverlay.TextureName, decal);
        panel.Transform.Position = at;
    }
}
