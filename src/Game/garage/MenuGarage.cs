using Engine.Objects;
using Engine.Runtime;
using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>
/// The garage's two effects, paint and upgrade, with the spray-can sound: when a paint or decal the
/// player owns is applied to the shown bike or a stat upgrade asks for its effect, only in the
/// garage and only while the open tab allows effects.
/// </summary>
public sealed class MenuGarage : Component
{
    private const string SprayPaint = "event:/Sound Efects/spray paint";

    public GameObject? upgradeVFX;
    public GameObject? paintVFX;

    protected override void Awake() => StopEffects();

    protected override void OnEnable()
    {
        Events.UI.OnGarageVFX += HandleOnGarageVFXEvent;
        Events.UI.OnBikeDecalChanged += HandleOnBikeDecalChanged;
        Events.UI.OnBikeColorChanged += HandleOnBikeColorChanged;
    }

    protected override void OnDisable()
    {
        Events.UI.OnGarageVFX -= HandleOnGarageVFXEvent;
        Events.UI.OnBikeDecalChanged -= HandleOnBikeDecalChanged;
        Events.UI.OnBikeColorChanged -= HandleOnBikeColorChanged;
    }

    private void HandleOnBikeColorChanged(int paint)
    {
        StopEffects();
        if (!InGarage || !Owned.OwnsColor(paint) || Customization.enableCheck || !GarageScreen.showVFX)
            return;
        Spray();
    }

    private void HandleOnBikeDecalChanged(int decal)
    {
        StopEffects();
        if (!InGarage || !Owned.OwnsDecal(decal) || !GarageScreen.showVFX)
            return;
        Log.Info("Paint Spray thing");
        Spray();
    }

    private void HandleOnGarageVFXEvent(VFXType type)
    {
        StopEffects();
        if (!InGarage || !GarageScreen.showVFX)
            return;
        Switch(paintVFX, type == VFXType.Paint);
        Switch(upgradeVFX, type == VFXType.Upgrade);
        if (type is VFXType.Upgrade or VFXType.Paint)
            Events.Generic.OnPlaySound?.Invoke(SprayPaint);
    }

    // Switched off and on again, the spray starts over.
    private void Spray()
    {
        Switch(paintVFX, false);
        Switch(paintVFX, true);
        if (InGarage)
            Events.Generic.OnPlaySound?.Invoke(SprayPaint);
    }

    private void StopEffects()
    {
        Switch(paintVFX, false);
        Switch(upgradeVFX, false);
    }

    private static void Switch(GameObject? effect, bool on)
    {
        if (Exists(effect))
            effect!.SetActive(on);
    }

    private static bool InGarage => GameStateController.Instance.IsCurrentState(GameState.Garage);

    private static BikeCustomization Owned =>
        DataManager.Instance.bikesCustomizationData.GetBikeCustomization(GarageScreen.selectedBikeIndex);
}
