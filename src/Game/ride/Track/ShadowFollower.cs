/*
 * Moves the shadow in LateUpdate, after the frame's Update calls, and only in the GamePlay and
 * Menu states; otherwise it keeps its last pose and visibility.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>A blob shadow flat under a bike, shown while the player's bike is on the ground.</summary>
public sealed class ShadowFollower : Component
{
    public Transform? bikeTransform;
    public Vector3 positionOffset;
    public MeshRenderer? shadow;

    protected override void LateUpdate()
    {
        var state = GameStateController.Instance;
        if (bikeTransform is null || LevelManager.Instance?.PlayerBike?.pathMover is not { } player ||
            !(state.IsCurrentState(GameState.GamePlay) || state.IsCurrentState(GameState.Menu)))
            return;
        if (shadow is not null)
            shadow.Enabled = player.isGrounded;
        var angles = bikeTransform.EulerAngles;
        // A level bike gives a pitch of 90 degrees; roll is fixed at 0, so a leaning bike does not
        // tilt the shadow.
        Transform.SetPositionAndRotation(bikeTransform.Position + positionOffset, Euler.FromDegrees(angles.X + 90f, angles.Y, 0f));
    }
}
