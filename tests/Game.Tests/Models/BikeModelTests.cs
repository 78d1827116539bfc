/*
 * Checks the geometry that BikeModel builds: its size and stance, where the rider's hands and feet
 * go, how meshes and paint are shared, where the decal falls, and what the steering moves. Bikes
 * are built at the origin, so +Z is forward, +X is right and Y 0 is the ground in the assertions.
 * Renderers gathers a bike's pieces, and PaintFaces narrows them to the painted triangles for the
 * decal test.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Game.Tests.Support;
using ThrottleRush.Content.Models;

namespace Game.Tests.Models;

public sealed class BikeModelTests : IDisposable
{
    private static readonly BikeLivery Livery = new(Color.FromHex("#D62828"), Color.White, Color.Yellow);
    /// <summary>
    /// The test runner makes a new instance of the class for each case, so each bike is built in a
    /// world of its own.
    /// </summary>
    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    public static TheoryData<BikeStyle> Styles => [.. Enum.GetValues<BikeStyle>()];

    [Theory]
    [MemberData(nameof(Styles))]
    public void A_bike_stands_on_both_wheels_faces_forward_and_is_about_two_units_long(BikeStyle style)
    {
        var bike = BikeModel.Build(style, Livery);

        var (min, max) = ModelGeometry.Bounds(bike.Root.Transform);
        Assert.InRange(min.Y, -0.002f, 0.002f);
        // The whole-bike box only proves that something touches the ground; checking each wheel by
        // itself rules out a bike resting on one wheel or on its frame.
        Assert.InRange(ModelGeometry.Bounds(bike.FrontWheel).Min.Y, -0.002f, 0.01f);
        Assert.InRange(ModelGeometry.Bounds(bike.RearWheel).Min.Y, -0.002f, 0.01f);
        Assert.InRange(max.Z - min.Z, 1.8f, 2.4f);
        Assert.InRange(max.X - min.X, 0.5f, 1f);
        Assert.InRange(max.Y, 1f, 1.5f);
        Assert.True(bike.FrontWheel.Position.Z > 0.5f && bike.RearWheel.Position.Z < -0.5f, "the front wheel leads along +Z");
        Assert.True(bike.Front.Position.Z > bike.FrontWheel.Position.Z);
        Assert.True(bike.ExhaustTip.Position.Z < bike.Seat.Position.Z, "the exhaust ends behind the rider");
        // For unit vectors a dot product below -0.8 means within about 37 degrees of straight
        // back, so a slightly raised exhaust still passes.
        Assert.True(Vector3.Dot(bike.ExhaustTip.Forward, Vector3.UnitZ) < -0.8f, "the flame blows backward");
        Assert.Equal(0f, bike.Under.Position.Y, 3);
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void The_rider_targets_lie_in_pairs_where_a_seated_rider_reaches_them(BikeStyle style)
    {
        var bike = BikeModel.Build(style, Livery);
        var seat = bike.Seat.Position;

        foreach (var (left, right) in new[] { (bike.LeftGrip, bike.RightGrip), (bike.LeftPeg, bike.RightPeg), (bike.LeftKneeHint, bike.RightKneeHint) })
        {
            // Flipping the sign of X mirrors a point across the bike's middle plane: a right grip
            // at (0.3, 1, 0.5) needs its left partner at (-0.3, 1, 0.5).
            Assert.True(Vector3.Distance(left.Position, right.Position with { X = -right.Position.X }) < 1e-4f, $"{left.Name} mirrors {right.Name}");
            Assert.True(right.Position.X > 0.1f, $"{right.Name} is on the right");
        }
        foreach (var grip in new[] { bike.LeftGrip, bike.RightGrip })
        {
            Assert.True(grip.Position.Z > seat.Z + 0.3f && grip.Position.Y > seat.Y - 0.1f, "the grips are ahead of the seat, up at the bars");
            Assert.InRange(Vector3.Distance(grip.Position, seat), 0.5f, 1.2f);
        }
        foreach (var peg in new[] { bike.LeftPeg, bike.RightPeg, bike.RestingLeftFoot })
        {
            Assert.True(peg.Position.Y < seat.Y - 0.25f, $"{peg.Name} is below the seat");
            // From hip joint to ankle, thigh and shin reach about 0.82.
            var hip = seat with { X = MathF.Sign(peg.Position.X) * 0.1f };
            // The hip is put 0.1 out from the seat on the peg's own side, so a peg at X -0.2 is
            // measured from X -0.1.
            Assert.InRange(Vector3.Distance(peg.Position, hip), 0.3f, 0.82f);
        }
        // Left is negative X, so further out means smaller: with the peg at -0.2 the resting foot
        // must lie beyond -0.25.
        Assert.True(bike.RestingLeftFoot.Position.X < bike.LeftPeg.Position.X - 0.05f, "the resting foot is out beside the bike");
        Assert.True(bike.RestingLeftFoot.Position.Y > 0.08f, "the resting foot stays above the ground");
    }

    [Fact]
    public void Bikes_of_a_style_share_their_meshes_but_each_has_its_own_paint_on_every_painted_piece()
    {
        var red = BikeModel.Build(BikeStyle.Chopper, Livery);
        var blue = BikeModel.Build(BikeStyle.Chopper, new BikeLivery(Color.Blue, Color.Black, Color.Green));

        var redPieces = Renderers(red.Root);
        var bluePieces = Renderers(blue.Root);
        // The two sequences are compared in order, so both builds must also list their pieces in
        // the same order.
        Assert.Equal(redPieces.Select(r => r.Mesh), bluePieces.Select(r => r.Mesh));
        Assert.Contains(redPieces, r => r.Material == red.Body);
        Assert.DoesNotContain(redPieces, r => r.Material == blue.Body);

        // Repainting one finished bike shows whether the materials are separate; with a shared
        // one, the blue bike would turn green too.
        red.Body.Color = Color.Green;

        Assert.Equal(Color.Blue, blue.Body.Color);
        // Painted pieces are picked by the ending of their object name, so renaming them in the
        // model changes what is checked here. Each must hold the very material in Body, not just
        // one of the same colour.
        Assert.All(redPieces.Where(r => r.GameObject.Name.EndsWith(nameof(Surface.Paint), StringComparison.Ordinal)), r => Assert.Same(red.Body, r.Material));
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void The_paint_places_the_decal_along_both_flanks_and_on_no_face_that_looks_up_or_along(BikeStyle style)
    {
        var bike = BikeModel.Build(style, Livery);

        var faces = PaintFaces(bike);
        // A face carries the decal when the UV at its middle lies inside the unit square: (0.4,
        // 0.7) does, (-1, 0.5) does not. Paint without the decal must therefore keep its UVs
        // outside that range.
        var decal = faces.Where(f => f.Uv is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f }).ToList();
        Assert.All(decal, f => Assert.True(MathF.Abs(f.Normal.X) >= 0.5f, $"a decal face at {f.Centre} looks {f.Normal}"));
        // The paint must have faces that look up, or the check above would say nothing about
        // keeping the decal off them.
        Assert.Contains(faces, f => f.Normal.Y > 0.9f);
        foreach (var side in (float[])[-1f, 1f])
        {
            var flank = decal.Where(f => f.Normal.X * side > 0f).ToList();
            // This count comes before the span below because Max and Min throw on an empty list,
            // which would hide the clearer message.
            Assert.True(flank.Count >= 4, $"only {flank.Count} decal faces on the {(side < 0 ? "left" : "right")}");
            Assert.True(flank.Max(f => f.Centre.Z) - flank.Min(f => f.Centre.Z) > 0.25f, "the decal runs along the flank");
        }
    }

    [Fact]
    public void Steering_turns_the_bars_grips_and_front_wheel_together()
    {
        var bike = BikeModel.Build(BikeStyle.Trail, Livery);
        // Positions are vectors, copied by value, so these keep the places from before the turn.
        var grip = bike.RightGrip.Position;
        var wheel = bike.FrontWheel.Position;
        var peg = bike.RightPeg.Position;

        bike.Steering.Rotate(Vector3.UnitY, 20f);

        Assert.True(Vector3.Distance(grip, bike.RightGrip.Position) > 0.05f);
        // The wheel's middle lies on the steering axis and stays put, while the grips stand off
        // the axis and swing. The peg below must not move at all, as it does not hang from the
        // steering.
        Assert.True(Vector3.Distance(wheel, bike.FrontWheel.Position) < 1e-4f, "the wheel turns about its own contact line");
        Assert.True(Vector3.Distance(peg, bike.RightPeg.Position) < 1e-5f);
    }

    /// <summary>Every triangle of the bike's paint: its middle and normal in the world and the UV at its middle.</summary>
    private static List<(Vector3 Centre, Vector3 Normal, Vector2 Uv)> PaintFaces(BikeModelParts bike)
    {
        var faces = new List<(Vector3, Vector3, Vector2)>();
        // Each bike has a Body material of its own, so comparing with it finds exactly the pieces
        // wearing this bike's paint.
        foreach (var renderer in Renderers(bike.Root).Where(r => r.Material == bike.Body))
        {
            var mesh = renderer.Mesh!;
            var toWorld = renderer.Transform.LocalToWorldMatrix;
            for (var i = 0; i < mesh.Triangles.Length; i += 3)
            {
                var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
                var centre = Vector3.Transform((mesh.Vertices[a] + mesh.Vertices[b] + mesh.Vertices[c]) / 3f, toWorld);
                // The first corner's normal stands for the whole triangle. TransformNormal leaves
                // out the translation, and normalising takes out any scale, so the thresholds on
                // the parts of the normal hold.
                var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[a], toWorld));
                faces.Add((centre, normal, (mesh.Uvs[a] + mesh.Uvs[b] + mesh.Uvs[c]) / 3f));
            }
        }
        return faces;
    }

    private static List<MeshRenderer> Renderers(GameObject root)
    {
        var renderers = new List<MeshRenderer>();
        // Inactive pieces are included so that parts hidden at the time are held to the same rules
        // on meshes and paint.
        root.GetComponentsInChildren(renderers, includeInactive: true);
        return renderers;
    }
}
