using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Rendering;

using Physics = Engine.Physics.Physics;

/// <summary>
/// Keeps a target in sight of its object (a camera): whatever stands on the line between them is
/// drawn see-through, and solid again once it no longer does. What stands there is found by one ray
/// against the colliders of the chosen layers, triggers too (a thing is seen whether or not it is
/// solid just now); each collider met fades the renderers on its object and below it.
/// </summary>
public sealed class SightLineFade : Component
{
    private const int MaxBlockers = 16;
    // Room for a pack of riders' parts, so looking past them never grows a list mid-race.
    private const int RendererRoom = 256;

    private readonly RaycastHit[] _hits = new RaycastHit[MaxBlockers];
    private List<MeshRenderer> _faded = new(RendererRoom);
    private List<MeshRenderer> _found = new(RendererRoom);

    /// <summary>The layers whose colliders may stand in the way.</summary>
    public int LayerMask { get; set; }

    /// <summary>The share of its alpha that what stands in the way keeps.</summary>
    public float Opacity { get; set; } = 0.3f;

    /// <summary>The renderers drawn see-through since the last look.</summary>
    public IReadOnlyList<MeshRenderer> Faded => _faded;

    /// <summary>Fades what now stands between this object and the point; restores what no longer does.</summary>
    public void KeepInSight(Vector3 target)
    {
        var eye = Transform.Position;
        var line = target - eye;
        var count = Physics.RaycastNonAlloc(eye, line, _hits, line.Length(), LayerMask, hitTriggers: true);
        _found.Clear();
        for (var i = 0; i < count; i++)
            Gather(_hits[i].Collider.GameObject);

        foreach (var renderer in _faded)
            if (!_found.Contains(renderer))
                renderer.Opacity = 1f;
        foreach (var renderer in _found)
            renderer.Opacity = Opacity;
        (_faded, _found) = (_found, _faded);
    }

    protected internal override void OnDisable()
    {
        foreach (var renderer in _faded)
            renderer.Opacity = 1f;
        _faded.Clear();
    }

    // By index: walking the children through their list's enumerator would allocate.
    private void Gather(GameObject go)
    {
        go.GetComponents(_found);
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Gather(children[i].GameObject);
    }
}
