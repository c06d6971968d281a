/*
 * Defines the catalogue offered to the store and turns a bought product id into its reward.
 * Catalogue and GiveReward draw on the same id tables, so a pack or offer added to a table is both
 * sold and recognised. ProcessPurchase calls GiveReward and marks the delivery only on true; on
 * false the purchase stays pending and is tried again when the store redelivers it.
 */
using Kestmoor.Services;

namespace Kestmoor.Game;

// What is for sale, and what each product grants.
public sealed partial class IAPManager
{
    public const string GEM_100 = "gem_shop_1", GEM_500 = "gem_shop_2", GEM_1200 = "gem_shop_3";
    public const string GEM_2500 = "gem_shop_4", GEM_6500 = "gem_shop_5", GEM_14000 = "gem_shop_6";
    public const string SuperDeluxeChest_x1 = "card_shop_1", SuperDeluxeChest_x10 = "card_shop_2";
    public const string AFKRewardx3 = "offline_package";
    public const string SpecialOffer1 = "special_offer_1", SpecialOffer2 = "special_offer_2", SpecialOffer3 = "special_offer_3";
    public const string SpecialOffer4 = "special_offer_4", SpecialOffer5 = "special_offer_5";
    public const string LimitedTimeOffer1 = "limited_time_offer_1", LimitedTimeOffer2 = "limited_time_offer_2";
    public const string LimitedTimeOffer3 = "limited_time_offer_3", LimitedTimeOffer4 = "limited_time_offer_4";
    public const string LimitedTimeOffer5 = "limited_time_offer_5";

    /// <summary>
    /// The second value is what gets granted and shown in the title; the number in a constant's
    /// name plays no part, so GEM_100 gives 500.
    /// </summary>
    static readonly (string Id, int Gems)[] GemPacks =
        [(GEM_100, 500), (GEM_500, 2700), (GEM_1200, 6000), (GEM_2500, 15000), (GEM_6500, 40000), (GEM_14000, 100000)];

    /// <summary>
    /// The position in these arrays is the index handed to SpecialOffers, so reordering them
    /// changes which offer an id stands for: special_offer_3 is index 2.
    /// </summary>
    static readonly string[] HeroOffers = [SpecialOffer1, SpecialOffer2, SpecialOffer3, SpecialOffer4, SpecialOffer5];
    static readonly string[] TimedOffers = [LimitedTimeOffer1, LimitedTimeOffer2, LimitedTimeOffer3, LimitedTimeOffer4, LimitedTimeOffer5];

    /// <summary>The prototype of the popup that announces a gem pack.</summary>
    public IAP_Popup? iapPopup;

    /// <summary>Grants a product's reward, or answers false when the screen that hands it out is not there yet.</summary>
    public bool GiveReward(string id)
    {
        // With no match, Array.Find returns a default tuple whose Gems is 0, so the test fails and
        // the next kinds are tried.
        if (Array.Find(GemPacks, pack => pack.Id == id).Gems is > 0 and var gems) return GiveGems(gems);
        if (id is SuperDeluxeChest_x1 or SuperDeluxeChest_x10) return GiveCards(ten: id == SuperDeluxeChest_x10);
        if (id == AFKRewardx3) return GiveTripleIdleReward();
        if (HeroOffers.IndexOf(id) is >= 0 and var offer) return GiveOffer(offer, limited: false);
        // IndexOf gives -1 for an unknown id, which makes the answer false.
        return TimedOffers.IndexOf(id) is >= 0 and var timed && GiveOffer(timed, limited: true);
    }

    static Product[] Catalogue() =>
    [
        .. GemPacks.Select(pack => new Product(pack.Id, FormattableString.Invariant($"{pack.Gems:N0} Gems"))),
        new(SuperDeluxeChest_x1, "Deluxe Chest"),
        new(SuperDeluxeChest_x10, "Ten Deluxe Chests"),
        new(AFKRewardx3, "Triple Idle Reward"),
        .. HeroOffers.Select(id => new Product(id, "Hero Offer")),
        .. TimedOffers.Select(id => new Product(id, "Limited-Time Offer")),
    ];

    bool GiveGems(int gems)
    {
        GlobalValue.AddItem(CurrencyType.Gem, gems);
        iapPopup?.Toggle(gems, 0);
        return true;
    }

    static bool GiveCards(bool ten)
    {
        if (CurrencyShop.InScene is not { } shop) return false;
        shop.DoBuyWWW(ten);
        return true;
    }

    static bool GiveTripleIdleReward() => Afk_Reward.Instance.Exists && Afk_Reward.Instance.X3Pressed();

    static bool GiveOffer(int index, bool limited)
    {
        // Hidden sellers count too, so an offer can be granted while its panel is closed.
        if (Scenes.FindAll<SpecialOffers>(includeHidden: true).Find(seller => seller.Limited == limited) is not { } offers) return false;
        if (limited) offers.LimitedTimeOfferBought(index);
        else offers.SpecialOfferBought(index);
        return true;
    }
}
