/*
 * Turns an object into a JSON string by walking its fields through reflection. Write opens the
 * buffer and hands the root to WriteRecord, which writes one property per field that RecordTypes
 * lists; WriteValue picks the form from the field's declared type and recurses into lists and
 * nested records. A dotted path travels down with the recursion only so that an error can name the
 * field at fault. An unsupported type or a non-finite number throws, and then no string is
 * returned.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Rendering;

namespace Engine.Serialization;

internal static class RecordWriter
{
    // Relaxed escaping keeps names such as "José" readable in the file; it is still valid JSON.
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    /// <summary>
    /// Copies Compact, so it must stay declared below it: static initialisers run in textual order.
    /// The fixed newline gives the same text on every platform.
    /// </summary>
    private static readonly JsonWriterOptions Pretty = Compact with { Indented = true, NewLine = "\n" };

    public static string Write(object record, bool pretty)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before the buffer is read, since disposing flushes what it
        // still holds.
        using (var json = new Utf8JsonWriter(buffer, pretty ? Pretty : Compact))
            WriteRecord(json, record, "");
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteRecord(Utf8JsonWriter json, object record, string path)
    {
        json.WriteStartObject();
        foreach (var field in RecordTypes.Fields(record.GetType()))
        {
            json.WritePropertyName(field.Name);
            // The root's path is empty, so its fields take no leading dot; deeper ones build up
            // like "hull.parts[2].mass".
            WriteValue(json, field.FieldType, field.GetValue(record), path.Length == 0 ? field.Name : path + "." + field.Name);
        }
        json.WriteEndObject();
    }

    // Nulls are written as the empty value of their type, so every file reads back without nulls.
    private static void WriteValue(Utf8JsonWriter json, Type type, object? value, string path)
    {
        // The declared type decides, not the value's own, because a null has no type to ask. Enums
        // go out as their number, so renumbering a member changes what saved files mean.
        if (type == typeof(string))
            json.WriteStringValue((string?)value ?? "");
        else if (type == typeof(bool))
            json.WriteBooleanValue((bool)value!);
        else if (type == typeof(int))
            json.WriteNumberValue((int)value!);
        else if (type == typeof(long))
            json.WriteNumberValue((long)value!);
        else if (type == typeof(float))
            json.WriteNumberValue(Finite((float)value!, path));
        else if (type == typeof(double))
            json.WriteNumberValue(Finite((double)value!, path));
        else if (type.IsEnum)
            json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
        else if (type == typeof(Color))
            WriteColor(json, (Color)value!, path);
        else if (RecordTypes.ListElement(type) is { } element)
            WriteList(json, element, (IList?)value, path);
        else if (RecordTypes.IsRecord(type))
            WriteRecord(json, value ?? Activator.CreateInstance(type)!, path);
        else
            throw RecordTypes.Unsupported(type);
    }

    /// <summary>
    /// A null list becomes an empty array, and elements are written by the list's element type.
    /// </summary>
    private static void WriteList(Utf8JsonWriter json, Type element, IList? list, string path)
    {
        json.WriteStartArray();
        if (list != null)
        {
            for (var i = 0; i < list.Count; i++)
                WriteValue(json, element, list[i], $"{path}[{i}]");
        }
        json.WriteEndArray();
    }

    private static void WriteColor(Utf8JsonWriter json, Color color, string path)
    {
        json.WriteStartObject();
        json.WriteNumber("r", Finite(color.R, path + ".r"));
        json.WriteNumber("g", Finite(color.G, path + ".g"));
        json.WriteNumber("b", Finite(color.B, path + ".b"));
        json.WriteNumber("a", Finite(color.A, path + ".a"));
        json.WriteEndObject();
    }

    /// <summary>
    /// Kept apart from the double version so that a float is written with its own short digits, 0.1
    /// and not 0.10000000149011612.
    /// </summary>
    private static float Finite(float value, string path) =>
        float.IsFinite(value) ? value : throw NotANumber(value.ToString(CultureInfo.InvariantCulture), path);

    private static double Finite(double value, string path) =>
        double.IsFinite(value) ? value : throw NotANumber(value.ToString(CultureInfo.InvariantCulture), path);

    private static ArgumentException NotANumber(string value, string path) =>
        new($"'{path}' holds {value}, which JSON cannot store.");
}
