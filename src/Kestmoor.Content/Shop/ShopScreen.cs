/*
 * Assembles the whole shop: Panel makes the tabs, the four pages and the sheets above them, and
 * hands the CurrencyShop the buttons, pages and templates it works with. The order inside Panel
 * matters, because the key badge, the picker and the shared ShopReward must exist before the pages
 * that use them, and the tutorial looks up buttons by name in the finished panel. The gem tile,
 * the purchase popup, the boosts and the notice about missing coins are built here as well.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The shop panel, with its pages of gem packs and boost items.</summary>
public static partial class ShopScreen
{
    /// <summary>
    /// The 76 taken from the height leaves room for the tab row, which is docked at the top while
    /// the pages are docked at the bottom.
    /// </summary>
    const float PageWidth = Kit.PanelRoomWidth, PageHeight = Kit.PanelRoomHeight - 76;

    /// <summary>
    /// The gems granted are the third value, not the number in the product's name: GEM_100 goes
    /// with 500. The fourth value follows the saving per gem against the first pack. That one costs
    /// 0.99 / 500 = 0.00198 a gem and the fourth 19.99 / 15000 = 0.00133, which is 33 percent less,
    /// so a change of amount or price calls for a new figure.
    /// </summary>
    static readonly CurrencyShop.ShopItem[] GemPacks =
    [
        new(IAPManager.GEM_100, CurrencyType.Gem, 500, 0, "0.99"),
        new(IAPManager.GEM_500, CurrencyType.Gem, 2700, 7, "4.99"),
        new(IAPManager.GEM_1200, CurrencyType.Gem, 6000, 15, "9.99"),
        new(IAPManager.GEM_2500, CurrencyType.Gem, 15000, 33, "19.99"),
        new(IAPManager.GEM_6500, CurrencyType.Gem, 40000, 37, "49.99"),
        new(IAPManager.GEM_14000, CurrencyType.Gem, 100000, 49, "99.99"),
    ];

    static readonly Template<CurrencyShopItem> GemPack = new("GemPack", tile =>
    {
        tile.itemConfig = ItemCatalogue.Config;
        // Pictures and texts start empty and the button has no action; all are handed to the
        // tile's fields to be filled from there.
        return Kit.Paper(392, 264,
            Kit.Card(Tone.Magic, 200, 236, Kit.Picture(null, 176, 176).Out(out tile.fullImage).Bobbing(5)).At(-82, 0),
            Kit.Picture(null, 62, 62).At(104, 74).Out(out tile.miniImage),
            Kit.Heading("", 40, 156).At(104, 14).Out(out tile.itemCount),
            Kit.Button(Tone.Go, null, 156, 76, Kit.Label("", 31, 132).Out(out tile.price)).At(104, -70).Out(out tile.buyButton),
            Kit.Box(96, 96, Kit.Picture("effects/crit-burst", 112, 96), Kit.Label("", 24).Out(out tile.Discont)).At(-150, 94).Rolled(12));
    });

    /// <summary>
    /// Both amounts sit in the column bound to contents, so they can be handled as one. The field
    /// removeExtraAds holds the line of thanks. Collect calls Toggle with two zero amounts.
    /// </summary>
    public static readonly Template<IAP_Popup> Purchased = new("IAP_Popup", popup => Kit.Dialog("Purchased", null,
        Kit.Box(300, 220, Kit.Rays(330), Kit.Picture("pictures/gems-4", 220, 220).Bobbing()),
        Kit.Column(
            Kit.Row(Kit.Icon("gem", 60), Kit.Heading("", 52).Out(out popup.gemRewardAmount)),
            Kit.Row(Kit.Icon("coin", 60), Kit.Heading("", 52).Out(out popup.coinRewardAmount))).Out(out popup.contents),
        Kit.Body("Thank you for supporting Kestmoor!").Out(out popup.removeExtraAds),
        Kit.Button("Collect", Tone.Go, () => popup.Toggle(0, 0))).OnCanvas(Layer.Reward));

    public static readonly Template<CurrencyShop> Panel = new("Shop", shop =>
    {
        (shop.currencyShopItem, shop._itemGem) = (GemPack, GemPacks);
        // One instance for the coins page and for the dialog added at the end, so that a tile's
        // reward appears in that dialog.
        var reward = new ShopReward();
        var keyBadge = Kit.Badge();
        GameObject[] tabs =
        [
            Kit.Tab("Gems", 286, icon: "gem").Named("GemsTab"),
            Kit.Tab("Coins", 286, icon: "coin").Named("CoinsTab").Holding(Kit.Badge().Out(out shop.freeChestBadge)),
            Kit.Tab("Chests", 286, icon: "cards").Named("ChestsTab").Holding(keyBadge),
            Kit.Tab("Boosts", 286, icon: "potion").Named("BoostsTab"),
        ];
        // Tabs and pages are parallel arrays in the order Gems, Coins, Chests, Boosts. A new tab
        // needs its page at the same index.
        shop.tabs = [.. tabs.Select(tab => tab.Get<Button>())];
        foreach (var tab in shop.tabs) tab.Clicked.Add(SoundManager.Click);
        // Built ahead of the pages because ChestPage passes it to the wish slots, but added to the
        // panel itself, outside any page.
        var picker = WishPicker(shop);
        // The gems page alone is left visible, which makes it the one shown at first.
        shop.pages =
        [
            Page("GemsPage", Kit.Grid(3).Out(out shop.gemRect)),
            CoinPage(reward).Hidden(),
            ChestPage(shop, picker, keyBadge).Hidden(),
            BoostPage().Hidden(),
        ];
        var panel = Kit.Panel("Shop", shop.onfalse, [Kit.Row(tabs).Docked(Anchor.Top, 0, -4), .. shop.pages]);
        // The rename must come before the next line, which looks the button up as "CloseShop".
        panel.Child("Close").Named("CloseShop");
        // "PullX1" is found only because the chests page is already inside the panel.
        panel.Teaching(new Shop_Toturial { CloseButton = panel.Child("CloseShop"), pullButton = panel.Child("PullX1") });
        return panel.Holding(Balances.ForPanel(), picker, RewardDialog(reward), TooFewCoins());
    });

    /// <summary>
    /// Gives the pages one size and one dock, so that they replace each other in the same place.
    /// </summary>
    static GameObject Page(string name, params IEnumerable<GameObject> children) =>
        Kit.Box(PageWidth, PageHeight, children).Named(name).Docked(Anchor.Bottom);

    static GameObject BoostPage() => Page("BoostsPage", Kit.Row(
        Boost(ShopItemReward.ItemType.DoubleArrow, "Double Arrow", "boost-double-arrow", Tone.Gold, "Your heroes loose two shots at once, for a while."),
        Boost(ShopItemReward.ItemType.Posion, "Poison Arrow", "boost-poison", Tone.Go, "Shots poison whatever they hit, for a while."),
        Boost(ShopItemReward.ItemType.Freeze, "Freeze Arrow", "boost-freeze", Tone.Info, "Shots freeze whatever they hit, for a while.")));

    /// <summary>
    /// The heading starts empty: the name goes into the item, along with the text that is to show
    /// it. The name also sets the button's, as in "Buy Poison Arrow".
    /// </summary>
    static GameObject Boost(ShopItemReward.ItemType type, string name, string icon, Tone tone, string description)
    {
        var item = new ShopItemReward { itemType = type, itemName = name };
        return Kit.Paper(392, 536, Kit.Column(
            Kit.Heading("", 36).Out(out item.nameTxt),
            Kit.Card(tone, 320, 226, Kit.Icon(icon, 160).Bobbing(6), Kit.Label("", 36).Docked(Anchor.BottomRight, -14, 8).Out(out item.rewardedAmountTxt)),
            Kit.Body(description, 22, 320).Sized(320, 58),
            Kit.Plate(220, 42, Kit.Label("", Kit.Small, 190).Out(out item.currentAmountTxt)),
            Kit.PriceButton("", "coin", Tone.Go, item.UseCoin, out item.coinTxt, 260).Named("Buy " + name)).Spaced(10)).With(item);
    }

    static GameObject TooFewCoins()
    {
        var notice = new NotEnoughCoins();
        // Only the dialog is hidden, and it is what notice.Panel refers to. The sheet that carries
        // the notice object is not hidden itself.
        return Kit.Sheet("NotEnoughCoins", Kit.Dialog("Not enough coins", null,
            Kit.Picture("pictures/coins-2", 170, 170),
            Kit.Body("Win battles, or exchange some gems.", width: 420),
            Kit.Button("OK", Tone.Info, Kit.Clicking(notice.Close))).Hidden().Out(out notice.Panel)).With(notice);
    }
}
