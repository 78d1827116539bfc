namespace Engine.Rendering.Particles;

/// <summary>The colour a particle is born with: one colour, a random mix of two, or one of a palette.</summary>
public readonly struct ParticleColor
{
    private readonly Color _from;
    private readonly Color _to;
    private readonly Color[]? _palette;

    private ParticleColor(Color from, Color to, Color[]? palette) => (_from, _to, _palette) = (from, to, palette);

    public static implicit operator ParticleColor(Color color) => new(color, color, null);

    /// <summary>Anywhere on the straight way from one colour to the other.</summary>
    public static ParticleColor Between(Color from, Color to) => new(from, to, null);

    /// <summary>Exactly one of these colours, each as likely (confetti).</summary>
    public static ParticleColor OneOf(params Color[] palette)
    {
        ArgumentOutOfRangeException.ThrowIfZero(palette.Length);
        return new(palette[0], palette[0], [.. palette]);
    }

    internal Color Pick(ref ParticleRandom random)
    {
        if (_palette is { } palette)
            return palette[Math.Min((int)(random.Value() * palette.Length), palette.Length - 1)];
        return _from == _to ? _from : Color.Lerp(_from, _to, random.Value());
    }
}
