using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Templates;

namespace Game.Tests.Ride;

/// <summary>The game's shield bubble meeting a wall on the blocker layer, headless.</summary>
public sealed class ShieldCollisionTests : IDisposable
{
    private readonly GameTestWorld _world = new();

    public ShieldCollisionTests() => GameLayers.ConfigureCollisions();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A shown bubble round an anchor turned a quarter right, so the bubble's own +Z (its front, 1.82
    /// long with its 1.3 stretch) points along world +X.
    /// </summary>
    private static ShieldCollision Bubble(Vector3 at)
    {
        var anchor = new GameObject("Bike Centre");
        anchor.Transform.SetPositionAndRotation(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        var bubble = BikeTemplates.ShieldBubble(anchor.Transform);
        bubble.SetActive(true);
        bubble.AddComponent<ShieldHits>();
        return bubble.GetComponent<ShieldCollision>()!;
    }

    /// <summary>A wall on the blocker layer whose face is 1.8 from the bubble's centre along X, 0.02 into its end.</summary>
    private static GameObject Wall(Vector3 bubble, float side, string tag)
    {
        var wall = new GameObject("Wall") { Layer = GameLayers.Blocker, Tag = tag };
        wall.Transform.Position = bubble + new Vector3(side * 2.05f, 0f, 0f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 4f, 4f);
        return wall;
    }

    private static float HitTime(ShieldCollision shield) => shield.GetComponent<MeshRenderer>()!.Material!.GetFloat(HitFlash.TimeName);

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void A_hit_flashes_at_500_then_counts_down_by_20_a_frame_to_exactly_0_in_25_frames_at_any_frame_rate(float frame)
    {
        var at = new Vector3(0, 1, 0);
        var shield = Bubble(at);
        _world.Step(frame);
        Wall(at, 1f, GameLayers.BlockerTag);
        for (var i = 0; i < 10 && shield.hitTime == 0f; i++)
            _world.Step(frame);

        var seen = new List<float> { HitTime(shield) };
        for (var i = 0; i < 30; i++)
        {
            _world.Step(frame);
            seen.Add(HitTime(shield));
        }

        Assert.Equal(500f, Assert.Single(shield.GetComponent<ShieldHits>()!.Hits).HitTime);
        // The frame of the hit already took its 20 off.
        Assert.Equal([.. Enumerable.Range(1, 25).Select(i => 500f - 20f * i), .. Enumerable.Repeat(0f, 6)], seen);
        Assert.Equal(0f, shield.hitTime);
    }

    [Theory]
    [InlineData(1f, 1.3846f)]
    [InlineData(-1f, -1.3846f)]
    public void The_hit_position_is_where_the_wall_was_met_in_the_bubble_s_own_space(float side, float localZ)
    {
        var at = new Vector3(5, 1, -3);
        var shield = Bubble(at);
        _world.Step();
        Wall(at, side, GameLayers.BlockerTag);
        _world.Steps(3);

        // 1.8 along world X, turned back onto the bubble's Z and undone by its 1.3 stretch.
        var hit = shield.GetComponent<MeshRenderer>()!.Material!.GetVector(HitFlash.PositionName);
        Assert.True(Vector4.Distance(new Vector4(0, 0, localZ, 0), hit) < 0.01f, $"hit at {hit}");
    }

    [Theory]
    [InlineData(GameLayers.BlockerTag, true)]
    [InlineData(GameObject.Untagged, false)]
    [InlineData(GameLayers.ObstacleTag, false)]
    public void Only_a_body_with_one_of_its_tags_makes_the_bubble_flash(string tag, bool flashes)
    {
        var at = new Vector3(0, 1, 0);
        var shield = Bubble(at);
        _world.Step();
        var before = HitTime(shield);
        Wall(at, 1f, tag);
        _world.Steps(3);

        Assert.Single(shield.GetComponent<ShieldHits>()!.Hits);
        Assert.Equal(flashes, shield.hitTime > 0f);
        // Struck on the first of the three frames, 20 off on each.
        Assert.Equal(flashes ? 440f : before, HitTime(shield));
    }

    [Fact]
    public void Every_bubble_sharing_the_material_shows_one_bubble_s_flash()
    {
        var struck = Bubble(new Vector3(0, 1, 0));
        var other = Bubble(new Vector3(0, 1, 50));
        _world.Step();
        Wall(new Vector3(0, 1, 0), 1f, GameLayers.BlockerTag);
        _world.Steps(3);

        Assert.Empty(other.GetComponent<ShieldHits>()!.Hits);
        Assert.Equal(0f, other.hitTime);
        Assert.Equal(440f, HitTime(other));
        _world.Steps(22);
        Assert.Equal(0f, HitTime(other));
        Assert.Equal(0f, struck.hitTime);
    }
}
