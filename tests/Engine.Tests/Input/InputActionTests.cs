/*
 * Checks input actions built from a JSON description, from lookup and parse errors to the reports
 * their handlers receive. UIFixture.Point plays one frame with the pointer at a place, held or
 * not; enabled actions then call Performed when their control's value changes, so a steady
 * movement is reported once. The two actions differ on purpose: Drag reads the touch and checks
 * its state when enabled, while Hover reads the mouse and does not. A world or UI fixture is made
 * before the asset in each test, and using declarations dispose them in the reverse order.
 */
using System.Numerics;
using Engine.Input;
using Engine.Tests.Support;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Input;

public sealed class InputActionTests
{
    /// <summary>
    /// The error cases below replace exact pieces of this text, so a change of spacing or property
    /// order here has to be made there too.
    /// </summary>
    private const string Description = """
        {
            "name": "Test Actions",
            "maps": [
                {
                    "name": "Look",
                    "id": "11111111-2222-3333-4444-555555555555",
                    "actions": [
                        { "name": "Drag", "type": "Value", "id": "aaaaaaaa-0000-0000-0000-000000000001", "expectedControlType": "Vector2", "processors": "", "interactions": "", "initialStateCheck": true },
                        { "name": "Hover", "type": "Value", "id": "aaaaaaaa-0000-0000-0000-000000000002", "expectedControlType": "Vector2", "processors": "", "interactions": "", "initialStateCheck": false }
                    ],
                    "bindings": [
                        { "name": "", "id": "bbbbbbbb-0000-0000-0000-000000000001", "path": "<Touchscreen>/delta", "interactions": "", "processors": "", "groups": "", "action": "Drag", "isComposite": false, "isPartOfComposite": false },
                        { "name": "", "id": "bbbbbbbb-0000-0000-0000-000000000002", "path": "<Mouse>/delta", "interactions": "", "processors": "", "groups": "", "action": "Hover", "isComposite": false, "isPartOfComposite": false }
                    ]
                }
            ],
            "controlSchemes": []
        }
        """;

    /// <summary>
    /// Fetches an action that must exist, so a misspelt name fails the test here with an error and
    /// not later with a null.
    /// </summary>
    private static InputAction Action(InputActionAsset asset, string name) =>
        asset.FindActionMap("Look", throwIfNotFound: true)!.FindAction(name, throwIfNotFound: true)!;

    [Fact]
    public void Maps_and_actions_are_found_by_name_in_any_case_or_by_id_and_a_missing_name_is_null_or_an_error_naming_it()
    {
        using var world = new TestWorld();
        using var asset = InputActionAsset.FromJson(Description);

        var map = asset.FindActionMap("look")!;
        Assert.Same(map, asset.FindActionMap("11111111-2222-3333-4444-555555555555"));
        Assert.Same(map.Actions[1], map.FindAction("HOVER"));
        Assert.Same(map.Actions[0], map.FindAction("aaaaaaaa-0000-0000-0000-000000000001"));
        Assert.Equal(["<Touchscreen>/delta", "<Mouse>/delta"], map.Bindings.Select(b => b.Path));

        // By default a missing name gives null; the ArgumentException comes only when
        // throwIfNotFound is set.
        Assert.Null(asset.FindActionMap("Steer"));
        Assert.Null(map.FindAction("Tilt"));
        Assert.Contains("'Steer'", Assert.Throws<ArgumentException>(() => asset.FindActionMap("Steer", throwIfNotFound: true)).Message);
        Assert.Contains("'Tilt'", Assert.Throws<ArgumentException>(() => map.FindAction("Tilt", throwIfNotFound: true)).Message);
    }

