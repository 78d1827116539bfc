using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// A line of text the player types into. A click on it (a press and release, like a button's) focuses it with
/// the caret at the end; while focused it takes the typed text at the caret, up to its character limit. Enter,
/// or a press anywhere else, ends the edit and calls <see cref="OnEndEdit"/>, whose listeners read
/// <see cref="Text"/>. It takes the pointer through the raycast targets on its object and below, and shows
/// <see cref="DisplayText"/> on its text graphic, if it has one.
/// </summary>
public sealed class InputField : Component
{
    // Edits of ordinary names fit on the stack.
    private const int StackChars = 256;

    private string _text = "";
    private string _placeholder = "";
    private int _caret;
    private int _characterLimit;
    private Text? _textComponent;

    public string Text
    {
        get => _text;
        set
        {
            _text = Clip(value ?? "");
            _caret = Math.Min(_caret, _text.Length);
            Show();
        }
    }

    /// <summary>Shown in place of the text while the text is empty.</summary>
    public string Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value ?? "";
            Show();
        }
    }

    /// <summary>The most characters the text may hold; 0 for no limit. A lower limit cuts the text.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            Text = _text;
        }
    }

    /// <summary>Where typing goes in, as a count of the characters before it.</summary>
    public int CaretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    /// <summary>The text graphic the field writes its shown text to.</summary>
    public Text? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            Show();
        }
    }

    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.InteractableAt(Transform);

    /// <summary>Taking the typing, so the caret is drawn.</summary>
    public bool IsFocused { get; internal set; }

    public bool ShowsPlaceholder => _text.Length == 0;

    public string DisplayText => ShowsPlaceholder ? _placeholder : _text;

    public UIEvent OnEndEdit { get; } = new();

    protected internal override void OnDisable() => IsFocused = false;

    internal void Focus()
    {
        IsFocused = true;
        _caret = _text.Length;
    }

    /// <summary>Takes the backspaces before the caret, then types the characters at it while the limit leaves room.</summary>
    internal void Edit(ReadOnlySpan<char> typed, int backspaces)
    {
        var total = _text.Length + typed.Length;
        var buffer = total <= StackChars ? stackalloc char[total] : new char[total];
        _text.AsSpan(0, _caret).CopyTo(buffer);
        var length = _caret;
        for (var i = 0; i < backspaces && length > 0; i++)
            length -= length > 1 && char.IsSurrogatePair(buffer[length - 2], buffer[length - 1]) ? 2 : 1;

        var tail = _text.AsSpan(_caret);
        for (var i = 0; i < typed.Length; i++)
        {
            var size = i + 1 < typed.Length && char.IsSurrogatePair(typed[i], typed[i + 1]) ? 2 : 1;
            if (_characterLimit > 0 && length + size + tail.Length > _characterLimit)
                break;
            typed.Slice(i, size).CopyTo(buffer[length..]);
            length += size;
            i += size - 1;
        }
        var caret = length;
        tail.CopyTo(buffer[length..]);
        length += tail.Length;

        if (!buffer[..length].SequenceEqual(_text))
        {
            _text = new string(buffer[..length]);
            Show();
        }
        _caret = caret;
    }

    private string Clip(string text)
    {
        if (_characterLimit == 0 || text.Length <= _characterLimit)
            return text;
        var cut = _characterLimit;
        // Never keep half of a pair.
        if (char.IsHighSurrogate(text[cut - 1]))
            cut--;
        return text[..cut];
    }

    private void Show()
    {
        if (_textComponent is not null)
            _textComponent.Value = DisplayText;
    }
}
