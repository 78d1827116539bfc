namespace Engine.Physics;

/// <summary>How a force given to a rigid body is taken.</summary>
public enum ForceMode
{
    /// <summary>Newtons, applied over the next step; mass matters.</summary>
    Force,

    /// <summary>Metres per second squared over the next step; mass does not matter.</summary>
    Acceleration,

    /// <summary>Newton-seconds, all at once; mass matters.</summary>
    Impulse,

    /// <summary>Metres per second, all at once; mass does not matter.</summary>
    VelocityChange,
}
