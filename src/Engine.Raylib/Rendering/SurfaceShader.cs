using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Color = Engine.Rendering.Color;
using Material = Engine.Rendering.Material;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// A shader meshes are drawn with: one vertex stage for all, giving the fragment stage the world
/// position and normal, the object-space position, the main texture's coordinates (moved by its
/// offset and scale) and the vertex colour; the fragment stage is the shader's own. Every one is
/// given the material's colour, main texture and unlit and transparent flags, the sun, ambient
/// light, fog and camera position (it reads what it declares), and the material's floats, vectors
/// and textures under the names it lists, as uniforms of those names (a listed texture the material
/// lacks reads as clear). A two-sided one is drawn with its
/// far side first, then its near side. Lighting is worked out in the engine's world space.
/// </summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 1) in vec2 vertexTexCoord;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 3) in vec4 vertexColor;

        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 mainTextureTransform; // scale x, y, offset x, y

        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec3 localPosition;
        out vec2 uv;
        out vec4 color;

        void main()
        {
            worldPosition = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = mat3(matNormal) * vertexNormal;
            localPosition = vertexPosition;
            uv = vertexTexCoord * mainTextureTransform.xy + mainTextureTransform.zw;
            color = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private readonly Shader _shader;
    private readonly int _mvp;
    private readonly int _model;
    private readonly int _normal;
    private readonly int _mainTextureTransform;
    private readonly int _mainTexture;
    private readonly int _materialColor;
    private readonly int _unlit;
    private readonly int _transparent;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _ambientColor;
    private readonly int _cameraPosition;
    private readonly int _fogColor;
    private readonly int _fog;
    private readonly string[] _floats;
    private readonly int[] _floatLocations;
    private readonly string[] _vectors;
    private readonly int[] _vectorLocations;
    private readonly string[] _textures;
    private readonly int[] _textureLocations;
    private readonly Texture _clear = new("Clear", 1, 1);

    public SurfaceShader(string name, string fragmentSource, bool twoSided = false, string[]? floats = null, string[]? vectors = null,
        string[]? textures = null)
    {
        _shader = LoadShaderFromMemory(VertexSource, fragmentSource);
        if (_shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader did not build; Raylib's warnings above say why.");
        TwoSided = twoSided;
        _mvp = Location("mvp");
        _model = Location("matModel");
        _normal = Location("matNormal");
        _mainTextureTransform = Location("mainTextureTransform");
        _mainTexture = Location("mainTexture");
        _materialColor = Location("materialColor");
        _unlit = Location("unlit");
        _transparent = Location("transparent");
        _sunDirection = Location("sunDirection");
        _sunColor = Location("sunColor");
        _ambientColor = Location("ambientColor");
        _cameraPosition = Location("cameraPosition");
        _fogColor = Location("fogColor");
        _fog = Location("fog");
        _floats = floats ?? [];
        _floatLocations = Array.ConvertAll(_floats, Location);
        _vectors = vectors ?? [];
        _vectorLocations = Array.ConvertAll(_vectors, Location);
        _textures = textures ?? [];
        _textureLocations = Array.ConvertAll(_textures, Location);
    }

    public bool TwoSided { get; }

    public void Begin()
    {
        Rlgl.EnableShader(_shader.Id);
        // The main texture is always bound to the first slot.
        var slot = 0;
        Rlgl.SetUniform(_mainTexture, &slot, (int)ShaderUniformDataType.Sampler2D, 1);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>The sun (the first enabled light), ambient light and fog of this frame, and the eye; the shader must be bound.</summary>
    public void SetView(Vector3 cameraPosition)
    {
        var lights = RenderWorld.Lights;
        if (lights.Count > 0)
        {
            var sun = lights[0];
            Set(_sunDirection, Vector3.Normalize(sun.Transform.Forward));
            Set(_sunColor, Rgb(sun.Color) * sun.Intensity);
        }
        else
        {
            Set(_sunDirection, -Vector3.UnitY);
            Set(_sunColor, Vector3.Zero);
        }
        Set(_ambientColor, Rgb(RenderWorld.AmbientColor));
        Set(_fogColor, Rgb(RenderWorld.FogColor));
        var span = MathF.Max(RenderWorld.FogEnd - RenderWorld.FogStart, 1e-4f);
        Set(_fog, new Vector3(RenderWorld.FogStart, 1f / span, RenderWorld.FogEnabled ? 1f : 0f));
        Set(_cameraPosition, cameraPosition);
    }

    /// <summary>A material's values, with its main texture as uploaded, its alpha scaled by the renderer's opacity.</summary>
    public void SetMaterial(Material material, uint mainTexture, float opacity)
    {
        Rlgl.EnableTexture(mainTexture);
        var transform = new Vector4(material.MainTextureScale, material.MainTextureOffset.X, material.MainTextureOffset.Y);
        Rlgl.SetUniform(_mainTextureTransform, &transform, (int)ShaderUniformDataType.Vec4, 1);
        var color = material.Color.ToVector4();
        color.W *= opacity;
        Rlgl.SetUniform(_materialColor, &color, (int)ShaderUniformDataType.Vec4, 1);
        SetFlag(_unlit, material.Unlit);
        SetFlag(_transparent, DrawQueue.IsBlended(material, opacity));
        for (var i = 0; i < _floats.Length; i++)
        {
            var value = material.GetFloat(_floats[i]);
            Rlgl.SetUniform(_floatLocations[i], &value, (int)ShaderUniformDataType.Float, 1);
        }
        for (var i = 0; i < _vectors.Length; i++)
        {
            var value = material.GetVector(_vectors[i]);
            Rlgl.SetUniform(_vectorLocations[i], &value, (int)ShaderUniformDataType.Vec4, 1);
        }
    }

    /// <summary>The material's listed textures, bound from the second slot on, as uploaded to the cache.</summary>
    public void SetTextures(Material material, GpuTextureCache textures, int frame)
    {
        for (var i = 0; i < _textures.Length; i++)
        {
            var slot = i + 1;
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.EnableTexture(textures.Id(material.GetTexture(_textures[i]) ?? _clear, frame));
            Rlgl.SetUniform(_textureLocations[i], &slot, (int)ShaderUniformDataType.Sampler2D, 1);
        }
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>An object's local-to-world matrix and the view-projection of the camera drawing it.</summary>
    public void SetObject(Matrix4x4 model, Matrix4x4 viewProjection)
    {
        // GL multiplies column vectors, System.Numerics rows: hence the transposes. The normal
        // matrix is the inverse transpose, and transposing for GL undoes the transpose.
        Rlgl.SetUniformMatrix(_mvp, Matrix4x4.Transpose(model * viewProjection));
        Rlgl.SetUniformMatrix(_model, Matrix4x4.Transpose(model));
        Rlgl.SetUniformMatrix(_normal, Matrix4x4.Invert(model, out var inverse) ? inverse : Matrix4x4.Identity);
    }

    public void Dispose() => UnloadShader(_shader);

    private int Location(string name) => GetShaderLocation(_shader, name);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static void SetFlag(int location, bool on)
    {
        var value = on ? 1 : 0;
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);
    }

    private static void Set(int location, Vector3 value) =>
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);
}