    [Theory]
    [InlineData("\"path\": \"<Touchscreen>/delta\"", "\"path\": \"<Gamepad>/leftStick\"", "<Gamepad>/leftStick")]
    [InlineData("\"action\": \"Drag\"", "\"action\": \"Pinch\"", "Pinch")]
    [InlineData("\"type\": \"Value\", \"id\": \"aaaaaaaa-0000-0000-0000-000000000001\"", "\"type\": \"Button\", \"id\": \"aaaaaaaa-0000-0000-0000-000000000001\"", "Button")]
    [InlineData("\"expectedControlType\": \"Vector2\", \"processors\": \"\"", "\"expectedControlType\": \"Vector2\", \"processors\": \"invertVector2\"", "invertVector2")]
    [InlineData("\"action\": \"Hover\", \"isComposite\": false", "\"action\": \"Hover\", \"isComposite\": true", "composite")]
    [InlineData("\"controlSchemes\": []", "\"controlSchemes\": [", "JSON")]
    public void A_description_the_actions_cannot_be_built_from_fails_saying_what_is_wrong(string part, string replacement, string named)
    {
        using var world = new TestWorld();
        // Replace leaves the text unchanged when the part is not found, so this check tells an
        // outdated case apart from a parser that accepts bad input.
        Assert.Contains(part, Description);

        // Throws accepts this exact type only, so broken JSON too has to surface as a
        // FormatException and not as the JSON reader's own exception.
        var error = Assert.Throws<FormatException>(() => InputActionAsset.FromJson(Description.Replace(part, replacement)));

        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void A_drag_reports_each_change_of_the_touchs_movement_from_none_as_it_comes_down_to_none_again_as_it_rests()
    {
        using var ui = new UIFixture();
        using var asset = InputActionAsset.FromJson(Description);
        var reports = new List<Vector2>();
        Action(asset, "Drag").Performed += report => reports.Add(report.ReadValue());
        asset.Enable();

        (float X, float Y, bool Held)[] finger =
            [(100, 100, false), (140, 100, true), (160, 110, true), (180, 120, true), (190, 120, true), (190, 120, true), (190, 120, true), (250, 120, false)];
        foreach (var (x, y, held) in finger)
            ui.Point(x, y, held);

        // Coming down at (140, 100) counts as no movement. Then (20, 10) comes twice and is
        // reported once, (10, 0) follows, and the first still frame gives zero. The last 60 pixels
        // are made with the finger up and are not reported.
        Assert.Equal([new Vector2(20, 10), new Vector2(10, 0), Vector2.Zero], reports);
        Assert.Equal(Vector2.Zero, Action(asset, "Drag").ReadValue());
    }

    [Fact]
    public void A_press_that_begins_on_the_UI_never_touches_the_screen_while_the_mouse_still_reports_its_movement()
    {
        using var ui = new UIFixture();
        // The bar covers the pointer at y = 150, where the press begins, but not at 700 or 1300:
        // the press stays with the UI even after it has left the bar.
        UIFixture.Add<Image>(UIFixture.Canvas("Tabs"), "Tab Bar", 0, 0, 1080, 300);
        using var asset = InputActionAsset.FromJson(Description);
        var (drags, hovers) = (new List<Vector2>(), new List<Vector2>());
        Action(asset, "Drag").Performed += report => drags.Add(report.ReadValue());
        Action(asset, "Hover").Performed += report => hovers.Add(report.ReadValue());
        asset.Enable();

        var touched = false;
        foreach (var (y, held) in new[] { (100f, false), (150f, true), (700f, true), (1300f, true), (1300f, false) })
        {
            ui.Point(540, y, held);
            // Gathered over all frames, since a touch on just one of them would already be wrong.
            touched |= Touchscreen.Current.PrimaryTouchPressed;
        }

        Assert.Empty(drags);
        Assert.False(touched);
        // The differences between the y values, 50, 550 and 600, then zero for the frame without
        // movement.
        Assert.Equal([new Vector2(0, 50), new Vector2(0, 550), new Vector2(0, 600), Vector2.Zero], hovers);
    }

    [Theory]
    [InlineData("Drag", true)]
    [InlineData("Hover", false)]
    public void An_action_enabled_while_its_control_moves_reports_that_at_once_only_with_the_initial_state_check(string name, bool reported)
    {
        using var ui = new UIFixture();
        using var asset = InputActionAsset.FromJson(Description);
        // Each frame moves 30 pixels to the right, so the value does not change after Enable and a
        // report can come only from the initial state check. Drag reports (30, 0) once; Hover
        // stays silent.
        ui.Point(100, 100, held: true);
        ui.Point(130, 100, held: true);
        var reports = new List<Vector2>();
        Action(asset, name).Performed += report => reports.Add(report.ReadValue());

        // Enabled in the middle of a frame whose finger moved as it did the frame before, and goes on moving so.
        ui.World.World.Pointer = new Engine.Runtime.PointerSample(new Vector2(160, 100), Held: true);
        // Enable runs inside the step, when this frame's pointer movement is what the control
        // holds.
        ui.World.StepWith(asset.Enable);
        ui.Point(190, 100, held: true);

        Assert.Equal(reported ? [new Vector2(30, 0)] : [], reports);
    }

    [Fact]
    public void A_disabled_or_disposed_set_reports_nothing_and_a_disposed_one_cannot_be_enabled_again()
    {
        using var ui = new UIFixture();
        // Not a using declaration, because disposing the asset is part of the test.
        var asset = InputActionAsset.FromJson(Description);
        var reports = 0;
        Action(asset, "Hover").Performed += _ => reports++;
        asset.Enable();
        // The first sample has nothing to be measured against and reports nothing. The move to 120
        // gives the single report; those to 160 and 200 meet a disabled and a disposed set.
        ui.Point(100, 100, held: false);
        ui.Point(120, 100, held: false);
        asset.Disable();
        ui.Point(160, 100, held: false);
        asset.Enable();
        asset.Dispose();
        ui.Point(200, 100, held: false);

        Assert.Equal(1, reports);
        // The maps can still be read after Dispose, and show themselves disabled.
        Assert.False(asset.ActionMaps[0].Enabled);
        Assert.Throws<ObjectDisposedException>(asset.Enable);
    }

    [Fact]
    public void Frames_of_a_drag_with_a_handler_listening_allocate_nothing()
    {
        using var ui = new UIFixture();
        using var asset = InputActionAsset.FromJson(Description);
        var sum = Vector2.Zero;
        Action(asset, "Drag").Performed += report => sum += report.ReadValue();
        Action(asset, "Hover").Performed += report => sum += report.ReadValue();
        asset.Enable();
        var x = 0;
        // The pointer runs through 100, 113 and so on to 178 and then jumps back, so its movement
        // changes from 13 to -78 and again to 13, and handlers are called during the measured
        // frames.
        void Frame() => ui.Point(100 + x++ % 7 * 13, 100, held: true);
        // Warm-up, so that one-time allocations are made before counting starts.
        for (var i = 0; i < 30; i++)
            Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows that the handlers did run; without reports the zero below would prove nothing.
        Assert.NotEqual(Vector2.Zero, sum);
        Assert.Equal(0, allocated);
    }
}
