using System.Numerics;
using Engine.Maths;
using Engine.Rendering;

namespace ThrottleRush.Content.Models.Bikes;

/// <summary>
/// Lays out a bike in its own space (X right, Y up, Z forward, the ground at y = 0): a body, a
/// steering head turning the fork, bars and front wheel, and a rear wheel, with the shapes the
/// styles share and the points where the rider and the effects attach.
/// </summary>
internal sealed class BikeSketch
{
    /// <summary>The hip joint sits this far above the saddle's top.</summary>
    public const float HipHeight = 0.1f;

    // The rider's hand wraps the grip this far from the wrist; the ball of the foot rests on the peg.
    private const float FistReach = 0.05f;
    private static readonly Vector3 BallOfFoot = new(0f, -0.095f, 0.1f);

    // The rider's hip joints sit this far either side of the middle; a leg reaches this far from hip to ankle.
    private const float HipWidth = 0.1f;
    private const float LegReach = 0.8f;
    // From the ankle to the tip of the boot's sole.
    private static readonly float ToeReach = MathF.Sqrt(0.08f * 0.08f + 0.19f * 0.19f);

    private static readonly Matrix4x4 SideView = new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1);
    private static readonly Quaternion AlongX = Turn(Vector3.UnitY, Vector3.UnitX);

    // A face leaning further from the side than this takes no decal; UVs off the texture show none.
    private const float SideFacing = 0.5f;
    private static readonly Vector2 OffDecal = new(-1f, -1f);

    private readonly ModelSketch _model;
    private ((float Z, float Y) Low, (float Z, float Y) High)? _decal;

    public BikeSketch(string name, Vector3 rearAxle, Vector3 frontAxle, Vector3 headTop)
    {
        _model = new ModelSketch(name);
        (RearAxle, FrontAxle, HeadTop) = (rearAxle, frontAxle, headTop);
        SteeringAxis = Vector3.Normalize(headTop - frontAxle);
        Body = _model.Part(BikeAnchors.Body, ModelSketch.Root, Vector3.Zero);
        Steering = _model.Part(BikeAnchors.Steering, Body, headTop, Turn(Vector3.UnitY, SteeringAxis));
        FrontWheel = _model.Part(BikeAnchors.FrontWheel, Steering, frontAxle);
        RearWheel = _model.Part(BikeAnchors.RearWheel, Body, rearAxle);
    }

    public static float[] Sides { get; } = [-1f, 1f];

    public int Body { get; }
    public int Steering { get; }
    public int FrontWheel { get; }
    public int RearWheel { get; }
    public Vector3 RearAxle { get; }
    public Vector3 FrontAxle { get; }
    public Vector3 HeadTop { get; }
    /// <summary>Up the fork, from the front axle to the top of the steering head.</summary>
    public Vector3 SteeringAxis { get; }

    // ---- Shapes, placed in the bike's space ----

    public void Shape(int part, Surface surface, Mesh mesh, Vector3 at, Color tint, Quaternion? turn = null, Vector3? scale = null) =>
        _model.Add(part, surface, mesh,
            Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(turn ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(at),
            tint);

    public void Box(int part, Surface surface, Vector3 centre, Vector3 size, Color tint, float bevel = 0f, Quaternion? turn = null) =>
        Shape(part, surface, bevel > 0f ? Primitives.ChamferBox(size, bevel) : Primitives.Box(size), centre, tint, turn);

    /// <summary>A flat plate cut from a side outline of (z, y) points, <paramref name="width"/> across, centred at x.</summary>
    public void Plate(int part, Surface surface, float x, float width, float bevel, Color tint, params (float Z, float Y)[] outline) =>
        _model.Add(part, surface, Primitives.Prism([.. outline.Select(p => new Vector2(p.Z, p.Y))], width, bevel),
            SideView * Matrix4x4.CreateTranslation(x, 0f, 0f), tint);

    /// <summary>The same plate on both sides, at ±x.</summary>
    public void Plates(int part, Surface surface, float x, float width, float bevel, Color tint, params (float Z, float Y)[] outline)
    {
        foreach (var side in Sides)
            Plate(part, surface, side * x, width, bevel, tint, outline);
    }

    /// <summary>A hull through (z, centre y, width, height) stations, rear-most first.</summary>
    public void Hull(int part, Surface surface, Color tint, float corner, params (float Z, float Y, float Width, float Height)[] stations) =>
        _model.Add(part, surface,
            Primitives.Loft([.. stations.Select(s => new LoftStation(s.Z, new Vector2(0f, s.Y), new Vector2(s.Width, s.Height)))], corner),
            Matrix4x4.Identity, tint);

    /// <summary>A straight rod from one point to another, narrowing to <paramref name="endRadius"/> when given.</summary>
    public void Rod(int part, Surface surface, Vector3 from, Vector3 to, float radius, Color tint, float endRadius = -1f, int segments = 10)
    {
        var axis = to - from;
        var mesh = Primitives.Cone(radius, axis.Length(), segments, endRadius < 0f ? radius : endRadius);
        Shape(part, surface, mesh, (from + to) / 2f, tint, Turn(Vector3.UnitY, Vector3.Normalize(axis)));
    }

    /// <summary>A bent tube through the points: pipes, frame rails, bars.</summary>
    public void Pipe(int part, Surface surface, float radius, Color tint, params Vector3[] points) =>
        _model.Add(part, surface, Primitives.Tube(points, radius), Matrix4x4.Identity, tint);

    /// <summary>The same tube on both sides: the points are the right-hand one's.</summary>
    public void Pipes(int part, Surface surface, float radius, Color tint, params Vector3[] rightPoints)
    {
        Pipe(part, surface, radius, tint, rightPoints);
        Pipe(part, surface, radius, tint, [.. rightPoints.Select(Mirror)]);
    }

    /// <summary>One tube from side to side through the right half's points (from the middle outward) and their mirror.</summary>
    public void Hoop(int part, Surface surface, float radius, Color tint, params Vector3[] rightHalf)
    {
        // A middle point on the centre line is shared by both halves.
        var left = rightHalf.Skip(rightHalf[0].X == 0f ? 1 : 0).Reverse().Select(Mirror);
        Pipe(part, surface, radius, tint, [.. left, .. rightHalf]);
    }

    public void Ball(int part, Surface surface, Vector3 centre, Vector3 radii, Color tint, int segments = 12, int rings = 8) =>
        Shape(part, surface, Primitives.Sphere(1f, segments, rings), centre, tint, scale: radii);

    /// <summary>A disc facing forward (+Z): lamps, lenses, gauges.</summary>
    public void Lens(int part, Surface surface, Vector3 centre, float radius, float depth, Color tint, int segments = 14) =>
        Shape(part, surface, Primitives.Cylinder(radius, depth, segments), centre, tint, Turn(Vector3.UnitY, Vector3.UnitZ));

    // ---- Parts every bike has ----

    public void Wheel(int part, Vector3 axle, WheelSpec w)
    {
        var h = w.TyreHeight;
        Shape(part, Surface.Trim, Primitives.Torus(w.Radius - h / 2f, h / 2f, 20, 8), axle, BikeColors.Rubber, AlongX, new Vector3(1f, w.TyreWidth / h, 1f));
        if (w.Knobbly)
        {
            const int knobs = 20;
            for (var i = 0; i < knobs; i++)
            {
                var angle = 2f * MathF.PI * (i + 0.5f) / knobs;
                var x = (i % 2 == 0 ? 1f : -1f) * w.TyreWidth * 0.2f;
                Shape(part, Surface.Trim, Primitives.Box(new Vector3(w.TyreWidth * 0.5f, 0.03f, 0.055f)),
                    axle + Radial(angle) * (w.Radius - 0.015f) + new Vector3(x, 0f, 0f), BikeColors.Rubber, Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle));
            }
        }

        var rim = w.Radius - h;
        Shape(part, w.RimSurface, Primitives.Torus(rim, 0.018f, 20, 6), axle, w.RimTint, AlongX, new Vector3(1f, w.TyreWidth * 0.4f / 0.018f, 1f));
        var hubHalf = w.TyreWidth * 0.45f;
        Rod(part, Surface.Trim, axle - new Vector3(hubHalf, 0f, 0f), axle + new Vector3(hubHalf, 0f, 0f), 0.05f, BikeColors.Metal);
        switch (w.Kind)
        {
            case WheelKind.Wire:
                const int spokes = 16;
                for (var i = 0; i < spokes; i++)
                {
                    var angle = 2f * MathF.PI * i / spokes;
                    var side = i % 2 == 0 ? 1f : -1f;
                    var hub = axle + Radial(angle + 0.5f * side) * 0.04f + new Vector3(side * hubHalf * 0.8f, 0f, 0f);
                    Rod(part, Surface.Trim, hub, axle + Radial(angle) * (rim - 0.01f), 0.006f, BikeColors.Chrome, segments: 4);
                }
                break;
            case WheelKind.Cast:
                var length = rim - 0.05f;
                for (var i = 0; i < w.Spokes; i++)
                {
                    var angle = 2f * MathF.PI * i / w.Spokes;
                    foreach (var lean in (float[])[-0.12f, 0.12f])
                        Shape(part, w.RimSurface, Primitives.Box(new Vector3(0.028f, length, 0.03f)),
                            axle + Radial(angle + lean * 0.5f) * (0.04f + length / 2f), w.RimTint, Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle + lean * 0.5f));
                }
                break;
            case WheelKind.Disc:
                var thickness = w.TyreWidth * 0.45f;
                Rod(part, w.RimSurface, axle - new Vector3(thickness / 2f, 0f, 0f), axle + new Vector3(thickness / 2f, 0f, 0f), rim, w.RimTint, segments: 20);
                if (w.GlowRings)
                    foreach (var side in Sides)
                        Shape(part, Surface.Neon, Primitives.Torus(rim * 0.72f, 0.012f, 20, 4), axle + new Vector3(side * thickness / 2f, 0f, 0f),
                            Color.White, AlongX);
                break;
        }
        for (var i = 0; i < w.BrakeDiscs; i++)
        {
            var x = (i == 0 ? -1f : 1f) * (hubHalf + 0.012f);
            Rod(part, Surface.Trim, axle + new Vector3(x - 0.005f, 0f, 0f), axle + new Vector3(x + 0.005f, 0f, 0f), rim * 0.62f, BikeColors.Alloy, segments: 16);
        }
    }

    /// <summary>Two fork legs from the front axle up the steering axis to the top yoke, with both yokes and the axle.</summary>
    public void Fork(float halfSpan, float lowerRadius, float upperRadius, Color lowerTint, Color upperTint, float split = 0.45f)
    {
        var length = Vector3.Distance(HeadTop, FrontAxle) + 0.04f;
        var yoke = Turn(Vector3.UnitY, SteeringAxis);
        foreach (var side in Sides)
        {
            var bottom = FrontAxle + new Vector3(side * halfSpan, 0f, 0f) - SteeringAxis * 0.05f;
            var joint = bottom + SteeringAxis * (length * split);
            Rod(Steering, Surface.Trim, bottom, joint, lowerRadius, lowerTint);
            Rod(Steering, Surface.Trim, joint, bottom + SteeringAxis * length, upperRadius, upperTint);
        }
        Box(Steering, Surface.Trim, HeadTop, new Vector3(halfSpan * 2f + 0.09f, 0.035f, 0.1f), BikeColors.Metal, 0.012f, yoke);
        Box(Steering, Surface.Trim, HeadTop - SteeringAxis * 0.17f, new Vector3(halfSpan * 2f + 0.09f, 0.04f, 0.1f), BikeColors.Metal, 0.012f, yoke);
        Rod(Steering, Surface.Trim, FrontAxle - new Vector3(halfSpan + 0.02f, 0f, 0f), FrontAxle + new Vector3(halfSpan + 0.02f, 0f, 0f), 0.018f, BikeColors.Alloy, segments: 6);
    }

    /// <summary>
    /// A handlebar through the right half's points (from the middle outward; the left is its mirror),
    /// rubber grips on the last stretch of each end, and the hand targets on them.
    /// </summary>
    public void Handlebar(float radius, float gripLength, Color tint, params Vector3[] rightHalf)
    {
        Hoop(Steering, Surface.Trim, radius, tint, rightHalf);
        Grips(gripLength, rightHalf[^2], rightHalf[^1]);
    }

    /// <summary>Rubber grips on both ends, the right one's bar running from one point out to its end.</summary>
    public void Grips(float gripLength, Vector3 rightInner, Vector3 rightEnd)
    {
        foreach (var side in Sides)
        {
            var end = side > 0 ? rightEnd : Mirror(rightEnd);
            var outward = Vector3.Normalize(end - (side > 0 ? rightInner : Mirror(rightInner)));
            var start = end - outward * gripLength;
            Rod(Steering, Surface.Trim, start, end + outward * 0.01f, 0.021f, BikeColors.Rubber, segments: 8);
            Box(Steering, Surface.Trim, start + new Vector3(0f, 0.01f, 0.06f) - outward * 0.02f, new Vector3(0.1f, 0.012f, 0.02f), BikeColors.Metal,
                turn: Quaternion.CreateFromAxisAngle(Vector3.UnitY, -side * 0.35f));

            // The hand closes over the grip from behind, thumb inward, fingers forward and down.
            var back = Vector3.Normalize(new Vector3(0f, 0.45f, -1f));
            var handUp = Vector3.Normalize(back - Vector3.Dot(back, outward) * outward);
            var hand = Euler.LookRotation(-outward, handUp);
            var centre = (start + end) / 2f;
            _model.Anchor(side > 0 ? BikeAnchors.RightGrip : BikeAnchors.LeftGrip, Steering, centre + handUp * FistReach, hand);
        }
    }

    /// <summary>Footpegs at ±x and the foot targets on them: the ball of the foot on the peg, toes down by the pitch.</summary>
    public void Pegs(Vector3 right, float footPitchDegrees, Color tint)
    {
        var foot = Quaternion.CreateFromAxisAngle(Vector3.UnitX, footPitchDegrees * Euler.Deg2Rad);
        foreach (var side in Sides)
        {
            var peg = right with { X = side * right.X };
            Rod(Body, Surface.Trim, peg - new Vector3(side * 0.04f, 0f, 0f), peg + new Vector3(side * 0.06f, 0f, 0f), 0.015f, tint, segments: 6);
            var ankle = peg + new Vector3(side * 0.02f, 0f, 0f) - Vector3.Transform(BallOfFoot, foot);
            _model.Anchor(side > 0 ? BikeAnchors.RightPeg : BikeAnchors.LeftPeg, Body, ankle, foot);
        }
    }

    /// <summary>Where the knees point while riding, the right one at the given point.</summary>
    public void KneeHints(Vector3 right)
    {
        _model.Anchor(BikeAnchors.RightKneeHint, Body, right, Quaternion.Identity);
        _model.Anchor(BikeAnchors.LeftKneeHint, Body, Mirror(right), Quaternion.Identity);
    }

    /// <summary>
    /// The hips' place: above the saddle's top at (z, y), the pelvis pitched forward by the angle.
    /// Standing still, the left boot goes down beside the bike, a little ahead: flat where the leg
    /// reaches the ground, on tiptoe where the saddle is taller, and as low as the leg reaches
    /// where it is taller still (a tall bike leans onto the boot).
    /// </summary>
    public void Seat(float z, float saddleTop, float pelvisPitchDegrees)
    {
        var hip = new Vector3(0f, saddleTop + HipHeight, z);
        _model.Anchor(BikeAnchors.Seat, Body, hip, Quaternion.CreateFromAxisAngle(Vector3.UnitX, pelvisPitchDegrees * Euler.Deg2Rad));

        var (outward, ahead) = (0.32f, 0.16f);
        var drop = MathF.Sqrt(LegReach * LegReach - (outward - HipWidth) * (outward - HipWidth) - ahead * ahead);
        var ankle = MathF.Max(hip.Y - drop, -BallOfFoot.Y);
        // The toe, 0.08 below the ankle and 0.19 ahead of it, pitched down until it touches the ground.
        var pitch = MathF.Asin(MathF.Min(ankle / ToeReach, 1f)) - MathF.Atan2(0.08f, 0.19f);
        _model.Anchor(BikeAnchors.RestingLeftFoot, Body, new Vector3(-outward, ankle, z + ahead),
            Quaternion.CreateFromYawPitchRoll(-0.15f, Math.Clamp(pitch, 0f, 1.1f), 0f));
    }

    /// <summary>
    /// Where the effects go: the nitro flame out of the exhaust (its forward along the flame), sparks
    /// at the front, the landing spark on the ground below, and the middle of bike and rider.
    /// </summary>
    public void Effects(Vector3 exhaustTip, Vector3 flameDirection, float frontZ, float middleZ)
    {
        _model.Anchor(BikeAnchors.ExhaustTip, Body, exhaustTip, Euler.LookRotation(flameDirection, Vector3.UnitY));
        _model.Anchor(BikeAnchors.Front, Body, new Vector3(0f, 0.3f, frontZ), Quaternion.Identity);
        _model.Anchor(BikeAnchors.Under, Body, new Vector3(0f, 0f, middleZ), Quaternion.Identity);
        _model.Anchor(BikeAnchors.Centre, Body, new Vector3(0f, 0.85f, middleZ), Quaternion.Identity);
    }

    /// <summary>
    /// The decal's place: a rectangle of (z, y) corners seen from the side, projected onto the
    /// painted faces that look sideways on both flanks, the texture's left edge to the rear and its
    /// bottom edge down. Every other painted face lies outside the texture, so it shows no decal.
    /// </summary>
    public void Decal((float Z, float Y) low, (float Z, float Y) high) => _decal = (low, high);

    public ModelDesign Bake()
    {
        var ((z0, y0), (z1, y1)) = _decal ?? ((0f, 0f), (0f, 0f));
        _model.MapUvs(Surface.Paint, (position, normal) => _decal is null || MathF.Abs(normal.X) < SideFacing
            ? OffDecal
            : new Vector2((position.Z - z0) / (z1 - z0), (position.Y - y0) / (y1 - y0)));
        return _model.Bake();
    }

    // ---- Helpers ----

    public static Vector3 Mirror(Vector3 v) => v with { X = -v.X };

    /// <summary>Out from an axle across X at an angle: 0 straight up, a quarter turn forward.</summary>
    public static Vector3 Radial(float angle) => new(0f, MathF.Cos(angle), MathF.Sin(angle));

    public static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Euler.Deg2Rad);

    /// <summary>The shortest turn taking one direction onto another.</summary>
    public static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var d = Vector3.Dot(from, to);
        if (d > 0.99999f)
            return Quaternion.Identity;
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-10f)
            axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(d, -1f, 1f)));
    }
}
