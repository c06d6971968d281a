/*
 * Keeps item counts as integers in the store. GetItem, SetItem, AddItem and SpendItem accept any
 * enum whose values ItemKeys can turn into a key, and both AddItem and SpendItem read through
 * GetItem and write through SetItem. The four battle boosts go straight to the store under their
 * own keys, so the refusal of negative counts in SetItem does not cover them.
 */
namespace Kestmoor.Game;

// Counts of currencies, keys, fragments, tickets and battle boosts.
public static partial class GlobalValue
{
    public const string ItemDoubleArrowKey = "ItemDoubleArrow";
    public const string ItemTripleArrowKey = "ItemTripleArrow";
    public const string ItemPoisonKey = "ItemPoison";
    public const string ItemFreezeKey = "ItemFreeze";

    const int StartingCoins = 200;

    /// <summary>
    /// Reads 3 until a count is stored; a stored 0 stays 0.
    /// </summary>
    public static int ItemDoubleArrow { get => Store.GetInt(ItemDoubleArrowKey, 3); set => Store.SetInt(ItemDoubleArrowKey, value); }

    public static int ItemTripleArrow { get => Store.GetInt(ItemTripleArrowKey, 1); set => Store.SetInt(ItemTripleArrowKey, value); }

    public static int ItemPoison { get => Store.GetInt(ItemPoisonKey, 3); set => Store.SetInt(ItemPoisonKey, value); }

    public static int ItemFreeze { get => Store.GetInt(ItemFreezeKey, 3); set => Store.SetInt(ItemFreezeKey, value); }

    /// <summary>
    /// Goes through SetItem, so assigning a negative number leaves the coins as they were.
    /// </summary>
    public static int SavedCoins { get => GetItem(CurrencyType.Coin); set => SetItem(CurrencyType.Coin, value); }

    public static int SavedGems { get => GetItem(CurrencyType.Gem); set => SetItem(CurrencyType.Gem, value); }

    public static int GetItem<T>(T itemType) where T : struct, Enum
    {
        string key = ItemKeys<T>.Of(itemType);
        // T may be any enum, so coins are recognised by their key text: an absent coin count reads
        // as 200, another absent item as 0.
        return Store.GetInt(key, key == ItemKeys<CurrencyType>.Of(CurrencyType.Coin) ? StartingCoins : 0);
    }

    /// <summary>Pays out a count. Zero or less changes nothing.</summary>
    public static void AddItem<T>(T itemType, int count) where T : struct, Enum
    {
        if (count > 0) SetItem(itemType, Capped.Sum(GetItem(itemType), count));
    }

    /// <summary>Overwrites a count. A negative one changes nothing.</summary>
    public static void SetItem<T>(T itemType, int count) where T : struct, Enum
    {
        if (count >= 0) Store.SetInt(ItemKeys<T>.Of(itemType), count);
    }

    /// <summary>Takes a price from the stock, or answers false and takes nothing.</summary>
    public static bool SpendItem<T>(T itemType, int spendCount) where T : struct, Enum
    {
        int stock = GetItem(itemType);
        // With 200 coins, a price of 200 leaves 0 and a price of 201 is refused. A negative price
        // is refused because subtracting it would add stock; a price of 0 succeeds.
        if (spendCount < 0 || spendCount > stock) return false;
        SetItem(itemType, stock - spendCount);
        return true;
    }
}
