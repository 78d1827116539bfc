using Engine.Animation;
using Engine.Objects;

namespace ThrottleRush.Content.Models;

/// <summary>
/// A built rider: the root (on the ground between the feet, facing +Z) and the skeleton's bones.
/// Standing, every bone is unturned; arms and legs hang along their bone's -Y, spine and head rise
/// along +Y, and the elbows and knees bend about their bone's X.
/// </summary>
public sealed record RiderParts(GameObject Root, IReadOnlyDictionary<HumanBodyBones, Transform> Bones)
{
    public Transform this[HumanBodyBones bone] => Bones[bone];
}
