using Engine.UI;

namespace ThrottleRush.UIVelko;

/// <summary>One event point of a panel's clip: what it does and after how many end-of-frame points.
/// Always written with its namespace, as the event hub is also called Events.</summary>
public sealed class Events
{
    /// <summary>Kept for designers; nothing reads it.</summary>
    public float time = 0.5f;

    /// <summary>End-of-frame points to wait before the callbacks run; 0 or less runs them at once.</summary>
    public int frames_delay;

    public UIEvent fun_evnt = new();

    /// <summary>Kept for designers; nothing reads it.</summary>
    public int total_events;
}
