using System.Text;
using System.Text.Json;

namespace Engine.Services.Analytics;

/// <summary>One event a desktop analytics stand-in was given: when (real seconds), by which service, its name and its parameters.</summary>
public sealed record RecordedEvent(double Time, string Service, string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>The value of the named parameter, or null.</summary>
    public object? this[string parameter] => Parameters.FirstOrDefault(p => p.Name == parameter)?.Value;

    /// <summary>The event as one line of JSON; a number that is not finite is written as its text.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("time", Math.Round(Time, 3));
            json.WriteString("service", Service);
            json.WriteString("event", Name);
            if (Parameters.Count > 0)
            {
                json.WriteStartObject("params");
                foreach (var p in Parameters)
                {
                    if (p.Value is double number && double.IsFinite(number))
                        json.WriteNumber(p.Name, number);
                    else
                        json.WriteString(p.Name, Convert.ToString(p.Value, System.Globalization.CultureInfo.InvariantCulture));
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
