/*
 * Keeps an object's place as position, rotation and scale relative to its parent, and derives
 * world values through the chain of parents. World setters convert back to local values, so the
 * local fields are the only stored pose. The world matrix is cached: a local change marks the
 * transform and its descendants dirty, and the next read rebuilds it, ancestors first. Parent and
 * child links change together in SetParent, which also keeps the scene's list of roots in step and
 * can hold the world pose across the move.
 */
using System.Numerics;
using Engine.Maths;

namespace Engine.Objects;

/// <summary>Space of a rotation or translation.</summary>
public enum Space
{
    World,
    Self,
}

/// <summary>
/// Position, rotation and scale of an object in its parent, and the hierarchy itself.
/// Coordinates: X right, Y up, Z forward; Euler angles in degrees, applied Z, then X, then Y.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private bool _dirty = true;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public Transform Root => Parent is null ? this : Parent.Root;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.ToDegrees(_localRotation);
        set => LocalRotation = Euler.FromDegrees(value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (_dirty)
            {
                // Numerics multiplies row vectors, so the leftmost matrix acts first. With scale
                // 2, no rotation and position (1,0,0), the local point (1,0,0) becomes (2,0,0),
                // then (3,0,0).
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                            Matrix4x4.CreateTranslation(_localPosition);
                // Reading the parent's matrix cleans the ancestors first, so a clean transform has
                // no dirty ancestor. MarkDirty relies on that to stop early.
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorldMatrix;
                _dirty = false;
                // Moves only when the matrix is read, so a cache must read the matrix before
                // comparing versions.
                WorldVersion++;
            }
            return _localToWorld;
        }
    }

    /// <summary>Grows each time the world matrix is recomputed, so caches of world shapes know when to refresh.</summary>
    internal int WorldVersion { get; private set; }

    /// <summary>
    /// A matrix with no inverse, such as one with a zero scale, gives identity, so points then pass
    /// through unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix =>
        Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // The right-hand rotation applies first: the object's own, then its parent's.
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.ToDegrees(Rotation);
        set => Rotation = Euler.FromDegrees(value);
    }

    /// <summary>
    /// Multiplied axis by axis, ignoring rotation, so it is only approximate when a turned child
    /// sits under an unevenly scaled parent.
    /// </summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Euler.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);
    public Vector3 InverseTransformDirection(Vector3 direction) =>
        Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        var direction = target - Position;
        // Compares a squared length, so a target within about a millionth of a unit leaves the
        // rotation as it was.
        if (direction.LengthSquared() > 1e-12f)
            Rotation = Euler.LookRotation(direction, worldUp);
    }

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self) =>
        Rotate(Euler.FromDegrees(eulerDegrees), relativeTo);

    public void Rotate(Vector3 axis, float angleDegrees, Space relativeTo = Space.Self) =>
        Rotate(Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angleDegrees * Euler.Deg2Rad), relativeTo);

    private void Rotate(Quaternion delta, Space relativeTo)
    {
        // Multiplying on the right turns about the object's own axes, on the left about the
        // world's.
        if (relativeTo == Space.Self)
            LocalRotation = _localRotation * delta;
        else
            Rotation = delta * Rotation;
    }

    /// <summary>
    /// The direction is rotated but not scaled, so the distance is in world units even under a
    /// scaled parent.
    /// </summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    public int SiblingIndex
    {
        get => Parent is null ? GameObject.Scene.RootIndex(GameObject) : Parent._children.IndexOf(this);
        set
        {
            if (Parent is null)
            {
                GameObject.Scene.MoveRoot(GameObject, value);
                return;
            }
            // The index counts places after removal: in A, B, C, setting A to 2 gives B, C, A.
            // Clamping to the shortened list lets int.MaxValue mean last.
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
            return;
        // Runs before anything changes, so a refused parent leaves the hierarchy intact. A cycle
        // would make Root and the matrix recurse without end.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this)
                throw new InvalidOperationException("A transform cannot be parented under itself.");

        // Taken while the old parent is still linked, since all three are worked out through it.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;

        if (Parent is null)
            GameObject.Scene.RemoveRoot(GameObject);
        else
            Parent._children.Remove(this);

        Parent = parent;
        if (parent is null)
        {
            GameObject.Scene.AddRoot(GameObject);
        }
        else
        {
            parent._children.Add(this);
            SetScene(parent.GameObject.Scene);
        }

        if (worldPositionStays)
        {
            // World scale 2 under a parent of scale 4 becomes local 0.5. Rotation and Position
            // then convert through the new Parent, so it must already be set.
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(
                SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
            Rotation = rotation;
            Position = position;
        }
        // Needed when the local values are kept, as the new parent alone changes the world matrix.
        MarkDirty();
        Runtime.World.Current.RefreshActivation(GameObject);
    }

    /// <summary>
    /// A divisor near zero returns the value undivided, keeping infinity and NaN out of the local
    /// scale.
    /// </summary>
    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    private void SetScene(Scenes.Scene scene)
    {
        GameObject.Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }

    private void MarkDirty()
    {
        // A dirty transform's descendants are dirty already.
        if (_dirty)
            return;
        _dirty = true;
        foreach (var child in _children)
            child.MarkDirty();
    }

    /// <summary>
    /// Unlike SetParent with null, this does not add the object to the scene's roots, so it ends up
    /// in neither list.
    /// </summary>
    internal void DetachFromParent()
    {
        if (Parent is null)
            GameObject.Scene.RemoveRoot(GameObject);
        else
            Parent._children.Remove(this);
        Parent = null;
    }
}
