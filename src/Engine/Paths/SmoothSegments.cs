using System.Numerics;

namespace Engine.Paths;

/// <summary>
/// Chooses the handles that make a chain of cubic segments pass smoothly through its anchors.
/// Each anchor's direction bisects the two chords that meet there, so the heading never jumps;
/// each handle is a third of its chord, so a segment's two handles never cross and tight corners
/// don't loop.
/// </summary>
internal static class SmoothSegments
{
    private const float HandleShare = 1f / 3f;

    /// <param name="anchors">At least two points, no two neighbours equal.</param>
    public static CubicBezier[] Through(Vector3[] anchors)
    {
        var last = anchors.Length - 1;
        var directions = new Vector3[anchors.Length];
        for (var i = 1; i < last; i++)
        {
            var arriving = Vector3.Normalize(anchors[i] - anchors[i - 1]);
            var leaving = Vector3.Normalize(anchors[i + 1] - anchors[i]);
            var bisector = arriving + leaving;
            // A point that sends the path straight back has no bisector; leave along the new chord.
            directions[i] = bisector.LengthSquared() > 1e-6f ? Vector3.Normalize(bisector) : leaving;
        }

        var firstChord = Vector3.Normalize(anchors[1] - anchors[0]);
        var lastChord = Vector3.Normalize(anchors[last] - anchors[last - 1]);
        directions[0] = last == 1 ? firstChord : Mirror(directions[1], firstChord);
        directions[last] = last == 1 ? lastChord : Mirror(directions[last - 1], lastChord);

        var segments = new CubicBezier[last];
        for (var i = 0; i < last; i++)
        {
            var handle = Vector3.Distance(anchors[i], anchors[i + 1]) * HandleShare;
            segments[i] = new CubicBezier(
                anchors[i], anchors[i] + directions[i] * handle, anchors[i + 1] - directions[i + 1] * handle, anchors[i + 1]);
        }
        return segments;
    }

    // An end takes its neighbour's direction mirrored across the end chord, as the ends of a circular arc do.
    private static Vector3 Mirror(Vector3 direction, Vector3 chord) => 2f * Vector3.Dot(direction, chord) * chord - direction;
}
