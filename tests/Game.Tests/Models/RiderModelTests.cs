/*
 * Checks the rider that RiderModel builds before any pose is applied: the tree of bones, how a
 * turn passes down it, the standing size, and how the garage's six looks differ. Each bone is a
 * transform whose visible mesh sits on a child object beside any child bones. Limb and Shape rely
 * on that to measure one bone's mesh without the bones below it.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;
using Game.Tests.Support;
using ThrottleRush.Content.Models;

namespace Game.Tests.Models;

public sealed class RiderModelTests : IDisposable
{
    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Hips", null)]
    [InlineData("Spine", "Hips")]
    [InlineData("Chest", "Spine")]
    [InlineData("Neck", "Chest")]
    [InlineData("Head", "Neck")]
    [InlineData("LeftUpperArm", "Chest")]
    [InlineData("LeftLowerArm", "LeftUpperArm")]
    [InlineData("LeftHand", "LeftLowerArm")]
    [InlineData("RightUpperArm", "Chest")]
    [InlineData("RightLowerArm", "RightUpperArm")]
    [InlineData("RightHand", "RightLowerArm")]
    [InlineData("LeftUpperLeg", "Hips")]
    [InlineData("LeftLowerLeg", "LeftUpperLeg")]
    [InlineData("LeftFoot", "LeftLowerLeg")]
    [InlineData("RightUpperLeg", "Hips")]
    [InlineData("RightLowerLeg", "RightUpperLeg")]
    [InlineData("RightFoot", "RightLowerLeg")]
    public void Each_bone_is_named_and_hangs_from_its_parent_bone(string name, string? parent)
    {
        var rider = RiderModel.Build(RiderLooks.All[0]);

        // The one string serves as enum name and expected object name, so a bone renamed on either
        // side fails here.
        var bone = rider[Enum.Parse<HumanBodyBones>(name)];
        Assert.Equal(name, bone.GameObject.Name);
        // Only the hips have no parent bone; they hang straight from the rider's root.
        if (parent is null)
            Assert.Same(rider.Root.Transform, bone.Parent);
        else
            Assert.Equal(parent, bone.Parent!.GameObject.Name);
        Assert.Contains(bone.Children, c => c.GameObject.GetComponent<MeshRenderer>() is not null);
    }

    [Fact]
    public void Turning_a_bone_swings_its_own_limb_and_those_below_it_and_nothing_above()
    {
        var rider = RiderModel.Build(RiderLooks.All[0]);
        // These are positions copied before the turn, so they can be compared with the same bones
        // afterwards.
        var upperArm = Limb(rider[HumanBodyBones.RightUpperArm]);
        var forearm = Limb(rider[HumanBodyBones.RightLowerArm]);
        var hand = rider[HumanBodyBones.RightHand].Position;

        // A turn of -90 degrees about X carries straight down, (0, -1, 0), to straight ahead, (0,
        // 0, 1), which is why the checks below look at Z.
        rider[HumanBodyBones.RightLowerArm].Rotate(Vector3.UnitX, -90f);

        Assert.True(Limb(rider[HumanBodyBones.RightLowerArm]).Z > forearm.Z + 0.1f, "the forearm swings forward");
        // The hand hangs from the far end of the forearm and so travels further than the forearm's
        // middle, hence the larger threshold.
        Assert.True(rider[HumanBodyBones.RightHand].Position.Z > hand.Z + 0.2f, "the hand goes with it");
        Assert.True(Vector3.Distance(upperArm, Limb(rider[HumanBodyBones.RightUpperArm])) < 1e-5f, "the upper arm stays");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_standing_rider_is_about_one_seven_tall_with_the_boots_on_the_ground(int look)
    {
        var rider = RiderModel.Build(RiderLooks.All[look]);

        // The box takes in everything worn, so the height includes the headgear and the lowest
        // point is the sole of a boot.
        var (min, max) = ModelGeometry.Bounds(rider.Root.Transform);
        Assert.InRange(min.Y, -0.002f, 0.002f);
        Assert.InRange(max.Y, 1.65f, 1.78f);
        Assert.InRange(max.X - min.X, 0.5f, 0.7f);
        Assert.True(rider[HumanBodyBones.Head].Position.Y > rider[HumanBodyBones.Chest].Position.Y);
    }

    [Fact]
    public void The_six_riders_of_the_garage_each_look_their_own()
    {
        var looks = RiderLooks.All;

        Assert.Equal(6, looks.Count);
        Assert.Equal(6, looks.Select(l => l.Name).Distinct().Count());
        // Two riders may share a suit or a helmet colour, but not both.
        Assert.Equal(6, looks.Select(l => (l.Suit, l.Helmet)).Distinct().Count());
    }

    [Fact]
    public void The_six_riders_of_the_garage_wear_six_helmet_shapes_and_six_suit_patterns()
    {
        var looks = RiderLooks.All;
        // Head and chest are compared as meshes as well as by the looks' own settings below, so a
        // headgear or pattern that is listed but built like another one fails.
        var helmets = looks.Select(l => Shape(RiderModel.Build(l)[HumanBodyBones.Head])).ToList();
        var chests = looks.Select(l => Shape(RiderModel.Build(l)[HumanBodyBones.Chest])).ToList();

        Assert.Equal(6, looks.Select(l => l.Headgear).Distinct().Count());
        Assert.Equal(6, looks.Select(l => l.Pattern).Distinct().Count());
        Assert.Equal(6, helmets.Distinct().Count());
        Assert.Equal(6, chests.Distinct().Count());
    }

    // A bone's own mesh as its count of corners and their middle, rounded.
    private static (int, Vector3) Shape(Transform bone)
    {
        // The bone's children can include other bones, which have no renderer of their own and
        // give null here; the first renderer found is the bone's own mesh.
        var mesh = bone.Children.Select(c => c.GameObject.GetComponent<MeshRenderer>()).First(r => r is not null)!.Mesh!;
        var middle = mesh.Vertices.Aggregate(Vector3.Zero, (sum, v) => sum + v) / mesh.Vertices.Length;
        // Rounding to three places keeps tiny float differences from passing as a new shape:
        // 0.12341 and 0.12339 both become 0.123. Different results prove different meshes, but two
        // meshes with the same count and middle would look equal.
        return (mesh.Vertices.Length, new Vector3(MathF.Round(middle.X, 3), MathF.Round(middle.Y, 3), MathF.Round(middle.Z, 3)));
    }

    /// <summary>The middle of a bone's own mesh, not counting the bones below it.</summary>
    private static Vector3 Limb(Transform bone) =>
        ModelGeometry.Centre(bone.Children.First(c => c.GameObject.GetComponent<MeshRenderer>() is not null));
}
