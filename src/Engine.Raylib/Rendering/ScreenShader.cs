using Raylib_cs;
using static Raylib_cs.Raylib;
using Material = Engine.Rendering.Material;

namespace Engine.Raylib.Rendering;

/// <summary>
/// A full-screen pass: reads a picture ("source", in the first texture slot) at each pixel of the
/// screen quad and writes what its fragment source makes of it. The floats it names are read from
/// the image effect's material by name each time it draws. One that accumulates reads the picture
/// kept from the frame before and is laid over the new picture by the alpha it writes.
/// </summary>
internal sealed unsafe class ScreenShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;

        out vec2 uv;

        void main()
        {
            uv = vertexPosition.xy * 0.5 + 0.5;
            gl_Position = vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    private readonly Shader _shader;
    private readonly int _source;
    private readonly string[] _floats;
    private readonly int[] _floatLocations;

    public ScreenShader(string name, string fragmentSource, bool accumulates, params string[] floats)
    {
        _shader = LoadShaderFromMemory(VertexSource, fragmentSource);
        if (_shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader did not build; Raylib's warnings above say why.");
        Accumulates = accumulates;
        _source = GetShaderLocation(_shader, "source");
        _floats = floats;
        _floatLocations = Array.ConvertAll(floats, f => GetShaderLocation(_shader, f));
    }

    public bool Accumulates { get; }

    /// <summary>Draws the quad into whatever target is bound; returns the draw calls made.</summary>
    public int Draw(GpuChunk quad, uint source, Material? material)
    {
        Rlgl.EnableShader(_shader.Id);
        var slot = 0;
        Rlgl.SetUniform(_source, &slot, (int)ShaderUniformDataType.Sampler2D, 1);
        for (var i = 0; i < _floats.Length; i++)
        {
            var value = material?.GetFloat(_floats[i]) ?? 0f;
            Rlgl.SetUniform(_floatLocations[i], &value, (int)ShaderUniformDataType.Float, 1);
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(source);
        quad.Draw();
        Rlgl.DisableShader();
        return 1;
    }

    public void Dispose() => UnloadShader(_shader);
}
