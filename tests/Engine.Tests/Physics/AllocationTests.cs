/*
 * Checks that physics steps stop allocating memory once a scene is running. Each test builds a
 * crowded road, takes 100 steps to get past first-time costs, then compares the thread's
 * allocation counter before and after many more. Driver moves a rider by its transform and casts
 * rays, so those calls are measured too. Driver also adds a Counter, whose totals let the first
 * test prove that contacts and triggers really happened.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Tests.Support;

namespace Engine.Tests.Physics;

using Physics = Engine.Physics.Physics;

public sealed class AllocationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test and disposes of it afterwards, so
    /// tests do not share a world.
    /// </summary>
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_steady_ride_allocates_nothing_per_step()
    {
        PhysicsFixtures.Road(40, 400, 20, 400);
        // Riders driven along the road by their transforms, one dynamic as in the race, one kinematic.
        var racer = PhysicsFixtures.Body("racer", new Vector3(-3, 0, -150), new Vector3(1, 1, 2), mass: 200f, colliderOffset: new Vector3(0, 0.5f, 0));
        racer.GameObject.AddComponent<Driver>();
        racer.Collider().GameObject.Layer = Layers.Define("Player");
        var rival = PhysicsFixtures.Body("rival", new Vector3(3, 0, -150), new Vector3(1, 1, 2), mass: 200f, kinematic: true,
            colliderOffset: new Vector3(0, 0.5f, 0));
        rival.GameObject.AddComponent<Driver>();
        rival.Collider().GameObject.Layer = Layers.Define("AI");
        // Props resting on the road, gates and blockers along it, a fallen body at rest.
        for (var i = 0; i < 40; i++)
        {
            PhysicsFixtures.Body("prop", new Vector3(-15, 0.25f, -150 + i * 8), new Vector3(0.5f), mass: 5f);
            // Gates span the riders' lanes every 8 units from Z -150, while props at X -15 and
            // blockers at X 12 stand clear of the riders at -3 and 3.
            PhysicsFixtures.StaticBox("gate", new Vector3(0, 1, -150 + i * 8), new Vector3(20, 2, 0.2f), trigger: true).GameObject.AddComponent<Counter>();
            PhysicsFixtures.StaticBox("blocker", new Vector3(12, 1, -148 + i * 8), new Vector3(1, 2, 1));
        }
        // Lets props settle and first contacts occur before the count begins.
        for (var i = 0; i < 100; i++)
            _world.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
            _world.Step();
        // Read before the asserts, whose messages and arrays allocate too. The counter covers the
        // current thread only.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        foreach (var rider in new[] { racer, rival })
        {
            var counter = rider.GameObject.GetComponent<Counter>()!;
            Assert.True(counter.Touches > 100, $"{rider.Name} touched the road {counter.Touches} times");
            // Gates counts entering and leaving, so two make one gate and more than 20 means over
            // ten gates. With one update a step, 300 steps of 0.4 carry a rider 120 units, past
            // about 15 gates.
            Assert.True(counter.Gates > 20, $"{rider.Name} crossed {counter.Gates / 2} gates");
        }
    }

    [Fact]
    public void A_pack_of_riders_sharing_cells_along_the_road_allocates_nothing_per_step()
    {
        PhysicsFixtures.Road(40, 1200, 20, 1200);
        // Sixteen riders, four abreast, sharing a cell or two at first and drawing apart, each row at its own pace.
        for (var i = 0; i < 16; i++)
        {
            // i % 4 picks the column and the whole-number division i / 4 the row, so rider 6
            // stands in column 2 of row 1, at X 3.4 and Z -546.7.
            var rider = PhysicsFixtures.Body($"rider {i}", new Vector3(1 + i % 4 * 1.2f, 0, -548 + i / 4 * 1.3f), new Vector3(1, 1, 1.2f),
                mass: 200f, kinematic: true, colliderOffset: new Vector3(0, 0.5f, 0));
            // Rows move at 0.40 to 0.43 a frame. Over all 1300 steps the front row gains about 39
            // units on the back one, so the set of neighbouring riders keeps changing while
            // allocations are counted.
            rider.GameObject.AddComponent<Driver>().Stride = 0.4f + i / 4 * 0.01f;
        }
        // And stragglers alone along the road, each in cells of its own.
        for (var i = 0; i < 40; i++)
        {
            var straggler = PhysicsFixtures.Body($"straggler {i}", new Vector3(-15 + i % 3 * 12f, 0, -500 + i * 25f), new Vector3(1, 1, 1.2f),
                mass: 200f, kinematic: true, colliderOffset: new Vector3(0, 0.5f, 0));
            straggler.GameObject.AddComponent<Driver>();
        }
        for (var i = 0; i < 100; i++)
            _world.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1200; i++)
            _world.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Moves its rider ahead by its transform each frame and feels for the road below with two rays.</summary>
    private sealed class Driver : Component
    {
        /// <summary>
        /// The last road height found. It starts at 0 and is kept when both rays miss.
        /// </summary>
        public float Height { get; private set; }

        /// <summary>How far it moves ahead each frame.</summary>
        public float Stride { get; set; } = 0.4f;

        /// <summary>
        /// Adds the counter here, so a test needs to add only the Driver and can fetch the Counter
        /// from the same object.
        /// </summary>
        protected override void Awake() => GameObject.AddComponent<Counter>();

        protected override void Update()
        {
            // The rays start from the place the rider is about to take, so its height fits the new
            // position and not the old one.
            var position = Transform.Position + new Vector3(0, 0, Stride);
            if (Physics.Raycast(position + Vector3.UnitY * 5f, -Vector3.UnitY, out var hit, 10f, 1))
                Height = hit.Point.Y;
            // A second hit is averaged with Height: 2 and then 3 give 2.5. If only this ray hits,
            // the average is with the height kept from before.
            if (Physics.Raycast(position + new Vector3(0.5f, 1, 0), -Vector3.UnitY, out hit, 5f, 1))
                Height = (Height + hit.Point.Y) * 0.5f;
            Transform.Position = position with { Y = Height };
        }
    }

    /// <summary>
    /// Touches adds up contact points and not steps, so one step can add several.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Touches { get; private set; }
        public int Gates { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Gates++;
        protected override void OnTriggerExit(Collider other) => Gates++;
        protected override void OnCollisionStay(Collision collision) => Touches += collision.Contacts.Count;
    }
}
