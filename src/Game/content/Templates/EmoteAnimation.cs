using System.Numerics;
using Engine.Animation;
using Engine.Maths;

namespace ThrottleRush.Content.Templates;

/// <summary>
/// The garage riders' animator: standing at ease, breathing, and seven emotes on the first layer,
/// "Emote 0" to "Emote 6", each a motion of its own that ends back at ease: a wave, a jump for joy,
/// a fist pump, a flex, a dance, a shrug and a bow.
/// </summary>
public static class EmoteAnimation
{
    public const string Idle = "Idle";
    public const int EmoteCount = 7;

    private const string Hips = "Hips";
    private const string Spine = Hips + "/Spine";
    private const string Chest = Spine + "/Chest";
    private const string Head = Chest + "/Neck/Head";
    private const string LeftArm = Chest + "/LeftUpperArm";
    private const string RightArm = Chest + "/RightUpperArm";
    private const string LeftForearm = LeftArm + "/LeftLowerArm";
    private const string RightForearm = RightArm + "/RightLowerArm";
    private const string LeftThigh = Hips + "/LeftUpperLeg";
    private const string RightThigh = Hips + "/RightUpperLeg";
    private const string LeftShin = LeftThigh + "/LeftLowerLeg";
    private const string RightShin = RightThigh + "/RightLowerLeg";
    private const string LeftFoot = LeftShin + "/LeftFoot";
    private const string RightFoot = RightShin + "/RightFoot";

    // The hips' place standing, as the rider is built.
    private static readonly Vector3 HipsAt = new(0f, 0.95f, 0f);

    private static AnimatorController? _controller;

    /// <summary>One controller shared by every garage rider.</summary>
    public static AnimatorController Controller => _controller ??= Build();

    public static string EmoteName(int index) => "Emote " + index;

    private static AnimatorController Build()
    {
        var controller = new AnimatorController();
        var layer = controller.BaseLayer;
        var idle = layer.AddState(Idle, new AnimationClip(Idle, WrapMode.Loop) { Length = 3f }
            .Rotation(Chest, Interpolation.Smooth, (0f, E(0, 0, 0)), (1.5f, E(-3, 0, 0)), (3f, E(0, 0, 0)))
            .Rotation(Head, Interpolation.Smooth, (0f, E(0, 0, 0)), (1.5f, E(2, 4, 0)), (3f, E(0, 0, 0))));
        layer.DefaultState = idle;
        for (var i = 0; i < EmoteCount; i++)
            layer.AddState(EmoteName(i), Emote(i)).AddTransition(idle, 0.25f).AfterExitTime(1f);
        return controller;
    }

