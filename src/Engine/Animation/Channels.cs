namespace Engine.Animation;

/// <summary>The parts of a transform, and of its object's UI rect and group, a pose sets.</summary>
[Flags]
internal enum Channels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    Active = 8,
    AnchoredPosition = 16,
    Alpha = 32,
}
