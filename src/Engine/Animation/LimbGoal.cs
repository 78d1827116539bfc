using System.Numerics;

namespace Engine.Animation;

/// <summary>Where one limb's end is asked to be (world space), how strongly, and where its middle joint bends to.</summary>
internal struct LimbGoal
{
    public Vector3 Position;
    public Quaternion Rotation;
    public float PositionWeight;
    public float RotationWeight;
    public Vector3 HintPosition;
    public float HintWeight;
}
