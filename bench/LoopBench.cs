using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Runtime;

namespace Bench;

/// <summary>
/// The engine loop alone, headless: a few hundred objects doing trivial work every frame and
/// fixed step, some with children and some running routines, for one minute of 60 frames a second.
/// </summary>
public static class LoopBench
{
    private const int Roots = 300;

    public static IEnumerable<Figure> Run()
    {
        // Nothing here saves, so the data folder is never made.
        var world = new World(new WorldOptions(Path.Combine(Path.GetTempPath(), "throttle-rush-bench"), LogToConsole: false));
        Populate();
        return FrameSampler.Sample(world, "loop", warmUpFrames: 600, frames: 3600);
    }

    private static void Populate()
    {
        for (var i = 0; i < Roots; i++)
        {
            var root = new GameObject("idle " + i);
            root.Transform.Position = new Vector3(i % 20, 0, i / 20);
            root.AddComponent<Spinner>();
            if (i % 2 == 0)
                root.AddComponent<Bobber>();
            if (i % 3 == 0)
            {
                for (var c = 0; c < 2; c++)
                {
                    var child = new GameObject("child " + c);
                    child.Transform.SetParent(root.Transform, worldPositionStays: false);
                    child.Transform.LocalPosition = new Vector3(0, 1 + c, 0);
                    child.AddComponent<Bobber>();
                }
            }
            if (i % 10 == 0)
                root.AddComponent<Ticker>();
        }
    }

    /// <summary>Turns its object a little every frame.</summary>
    private sealed class Spinner : Component
    {
        private float _angle;

        protected override void Update()
        {
            _angle += 30f * Time.DeltaTime;
            Transform.LocalEulerAngles = new Vector3(0, _angle, 0);
        }

        protected override void FixedUpdate() => _angle %= 360f;
    }

    /// <summary>A spring integrated at every fixed step, shown every frame, read back in world space after it.</summary>
    private sealed class Bobber : Component
    {
        private float _height;
        private float _speed = 1f;

        public float WorldHeight { get; private set; }

        protected override void FixedUpdate()
        {
            _speed -= _height * 4f * Time.DeltaTime;
            _height += _speed * Time.DeltaTime;
        }

        protected override void Update() =>
            Transform.LocalPosition = Transform.LocalPosition with { Y = _height };

        protected override void LateUpdate() => WorldHeight = Transform.Position.Y;
    }

    /// <summary>A routine waiting frames, fixed steps and game seconds in turn.</summary>
    private sealed class Ticker : Component
    {
        private static readonly YieldInstruction HalfSecond = Wait.Seconds(0.5f);

        public int Ticks { get; private set; }

        protected override void Start() => StartRoutine(Tick());

        private IEnumerator Tick()
        {
            while (true)
            {
                yield return null;
                yield return Wait.NextFixedStep;
                yield return HalfSecond;
                Ticks++;
            }
        }
    }
}
