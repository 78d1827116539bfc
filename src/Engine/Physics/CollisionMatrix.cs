/*
 * Keeps one row of 32 bits per layer, where bit b of row a tells whether the two meet. Set writes
 * both rows, so argument order does not matter.
 */
using Engine.Objects;

namespace Engine.Physics;

/// <summary>Which layer pairs meet; every pair does until told otherwise.</summary>
internal sealed class CollisionMatrix
{
    private readonly uint[] _rows = [.. Enumerable.Repeat(uint.MaxValue, Layers.Count)];

    public bool Collides(int a, int b) => (_rows[a] & (1u << b)) != 0;

    public void Set(int a, int b, bool collide)
    {
        // Both checks precede any write, so a bad layer changes nothing.
        Check(a);
        Check(b);
        if (collide)
        {
            _rows[a] |= 1u << b;
            _rows[b] |= 1u << a;
        }
        else
        {
            _rows[a] &= ~(1u << b);
            _rows[b] &= ~(1u << a);
        }
    }

    public static void Check(int layer)
    {
        // The cast makes -1 4294967295, so one comparison rejects both ends.
        if ((uint)layer >= Layers.Count)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }
}
