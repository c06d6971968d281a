namespace Kestmoor.Game;

/// <summary>An entry of the pull pool, with its weight in each kind of chest.</summary>
public sealed class Card(Hero hero)
{
    public readonly Hero hero = hero;

    public int chance => Weight(common: 75, rare: 15, epic: 10);

    public int gemChestChance => Weight(common: 94, rare: 5, epic: 1);

    int isInWishList => CurrencyShop.isInWishListorNot(hero.uniqueId) ? 2 : 1;

    int Weight(int common, int rare, int epic) => isInWishList * hero.heroRarity switch
    {
        HeroRarity.common => common,
        HeroRarity.rare => rare,
        HeroRarity.epic => epic,
        _ => throw new InvalidOperationException($"{hero.uniqueId} has no known rarity."),
    };
}
