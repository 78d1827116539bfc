using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using ThrottleRush.Tools;

namespace ThrottleRush.Content.Templates;

/// <summary>The riders' animator: riding in the seated pose with IK, and seven emotes for the garage.</summary>
public static class RiderAnimation
{
    public const string Ride = "Ride";
    public const int EmoteCount = 7;

    private const string Chest = "Hips/Spine/Chest";
    private const string Head = Chest + "/Neck/Head";
    private const string LeftArm = Chest + "/LeftUpperArm";
    private const string RightArm = Chest + "/RightUpperArm";
    private const string LeftForearm = LeftArm + "/LeftLowerArm";
    private const string RightForearm = RightArm + "/RightLowerArm";

    private static AnimatorController? _controller;

    /// <summary>One controller shared by every rider.</summary>
    public static AnimatorController Controller => _controller ??= Build();

    public static string EmoteName(int index) => "Emote " + index;

    private static AnimatorController Build()
    {
        var controller = new AnimatorController().AddBool("Standing").AddBool("LeftTurn").AddBool("RightTurn");
        var layer = controller.BaseLayer;
        layer.IKPass = true;
        // The seated pose the rider was built in is the rest pose; riding adds nothing to it.
        var ride = layer.AddState(Ride, new AnimationClip(Ride, WrapMode.Loop) { Length = 1f });
        ride.AddBehaviour(new ResetAnimator());
        layer.DefaultState = ride;
        for (var i = 0; i < EmoteCount; i++)
            layer.AddState(EmoteName(i), Emote(i)).AddTransition(ride, 0.3f).AfterExitTime(1f);
        return controller;
    }

    private static AnimationClip Emote(int index) => index switch
    {
        0 => Wave(RightArm, RightForearm, -1f),
        1 => Wave(LeftArm, LeftForearm, 1f),
        2 => Clip(index, 1.6f)
            .Rotation(RightArm, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.4f, E(0, 0, 160)), (0.6f, E(0, 0, 175)), (0.8f, E(0, 0, 160)), (1f, E(0, 0, 175)), (1.6f, E(0, 0, 0)))
            .Rotation(LeftArm, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.4f, E(0, 0, -160)), (0.6f, E(0, 0, -175)), (0.8f, E(0, 0, -160)), (1f, E(0, 0, -175)), (1.6f, E(0, 0, 0))),
        3 => Clip(index, 1.4f)
            .Rotation(Head, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.3f, E(20, 0, 0)), (0.6f, E(-10, 0, 0)), (0.9f, E(20, 0, 0)), (1.4f, E(0, 0, 0)))
            .Rotation(Chest, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.5f, E(15, 0, 0)), (1.4f, E(0, 0, 0))),
        4 => Clip(index, 1.5f)
            .Rotation(RightArm, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.3f, E(-90, 0, 20)), (1.1f, E(-90, 0, 20)), (1.5f, E(0, 0, 0)))
            .Rotation(RightForearm, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.3f, E(-110, 0, 0)), (0.5f, E(-60, 0, 0)), (0.7f, E(-110, 0, 0)), (0.9f, E(-60, 0, 0)), (1.5f, E(0, 0, 0))),
        5 => Clip(index, 1.8f)
            .Rotation(Chest, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.45f, E(0, 35, 0)), (0.9f, E(0, 0, 0)), (1.35f, E(0, -35, 0)), (1.8f, E(0, 0, 0)))
            .Rotation(Head, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.45f, E(0, 25, 0)), (0.9f, E(0, 0, 0)), (1.35f, E(0, -25, 0)), (1.8f, E(0, 0, 0))),
        _ => Clip(index, 1.2f)
            .Rotation(RightArm, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.25f, E(-150, 0, 0)), (0.45f, E(-120, 0, 0)), (0.65f, E(-150, 0, 0)), (1.2f, E(0, 0, 0)))
            .Rotation(Chest, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.25f, E(-10, 0, 0)), (1.2f, E(0, 0, 0))),
    };

    private static AnimationClip Wave(string arm, string forearm, float side) => Clip(side < 0 ? 0 : 1, 1.6f)
        .Rotation(arm, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.3f, E(0, 0, side * -150)), (1.3f, E(0, 0, side * -150)), (1.6f, E(0, 0, 0)))
        .Rotation(forearm, Interpolation.Smooth, (0f, E(0, 0, 0)), (0.3f, E(0, 0, side * -20)), (0.55f, E(0, 0, side * 30)), (0.8f, E(0, 0, side * -20)),
            (1.05f, E(0, 0, side * 30)), (1.3f, E(0, 0, side * -20)), (1.6f, E(0, 0, 0)));

    private static AnimationClip Clip(int index, float length) => new(EmoteName(index)) { Length = length };

    private static Quaternion E(float x, float y, float z) => Euler.FromDegrees(x, y, z);
}
