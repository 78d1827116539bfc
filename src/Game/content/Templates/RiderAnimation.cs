using Engine.Animation;
using ThrottleRush.Tools;

namespace ThrottleRush.Content.Templates;

/// <summary>The riders' animator: riding in the seated pose with IK.</summary>
public static class RiderAnimation
{
    public const string Ride = "Ride";

    private static AnimatorController? _controller;

    /// <summary>One controller shared by every rider.</summary>
    public static AnimatorController Controller => _controller ??= Build();

    private static AnimatorController Build()
    {
        var controller = new AnimatorController().AddBool("Standing").AddBool("LeftTurn").AddBool("RightTurn");
        var layer = controller.BaseLayer;
        layer.IKPass = true;
        // The seated pose the rider was built in is the rest pose; riding adds nothing to it.
        var ride = layer.AddState(Ride, new AnimationClip(Ride, WrapMode.Loop) { Length = 1f });
        ride.AddBehaviour(new ResetAnimator());
        layer.DefaultState = ride;
        return controller;
    }
}
