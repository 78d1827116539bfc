using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using BlurShader = Engine.Rendering.MotionBlur;

namespace ThrottleRush.Player.Bike;

/// <summary>Blurs the camera's picture by how fast the bike moved since the last picture.</summary>
public sealed class CameraMotionBlur : Component
{
    private const float BlurStartSpeed = 5f;

    public string? blurShader = BlurShader.ShaderName;
    public float blurAmount = 0.85f;
    public float maxBlurSpeed = 40f;
    public Transform? bikeTransform;
    public Material? blurMaterial;
    public Vector3 lastPosition;

    private readonly BlurPass _pass = new();

    protected override void OnEnable()
    {
        _pass.Attach(GetComponent<Camera>(), blurShader, "Camera Motion Blur");
        blurMaterial = _pass.Material;
        lastPosition = Transform.Position;
        Events.Gameplay.onBikeSpawned += AssignPlayerReference;
    }

    protected override void OnDisable()
    {
        _pass.Detach();
        blurMaterial = null;
        Events.Gameplay.onBikeSpawned -= AssignPlayerReference;
    }

    private void AssignPlayerReference() => bikeTransform = LevelManager.Instance?.PlayerBike?.Transform;

    // Runs as each picture is made: after every frame's steps, before drawing.
    protected override void LateUpdate()
    {
        if (blurMaterial is null)
            return;
        var dt = Time.DeltaTime;
        var position = Exists(bikeTransform) ? bikeTransform!.Position : Transform.Position;
        // A stopped clock keeps the last amount rather than dividing by zero.
        if (dt > 0f)
        {
            var speed = Exists(bikeTransform) ? Vector3.Distance(lastPosition, position) / dt : 0f;
            var t = maxBlurSpeed == BlurStartSpeed ? 0f : Math.Clamp((speed - BlurStartSpeed) / (maxBlurSpeed - BlurStartSpeed), 0f, 1f);
            _pass.SetAmount(t * blurAmount);
        }
        lastPosition = position;
    }
}
