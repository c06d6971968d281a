namespace Kestmoor.Game;

/// <summary>The stored keys made of an id and one suffix. Each is joined only once, because every hit in a battle needs one.</summary>
sealed class KeyFamily(string suffix)
{
    readonly Dictionary<string, string> keys = [];

    public string this[string id] => keys.TryGetValue(id, out string? key) ? key : keys[id] = id + suffix;
}
