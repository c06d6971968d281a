using System.Globalization;

namespace Kestmoor.Game;

/// <summary>The text in which timers store a moment. It reads the same after a change of locale or on another device.</summary>
public static class StoredTime
{
    const string RoundTrip = "O";
    const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string Write(DateTime time) => time.ToString(RoundTrip, CultureInfo.InvariantCulture);

    /// <summary>The moment in UTC, or null for a timer that was never set or cannot be read. The device's own form is accepted.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, AsUtc, out var time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, AsUtc, out time)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, AsUtc, out time)
            ? time
            : null;
}
