using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// The contact points found between two colliders in one step. Normals point toward the first
/// collider (the way it is pushed out); depth is how far the shapes overlap there, negative for a
/// gap the contact allowance still counts.
/// </summary>
internal sealed class ContactManifold
{
    public const int Capacity = 16;

    private readonly Entry[] _entries = new Entry[Capacity];

    public int Count { get; private set; }

    public Vector3 Point(int i) => _entries[i].Point;
    public Vector3 Normal(int i) => _entries[i].Normal;
    public float Depth(int i) => _entries[i].Depth;

    public void Clear() => Count = 0;

    /// <summary>
    /// Keeps only the points that touch now or close within the step at the first collider's
    /// velocity relative to the second's; the rest are gaps looked at ahead of time.
    /// </summary>
    public void KeepTouching(float allowance, Vector3 relativeVelocity, float dt)
    {
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            var closing = MathF.Max(-Vector3.Dot(relativeVelocity, _entries[i].Normal), 0f);
            if (_entries[i].Depth + closing * dt >= -allowance)
                _entries[kept++] = _entries[i];
        }
        Count = kept;
    }

    /// <summary>Adds a point; one at the same place keeps the deeper, and a full set swaps out its shallowest.</summary>
    public void Add(Vector3 point, Vector3 normal, float depth)
    {
        var shallowest = 0;
        for (var i = 0; i < Count; i++)
        {
            if ((_entries[i].Point - point).LengthSquared() < 1e-6f)
            {
                if (depth > _entries[i].Depth)
                    _entries[i] = new Entry(point, normal, depth);
                return;
            }
            if (_entries[i].Depth < _entries[shallowest].Depth)
                shallowest = i;
        }
        if (Count < Capacity)
            _entries[Count++] = new Entry(point, normal, depth);
        else if (depth > _entries[shallowest].Depth)
            _entries[shallowest] = new Entry(point, normal, depth);
    }

    /// <summary>Turns the normals around, as when the two colliders trade places.</summary>
    public void Flip()
    {
        for (var i = 0; i < Count; i++)
            _entries[i] = _entries[i] with { Normal = -_entries[i].Normal };
    }

    private readonly record struct Entry(Vector3 Point, Vector3 Normal, float Depth);
}
