/*
 * Each LateUpdate turns the speed of the player bike's locomotion into a strength for the blur
 * pass that OnEnable attaches to the camera. The bike reference is taken again on each
 * onBikeSpawned, so it follows the bike from level to level.
 */
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using BlurShader = Engine.Rendering.MotionBlur;

namespace ThrottleRush.Player.Bike;

/// <summary>Blurs the camera's picture by the spare locomotion's speed (which stays 0 unless that mover runs).</summary>
public sealed class MotionBlur : Component
{
    private const float BlurStartSpeed = 5f;
    private const float RestingAmount = 0.75f;

    public string? blurShader = BlurShader.ShaderName;
    public float blurAmount = 0.85f;
    public float maxSpeed = 100f;
    public Controller? playerBike;
    public Material? blurMaterial;

    private readonly BlurPass _pass = new();

    protected override void OnEnable()
    {
        _pass.Attach(GetComponent<Camera>(), blurShader, "Motion Blur");
        blurMaterial = _pass.Material;
        Events.Gameplay.onBikeSpawned += AssignPlayerReference;
    }

    protected override void OnDisable()
    {
        _pass.Detach();
        blurMaterial = null;
        Events.Gameplay.onBikeSpawned -= AssignPlayerReference;
    }

    private void AssignPlayerReference() => playerBike = LevelManager.Instance?.PlayerBike;

    protected override void LateUpdate()
    {
        // With the clock stopped, the pass keeps the amount it was last given.
        if (blurMaterial is null || Time.DeltaTime <= 0f)
            return;
        var speed = Exists(playerBike) ? playerBike!.bikeLocomotion?.GetCurrentSpeed() ?? 0f : 0f;
        var t = maxSpeed == BlurStartSpeed ? 0f : Math.Clamp((speed - BlurStartSpeed) / (maxSpeed - BlurStartSpeed), 0f, 1f);
        // Without a bike the amount is 0.75, not 0. With the default fields, speed 52.5 gives t =
        // 47.5 / 95 = 0.5 and an amount of 0.8.
        _pass.SetAmount(RestingAmount + t * (blurAmount - RestingAmount));
    }
}
