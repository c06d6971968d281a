/*
 * Builds the inventory panel as two scrolling pages under a row of tabs, one for items and one for
 * fragments. The panel's template hands its Inventory component the two entry templates and the
 * item catalogue, then stores the views it builds in that component's fields. Entries start with
 * blank texts and no pictures, to be filled in once they are built.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The inventory panel and its two kinds of entry.</summary>
public static class InventoryScreen
{
    /// <summary>
    /// The 84 taken off the height leaves a strip above the pages for the tabs, which are 64 high.
    /// </summary>
    const float PageWidth = Kit.PanelRoomWidth - 24, PageHeight = Kit.PanelRoomHeight - 84;

    static readonly Template<InventoryItem> Item = new("Item", item => Kit.Paper(376, 500, Kit.Column(
        Kit.Heading("", 36).Out(out item.title),
        Kit.Card(Tone.Gold, 250, 240, Kit.Picture(null, 160, 160).Out(out item.image).Bobbing(6)),
        Kit.Plate(250, 58, Kit.Label("", 34, 220).Out(out item.text)),
        Kit.Body("", 22, 320).Sized(320, 62).Out<Text>(out item.description))));

    static readonly Template<InventoryItem> Fragment = new("Fragment", item => Kit.Box(152, 204,
        Kit.Card(Tone.Info, 152, 176,
            Kit.Picture(null, 112, 112).Docked(Anchor.Top).Out<Image>(out item.portrait),
            Kit.NamePlate(134, 19, out item.title)).Docked(Anchor.Top),
        Kit.Plate(116, 38,
            Kit.Label("", Kit.Small, 76).At(12, 0).Out(out item.text),
            Kit.Picture(null, 46, 46).Pinned(Anchor.Left, 8).Out(out item.image)).Docked(Anchor.Bottom, 6)));

    public static readonly Template<Inventory> Panel = new("Inventory", inventory =>
    {
        (inventory.inventoryItem, inventory.fragmentItem, inventory.itemConfig) = (Item, Fragment, ItemCatalogue.Config);
        // Tabs and pages are listed in the same order, items before fragments, and a new page
        // needs its tab at the same position.
        var tabs = Kit.Tabs(inventory, 260, ("Items", "bag"), ("Fragments", "shard"));
        inventory.pages =
        [
            Kit.ScrollList(PageWidth, PageHeight, Kit.Grid(3).Spaced(22, 0, 12)).Docked(Anchor.Bottom).Out(out inventory.itemScrollRect),
            Kit.ScrollList(PageWidth, PageHeight, Kit.Grid(7).Spaced(16, 0, 4)).Docked(Anchor.Bottom).Out(out inventory.fragmentScrollRect),
        ];
        return Kit.Panel("Inventory", inventory.Toggle, [tabs.Docked(Anchor.Top, 0, -6), .. inventory.pages]);
    });
}
