/*
 * Builds the coins page, with two free chests beside three exchange packs, and the dialog that
 * shows a reward. Each tile starts with an object that holds its behaviour; Tile and the controls
 * fill that object's text and button fields through out arguments, and With attaches it to the
 * finished tile. The tiles all receive the same ShopReward, and RewardDialog must be given that
 * instance too, or a tile would address a reward with no dialog.
 */
using Kestmoor.Game;
using static System.FormattableString;

namespace Kestmoor.Content;

// The page of the exchange and the free chests.
public static partial class ShopScreen
{
    /// <summary>
    /// The widths add up across the page: two tiles and a gap make 462, three tiles and two gaps
    /// 698, and with 40 between the groups that is 1200.
    /// </summary>
    const float TileWidth = 226, TileHeight = 470;

    static GameObject CoinPage(ShopReward reward)
    {
        // Made before the label, whose text goes into its timer field before With attaches it.
        var countdown = new DailyExchangeTimer();
        var refill = Kit.Plate(250, 44,
            Kit.Label("", Kit.Small, 190).At(14, 0).Out(out countdown.timer).With(countdown),
            Kit.Icon("clock", 52).Pinned(Anchor.Left, 8));
        return Page("CoinsPage", Kit.Row(
            Kit.Column(
                Kit.Box(400, 50, Kit.Heading("Free chests", 34)),
                Kit.Row(
                    FreeTile(new Shop_FreeCoinChest(), "FreeCoins", "chest-wood", "coin", Tone.Go, reward),
                    FreeTile(new Shop_FreeGemChest(), "FreeGems", "chest-silver", "gem", Tone.Magic, reward)).Spaced(10)).Spaced(8),
            Kit.Column(
                Kit.Box(690, 50, Kit.Heading("Daily exchange", 34).Docked(Anchor.Left, 10), refill.Docked(Anchor.Right)),
                Kit.Row(Enumerable.Range(1, 3).Select(pack => ExchangeTile(pack, reward))).Spaced(10)).Spaced(8)).Spaced(40));
    }

    /// <summary>
    /// The amount starts empty and is handed out for the tile's owner to write. The further
    /// children are placed by the caller, below the amount at -28.
    /// </summary>
    static GameObject Tile(Tone tone, string picture, string currency, out Text amount, params IEnumerable<GameObject> rest) => Kit.Paper(TileWidth, TileHeight,
    [
        Kit.Card(tone, 200, 220, Kit.Picture("pictures/" + picture, 172, 172).Bobbing(5)).At(0, 112),
        Kit.Row(Kit.Icon(currency, 42), Kit.Heading("", 34).Out(out amount)).Spaced(6).At(0, -28),
        .. rest,
    ]);

    static GameObject ExchangeTile(int pack, ShopReward reward)
    {
        var tile = new CoinIteam { witch = pack, Reward = reward };
        // The button is built with an empty price, since the text to fill comes back through the
        // out variable and is set on the next line.
        var buy = Kit.PriceButton("", "gem", Tone.Go, tile.PayGem, out var price, 196).Named(Invariant($"Exchange{pack}")).Out(out tile.btn);
        price.Value = Invariant($"{tile.Price}");
        // Packs 1, 2 and 3 show the pictures coins-2, coins-4 and coins-6.
        return Tile(Tone.Gold, Invariant($"coins-{pack * 2}"), "coin", out tile.CoinAmount,
            Kit.Body("Left today", 20).At(0, -74),
            Kit.Plate(130, 40, Kit.Label("", Kit.Small).Out(out tile.Amountoutof)).At(0, -108),
            buy.At(0, -178)).With(tile);
    }

    static GameObject FreeTile(FreeChest chest, string name, string picture, string currency, Tone tone, ShopReward reward)
    {
        // The number and the fill are found by the child names "Number" and "Fill", so renaming
        // them in the bar breaks this lookup.
        var bar = Kit.Bar(Tone.Gold, 180).At(0, -108).Out(out chest.Counter);
        (chest.Reward, chest._counterTxt, chest._barAmount) = (reward, bar.Child("Number").Get<Text>(), bar.Child("Fill").Get<Image>());
        // The bar and the words "Watch a video" share the spot at -108, with the bar later in the
        // list.
        return Tile(tone, picture, currency, out chest.Amount,
            Kit.Body("Watch a video", 20).At(0, -108),
            Kit.Heading("", 22).At(0, -72).Out(out chest._eastTimeTxt),
            bar,
            Kit.Button(Tone.Info, chest.AddChest, 196, 78, Kit.Row(Kit.Icon("video", 44), Kit.Label("Free")).Spaced(8))
                .Named(name).At(0, -178).Out(out chest._btnFreeChest).Holding(Kit.Badge().Out(out chest.Badge))).With(chest);
    }

    /// <summary>
    /// The dialog starts hidden, and its Collect button calls OnExit on the same reward object that
    /// the tiles hold.
    /// </summary>
    static GameObject RewardDialog(ShopReward reward) => RewardPopups.Cheer("Reward", "Collect", reward.OnExit,
        RewardPopups.Money(out reward.Coin, out reward.gem),
        RewardPopups.Caption(out reward.UItext)).Named("ShopReward").Hidden().With(reward);
}
