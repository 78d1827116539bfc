using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// JSON for plain records: an object whose keys are the saved fields (public instance fields and those marked
/// <see cref="SavedFieldAttribute"/>, never static or <see cref="NonSerializedAttribute"/> ones), base class first,
/// in declaration order. Numbers are invariant and read back to the same value.
/// </summary>
public static class RecordJson
{
    /// <summary>The record as one object: compact (no white space outside strings), or indented one member a line.</summary>
    /// <exception cref="ArgumentException">A float holds NaN or an infinity; the message names the field.</exception>
    public static string Write(object record, bool pretty = false)
    {
        ArgumentNullException.ThrowIfNull(record);
        return RecordWriter.Write(record, pretty);
    }

    /// <summary>
    /// Overwrites the record with what the text holds: missing keys keep their values, unknown keys are ignored,
    /// lists are replaced whole by fresh elements, nested records are filled in place.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON (blank included) or a value has the wrong type or is out of its
    /// field's finite range; the record is unchanged.</exception>
    public static void Apply(string json, object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        using var document = JsonDocument.Parse(json);
        RecordReader.Apply(document.RootElement, record);
    }

    /// <summary>A new record with the text applied over its constructed values.</summary>
    public static T Read<T>(string json) where T : class, new()
    {
        var record = new T();
        Apply(json, record);
        return record;
    }
}
