/*
 * Holds ids, tokens, scores and flags for the online services as plain values under fixed keys.
 * Reads and writes go directly to the store, with no check of the value and no link between
 * members, so a caller that changes one must also update those that belong with it. Absent numbers
 * read as 0. Absent texts read as empty or as null, depending on the member.
 */
namespace Kestmoor.Game;

// What the online services keep between runs.
public static partial class GlobalValue
{
    /// <summary>
    /// Saved values are found by these texts, so changing one makes the value already stored under
    /// it read as absent.
    /// </summary>
    public const string GPGUserIdKey = "GPGUserId";
    public const string LeaderboardScoreKey = "LeaderboardScore";
    public const string OnlineSaveKey = "OnlineSave";
    public const string FireStoreStatusKey = "FireStoreStatus";
    public const string NAKAMA_AUTH_TOKEN = "nakamaauthtoken";
    public const string NAKAMA_REFRESH_TOKEN = "nakamarefreshtoken";
    public const string NAKAMA_GUID = "nakamaguid";
    public const string LEADERBOARDSAVED = "leaderboardsaved";
    public const string OFFLINELEADERBOARD = "offlineleaderboard";
    public const string PlayerAllPowerKey = "PlayerAllPower";
    public const string OfflineEarningOfflineNotificationKey = "OfflineEarningOfflineNotification";
    public const string DailyRewardOfflineNotificationKey = "DailyRewardOfflineNotification";

    /// <summary>The game-service player id, carried across the reload that follows a cloud restore.</summary>
    public static string GPGUserId { get => Store.GetString(GPGUserIdKey); set => Store.SetString(GPGUserIdKey, value); }

    /// <summary>
    /// Assigning overwrites the stored score even when the new one is lower; a caller that wants
    /// the best score must compare first.
    /// </summary>
    public static int LeaderboardScore { get => Store.GetInt(LeaderboardScoreKey); set => Store.SetInt(LeaderboardScoreKey, value); }

    public static int OnlineSave { get => Store.GetInt(OnlineSaveKey); set => Store.SetInt(OnlineSaveKey, value); }

    public static int FireStoreStatus { get => Store.GetInt(FireStoreStatusKey); set => Store.SetInt(FireStoreStatusKey, value); }

    /// <summary>
    /// Null until a token is stored, which lets a caller tell "no token yet" from a stored text.
    /// NakamaGUID reads as empty instead.
    /// </summary>
    public static string? NakamaAuthToken
    {
        get => Store.GetString(NAKAMA_AUTH_TOKEN, null);
        set => Store.SetString(NAKAMA_AUTH_TOKEN, value);
    }

    /// <summary>
    /// Stored apart from the auth token: writing one leaves the other as it was, so a new pair
    /// takes two assignments.
    /// </summary>
    public static string? NakamaRefreshToken
    {
        get => Store.GetString(NAKAMA_REFRESH_TOKEN, null);
        set => Store.SetString(NAKAMA_REFRESH_TOKEN, value);
    }

    /// <summary>The device id that signs in to the game server.</summary>
    public static string NakamaGUID { get => Store.GetString(NAKAMA_GUID); set => Store.SetString(NAKAMA_GUID, value); }

    /// <summary>1 once the leaderboard's offline files have been written.</summary>
    public static int LeaderboardSaved { get => Store.GetInt(LEADERBOARDSAVED); set => Store.SetInt(LEADERBOARDSAVED, value); }

    /// <summary>
    /// Null, not empty, while nothing has been stored, so test for null before parsing.
    /// </summary>
    public static string? OfflineLeaderboard
    {
        get => Store.GetString(OFFLINELEADERBOARD, null);
        set => Store.SetString(OFFLINELEADERBOARD, value);
    }

    /// <summary>Total power of the owned roster.</summary>
    public static int PlayerAllPower { get => Store.GetInt(PlayerAllPowerKey); set => Store.SetInt(PlayerAllPowerKey, value); }

    public static int OfflineEarningOfflineNotification
    {
        get => Store.GetInt(OfflineEarningOfflineNotificationKey);
        set => Store.SetInt(OfflineEarningOfflineNotificationKey, value);
    }

    public static int DailyRewardOfflineNotification
    {
        get => Store.GetInt(DailyRewardOfflineNotificationKey);
        set => Store.SetInt(DailyRewardOfflineNotificationKey, value);
    }
}
