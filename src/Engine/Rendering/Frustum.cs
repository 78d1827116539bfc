using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The space a camera sees: six planes facing inward, from its field of view, the screen's aspect
/// and its clip distances. Lets the renderer skip what cannot be on screen.
/// </summary>
public readonly struct Frustum
{
    private readonly Plane _near, _far, _left, _right, _bottom, _top;

    private Frustum(Plane near, Plane far, Plane left, Plane right, Plane bottom, Plane top) =>
        (_near, _far, _left, _right, _bottom, _top) = (near, far, left, right, bottom, top);

    /// <summary>The camera's view with <paramref name="aspect"/> = width / height; its object's scale does not count.</summary>
    public static Frustum Of(Camera camera, float aspect)
    {
        var transform = camera.Transform;
        var rotation = transform.Rotation;
        var eye = transform.Position;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var tanY = MathF.Tan(Math.Clamp(camera.FieldOfView, 1f, 179f) * MathF.PI / 360f);
        var tanX = tanY * aspect;
        return new Frustum(
            Facing(forward, eye + forward * camera.NearClip),
            Facing(-forward, eye + forward * camera.FarClip),
            Facing(right + forward * tanX, eye),
            Facing(-right + forward * tanX, eye),
            Facing(up + forward * tanY, eye),
            Facing(-up + forward * tanY, eye));
    }

    /// <summary>False only when the sphere is wholly outside one of the planes.</summary>
    public bool Intersects(BoundingSphere sphere) =>
        Inside(_near, sphere) && Inside(_far, sphere) && Inside(_left, sphere) &&
        Inside(_right, sphere) && Inside(_bottom, sphere) && Inside(_top, sphere);

    private static bool Inside(Plane plane, BoundingSphere sphere) =>
        Vector3.Dot(plane.Normal, sphere.Centre) + plane.D >= -sphere.Radius;

    private static Plane Facing(Vector3 inward, Vector3 through)
    {
        var normal = Vector3.Normalize(inward);
        return new Plane(normal, -Vector3.Dot(normal, through));
    }
}
