using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Templates;
using ThrottleRush.Player.Biker;

namespace Game.Tests.Rider;

/// <summary>The riders of the real bike templates, in a ride on the test course.</summary>
public sealed class HandsIKTests : IDisposable
{
    private readonly RideFixture _ride = new();

    // The level is spawned again with the game's own bike and rival templates.
    public HandsIKTests()
    {
        BikeTemplates.Attach(_ride.Data.bikeData);
        _ride.Levels.aiBikes = new AIBikesData(RivalTemplates.All());
        Events.Gameplay.onLevelComplete?.Invoke();
        _ride.Step();
        _ride.Hold(true);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        _ride.Run(1f);
    }

    public void Dispose() => _ride.Dispose();

    private static Transform Find(Transform root, string name) =>
        root.Name == name ? root : root.Children.Select(c => Find(c, name)).FirstOrDefault(t => t is not null)!;

    [Fact]
    public void Hands_stay_on_the_grips_and_feet_on_the_pegs_of_every_rider()
    {
        var roots = _ride.Levels.tempAiBikes.Select(r => r.Transform).Prepend(_ride.Levels.PlayerBike!.Transform);
        foreach (var bike in roots)
        {
            var animator = bike.GameObject.GetComponentInChildren<Animator>()!;
            Assert.True(Vector3.Distance(animator.GetBoneTransform(HumanBodyBones.LeftHand)!.Position, Find(bike, "LeftGrip").Position) < 0.05f, bike.Name);
            Assert.True(Vector3.Distance(animator.GetBoneTransform(HumanBodyBones.RightHand)!.Position, Find(bike, "RightGrip").Position) < 0.05f, bike.Name);
            Assert.True(Vector3.Distance(animator.GetBoneTransform(HumanBodyBones.RightFoot)!.Position, Find(bike, "RightPeg").Position) < 0.05f, bike.Name);
        }
    }

    [Fact]
    public void Only_the_players_rider_lifts_in_the_air()
    {
        var player = _ride.Levels.PlayerBike!.GetComponentInChildren<HandsIK>()!;
        var rival = _ride.Levels.tempAiBikes[0].GetComponentInChildren<HandsIK>()!;
        _ride.Player.groundLayer = 0;
        _ride.Levels.tempAiBikes[0].pathMover!.groundLayer = 0;
        _ride.Run(1f);
        Assert.InRange(player.hipTurn.Y, 0.1f, 0.15f);
        Assert.Equal(0f, rival.hipTurn.Y);
    }
}
