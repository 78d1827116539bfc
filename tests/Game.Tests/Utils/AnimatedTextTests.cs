/*
 * Checks the text helper that writes a number into a label and, when the shown text changes, plays
 * a delayed scale punch on it. Both tests use one label spawned in a test world, whose steps drive
 * the tween.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI;
using Game.Tests.Support;
using ThrottleRush.Nimbrels.Utils;

namespace Game.Tests.Utils;

public sealed class AnimatedTextTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    /// <summary>
    /// Initialised after _world, in field order, because the label is spawned into that world.
    /// </summary>
    private readonly Text _label = GameTestWorld.Spawn<Text>("Cash");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_unchanged_value_returns_the_text_and_starts_no_punch()
    {
        _label.Value = "1500";
        Assert.Equal("1500", _label.SetTextAnimatedIfChanged(1500.0));
        Assert.False(Tweens.IsTweening(_label.Transform));
    }

    [Fact]
    public void A_new_value_shows_at_once_and_punches_after_half_a_second_back_to_its_size()
    {
        Assert.Equal("7", _label.SetTextAnimatedIfChanged(7));
        Assert.Equal("7", _label.Value);
        _world.Run(0.45f);
        Assert.Equal(Vector3.One, _label.Transform.LocalScale);
        // The peak is tracked over 40 steps because the punch ends at the starting size, so a
        // check at the end alone would miss it.
        var largest = 1f;
        for (var i = 0; i < 40; i++)
        {
            _world.Step();
            largest = MathF.Max(largest, _label.Transform.LocalScale.X);
        }
        Assert.True(largest > 1.1f);
        Assert.Equal(Vector3.One, _label.Transform.LocalScale);
    }
}
