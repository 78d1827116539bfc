using System.Numerics;
using Engine.Runtime;

namespace Engine.Physics;

/// <summary>
/// The physics of the current world: gravity, the collision matrix and ray casts. Each world gets
/// its own physics system, added to its loop the first time something asks for it.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    private static World? _owner;
    private static PhysicsWorld? _simulation;

    public static Vector3 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    internal static PhysicsWorld Simulation
    {
        get
        {
            var world = World.Current;
            if (_owner != world || _simulation is null)
            {
                _simulation = world.GetSystem<PhysicsWorld>();
                if (_simulation is null)
                {
                    _simulation = new PhysicsWorld();
                    world.AddSystem(_simulation);
                }
                _owner = world;
            }
            return _simulation;
        }
    }

    /// <summary>
    /// The nearest hit of a ray from an origin along a direction (of any length) within a distance,
    /// against enabled colliders on the mask's layers. Triggers are passed by unless asked for; a ray
    /// starting inside a solid shape does not hit that shape. The hit is valid only when this returns true.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        Simulation.Raycast(origin, direction, out hit, maxDistance, layerMask, hitTriggers);

    /// <summary>
    /// Every collider a ray meets within a distance, against enabled colliders on the mask's layers,
    /// each at its nearest point, as many as <paramref name="hits"/> holds, in no set order. Returns
    /// how many were written. Triggers and shapes holding the origin are passed by as in <see cref="Raycast"/>.
    /// </summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, Span<RaycastHit> hits, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool hitTriggers = false) =>
        Simulation.RaycastNonAlloc(origin, direction, hits, maxDistance, layerMask, hitTriggers);

    /// <summary>Colliders on these two layers (the same layer twice is allowed) stop meeting: no contacts, no triggers.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        Simulation.Matrix.Set(layerA, layerB, !ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CollisionMatrix.Check(layerA);
        CollisionMatrix.Check(layerB);
        return !Simulation.Matrix.Collides(layerA, layerB);
    }
}