    private static AnimationClip Emote(int index) => index switch
    {
        // A wave: the right arm high, the hand swinging to and fro, the head leaning to it.
        0 => Clip(index, 1.8f)
            .Keys(RightArm, (0.3f, E(0, 0, 150)), (1.5f, E(0, 0, 150)))
            .Keys(RightForearm, (0.3f, E(0, 0, 10)), (0.55f, E(0, 0, 40)), (0.8f, E(0, 0, -10)), (1.05f, E(0, 0, 40)), (1.3f, E(0, 0, -10)), (1.5f, E(0, 0, 15)))
            .Keys(Chest, (0.3f, E(0, -10, 6)), (1.5f, E(0, -10, 6)))
            .Keys(Head, (0.3f, E(0, -10, 10)), (1.5f, E(0, -10, 10))),
        // A jump for joy: down into a crouch, up off the floor with both arms thrown high, and down again.
        1 => Clip(index, 1.5f)
            .Lift((0.3f, new(0f, -0.11f, 0f)), (0.55f, new(0f, 0.24f, 0f)), (0.8f, Vector3.Zero), (0.95f, new(0f, -0.08f, 0f)))
            .Keys(LeftThigh, (0.3f, E(-32, 0, 0)), (0.55f, E(-5, 0, -5)), (0.8f, E(-10, 0, 0)), (0.95f, E(-25, 0, 0)))
            .Keys(RightThigh, (0.3f, E(-32, 0, 0)), (0.55f, E(-5, 0, 5)), (0.8f, E(-10, 0, 0)), (0.95f, E(-25, 0, 0)))
            .Keys(LeftShin, (0.3f, E(62, 0, 0)), (0.55f, E(20, 0, 0)), (0.8f, E(15, 0, 0)), (0.95f, E(48, 0, 0)))
            .Keys(RightShin, (0.3f, E(62, 0, 0)), (0.55f, E(20, 0, 0)), (0.8f, E(15, 0, 0)), (0.95f, E(48, 0, 0)))
            .Keys(LeftFoot, (0.3f, E(-30, 0, 0)), (0.55f, E(25, 0, 0)), (0.8f, E(-5, 0, 0)), (0.95f, E(-23, 0, 0)))
            .Keys(RightFoot, (0.3f, E(-30, 0, 0)), (0.55f, E(25, 0, 0)), (0.8f, E(-5, 0, 0)), (0.95f, E(-23, 0, 0)))
            .Keys(LeftArm, (0.3f, E(30, 0, -15)), (0.55f, E(0, 0, -165)), (0.9f, E(0, 0, -150)))
            .Keys(RightArm, (0.3f, E(30, 0, 15)), (0.55f, E(0, 0, 165)), (0.9f, E(0, 0, 150)))
            .Keys(Chest, (0.3f, E(15, 0, 0)), (0.55f, E(-10, 0, 0)), (0.95f, E(8, 0, 0))),
        // A fist pump: the right fist punched up three times, the left fist at the hip, leaning back.
        2 => Clip(index, 1.7f)
            .Keys(RightArm, (0.25f, E(-150, 0, 15)), (0.45f, E(-105, 0, 15)), (0.65f, E(-155, 0, 15)), (0.85f, E(-105, 0, 15)), (1.05f, E(-160, 0, 15)), (1.35f, E(-150, 0, 15)))
            .Keys(RightForearm, (0.25f, E(-20, 0, 0)), (0.45f, E(-100, 0, 0)), (0.65f, E(-15, 0, 0)), (0.85f, E(-100, 0, 0)), (1.05f, E(-10, 0, 0)), (1.35f, E(-20, 0, 0)))
            .Keys(LeftArm, (0.25f, E(0, 0, -25)), (1.35f, E(0, 0, -25)))
            .Keys(LeftForearm, (0.25f, E(-95, 0, 0)), (1.35f, E(-95, 0, 0)))
            .Keys(Chest, (0.25f, E(-10, 0, 0)), (0.65f, E(-14, 0, 0)), (1.05f, E(-16, 0, 0)), (1.35f, E(-10, 0, 0)))
            .Keys(Head, (0.25f, E(-12, 0, 0)), (1.05f, E(-20, 0, 0)), (1.35f, E(-12, 0, 0))),
        // A flex: both arms out level, forearms up, the muscles pulsed twice, chest out.
        3 => Clip(index, 1.8f)
            .Keys(RightArm, (0.3f, E(0, 0, 90)), (1.5f, E(0, 0, 90)))
            .Keys(LeftArm, (0.3f, E(0, 0, -90)), (1.5f, E(0, 0, -90)))
            .Keys(RightForearm, (0.3f, E(0, 0, 95)), (0.6f, E(0, 0, 125)), (0.9f, E(0, 0, 95)), (1.2f, E(0, 0, 125)), (1.5f, E(0, 0, 100)))
            .Keys(LeftForearm, (0.3f, E(0, 0, -95)), (0.6f, E(0, 0, -125)), (0.9f, E(0, 0, -95)), (1.2f, E(0, 0, -125)), (1.5f, E(0, 0, -100)))
            .Keys(Chest, (0.3f, E(-8, 0, 0)), (0.6f, E(-12, 0, 0)), (0.9f, E(-8, 0, 0)), (1.2f, E(-12, 0, 0)), (1.5f, E(-8, 0, 0)))
            .Keys(LeftThigh, (0.3f, E(0, 0, -10)), (1.5f, E(0, 0, -10)))
            .Keys(RightThigh, (0.3f, E(0, 0, 10)), (1.5f, E(0, 0, 10))),
        // A dance: hips swaying side to side, arms pointing up and down in turn, knees bouncing.
        4 => Clip(index, 2f)
            .Lift((0.25f, new(0.05f, -0.04f, 0f)), (0.75f, new(-0.05f, -0.04f, 0f)), (1.25f, new(0.05f, -0.04f, 0f)), (1.75f, new(-0.05f, -0.04f, 0f)))
            .Keys(Hips, (0.25f, E(0, 0, 8)), (0.75f, E(0, 0, -8)), (1.25f, E(0, 0, 8)), (1.75f, E(0, 0, -8)))
            .Keys(Chest, (0.25f, E(0, 10, -12)), (0.75f, E(0, -10, 12)), (1.25f, E(0, 10, -12)), (1.75f, E(0, -10, 12)))
            .Keys(RightArm, (0.25f, E(0, 0, 155)), (0.75f, E(-40, 0, 30)), (1.25f, E(0, 0, 155)), (1.75f, E(-40, 0, 30)))
            .Keys(LeftArm, (0.25f, E(-40, 0, -30)), (0.75f, E(0, 0, -155)), (1.25f, E(-40, 0, -30)), (1.75f, E(0, 0, -155)))
            .Keys(LeftThigh, (0.25f, E(-22, 0, 0)), (0.75f, E(0, 0, 0)), (1.25f, E(-22, 0, 0)), (1.75f, E(0, 0, 0)))
            .Keys(LeftShin, (0.25f, E(40, 0, 0)), (0.75f, E(8, 0, 0)), (1.25f, E(40, 0, 0)), (1.75f, E(8, 0, 0)))
            .Keys(RightThigh, (0.25f, E(0, 0, 0)), (0.75f, E(-22, 0, 0)), (1.25f, E(0, 0, 0)), (1.75f, E(-22, 0, 0)))
            .Keys(RightShin, (0.25f, E(8, 0, 0)), (0.75f, E(40, 0, 0)), (1.25f, E(8, 0, 0)), (1.75f, E(40, 0, 0))),
        // A shrug: elbows in, forearms out with open hands, the head tipped to one side.
        5 => Clip(index, 1.5f)
            .Keys(RightArm, (0.35f, E(-15, 0, 20)), (1.1f, E(-15, 0, 20)))
            .Keys(LeftArm, (0.35f, E(-15, 0, -20)), (1.1f, E(-15, 0, -20)))
            .Keys(RightForearm, (0.35f, E(-75, -30, 35)), (0.7f, E(-85, -30, 40)), (1.1f, E(-75, -30, 35)))
            .Keys(LeftForearm, (0.35f, E(-75, 30, -35)), (0.7f, E(-85, 30, -40)), (1.1f, E(-75, 30, -35)))
            .Keys(Head, (0.35f, E(5, 0, 18)), (0.7f, E(5, 0, 22)), (1.1f, E(5, 0, 18)))
            .Keys(Chest, (0.35f, E(-4, 0, 0)), (1.1f, E(-4, 0, 0))),
        // A bow: one hand to the belly, the other behind the back, bending low from the waist.
        _ => Clip(index, 1.9f)
            .Keys(Spine, (0.45f, E(28, 0, 0)), (1.2f, E(28, 0, 0)))
            .Keys(Chest, (0.45f, E(30, 0, 0)), (1.2f, E(30, 0, 0)))
            .Keys(Head, (0.45f, E(15, 0, 0)), (1.2f, E(15, 0, 0)))
            .Keys(RightArm, (0.45f, E(-45, 0, -10)), (1.2f, E(-45, 0, -10)))
            .Keys(RightForearm, (0.45f, E(-95, 0, 0)), (1.2f, E(-95, 0, 0)))
            .Keys(LeftArm, (0.45f, E(35, 0, -10)), (1.2f, E(35, 0, -10)))
            .Keys(LeftForearm, (0.45f, E(-40, 0, 0)), (1.2f, E(-40, 0, 0)))
            .Keys(RightThigh, (0.45f, E(-10, 0, 0)), (1.2f, E(-10, 0, 0)))
            .Keys(LeftThigh, (0.45f, E(12, 0, 0)), (1.2f, E(12, 0, 0))),
    };

    private static AnimationClip Clip(int index, float length) => new(EmoteName(index)) { Length = length };

    // Every emote starts and ends standing at ease, so it leaves and returns to the idle without a jump.
    private static AnimationClip Keys(this AnimationClip clip, string bone, params (float Time, Quaternion Value)[] keys) =>
        clip.Rotation(bone, Interpolation.Smooth, [(0f, Quaternion.Identity), .. keys, (clip.Length, Quaternion.Identity)]);

    // The hips moved from their standing place by the offsets.
    private static AnimationClip Lift(this AnimationClip clip, params (float Time, Vector3 Offset)[] keys) =>
        clip.Position(Hips, Interpolation.Smooth, [(0f, HipsAt), .. keys.Select(k => (k.Time, HipsAt + k.Offset)), (clip.Length, HipsAt)]);

    private static Quaternion E(float x, float y, float z) => Euler.FromDegrees(x, y, z);
}
