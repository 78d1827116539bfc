using Engine.Animation;
using Engine.Objects;
using Engine.Runtime;

namespace ThrottleRush.Animations;

/// <summary>Plays one clip's state forwards when enabled and, if asked, backwards when disabled, by the animator's
/// own speed rather than a panel's "Speed" float.</summary>
public sealed class GenericAnimPlayer : Component
{
    public bool playInReverse;
    public AnimationClip? clip;
    public Animator? _animator;

    /// <summary>The animator set, else the one on this object.</summary>
    public Animator? Animator
    {
        get
        {
            if (!Exists(_animator))
                _animator = GetComponent<Animator>();
            return _animator;
        }
        set => _animator = value;
    }

    protected override void OnEnable()
    {
        if (CanPlay(out var animator))
            Play(animator, 1f, 0f);
    }

    protected override void OnDisable()
    {
        if (CanPlay(out var animator) && playInReverse)
            Play(animator, -1f, 1f);
    }

    private bool CanPlay(out Animator animator)
    {
        animator = Animator!;
        if (Exists(animator) && !string.IsNullOrEmpty(clip?.Name))
            return true;
        Log.Warning("Animator or animation clip name not set.");
        return false;
    }

    private void Play(Animator animator, float speed, float normalizedTime)
    {
        animator.Speed = speed;
        animator.Play(clip!.Name, 0, normalizedTime);
    }
}
