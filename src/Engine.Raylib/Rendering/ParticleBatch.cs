using Engine.Rendering.Particles;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// One particle effect on the GPU: all its particles as plain triangles in world space in one
/// vertex buffer, written again for each camera that sees it and drawn in one call, from both
/// sides. The GPU buffer holds what the effect's pool can fill; the triangles are written into
/// scratch buffers shared by every batch, since they are uploaded at once.
/// </summary>
internal sealed unsafe class ParticleBatch(ParticleScratch scratch) : IGpuDrawable
{
    private uint _vertexArray;
    private uint _vertexBuffer;
    private int _gpuCapacity;
    private int _count;

    public int LastDrawnFrame { get; set; }
    public int TriangleCount => _count / 3;

    /// <summary>Writes the effect as the camera sees it; false when nothing would show.</summary>
    public bool Fill(ParticleEffect effect, in ViewBasis view, bool backToFront)
    {
        var particles = effect.ParticleCount;
        var needed = particles * ParticleVertices.PerParticle(effect);
        if (needed == 0)
            return false;
        var capacity = Math.Max(needed, effect.MaxParticles * ParticleVertices.PerParticle(effect));
        scratch.Reserve(Math.Max(particles, effect.MaxParticles), capacity);
        _count = ParticleVertices.Write(effect, view, backToFront, scratch.Vertices, scratch.Depths, scratch.Order);
        Upload(capacity);
        return true;
    }

    private void Upload(int capacity)
    {
        fixed (GpuVertex* v = scratch.Vertices)
        {
            if (_gpuCapacity < _count)
            {
                Unload();
                _gpuCapacity = capacity;
                _vertexArray = Rlgl.LoadVertexArray();
                Rlgl.EnableVertexArray(_vertexArray);
                _vertexBuffer = Rlgl.LoadVertexBuffer(v, _gpuCapacity * sizeof(GpuVertex), true);
                GpuVertex.DescribeLayout();
                Rlgl.DisableVertexArray();
                Rlgl.DisableVertexBuffer();
            }
            else
            {
                Rlgl.UpdateVertexBuffer(_vertexBuffer, v, _count * sizeof(GpuVertex), 0);
            }
        }
    }

    public int Draw()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.DrawVertexArray(0, _count);
        Rlgl.EnableBackfaceCulling();
        return 1;
    }

    public void Unload()
    {
        if (_vertexArray == 0)
            return;
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        (_vertexArray, _vertexBuffer, _gpuCapacity) = (0, 0, 0);
    }
}
