using System.Text.Json;

namespace Engine.Input;

/// <summary>
/// A set of action maps built from its JSON description: a "name", a list of "maps" (each with a
/// "name", an "id", its "actions" and their "bindings") and "controlSchemes". Members missing from the
/// text take empty values; a binding must name an action of its map and a control that exists.
/// Disposed, it is disabled for good.
/// </summary>
public sealed class InputActionAsset : IDisposable
{
    private bool _disposed;

    private InputActionAsset(string name, IReadOnlyList<InputActionMap> maps)
    {
        Name = name;
        ActionMaps = maps;
    }

    public string Name { get; }
    public IReadOnlyList<InputActionMap> ActionMaps { get; }

    /// <exception cref="FormatException">The text is not a description the actions can be built from.</exception>
    public static InputActionAsset FromJson(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            return new InputActionAsset(Text(root, "name"), [.. Items(root, "maps").Select(ReadMap)]);
        }
        catch (JsonException e)
        {
            throw new FormatException("The input actions' description is not valid JSON: " + e.Message, e);
        }
    }

    /// <summary>The map of this name (ignoring case) or id; null, or with <paramref name="throwIfNotFound"/> an error, when there is none.</summary>
    /// <exception cref="ArgumentException">No such map, and <paramref name="throwIfNotFound"/> is set.</exception>
    public InputActionMap? FindActionMap(string nameOrId, bool throwIfNotFound = false)
    {
        foreach (var map in ActionMaps)
            if (InputActionMap.Names(map.Name, map.Id, nameOrId))
                return map;
        return throwIfNotFound ? throw new ArgumentException($"Cannot find the action map '{nameOrId}' in '{Name}'.", nameof(nameOrId)) : null;
    }

    /// <exception cref="ObjectDisposedException">The set has been disposed.</exception>
    public void Enable()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        foreach (var map in ActionMaps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in ActionMaps)
            map.Disable();
    }

    public void Dispose()
    {
        Disable();
        _disposed = true;
    }

    private static InputActionMap ReadMap(JsonElement map)
    {
        var name = Text(map, "name");
        var actions = Items(map, "actions").Select(ReadAction).ToArray();
        var bindings = Items(map, "bindings").Select(ReadBinding).ToArray();
        foreach (var binding in bindings)
        {
            var action = actions.FirstOrDefault(a => string.Equals(a.Name, binding.Action, StringComparison.OrdinalIgnoreCase))
                ?? throw new FormatException($"A binding of the map '{name}' names the action '{binding.Action}', which the map does not have.");
            action.Bind(InputControls.Find(binding.Path));
        }
        return new InputActionMap(name, Id(map), actions, bindings);
    }

    private static InputAction ReadAction(JsonElement action)
    {
        var name = Text(action, "name");
        var type = Text(action, "type");
        if (!Enum.TryParse<InputActionType>(type, out var kind))
            throw new FormatException($"The action '{name}' is of the type '{type}'; only {string.Join(", ", Enum.GetNames<InputActionType>())} actions exist.");
        Unsupported(action, name, "processors");
        Unsupported(action, name, "interactions");
        return new InputAction(name, kind, Id(action), Text(action, "expectedControlType"), Flag(action, "initialStateCheck"));
    }

    private static InputBinding ReadBinding(JsonElement binding)
    {
        var path = Text(binding, "path");
        if (Flag(binding, "isComposite") || Flag(binding, "isPartOfComposite"))
            throw new FormatException($"The binding of '{path}' is a composite; only bindings of single controls exist.");
        Unsupported(binding, path, "processors");
        Unsupported(binding, path, "interactions");
        return new InputBinding(Text(binding, "name"), Id(binding), path, Text(binding, "interactions"), Text(binding, "processors"),
            Text(binding, "groups"), Text(binding, "action"), IsComposite: false, IsPartOfComposite: false);
    }

    // Read as written rather than quietly dropped: a processor or interaction would change what the game gets.
    private static void Unsupported(JsonElement element, string owner, string member)
    {
        if (Text(element, member) is { Length: > 0 } value)
            throw new FormatException($"'{owner}' has the {member} '{value}'; none are supported.");
    }

    private static string Text(JsonElement element, string member) =>
        element.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    private static bool Flag(JsonElement element, string member) =>
        element.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.True;

    private static Guid Id(JsonElement element) => Guid.TryParse(Text(element, "id"), out var id) ? id : Guid.Empty;

    private static IEnumerable<JsonElement> Items(JsonElement element, string member) =>
        element.TryGetProperty(member, out var list) && list.ValueKind == JsonValueKind.Array ? list.EnumerateArray() : [];
}
