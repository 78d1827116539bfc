namespace Engine.Raylib.Rendering;

/// <summary>The whole screen as one quad: its corners in clip space, counter-clockwise as GL's front faces are.</summary>
internal static class ScreenQuad
{
    public static GpuChunk Upload()
    {
        ReadOnlySpan<GpuVertex> corners =
        [
            new() { Position = new(-1, -1, 0) },
            new() { Position = new(1, -1, 0) },
            new() { Position = new(1, 1, 0) },
            new() { Position = new(-1, 1, 0) },
        ];
        return GpuChunk.Upload(corners, [0, 1, 2, 0, 2, 3]);
    }
}
