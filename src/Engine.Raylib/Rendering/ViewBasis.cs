using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>Where a camera is and its axes in world space: what camera-facing geometry is built from.</summary>
internal readonly record struct ViewBasis(Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward)
{
    public static ViewBasis Of(Camera camera)
    {
        var rotation = camera.Transform.Rotation;
        return new ViewBasis(camera.Transform.Position, Vector3.Transform(Vector3.UnitX, rotation),
            Vector3.Transform(Vector3.UnitY, rotation), Vector3.Transform(Vector3.UnitZ, rotation));
    }
}
