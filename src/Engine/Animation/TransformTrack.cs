namespace Engine.Animation;

/// <summary>The curves of one transform of a clip, found by a path of child names from the animated object
/// ("Chest/LeftUpperArm"; empty for the object itself), with those of its object's UI rect and group. Only the
/// parts with a curve are animated.</summary>
public sealed class TransformTrack(string path)
{
    public string Path { get; } = path;
    public Vector3Curve? Position { get; internal set; }
    public RotationCurve? Rotation { get; internal set; }
    public Vector3Curve? Scale { get; internal set; }
    public FlagCurve? Active { get; internal set; }

    /// <summary>The <see cref="Engine.UI.RectTransform.AnchoredPosition"/> of the object's rect.</summary>
    public Vector2Curve? AnchoredPosition { get; internal set; }

    /// <summary>The <see cref="Engine.UI.CanvasGroup.Alpha"/> of the object's group.</summary>
    public FloatCurve? Alpha { get; internal set; }
}
