using Engine.Objects;
using Engine.Runtime;

namespace Engine.Tests.Animation;

/// <summary>Receives clip events by name and writes each call down with the frame it came in.</summary>
internal sealed class EventLog : Component
{
    public List<string> Calls { get; } = [];

    public void Hit() => Calls.Add($"Hit@{Time.FrameCount}");
    public void Say(string text) => Calls.Add($"Say {text}");
    public void Weigh(float value) => Calls.Add($"Weigh {value}");
    public void Count(int value) => Calls.Add($"Count {value}");
    public void Fail() => throw new InvalidOperationException("receiver broke");

    public int CountOf(string prefix) => Calls.Count(c => c.StartsWith(prefix, StringComparison.Ordinal));
}
