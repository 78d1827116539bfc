/*
 * Turns a mesh into world-space triangles held in parallel arrays and answers ray and box queries
 * on them. Bake transforms and filters the triangles, TreeBuilder sorts an index array while it
 * writes the nodes, and Reorder lays the arrays out in that order, so a leaf is one contiguous
 * run. Raycast and Overlap walk the nodes from index 0 with a fixed stack. Overlap's indices count
 * in the reordered layout, for use with A, B, C and Normal, and do not match the source mesh.
 * Nothing changes after construction, so a moved object needs a new Bake.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// Triangles baked into world space with a bounding-volume tree over them, so a ray or a box
/// query visits only the few triangles near it. Each triangle is one-sided: its front face
/// (clockwise seen from the front) is the solid surface.
/// </summary>
internal sealed class TriangleMesh
{
    private const int LeafSize = 4;
    /// <summary>
    /// Also sizes the query stacks. Visiting an inner node takes one entry and adds two, so a path
    /// through depths 0 to 59 leaves at most 61 entries, within the MaxDepth + 4 slots. Raising the
    /// depth limit must raise the stacks with it.
    /// </summary>
    private const int MaxDepth = 60;

    private readonly Vector3[] _a;
    private readonly Vector3[] _b;
    private readonly Vector3[] _c;
    private readonly Vector3[] _normal;
    private readonly Node[] _nodes;

    private TriangleMesh(Vector3[] a, Vector3[] b, Vector3[] c, Vector3[] normal, Node[] nodes)
    {
        (_a, _b, _c, _normal, _nodes) = (a, b, c, normal, nodes);
        // Node 0 is the root, and its box holds the whole mesh.
        Bounds = nodes.Length > 0 ? nodes[0].Bounds : default;
    }

    public static TriangleMesh Empty { get; } = new([], [], [], [], []);

    public int Count => _a.Length;
    public Bounds Bounds { get; }

    public Vector3 A(int i) => _a[i];
    public Vector3 B(int i) => _b[i];
    public Vector3 C(int i) => _c[i];
    public Vector3 Normal(int i) => _normal[i];

    public static TriangleMesh Bake(Mesh mesh, in Matrix4x4 toWorld)
    {
        // A mirroring matrix turns the winding around; swap two corners to keep the front face.
        var mirrored = toWorld.GetDeterminant() < 0f;
        var vertices = mesh.Vertices;
        var indices = mesh.Triangles;
        var a = new List<Vector3>(indices.Length / 3);
        var b = new List<Vector3>(indices.Length / 3);
        var c = new List<Vector3>(indices.Length / 3);
        var normal = new List<Vector3>(indices.Length / 3);
        // One or two leftover indices at the end are ignored.
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var pa = Vector3.Transform(vertices[indices[i]], toWorld);
            var pb = Vector3.Transform(vertices[indices[i + 1]], toWorld);
            var pc = Vector3.Transform(vertices[indices[i + 2]], toWorld);
            if (mirrored)
                (pb, pc) = (pc, pb);
            // The cross product's length is twice the triangle's area. Slivers with almost none
            // are dropped, as they have no dependable direction to normalize, so Count can be
            // lower than the source's triangle count.
            var n = Vector3.Cross(pb - pa, pc - pa);
            if (n.LengthSquared() < 1e-20f)
                continue;
            a.Add(pa);
            b.Add(pb);
            c.Add(pc);
            normal.Add(Vector3.Normalize(n));
        }
        return Build([.. a], [.. b], [.. c], [.. normal]);
    }

    private static TriangleMesh Build(Vector3[] a, Vector3[] b, Vector3[] c, Vector3[] normal)
    {
        var count = a.Length;
        if (count == 0)
            return Empty;
        // Starts as 0, 1, 2 and so on; the builder permutes it in place, and node ranges refer to
        // positions in it. Reordering must therefore wait until the tree is complete.
        var order = new int[count];
        var centroids = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            order[i] = i;
            centroids[i] = (a[i] + b[i] + c[i]) / 3f;
        }
        var builder = new TreeBuilder(a, b, c, centroids, order);
        builder.Build(0, count, 0);
        // Leaves name runs of the reordered triangles.
        return new TriangleMesh(Reorder(a, order), Reorder(b, order), Reorder(c, order), Reorder(normal, order), [.. builder.Nodes]);
    }

    private static Vector3[] Reorder(Vector3[] values, int[] order)
    {
        var result = new Vector3[values.Length];
        // Order 2, 0, 1 puts old triangle 2 first. All four arrays must go through the same order,
        // or corners and normals would come apart.
        for (var i = 0; i < order.Length; i++)
            result[i] = values[order[i]];
        return result;
    }

    /// <summary>The nearest front face the ray meets within its range.</summary>
    public bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        // Holds the best hit so far and shrinks as hits are found, so later nodes and triangles
        // are tested against a shorter range. On a miss it stays at maxDistance.
        distance = maxDistance;
        normal = default;
        if (_nodes.Length == 0)
            return false;
        var found = -1;
        Span<int> stack = stackalloc int[MaxDepth + 4];
        var top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            var index = stack[--top];
            ref readonly var node = ref _nodes[index];
            if (!node.Bounds.IntersectsRay(ray, distance, out _))
                continue;
            if (node.Count == 0)
            {
                // The second child goes on first, so the first child is visited first. This is
                // tree order, not nearest first; the shrinking distance is what makes the result
                // the nearest.
                stack[top++] = node.Start;
                stack[top++] = index + 1;
                continue;
            }
            for (var i = node.Start; i < node.Start + node.Count; i++)
            {
                if (Geometry.RayTriangle(ray, _a[i], _b[i], _c[i], distance, out var t))
                {
                    distance = t;
                    found = i;
                }
            }
        }
        if (found < 0)
            return false;
        normal = _normal[found];
        return true;
    }

    /// <summary>Adds the triangles whose bounds meet the box to the results.</summary>
    public void Overlap(Bounds box, List<int> results)
    {
        // Results are appended and the list is not cleared here, so a caller reusing a list keeps
        // its old entries.
        if (_nodes.Length == 0)
            return;
        Span<int> stack = stackalloc int[MaxDepth + 4];
        var top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            var index = stack[--top];
            ref readonly var node = ref _nodes[index];
            if (!node.Bounds.Intersects(box))
                continue;
            if (node.Count == 0)
            {
                stack[top++] = node.Start;
                stack[top++] = index + 1;
                continue;
            }
            for (var i = node.Start; i < node.Start + node.Count; i++)
            {
                // A leaf's box covers its whole run, so triangles are checked singly. This
                // compares boxes only: a slanted triangle may be listed although its surface
                // misses the query box.
                if (TriangleBounds(i).Intersects(box))
                    results.Add(i);
            }
        }
    }

    private Bounds TriangleBounds(int i) =>
        new(Vector3.Min(_a[i], Vector3.Min(_b[i], _c[i])), Vector3.Max(_a[i], Vector3.Max(_b[i], _c[i])));

    /// <summary>A tree node: a leaf holds Count triangles from Start; an inner node has its first child next and its second at Start.</summary>
    private readonly record struct Node(Bounds Bounds, int Start, int Count);

    /// <summary>
    /// Writes nodes depth first, parent before children, and reorders the shared index array as it
    /// goes.
    /// </summary>
    private sealed class TreeBuilder(Vector3[] a, Vector3[] b, Vector3[] c, Vector3[] centroids, int[] order)
    {
        public List<Node> Nodes { get; } = [];

        public void Build(int start, int count, int depth)
        {
            var index = Nodes.Count;
            // Reserves the parent's slot so that its first child lands at index + 1, where the
            // queries look for it. The slot is filled last, once the second child's position is
            // known.
            Nodes.Add(default);
            // Starts inside out, with min above max, so the first triangle added sets both
            // corners.
            var bounds = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
            var spread = bounds;
            for (var i = start; i < start + count; i++)
            {
                var t = order[i];
                bounds = bounds.Encapsulate(new Bounds(Vector3.Min(a[t], Vector3.Min(b[t], c[t])), Vector3.Max(a[t], Vector3.Max(b[t], c[t]))));
                spread = spread.Encapsulate(new Bounds(centroids[t], centroids[t]));
            }
            var size = spread.Size;
            // The widest axis of the centroids; ties go to X, then Y, so a size of 2, 5, 5 picks
            // Y.
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            // Centroids that nearly coincide cannot be told apart by a plane, so they stay
            // together. Such a leaf, or one at the depth limit, may hold more than LeafSize
            // triangles.
            if (count <= LeafSize || depth >= MaxDepth || Component(size, axis) < 1e-6f)
            {
                Nodes[index] = new Node(bounds, start, count);
                return;
            }
            // Split at the middle of the centroids' spread; both sides keep at least one triangle.
            var middle = Component(spread.Center, axis);
            // Entries before low lie below the middle and entries after high do not. A swap brings
            // in an unchecked entry, so low stays put. Centroids 5, 1, 9, 3, 2 with middle 5
            // become 2, 1, 3, 9, 5, and low ends on the 9.
            var low = start;
            var high = start + count - 1;
            while (low <= high)
            {
                if (Component(centroids[order[low]], axis) < middle)
                {
                    low++;
                }
                else
                {
                    (order[low], order[high]) = (order[high], order[low]);
                    high--;
                }
            }
            // If rounding leaves all centroids on one side, the run is halved by count: 5
            // triangles become 2 and 3.
            var split = low == start || low == start + count ? start + count / 2 : low;
            Build(start, split - start, depth + 1);
            var second = Nodes.Count;
            Build(split, start + count - split, depth + 1);
            // A count of 0 marks an inner node; leaves cannot have it, since neither side of a
            // split is empty.
            Nodes[index] = new Node(bounds, second, 0);
        }

        private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };
    }
}
