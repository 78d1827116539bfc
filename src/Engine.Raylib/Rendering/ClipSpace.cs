using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>
/// From the engine's world to OpenGL's clip space. GL's usual eye space is right-handed, but its
/// clip space looks along +Z like the engine's view, so the projection takes the engine's view
/// space as it is: the mirror of Z lives in the projection (w takes +z, not -z). Matrices here are
/// System.Numerics ones (row vectors); the shader gets them transposed.
/// </summary>
internal static class ClipSpace
{
    public static Matrix4x4 ViewProjection(Camera camera, float aspect)
    {
        var transform = camera.Transform;
        // Position and rotation only: a camera's scale must not squash the view.
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(transform.Rotation) * Matrix4x4.CreateTranslation(transform.Position);
        Matrix4x4.Invert(cameraToWorld, out var view);
        return view * Projection(camera.FieldOfView, aspect, camera.NearClip, camera.FarClip);
    }

    /// <summary>Vertical field of view in degrees; depth from near to far maps to -1..1.</summary>
    public static Matrix4x4 Projection(float fieldOfView, float aspect, float near, float far)
    {
        near = MathF.Max(near, 1e-3f);
        far = MathF.Max(far, near * 1.001f);
        var focal = 1f / MathF.Tan(Math.Clamp(fieldOfView, 1f, 179f) * MathF.PI / 360f);
        return new Matrix4x4(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }
}
