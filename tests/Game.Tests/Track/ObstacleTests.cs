/*
 * Checks that an obstacle holds its parts kinematic until a rider touches it, and that it can
 * gather those parts from its own children. Stack and Part build obstacles by hand and Touch
 * brings a tagged rider into the box at the origin; the last test looks at the stacks of a real
 * level template instead.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Templates;

namespace Game.Tests.Track;

public sealed class ObstacleTests : IDisposable
{
    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static Rigidbody Part(string name, Transform parent, Vector3 at)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent, worldPositionStays: false);
        part.Transform.LocalPosition = at;
        var body = part.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        part.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        return body;
    }

    /// <summary>A stack of two parts beside a trigger or solid box; the designer's list names both.</summary>
    private static Obstacle Stack(bool trigger, out Rigidbody[] parts)
    {
        var obstacle = Rider.Zone<Obstacle>(trigger);
        // The zone reaches 3 units to each side and the crates begin at 3.75, so the rider touches
        // the zone and never the crates. The crates are 0.5 high, so centres at 0.25 and 0.75 set
        // one exactly on the other.
        parts = [Part("Crate A", obstacle.Transform, new Vector3(4, 0.25f, 0)), Part("Crate B", obstacle.Transform, new Vector3(4, 0.75f, 0))];
        obstacle.objects.AddRange(parts);
        return obstacle;
    }

    private void Touch(string tag)
    {
        var rider = Rider.At(new Vector3(0, 0, -5), tag: tag);
        // One step with the rider outside, so that the move to the origin is a fresh contact.
        _world.Step();
        rider.Transform.Position = Vector3.Zero;
        _world.Step();
    }

    [Theory]
    [InlineData("Player", true, true)]
    [InlineData("AI", false, true)]
    [InlineData("AI", true, true)]
    [InlineData("Obstacle", true, false)]
    [InlineData("Untagged", false, false)]
    public void Only_a_rider_lets_the_parts_loose(string tag, bool trigger, bool loose)
    {
        Stack(trigger, out var parts);
        Touch(tag);
        // Loose means no longer kinematic, so that the physics may move the part.
        Assert.All(parts, p => Assert.Equal(!loose, p.IsKinematic));
    }

    [Fact]
    public void Collecting_children_replaces_the_list_with_every_active_descendant_body()
    {
        Obstacle obstacle;
        Rigidbody child, grandchild, hidden, stray;
        // The build scope lets the flag, the children and the stray entry all be in place before
        // the obstacle wakes and collects.
        using (World.Current.BeginBuild())
        {
            obstacle = Rider.Zone<Obstacle>();
            obstacle.getChildrenComponents = true;
            child = Part("Child", obstacle.Transform, new Vector3(4, 0, 0));
            grandchild = Part("Grandchild", child.Transform, new Vector3(0, 1, 0));
            hidden = Part("Hidden", obstacle.Transform, new Vector3(-4, 0, 0));
            // An inactive child is left out of the collected list, and so stays kinematic after
            // the touch.
            hidden.GameObject.SetActive(false);
            stray = Part("Elsewhere", new GameObject("Other").Transform, new Vector3(0, 0, 20));
            // A body from outside the hierarchy, listed beforehand to show that collecting
            // replaces the list and does not add to it.
            obstacle.objects.Add(stray);
        }
        _world.Step();
        // The order counts too: the child comes before its own descendant.
        Assert.Equal([child, grandchild], obstacle.objects);

        Touch(GameLayers.PlayerTag);
        Assert.False(child.IsKinematic);
        Assert.False(grandchild.IsKinematic);
        Assert.True(hidden.IsKinematic);
        Assert.True(stray.IsKinematic);
    }

    [Fact]
    public void Every_stack_on_a_level_of_the_game_holds_its_pieces_from_its_first_frame()
    {
        var level = LevelTemplates.All()[0].Instantiate();
        _world.Step();
        var stacks = new List<Obstacle>();
        level.GetComponentsInChildren(stacks);
        // Needed because the check over all stacks would pass on an empty list.
        Assert.NotEmpty(stacks);
        Assert.All(stacks, s =>
        {
            // One body for each direct child means that no piece was missed and nothing extra was
            // taken in.
            Assert.Equal(s.Transform.Children.Count, s.objects.Count);
            Assert.All(s.objects, p => Assert.True(p.IsKinematic));
        });
    }
}
