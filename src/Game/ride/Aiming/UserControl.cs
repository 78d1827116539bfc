using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>
/// A pointer look control: the object turns with the pointer, smoothed over a window of recent
/// frames and held within its yaw and pitch limits, and a press fires a shot at what it aims at.
/// </summary>
public sealed class UserControl : Component
{
    public enum RotationAxes
    {
        MouseXAndY = 0,
        MouseX = 1,
        MouseY = 2,
    }

    public Vector2 _maxX;
    public Vector2 _maxY;
    public Template? _bullet;
    public Transform? _gunNozzle;
    public float sensitivityX = 15f;
    public float sensitivityY = 15f;
    public float frameCounter = 20f;
    // Nothing sets it: the control always works on both axes.
    public RotationAxes axes = RotationAxes.MouseXAndY;
    public float rotationX;
    public float rotationY;
    public List<float> rotArrayX = [];
    public List<float> rotArrayY = [];
    public float rotAverageX;
    public float rotAverageY;
    public Quaternion originalRotation = Quaternion.Identity;
    public Vector3 targetPoint;
    private float minimumX;
    private float maximumX;
    private float minimumY;
    private float maximumY;

    protected override void Awake()
    {
        minimumX = _maxX.X;
        maximumX = _maxX.Y;
        minimumY = _maxY.X;
        maximumY = _maxY.Y;
    }

    protected override void Start() => originalRotation = Transform.LocalRotation;

    protected override void Update()
    {
        rotAverageY = 0f;
        rotAverageX = 0f;
        // The sums are never clamped; only what the view shows is.
        rotationY += Input.GetAxis("Mouse Y") * sensitivityY;
        rotationX += Input.GetAxis("Mouse X") * sensitivityX;

        rotArrayY.Add(rotationY);
        rotArrayX.Add(rotationX);
        if (rotArrayY.Count >= frameCounter)
            rotArrayY.RemoveAt(0);
        if (rotArrayX.Count >= frameCounter)
            rotArrayX.RemoveAt(0);

        rotAverageY = ClampAngle(Mean(rotArrayY), minimumY, maximumY);
        rotAverageX = ClampAngle(Mean(rotArrayX), minimumX, maximumX);

        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, rotAverageX * Euler.Deg2Rad);
        var pitch = Quaternion.CreateFromAxisAngle(-Vector3.UnitX, rotAverageY * Euler.Deg2Rad);
        Transform.LocalRotation = originalRotation * yaw * pitch;

        if (Input.PointerPressed)
            Shoot();
    }

    /// <summary>The angle's remainder of a whole turn (keeping its sign), held within the limits.</summary>
    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360f, min, max);

    // A miss keeps the last point aimed at.
    private void Shoot()
    {
        if (Physics.Raycast(Transform.Position, Transform.Forward, out var hit))
            targetPoint = hit.Point;
        if (_bullet is null || _gunNozzle is null)
            return;
        _bullet.Instantiate<LaserBullet>(_gunNozzle.Position, _gunNozzle.Rotation).GetPoint(targetPoint);
    }

    private static float Mean(List<float> values)
    {
        var sum = 0f;
        foreach (var value in values)
            sum += value;
        // A window of one frame or less keeps nothing, and shows no turn.
        return values.Count > 0 ? sum / values.Count : 0f;
    }
}
