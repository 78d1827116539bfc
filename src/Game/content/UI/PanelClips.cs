using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.UI;
using ThrottleRush.UIVelko;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The panels' show clips. Each plays forwards to show and backwards to hide (so a fade in is also the fade out),
/// calls the panel's event point and stops its animator when fully shown, and, if asked, deactivates the panel's
/// object when a hide has played back to the start; screens, whose objects stay active, leave that off.
/// </summary>
public static class PanelClips
{
    public const string Speed = "Speed";

    private const float FadeSeconds = 0.25f;
    private const float SlideSeconds = 0.35f;
    private const float PopSeconds = 0.3f;
    private const float PopFrom = 0.6f;
    private const float PopOvershoot = 1.08f;
    private const float PopTiltDegrees = -8f;

    public static AnimationClip FadeIn(bool deactivatesWhenHidden = false) => Panel(new AnimationClip("FadeIn")
        .Alpha("", Interpolation.Linear, (0f, 0f), (FadeSeconds, 1f)), deactivatesWhenHidden);

    public static AnimationClip SlideInFromBottom(bool deactivatesWhenHidden = false) =>
        Slide("SlideInFromBottom", new Vector2(0f, -UIWorld.ReferenceResolution.Y), deactivatesWhenHidden);

    public static AnimationClip SlideInFromTop(bool deactivatesWhenHidden = false) =>
        Slide("SlideInFromTop", new Vector2(0f, UIWorld.ReferenceResolution.Y), deactivatesWhenHidden);

    public static AnimationClip SlideInFromLeft(bool deactivatesWhenHidden = false) =>
        Slide("SlideInFromLeft", new Vector2(-UIWorld.ReferenceResolution.X, 0f), deactivatesWhenHidden);

    public static AnimationClip SlideInFromRight(bool deactivatesWhenHidden = false) =>
        Slide("SlideInFromRight", new Vector2(UIWorld.ReferenceResolution.X, 0f), deactivatesWhenHidden);

    /// <summary>Grows past its size with a small turn, then settles, fading in as it starts. The part at
    /// <paramref name="popPath"/> below the panel pops (the whole panel by default); the whole panel fades.</summary>
    public static AnimationClip PopIn(bool deactivatesWhenHidden = false, string popPath = "") => Panel(new AnimationClip("PopIn")
        .Scale(popPath, Interpolation.Smooth, (0f, new Vector3(PopFrom, PopFrom, 1f)),
            (PopSeconds * 0.65f, new Vector3(PopOvershoot, PopOvershoot, 1f)), (PopSeconds, Vector3.One))
        .Rotation(popPath, Interpolation.Smooth, (0f, Euler.FromDegrees(0f, 0f, PopTiltDegrees)), (PopSeconds * 0.65f, Quaternion.Identity))
        .Alpha("", Interpolation.Linear, (0f, 0f), (PopSeconds * 0.5f, 1f)), deactivatesWhenHidden);

    /// <summary>A controller whose one state plays the clip at the speed of the "Speed" float.</summary>
    public static AnimatorController ControllerFor(AnimationClip clip)
    {
        var controller = new AnimatorController().AddFloat(Speed, 1f);
        controller.BaseLayer.AddState(clip.Name, clip).SpeedParameter = Speed;
        return controller;
    }

    /// <summary>Makes the panel animate its object with the clip, on game or real time, hiding by playing it back.
    /// Its animator waits, disabled, for the first show.</summary>
    public static Animator Animate(Ui_Panel panel, AnimationClip clip, AnimatorUpdateMode updateMode = AnimatorUpdateMode.GameTime)
    {
        var panelObject = panel.GameObject;
        RectTransform.Of(panelObject);
        if (panelObject.GetComponent<CanvasGroup>() is null)
            panelObject.AddComponent<CanvasGroup>();
        var animator = panelObject.GetComponent<Animator>() ?? panelObject.AddComponent<Animator>();
        animator.Controller = ControllerFor(clip);
        animator.UpdateMode = updateMode;
        animator.Enabled = false;
        panel.Animated = true;
        panel.controller = animator;
        panel.Clip = clip;
        panel.playInReverse = true;
        return animator;
    }

    private static AnimationClip Slide(string name, Vector2 from, bool deactivatesWhenHidden) => Panel(new AnimationClip(name)
        .AnchoredPosition("", Interpolation.Smooth, (0f, from), (SlideSeconds, Vector2.Zero)), deactivatesWhenHidden);

    private static AnimationClip Panel(AnimationClip clip, bool deactivatesWhenHidden)
    {
        var shown = clip.Length;
        if (deactivatesWhenHidden)
            clip.Event(0f, nameof(Ui_Panel.Disable_Gameobject));
        return clip.Event(shown, nameof(Ui_Panel.Animation_Trigger)).Event(shown, nameof(Ui_Panel.Disable_Controller));
    }
}
