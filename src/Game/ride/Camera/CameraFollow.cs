using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tweening;
using ThrottleRush.Controllers;

namespace ThrottleRush.Player.Bike;

/// <summary>
/// The chase camera: follows the announced bike's visual model after every frame, turns a pivot
/// with it, widens the view with speed and shakes and blows wind at high speed; moves between a
/// menu pose and a ride pose with the game state. Whatever stands between the camera and the bike
/// is drawn see-through.
/// </summary>
public sealed class CameraFollow : Component
{
    private const float FastSpeed = 70f;
    private const float PoseTweenDuration = 0.5f;
    private const float SettleDuration = 0.2f;

    private static readonly Vector3 initialPos = new(0f, 1.9f, -6.49f);
    private static readonly Vector3 initialRot = new(12.103f, 0f, 0f);
    private static readonly Vector3 targetPos = new(0f, 1.23f, -3.36f);
    private static readonly Vector3 targetRot = new(12.103f, 0f, 0f);

    public Controller? playerBike;
    public Transform? target;
    public Camera? mainCam;
    public Transform? pivot;
    public GameObject? windVFX;

    /// <summary>Draws see-through whatever stands between the camera and the bike; designer-set.</summary>
    public SightLineFade? sightLine;
    public Vector3 cameraFollowVelocity;

    public float minFOV = 60f;
    public float maxFOV = 80f;
    public float maxSpeed = 100f;
    public float fovSmoothSpeed = 5f;
    public float followSmoothness = 5f;
    public float shakeMagnitude = 0.1f;

    private bool _listening;

    // Kept from the first enable to destruction: the garage announces the new bike and the menu
    // while this camera is switched off.
    protected override void OnEnable()
    {
        if (_listening)
            return;
        _listening = true;
        Events.Gameplay.onCameraTargetAssign += HandleCameraAssign;
        Events.Generic.OnGameStateChanged += ChangePos;
    }

    protected override void OnDestroy()
    {
        if (!_listening)
            return;
        Events.Gameplay.onCameraTargetAssign -= HandleCameraAssign;
        Events.Generic.OnGameStateChanged -= ChangePos;
    }

    private void HandleCameraAssign()
    {
        Log.Info("camera assign target");
        playerBike = LevelManager.Instance?.PlayerBike;
        target = playerBike?.pathMover?.visualModel;
    }

    protected override void LateUpdate()
    {
        if (!Exists(playerBike) || target is null || !Exists(target))
            return;
        var dt = Time.DeltaTime;

        var rig = Transform.Position;
        var smoothTime = followSmoothness > 0f ? dt / followSmoothness : 0f;
        var x = SmoothDamp.Step(rig.X, target.Position.X, ref cameraFollowVelocity.X, smoothTime, dt);
        Transform.Position = new Vector3(x, target.Position.Y, target.Position.Z);

        if (pivot is not null && target.GameObject.GetComponentInParent<PathMover>()?.visualModel is { } model)
        {
            var angles = model.EulerAngles;
            pivot.Rotation = Euler.FromDegrees(angles.X, angles.Y, 0f);
        }

        var speed = playerBike!.pathMover?.speed ?? 0f;
        if (mainCam is not null && GameStateController.Instance.IsCurrentState(GameState.GamePlay))
        {
            var cam = mainCam.Transform;
            if (speed >= FastSpeed)
                cam.LocalPosition = targetPos + GameRandom.InsideUnitSphere * shakeMagnitude;
            else
                cam.LocalPosition = Vector3.Lerp(cam.LocalPosition, targetPos, SettleFraction(dt));
        }

        if (mainCam is not null)
        {
            var t = maxSpeed == 0f ? 0f : Math.Clamp(speed / maxSpeed, 0f, 1f);
            var goal = minFOV + t * (maxFOV - minFOV);
            mainCam.FieldOfView += (goal - mainCam.FieldOfView) * Math.Clamp(dt * fovSmoothSpeed, 0f, 1f);
        }

        windVFX?.SetActive(speed >= FastSpeed);
        // Asked once the camera has moved, so it sees what stands in the way from where it now is.
        sightLine?.KeepInSight(target.Position);
    }

    // A fresh 0.2 s sine ease toward the ride pose every frame only ever takes its first step,
    // so take that step directly instead of allocating a tween per frame.
    private static float SettleFraction(float dt) => Easing.Evaluate(Ease.InOutSine, Math.Clamp(dt / SettleDuration, 0f, 1f));

    private void ChangePos(GameState gameState)
    {
        if (mainCam is null)
            return;
        var cam = mainCam.Transform;
        switch (gameState)
        {
            case GameState.GamePlay:
                cam.TweenLocalPosition(targetPos, PoseTweenDuration).SetEase(Ease.InOutSine);
                cam.TweenLocalRotation(targetRot, PoseTweenDuration).SetEase(Ease.InOutSine);
                break;
            case GameState.Menu:
                // A ride tween still running would pull the camera out of the menu pose again.
                Tweens.Kill(cam);
                cam.LocalPosition = initialPos;
                cam.LocalEulerAngles = initialRot;
                break;
        }
    }
}
