namespace Kestmoor.Game;

// The day's count of rewarded ads.
public static partial class GlobalValue
{
    public const string LastWatchAdDateKey = "LastWatchAdDate";
    public const string TodayWatchAdCountKey = "todayWatchAdCount";
    public const string LastDayShowNativeAd1Key = "lastDayShowNativeAd1";
    public const string LastDayShowNativeAd2Key = "lastDayShowNativeAd2";
    public const string LastDayShowNativeAd3Key = "lastDayShowNativeAd3";

    /// <summary>When the current 24 hours of counting began.</summary>
    public static string LastWatchAdDate { get => Store.GetString(LastWatchAdDateKey); set => Store.SetString(LastWatchAdDateKey, value); }

    public static int TodayWatchAdCount { get => Store.GetInt(TodayWatchAdCountKey); set => Store.SetInt(TodayWatchAdCountKey, value); }

    public static int lastDayShowNativeAd1
    {
        get => Store.GetInt(LastDayShowNativeAd1Key);
        set => Store.SetInt(LastDayShowNativeAd1Key, value);
    }

    public static int lastDayShowNativeAd2
    {
        get => Store.GetInt(LastDayShowNativeAd2Key);
        set => Store.SetInt(LastDayShowNativeAd2Key, value);
    }

    public static int lastDayShowNativeAd3
    {
        get => Store.GetInt(LastDayShowNativeAd3Key);
        set => Store.SetInt(LastDayShowNativeAd3Key, value);
    }

    /// <summary>
    /// The ads watched in the current 24 hours, counting this one if it was. The time is the device's, in UTC. A start
    /// that cannot be read is left alone, and so is the count.
    /// </summary>
    public static int TodayWatchAd(bool watched, DateTime now)
    {
        bool restart = string.IsNullOrWhiteSpace(LastWatchAdDate)
            || (StringToDate(LastWatchAdDate) is { } start && now - start > TimeSpan.FromDays(1));
        if (restart)
        {
            LastWatchAdDate = StoredTime.Write(now);
            TodayWatchAdCount = 0;
        }

        if (watched) TodayWatchAdCount++;
        return TodayWatchAdCount;
    }
}
