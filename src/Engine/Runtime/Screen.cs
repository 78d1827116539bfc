namespace Engine.Runtime;

/// <summary>Size of the current world's drawing surface in pixels, set by the host.</summary>
public static class Screen
{
    public static int Width => World.Current.ScreenSize.Width;
    public static int Height => World.Current.ScreenSize.Height;
}
