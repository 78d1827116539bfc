/*
 * Checks that the animation systems, once warmed up, allocate no managed memory per frame. One
 * test builds a two-layer rider with transitions, events, a steering blend and IK requests, a gate
 * and a pulsing UI badge, and steps them together in one world. Steering drives the controller's
 * parameters from inside the run, Counter receives the clip events and Entered the state callback.
 * The order matters: set up, warm up, measure, and only then assert.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Maths;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

using Animation = Engine.Animation.Animation;

public sealed class AnimationAllocationTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Animating_a_rider_with_layers_fades_events_and_IK_and_a_UI_pulse_allocates_nothing()
    {
        var controller = new AnimatorController().AddBool("Turn").AddFloat("Steer").AddTrigger("Wave");
        var baseLayer = controller.BaseLayer;
        baseLayer.IKPass = true;
        var idle = baseLayer.AddState("Idle", Swing("Idle", "Hips/Spine", 10f).Event(0.2f, "Tick"));
        // The event carries 1 so that Weigh, which casts its float to int, adds a whole count; a
        // value under 1 would add nothing.
        var turn = baseLayer.AddState("Turn", Swing("Turn", "Hips/Spine", -20f).Event(new AnimationEvent(0.25f, "Weigh") { FloatParameter = 1f }));
        idle.AddTransition(turn, 0.1f).When("Turn");
        turn.AddTransition(idle, 0.1f).When("Turn", false);
        turn.AddBehaviour(new Entered());
        var upper = controller.AddLayer("Upper", 0.5f);
        upper.IKPass = true;
        // The blend's ends at -1 and 1 match the sine that Steering writes, so the head sweeps the
        // full range between both clips.
        upper.AddState("Steer", new ClipBlend(Swing("Left", "Hips/Spine/Chest/Neck/Head", -30f), Swing("Right", "Hips/Spine/Chest/Neck/Head", 30f), "Steer", -1f, 1f));

        var rig = new HumanoidRig(controller);
        var counter = rig.Root.AddComponent<Counter>();
        rig.Root.AddComponent<Steering>();
        var handle = new GameObject("Handlebar").Transform;
        handle.Position = new Vector3(0, 1.2f, 0.4f);
        var requests = rig.Root.AddComponent<IKRequests>();
        requests.NoteLayers = false;
        // The delegate is created once, during set-up; created inside the measured steps it would
        // itself count as an allocation.
        requests.Goals = animator =>
        {
            animator.SetIKPosition(AvatarIKGoal.LeftHand, handle.Position + new Vector3(-0.2f, 0, 0));
            animator.SetIKPositionWeight(AvatarIKGoal.LeftHand, 1f);
            animator.SetIKRotation(AvatarIKGoal.RightHand, handle.Rotation);
            animator.SetIKRotationWeight(AvatarIKGoal.RightHand, 1f);
            animator.SetIKPosition(AvatarIKGoal.RightHand, handle.Position + new Vector3(0.2f, 0, 0));
            animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 1f);
            animator.SetIKPosition(AvatarIKGoal.LeftFoot, new Vector3(-0.15f, 0.4f, 0.2f));
            animator.SetIKPositionWeight(AvatarIKGoal.LeftFoot, 1f);
            animator.SetIKHintPosition(AvatarIKHint.LeftKnee, new Vector3(-0.15f, 0.7f, 1f));
            animator.SetIKHintPositionWeight(AvatarIKHint.LeftKnee, 1f);
            animator.BodyPosition = Vector3.Lerp(animator.BodyPosition, handle.Position - new Vector3(0, 0.3f, 0.3f), 0.5f);
            animator.BodyRotation = Quaternion.Slerp(animator.BodyRotation, handle.Rotation, 0.5f);
            animator.SetBoneLocalRotation(HumanBodyBones.Spine, Euler.FromDegrees(0, 0, 5));
        };

        var gate = new GameObject("Gate");
        new GameObject("Bar").Transform.SetParent(gate.Transform, worldPositionStays: false);
        gate.AddComponent<Counter>();
        gate.AddComponent<Animation>().Clip = Swing("Open", "Bar", 90f).Event(0.1f, "Tick");
        var badge = new GameObject("Badge");
        Engine.UI.RectTransform.Of(badge);
        badge.AddComponent<Engine.UI.CanvasGroup>();
        badge.AddComponent<Animation>().Clip = new AnimationClip("Pulse", WrapMode.PingPong)
            .AnchoredPosition("", Interpolation.Smooth, (0f, Vector2.Zero), (0.5f, new Vector2(0, 40)))
            .Alpha("", Interpolation.Linear, (0f, 1f), (0.5f, 0.2f));

        // Two turns and back: every transition taken and every event met (and its receiver found) once.
        _world.Steps(120);
        // The byte count covers this thread only, and the difference is taken before the
        // assertions, whose own work could allocate. In 100 frames the Turn flag flips five times,
        // so transitions both ways fall inside the window.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var events = counter.Count;
        _world.Steps(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty pass: zero bytes would prove little if the rider's events had
        // stopped firing.
        Assert.True(counter.Count > events);
    }

    /// <summary>A looping half-second swing of one part about Z.</summary>
    private static AnimationClip Swing(string name, string path, float degrees) => new AnimationClip(name, WrapMode.Loop)
        .Rotation(path, Interpolation.Smooth, (0f, Quaternion.Identity), (0.25f, Euler.FromDegrees(0, 0, degrees)), (0.5f, Quaternion.Identity));

    private sealed class Counter : Component
    {
        public int Count { get; private set; }
        public void Tick() => Count++;
        public void Weigh(float value) => Count += (int)value;
    }

    /// <summary>Turns every third of a second and steers by a sine, as a rider's controls would.</summary>
    private sealed class Steering : Component
    {
        private static readonly int Steer = Animator.StringToHash("Steer");

        protected override void Update()
        {
            var animator = GetComponent<Animator>()!;
            // Integer division makes 20-frame spans: frames 0 to 19 give 0 and false, 20 to 39
            // give 1 and true, 40 to 59 give 2, whose remainder is 0, and false again.
            animator.SetBool("Turn", Time.FrameCount / 20 % 2 == 1);
            animator.SetFloat(Steer, MathF.Sin(Time.GameTime * 3f));
        }
    }

    /// <summary>
    /// Attached to the Turn state, which puts the enter callback and a trigger reset by name inside
    /// the measured frames; no transition waits on Wave.
    /// </summary>
    private sealed class Entered : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            animator.ResetTrigger("Wave");
    }
}
