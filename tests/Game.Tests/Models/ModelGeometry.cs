/*
 * Measures built models for the tests by moving every vertex into world space, which keeps the box
 * tight even when pieces are turned. Each renderer under the root must have a Mesh.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Game.Tests.Models;

/// <summary>What a built model occupies in the world: the box round every drawn vertex under an object.</summary>
internal static class ModelGeometry
{
    public static (Vector3 Min, Vector3 Max) Bounds(Transform root)
    {
        var renderers = new List<MeshRenderer>();
        root.GameObject.GetComponentsInChildren(renderers);
        // Starting inside out lets the first vertex set both corners. With no vertices the box
        // stays that way, and Centre gives zero.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in renderers)
        {
            var toWorld = renderer.Transform.LocalToWorldMatrix;
            foreach (var v in renderer.Mesh!.Vertices)
            {
                var p = Vector3.Transform(v, toWorld);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return (min, max);
    }

    public static Vector3 Centre(Transform root)
    {
        var (min, max) = Bounds(root);
        return (min + max) / 2f;
    }
}
