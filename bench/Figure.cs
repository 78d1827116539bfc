using System.Globalization;

namespace Bench;

/// <summary>One measured figure, printed as "name: value unit" (a count has no unit).</summary>
public readonly record struct Figure(string Name, double Value, string Unit)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value:0.###}{(Unit.Length > 0 ? " " : "")}{Unit}");
}
