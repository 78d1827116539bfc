using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Copies a picture between framebuffers, pixel for pixel or stretched, without a draw: GL's blit, reached
/// through Raylib's own entry, as the binding Raylib-cs ships for it takes no arguments.
/// </summary>
internal static partial class FramebufferBlit
{
    private const uint Framebuffer = 0x8D40;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    /// <summary>The colour of one framebuffer (0 is the screen) into another of the same size, which is then bound for drawing.</summary>
    public static void Copy(uint from, uint to, int width, int height) => Copy(from, width, height, to, width, height);

    /// <summary>The colour of one framebuffer stretched over another of another size, which is then bound for drawing.</summary>
    public static void Copy(uint from, int fromWidth, int fromHeight, uint to, int toWidth, int toHeight)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        Blit(0, 0, fromWidth, fromHeight, 0, 0, toWidth, toHeight, ColorBufferBit);
        Bind(to, toWidth, toHeight);
    }

    /// <summary>Draws go to this framebuffer (0 is the screen) from now on, over its whole area.</summary>
    public static void Bind(uint framebuffer, int width, int height)
    {
        Rlgl.BindFramebuffer(Framebuffer, framebuffer);
        Rlgl.Viewport(0, 0, width, height);
    }

    [LibraryImport(Raylib_cs.Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
