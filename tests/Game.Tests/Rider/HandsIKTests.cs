/*
 * Checks that riders keep hold of their bikes and lean, lift and straighten as HandsIK poses them.
 * The constructor swaps in the real bike and rival templates, has the level spawned again and
 * rides for a second with the finger held, so the tests start in a running race. They then steer
 * through the pointer or by writing the rival's deviation, and read hipTurn and spineRot or
 * compare bone positions with named parts of the bike. Find and the two assertion helpers are
 * shared by them.
 */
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
        // The templates have to be in place before the level-complete event below, because the
        // level it spawns is built from them.
        BikeTemplates.Attach(_ride.Data.bikeData);
        _ride.Levels.aiBikes = new AIBikesData(RivalTemplates.All());
        Events.Gameplay.onLevelComplete?.Invoke();
        _ride.Step();
        _ride.Hold(true);
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        _ride.Run(1f);
    }

    public void Dispose() => _ride.Dispose();

    /// <summary>
    /// Searches depth first, the root included, and returns the first match. A missing name gives
    /// null in spite of the return type, so the caller fails when it reads the position.
    /// </summary>
    private static Transform Find(Transform root, string name) =>
        root.Name == name ? root : root.Children.Select(c => Find(c, name)).FirstOrDefault(t => t is not null)!;

    [Fact]
    public void Hands_stay_on_the_grips_and_feet_on_the_pegs_of_every_rider()
    {
        var roots = _ride.Levels.tempAiBikes.Select(r => r.Transform).Prepend(_ride.Levels.PlayerBike!.Transform);
        foreach (var bike in roots)
            AssertOnTheBike(bike);
    }

    [Fact]
    public void A_sweeping_finger_banks_the_players_bike_and_leans_the_rider_who_holds_on()
    {
        var rider = _ride.Levels.PlayerBike!.GetComponentInChildren<HandsIK>()!;
        var x = 270f;
        // The peaks are kept because the finger goes from 270 to 495 and back to 270, so the
        // values after the last step need not show how far bike and rider went.
        var (deepest, leant) = (0f, 0f);
        for (var i = 0; i < 90; i++)
        {
            // Across and back, as a finger steering round a bend and out again.
            x += i < 45 ? 5f : -5f;
            _ride.Hold(true, x);
            _ride.Step();
            deepest = MathF.Max(deepest, MathF.Abs(_ride.Player.currentBank));
            leant = MathF.Max(leant, MathF.Abs(rider.spineRot.Z));
            AssertOnTheBike(_ride.Levels.PlayerBike!.Transform);
        }
        Assert.True(deepest > 0.3f, $"The bike banked only {deepest} degrees.");
        Assert.True(leant > 0.9f * rider.spineTurnAmount, $"The rider leant only {leant} degrees.");
    }

    /// <summary>
    /// Bones are looked up through the animator and grips and pegs by name; 0.05 units is the
    /// largest gap that counts as holding on.
    /// </summary>
    private static void AssertOnTheBike(Transform bike)
    {
        var animator = bike.GameObject.GetComponentInChildren<Animator>()!;
        foreach (var (bone, part) in new[] { (HumanBodyBones.LeftHand, "LeftGrip"), (HumanBodyBones.RightHand, "RightGrip"), (HumanBodyBones.RightFoot, "RightPeg") })
        {
            var gap = Vector3.Distance(animator.GetBoneTransform(bone)!.Position, Find(bike, part).Position);
            Assert.True(gap < 0.05f, $"{bike.Name}: {bone} is {gap:F3} from {part}.");
        }
    }

    [Fact]
    public void Only_the_players_rider_lifts_in_the_air()
    {
        var player = _ride.Levels.PlayerBike!.GetComponentInChildren<HandsIK>()!;
        var rival = _ride.Levels.tempAiBikes[0].GetComponentInChildren<HandsIK>()!;
        // With an empty layer mask no ground is found, so player and rival both count as in the
        // air and only the rider's role can make the difference.
        _ride.Player.groundLayer = 0;
        _ride.Levels.tempAiBikes[0].pathMover!.groundLayer = 0;
        _ride.Run(1f);
        Assert.InRange(player.hipTurn.Y, 0.1f, 0.15f);
        Assert.Equal(0f, rival.hipTurn.Y);
    }

    /// <summary>The finger sweeps sideways while the rival's own steering drifts the other way, the same way, or not at all.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(-1, -1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    public void A_rivals_hips_lean_with_its_own_steering_whichever_way_the_finger_moves(int finger, int steering)
    {
        var rival = _ride.Levels.tempAiBikes[4];
        var mover = rival.pathMover!;
        var rider = rival.GetComponentInChildren<HandsIK>()!;
        var player = _ride.Levels.PlayerBike!.GetComponentInChildren<HandsIK>()!;
        (mover.deviation, rider.previousDeviation, rider.smoothedDeviationDelta) = (0f, 0f, 0f);
        // With no room to deviate, the rival cannot steer by itself either, and its deviation
        // stays at 0.
        if (steering == 0)
            mover.maxDeviation = 0f;

        var x = 270f;
        for (var i = 0; i < 40; i++)
        {
            x += finger * 4f;
            _ride.Hold(true, x);
            // Grows by 0.005 a step, up to 0.195 at the last one; the lean comes from this change,
            // not from the position itself.
            if (steering != 0)
                mover.deviation = steering * 0.005f * i;
            _ride.Step();
        }

        // No steering change counts as steering right.
        var side = steering == 0 ? 1 : steering;
        AssertLeaning(rider, rival.Transform, side);
        // The player's hips are checked in the same run, so a rival that followed the finger would
        // be told apart whenever the two directions differ.
        AssertLeaning(player, _ride.Levels.PlayerBike.Transform, finger);
    }

    // Eased most of the way to the full turn: the spine always the same way, the hips to the given side.
    private static void AssertLeaning(HandsIK rider, Transform bike, int side)
    {
        // The part of the turn along the bike's right, made positive by side: a turn of -0.95 of
        // the amount with side -1 gives 0.95 and passes, while one to the wrong side comes out
        // negative.
        Assert.InRange(Vector3.Dot(rider.hipTurn, bike.Right) * side, 0.9f * rider.hipTurnAmount, rider.hipTurnAmount);
        Assert.InRange(rider.spineRot.Z, 0.9f * rider.spineTurnAmount, rider.spineTurnAmount);
    }

    [Fact]
    public void Without_a_moving_finger_the_spine_and_hips_straighten()
    {
        var rider = _ride.Levels.tempAiBikes[4].GetComponentInChildren<HandsIK>()!;
        var x = 270f;
        for (var i = 0; i < 30; i++)
        {
            _ride.Hold(true, x += 4f);
            _ride.Step();
        }
        Assert.True(rider.spineRot.Z > 0.9f * rider.spineTurnAmount);
        // The finger stays down at its last place; it is the lack of movement, not a release, that
        // must straighten the rider.
        _ride.Run(2f);
        Assert.InRange(rider.spineRot.Z, 0f, 0.001f * rider.spineTurnAmount);
        Assert.InRange(MathF.Abs(rider.hipTurn.X), 0f, 0.001f * rider.hipTurnAmount);
    }

    [Fact]
    public void The_players_hips_settle_again_after_landing()
    {
        var player = _ride.Levels.PlayerBike!.GetComponentInChildren<HandsIK>()!;
        // Kept so that the ground can be given back below, which is what makes the bike land.
        var ground = _ride.Player.groundLayer;
        _ride.Player.groundLayer = 0;
        _ride.Run(1f);
        Assert.InRange(player.hipTurn.Y, 0.1f, 0.15f);
        _ride.Player.groundLayer = ground;
        _ride.Run(2f);
        Assert.InRange(player.hipTurn.Y, 0f, 0.001f);
    }
}
