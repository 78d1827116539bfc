namespace Engine.Runtime;

/// <summary>
/// The current world's calendar clock: the machine's local time, unless a test or a host gives the world
/// a source of its own, so rules that span days can be checked by moving the clock either way.
/// </summary>
public static class WallClock
{
    private static readonly Func<DateTime> Machine = static () => DateTime.Now;

    /// <summary>Local date and time now.</summary>
    public static DateTime Now => World.Current.Local<Source>().Read();

    /// <summary>Reads the time from this source from now on; null goes back to the machine's clock.</summary>
    public static void Use(Func<DateTime>? source) => World.Current.Local<Source>().Read = source ?? Machine;

    private sealed class Source
    {
        public Func<DateTime> Read { get; set; } = Machine;
    }
}
