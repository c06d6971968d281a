/*
 * Builds the chests page, where two chest cards stand beside the wish list, and the hidden sheet
 * on which wishes are chosen. The methods return the objects to show and, on the way, store the
 * parts that must change later in fields of the CurrencyShop they are given, so building a page
 * also wires the shop. The picker has to exist before ChestPage runs, because the wish slots open
 * it. Chest appends to arrays on the shop, so the order of its calls decides the index of each
 * chest.
 */
using Kestmoor.Game;
using static System.FormattableString;

namespace Kestmoor.Content;

// The page of the card chests, and the wish list.
public static partial class ShopScreen
{
    /// <summary>
    /// FrameImages takes the finished card, so the highlight and border can be bound only after it
    /// is built. The gold sheet with the check mark lies over the card and starts hidden as the
    /// selectedIndicator.
    /// </summary>
    static readonly Template<WishlistCard> Wish = new("WishlistCard", wish =>
    {
        wish.looks = RewardPopups.RarityFrames;
        var card = Kit.Card(Tone.Plain, 126, 156,
            Kit.Picture(null, 112, 112).Docked(Anchor.Top).Out(out wish.image),
            Kit.NamePlate(108, 17, out wish.heroName, margin: 2));
        (wish.highlight, wish.border) = RewardPopups.FrameImages(card);
        return card.OnTap(Kit.Clicking(wish.Select)).Holding(
            Kit.Sheet("Wished", Kit.Picture("ui/card-gold", 0, 0).Stretched(), Kit.Icon("check", 54).Pinned(Anchor.TopRight, -16, -16))
                .Hidden().Out(out wish.selectedIndicator));
    });

    static GameObject ChestPage(CurrencyShop shop, GameObject picker, GameObject tabBadge)
    {
        shop.pullCardsHandler = PullScreen.Panel.Prototype;
        // Index 0 is the badge on the tab and index 1 a new one that the Gem Chest's PullX1 button
        // holds below. The array must be filled before the page is built, since the button reads
        // badge[1].
        shop.badge = [tabBadge, Kit.Badge()];
        GameObject Cost(string icon, string amount) => Kit.Row(Kit.Icon(icon, 34), Kit.Label(amount, 26)).Spaced(6);
        GameObject Gems(bool ten) => Cost("gem", Invariant($"{CurrencyShop.GemPrice(ten)}"));
        // The purchase item is made first so that the button can call its Buy, and With then
        // attaches it to that same button. The flag picks the SKU, the price text and the name
        // together: true gives SuperDeluxeChest_x10 and DeluxeX10.
        GameObject Paid(bool ten)
        {
            var product = new ShopPurchaseItem { SKU = ten ? IAPManager.SuperDeluxeChest_x10 : IAPManager.SuperDeluxeChest_x1 };
            return OpenButton(ten, Tone.Gold, product.Buy, Kit.Label(CurrencyShop.StorePrice(ten), 26)).Named(ten ? "DeluxeX10" : "DeluxeX1").With(product);
        }

        // The single pull carries two prices, gems and one key, handed to the shop as gemUseX1 and
        // keyUseX1. The pull of ten has a gem price alone.
        return Page("ChestsPage", Kit.Row(
            Chest(shop, "Gem Chest", "chest-gold", Tone.Info, "Each common unit is 94 times as likely as an epic one, and each rare unit 5 times.",
                OpenButton(false, Tone.Go, () => shop.DoPull(false), Gems(false).Out(out shop.gemUseX1), Cost("key", "1").Out(out shop.keyUseX1))
                    .Named("PullX1").Holding(shop.badge[1]),
                OpenButton(true, Tone.Go, () => shop.DoPull(true), Gems(true)).Named("PullX10")),
            Chest(shop, "Deluxe Chest", "chest-epic", Tone.Magic, "Each common unit is 7.5 times as likely as an epic one, and each rare unit 1.5 times.",
                Paid(false), Paid(true)),
            WishSlots(shop, picker)));
    }

