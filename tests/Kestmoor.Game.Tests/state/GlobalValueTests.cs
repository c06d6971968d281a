/*
 * Checks the saved state behind GlobalValue: defaults, keys, item counts, stars, the ad count and
 * the stored form of dates. Tests act through GlobalValue and then often look into the preference
 * section beneath it, because a default and a stored value can read the same from above. StateTest
 * gives each case an empty store. The last test covers the weighted draw of ChanceItem.
 */
using System.Globalization;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public class GlobalValueTests : StateTest
{
    static PreferenceSection Store => World.Prefs.Obscured;

    [Fact]
    public void A_fresh_install_reads_its_defaults_and_stores_only_the_drawn_name()
    {
        Assert.True(GlobalValue.isSound && GlobalValue.isMusic && GlobalValue.iSvibrate && !GlobalValue.RemoveAds);
        Assert.Equal((200, 0, 0), (GlobalValue.SavedCoins, GlobalValue.SavedGems, GlobalValue.GetItem(ItemType.Coin)));
        Assert.Equal((1, 5, 3), (GlobalValue.FortUnlockedPlatforms, GlobalValue.SpinedinDay, GlobalValue.CoinShop2));
        Assert.Equal("00000", GlobalValue.TodayClaimedQuestBarPrize);
        Assert.Null(GlobalValue.HeroDockSavedCurrentHeroes);
        // The pattern allows 100000 to 899999 after the prefix.
        Assert.Matches(@"^Player_[1-8]\d{5}$", GlobalValue.UserName);
        // The name is drawn at the first read and has to be stored then, or the second read would
        // give another.
        Assert.Equal(GlobalValue.UserName, GlobalValue.UserName);
        // The reads of the other defaults above must not have written anything.
        Assert.Equal(["UserName"], Store.Keys);
    }

    [Fact]
    public void Every_stored_property_has_a_key_of_its_own()
    {
        // Reflection finds the settable properties, so a new one joins this test by itself.
        var stored = typeof(GlobalValue).GetProperties().Where(property => property.CanWrite).ToList();
        // Numbers and texts differ from property to property, so two that shared a key would read
        // back wrongly. Floats and switches repeat their value, and for them the count of keys
        // below reveals a shared one.
        object ValueFor(int i) => Type.GetTypeCode(stored[i].PropertyType) switch
        {
            TypeCode.Int32 => 1000 + i,
            TypeCode.Single => 0.25f,
            TypeCode.Boolean => false,
            _ => (object)stored[i].Name,
        };

        for (int i = 0; i < stored.Count; i++) stored[i].SetValue(null, ValueFor(i));
        Assert.All(stored, (property, i) => Assert.Equal(ValueFor(i), property.GetValue(null)));
        Assert.Equal(stored.Count, Store.Keys.Count);
        // Every switch was set to false, yet isSound is stored as 1 and RemoveAds as 0: isSound is
        // kept in the opposite sense.
        Assert.Equal((1, 0), (Store.GetInt("isSound"), Store.GetInt("RemoveAds")));
    }

    [Fact]
    public void Items_refuse_bad_amounts_and_counts_never_wrap()
    {
        GlobalValue.AddItem(FragmentType.Maria, 0);
        GlobalValue.SetItem(FragmentType.Luna, -5);
        Assert.False(GlobalValue.SpendItem(KeyType.GemX1, -1));
        // A fresh install holds 200 coins, so 201 is just too many. None of the four refused calls
        // may leave a key behind.
        Assert.False(GlobalValue.SpendItem(CurrencyType.Coin, 201));
        Assert.Empty(Store.Keys);

        Assert.True(GlobalValue.SpendItem(CurrencyType.Coin, 200));
        // The fallback of -1 tells a stored 0 from a missing key. A missing one would bring the
        // starting 200 coins back.
        Assert.Equal(0, Store.GetInt("Item_CurrencyType_Coin", -1));

        // Twice 2,000,000,000 exceeds int.MaxValue, so the second round has to stop there rather
        // than turn negative.
        for (int i = 0; i < 2; i++)
        {
            GlobalValue.AddItem(CurrencyType.Gem, 2_000_000_000);
            GlobalValue.AddQuestProgress("DailyDamageQuest", 2_000_000_000);
        }
        Assert.Equal((int.MaxValue, int.MaxValue), (GlobalValue.SavedGems, Store.GetInt("DailyDamageQuestProgress")));
    }

    [Fact]
    public void A_worse_replay_keeps_the_best_stars()
    {
        // The 3 has to replace the 1, and the 2 must not replace the 3.
        foreach (int stars in new[] { 1, 3, 2 }) GlobalValue.LevelStar(5, stars);
        Assert.Equal(3, GlobalValue.LevelStar(5));
    }

    /// <summary>
    /// The rows fit 8000 times 1.03 to the power of the wall level, rounded: level 2 gives 8487.2,
    /// so 8487, and level 3 gives 8741.8, so 8742.
    /// </summary>
    [Theory]
    [InlineData(0, 8000), InlineData(1, 8240), InlineData(2, 8487), InlineData(3, 8742), InlineData(10, 10751), InlineData(20, 14449)]
    public void Fortress_health_follows_the_wall(int wall, int health)
    {
        GlobalValue.UpgradeStrongWall = wall;
        Assert.Equal(health, GlobalValue.FortHealth);
    }

    [Fact]
    public void Ads_are_counted_until_their_day_is_over()
    {
        var start = new DateTime(2030, 3, 4, 9, 0, 0, DateTimeKind.Utc);
        int Count(bool watched, int hours) => GlobalValue.TodayWatchAd(watched, start.AddHours(hours));
        // The calls run from left to right on one stored count. The third comes 24 hours after the
        // start, on the next calendar date, and still adds to the same day; an hour later the
        // count begins again at 1.
        Assert.Equal([0, 1, 2, 1], new[] { Count(false, 0), Count(true, 1), Count(true, 24), Count(true, 25) });
    }

    [Fact]
    public void An_unreadable_ad_day_keeps_its_date_and_count()
    {
        GlobalValue.LastWatchAdDate = "soon";
        GlobalValue.TodayWatchAdCount = 4;
        // With no readable date the day is not taken to be over, so the 4 goes up to 5.
        Assert.Equal(5, GlobalValue.TodayWatchAd(true, new DateTime(2030, 3, 4, 9, 0, 0, DateTimeKind.Utc)));
        Assert.Equal("soon", GlobalValue.LastWatchAdDate);
    }

    /// <summary>
    /// These locales differ in date order, in the upper and lower case of the letter i, and in the
    /// calendar.
    /// </summary>
    [Theory]
    [InlineData("de-DE"), InlineData("tr-TR"), InlineData("ar-SA")]
    public void Stored_forms_do_not_depend_on_the_locale(string locale)
    {
        var before = CultureInfo.CurrentCulture;
        // The culture stays with the thread, so the finally block puts it back for whatever runs
        // next.
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            var moment = new DateTime(2030, 3, 4, 21, 5, 6, DateTimeKind.Utc);
            Assert.Equal("2030-03-04T21:05:06.0000000Z", StoredTime.Write(moment));
            Assert.Equal(moment, StoredTime.Read("2030-03-04T21:05:06.0000000Z"));
            // Read also accepts a date written in the current locale. That form has no fractions
            // of a second, which is why the moment has none.
            Assert.Equal(moment, StoredTime.Read(moment.ToString(CultureInfo.CurrentCulture)));
            Assert.Null(StoredTime.Read("soon"));

            GlobalValue.LevelStar(12, 1);
            GlobalValue.SetMissionChestProgress(2, 1);
            GlobalValue.SetItem(FragmentType.IceDragon, 1);
            // A value without a name is stored as its number, and even the minus sign must not
            // follow the locale.
            GlobalValue.SetItem((KeyType)(-7), 1);
            Assert.Equal(["LevelStars12", "ChestCount_Map2_Chest1", "Item_FragmentType_IceDragon", "Item_KeyType_-7"], Store.Keys);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_weighted_draw_follows_its_weights()
    {
        List<ChanceItem<char>> items = [new('a', 1), new('b', 0), new('c', 3)];
        var draws = Enumerable.Range(0, 4000).Select(_ => ChanceItem<char>.Choose(items)).ToList();
        Assert.DoesNotContain('b', draws);
        // A weight of 1 in 4 leads to about 1000 of 4000 draws. The margin of 150 is more than
        // five standard deviations, so chance alone hardly ever fails this.
        Assert.InRange(draws.Count(draw => draw == 'a'), 850, 1150);
        Assert.Throws<InvalidOperationException>(() => ChanceItem<char>.Choose([]));
    }
}
