using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Plainer meshes for far away: edges collapse, the cheapest first, for as long as the corners stay
/// within a tolerance (root mean square) of the planes of the faces they came from. Faces keep their colours,
/// take the normals of their new shapes and never turn over (though thin ones may close up and
/// go); open edges and the edges between faces of different colours keep their places. Pieces
/// (faces joined by their corners) smaller than a size may go first, and, for an outline alone,
/// pieces that lie within another's box (panels on a wall). Made from flat meshes (see
/// <see cref="MeshBuilder"/>).
/// </summary>
public static class MeshSimplifier
{
    // Moving an open edge or a colour's edge away from its line costs this much more than a face.
    private const double EdgeWeight = 10.0;
    // A face that would turn further than this (the cosine of the angle) stops the collapse.
    private const float MostTurn = 0.2f;
    // Twice the area squared under which a face has closed up.
    private const float ClosedUp = 1e-16f;

    // A piece this close outside another's box still counts as lying within it.
    private const float WithinMargin = 0.25f;

    /// <summary>
    /// The mesh with its corners kept within the tolerance, and without its pieces whose longest
    /// side is under <paramref name="dropBelow"/>, nor, for its outline only, those within another's box.
    /// </summary>
    public static Mesh Simplified(Mesh mesh, float tolerance, float dropBelow = 0f, bool outlineOnly = false, string? name = null)
    {
        var collapser = new Collapser(mesh);
        if (dropBelow > 0f || outlineOnly)
            collapser.Drop(dropBelow, outlineOnly);
        return collapser.Run(tolerance * tolerance).Build(name ?? mesh.Name + " plainer");
    }

    /// <summary>A quadric: the sum of squared distances to a set of planes, as a symmetric 4×4, and how many faces' planes it holds.</summary>
    private struct Quadric
    {
        private double _aa, _ab, _ac, _ad, _bb, _bc, _bd, _cc, _cd, _dd;
        private int _faces;

        public static Quadric Face(Vector3 normal, float d) => Plane(normal, d, 1.0) with { _faces = 1 };

        public static Quadric Plane(Vector3 normal, float d, double weight)
        {
            double a = normal.X, b = normal.Y, c = normal.Z, e = d;
            return new Quadric
            {
                _aa = weight * a * a, _ab = weight * a * b, _ac = weight * a * c, _ad = weight * a * e,
                _bb = weight * b * b, _bc = weight * b * c, _bd = weight * b * e,
                _cc = weight * c * c, _cd = weight * c * e, _dd = weight * e * e,
            };
        }

        public void Add(in Quadric q)
        {
            _aa += q._aa; _ab += q._ab; _ac += q._ac; _ad += q._ad; _bb += q._bb;
            _bc += q._bc; _bd += q._bd; _cc += q._cc; _cd += q._cd; _dd += q._dd;
            _faces += q._faces;
        }

        /// <summary>The mean squared distance of the point from the faces' planes (held edges weigh in on top).</summary>
        public readonly double At(Vector3 p)
        {
            double x = p.X, y = p.Y, z = p.Z;
            var sum = x * x * _aa + 2 * x * y * _ab + 2 * x * z * _ac + 2 * x * _ad + y * y * _bb +
                      2 * y * z * _bc + 2 * y * _bd + z * z * _cc + 2 * z * _cd + _dd;
            return sum / Math.Max(1, _faces);
        }
    }

    private sealed class Collapser
    {
        private readonly List<Vector3> _points = [];
        private readonly List<int> _corners = [];
        private readonly List<Color?> _colors = [];
        private readonly List<bool> _alive = [];
        private readonly List<List<int>> _faces = [];
        private readonly List<Quadric> _quadrics = [];
        private readonly List<int> _stamps = [];
        private readonly PriorityQueue<(int U, int V, int StampU, int StampV, Vector3 To), double> _edges = new();

