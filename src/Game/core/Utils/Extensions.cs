using System.Globalization;
using System.Numerics;
using Engine.Runtime;

namespace ThrottleRush.Nimbrels.Utils;

/// <summary>Small operations shared by screens and the engine sound.</summary>
public static partial class Extensions
{
    /// <summary>Maps a value linearly from one range to another; nothing is clamped.</summary>
    public static T ConvertRange<T>(double oldMin, double oldMax, double newMin, double newMax, T value) where T : INumber<T>
    {
        var v = double.CreateChecked(value);
        var oldRange = oldMax - oldMin;
        if (Math.Abs(oldRange) < double.Epsilon)
            throw new DivideByZeroException("Old range cannot be zero.");
        return T.CreateChecked((newMax - newMin) * ((v - oldMin) / oldRange) + newMin);
    }

    /// <summary>Shuffles in place with the shared random generator and returns the same list.</summary>
    public static IList<T> ShuffleList<T>(this IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = GameRandom.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
        return list;
    }

    // The fixed claim-time form, plus the one-digit and 12-hour forms older texts may hold.
    private static readonly string[] ClaimTimeForms = ["M/d/yyyy H:mm:ss", "M/d/yyyy h:mm:ss tt"];

    /// <summary>toDate − fromDate for two claim-time texts; zero when either is blank or unreadable.</summary>
    public static TimeSpan GetTimeSpan(string? fromDate, string? toDate)
    {
        if (string.IsNullOrWhiteSpace(fromDate) || string.IsNullOrWhiteSpace(toDate))
            return TimeSpan.Zero;
        if (!TryReadClaimTime(fromDate, out var from) || !TryReadClaimTime(toDate, out var to))
            return TimeSpan.Zero;
        return to - from;
    }

    /// <summary>Reads a claim-time text in the invariant culture.</summary>
    public static bool TryReadClaimTime(string text, out DateTime time) =>
        DateTime.TryParseExact(text.Trim(), ClaimTimeForms, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out time);
}
