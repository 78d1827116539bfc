using Engine.Objects;
using Engine.Runtime;

namespace Engine.Animation;

/// <summary>Evaluates the world's enabled animations and animators once a frame, after the frame steps and
/// before the after-frame steps, so those see this frame's pose.</summary>
internal sealed class AnimationSystem : ILoopSystem
{
    private readonly List<IAnimated> _animated = [];

    /// <summary>The current world's animation system, added to its loop on first use.</summary>
    public static AnimationSystem Current
    {
        get
        {
            var world = World.Current;
            var system = world.GetSystem<AnimationSystem>();
            if (system is null)
            {
                system = new AnimationSystem();
                world.AddSystem(system);
            }
            return system;
        }
    }

    public void Add(IAnimated animated)
    {
        if (animated.Scheduled)
            return;
        animated.Scheduled = true;
        _animated.Add(animated);
    }

    public void FrameStep()
    {
        // Those enabled during this pass start next frame.
        for (int i = 0, n = _animated.Count; i < n; i++)
        {
            var animated = _animated[i];
            if (!animated.IsActiveAndEnabled)
                continue;
            try
            {
                animated.Animate();
            }
            catch (Exception e)
            {
                var component = (Component)animated;
                Log.Exception(e, $"Animation of {component.GetType().Name} on '{component.GameObject.Name}'");
            }
        }
        RemoveDisabled();
    }

    private void RemoveDisabled()
    {
        var kept = 0;
        for (var i = 0; i < _animated.Count; i++)
        {
            var animated = _animated[i];
            if (animated.IsActiveAndEnabled)
                _animated[kept++] = animated;
            else
                animated.Scheduled = false;
        }
        _animated.RemoveRange(kept, _animated.Count - kept);
    }
}