        public Collapser(Mesh mesh)
        {
            var welded = new Dictionary<Vector3, int>();
            int Weld(Vector3 p)
            {
                if (!welded.TryGetValue(p, out var v))
                {
                    welded.Add(p, v = _points.Count);
                    _points.Add(p);
                    _faces.Add([]);
                    _quadrics.Add(default);
                    _stamps.Add(0);
                }
                return v;
            }
            var t = mesh.Triangles;
            for (var i = 0; i < t.Length; i += 3)
            {
                var (a, b, c) = (Weld(mesh.Vertices[t[i]]), Weld(mesh.Vertices[t[i + 1]]), Weld(mesh.Vertices[t[i + 2]]));
                if (a == b || b == c || a == c)
                    continue;
                var face = _alive.Count;
                _corners.AddRange([a, b, c]);
                _colors.Add(mesh.Colors?[t[i]]);
                _alive.Add(true);
                foreach (var v in (ReadOnlySpan<int>)[a, b, c])
                    _faces[v].Add(face);
                var plane = PlaneOf(face);
                foreach (var v in (ReadOnlySpan<int>)[a, b, c])
                    _quadrics[v] = Sum(_quadrics[v], Quadric.Face(plane.Normal, plane.D));
            }
            HoldEdges();
            for (var f = 0; f < _alive.Count; f++)
                for (var k = 0; k < 3; k++)
                {
                    var (u, v) = (_corners[3 * f + k], _corners[3 * f + (k + 1) % 3]);
                    if (u < v)
                        Push(u, v);
                }
        }

        public void Drop(float below, bool outlineOnly)
        {
            // Pieces by their corners, each led by one of them.
            var leader = new int[_points.Count];
            for (var v = 0; v < leader.Length; v++)
                leader[v] = v;
            int Lead(int v)
            {
                while (leader[v] != v)
                    v = leader[v] = leader[leader[v]];
                return v;
            }
            for (var f = 0; f < _alive.Count; f++)
                for (var k = 1; k < 3; k++)
                    leader[Lead(_corners[3 * f + k])] = Lead(_corners[3 * f]);
            var bounds = new Dictionary<int, (Vector3 Min, Vector3 Max)>();
            for (var v = 0; v < leader.Length; v++)
            {
                var lead = Lead(v);
                bounds[lead] = bounds.TryGetValue(lead, out var b) ? (Vector3.Min(b.Min, _points[v]), Vector3.Max(b.Max, _points[v])) : (_points[v], _points[v]);
            }
            var dropped = new HashSet<int>();
            foreach (var (lead, (min, max)) in bounds)
            {
                var size = max - min;
                if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < below || outlineOnly && Within(lead, min, max, bounds))
                    dropped.Add(lead);
            }
            for (var f = 0; f < _alive.Count; f++)
                if (dropped.Contains(Lead(_corners[3 * f])))
                    _alive[f] = false;
        }

        // Whether another piece's box, grown a little, holds this one's (of two alike, the later one goes).
        private static bool Within(int lead, Vector3 min, Vector3 max, Dictionary<int, (Vector3 Min, Vector3 Max)> bounds)
        {
            foreach (var (other, (otherMin, otherMax)) in bounds)
            {
                if (other == lead)
                    continue;
                var (grownMin, grownMax) = (otherMin - new Vector3(WithinMargin), otherMax + new Vector3(WithinMargin));
                var holds = Vector3.Min(min, grownMin) == grownMin && Vector3.Max(max, grownMax) == grownMax;
                var alike = Vector3.Distance(min, otherMin) + Vector3.Distance(max, otherMax) < 1e-4f;
                if (holds && (!alike || other < lead))
                    return true;
            }
            return false;
        }

        public Collapser Run(double most)
        {
            while (_edges.TryDequeue(out var edge, out var cost))
            {
                if (cost > most)
                    break;
                var (u, v) = (edge.U, edge.V);
                if (_stamps[u] != edge.StampU || _stamps[v] != edge.StampV || !Keeps(u, v, edge.To) || !Keeps(v, u, edge.To))
                    continue;
                Collapse(u, v, edge.To);
            }
            return this;
        }

        public Mesh Build(string name)
        {
            var builder = new MeshBuilder();
            for (var f = 0; f < _alive.Count; f++)
                if (_alive[f] && !Flat(f))
                    builder.Triangle(_points[_corners[3 * f]], _points[_corners[3 * f + 1]], _points[_corners[3 * f + 2]], color: _colors[f]);
            return builder.Build(name);
        }

