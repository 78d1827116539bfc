using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Window;

/// <summary>Writes the frame drawn so far, before it is presented, to a PNG file.</summary>
public static class Screenshot
{
    /// <summary>Call after the frame is drawn (an end-of-frame routine); false when the file could not be written.</summary>
    public static bool Save(string path)
    {
        var fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            return ExportImage(image, fullPath);
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
