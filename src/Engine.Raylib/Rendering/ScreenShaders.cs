using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>The full-screen shaders image effects name, and the plain copy between pictures.</summary>
internal sealed class ScreenShaders : IDisposable
{
    private const string CopySource = """
        #version 330
        in vec2 uv;

        uniform sampler2D source;

        out vec4 finalColor;

        void main()
        {
            finalColor = vec4(texture(source, uv).rgb, 1.0);
        }
        """;

    // Laid over the kept picture by alpha, so the kept one keeps the blur amount of itself.
    private const string MotionBlurSource = $$"""
        #version 330
        in vec2 uv;

        uniform sampler2D source;
        uniform float {{MotionBlur.AmountName}};

        out vec4 finalColor;

        void main()
        {
            finalColor = vec4(texture(source, uv).rgb, 1.0 - clamp({{MotionBlur.AmountName}}, 0.0, 1.0));
        }
        """;

    private readonly Dictionary<string, ScreenShader> _byName = new(StringComparer.Ordinal);

    public ScreenShaders()
    {
        Copy = new ScreenShader("copy", CopySource, accumulates: false);
        _byName.Add(MotionBlur.ShaderName, new ScreenShader(MotionBlur.ShaderName, MotionBlurSource, accumulates: true, MotionBlur.AmountName));
    }

    public ScreenShader Copy { get; }

    public bool TryGet(string name, [MaybeNullWhen(false)] out ScreenShader shader) => _byName.TryGetValue(name, out shader);

    public void Dispose()
    {
        Copy.Dispose();
        foreach (var shader in _byName.Values)
            shader.Dispose();
        _byName.Clear();
    }
}
