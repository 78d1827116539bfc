using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree, drawn over the 3D picture in the whole reference screen, scaled to the window
/// by <see cref="UIWorld.Scaler"/>. Canvases draw and take the pointer by sort order, higher on top;
/// a disabled canvas neither shows nor is hit.
/// </summary>
public sealed class Canvas : Component
{
    private int _sortOrder;

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value)
                return;
            _sortOrder = value;
            if (IsActiveAndEnabled)
            {
                UIWorld.Canvases.Remove(this);
                UIWorld.Now.List(this);
            }
        }
    }

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    protected internal override void Awake() => RectTransform.Fill();
    protected internal override void OnEnable() => UIWorld.Now.List(this);
    protected internal override void OnDisable() => UIWorld.Canvases.Remove(this);
}
