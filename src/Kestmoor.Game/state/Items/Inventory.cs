/*
 * Fills two scroll lists when the panel starts: three balances through AddItem, then one row for
 * each FragmentType. The counts are read at that moment, and nothing here updates them later.
 */
namespace Kestmoor.Game;

/// <summary>The panel that lists what the player holds: balances on one page and fragments on the other.</summary>
public sealed class Inventory : TabMenu
{
    public Template<InventoryItem> inventoryItem = null!, fragmentItem = null!;
    public ScrollView itemScrollRect = null!, fragmentScrollRect = null!;
    public ItemConfig itemConfig = null!;

    protected override void OnStart()
    {
        base.OnStart();
        // Coins and gems come from their currency balances, because the counts under ItemType are
        // stored apart from those.
        AddItem(ItemType.Coin, "Coins", GlobalValue.SavedCoins);
        AddItem(ItemType.Gem, "Gems", GlobalValue.SavedGems);
        AddItem(ItemType.RandomCards, "Random cards", GlobalValue.GetItem(ItemType.RandomCards));

        var units = HeroDockManager.GetAllDefenders();
        foreach (var fragment in Enum.GetValues<FragmentType>())
        {
            var row = fragmentItem.Instantiate(fragmentScrollRect.Content);
            // Find gives null when no defender uses this fragment; the row still appears, with an
            // empty title and no portrait sprite.
            var unit = units.Find(unit => unit.fragmentType == fragment);
            row.SetInfo(itemConfig.SpriteOf(fragment), unit?.description ?? "", GlobalValue.GetItem(fragment));
            row.portrait?.Sprite = unit?.heroSprite;
        }
    }

    void AddItem(ItemType type, string name, int count)
    {
        var row = inventoryItem.Instantiate(itemScrollRect.Content);
        row.SetInfo(itemConfig.SpriteOf(type), name, count);
        row.description?.Value = itemConfig.Find(type)?.description ?? "";
    }
}
