using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>The full-screen shaders image effects name.</summary>
internal sealed class ScreenShaders : IDisposable
{
    // The kept picture ("source") laid over the new one by the blur amount, so the new picture keeps that much of the old.
    private const string MotionBlurSource = $$"""
        #version 330
        in vec2 uv;

        uniform sampler2D source;
        uniform float {{MotionBlur.AmountName}};

        out vec4 finalColor;

        void main()
        {
            finalColor = vec4(texture(source, uv).rgb, clamp({{MotionBlur.AmountName}}, 0.0, 1.0));
        }
        """;

    private readonly Dictionary<string, ScreenShader> _byName = new(StringComparer.Ordinal);

    public ScreenShaders()
    {
        _byName.Add(MotionBlur.ShaderName, new ScreenShader(MotionBlur.ShaderName, MotionBlurSource, accumulates: true, MotionBlur.AmountName));
    }

    public bool TryGet(string name, [MaybeNullWhen(false)] out ScreenShader shader) => _byName.TryGetValue(name, out shader);

    public IEnumerable<ScreenShader> All => _byName.Values;

    public void Dispose()
    {
        foreach (var shader in _byName.Values)
            shader.Dispose();
        _byName.Clear();
    }
}
