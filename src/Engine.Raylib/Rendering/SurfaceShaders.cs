using Engine.Rendering;
using Engine.Runtime;
using Material = Engine.Rendering.Material;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The shaders materials are drawn with: the lit surface for a material that names none, and the
/// surface shaders by the names materials give. A material naming an unknown shader is drawn lit,
/// and the name is logged once.
/// </summary>
internal sealed class SurfaceShaders : IDisposable
{
    // Main texture times vertex colour times material colour, lit by the sun (diffuse) and the sky's
    // ambient light, then faded into the fog with distance. Unlit materials keep their colour as it
    // is; only transparent and additive ones keep their alpha. A variant may declare more and change
    // the albedo before it is lit.
    private static string LitSource(string declarations = "", string albedo = "") => $$"""
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec2 uv;
        in vec4 color;

        uniform sampler2D mainTexture;
        uniform vec4 materialColor;
        uniform int unlit;
        uniform int transparent;
        uniform vec3 sunDirection;   // the way the sunlight travels
        uniform vec3 sunColor;       // colour times intensity
        uniform vec3 ambientColor;
        uniform vec3 cameraPosition;
        uniform vec3 fogColor;
        uniform vec3 fog;            // start, 1 / (end - start), 1 when on
        {{declarations}}

        out vec4 finalColor;

        void main()
        {
            vec4 albedo = texture(mainTexture, uv) * color * materialColor;
            {{albedo}}
            float alpha = transparent != 0 ? albedo.a : 1.0;
            if (unlit != 0)
            {
                finalColor = vec4(albedo.rgb, alpha);
                return;
            }
            float facing = max(dot(normalize(worldNormal), -sunDirection), 0.0);
            vec3 lit = albedo.rgb * (ambientColor + sunColor * facing);
            float haze = clamp((distance(worldPosition, cameraPosition) - fog.x) * fog.y, 0.0, 1.0) * fog.z;
            finalColor = vec4(mix(lit, fogColor, haze), alpha);
        }
        """;

    // The decal over the paint where the UVs fall inside the texture; clamped at its edges, so it stops there.
    private static readonly string DecalSource = LitSource(
        $"uniform sampler2D {DecalOverlay.TextureName};",
        $"""
        vec4 decal = texture({DecalOverlay.TextureName}, uv);
        vec2 inside = step(vec2(0.0), uv) * step(uv, vec2(1.0));
        albedo.rgb = mix(albedo.rgb, decal.rgb, decal.a * inside.x * inside.y);
        """);

    // The shell's own light: its colour, clearer where it faces the eye. Its normals are a sphere's
    // round its origin, so a shell of few faces still looks smooth; the flash is measured as the angle
    // round the origin from the hit, so it keeps its shape however the shell is scaled.
    private const string HitFlashSource = $$"""
        #version 330
        in vec3 worldPosition;
        in vec3 localPosition;
        in vec4 color;

        uniform mat4 matNormal;
        uniform vec4 materialColor;
        uniform vec3 cameraPosition;
        uniform vec3 fogColor;
        uniform vec3 fog;
        uniform vec4 {{HitFlash.PositionName}};
        uniform float {{HitFlash.TimeName}};
        uniform float {{HitFlash.LengthName}};

        out vec4 finalColor;

        void main()
        {
            vec3 shell = materialColor.rgb * color.rgb;
            float edge = 1.0 - abs(dot(normalize(mat3(matNormal) * localPosition), normalize(cameraPosition - worldPosition)));
            float rim = edge * edge;
            vec3 rgb = shell * (0.75 + 0.5 * rim);
            float alpha = materialColor.a * (0.45 + 1.55 * rim);

            float left = clamp({{HitFlash.TimeName}} / max({{HitFlash.LengthName}}, 0.001), 0.0, 1.0);
            vec3 hit = {{HitFlash.PositionName}}.xyz;
            if (left > 0.0 && dot(hit, hit) > 1e-10 && dot(localPosition, localPosition) > 1e-10)
            {
                float angle = acos(clamp(dot(normalize(localPosition), normalize(hit)), -1.0, 1.0));
                float spread = 1.0 - left;
                float glow = exp(-pow(angle / 0.45, 2.0));
                float ring = exp(-pow((angle - 0.25 - 1.6 * spread) / 0.2, 2.0));
                float flash = clamp(left * (glow + 0.8 * ring), 0.0, 1.0);
                rgb = mix(rgb, mix(shell, vec3(1.0), 0.75) * 1.4, flash);
                alpha = mix(alpha, 1.0, flash * 0.9);
            }
            float haze = clamp((distance(worldPosition, cameraPosition) - fog.x) * fog.y, 0.0, 1.0) * fog.z;
            finalColor = vec4(mix(rgb, fogColor, haze), clamp(alpha, 0.0, 1.0));
        }
        """;

    private readonly Dictionary<string, SurfaceShader> _byName = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);

    public SurfaceShaders()
    {
        Lit = new SurfaceShader("lit", LitSource());
        _byName.Add(DecalOverlay.ShaderName, new SurfaceShader(DecalOverlay.ShaderName, DecalSource, textures: [DecalOverlay.TextureName]));
        _byName.Add(HitFlash.ShaderName, new SurfaceShader(HitFlash.ShaderName, HitFlashSource, twoSided: true,
            floats: [HitFlash.TimeName, HitFlash.LengthName], vectors: [HitFlash.PositionName]));
    }

    public SurfaceShader Lit { get; }

    /// <summary>The shader a material is drawn with.</summary>
    public SurfaceShader For(Material material)
    {
        if (material.Shader is not { } name)
            return Lit;
        if (_byName.TryGetValue(name, out var shader))
            return shader;
        if (_unknown.Add(name))
            Log.Error($"Surface shader '{name}' of material '{material.Name}' is unknown; it is drawn lit.");
        return Lit;
    }

    /// <summary>Gives every shader the lights, fog and eye of the view about to be drawn.</summary>
    public void SetView(System.Numerics.Vector3 cameraPosition)
    {
        Lit.Begin();
        Lit.SetView(cameraPosition);
        foreach (var shader in _byName.Values)
        {
            shader.Begin();
            shader.SetView(cameraPosition);
        }
    }

    public void Dispose()
    {
        Lit.Dispose();
        foreach (var shader in _byName.Values)
            shader.Dispose();
        _byName.Clear();
    }
}
