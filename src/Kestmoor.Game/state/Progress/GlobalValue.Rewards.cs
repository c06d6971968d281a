/*
 * Stores the times and remaining allowances behind the lucky wheel, free chests, idle chest, daily
 * calendar, coin packs and special offers. An allowance and its reset time are separate values,
 * and nothing here refills one when its time has passed: the caller reads the time through
 * StringToDate, compares it, then writes both the new count and the new time. ResetDailyReward is
 * the one method that changes several values together.
 */
namespace Kestmoor.Game;

// Timers and allowances of the rewards and the shop. Times are StoredTime texts, empty until first set.
public static partial class GlobalValue
{
    public const string SpinedinDayKey = "SpinedinDay";
    public const string SpinResetTimeKey = "SpinResetTime";
    /// <summary>
    /// The key text ends in "Timer" although the constant ends in "ResetTime"; the text is what
    /// finds the saved value, so it has to stay.
    /// </summary>
    public const string FreeCoinChestResetTimeKey = "FreeCoinChestTimer";
    public const string FreeGemChestResetTimeKey = "FreeGemChestTimer";
    public const string IdleChestLastClaimTimeKey = "IdleChestLastClaimTime";
    public const string IdleChestRemainedGemsKey = "IdleChestRemainedGems";
    public const string DebugTimeKey = "DebugTime";
    public const string LastRewardKey = "LastReward";
    public const string LastRewardTimeKey = "LastRewardTime";
    public const string CoinShop1_key = "CoinShop1_key";
    public const string CoinShop2_key = "CoinShop2_key";
    public const string CoinShop3_key = "CoinShop3_key";
    public const string CoinShopResetTimeKey = "CoinShopResetTime";
    public const string WishListKey = "WishList";
    /// <summary>
    /// This text and the next differ by one letter but hold different types: "SpecialOffer" is the
    /// integer index and "SpecialOffers" the start time as text. Mixing them up would read one as
    /// the other.
    /// </summary>
    public const string SpecialOffersaved = "SpecialOffer";
    public const string SpcialOffers = "SpecialOffers";
    public const string BUYSpcialOffers = "buySpecialOffers";

    /// <summary>Lucky-wheel spins left today.</summary>
    public static int SpinedinDay { get => Store.GetInt(SpinedinDayKey, 5); set => Store.SetInt(SpinedinDayKey, value); }

    /// <summary>
    /// Empty until first set, which a caller must tell apart from a time that has passed.
    /// </summary>
    public static string SpinResetTime { get => Store.GetString(SpinResetTimeKey); set => Store.SetString(SpinResetTimeKey, value); }

    public static string FreeCoinChestResetTime
    {
        get => Store.GetString(FreeCoinChestResetTimeKey);
        set => Store.SetString(FreeCoinChestResetTimeKey, value);
    }

    public static string FreeGemChestResetTime
    {
        get => Store.GetString(FreeGemChestResetTimeKey);
        set => Store.SetString(FreeGemChestResetTimeKey, value);
    }

    /// <summary>
    /// Belongs with IdleChestRemainedGems: a claim that moves this time must also store the new
    /// fraction, or gems are lost or counted twice.
    /// </summary>
    public static string IdleChestLastClaimTime
    {
        get => Store.GetString(IdleChestLastClaimTimeKey);
        set => Store.SetString(IdleChestLastClaimTimeKey, value);
    }

    /// <summary>The fraction of a gem carried from one idle claim to the next.</summary>
    public static float IdleChestRemainedGems
    {
        get => Store.GetFloat(IdleChestRemainedGemsKey);
        set => Store.SetFloat(IdleChestRemainedGemsKey, value);
    }

    /// <summary>Hours added to the calendar's clock for testing.</summary>
    public static int DebugTimeDailyReward { get => Store.GetInt(DebugTimeKey); set => Store.SetInt(DebugTimeKey, value); }

    /// <summary>The last calendar day claimed.</summary>
    public static int LastRewardDailyReward { get => Store.GetInt(LastRewardKey); set => Store.SetInt(LastRewardKey, value); }

    /// <summary>
    /// Claiming a day takes two writes, this time and LastRewardDailyReward; neither setter touches
    /// the other.
    /// </summary>
    public static string LastRewardTimeDailyReward
    {
        get => Store.GetString(LastRewardTimeKey);
        set => Store.SetString(LastRewardTimeKey, value);
    }

    /// <summary>Purchases left today of the first coin pack; likewise the next two.</summary>
    public static int CoinShop1 { get => Store.GetInt(CoinShop1_key, 3); set => Store.SetInt(CoinShop1_key, value); }

    /// <summary>
    /// Three purchases until a count is stored. A stored 0 means sold out and stays so until a
    /// caller writes a new count.
    /// </summary>
    public static int CoinShop2 { get => Store.GetInt(CoinShop2_key, 3); set => Store.SetInt(CoinShop2_key, value); }

    public static int CoinShop3 { get => Store.GetInt(CoinShop3_key, 3); set => Store.SetInt(CoinShop3_key, value); }

    /// <summary>
    /// One reset time for the three coin packs, so a refill has to write all three counts.
    /// </summary>
    public static string CoinShopResetTime
    {
        get => Store.GetString(CoinShopResetTimeKey);
        set => Store.SetString(CoinShopResetTimeKey, value);
    }

    /// <summary>
    /// Plain text, empty until first set; its layout is left to the callers.
    /// </summary>
    public static string ShopWishList { get => Store.GetString(WishListKey); set => Store.SetString(WishListKey, value); }

    /// <summary>Index of the special offer on sale.</summary>
    public static int SavedSpecialOffer { get => Store.GetInt(SpecialOffersaved); set => Store.SetInt(SpecialOffersaved, value); }

    /// <summary>
    /// Written apart from SavedSpecialOffer, so putting another offer on sale means setting both.
    /// </summary>
    public static string SpecialOfferStartTime { get => Store.GetString(SpcialOffers); set => Store.SetString(SpcialOffers, value); }

    /// <summary>State of the offer popup.</summary>
    public static int BuySpecialOffer { get => Store.GetInt(BUYSpcialOffers); set => Store.SetInt(BUYSpcialOffers, value); }

    /// <summary>Starts the daily-reward calendar again at its first day.</summary>
    public static void ResetDailyReward()
    {
        // Deleting brings back the absent defaults: last day 0, an empty time and 0 added hours.
        // The debug hours go too, or the restarted calendar would still run ahead of the clock.
        Store.DeleteKey(LastRewardKey);
        Store.DeleteKey(LastRewardTimeKey);
        Store.DeleteKey(DebugTimeKey);
    }

    /// <summary>
    /// The result is nullable, so callers must handle a missing date before comparing times.
    /// </summary>
    public static DateTime? StringToDate(string? date) => StoredTime.Read(date);
}
