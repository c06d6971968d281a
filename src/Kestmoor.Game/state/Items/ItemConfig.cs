namespace Kestmoor.Game;

/// <summary>The item catalogue: pictures and descriptions for everything that the item store counts.</summary>
public sealed class ItemConfig
{
    public List<ItemData<CurrencyType>> currencies = [];
    public List<ItemData<ItemType>> items = [];
    public List<ItemData<FragmentType>> fragments = [];
    public List<ItemData<KeyType>> keys = [];
    public List<ItemData<SpinTicket>> spinTicket = [];

    /// <summary>An item's first entry, or null when it has none.</summary>
    public ItemData<T>? Find<T>(T item) where T : struct, Enum =>
        new object[] { currencies, items, fragments, keys, spinTicket }.OfType<List<ItemData<T>>>().FirstOrDefault()
            ?.Find(entry => entry.type.Equals(item));

    /// <summary>One of an item's pictures, its small icon unless another is asked for; null when there is no such picture.</summary>
    public Sprite? SpriteOf<T>(T item, int index = 0) where T : struct, Enum => Find(item)?.sprites.ElementAtOrDefault(index);
}
