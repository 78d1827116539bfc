/*
 * Answers closest-point and ray questions with pure functions that keep no state. The
 * closest-point methods clamp to the ends or edges of a shape, and the ray tests return whether
 * there is a hit within a maximum distance. RayCapsule builds on the others: it rejects a start
 * inside through ClosestOnSegment, tests the side itself, then tests both round ends through
 * RayEnd and RaySphere, keeping the nearest hit. Ray directions must have unit length, since
 * RaySphere leaves the squared length out of its equation. A distance means something only when
 * the method returns true.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Closest points and ray tests on segments, spheres, capsules and triangles.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A segment shrunk to a point would divide by almost zero, so either end is the answer.
        if (lengthSquared < 1e-12f)
            return a;
        var t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The closest pair of points of two segments p1-q1 and p2-q2.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        const float Tiny = 1e-12f;
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        // A segment of almost no length is treated as its start point, which avoids dividing by
        // its squared length.
        if (a <= Tiny && e <= Tiny)
        {
            s = t = 0f;
        }
        else if (a <= Tiny)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Tiny)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // Closest place on the first line if both were endless, clamped to the segment.
                // Parallel segments have no single answer, so the start is used and t is fitted to
                // it.
                s = denominator > Tiny ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                // Fits t to the chosen s. If t falls outside 0 to 1 it is clamped and s must be
                // worked out again. For (0,0,0)-(10,0,0) and (2,5,0)-(4,1,0), s is 0.45 and t
                // 1.25; t becomes 1 and s 0.4, giving (4,0,0) and (4,1,0).
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        return (p1 + d1 * s, p2 + d2 * t);
    }

    /// <summary>
    /// Finds which corner, edge or face region the point projects into, testing corners and edges
    /// before the face. The early returns matter: the last lines hold only when every outside
    /// region has been ruled out.
    /// </summary>
    public static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var ab = b - a;
        var ac = c - a;
        var ap = p - a;
        var d1 = Vector3.Dot(ab, ap);
        var d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0f && d2 <= 0f)
            return a;
        var bp = p - b;
        var d3 = Vector3.Dot(ab, bp);
        var d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0f && d4 <= d3)
            return b;
        var vc = d1 * d4 - d3 * d2;
        // Beyond edge ab, with the projection between its ends. For a (0,0,0), b (4,0,0), c
        // (0,4,0) and p (1,-2,0), d1 is 4 and d3 is -12, so the answer lies 4/16 along, at
        // (1,0,0).
        if (vc <= 0f && d1 >= 0f && d3 <= 0f)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        var d5 = Vector3.Dot(ab, cp);
        var d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0f && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        // The three values are the unscaled weights of the corners. With the same triangle and p
        // (1,1,3), va is 128 and vb and vc are 64, giving a quarter of each edge: (1,1,0).
        var denominator = 1f / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }

    /// <summary>Whether a point lies over the triangle, seen along its normal.</summary>
    public static bool OverTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, p - a), normal) >= 0f &&
        Vector3.Dot(Vector3.Cross(c - b, p - b), normal) >= 0f &&
        Vector3.Dot(Vector3.Cross(a - c, p - c), normal) >= 0f;

    /// <summary>A ray against the front face of a triangle (clockwise seen from the front).</summary>
    public static bool RayTriangle(in Ray ray, Vector3 a, Vector3 b, Vector3 c, float maxDistance, out float distance)
    {
        distance = 0f;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(ray.Direction, e2);
        var determinant = Vector3.Dot(e1, p);
        // Positive only when the ray runs against Cross(e1, e2), so this drops back faces, rays
        // parallel to the plane and triangles with no area in one test.
        if (determinant <= 1e-12f)
            return false;
        var inverse = 1f / determinant;
        var s = ray.Origin - a;
        // u and v are the weights of b and c at the hit point; both must be at least 0 and their
        // sum at most 1. Hits exactly on an edge count.
        var u = Vector3.Dot(s, p) * inverse;
        if (u < 0f || u > 1f)
            return false;
        var q = Vector3.Cross(s, e1);
        var v = Vector3.Dot(ray.Direction, q) * inverse;
        if (v < 0f || u + v > 1f)
            return false;
        distance = Vector3.Dot(e2, q) * inverse;
        return distance >= 0f && distance <= maxDistance;
    }

    /// <summary>A ray entering a sphere from outside; a ray that starts inside does not hit it.</summary>
    public static bool RaySphere(in Ray ray, Vector3 center, float radius, float maxDistance, out float distance)
    {
        distance = 0f;
        var m = ray.Origin - center;
        var b = Vector3.Dot(m, ray.Direction);
        var c = m.LengthSquared() - radius * radius;
        // Starting inside or on the surface, or heading away from the centre, cannot be an entry.
        // What remains gives a distance above zero.
        if (c <= 0f || b > 0f)
            return false;
        var discriminant = b * b - c;
        if (discriminant < 0f)
            return false;
        // The nearer root is the entry. From 5 units away straight at the centre of a radius 1
        // sphere, b is -5 and c is 24, so the distance is 5 - 1 = 4.
        distance = -b - MathF.Sqrt(discriminant);
        return distance <= maxDistance;
    }

    /// <summary>A ray entering a capsule (segment a-b swept by a radius) from outside.</summary>
    public static bool RayCapsule(in Ray ray, Vector3 a, Vector3 b, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        // The start may be inside the capsule yet outside both end spheres, so the whole shape is
        // checked here first. The radius must be above zero, because normals are divided by it.
        if ((ray.Origin - ClosestOnSegment(ray.Origin, a, b)).LengthSquared() <= radius * radius)
            return false;
        var found = false;
        var best = maxDistance;
        var axis = b - a;
        var length = axis.Length();
        if (length > 1e-6f)
        {
            // The side: the infinite cylinder around the axis, kept between the two ends.
            var u = axis / length;
            var m = ray.Origin - a;
            var along = Vector3.Dot(m, u);
            var directionAlong = Vector3.Dot(ray.Direction, u);
            // Removing the part along the axis leaves a ray against a circle, solved as a
            // quadratic in t.
            var mp = m - u * along;
            var dp = ray.Direction - u * directionAlong;
            var qa = dp.LengthSquared();
            var qb = Vector3.Dot(mp, dp);
            var qc = mp.LengthSquared() - radius * radius;
            var discriminant = qb * qb - qa * qc;
            // A ray along the axis has almost no sideways part and can only enter through an end.
            if (qa > 1e-12f && discriminant >= 0f)
            {
                var t = (-qb - MathF.Sqrt(discriminant)) / qa;
                var s = along + t * directionAlong;
                // An entry beyond either end of the axis is not on the capsule; the end spheres
                // decide those cases.
                if (t >= 0f && t <= best && s >= 0f && s <= length)
                {
                    best = t;
                    found = true;
                    normal = (mp + dp * t) / radius;
                }
            }
        }
        // Whole spheres are tested, yet their inner halves give no false hit: a ray from outside
        // reaches the side or the other end first, and the nearer distance wins.
        found |= RayEnd(ray, a, radius, ref best, ref normal);
        found |= RayEnd(ray, b, radius, ref best, ref normal);
        distance = best;
        return found;
    }

    /// <summary>
    /// Passes the best distance so far as the limit, so a farther hit leaves both best and normal
    /// unchanged.
    /// </summary>
    private static bool RayEnd(in Ray ray, Vector3 end, float radius, ref float best, ref Vector3 normal)
    {
        if (!RaySphere(ray, end, radius, best, out var t))
            return false;
        best = t;
        normal = (ray.At(t) - end) / radius;
        return true;
    }
}
