/*
 * Orbits a target by keeping two angles and two velocities and rebuilding the whole pose from them
 * in LateUpdate. Input adds to the velocities, the velocities add to the angles, and the
 * velocities then shrink, which gives the glide after a drag. The touch callback only stores its
 * latest report; LateUpdate decides whether that report counts. Awake has to save the starting
 * pose before OnEnable puts it back.
 */
using System.Collections;
using System.Numerics;
using Engine.Input;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;
using Engine.UI;

namespace ThrottleRush;

/// <summary>
/// The garage's orbit camera: turns about its target and tilts with the finger's drag, and the
/// motion dies away after the finger lifts; designers may add a slow spin. A finger over the UI
/// moves nothing. Each enabling, one garage visit, starts from the same pose.
/// </summary>
public sealed class GarageCamera : Component
{
    private const float StartYaw = 117f;
    private const float StartPitch = 14f;
    private const float DragScale = 20f;
    private const float YawGain = 0.05f;
    private const float PitchGain = 0.02f;
    private static readonly Vector3 FirstFrameTurn = new(20.151f, -76.214f, -1.869f);

    public Transform? target;
    public bool autoRotateOn;
    public bool autoRotateReverse;
    public float autoRotateSpeed = 1f;
    public float distance = 1.5f;
    public float yMinLimit = -20f;
    public float yMaxLimit = 80f;
    public float smoothTime = 2f;
    public float rotationYAxis;
    public float rotationXAxis;
    public float rotationZAxis;
    public float xSpeed = 10f;
    public float ySpeed = 10f;
    public Vector3 lookAt;

    private float autoRotateValue = 2f;
    private float velocityX;
    private float velocityY;
    private float pointer_x;
    private float pointer_y;
    private Vector3 startPos;
    private Quaternion startRotation;
    private GarageCamInputActions? _garageCamInputActions;
    private Vector2 touchDelta;

    protected override void Awake()
    {
        startPos = Transform.LocalPosition;
        startRotation = Transform.LocalRotation;
    }

    protected override void OnEnable()
    {
        Transform.LocalPosition = startPos;
        Transform.LocalRotation = startRotation;
        rotationYAxis = StartYaw;
        rotationXAxis = StartPitch;
        // Built on the first enabling and reused later, so the handler is subscribed once; later
        // visits only enable the set again.
        if (_garageCamInputActions is null)
        {
            _garageCamInputActions = new GarageCamInputActions();
            _garageCamInputActions.Garage.TouchDelta.Performed += report => touchDelta = report.ReadValue();
        }
        _garageCamInputActions.Enable();
    }

    protected override void OnDisable()
    {
        rotationYAxis = StartYaw;
        rotationXAxis = StartPitch;
        _garageCamInputActions?.Disable();
    }

    protected override void Start() => StartRoutine(FaceTarget());

    private IEnumerator FaceTarget()
    {
        // Waits a frame at a time until a target exists, since the turn below is relative to it.
        while (!Exists(target))
            yield return null;
        Transform.Rotation = target!.Rotation * Euler.FromDegrees(FirstFrameTurn);
        autoRotateValue = 1f;
    }

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (autoRotateOn)
            velocityX += autoRotateSpeed * autoRotateValue * dt;
        // Set after its use above, so a flipped autoRotateReverse turns the spin from the next
        // frame on.
        autoRotateValue = autoRotateReverse ? -1f : 1f;
        if (!Exists(target))
            return;

        if (Touchscreen.Current.PrimaryTouchPressed)
        {
            pointer_x = IsPointerOverUI() ? 0f : touchDelta.X / DragScale;
            pointer_y = IsPointerOverUI() ? 0f : touchDelta.Y / DragScale;
        }
        else
        {
            // touchDelta keeps its last report after the finger lifts, so without these zeros an
            // old drag would go on pushing.
            pointer_x = 0f;
            pointer_y = 0f;
        }
        // The velocities are degrees a frame. With xSpeed 10, a report of 40 gives pointer_x 2 and
        // adds 10 * 2 * 0.05 = 1 degree a frame.
        velocityX += xSpeed * pointer_x * YawGain;
        velocityY += ySpeed * pointer_y * PitchGain;

        if (rotationYAxis >= 360f || rotationYAxis <= -360f)
            rotationYAxis = 0f;
        rotationYAxis += velocityX;
        // The clamp comes before the velocity, so the pitch drawn can pass a limit by one frame's
        // velocity: 80 with velocityY -0.5 shows 80.5, and the next frame starts from 80 again.
        rotationXAxis = ClampAngle(rotationXAxis, yMinLimit, yMaxLimit) - velocityY;

        var rotation = Euler.FromDegrees(rotationXAxis, rotationYAxis, rotationZAxis);
        // Steps back by distance along the camera's own axis, then moves to the target plus
        // lookAt, so the distance to that point stays the same at every angle.
        var position = Vector3.Transform(new Vector3(0f, 0f, -distance), rotation) + target!.Position + lookAt;
        Transform.Rotation = rotation;
        Transform.Position = position;

        // A 0.02 s frame with smoothTime 2 keeps 96 percent of the velocity. The clamp stops a
        // long frame, here over half a second, from turning the velocity round.
        var t = Math.Clamp(dt * smoothTime, 0f, 1f);
        velocityX *= 1f - t;
        velocityY *= 1f - t;
    }

    /// <summary>Wraps the angle once into -360..360, then clamps it (limits the wrong way round give the upper one).</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        // For example -400 becomes -40, which the default limits then raise to -20.
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return MathF.Min(MathF.Max(angle, min), max);
    }

    private static bool IsPointerOverUI() => UIWorld.Raycast(Mouse.Current.Position) is not null;
}
