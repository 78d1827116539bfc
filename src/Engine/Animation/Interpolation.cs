namespace Engine.Animation;

/// <summary>How a curve passes from one key to the next.</summary>
public enum Interpolation
{
    /// <summary>Straight from key to key (rotations turn at an even rate).</summary>
    Linear,
    /// <summary>A Catmull-Rom curve through the keys, level at the first and last key.</summary>
    Smooth,
}
