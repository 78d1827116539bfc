using System.Numerics;
using Engine.Rendering;
using Engine.Rendering.Particles;
using Color = Engine.Rendering.Color;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Turns an effect's live particles into triangles in world space, as one camera sees them:
/// squares facing the camera, streaks along their velocity, or the effect's mesh tumbling. Alpha-
/// blended particles come from the back to the front. Writes into buffers it is given.
/// </summary>
internal static class ParticleVertices
{
    private const int QuadVertices = 6;

    /// <summary>Vertices one particle of the effect takes.</summary>
    public static int PerParticle(ParticleEffect effect) =>
        effect.RenderMode == ParticleRenderMode.Mesh ? effect.Mesh?.Triangles.Length ?? 0 : QuadVertices;

    /// <summary>Returns the vertices written. <paramref name="depths"/> and <paramref name="order"/> hold one entry a particle.</summary>
    public static int Write(ParticleEffect effect, in ViewBasis view, bool backToFront, Span<GpuVertex> vertices, Span<float> depths, Span<int> order)
    {
        var particles = effect.Particles;
        var local = effect.Space == SimulationSpace.Local;
        var toWorld = local ? effect.Transform.LocalToWorldMatrix : Matrix4x4.Identity;
        var turn = local ? effect.Transform.Rotation : Quaternion.Identity;
        var count = particles.Length;
        for (var i = 0; i < count; i++)
            order[i] = i;
        if (backToFront)
        {
            for (var i = 0; i < count; i++)
                depths[i] = -Vector3.Dot(Vector3.Transform(particles[i].Position, toWorld) - view.Eye, view.Forward);
            depths[..count].Sort(order[..count]);
        }

        var written = 0;
        for (var k = 0; k < count; k++)
        {
            ref readonly var p = ref particles[order[k]];
            var centre = Vector3.Transform(p.Position, toWorld);
            switch (effect.RenderMode)
            {
                case ParticleRenderMode.Mesh when effect.Mesh is { } mesh:
                    written += Tumbling(mesh, centre, turn * Quaternion.CreateFromAxisAngle(p.Axis, p.Rotation), p, vertices[written..]);
                    break;
                case ParticleRenderMode.Stretched:
                    written += Streak(centre, Vector3.TransformNormal(p.Velocity, toWorld), effect.StretchTime, p, view, vertices[written..]);
                    break;
                default:
                    written += Square(centre, p, view, vertices[written..]);
                    break;
            }
        }
        return written;
    }

    private static int Square(Vector3 centre, in Particle p, in ViewBasis view, Span<GpuVertex> vertices)
    {
        var half = p.Size * 0.5f;
        var (sin, cos) = MathF.SinCos(p.Rotation);
        var right = (view.Right * cos + view.Up * sin) * half;
        var up = (view.Up * cos - view.Right * sin) * half;
        Quad(centre - right - up, centre + right - up, centre + right + up, centre - right + up, -view.Forward, p.Color, vertices);
        return QuadVertices;
    }

    /// <summary>From the particle back along its way for <paramref name="time"/> seconds, as wide as its size, turned to face the camera.</summary>
    private static int Streak(Vector3 head, Vector3 velocity, float time, in Particle p, in ViewBasis view, Span<GpuVertex> vertices)
    {
        var speed = velocity.Length();
        var along = speed > 1e-5f ? velocity / speed : view.Up;
        var across = Vector3.Cross(along, head - view.Eye);
        across = across.LengthSquared() > 1e-10f ? Vector3.Normalize(across) : view.Right;
        var half = p.Size * 0.5f;
        var front = head + along * half;
        var back = head - along * (half + speed * time);
        var side = across * half;
        var normal = Vector3.Normalize(Vector3.Cross(across, along));
        Quad(back - side, back + side, front + side, front - side, normal, p.Color, vertices);
        return QuadVertices;
    }

    private static int Tumbling(Mesh mesh, Vector3 centre, Quaternion rotation, in Particle p, Span<GpuVertex> vertices)
    {
        var positions = mesh.Vertices;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var colors = mesh.Colors;
        var triangles = mesh.Triangles;
        for (var i = 0; i < triangles.Length; i++)
        {
            var v = triangles[i];
            var color = colors is null ? p.Color : colors[v] * p.Color;
            vertices[i] = Vertex(centre + Vector3.Transform(positions[v] * p.Size, rotation), Vector3.Transform(normals[v], rotation), uvs[v], color);
        }
        return triangles.Length;
    }

    /// <summary>Corners from the bottom left, going round; the back end draws particles from both sides.</summary>
    private static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color color, Span<GpuVertex> vertices)
    {
        vertices[0] = Vertex(a, normal, new Vector2(0, 0), color);
        vertices[1] = Vertex(b, normal, new Vector2(1, 0), color);
        vertices[2] = Vertex(c, normal, new Vector2(1, 1), color);
        vertices[3] = vertices[0];
        vertices[4] = vertices[2];
        vertices[5] = Vertex(d, normal, new Vector2(0, 1), color);
    }

    private static GpuVertex Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color) => new()
    {
        Position = position,
        Normal = normal,
        Uv = uv,
        R = MeshUploader.ToByte(color.R),
        G = MeshUploader.ToByte(color.G),
        B = MeshUploader.ToByte(color.B),
        A = MeshUploader.ToByte(color.A),
    };
}
