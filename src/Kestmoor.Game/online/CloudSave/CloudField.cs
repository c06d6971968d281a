namespace Kestmoor.Game;

/// <summary>One field of the cloud document and the stored value that it mirrors.</summary>
/// <param name="Restorer">Gives the write that takes a document's value over, or null when the value is unusable.</param>
sealed record CloudField(string Name, Func<object?> Read, Func<object, Action?> Restorer)
{
    public static CloudField Switch(string name, Func<bool> get, Action<bool> set) =>
        new(name, () => get(), value => value is bool on ? () => set(on) : null);

    public static CloudField Number(string name, Func<int> get, Action<int> set, int min = int.MinValue, int max = int.MaxValue) =>
        new(name, () => get(), value => AsInt(value) is { } number && number >= min && number <= max ? () => set(number) : null);

    public static CloudField Count(string name, Func<int> get, Action<int> set, int max = int.MaxValue) => Number(name, get, set, 0, max);

    public static CloudField Words(string name, Func<string?> get, Action<string> set) =>
        new(name, get, value => value is string text ? () => set(text) : null);

    /// <summary>A '0' or '1' for each of five prizes.</summary>
    public static CloudField Claims(string name, Func<string> get, Action<string> set) =>
        new(name, get, value => value is string { Length: 5 } text && text.All(flag => flag is '0' or '1') ? () => set(text) : null);

    public static int? AsInt(object? value) => value switch
    {
        int number => number,
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        _ => null,
    };
}
