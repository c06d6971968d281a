using System.Text.RegularExpressions;

namespace Kestmoor.Game;

// Settings and the player's identity.
public static partial class GlobalValue
{
    public const string SoundKey = "isSound";
    public const string MusicKey = "isMusic";
    public const string vibrateKey = "vibrateKey";
    public const string NewGameKey = "isNewGame";
    public const string isUserLogedInKey = "isUserLogedIn";
    public const string UserNameKey = "UserName";
    public const string CurrentAvatarKey = "CurrentAvatar";
    public const string RATEUS = "RateUS";
    public const string RemoveAdsKey = "RemoveAds";

    public static bool isSound { get => IsOn(SoundKey); set => SetOn(SoundKey, value); }

    public static bool isMusic { get => IsOn(MusicKey); set => SetOn(MusicKey, value); }

    public static bool iSvibrate { get => IsOn(vibrateKey); set => SetOn(vibrateKey, value); }

    public static bool isNewGame { get => IsOn(NewGameKey); set => SetOn(NewGameKey, value); }

    public static bool isUserLogedIn { get => IsOn(isUserLogedInKey); set => SetOn(isUserLogedInKey, value); }

    /// <summary>
    /// The display name. A player who has not chosen one is given one on the first read, and keeps it. It is kept without tags, so
    /// that what a player typed never styles the ranking or any other screen that shows it.
    /// </summary>
    public static string UserName
    {
        get
        {
            if (!Store.HasKey(UserNameKey)) UserName = FormattableString.Invariant($"Player_{Rng.Range(100_000, 900_000)}");
            return WithoutTags(Store.GetString(UserNameKey));
        }
        set => Store.SetString(UserNameKey, WithoutTags(value));
    }

    /// <summary>A name with anything between angle brackets taken out.</summary>
    public static string WithoutTags(string name) => Tags().Replace(name, "");

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tags();

    public static int CurrentAvatar { get => Store.GetInt(CurrentAvatarKey); set => Store.SetInt(CurrentAvatarKey, value); }

    /// <summary>State of the prompt that asks for a rating.</summary>
    public static int RateUS { get => Store.GetInt(RATEUS); set => Store.SetInt(RATEUS, value); }

    public static bool RemoveAds { get => Store.GetInt(RemoveAdsKey) == 1; set => Store.SetInt(RemoveAdsKey, value ? 1 : 0); }

    // A switch is stored as 0 for on, so that it is on until the player touches it.
    static bool IsOn(string key) => Store.GetInt(key) == 0;

    static void SetOn(string key, bool on) => Store.SetInt(key, on ? 0 : 1);
}
