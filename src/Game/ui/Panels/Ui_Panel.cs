using System.Collections;
using Engine.Animation;
using Engine.Objects;
using Engine.Runtime;

namespace ThrottleRush.UIVelko;

/// <summary>
/// A panel that shows itself by playing its clip's animator state forwards and hides itself by playing it
/// backwards (or by stopping its animator). The state's speed is the animator's "Speed" float; the clip's
/// events call <see cref="Animation_Trigger"/>, <see cref="Disable_Gameobject"/> and
/// <see cref="Disable_Controller"/> by name. Each event point runs its callbacks after its frame delay.
/// </summary>
public abstract class Ui_Panel : Component
{
    /// <summary>The callback a frame delay ends with.</summary>
    public delegate void Fun_To_Call();

    // Waits before the clean-up targets act, so the clip's last pose is drawn first.
    private const int CleanupFrames = 2;

    private static readonly int SpeedId = Animator.StringToHash("Speed");

    /// <summary>In the order a forward play reaches them.</summary>
    public List<Events> _Events = [];

    public bool Animated;
    public Animator? controller;
    public AnimationClip? Clip;
    public bool isSecondClip;
    public AnimationClip? SecondClip;
    public float Enable_Speed = 1f;
    public float Disable_Speed = 1f;
    public bool CustomSpeeds;
    public bool autostart;
    public bool playInReverse;
    public AnimationClip? last_clip;

    /// <summary>The entry of <see cref="_Events"/> the next event point fires.</summary>
    public int trigger_index;

    public bool isActive;

    private Fun_To_Call? _fireTrigger;
    private Fun_To_Call? _deactivate;
    private Fun_To_Call? _stopController;

    public Animator? getAnimator => controller;

    public AnimationClip? ActiveClip() => isSecondClip && SecondClip is not null ? SecondClip : Clip;

    protected override void Awake() => Clip = ActiveClip();

    protected override void OnEnable()
    {
        if (autostart)
            Enable(true);
    }

    /// <summary>The panel's first frame; a screen that overrides it calls this one first.</summary>
    protected override void Start() { }

    /// <summary>Shows the panel: plays its clip forwards from the start. A shown panel replays only when forced.</summary>
    public virtual void Enable(bool force_enable)
    {
        if (!force_enable && isActive)
            return;
        isActive = true;
        if (Animated && Exists(controller))
        {
            GameObject.SetActive(true);
            controller!.Enabled = true;
            controller.SetFloat(SpeedId, CustomSpeeds ? Enable_Speed : 1f);
            PlayClip(0f);
            trigger_index = 0;
        }
        EnableVfx();
    }

    /// <summary>Hides the panel: plays its clip backwards from the end, or stops its animator where it stands.
    /// The panel's object stays active.</summary>
    public virtual void Disable(bool force_disable)
    {
        if (!Animated)
        {
            isActive = false;
            return;
        }
        if (!force_disable && !isActive)
            return;
        isActive = false;
        if (!Exists(controller))
            return;
        if (!playInReverse)
        {
            controller!.Enabled = false;
            return;
        }
        controller!.Enabled = true;
        controller.SetFloat(SpeedId, CustomSpeeds ? -Disable_Speed : -1f);
        PlayClip(1f);
        trigger_index = _Events.Count - 1;
    }

    protected virtual void EnableVfx() { }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "Bound controls pass a flag the toggle ignores.")]
    public void TogglePanel(bool force)
    {
        if (isActive)
            Disable(false);
        else
            Enable(false);
    }

    /// <summary>An event point of the clip: the entry at <see cref="trigger_index"/>, after its frame delay.</summary>
    public void Animation_Trigger()
    {
        if (trigger_index < 0 || trigger_index >= _Events.Count)
            return;
        StartRoutine(delay_call(_fireTrigger ??= FireTrigger, _Events[trigger_index].frames_delay));
    }

    /// <summary>Deactivates the hidden panel's object once its clip has played back.</summary>
    public void Disable_Gameobject()
    {
        if (!autostart && !isActive)
            StartRoutine(delay_call(_deactivate ??= Deactivate, CleanupFrames));
    }

    /// <summary>Stops the shown panel's animator once its clip has played.</summary>
    public void Disable_Controller()
    {
        if (!autostart && isActive)
            StartRoutine(delay_call(_stopController ??= StopController, CleanupFrames));
    }

    // The index may have moved while the delay ran (a hide, a replay, another point due first), so it is checked
    // again; past either end the point is skipped.
    private void FireTrigger()
    {
        if (trigger_index < 0 || trigger_index >= _Events.Count)
            return;
        _Events[trigger_index].fun_evnt.Invoke();
        trigger_index += isActive ? 1 : -1;
    }

    private void Deactivate() => GameObject.SetActive(false);

    private void StopController()
    {
        if (Exists(controller))
            controller!.Enabled = false;
    }

    // A routine of this panel: it ends unrun when the panel's object is deactivated or destroyed first.
    private static IEnumerator delay_call(Fun_To_Call call, int frames_delay)
    {
        for (var counter = 0; counter < frames_delay; counter++)
            yield return Wait.EndOfFrame;
        call();
    }

    private void PlayClip(float normalizedTime)
    {
        if (Clip is null)
        {
            Log.Warning($"Panel '{Name}' animates without a clip.");
            return;
        }
        controller!.Play(Clip.Name, 0, normalizedTime);
    }
}
