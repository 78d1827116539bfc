using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.UI;

/// <summary>
/// Bursts of small squares over the UI, such as confetti or coins: each burst starts at the centre of this
/// object's rect and flies out within a spread around a direction, falls under gravity, spins, and goes from
/// the start to the end colour over its life, on game time. Only the data lives here; the back end draws
/// <see cref="Particles"/> with the canvas. The ranges are (min, max), each particle drawing its own values.
/// </summary>
public sealed class UIParticles : Component
{
    private UIParticle[] _particles = new UIParticle[64];
    private int _count;

    /// <summary>The most live particles; a burst past it makes only what fits.</summary>
    public int Capacity
    {
        get => _particles.Length;
        set
        {
            Array.Resize(ref _particles, Math.Max(0, value));
            _count = Math.Min(_count, _particles.Length);
        }
    }

    /// <summary>Degrees from the right, anticlockwise: 90 flies up.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>The width of the fan of directions, in degrees.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Reference pixels a second.</summary>
    public Vector2 SpeedRange { get; set; } = new(200f, 400f);

    /// <summary>Reference pixels a second, each second, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>Degrees a second.</summary>
    public Vector2 SpinRange { get; set; }

    public Vector2 SizeRange { get; set; } = new(16f, 16f);

    /// <summary>Seconds.</summary>
    public Vector2 LifetimeRange { get; set; } = new(1f, 1f);

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>How many particles a burst sends out each time the component is enabled; 0 sends none.</summary>
    public int BurstOnEnable { get; set; }

    public ReadOnlySpan<UIParticle> Particles => _particles.AsSpan(0, _count);

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    public void Emit(int count)
    {
        var origin = RectTransform.CanvasRect.Center;
        for (var i = 0; i < count && _count < _particles.Length; i++)
        {
            var angle = (Direction + GameRandom.Range(-0.5f, 0.5f) * Spread) * (MathF.PI / 180f);
            var speed = GameRandom.Range(SpeedRange.X, SpeedRange.Y);
            _particles[_count++] = new UIParticle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Rotation = GameRandom.Range(0f, 360f),
                Spin = GameRandom.Range(SpinRange.X, SpinRange.Y),
                Size = GameRandom.Range(SizeRange.X, SizeRange.Y),
                Color = StartColor,
                Lifetime = MathF.Max(1e-3f, GameRandom.Range(LifetimeRange.X, LifetimeRange.Y)),
            };
        }
    }

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter to a burst, so the last takes the dead one's place.
                p = _particles[--_count];
                continue;
            }
            p.Velocity -= new Vector2(0f, Gravity * dt);
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            p.Color = Color.Lerp(StartColor, EndColor, p.Age / p.Lifetime);
        }
    }

    protected internal override void OnEnable() => Emit(BurstOnEnable);

    // A panel shown again starts without the last burst.
    protected internal override void OnDisable() => _count = 0;
}
