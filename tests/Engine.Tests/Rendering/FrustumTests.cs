/*
 * Checks that a camera's frustum accepts the spheres that reach into its view and rejects those
 * wholly outside, and that a mesh's bounding sphere holds its transformed vertices. CameraAt sets
 * up a camera with known angles and clips, Frustum.Of turns it into the volume for a given aspect,
 * and Intersects gives the answer under test.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public sealed class FrustumTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of the class for each test, so each has its own world,
    /// set up before its cameras are created.
    /// </summary>
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    // A camera at the origin looking along +Z with a 90° view, square, seeing from 1 to 100:
    // at distance d the view reaches d to each side.
    [Theory]
    [InlineData(0f, 0f, 50f, 1f, true)]
    [InlineData(0f, 0f, -5f, 1f, false)]        // behind
    [InlineData(0f, 0f, 0.5f, 0.2f, false)]     // nearer than the near clip
    [InlineData(0f, 0f, 102f, 1f, false)]       // beyond the far clip
    [InlineData(0f, 0f, 100.5f, 1f, true)]      // reaching back over it
    [InlineData(12f, 0f, 10f, 1f, false)]       // right of the view
    [InlineData(12f, 0f, 10f, 2f, true)]        // big enough to reach into it
    [InlineData(-12f, 0f, 10f, 1f, false)]
    [InlineData(0f, 12f, 10f, 1f, false)]
    [InlineData(0f, -12f, 10f, 1f, false)]
    [InlineData(9f, -9f, 10f, 0.1f, true)]      // in the corner
    public void A_sphere_is_seen_unless_it_is_wholly_outside_the_view(float x, float y, float z, float radius, bool seen)
    {
        var frustum = Frustum.Of(CameraAt(Vector3.Zero, Quaternion.Identity), aspect: 1f);
        // What counts is the distance to the slanted side: for x = 12 and z = 10 it is (12 - 10) /
        // √2, about 1.41, so radius 1 misses and radius 2 reaches in.
        Assert.Equal(seen, frustum.Intersects(new BoundingSphere(new Vector3(x, y, z), radius)));
    }

    [Fact]
    public void The_view_follows_the_camera_and_a_wide_screen_sees_further_to_the_sides()
    {
        // A quarter turn about Y swings the view from +Z to +X, so 50 along X is ahead and 50
        // along Z is off to the side.
        var turned = Frustum.Of(CameraAt(new Vector3(100, 0, 0), Euler.FromDegrees(0, 90, 0)), aspect: 1f);
        Assert.True(turned.Intersects(new BoundingSphere(new Vector3(150, 0, 0), 1)));
        Assert.False(turned.Intersects(new BoundingSphere(new Vector3(100, 0, 50), 1)));

        // At distance 10 the square view ends at x = 10 and this sphere begins at 14. Aspect 2
        // widens the view to 20 and leaves its height alone.
        var side = new BoundingSphere(new Vector3(15, 0, 10), 1);
        Assert.False(Frustum.Of(CameraAt(Vector3.Zero, Quaternion.Identity), aspect: 1f).Intersects(side));
        Assert.True(Frustum.Of(CameraAt(Vector3.Zero, Quaternion.Identity), aspect: 2f).Intersects(side));
    }

    [Fact]
    public void A_bounding_sphere_holds_every_vertex_where_it_is_drawn()
    {
        var mesh = Primitives.Box(new Vector3(1, 2, 4));
        // Row vectors apply the factors from left to right: scale, then turn, then move. The
        // centre of the box is at the origin, so it lands on the translation.
        var matrix = Matrix4x4.CreateScale(new Vector3(3, 0.5f, 1)) * Matrix4x4.CreateFromQuaternion(Euler.FromDegrees(30, 60, 10)) *
                     Matrix4x4.CreateTranslation(5, -2, 7);

        var sphere = BoundingSphere.Of(mesh, matrix);

        Near.Equal(new Vector3(5, -2, 7), sphere.Centre);
        foreach (var v in mesh.Vertices)
            Assert.True(Vector3.Distance(Vector3.Transform(v, matrix), sphere.Centre) <= sphere.Radius + 1e-4f);
        // The scaled box measures 3 by 1 by 4, a half diagonal of about 2.55. Multiplying the
        // unscaled 2.29 by the largest scale, 3, gives 6.87 and still passes.
        Assert.True(sphere.Radius < 7f, $"Radius {sphere.Radius} is far too loose.");
    }

    private static Camera CameraAt(Vector3 position, Quaternion rotation)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 90f;
        camera.NearClip = 1f;
        camera.FarClip = 100f;
        camera.Transform.SetPositionAndRotation(position, rotation);
        return camera;
    }
}
