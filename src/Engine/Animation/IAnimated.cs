namespace Engine.Animation;

/// <summary>A component the animation system evaluates once a frame while it is enabled.</summary>
internal interface IAnimated
{
    bool IsActiveAndEnabled { get; }

    /// <summary>Held by the animation system's list.</summary>
    bool Scheduled { get; set; }

    void Animate();
}
