using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// The local poses of the transforms a player animates (with their objects' UI rects and groups), blended from weighted clip samples layer by layer and
/// then written out. A part no sample of a layer sets keeps what the layers below gave it; below the first
/// layer lies either the rest pose (noted when each transform was bound) or the transforms' current pose.
/// </summary>
internal sealed class Pose
{
    private readonly Dictionary<Transform, int> _slots = [];
    private Transform[] _targets = [];
    private RectTransform?[] _rects = [];
    private CanvasGroup?[] _groups = [];
    private Channels[] _channels = [];
    private Values[] _rest = [];
    private Values[] _result = [];
    private Sum[] _layer = [];
    private int _count;

    /// <summary>The slot of a transform, the parts it owns widened to these.</summary>
    public int Bind(Transform target, Channels channels)
    {
        if (_slots.TryGetValue(target, out var slot))
        {
            _channels[slot] |= channels;
            FindUI(slot);
            return slot;
        }
        if (_count == _targets.Length)
        {
            var size = Math.Max(8, _count * 2);
            Array.Resize(ref _targets, size);
            Array.Resize(ref _rects, size);
            Array.Resize(ref _groups, size);
            Array.Resize(ref _channels, size);
            Array.Resize(ref _rest, size);
            Array.Resize(ref _result, size);
            Array.Resize(ref _layer, size);
        }
        slot = _count++;
        _slots[target] = slot;
        _targets[slot] = target;
        _channels[slot] = channels;
        FindUI(slot);
        _rest[slot] = Values.Of(target, _rects[slot], _groups[slot]);
        return slot;
    }

    // Looked up once when bound, so a frame never searches components.
    private void FindUI(int slot)
    {
        var owner = _targets[slot].GameObject;
        if ((_channels[slot] & Channels.AnchoredPosition) != 0)
            _rects[slot] ??= owner.GetComponent<RectTransform>();
        if ((_channels[slot] & Channels.Alpha) != 0)
            _groups[slot] ??= owner.GetComponent<CanvasGroup>();
    }

    public void BeginFrame(bool fromRest)
    {
        for (var i = 0; i < _count; i++)
            _result[i] = fromRest ? _rest[i] : Values.Of(_targets[i], _rects[i], _groups[i]);
    }

    public void BeginLayer() => Array.Clear(_layer, 0, _count);

    public void AddPosition(int slot, Vector3 value, float weight)
    {
        ref var sum = ref _layer[slot];
        sum.Position += value * weight;
        sum.PositionWeight += weight;
    }

    public void AddRotation(int slot, Quaternion value, float weight)
    {
        ref var sum = ref _layer[slot];
        var v = new Vector4(value.X, value.Y, value.Z, value.W);
        var reference = _result[slot].Rotation;
        // Summed on one side of the sphere, so q and -q add up rather than cancel.
        if (Vector4.Dot(v, new Vector4(reference.X, reference.Y, reference.Z, reference.W)) < 0f)
            v = -v;
        sum.Rotation += v * weight;
        sum.RotationWeight += weight;
    }

    public void AddScale(int slot, Vector3 value, float weight)
    {
        ref var sum = ref _layer[slot];
        sum.Scale += value * weight;
        sum.ScaleWeight += weight;
    }

    public void AddActive(int slot, bool value, float weight)
    {
        ref var sum = ref _layer[slot];
        sum.Active += value ? weight : 0f;
        sum.ActiveWeight += weight;
    }

    public void AddAnchoredPosition(int slot, Vector2 value, float weight)
    {
        ref var sum = ref _layer[slot];
        sum.AnchoredPosition += value * weight;
        sum.AnchoredPositionWeight += weight;
    }

    public void AddAlpha(int slot, float value, float weight)
    {
        ref var sum = ref _layer[slot];
        sum.Alpha += value * weight;
        sum.AlphaWeight += weight;
    }

