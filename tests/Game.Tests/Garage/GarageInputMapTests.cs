/*
 * Checks the garage camera's input description first as JSON text, then as a live wrapper object.
 * The text test fixes line endings, indentation, member order and values, flattening JSON objects
 * through Names and Members so that whole lists compare at once. The wrapper test looks the map up
 * by name and checks that the typed properties, ids, bindings and enabling agree with it.
 */
using System.Text.Json;
using ThrottleRush;

namespace Game.Tests.Garage;

public sealed class GarageInputMapTests
{
    [Fact]
    public void The_description_reads_back_as_written_member_by_member_four_spaces_a_level_and_each_line_ending_in_CR_LF()
    {
        var json = GarageCamInputActions.Json;
        var lines = json.Split("\r\n");
        // With the CR LF pairs taken out, a line feed still left would be one written without its
        // carriage return.
        Assert.DoesNotContain('\n', json.Replace("\r\n", ""));
        Assert.All(lines, line => Assert.Equal(0, (line.Length - line.TrimStart(' ').Length) % 4));
        // The last piece is the closing brace itself, so the text ends without a line break; one
        // added there would make the last piece empty.
        Assert.Equal(["{", "}"], new[] { lines[0], lines[^1] });

        using var document = JsonDocument.Parse(json);
        var set = document.RootElement;
        // Properties are enumerated in document order, so a reordered member fails here even when
        // its value is right.
        Assert.Equal(["name", "maps", "controlSchemes"], Names(set));
        Assert.Equal("GarageCamInputActions", set.GetProperty("name").GetString());
        Assert.Equal(0, set.GetProperty("controlSchemes").GetArrayLength());
        var map = Assert.Single(set.GetProperty("maps").EnumerateArray());
        Assert.Equal(["name", "id", "actions", "bindings"], Names(map));
        Assert.Equal(("Garage", "b4046043-8c03-49e8-8dc5-c7cc20fc81ec"), (map.GetProperty("name").GetString(), map.GetProperty("id").GetString()));

        Assert.Equal(
            [
                ["name:MouseDelta", "type:Value", "id:7d7837d6-695e-4def-95ad-ddd988c70ffc", "expectedControlType:Vector2", "processors:", "interactions:", "initialStateCheck:True"],
                ["name:TouchDelta", "type:Value", "id:32bbc6b8-a7a6-4b3e-8056-0ebef047bdf3", "expectedControlType:Vector2", "processors:", "interactions:", "initialStateCheck:True"],
            ],
            map.GetProperty("actions").EnumerateArray().Select(Members));
        Assert.Equal(
            [
                ["name:", "id:dc598b28-2746-4d91-a3bc-d90d4d64b0fa", "path:<Mouse>/delta", "interactions:", "processors:", "groups:", "action:MouseDelta", "isComposite:False", "isPartOfComposite:False"],
                ["name:", "id:f83f2eec-9aac-489f-8269-0d4b3d1f7a20", "path:<Touchscreen>/delta", "interactions:", "processors:", "groups:", "action:TouchDelta", "isComposite:False", "isPartOfComposite:False"],
            ],
            map.GetProperty("bindings").EnumerateArray().Select(Members));
    }

    [Fact]
    public void The_wrapper_holds_the_map_Garage_with_its_two_actions_bound_to_the_mouse_and_the_touchscreen()
    {
        // Declared before the actions, so it is disposed after them and they never outlive their
        // world.
        using var world = new Support.GameTestWorld();
        using var actions = new GarageCamInputActions();

        var map = actions.asset.FindActionMap("Garage")!;
        Assert.Equal(["MouseDelta", "TouchDelta"], actions.Select(a => a.Name));
        // The typed property must hand out the map's own action object, not an equal copy, or
        // enabling the map would not reach it.
        Assert.Same(map.Actions[0], actions.Garage.MouseDelta);
        Assert.Same(map.Actions[1], actions.Garage.TouchDelta);
        Assert.Equal(new Guid("32bbc6b8-a7a6-4b3e-8056-0ebef047bdf3"), actions.Garage.TouchDelta.Id);
        Assert.All(actions, a => Assert.True(a.InitialStateCheck));
        Assert.Equal(["<Mouse>/delta", "<Touchscreen>/delta"], map.Bindings.Select(b => b.Path));

        actions.Enable();
        Assert.True(map.Enabled);
        actions.Disable();
        Assert.False(map.Enabled);
    }

    private static IEnumerable<string> Names(JsonElement element) => element.EnumerateObject().Select(p => p.Name);

    /// <summary>
    /// Flattens an object to "name:value" strings. GetString throws on a boolean, hence the
    /// separate branch, and JSON true comes out as "True" because bool.ToString capitalises it.
    /// </summary>
    private static string[] Members(JsonElement element) =>
        [.. element.EnumerateObject().Select(p => p.Name + ":" + (p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False ? p.Value.GetBoolean().ToString() : p.Value.GetString()))];
}
