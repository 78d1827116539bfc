using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>One vertex as the surface shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct GpuVertex
{
    // The surface shaders' attribute locations (also Raylib's defaults for these names).
    private const uint PositionLocation = 0;
    private const uint UvLocation = 1;
    private const uint NormalLocation = 2;
    private const uint ColorLocation = 3;

    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public byte R, G, B, A;

    /// <summary>Tells the bound vertex array where each attribute lies in the bound vertex buffer.</summary>
    public static void DescribeLayout()
    {
        var stride = sizeof(GpuVertex);
        Rlgl.SetVertexAttribute(PositionLocation, 3, Rlgl.FLOAT, false, stride, 0);
        Rlgl.EnableVertexAttribute(PositionLocation);
        Rlgl.SetVertexAttribute(NormalLocation, 3, Rlgl.FLOAT, false, stride, sizeof(Vector3));
        Rlgl.EnableVertexAttribute(NormalLocation);
        Rlgl.SetVertexAttribute(UvLocation, 2, Rlgl.FLOAT, false, stride, 2 * sizeof(Vector3));
        Rlgl.EnableVertexAttribute(UvLocation);
        Rlgl.SetVertexAttribute(ColorLocation, 4, Rlgl.UNSIGNED_BYTE, true, stride, 2 * sizeof(Vector3) + sizeof(Vector2));
        Rlgl.EnableVertexAttribute(ColorLocation);
    }
}

/// <summary>A piece of a mesh on the GPU: a vertex array with its vertices and 16-bit indices.</summary>
internal readonly unsafe struct GpuChunk(uint vertexArray, uint vertexBuffer, uint indexBuffer, int indexCount)
{
    public static GpuChunk Upload(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        uint vertexBuffer, indexBuffer;
        fixed (GpuVertex* v = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(v, vertices.Length * sizeof(GpuVertex), false);
        GpuVertex.DescribeLayout();
        fixed (ushort* i = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(i, indices.Length * sizeof(ushort), false);
        // The vertex array keeps its index buffer only while it is bound, so it is let go first.
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
        return new GpuChunk(vertexArray, vertexBuffer, indexBuffer, indices.Length);
    }

    public int TriangleCount => indexCount / 3;

    public void Draw()
    {
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    public void Unload()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
