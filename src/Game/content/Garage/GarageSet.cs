/*
 * Builds the garage showroom from primitive meshes and fills in the garage screen's fields that
 * depend on it. Build makes one spot object at the screen's garageSpawnPos, and Room,
 * TurntableAndStand and Props hang their meshes on it through Piece, so places are local to the
 * spot and the room moves with it. The spot's own height is the top of the turntable, with the
 * floor a little below at FloorY. The screen must have its garageSpawnPos before Build runs, and
 * the ride camera must exist by then, because the camera switch holds both cameras.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Effects;
using ThrottleRush.Content.Templates;
using ThrottleRush.Managers;

namespace ThrottleRush.Content.Garage;

/// <summary>
/// The garage area of the "Gameplay" scene, round the garage spot: a showroom (floor, walls, ceiling
/// with light panels, neon strips, beams of light on the turntable), the turntable that is also the
/// rider stand, the confetti and the paint and upgrade effects, the orbit camera, and the switch
/// between it and the ride camera.
/// Places are from the garage spot, in world units.
/// </summary>
public static class GarageSet
{
    /// <summary>
    /// The spot is the room's centre, so the inner wall faces lie 10 units from it. The places in
    /// Props are plain numbers reaching past 9, so a smaller room needs them moved in by hand.
    /// </summary>
    private const float RoomHalfSize = 10f;
    private const float RoomHeight = 8f;
    private const float WallThickness = 0.4f;
    /// <summary>
    /// The floor lies below the spot by the heights of the two turntable cylinders: 0.06 for the
    /// base and 0.08 for the plate make 0.14, which puts the plate's top at y 0. Change either
    /// height and this must follow.
    /// </summary>
    private const float FloorY = -0.14f;
    private const float TurntableRadius = 1.8f;

    // The bike is seen from three quarters front as the camera comes in; the riders face the camera.
    private static readonly Vector3 BikeTurn = new(0f, 245f, 0f);
    private static readonly Vector3 RiderTurn = new(0f, 297f, 0f);

    private static readonly Material Floor = new("Garage Floor", Color.FromHex("#2C3348"));
    private static readonly Material Wall = new("Garage Wall", Color.FromHex("#53659F"));
    private static readonly Material Panel = new("Garage Wall Panel", Color.FromHex("#5466A3"));
    private static readonly Material Ceiling = new("Garage Ceiling", Color.FromHex("#262E45"));
    private static readonly Material Turntable = new("Turntable", Color.FromHex("#8E9AB3"));
    private static readonly Material TurntableBase = new("Turntable Base", Color.FromHex("#5C677F"));
    /// <summary>
    /// Unlit keeps the surface at full colour whatever light falls on it. The pieces that wear it
    /// get only a mesh, no Light component, so they look bright without lighting the room.
    /// </summary>
    private static readonly Material LightPanel = new("Garage Light", Color.FromHex("#F4F8FF")) { Unlit = true };
    private static readonly Material Neon = new("Garage Neon", Color.FromHex("#35D6F5")) { Unlit = true };
    private static readonly Material WarmNeon = new("Garage Warm Neon", Color.FromHex("#FFB703")) { Unlit = true };
    private static readonly Material Tyre = new("Garage Tyre", Color.FromHex("#1E1F24"));
    private static readonly Material Cabinet = new("Garage Cabinet", Color.FromHex("#E63946"));
    private static readonly Material Chrome = new("Garage Chrome", Color.FromHex("#B8C2D3"));

    /// <summary>
    /// Additive blending only brightens what is behind it, so an alpha as low as 0.045 gives a
    /// faint haze instead of a solid cone.
    /// </summary>
    private static readonly Material Beam = new("Garage Beam", new Color(0.75f, 0.85f, 1f, 0.045f)) { Unlit = true, Additive = true };

    private static readonly Material Pool = new("Garage Light Pool", new Color(0.55f, 0.7f, 1f, 0.45f))
    {
        Unlit = true,
        Additive = true,
        MainTexture = Textures.RadialAlpha(size: 128, hardness: 0.35f, name: "Garage Light Pool"),
    };

    public static void Build(GarageScreen screen, GameObject rideCamera)
    {
        var spot = new GameObject("Garage");
        spot.Transform.Position = screen.garageSpawnPos;
        var at = spot.Transform;

        Room(at);
        TurntableAndStand(screen, at);
        Props(at);

        var confetti = Confetti.Build();
        confetti.Transform.SetParent(at, worldPositionStays: false);
        confetti.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        // The confetti starts inactive; the reference handed to the screen below is the way to
        // reach it and switch it on.
        confetti.SetActive(false);
        screen.confettiVFX = confetti;
        screen.garageSpawnRot = BikeTurn;
        screen.menuCharacterData = GarageRiders.Catalogue();
        GarageEffects.Build(at);

        var cameras = new GameObject("Cameras Controller").AddComponent<CamerasController>();
        cameras.gameplayCamera = rideCamera;
        cameras.garageCamera = OrbitCamera(at);
    }

    // The orbit's tuning: far enough for a whole bike in an upright view, above the floor, the bike high in the picture over the panels.
    private static GameObject OrbitCamera(Transform spot)
    {
        var go = new GameObject("Garage Camera");
        var view = go.AddComponent<Camera>();
        view.FieldOfView = 55f;
        view.NearClip = 0.1f;
        // The room is 20 by 8 by 20, about 29 units from corner to opposite corner, so 60 never
        // cuts off a wall.
        view.FarClip = 60f;
        view.ClearColor = Color.FromHex("#14213D");
        var orbit = go.AddComponent<GarageCamera>();
        orbit.target = spot;
        // Must stay below RoomHalfSize, or the orbit would carry the camera through the walls.
        orbit.distance = 6.6f;
        orbit.yMinLimit = 2f;
        orbit.yMaxLimit = 50f;
        orbit.lookAt = new Vector3(0f, -0.6f, 0f);
        // Inactive from the start, so it does not draw beside the ride camera before a switch is
        // made.
        go.SetActive(false);
        return go;
    }

    private static void Room(Transform spot)
    {
        var size = RoomHalfSize * 2f;
        // The slab is 0.2 thick and centred 0.1 below FloorY, so its top is exactly FloorY. The
        // ceiling mirrors this, with its underside at FloorY + RoomHeight.
        Piece(spot, "Floor", Primitives.Box(new Vector3(size, 0.2f, size)), Floor, new Vector3(0f, FloorY - 0.1f, 0f));
        Piece(spot, "Ceiling", Primitives.Box(new Vector3(size, 0.2f, size)), Ceiling, new Vector3(0f, FloorY + RoomHeight + 0.1f, 0f));
        var wallY = FloorY + RoomHeight / 2f;
        // Each wall is longer than the room by one thickness at both ends, 20.8 in all, which
        // closes the corners.
        var wall = Primitives.Box(new Vector3(size + WallThickness * 2f, RoomHeight, WallThickness));
        var strip = Primitives.Box(new Vector3(size - 1f, 0.12f, 0.06f));
        var panel = Primitives.Box(new Vector3(2.4f, 4.6f, 0.12f));
        for (var side = 0; side < 4; side++)
        {
            // One wall is laid out facing +Z and repeated at quarter turns; outward and across are
            // its own axes after the turn.
            var turn = Euler.FromDegrees(0f, side * 90f, 0f);
            var outward = Vector3.Transform(Vector3.UnitZ, turn);
            var inner = RoomHalfSize;
            Piece(spot, "Wall", wall, Wall, outward * (inner + WallThickness / 2f) + new Vector3(0f, wallY, 0f), turn);
            // The strip is 0.06 deep, so 0.03 inwards sets its back flush with the wall. Even
            // sides, which face each other, get the cool colour and odd sides the warm one.
            Piece(spot, "Neon", strip, side % 2 == 0 ? Neon : WarmNeon, outward * (inner - 0.03f) + new Vector3(0f, FloorY + 1.1f, 0f), turn);
            Piece(spot, "Neon", strip, Neon, outward * (inner - 0.03f) + new Vector3(0f, FloorY + 6.6f, 0f), turn);
            var across = Vector3.Transform(Vector3.UnitX, turn);
            // Panels 2.4 wide at steps of 3.6 leave gaps of 1.2, and the outermost end 8.4 from
            // the middle. They span 1.55 to 6.15 above the floor, clear of the neon strips at 1.1
            // and 6.6.
            for (var p = -2; p <= 2; p++)
                Piece(spot, "Wall Panel", panel, Panel, outward * (inner - 0.06f) + across * (p * 3.6f) + new Vector3(0f, FloorY + 3.85f, 0f), turn);
        }

        var light = Primitives.Box(new Vector3(3.2f, 0.08f, 0.7f));
        for (var x = -1; x <= 1; x++)
            for (var z = -1; z <= 1; z++)
                Piece(spot, "Ceiling Light", light, LightPanel, new Vector3(x * 5.5f, FloorY + RoomHeight - 0.04f, z * 5.5f));
    }

    // The bike stands at the spot on the turntable; the riders stand there too when the bike steps aside.
    private static void TurntableAndStand(GarageScreen screen, Transform spot)
    {
        Piece(spot, "Turntable Base", Primitives.Cylinder(TurntableRadius + 0.15f, 0.06f, 48), TurntableBase, new Vector3(0f, FloorY + 0.03f, 0f));
        Piece(spot, "Turntable", Primitives.Cylinder(TurntableRadius, 0.08f, 48), Turntable, new Vector3(0f, -0.04f, 0f));
        Piece(spot, "Turntable Ring", Primitives.Torus(TurntableRadius + 0.02f, 0.035f, 64, 8), Neon, new Vector3(0f, -0.02f, 0f));
        // Raised 0.01 so the disc does not flicker against the floor it would otherwise share a
        // plane with.
        Piece(spot, "Light Pool", Primitives.Disc(TurntableRadius * 2.2f, 48), Pool, new Vector3(0f, FloorY + 0.01f, 0f));
        var beam = Primitives.Cone(TurntableRadius * 1.1f, RoomHeight - 0.2f, 32, topRadius: 0.5f);
        Piece(spot, "Light Beam", beam, Beam, new Vector3(0f, FloorY + RoomHeight / 2f, 0f));
        Piece(spot, "Beam Lamp", Primitives.Cylinder(0.6f, 0.1f, 24), LightPanel, new Vector3(0f, FloorY + RoomHeight - 0.06f, 0f));

        var stand = new GameObject("Rider Stand");
        stand.Transform.SetParent(spot, worldPositionStays: false);
        // The spot has no turn of its own, so this local turn is also the rider's turn in the
        // world.
        stand.Transform.LocalRotation = Euler.FromDegrees(RiderTurn);
        screen.characterSpawnPoint = stand.Transform;
    }

    // A stack of tyres and a tool cabinet against the walls, so the room reads as a workshop.
    private static void Props(Transform spot)
    {
        // The tube radius is 0.17, so a lying tyre is 0.34 thick: the first centre is 0.17 above
        // the floor and each next one 0.34 higher, touching without overlap.
        var tyre = Primitives.Torus(0.42f, 0.17f, 24, 10);
        foreach (var (x, z, count) in new[] { (7.6f, -7.4f, 4), (8.6f, -6.3f, 3), (-7.8f, 7.2f, 4) })
            for (var i = 0; i < count; i++)
                Piece(spot, "Tyre", tyre, Tyre, new Vector3(x, FloorY + 0.17f + i * 0.34f, z));

        foreach (var (x, z, yaw) in new[] { (9.2f, 3.5f, 90f), (-3.5f, -9.2f, 180f) })
        {
            // The cabinet's front is its local -Z side, and the yaw turns that side into the room.
            var turn = Euler.FromDegrees(0f, yaw, 0f);
            var place = new Vector3(x, FloorY, z);
            Piece(spot, "Tool Cabinet", Primitives.ChamferBox(new Vector3(2.2f, 1.5f, 0.8f), 0.04f), Cabinet, place + new Vector3(0f, 0.75f, 0f), turn);
            // Handles sit at 0.3, 0.62, 0.94 and 1.26 above the floor, under the cabinet's 1.5
            // top. The offset goes through the same turn as the cabinet, so they stay on its
            // front.
            for (var drawer = 0; drawer < 4; drawer++)
                Piece(spot, "Drawer Handle", Primitives.Box(new Vector3(1.2f, 0.05f, 0.05f)), Chrome,
                    place + Vector3.Transform(new Vector3(0f, 0.3f + drawer * 0.32f, -0.42f), turn), turn);
        }
    }

    /// <summary>
    /// Places are local, so the parent is set first. Callers may pass the same mesh for many
    /// pieces, as the walls and tyres do; without a turn the piece stays square to the spot.
    /// </summary>
    private static void Piece(Transform spot, string name, Mesh mesh, Material material, Vector3 at, Quaternion? turn = null)
    {
        var piece = new GameObject(name);
        piece.Transform.SetParent(spot, worldPositionStays: false);
        piece.Transform.LocalPosition = at;
        piece.Transform.LocalRotation = turn ?? Quaternion.Identity;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }
}
