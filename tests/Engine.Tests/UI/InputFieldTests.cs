/*
 * Checks how an input field gains and loses focus, edits its text and chooses what its label
 * shows. Screen builds the field, its label and a list that records the text whenever an edit
 * ends; Click and Type then drive it frame by frame. Typed characters go into the world's
 * TextInput and take effect in the next step, and only while the field has focus, so a test has to
 * click before it types.
 */
using Engine.Objects;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class InputFieldTests
{
    // The field spans (100, 100) to (700, 220); (900, 1500) is open screen, on a second button.
    private static (UIFixture Ui, InputField Field, Text Text, List<string> Ended) Screen()
    {
        var ui = new UIFixture();
        var canvas = UIFixture.Canvas("Settings");
        var field = UIFixture.Add<Image>(canvas, "Name", 100, 100, 600, 120).GameObject.AddComponent<InputField>();
        var label = new GameObject("Name text").AddComponent<Text>();
        field.Placeholder = "Enter name";
        field.TextComponent = label;
        // This image covers (800, 1400) to (1000, 1600), so a press at (900, 1500) hits a graphic,
        // while one at (900, 600) hits none.
        UIFixture.Add<Image>(canvas, "Other", 800, 1400, 200, 200);
        var ended = new List<string>();
        // The text is read when the event fires, so the list also shows whether the last typed
        // character was already in.
        field.OnEndEdit.AddListener(() => ended.Add(field.Text));
        return (ui, field, label, ended);
    }

    private static void Click(UIFixture ui, float x, float y)
    {
        ui.Point(x, y, held: true);
        ui.Point(x, y, held: false);
    }

    /// <summary>One frame per keystroke; a backspace is '\b'.</summary>
    private static void Type(UIFixture ui, string keys)
    {
        // Going by runes keeps an emoji in one piece: it is two chars in the string but a single
        // code point to TextInput.
        foreach (var rune in keys.EnumerateRunes())
        {
            if (rune.Value == '\b')
                ui.World.World.TextInput.PressBackspace();
            else
                ui.World.World.TextInput.Type(rune.Value);
            ui.World.Step();
        }
    }

    [Theory]
    [InlineData("", 0, "Rider", "Rider")]
    [InlineData("Ace", 0, "\b\bx", "Ax")]
    [InlineData("", 5, "Throttle", "Throt")]
    [InlineData("Max", 3, "\bx", "Max")]
    [InlineData("", 0, "\b\bab", "ab")]
    [InlineData("", 3, "a😀b", "a😀")]
    [InlineData("", 0, "a😀\b", "a")]
    [InlineData("", 0, "a\u0007\tb", "ab")]
    public void Typing_edits_the_text_at_the_caret_within_the_limit(string start, int limit, string keys, string expected)
    {
        var (ui, field, label, _) = Screen();
        using var _ = ui;
        field.Text = start;
        // The limit counts UTF-16 units: with a limit of 3, "a" and the emoji use 1 + 2, so the
        // "b" is refused. A backspace still removes the emoji whole, one on empty text does
        // nothing, and control characters such as the tab are dropped.
        field.CharacterLimit = limit;
        Click(ui, 300, 150);
        Assert.True(field.IsFocused);
        // Gaining focus puts the caret at the end of the text, which is why the first backspace in
        // "Ace" takes the "e".
        Assert.Equal(start.Length, field.CaretPosition);

        Type(ui, keys);

        Assert.Equal(expected, field.Text);
        Assert.Equal(expected.Length, field.CaretPosition);
        Assert.Equal(expected.Length == 0 ? "Enter name" : expected, label.Value);
    }

    [Fact]
    public void Typing_in_the_middle_inserts_at_the_caret_and_a_burst_stops_at_the_limit()
    {
        var (ui, field, _, _) = Screen();
        using var _ = ui;
        field.Text = "AE";
        field.CharacterLimit = 5;
        Click(ui, 300, 150);
        // The caret has to be set after the click, since focusing moves it to the end.
        field.CaretPosition = 1;
        var input = ui.World.World.TextInput;
        // Six characters arrive in a single frame with room for three, so B, C and D go in before
        // the E and the rest are dropped; the caret ends at 1 + 3 = 4.
        foreach (var c in "BCDXYZ")
            input.Type(c);
        ui.World.Step();

        Assert.Equal("ABCDE", field.Text);
        Assert.Equal(4, field.CaretPosition);
    }

    [Fact]
    public void Enter_ends_the_edit_once_and_typing_after_it_is_ignored()
    {
        var (ui, field, _, ended) = Screen();
        using var _ = ui;
        // The field has not been clicked yet, so these keys must leave no trace, not even once it
        // gains focus below.
        Type(ui, "before");
        Assert.Equal("", field.Text);

        Click(ui, 300, 150);
        ui.World.World.TextInput.Type('G');
        // The letter and Enter share one frame, and the letter has to be applied first for the
        // event to see "G".
        ui.World.World.TextInput.PressEnter();
        ui.World.Step();
        Type(ui, "after");

        Assert.False(field.IsFocused);
        Assert.Equal(["G"], ended);
        Assert.Equal("G", field.Text);
    }

    [Theory]
    [InlineData("on another graphic", 900f, 1500f, true)]
    [InlineData("on open screen", 900f, 600f, true)]
    [InlineData("on the field itself", 600f, 200f, false)]
    public void A_press_elsewhere_ends_the_edit(string where, float x, float y, bool ends)
    {
        var (ui, field, _, ended) = Screen();
        using var _ = ui;
        Click(ui, 300, 150);
        Type(ui, "Ace");
        ui.Point(x, y, held: true);

        // The pointer is still down here, so it is the press that ends the edit, not the release.
        Assert.True(ended.Count == (ends ? 1 : 0), where);
        Assert.Equal(!ends, field.IsFocused);
        ui.Point(x, y, held: false);
        // One more key tells a field that kept its focus from one that lost it, and the count
        // below shows that the release raised no second event.
        Type(ui, "!");
        Assert.Equal(ends ? "Ace" : "Ace!", field.Text);
        Assert.Equal(ends ? 1 : 0, ended.Count);
    }

    [Theory]
    [InlineData("press and release", true)]
    [InlineData("tap", true)]
    [InlineData("released off it", false)]
    [InlineData("pressed off it", false)]
    [InlineData("not interactable", false)]
    public void A_click_on_the_field_focuses_it(string gesture, bool focused)
    {
        var (ui, field, _, _) = Screen();
        using var _ = ui;
        // This gesture has no case below and falls to the default click, so the flag alone keeps
        // the field from gaining focus.
        field.Interactable = gesture != "not interactable";
        switch (gesture)
        {
            case "tap":
                // A tap is a press and release within one frame, so the sample is never held.
                ui.Point(300, 150, held: false, tapped: true);
                ui.Point(300, 150, held: false);
                break;
            case "released off it":
                ui.Point(300, 150, held: true);
                ui.Point(900, 600, held: false);
                break;
            case "pressed off it":
                ui.Point(900, 600, held: true);
                ui.Point(300, 150, held: false);
                break;
            default:
                Click(ui, 300, 150);
                break;
        }

        Assert.Equal(focused, field.IsFocused);
    }

    [Fact]
    public void A_field_disabled_while_focused_loses_focus_without_ending_the_edit()
    {
        var (ui, field, _, ended) = Screen();
        using var _ = ui;
        Click(ui, 300, 150);
        field.GameObject.SetActive(false);
        // The "x" comes while the field is inactive and the "y" after its return; neither may
        // land, because activation does not bring the focus back.
        Type(ui, "x");
        field.GameObject.SetActive(true);
        Type(ui, "y");
        // A press elsewhere would end an edit still in progress, so an empty list proves that none
        // was left open.
        Click(ui, 900, 600);

        Assert.False(field.IsFocused);
        Assert.Equal("", field.Text);
        Assert.Empty(ended);
    }

    [Fact]
    public void The_shown_text_is_the_placeholder_only_while_the_text_is_empty()
    {
        var (ui, field, label, _) = Screen();
        using var _ = ui;
        Assert.True(field.ShowsPlaceholder);
        Assert.Equal("Enter name", label.Value);

        field.Text = "Rider";
        Assert.Equal(("Rider", false), (label.Value, field.ShowsPlaceholder));
        field.CharacterLimit = 3;
        // Lowering the limit cuts what is already there, without waiting for a key or a frame.
        Assert.Equal("Rid", field.DisplayText);
        field.Text = "";
        Assert.Equal("Enter name", field.DisplayText);
    }

    [Fact]
    public void A_focused_field_allocates_nothing_on_frames_without_typing()
    {
        var (ui, field, _, _) = Screen();
        using var _ = ui;
        Click(ui, 300, 150);
        // These frames let one-time allocations happen before the count starts.
        ui.World.Steps(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.World.Steps(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this check the zero could come from a field that had lost focus and had nothing
        // to do.
        Assert.True(field.IsFocused);
        Assert.Equal(0, allocated);
    }
}
