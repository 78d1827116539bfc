using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Aiming;

/// <summary>
/// A turret at the origin, turned 30° to the right to begin with, with a look control limited to
/// ±45° of yaw and ±30° of pitch, a nozzle just ahead of it and a shot template; the pointer is
/// moved frame by frame.
/// </summary>
public sealed class Turret : IDisposable
{
    public static readonly Quaternion Original = Euler.FromDegrees(0f, 30f, 0f);

    private Vector2 _pointer = new(270f, 480f);

    public Turret()
    {
        World = new GameTestWorld();
        using (World.Engine.World.BeginBuild())
        {
            var head = new GameObject("Turret");
            head.Transform.LocalRotation = Original;
            var nozzle = new GameObject("Nozzle").Transform;
            nozzle.SetParent(head.Transform, worldPositionStays: false);
            nozzle.LocalPosition = new Vector3(0f, 0f, 0.5f);

            Control = head.AddComponent<UserControl>();
            Control._maxX = new Vector2(-45f, 45f);
            Control._maxY = new Vector2(-30f, 30f);
            Control._gunNozzle = nozzle;
            Control._bullet = new Template("Laser", () =>
            {
                var shot = new GameObject("Laser").AddComponent<LaserBullet>();
                shot._speed = 40f;
                return shot.GameObject;
            });
        }
        Move(0f, 0f);
    }

    public GameTestWorld World { get; }
    public UserControl Control { get; }
    public Transform Head => Control.Transform;

    /// <summary>The turn since the start, as yaw right and pitch up in degrees.</summary>
    public (float Yaw, float Pitch) View
    {
        get
        {
            var forward = Vector3.Transform(Vector3.UnitZ, Quaternion.Inverse(Original) * Head.LocalRotation);
            return (MathF.Atan2(forward.X, forward.Z) * Euler.Rad2Deg, MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * Euler.Rad2Deg);
        }
    }

    /// <summary>One frame with the pointer moved by this many pixels (up is positive).</summary>
    public void Move(float dx, float dy, bool held = false)
    {
        _pointer += new Vector2(dx, dy);
        World.Engine.World.Pointer = new PointerSample(_pointer, held);
        World.Step();
    }

    public void Still(int frames)
    {
        for (var i = 0; i < frames; i++)
            Move(0f, 0f);
    }

    /// <summary>One frame with the button going down; the next frame lets go.</summary>
    public void Press() => Move(0f, 0f, held: true);

    public static BoxCollider Wall(Vector3 centre, Vector3 size)
    {
        var wall = new GameObject("Wall").AddComponent<BoxCollider>();
        wall.Size = size;
        wall.Transform.Position = centre;
        return wall;
    }

    public void Dispose() => World.Dispose();
}
