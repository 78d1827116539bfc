namespace Engine.Animation;

/// <summary>The middle joint of a limb, which bends toward its hint; in the order of the goals of the same limbs.</summary>
public enum AvatarIKHint
{
    LeftKnee,
    RightKnee,
    LeftElbow,
    RightElbow,
}