    /// <summary>
    /// The price pieces share one box of 180 by 36 beneath the caption, so PullX1 puts both its gem
    /// and its key price there.
    /// </summary>
    static GameObject OpenButton(bool ten, Tone tone, Action open, params IEnumerable<GameObject> price) =>
        Kit.Button(tone, open, 204, 104, Kit.Label(ten ? "Open x10" : "Open x1", 27).At(0, 19), Kit.Box(180, 36, price).At(0, -18));

    static GameObject Chest(CurrencyShop shop, string name, string picture, Tone tone, string odds, GameObject one, GameObject ten)
    {
        // At (172, 166) the button falls in the top right corner of the card, which reaches 210 to
        // the right and 207 up (42 + 330 / 2).
        var info = Kit.IconButton("info", Tone.Info, SoundManager.Click, 54).Named(name + " info").At(172, 166);
        // Has the card's size and position, so it covers the picture when shown.
        var description = Kit.Plate(420, 330,
                Kit.Label($"A common card holds 5 fragments, a rare or epic card 20.\n\n{odds}", Kit.Small, 370).Wrapped())
            .Named(name + " odds").At(0, 42).OnTap(SoundManager.Click).Hidden();
        // Both arrays grow by one on each call, which keeps a chest's info button and description
        // at the same index: 0 for the Gem Chest, 1 for the Deluxe Chest. They must not be null
        // before the first call, as spreading a null array throws.
        shop.infoButtons = [.. shop.infoButtons, info.Get<Button>()];
        shop.descriptionButtons = [.. shop.descriptionButtons, description.Get<Button>()];
        return Kit.Paper(452, 536,
            Kit.Heading(name, 36).At(0, 234),
            Kit.Card(tone, 420, 330, Kit.Rays(420, Color.White.WithAlpha(0.5f)), Kit.Picture("pictures/" + picture, 290, 290).Bobbing()).At(0, 42),
            info,
            description,
            Kit.Row(one, ten).Spaced(12).At(0, -192));
    }

    static GameObject WishSlots(CurrencyShop shop, GameObject picker)
    {
        // A slot is wider than high: the portrait rises in it, so that the chin shows rather than the top of the head.
        GameObject[] portraits = [.. Enumerable.Range(0, CurrencyShop.MaxWishes).Select(_ => Kit.Picture(null, 108, 108).At(0, 12).Hidden())];
        // The portraits are stored in an array because they are walked twice, here for their
        // images and below for the slots. A lazy query would make new pictures on the second walk,
        // and the shop would hold images that are not on the page.
        shop.selectedWishImages = [.. portraits.Select(portrait => portrait.Get<Image>())];
        return Kit.Paper(272, 536,
            Kit.Heading("Wish List", 36).At(0, 234),
            Kit.Body("Twice as likely", 20).At(0, 198),
            Kit.Column(portraits.Select(portrait => Kit.Card(Tone.Gold, 150, 110, Kit.Icon("nostar", 50), portrait)
                .Named("WishSlot").OnTap(() => ShowPicker(picker, true)))).Spaced(2).At(0, 10),
            Kit.Button("Choose", Tone.Info, () => ShowPicker(picker, true), 220).At(0, -205));
    }

    static GameObject WishPicker(CurrencyShop shop)
    {
        shop.wishlistCardPrefab = Wish;
        var picker = Kit.Sheet("WishPicker").Hidden();
        // The empty sheet is made before its contents, because the Confirm button has to refer to
        // it. Confirm only hides the sheet; the choice itself is made by each card's Select.
        return picker.Holding(Kit.Panel("Wish List", null,
            Kit.Grid(9).Spaced(8).Docked(Anchor.Top, 0, -14).Out(out shop.wishListContent),
            Kit.Body("Choose up to three units. Each is twice as likely in every chest.", 26).Docked(Anchor.BottomLeft, 20, 30),
            Kit.Button("Confirm", Tone.Go, () => ShowPicker(picker, false), 260, 86).Docked(Anchor.BottomRight, -14, 2)));
    }

    /// <summary>
    /// Serves the slots, the Choose button and Confirm, so that each of them clicks once. No slot
    /// number is passed: every slot opens the same sheet.
    /// </summary>
    static void ShowPicker(GameObject picker, bool shown)
    {
        SoundManager.Click();
        picker.Active = shown;
    }
}
