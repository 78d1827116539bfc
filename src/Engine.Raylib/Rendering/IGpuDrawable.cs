namespace Engine.Raylib.Rendering;

/// <summary>Geometry on the GPU that a surface shader can draw with the material and matrix already set.</summary>
internal interface IGpuDrawable
{
    /// <summary>Triangles one draw lays down.</summary>
    int TriangleCount { get; }

    /// <summary>Returns the draw calls made.</summary>
    int Draw();
}
