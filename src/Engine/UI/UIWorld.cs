using System.Numerics;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.UI;

/// <summary>
/// The current world's UI: what the back end draws over the 3D view (the enabled canvases, by sort
/// order), the UI ray cast, and what the pointer is over as of this frame.
/// </summary>
public static class UIWorld
{
    internal static State Now => World.Current.UIState;

    /// <summary>The portrait screen that UI sizes and offsets are given in; the back end scales it to the window.</summary>
    public static Vector2 ReferenceResolution => new(1080f, 1920f);

    /// <summary>The fit of the reference screen to the window as it is now.</summary>
    public static CanvasScaler Scaler => CanvasScaler.Fit(Screen.Width, Screen.Height);

    /// <summary>Enabled canvases from the lowest sort order up, in the order they were enabled where equal.</summary>
    public static List<Canvas> Canvases => Now.Canvases;

    /// <summary>Whether the pointer was over a UI raycast target at the start of this frame.</summary>
    public static bool IsPointerOverUI => Now.Hovered is not null;

    /// <summary>The topmost raycast target at a window point (pixels, origin bottom-left), or null.</summary>
    public static Graphic? Raycast(Vector2 screenPoint) =>
        Scaler.TryToCanvas(screenPoint, out var canvasPoint) ? Now.Raycast(canvasPoint) : null;

    /// <summary>One world's canvases, the UI's hold on the pointer and the input field taking the typing.</summary>
    internal sealed class State
    {
        private Button? _pressed;
        private InputField? _pressedField;
        private InputField? _focused;

        public List<Canvas> Canvases { get; } = [];
        public Graphic? Hovered { get; private set; }

        public void List(Canvas canvas)
        {
            var at = Canvases.Count;
            while (at > 0 && Canvases[at - 1].SortOrder > canvas.SortOrder)
                at--;
            Canvases.Insert(at, canvas);
        }

        /// <summary>
        /// The UI's look at this frame's pointer, before any component steps: a press that begins on a raycast
        /// target is the UI's until its release, buttons are pressed and clicked, and input fields focused or left.
        /// </summary>
        public void TakePointer(Runtime.Input.Pointer pointer, CanvasScaler scaler)
        {
            Hovered = scaler.TryToCanvas(pointer.Position, out var point) ? Raycast(point) : null;
            var over = Hovered?.GetComponentInParent<Button>();
            if (pointer.Pressed)
            {
                pointer.OwnedByUI = Hovered is not null;
                _pressed = over is { IsInteractable: true } ? over : null;
            }
            TakeFieldPress(pointer, Hovered?.GetComponentInParent<InputField>());
            if (_pressed is not { } button)
                return;
            var live = button.IsAlive && button.IsInteractable;
            button.IsPressed = live && pointer.Held && over == button;
            if (pointer.Held && live)
                return;
            _pressed = null;
            if (live && pointer.Released && over == button)
                button.OnClick.Invoke();
        }

        /// <summary>Types this frame's text into the focused input field, if it is still there to edit.</summary>
        public void TakeText(TextInputSample input)
        {
            if (_focused is not { } field)
                return;
            if (!field.IsFocused || !field.IsAlive || !field.IsInteractable)
            {
                _focused = null;
                field.IsFocused = false;
                return;
            }
            if (input.IsEmpty)
                return;
            field.Edit(input.Characters, input.Backspaces);
            if (input.Enter)
                EndEdit();
        }

        // A press anywhere but on the focused field ends its edit; a click on a field focuses it.
        private void TakeFieldPress(Runtime.Input.Pointer pointer, InputField? over)
        {
            if (pointer.Pressed)
            {
                if (_focused is not null && _focused != over)
                    EndEdit();
                _pressedField = over is { IsInteractable: true } ? over : null;
            }
            if (_pressedField is not { } field || pointer.Held)
                return;
            _pressedField = null;
            if (pointer.Released && over == field && field.IsAlive && field.IsInteractable && _focused != field)
            {
                _focused = field;
                field.Focus();
            }
        }

        private void EndEdit()
        {
            var field = _focused!;
            _focused = null;
            if (!field.IsFocused)
                return;
            field.IsFocused = false;
            if (field.IsAlive)
                field.OnEndEdit.Invoke();
        }

        // Canvases from the top down; in each, later siblings and then children before their parent.
        public Graphic? Raycast(Vector2 canvasPoint)
        {
            for (var i = Canvases.Count - 1; i >= 0; i--)
                if (Hit(Canvases[i].Transform, canvasPoint, root: true) is { } hit)
                    return hit;
            return null;
        }

        private static Graphic? Hit(Transform node, Vector2 point, bool root)
        {
            var go = node.GameObject;
            if (!go.ActiveInHierarchy)
                return null;
            // A canvas inside a canvas is cast on its own, by its sort order.
            if (!root && go.GetComponent<Canvas>() is not null)
                return null;
            if (go.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false })
                return null;
            for (var i = node.ChildCount - 1; i >= 0; i--)
                if (Hit(node.GetChild(i), point, root: false) is { } hit)
                    return hit;
            if (go.GetComponent<Graphic>() is { IsActiveAndEnabled: true, RaycastTarget: true } graphic &&
                graphic.IsRaycastLocationValid(point))
                return graphic;
            return null;
        }
    }
}
