/*
 * Describes each currency, item, key, ticket and unit fragment with a text and its pictures,
 * gathered in one ItemConfig. Config is built once, when the class is first used, and takes its
 * fragments from Roster.All, so a unit added to the roster gets its entry without a change here.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The pictures and descriptions of the game's items.</summary>
public static class ItemCatalogue
{
    /// <summary>
    /// Packs counts from 1 to this number, giving pictures/coins-1 to pictures/coins-6. A
    /// currency's icon comes before them, so pack n is at index n.
    /// </summary>
    const int PackSizes = 6;
    const string CoinText = "Pays for upgrades to your heroes, turrets and fortress.";
    const string GemText = "Opens chests, buys coins and deepens the fortress's mana.";

    public static readonly ItemConfig Config = new()
    {
        currencies =
        [
            new(CurrencyType.Coin, CoinText, [Icon("coin"), .. Packs("coins")]),
            new(CurrencyType.Gem, GemText, [Icon("gem"), .. Packs("gems")]),
        ],
        items =
        [
            new(ItemType.Coin, CoinText, Icon("coin")),
            new(ItemType.Gem, GemText, Icon("gem")),
            new(ItemType.RandomCards, "Fragments of a unit chosen by chance.", Icon("cards")),
        ],
        keys =
        [
            new(KeyType.GemX1, "Opens the gem chest once.", Icon("key")),
            new(KeyType.GemX10, "Opens the gem chest ten times.", Icon("key")),
            new(KeyType.DeluxeX1, "Opens the deluxe chest once.", Icon("key-gold")),
            new(KeyType.DeluxeX10, "Opens the deluxe chest ten times.", Icon("key-gold")),
        ],
        spinTicket = [new(SpinTicket.Ticket, "One turn of the lucky wheel.", Icon("ticket"))],
        fragments = [.. Roster.All.Select(Fragments)],
    };

    /// <summary>
    /// The rarity's name becomes part of the path: a common unit such as Maria gets
    /// icons/shard-common.
    /// </summary>
    static ItemData<FragmentType> Fragments(RosterUnit unit) =>
        new(unit.Fragment, $"Collect these to unlock and evolve {unit.Name}.", Icon($"shard-{unit.Rarity}"));

    static Sprite Icon(string name) => Sprite.Named($"icons/{name}");

    static IEnumerable<Sprite> Packs(string name) => Enumerable.Range(1, PackSizes).Select(size => Sprite.Named($"pictures/{name}-{size}"));
}
