/*
 * Tests the flight and the end of a LaserBullet in a stepped game world. Shot builds a kinematic
 * sphere with the bullet on it, GetPoint sends it off, and stepping the world moves it. The tests
 * then look at where it is, whether it still lives and what it left on the object it struck. xUnit
 * makes a new instance of the class for each case, so the world is fresh each time and disposed
 * afterwards.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Aiming;

public sealed class LaserBulletTests : IDisposable
{
    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    // A small solid shot moved by code, like a designer would set one up.
    private static LaserBullet Shot(float speed, Vector3 from)
    {
        LaserBullet shot;
        // Components and fields are all set within the build scope, which closes before the shot
        // is returned to the test.
        using (World.Current.BeginBuild())
        {
            var go = new GameObject("Laser");
            go.Transform.Position = from;
            go.AddComponent<SphereCollider>().Radius = 0.1f;
            go.AddComponent<Rigidbody>().IsKinematic = true;
            shot = go.AddComponent<LaserBullet>();
            shot._speed = speed;
            shot._wallTags = "Wall";
            shot._hitParticle = new Template("Spark", () => new GameObject("Spark"));
        }
        return shot;
    }

    // 30 a second over the 0.02 s fixed step is 0.6 a frame, however long the frames are.
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 120f)]
    public void A_shot_flies_to_its_target_a_fixed_distance_a_frame_and_stops_exactly_on_it(float frame)
    {
        var shot = Shot(30f, Vector3.Zero);
        // The target is 5 away (a 3-4-5 triangle). Eight steps of 0.6 cover 4.8, and the ninth has
        // only 0.2 left, so a full step would overshoot to 5.4.
        var target = new Vector3(0f, 3f, 4f);
        shot.GetPoint(target);

        for (var i = 1; i <= 8; i++)
        {
            _world.Step(frame);
            Assert.Equal(0.6f * i, shot.Transform.Position.Length(), 1e-4f);
        }
        _world.Step(frame);
        Assert.Equal(target, shot.Transform.Position);
        // Further steps must neither carry the shot on nor make it jitter around its target.
        _world.Steps(3, frame);
        Assert.Equal(target, shot.Transform.Position);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_shot_that_never_collides_is_gone_five_seconds_of_game_time_after_it_was_fired(float timeScale)
    {
        Time.TimeScale = timeScale;
        var shot = Shot(1f, Vector3.Zero);
        // At speed 1 the target 100 away is far out of reach in five seconds, so only the time
        // limit can end the shot.
        shot.GetPoint(new Vector3(0f, 0f, 100f));

        // Dividing by the scale turns game time into world time: at half speed, 4.9 s of game
        // takes 9.8 s to run.
        _world.Run(4.9f / timeScale);
        Assert.True(shot.IsAlive);
        _world.Run(0.2f / timeScale);
        Assert.False(shot.IsAlive);
    }

    /// <summary>
    /// The middle case shows that the origin is matched with a tolerance: a millionth off still
    /// counts, a hundredth doesn't.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1e-6f, true)]
    [InlineData(0.01f, false)]
    public void A_target_at_the_origin_destroys_the_shot_at_once(float x, bool gone)
    {
        // The shot starts away from the origin, so it is the target, and not the shot's own place,
        // that decides.
        var shot = Shot(1f, new Vector3(2f, 0f, 0f));
        _world.Step();

        shot.GetPoint(new Vector3(x, 0f, 0f));
        _world.Step();

        Assert.Equal(gone, !shot.IsAlive);
    }

    [Theory]
    [InlineData("Wall", true)]
    [InlineData("Untagged", false)]
    public void A_shot_that_strikes_a_wall_logs_it_and_leaves_the_effect_on_the_wall_and_any_hit_ends_the_shot(string tag, bool wall)
    {
        var struck = new GameObject("Panel") { Tag = tag };
        struck.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 0.5f);
        struck.Transform.Position = new Vector3(0f, 0f, 5f);
        // The panel is turned so that a spark which took on its parent's rotation would be noticed
        // below.
        struck.Transform.Rotation = Euler.FromDegrees(0f, 20f, 0f);
        var shot = Shot(30f, Vector3.Zero);
        // The target lies behind the panel, so the shot has to pass through z = 5 and strike it on
        // the way.
        shot.GetPoint(new Vector3(0f, 0f, 10f));
        using var log = Log.Capture();

        _world.Run(0.5f);

        Assert.False(shot.IsAlive);
        Assert.Equal(wall ? 1 : 0, log.Lines.Count(l => l == "Wall Hit"));
        Assert.Equal(wall ? 1 : 0, struck.Transform.ChildCount);
        if (!wall)
            return;
        var spark = struck.Transform.GetChild(0);
        Assert.Equal("Spark", spark.GameObject.Name);
        // On the shot's path the near face is at about 5 - 0.25 / cos 20° = 4.73, which is where
        // the effect is expected, roughly.
        Assert.InRange(spark.Position.Z, 4f, 5f);
        // The spark is a child of the turned panel yet must be unturned in the world. Had it
        // followed the panel's 20°, the dot product would be cos 10°, about 0.985.
        Assert.True(Quaternion.Dot(Quaternion.Identity, spark.Rotation) > 0.99999f, $"Spark turned {spark.Rotation}.");
    }
}
