namespace Engine.Services;

/// <summary>The platform's named haptic patterns; their feel is the platform's own.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
