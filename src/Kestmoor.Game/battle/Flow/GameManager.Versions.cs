using System.Globalization;

namespace Kestmoor.Game;

public sealed partial class GameManager
{
    /// <summary>Whether the app is older than the oldest version still allowed. A malformed version asks for no update.</summary>
    public static bool VersionForcedUpdate(string appVersion, string lastVersion) =>
        ParseVersion(appVersion) is { } app && ParseVersion(lastVersion) is { } last && app.CompareTo(last) < 0;

    /// <summary>Whether the app is the very version that has to be replaced. A malformed version asks for no update.</summary>
    public static bool VersionSpecificUpdate(string appVersion, string specificVersion) =>
        ParseVersion(appVersion) is { } app && app == ParseVersion(specificVersion);

    static (short Major, short Minor, short Patch)? ParseVersion(string? version)
    {
        static bool Read(string text, out short number) => short.TryParse(text, CultureInfo.InvariantCulture, out number);

        return version?.Split('.') is [var first, var second, var third, ..]
            && Read(first, out short major) && Read(second, out short minor) && Read(third, out short patch)
            ? (major, minor, patch)
            : null;
    }
}
