/*
 * Builds one GLSL program, looks up its uniform locations once, and hands it the values for light,
 * camera, material and object. Begin must come before the setters, since a uniform is written to
 * the program in use. Values stay in the program until overwritten, so lighting and camera can be
 * set once and serve many objects, while SetMaterial and SetObject are called as those change. End
 * puts the program out of use, and Dispose frees it.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Color = Engine.Rendering.Color;
using Material = Engine.Rendering.Material;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The shader every mesh is drawn with: main texture (moved by its offset and scale) times vertex
/// colour times material colour, lit by the sun (diffuse) and the sky's ambient light, then faded
/// into the fog colour with distance. Unlit materials keep their colour as it is; only transparent
/// and additive ones keep their alpha. Lighting is worked out in the engine's world space.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    /// <summary>
    /// The attribute locations must match those GpuVertex.DescribeLayout sets, or the shader reads
    /// the wrong fields. A texture coordinate is scaled first and then moved: 0.5 with scale 2 and
    /// offset 0.25 becomes 1.25.
    /// </summary>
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
        out vec2 uv;
        out vec4 color;

        void main()
        {
            worldPosition = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = mat3(matNormal) * vertexNormal;
            uv = vertexTexCoord * mainTextureTransform.xy + mainTextureTransform.zw;
            color = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The normal is normalised again because scaling and interpolation change its length. The
    /// sun's direction is negated to point back at the light, and faces turned away get 0, leaving
    /// them ambient light only. Unlit materials return before the fog, so distance never fades
    /// them. Fog grows linearly: with start 10 and end 30, fog holds (10, 0.05, 1), and a point 20
    /// away gives (20 - 10) * 0.05 = 0.5, half fog colour.
    /// </summary>
    private const string FragmentSource = """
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

        out vec4 finalColor;

        void main()
        {
            vec4 albedo = texture(mainTexture, uv) * color * materialColor;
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

    public LitShader()
    {
        _shader = LoadShaderFromMemory(VertexSource, FragmentSource);
        // Raylib hands back its default shader when a build fails, so a matching id is the sign of
        // failure.
        if (_shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The lit shader did not build; Raylib's warnings above say why.");
        // The names must match the uniforms in the sources above. One that is not found gives -1,
        // and GL ignores values set there without an error.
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
    }

    public void Begin()
    {
        Rlgl.EnableShader(_shader.Id);
        // The main texture is always bound to the first slot.
        var slot = 0;
        // A sampler uniform takes a slot number, not a texture id. Slot 0 is then made active, so
        // that the texture SetMaterial enables lands where the sampler reads.
        Rlgl.SetUniform(_mainTexture, &slot, (int)ShaderUniformDataType.Sampler2D, 1);
        Rlgl.ActiveTextureSlot(0);
    }

    public void End() => Rlgl.DisableShader();

    /// <summary>The sun (the first enabled light), ambient light and fog of this frame.</summary>
    public void SetLighting()
    {
        var lights = RenderWorld.Lights;
        if (lights.Count > 0)
        {
            var sun = lights[0];
            // The shader's dot product needs a unit vector to give the cosine of the angle.
            Set(_sunDirection, Vector3.Normalize(sun.Transform.Forward));
            Set(_sunColor, Rgb(sun.Color) * sun.Intensity);
        }
        else
        {
            // With no light the black sun colour removes the diffuse term; the direction only has
            // to be a valid unit vector.
            Set(_sunDirection, -Vector3.UnitY);
            Set(_sunColor, Vector3.Zero);
        }
        Set(_ambientColor, Rgb(RenderWorld.AmbientColor));
        Set(_fogColor, Rgb(RenderWorld.FogColor));
        // The floor keeps the division below finite when the end is at or before the start; fog
        // then goes from none to full within 0.0001 units past the start.
        var span = MathF.Max(RenderWorld.FogEnd - RenderWorld.FogStart, 1e-4f);
        Set(_fog, new Vector3(RenderWorld.FogStart, 1f / span, RenderWorld.FogEnabled ? 1f : 0f));
    }

    public void SetCamera(Vector3 position) => Set(_cameraPosition, position);

    /// <summary>A material's values, with its main texture as uploaded.</summary>
    public void SetMaterial(Material material, uint mainTexture)
    {
        Rlgl.EnableTexture(mainTexture);
        // Packed as the vertex shader unpacks it: scale in xy, offset in zw.
        var transform = new Vector4(material.MainTextureScale, material.MainTextureOffset.X, material.MainTextureOffset.Y);
        Rlgl.SetUniform(_mainTextureTransform, &transform, (int)ShaderUniformDataType.Vec4, 1);
        var color = material.Color.ToVector4();
        Rlgl.SetUniform(_materialColor, &color, (int)ShaderUniformDataType.Vec4, 1);
        SetFlag(_unlit, material.Unlit);
        // Additive materials count as transparent here so that their alpha reaches the blend;
        // others write an alpha of 1.
        SetFlag(_transparent, material.Transparent || material.Additive);
    }

    /// <summary>An object's local-to-world matrix and the view-projection of the camera drawing it.</summary>
    public void SetObject(Matrix4x4 model, Matrix4x4 viewProjection)
    {
        // GL multiplies column vectors, System.Numerics rows: hence the transposes. The normal
        // matrix is the inverse transpose, and transposing for GL undoes the transpose.
        Rlgl.SetUniformMatrix(_mvp, Matrix4x4.Transpose(model * viewProjection));
        Rlgl.SetUniformMatrix(_model, Matrix4x4.Transpose(model));
        // A matrix that flattens an axis (a scale of 0) has no inverse; the identity then leaves
        // the normals as they are in the mesh.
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

    /// <summary>
    /// The parameter is this call's own copy on the stack, so its address can be taken without
    /// pinning.
    /// </summary>
    private static void Set(int location, Vector3 value) =>
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);
}
