/*
 * Checks that a gate plays its clip and calls its callback when a player or AI rider enters it,
 * whether its box is a trigger or solid. Each test moves a kinematic rider from outside the gate
 * into it through Arrive, then reads the call counter and the animation that the constructor
 * attached to the gate.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using Clips = Engine.Animation.Animation;

namespace Game.Tests.Track;

public sealed class AnimationTriggerTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly AnimationTrigger _gate;
    private readonly Clips _animation;
    private int _calls;

    public AnimationTriggerTests()
    {
        GameLayers.ConfigureCollisions();
        _gate = Rider.Zone<AnimationTrigger>();
        _animation = _gate.GameObject.AddComponent<Clips>();
        // With automatic play off, a playing clip can only mean that the gate started it.
        _animation.PlayAutomatically = false;
        _animation.Clip = new AnimationClip("Swing") { Length = 2f };
        _gate.animation = _animation;
        _gate.onTrigger = () => _calls++;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>A rider coming up to the gate and into it.</summary>
    private void Arrive(int layer)
    {
        var rider = Rider.At(new Vector3(0, 0, -5), layer);
        // This step lets the physics see the rider clear of the gate, five units back, so the move
        // that follows counts as an entry.
        _world.Step();
        rider.Transform.Position = Vector3.Zero;
        _world.Step();
    }

    [Theory]
    [InlineData("Player", true, true)]
    [InlineData("AI", true, true)]
    [InlineData("Obstacle", true, false)]
    [InlineData("Default", true, false)]
    [InlineData("Player", false, true)]
    [InlineData("AI", false, true)]
    [InlineData("Default", false, false)]
    public void Riders_of_either_kind_swing_the_gate_by_trigger_or_by_collision(string layer, bool trigger, bool swings)
    {
        _gate.GetComponent<BoxCollider>()!.IsTrigger = trigger;
        using var log = Log.Capture();
        Arrive(Layers.NameToLayer(layer));
        Assert.Equal(swings ? 1 : 0, _calls);
        Assert.Equal(swings, _animation.IsPlayingClip("Swing"));
        // The log line belongs to the trigger route alone; a solid gate swings without it.
        Assert.Equal(swings && trigger, log.Contains("Gate Trigger"));
    }

    [Fact]
    public void Each_rider_entering_in_turn_swings_the_gate_again()
    {
        Arrive(GameLayers.Player);
        // Longer than the two-second clip, so the first swing is over and the next one must be a
        // new start.
        _world.Run(2.5f);
        Assert.False(_animation.IsPlaying);

        // The first rider is still standing in the gate here, so the second call comes from the
        // new arrival.
        Arrive(GameLayers.AI);
        Assert.Equal(2, _calls);
        Assert.True(_animation.IsPlayingClip("Swing"));
    }
}
