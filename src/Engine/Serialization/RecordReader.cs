/*
 * Copies a parsed JSON element onto an existing object by reflection, walking it twice: once to
 * check, once to write. ApplyRecord matches keys to the fields listed by RecordTypes, and
 * ReadValue picks a conversion by each field's declared type, recursing through ReadList and
 * ApplyRecord for nested data. The path carried down serves error messages alone.
 */
using System.Collections;
using System.Text.Json;
using Engine.Rendering;

namespace Engine.Serialization;

internal static class RecordReader
{
    /// <summary>Overwrites what the text holds; the whole text is checked first, so a bad value changes nothing.</summary>
    public static void Apply(JsonElement root, object record)
    {
        // Both walks convert every matched value, so a wrong kind or range throws here, before the
        // second walk stores anything.
        ApplyRecord(root, record, "", commit: false);
        ApplyRecord(root, record, "", commit: true);
    }

    private static void ApplyRecord(JsonElement json, object record, string path, bool commit)
    {
        Expect(json, JsonValueKind.Object, path);
        foreach (var field in RecordTypes.Fields(record.GetType()))
        {
            // If a key is repeated in the text, its last value is the one returned.
            if (!json.TryGetProperty(field.Name, out var member))
                continue;
            var fieldPath = path.Length == 0 ? field.Name : path + "." + field.Name;
            // The current value goes in so that a nested record is filled in place; the commit
            // then stores the same reference back.
            var value = ReadValue(member, field.FieldType, field.GetValue(record), fieldPath, commit);
            if (commit)
                field.SetValue(record, value);
        }
    }

    /// <summary>
    /// JSON null matches none of the expected kinds, so it is rejected even for strings, lists and
    /// records.
    /// </summary>
    private static object? ReadValue(JsonElement json, Type type, object? current, string path, bool commit)
    {
        if (type == typeof(string))
            return Expect(json, JsonValueKind.String, path).GetString();
        if (type == typeof(bool))
            return json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw WrongKind(json, "a boolean", path);
        // A fraction fails here too: 1.5 is a number but not an Int32.
        if (type == typeof(int))
            return Number(json, path).TryGetInt32(out var i) ? i : throw OutOfRange(json, type, path);
        if (type == typeof(long))
            return Number(json, path).TryGetInt64(out var l) ? l : throw OutOfRange(json, type, path);
        // A number beyond a float's range parses as infinity: out of range like any other.
        if (type == typeof(float))
            return Number(json, path).TryGetSingle(out var f) && float.IsFinite(f) ? f : throw OutOfRange(json, type, path);
        if (type == typeof(double))
            return Number(json, path).TryGetDouble(out var d) && double.IsFinite(d) ? d : throw OutOfRange(json, type, path);
        // Enums are read from their number; a member's name is a string and is rejected.
        if (type.IsEnum)
            return Number(json, path).TryGetInt64(out var e) ? Enum.ToObject(type, e) : throw OutOfRange(json, type, path);
        if (type == typeof(Color))
            return ReadColor(json, (Color?)current ?? default, path);
        if (RecordTypes.ListElement(type) is { } element)
            return ReadList(json, type, element, path, commit);
        if (RecordTypes.IsRecord(type))
        {
            // A null field gets a new instance on each walk; the one made while checking is
            // discarded.
            var record = current ?? Activator.CreateInstance(type)!;
            ApplyRecord(json, record, path, commit);
            return record;
        }
        throw RecordTypes.Unsupported(type);
    }

    // The text's list replaces the field's; its elements start fresh, so nothing of an old element survives.
    private static IList ReadList(JsonElement json, Type listType, Type element, string path, bool commit)
    {
        var items = Array.CreateInstance(element, Expect(json, JsonValueKind.Array, path).GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            // Passing null as the current value makes record elements start from their constructor
            // and colours from default. Paths gain the index, as in "cars[2].name".
            items.SetValue(ReadValue(item, element, null, $"{path}[{index}]", commit), index);
            index++;
        }
        // The static type Array makes the items one constructor argument; typed as object[], they
        // would be spread into separate arguments.
        return listType.IsArray ? items : (IList)Activator.CreateInstance(listType, items)!;
    }

    /// <summary>
    /// Channels missing from the text keep the current colour's value, so a text with only "a"
    /// changes just the alpha.
    /// </summary>
    private static Color ReadColor(JsonElement json, Color current, string path)
    {
        Expect(json, JsonValueKind.Object, path);
        float Channel(string name, float value) =>
            json.TryGetProperty(name, out var member) ? (float)ReadValue(member, typeof(float), null, path + "." + name, commit: false)! : value;
        return new Color(Channel("r", current.R), Channel("g", current.G), Channel("b", current.B), Channel("a", current.A));
    }

    private static JsonElement Number(JsonElement json, string path) => Expect(json, JsonValueKind.Number, path);

    private static JsonElement Expect(JsonElement json, JsonValueKind kind, string path) =>
        json.ValueKind == kind ? json : throw WrongKind(json, Describe(kind), path);

    private static JsonException WrongKind(JsonElement json, string expected, string path) =>
        new($"'{Where(path)}' expects {expected}, but the text has {Describe(json.ValueKind)}.");

    /// <summary>
    /// Quotes the number as the text spells it, since it may not fit any type here.
    /// </summary>
    private static JsonException OutOfRange(JsonElement json, Type type, string path) =>
        new($"'{Where(path)}' cannot hold {json.GetRawText()} as a {type.Name}.");

    private static string Where(string path) => path.Length == 0 ? "(root)" : path;

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        _ => "null",
    };
}