        // Open edges and the edges between colours: a plane through the edge, upright on its face.
        private void HoldEdges()
        {
            var uses = new Dictionary<(int, int), (int Count, int Face, bool Seam)>();
            for (var f = 0; f < _alive.Count; f++)
                for (var k = 0; k < 3; k++)
                {
                    var (a, b) = (_corners[3 * f + k], _corners[3 * f + (k + 1) % 3]);
                    var key = a < b ? (a, b) : (b, a);
                    uses[key] = uses.TryGetValue(key, out var use)
                        ? (use.Count + 1, use.Face, use.Seam || _colors[use.Face] != _colors[f])
                        : (1, f, false);
                }
            foreach (var ((a, b), use) in uses)
            {
                if (use.Count == 2 && !use.Seam)
                    continue;
                var along = _points[b] - _points[a];
                var across = Vector3.Cross(along, PlaneOf(use.Face).Normal);
                if (across.LengthSquared() < 1e-20f)
                    continue;
                across = Vector3.Normalize(across);
                var hold = Quadric.Plane(across, -Vector3.Dot(across, _points[a]), EdgeWeight);
                _quadrics[a] = Sum(_quadrics[a], hold);
                _quadrics[b] = Sum(_quadrics[b], hold);
            }
        }

        private (Vector3 Normal, float D) PlaneOf(int face)
        {
            var (a, b, c) = (_points[_corners[3 * face]], _points[_corners[3 * face + 1]], _points[_corners[3 * face + 2]]);
            var n = Vector3.Cross(b - a, c - a);
            n = n.LengthSquared() > 1e-30f ? Vector3.Normalize(n) : Vector3.UnitY;
            return (n, -Vector3.Dot(n, a));
        }

        // The cheaper of the two ends and the middle for the pair, queued at its cost.
        private void Push(int u, int v)
        {
            var q = Sum(_quadrics[u], _quadrics[v]);
            var (best, cost) = (_points[u], q.At(_points[u]));
            foreach (var p in (ReadOnlySpan<Vector3>)[_points[v], (_points[u] + _points[v]) / 2f])
                if (q.At(p) is var c && c < cost)
                    (best, cost) = (p, c);
            _edges.Enqueue((u, v, _stamps[u], _stamps[v], best), Math.Max(cost, 0.0));
        }

        // Whether the faces round one end, other than those on the edge, keep their facing with that end moved.
        private bool Keeps(int moved, int other, Vector3 to)
        {
            foreach (var f in _faces[moved])
            {
                if (!_alive[f] || Has(f, other))
                    continue;
                var before = PlaneOf(f).Normal;
                Span<Vector3> p = [_points[_corners[3 * f]], _points[_corners[3 * f + 1]], _points[_corners[3 * f + 2]]];
                for (var k = 0; k < 3; k++)
                    if (_corners[3 * f + k] == moved)
                        p[k] = to;
                var after = Vector3.Cross(p[1] - p[0], p[2] - p[0]);
                if (after.LengthSquared() > ClosedUp && Vector3.Dot(Vector3.Normalize(after), before) < MostTurn)
                    return false;
            }
            return true;
        }

        private bool Flat(int face)
        {
            var (a, b, c) = (_points[_corners[3 * face]], _points[_corners[3 * face + 1]], _points[_corners[3 * face + 2]]);
            return Vector3.Cross(b - a, c - a).LengthSquared() <= ClosedUp;
        }

        private bool Has(int face, int vertex) =>
            _corners[3 * face] == vertex || _corners[3 * face + 1] == vertex || _corners[3 * face + 2] == vertex;

        // v goes into u, which moves to the point; faces on the edge fall away.
        private void Collapse(int u, int v, Vector3 to)
        {
            _points[u] = to;
            _quadrics[u] = Sum(_quadrics[u], _quadrics[v]);
            foreach (var f in _faces[v])
            {
                if (!_alive[f])
                    continue;
                if (Has(f, u))
                {
                    _alive[f] = false;
                    continue;
                }
                for (var k = 0; k < 3; k++)
                    if (_corners[3 * f + k] == v)
                        _corners[3 * f + k] = u;
                _faces[u].Add(f);
            }
            _faces[v].Clear();
            _stamps[u]++;
            _stamps[v]++;
            var neighbours = new HashSet<int>();
            foreach (var f in _faces[u])
                if (_alive[f])
                    for (var k = 0; k < 3; k++)
                        neighbours.Add(_corners[3 * f + k]);
            neighbours.Remove(u);
            foreach (var n in neighbours)
            {
                // Its other edges were queued with its old stamp; they are queued again.
                _stamps[n]++;
                foreach (var f in _faces[n])
                    if (_alive[f])
                        for (var k = 0; k < 3; k++)
                            if (_corners[3 * f + k] is var w && w != n)
                                Push(Math.Min(n, w), Math.Max(n, w));
            }
        }

        private static Quadric Sum(Quadric a, in Quadric b)
        {
            a.Add(b);
            return a;
        }
    }
}
