namespace Engine.Raylib.Rendering;

/// <summary>Where the particle batches write their triangles before uploading them; grows to the largest effect and stays.</summary>
internal sealed class ParticleScratch
{
    // Room for a thousand squares from the first effect on, so effects first seen mid-game rarely grow it.
    private const int MinimumParticles = 1024;
    private const int MinimumVertices = MinimumParticles * 6;

    public GpuVertex[] Vertices { get; private set; } = [];
    public float[] Depths { get; private set; } = [];
    public int[] Order { get; private set; } = [];

    public void Reserve(int particles, int vertices)
    {
        if (Order.Length < particles)
        {
            var size = Math.Max(particles, MinimumParticles);
            Depths = new float[size];
            Order = new int[size];
        }
        if (Vertices.Length < vertices)
            Vertices = new GpuVertex[Math.Max(vertices, MinimumVertices)];
    }
}
