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
    private static readonly JsonWriterOptions Pretty = Compact with { Indented = true, NewLine = "\n" };

    public static string Write(object record, bool pretty)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, pretty ? Pretty : Compact))
            WriteRecord(json, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteRecord(Utf8JsonWriter json, object record)
    {
        json.WriteStartObject();
        foreach (var field in RecordTypes.Fields(record.GetType()))
        {
            json.WritePropertyName(field.Name);
            WriteValue(json, field.FieldType, field.GetValue(record));
        }
        json.WriteEndObject();
    }

    // Nulls are written as the empty value of their type, so every file reads back without nulls.
    private static void WriteValue(Utf8JsonWriter json, Type type, object? value)
    {
        if (type == typeof(string))
            json.WriteStringValue((string?)value ?? "");
        else if (type == typeof(bool))
            json.WriteBooleanValue((bool)value!);
        else if (type == typeof(int))
            json.WriteNumberValue((int)value!);
        else if (type == typeof(long))
            json.WriteNumberValue((long)value!);
        else if (type == typeof(float))
            json.WriteNumberValue((float)value!);
        else if (type == typeof(double))
            json.WriteNumberValue((double)value!);
        else if (type.IsEnum)
            json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
        else if (type == typeof(Color))
            WriteColor(json, (Color)value!);
        else if (RecordTypes.ListElement(type) is { } element)
            WriteList(json, element, (IList?)value);
        else if (RecordTypes.IsRecord(type))
            WriteRecord(json, value ?? Activator.CreateInstance(type)!);
        else
            throw RecordTypes.Unsupported(type);
    }

    private static void WriteList(Utf8JsonWriter json, Type element, IList? list)
    {
        json.WriteStartArray();
        if (list != null)
        {
            foreach (var item in list)
                WriteValue(json, element, item);
        }
        json.WriteEndArray();
    }

    private static void WriteColor(Utf8JsonWriter json, Color color)
    {
        json.WriteStartObject();
        json.WriteNumber("r", color.R);
        json.WriteNumber("g", color.G);
        json.WriteNumber("b", color.B);
        json.WriteNumber("a", color.A);
        json.WriteEndObject();
    }
}
