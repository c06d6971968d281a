namespace Kestmoor.Game;

/// <summary>The stored keys of one item enumeration, such as "Item_CurrencyType_Coin".</summary>
static class ItemKeys<T> where T : struct, Enum
{
    static readonly Dictionary<T, string> Named = Enum.GetValues<T>().ToDictionary(item => item, Build);

    public static string Of(T item) => Named.TryGetValue(item, out string? key) ? key : Build(item);

    static string Build(T item) =>
        FormattableString.Invariant($"Item_{typeof(T).Name}_{Enum.GetName(item) ?? Convert.ChangeType(item, TypeCode.Int32, null)}");
}
