namespace Engine.Animation;

/// <summary>The parts of a transform a pose sets.</summary>
[Flags]
internal enum Channels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    Active = 8,
}
