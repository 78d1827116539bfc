/*
 * Checks where a blob shadow lies and when it shows, using the player and rivals of a running
 * ride. The constructor ties the shadow to the player's bike. Each test then chooses a game state,
 * sets the pose and the ground flag, lets frames pass, and compares the shadow with the bike as it
 * is at that moment. In the race and the menu the shadow follows; in the garage it stays frozen.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Track;

public sealed class ShadowFollowerTests : IDisposable
{
    /// <summary>
    /// Added in world axes, so it does not turn with the bike.
    /// </summary>
    private static readonly Vector3 Offset = new(0f, 0.05f, 0.3f);

    private readonly RideFixture _ride = new();
    private readonly ShadowFollower _follower;
    private readonly MeshRenderer _sprite;

    public ShadowFollowerTests()
    {
        _ride.Hold(true);
        _ride.Step();
        var shadow = new GameObject("Blob Shadow");
        _sprite = shadow.AddComponent<MeshRenderer>();
        _follower = shadow.AddComponent<ShadowFollower>();
        _follower.bikeTransform = _ride.Player.Transform;
        _follower.positionOffset = Offset;
        _follower.shadow = _sprite;
    }

    public void Dispose() => _ride.Dispose();

    /// <summary>
    /// Allows a thousandth of a unit for rounding in the rotations.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// For a level bike facing +Z the shadow's up is +Z and its forward is straight down, so a flat
    /// sprite lies on the road. The bike's current pose is read here, which keeps the check valid
    /// when the race has moved the bike on.
    /// </summary>
    private void AssertFlatUnder(Transform bike)
    {
        var shadow = _follower.Transform;
        AssertNear(bike.Position + Offset, shadow.Position);
        // Turned a quarter over the bike's own pitch: its face looks down, its top along the bike.
        AssertNear(bike.Forward, shadow.Up);
        AssertNear(-bike.Up, shadow.Forward);
    }

    [Theory]
    [InlineData(GameState.GamePlay, true)]
    [InlineData(GameState.GamePlay, false)]
    [InlineData(GameState.Menu, true)]
    [InlineData(GameState.Menu, false)]
    public void In_the_race_and_the_menu_it_lies_under_the_bike_and_shows_while_it_is_grounded(GameState state, bool grounded)
    {
        var player = _ride.Player;
        RideFixture.State.ChangeGameState(state);
        // The race grounds the bike by its ray; the menu leaves the flag and the pose to whoever sets them.
        player.groundLayer = grounded ? 1 << GameLayers.Ground : 0;
        player.isGrounded = grounded;
        // Pitch and yaw are both non-zero, so a shadow that ignored either turn would fail in the
        // menu, where this pose stays.
        player.Transform.SetPositionAndRotation(new Vector3(0, 0.4f, 12f), Euler.FromDegrees(10f, 30f, 0f));
        // Starts opposite to the expected result, so the check passes only if the follower really
        // sets it.
        _sprite.Enabled = !grounded;
        _ride.Run(0.5f);

        Assert.Equal(grounded, _sprite.Enabled);
        Assert.Equal(grounded, player.isGrounded);
        AssertFlatUnder(player.Transform);
    }

    [Fact]
    public void Under_a_rival_it_still_shows_by_the_players_ground_flag()
    {
        var rival = _ride.Levels.tempAiBikes[0];
        // The position now follows the rival, while visibility still depends on the player.
        _follower.bikeTransform = rival.Transform;
        RideFixture.State.ChangeGameState(GameState.Menu);
        _ride.Player.isGrounded = false;
        _ride.Run(0.5f);

        // The rival is grounded and the player is not, so a hidden sprite can only come from the
        // player's flag.
        Assert.True(rival.pathMover!.isGrounded);
        Assert.False(_sprite.Enabled);
        AssertFlatUnder(rival.Transform);
    }

    [Fact]
    public void In_the_garage_it_keeps_its_last_place_and_look()
    {
        RideFixture.State.ChangeGameState(GameState.Menu);
        _ride.Player.isGrounded = true;
        // One menu frame places and shows the shadow, which gives the state that the garage must
        // preserve.
        _ride.Step();
        var place = _follower.Transform.Position;
        var turn = _follower.Transform.Rotation;

        RideFixture.State.ChangeGameState(GameState.Garage);
        // In the menu, this flag would hide the shadow and the new pose below would move it; the
        // garage must ignore both.
        _ride.Player.isGrounded = false;
        _ride.Player.Transform.SetPositionAndRotation(new Vector3(3, 1, 40), Euler.FromDegrees(0f, 90f, 0f));
        _ride.Run(0.5f);

        Assert.True(_sprite.Enabled);
        Assert.Equal(place, _follower.Transform.Position);
        Assert.Equal(turn, _follower.Transform.Rotation);
    }
}
