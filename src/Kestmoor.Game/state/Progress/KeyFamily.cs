using System.Globalization;

namespace Kestmoor.Game;

/// <summary>The stored keys made of an id and one suffix. Each is joined only once, because every hit in a battle needs one.</summary>
sealed class KeyFamily(string suffix)
{
    readonly Dictionary<string, string> keys = [];

    public string this[string id] => keys.TryGetValue(id, out string? key) ? key : keys[id] = id + suffix;
}

/// <summary>The stored keys made of a prefix and a number, such as a level's, each joined only once.</summary>
sealed class NumberedKeys(string prefix)
{
    readonly Dictionary<int, string> keys = [];

    public string this[int number] =>
        keys.TryGetValue(number, out string? key) ? key : keys[number] = prefix + number.ToString(CultureInfo.InvariantCulture);
}
