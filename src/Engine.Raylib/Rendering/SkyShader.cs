using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Material = Engine.Rendering.Material;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Paints the sky material behind everything: each pixel looks up its view direction in the
/// equirectangular panorama (U the azimuth turned by the material's rotation, V the elevation) and
/// shows it tinted and scaled by the exposure. The screen quad's corners carry the directions; it
/// lies just short of the far clip, so with the depth test it shades only what nothing covers.
/// </summary>
internal sealed unsafe class SkyShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;

        uniform vec3 viewForward;
        uniform vec3 viewRight;  // to the screen's right edge, one unit ahead
        uniform vec3 viewUp;     // to the screen's top edge, one unit ahead

        out vec3 direction;

        void main()
        {
            direction = viewForward + vertexPosition.x * viewRight + vertexPosition.y * viewUp;
            // Nearer than the cleared depth by a step of a 24-bit buffer, behind all that is drawn.
            gl_Position = vec4(vertexPosition.xy, 0.9999997, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 direction;

        uniform sampler2D panorama;
        uniform vec3 tint;       // material colour times exposure, 1 at the normal exposure
        uniform float rotation;  // radians

        out vec4 finalColor;

        const float PI = 3.14159265;

        void main()
        {
            vec3 d = normalize(direction);
            // The tiny nudge keeps atan defined looking straight up or down.
            float azimuth = atan(d.x, d.z + 1e-7) - rotation;
            vec2 uv = vec2(fract(0.5 + azimuth / (2.0 * PI)), 0.5 + asin(clamp(d.y, -1.0, 1.0)) / PI);
            finalColor = vec4(clamp(texture(panorama, uv).rgb * tint, 0.0, 1.0), 1.0);
        }
        """;

    private readonly Shader _shader;
    private readonly int _viewForward;
    private readonly int _viewRight;
    private readonly int _viewUp;
    private readonly int _panorama;
    private readonly int _tint;
    private readonly int _rotation;

    public SkyShader()
    {
        _shader = LoadShaderFromMemory(VertexSource, FragmentSource);
        if (_shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The sky shader did not build; Raylib's warnings above say why.");
        _viewForward = Location("viewForward");
        _viewRight = Location("viewRight");
        _viewUp = Location("viewUp");
        _panorama = Location("panorama");
        _tint = Location("tint");
        _rotation = Location("rotation");
    }

    public void Begin()
    {
        Rlgl.EnableShader(_shader.Id);
        var slot = 0;
        Rlgl.SetUniform(_panorama, &slot, (int)ShaderUniformDataType.Sampler2D, 1);
    }

    public void End() => Rlgl.DisableShader();

    /// <summary>Looking along +Z with a right angle's view: for drawing it once ahead of need.</summary>
    public void SetPlainView()
    {
        Set(_viewForward, Vector3.UnitZ);
        Set(_viewRight, Vector3.UnitX);
        Set(_viewUp, Vector3.UnitY);
    }

    /// <summary>The camera's view directions; <paramref name="aspect"/> = width / height.</summary>
    public void SetView(Camera camera, float aspect)
    {
        var rotation = camera.Transform.Rotation;
        var tanY = MathF.Tan(Math.Clamp(camera.FieldOfView, 1f, 179f) * MathF.PI / 360f);
        Set(_viewForward, Vector3.Transform(Vector3.UnitZ, rotation));
        Set(_viewRight, Vector3.Transform(Vector3.UnitX, rotation) * (tanY * aspect));
        Set(_viewUp, Vector3.Transform(Vector3.UnitY, rotation) * tanY);
    }

    public void SetSky(Material sky)
    {
        var k = sky.GetFloat(SkyMaterial.ExposureName, SkyMaterial.NormalExposure) / SkyMaterial.NormalExposure;
        Set(_tint, new Vector3(sky.Color.R, sky.Color.G, sky.Color.B) * k);
        var radians = sky.GetFloat(SkyMaterial.RotationName) * MathF.PI / 180f;
        Rlgl.SetUniform(_rotation, &radians, (int)ShaderUniformDataType.Float, 1);
    }

    public void Dispose() => UnloadShader(_shader);

    private int Location(string name) => GetShaderLocation(_shader, name);

    private static void Set(int location, Vector3 value) =>
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);
}
