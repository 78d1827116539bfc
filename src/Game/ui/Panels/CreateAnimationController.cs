using Engine.Objects;

namespace ThrottleRush;

/// <summary>Marks an object whose animator controller a designer builds; it does nothing itself.</summary>
public sealed class CreateAnimationController : Component;
