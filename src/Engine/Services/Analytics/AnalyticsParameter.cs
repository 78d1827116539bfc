namespace Engine.Services.Analytics;

/// <summary>A named, typed value sent with an analytics event: a text or a number.</summary>
public sealed class AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A string or a double.</summary>
    public object Value { get; }
}
