/*
 * Checks the emote player on the garage's rider templates: its timer, its answer to a rider
 * change, and the motions themselves. Timer tests count emotes by the line the player writes to
 * the log, while motion tests freeze the animator and compare bone positions. The Rider helper
 * creates the first catalogue rider and runs one frame before handing back its player and
 * animator.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Templates;

namespace Game.Tests.Garage;

/// <summary>The garage riders' emotes: when the emote player plays one, and that the seven are seven different motions.</summary>
public sealed class EmoteTests : IDisposable
{
    /// <summary>
    /// The order matters: Pose returns positions in this order and Farthest compares them index by
    /// index.
    /// </summary>
    private static readonly HumanBodyBones[] Limbs =
    [
        HumanBodyBones.Head, HumanBodyBones.Hips, HumanBodyBones.LeftHand, HumanBodyBones.RightHand,
        HumanBodyBones.LeftFoot, HumanBodyBones.RightFoot, HumanBodyBones.LeftLowerArm, HumanBodyBones.RightLowerArm,
    ];

    /// <summary>
    /// Points within an emote as fractions of its length, passed to Play as the start time.
    /// </summary>
    private static readonly float[] Moments = [0.2f, 0.35f, 0.5f, 0.65f, 0.8f];

    private readonly GameTestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_rider_of_the_stand_plays_the_seven_emotes_with_its_emote_player()
    {
        var riders = GarageRiders.Catalogue().characters;

        Assert.Equal(6, riders.Count);
        foreach (var template in riders)
        {
            var rider = template.Instantiate();
            Assert.NotNull(rider.GetComponent<CharacterAnimManager>());
            var animator = rider.GetComponent<Animator>()!;
            for (var i = 0; i < EmoteAnimation.EmoteCount; i++)
            {
                // States are found by name, so the animator needs one called "Emote 0", "Emote 1"
                // and so on for every index below EmoteCount.
                animator.Play("Emote " + i, 0, 0f);
                _world.Step();
                Assert.True(animator.GetCurrentStateInfo(0).IsName("Emote " + i));
            }
        }
    }

    [Fact]
    public void At_a_steady_quarter_second_frame_the_emotes_come_every_three_and_a_quarter_seconds()
    {
        // A quarter of a second, as frames longer than a third are cut to a third.
        using var log = Log.Capture();
        // The rider's own first frame counts too. With it, 11 more frames make 12 × 0.25 = 3 s and
        // nothing has played; the 13th, at 3.25 s, plays one. Another 13 play the second and leave
        // the timer at 0. Quarters are exact in binary, so the sums do not drift.
        var (player, _) = Rider(0.25f);

        _world.Steps(11, 0.25f);
        Assert.Equal(0, Played(log));
        _world.Step(0.25f);
        Assert.Equal(1, Played(log));
        _world.Steps(13, 0.25f);
        Assert.Equal(2, Played(log));
        Assert.Equal(0f, player.tempDelay);
    }

    [Fact]
    public void A_rider_change_plays_an_emote_at_once_from_its_start_and_leaves_the_timer_alone()
    {
        var (player, animator) = Rider();
        _world.Steps(60);
        var gathered = player.tempDelay;

        Events.Gameplay.OnCharacterRandomAnim!();

        Assert.InRange(player.currentValue, 0, 6);
        Assert.Equal(gathered, player.tempDelay);
        // No frame runs between the request and this reading, so the emote must stand exactly at
        // its start.
        var state = animator.GetCurrentStateInfo(0);
        Assert.True(state.IsName("Emote " + player.currentValue), state.Name);
        Assert.Equal(0f, state.NormalizedTime);
    }

    [Fact]
    public void A_hidden_rider_hears_no_request_and_gathers_no_time()
    {
        var (player, _) = Rider();
        _world.Steps(30);
        player.GameObject.SetActive(false);
        var gathered = player.tempDelay;
        using var log = Log.Capture();

        _world.Steps(300);
        // With the only rider hidden the event may have no listener left and be null, hence the
        // conditional call.
        Events.Gameplay.OnCharacterRandomAnim?.Invoke();

        Assert.Equal(gathered, player.tempDelay);
        Assert.Equal(0, Played(log));
    }

    [Fact]
    public void The_seven_emotes_are_seven_different_motions_that_each_end_back_at_ease()
    {
        var (player, animator) = Rider();
        // With the player disabled no timed emote can cut in, and at speed 0 the animator holds
        // the moment it was given. The rest pose is taken before any emote is played.
        player.Enabled = false;
        animator.Speed = 0f;
        var rest = Pose(animator);
        var motions = new List<Vector3[]>();
        for (var i = 0; i < EmoteAnimation.EmoteCount; i++)
        {
            var motion = new List<Vector3>();
            foreach (var moment in Moments)
            {
                animator.Play(EmoteAnimation.EmoteName(i), 0, moment);
                _world.Step();
                motion.AddRange(Pose(animator));
            }
            motions.Add([.. motion]);
            // The rest pose is repeated once per moment so that both sides have 5 × 8 = 40 points;
            // Zip would silently stop at the shorter one.
            Assert.True(Farthest(motion, Enumerable.Repeat(rest, Moments.Length).SelectMany(p => p)) > 0.3f, $"emote {i} hardly moves");

            animator.Play(EmoteAnimation.EmoteName(i), 0, 0.999f);
            _world.Step();
            Assert.True(Farthest(Pose(animator), rest) < 0.02f, $"emote {i} does not end at ease");
        }

        // Compares each of the 21 pairs once. Points match by limb and moment, so two emotes pass
        // if a single limb is over 0.3 apart at one moment.
        for (var i = 0; i < motions.Count; i++)
            for (var j = i + 1; j < motions.Count; j++)
                Assert.True(Farthest(motions[i], motions[j]) > 0.3f, $"emotes {i} and {j} move alike");
    }

    private (CharacterAnimManager Player, Animator Animator) Rider(float firstFrame = TestWorld.Frame)
    {
        var rider = GarageRiders.Catalogue().characters[0].Instantiate();
        _world.Step(firstFrame);
        return (rider.GetComponent<CharacterAnimManager>()!, rider.GetComponent<Animator>()!);
    }

    /// <summary>
    /// Tied to the wording of the player's log message: if that text changes, the count falls to 0.
    /// </summary>
    private static int Played(LogCapture log) => log.Lines.Count(l => l.Contains("Play Random Animation", StringComparison.Ordinal));

    private static Vector3[] Pose(Animator animator) => [.. Limbs.Select(b => animator.GetBoneTransform(b)!.Position)];

    // The largest distance between matching points of two poses.
    private static float Farthest(IEnumerable<Vector3> a, IEnumerable<Vector3> b) => a.Zip(b, Vector3.Distance).Max();
}
