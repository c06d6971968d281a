using System.Diagnostics.CodeAnalysis;

namespace Kestmoor.Engine;

/// <summary>Integers, floats and texts by key. A key that is absent, or holds another type, reads as the fallback.</summary>
public sealed class PreferenceSection
{
    readonly PreferenceSection? nested;

    internal PreferenceSection(PreferenceSection? nested = null) => this.nested = nested;

    internal Dictionary<string, PreferenceValue> Values { get; } = new(StringComparer.Ordinal);

    internal long Revision { get; private set; }

    public IReadOnlyCollection<string> Keys => Values.Keys;

    public int GetInt(string key, int fallback = 0) => TryGet(key, PreferenceKind.Int, out var value) ? value.Bits : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        TryGet(key, PreferenceKind.Float, out var value) ? BitConverter.Int32BitsToSingle(value.Bits) : fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetString(string key, string? fallback = "") =>
        TryGet(key, PreferenceKind.String, out var value) ? value.Text : fallback;

    public void SetInt(string key, int value) => Set(key, new(PreferenceKind.Int, value, null));

    public void SetFloat(string key, float value) => Set(key, new(PreferenceKind.Float, BitConverter.SingleToInt32Bits(value), null));

    /// <summary>Stores a text; null removes the key.</summary>
    public void SetString(string key, string? value)
    {
        if (value is null) DeleteKey(key);
        else Set(key, new(PreferenceKind.String, 0, value));
    }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Revision++;
    }

    /// <summary>Empties the section. The obscured section lives inside the plain one and is emptied with it.</summary>
    public void DeleteAll()
    {
        Values.Clear();
        Revision++;
        nested?.DeleteAll();
    }

    bool TryGet(string key, PreferenceKind kind, out PreferenceValue value) => Values.TryGetValue(key, out value) && value.Kind == kind;

    void Set(string key, PreferenceValue value)
    {
        if (Values.TryGetValue(key, out var old) && old == value) return;
        Values[key] = value;
        Revision++;
    }
}