    /// <summary>Lays the layer's samples over the pose below at the layer's weight.</summary>
    public void EndLayer(float weight)
    {
        for (var i = 0; i < _count; i++)
        {
            ref var sum = ref _layer[i];
            ref var result = ref _result[i];
            if (sum.PositionWeight > 0f)
                result.Position = Vector3.Lerp(result.Position, sum.Position / sum.PositionWeight, Cover(weight, sum.PositionWeight));
            if (sum.RotationWeight > 0f && sum.Rotation.LengthSquared() > 1e-12f)
            {
                var q = Quaternion.Normalize(new Quaternion(sum.Rotation.X, sum.Rotation.Y, sum.Rotation.Z, sum.Rotation.W));
                result.Rotation = Quaternion.Slerp(result.Rotation, q, Cover(weight, sum.RotationWeight));
            }
            if (sum.ScaleWeight > 0f)
                result.Scale = Vector3.Lerp(result.Scale, sum.Scale / sum.ScaleWeight, Cover(weight, sum.ScaleWeight));
            if (sum.ActiveWeight > 0f)
                result.Active = float.Lerp(result.Active, sum.Active / sum.ActiveWeight, Cover(weight, sum.ActiveWeight));
            if (sum.AnchoredPositionWeight > 0f)
                result.AnchoredPosition = Vector2.Lerp(result.AnchoredPosition, sum.AnchoredPosition / sum.AnchoredPositionWeight,
                    Cover(weight, sum.AnchoredPositionWeight));
            if (sum.AlphaWeight > 0f)
                result.Alpha = float.Lerp(result.Alpha, sum.Alpha / sum.AlphaWeight, Cover(weight, sum.AlphaWeight));
        }
    }

    /// <summary>Sets the owned parts of every bound transform.</summary>
    public void Write()
    {
        for (var i = 0; i < _count; i++)
        {
            var target = _targets[i];
            var channels = _channels[i];
            ref var result = ref _result[i];
            if ((channels & Channels.Position) != 0)
                target.LocalPosition = result.Position;
            if ((channels & Channels.Rotation) != 0)
                target.LocalRotation = result.Rotation;
            if ((channels & Channels.Scale) != 0)
                target.LocalScale = result.Scale;
            if ((channels & Channels.Active) != 0)
                target.GameObject.SetActive(result.Active >= 0.5f);
            if ((channels & Channels.AnchoredPosition) != 0 && _rects[i] is { } rect)
                rect.AnchoredPosition = result.AnchoredPosition;
            if ((channels & Channels.Alpha) != 0 && _groups[i] is { } group)
                group.Alpha = result.Alpha;
        }
    }

    // Samples that together weigh less than 1 (a fade out of a clip that sets a part, into one that does not)
    // cover the pose below only as far as they weigh.
    private static float Cover(float layerWeight, float sampleWeight) => layerWeight * Math.Min(sampleWeight, 1f);

    private struct Values
    {
        public Vector3 Position;
        public Quaternion Rotation;
        public Vector3 Scale;
        public float Active;
        public Vector2 AnchoredPosition;
        public float Alpha;

        public static Values Of(Transform t, RectTransform? rect, CanvasGroup? group) => new()
        {
            Position = t.LocalPosition,
            Rotation = t.LocalRotation,
            Scale = t.LocalScale,
            Active = t.GameObject.ActiveSelf ? 1f : 0f,
            AnchoredPosition = rect?.AnchoredPosition ?? Vector2.Zero,
            Alpha = group?.Alpha ?? 1f,
        };
    }

    private struct Sum
    {
        public Vector3 Position;
        public float PositionWeight;
        public Vector4 Rotation;
        public float RotationWeight;
        public Vector3 Scale;
        public float ScaleWeight;
        public float Active;
        public float ActiveWeight;
        public Vector2 AnchoredPosition;
        public float AnchoredPositionWeight;
        public float Alpha;
        public float AlphaWeight;
    }
}
