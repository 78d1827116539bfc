using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// How colour is laid over the picture when blending is on. Only colour blends: the picture's own
/// alpha stays as it was cleared (opaque). Changing Raylib's blend mode flushes its batch, which may
/// unbind the shader, so a shader is bound again after a change.
/// </summary>
internal static class Blend
{
    /// <summary>Over what is behind, by the source's alpha.</summary>
    public static void Alpha() => Set(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA);

    /// <summary>Added to what is behind, scaled by the source's alpha.</summary>
    public static void Additive() => Set(Rlgl.SRC_ALPHA, Rlgl.ONE);

    private static void Set(int source, int destination)
    {
        Rlgl.SetBlendFactorsSeparate(source, destination, Rlgl.ZERO, Rlgl.ONE, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }
}
