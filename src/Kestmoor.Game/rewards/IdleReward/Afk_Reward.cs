/*
 * Turns the time since the last idle claim into coins, gems and experience, at rates set by the
 * levels won and the level of the wall. CalculateAfkTime recomputes the totals and labels; Open
 * calls it, OnUpdate repeats it while the panel shows, and the chest asks for it too. The plain
 * button, the rewarded ad and the purchase all end in ClaimReward, which pays the totals last
 * computed, zeroes them and stores a new starting time.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>Works out what has gathered in the idle chest since the last claim, and pays it once, twice or three times over.</summary>
public sealed class Afk_Reward : Component
{
    const int RaisedCoinsWall = 68;
    const float RaisedCoinsFactor = 1.9f;

    /// <summary>
    /// The rows must stay in rising order of FromWall, since the lookup takes the last one that the
    /// wall has reached. The row from 0 guarantees that there is a match.
    /// </summary>
    static readonly (int FromWall, float PerMinute)[] GemBands =
        [(0, 0.01667f), (68, 0.0334f), (98, 0.0667f), (123, 0.1334f), (148, 0.2667f), (173, 0.2834f), (198, 0.417f)];

    public static Afk_Reward Instance = null!;

    public int afkHourLimit = 12;

    /// <summary>What can be claimed; the coins are <see cref="Chest.Count"/>.</summary>
    public int xpCount, GemCount;

    public Text label = null!, GemLabel = null!, xpLabel = null!, Timer = null!;

    /// <summary>The rates of coins, gems and experience.</summary>
    public Text[] NuminmText = [];

    public Slider fullness = null!;
    public Sound? audio;
    public GameObject rewardPanel = null!;
    public Afk_Reward_Popup rewardPopup = null!;

    /// <summary>
    /// The gems of the last calculation before rounding down; a plain claim takes the fraction to
    /// be carried over from here.
    /// </summary>
    float tempGems;
    SecondWatch watch;

    /// <summary>Every ten levels won raise the rates.</summary>
    static int Stage => GlobalValue.LevelPass / 10;

    /// <summary>
    /// With 40 levels won, Stage is 4, the bonus 12 and the plain rate 112 a minute. A wall of 67
    /// or less gives that 112, a wall of 68 gives 112 * 1.9 rounded to 213, and from 69 on the
    /// bonus is added once more, for 225.
    /// </summary>
    public static int CalculateCoinMultiplier(int fortLevel)
    {
        int bonus = 3 * Stage, plain = 100 + bonus;
        if (fortLevel < RaisedCoinsWall) return plain;
        return (int)MathF.Round(plain * RaisedCoinsFactor) + (fortLevel > RaisedCoinsWall ? bonus : 0);
    }

    /// <summary>
    /// A wall of 100 falls in the band from 98 and gives 0.0667 gems a minute, which
    /// CalculateGemInHour shows as 4. A negative level counts as 0, because Last would throw if no
    /// band matched.
    /// </summary>
    public static float CalculateGemMultiplier(int fortLevel) => GemBands.Last(band => band.FromWall <= Math.Max(0, fortLevel)).PerMinute;

    public static int CalculateGemInHour(int fortLevel) => (int)MathF.Round(60 * CalculateGemMultiplier(fortLevel));

    public void Open()
    {
        CalculateAfkTime();
        GameObject.BringToFront();
        rewardPanel.Active = true;
    }

    public void Close()
    {
        SoundManager.Click();
        rewardPanel.Active = false;
    }

    public void CalculateAfkTime()
    {
        var clock = OnlineTimeScript.Instance;
        if (!clock.isInitialized || StoredTime.Read(GlobalValue.IdleChestLastClaimTime) is not { } claimed) return;
        var limit = TimeSpan.FromHours(afkHourLimit);
        // The clamp gives zero when the clock is behind the stored claim, and stops the gathering
        // at afkHourLimit.
        var elapsed = TimeSpan.FromTicks(Math.Clamp((clock.Now - claimed).Ticks, 0, limit.Ticks));
        // Rewards go by rounded minutes, so 100 seconds count as 2; an exact half goes to the even
        // number, so 30 seconds count as 0. At the default limit of 12 hours there are at most
        // 720.
        int minutes = (int)Math.Round(elapsed.TotalMinutes), wall = GlobalValue.UpgradeStrongWall;
        int coinsPerMinute = CalculateCoinMultiplier(wall), xpPerMinute = 6 * Stage + 16;
        CalculateGemReward(minutes);
        (Chest.Count, xpCount) = (coinsPerMinute * minutes, xpPerMinute * minutes);

        Timer.Value = Invariant($" {elapsed.Hours} : {elapsed.Minutes} : {elapsed.Seconds}");
        fullness.Value = (float)(elapsed / limit);
        NuminmText[0].Value = Invariant($"{coinsPerMinute:N0} /Min");
        NuminmText[1].Value = Invariant($"{CalculateGemInHour(wall)} /Hour");
        NuminmText[2].Value = Invariant($"{xpPerMinute} /Min");
        (label.Value, GemLabel.Value, xpLabel.Value) = (Invariant($"{Chest.Count:N0}"), Invariant($"{GemCount:N0}"), Invariant($"{xpCount:N0}"));
    }

    public void pressed()
    {
        SoundManager.PlaySfx(audio);
        ClaimReward(1);
    }

    public void ADDpressed()
    {
        SoundManager.Click();
        AppLovinAds.ins.ShowRewardBasedAd(watched =>
        {
            // The answer comes after the ad, by which time this component may be gone.
            if (watched && this.Exists) ClaimReward(2);
        });
    }

    /// <summary>
    /// Only starts the purchase; the tripled reward is paid by X3Pressed.
    /// </summary>
    public static void X3PressedWithSku()
    {
        SoundManager.Click();
        IAPManager.Instance.PurchaseWithSKU(IAPManager.AFKRewardx3);
    }

    /// <summary>Delivers the purchase; false while there is no clock or nothing to triple, so that the store offers it again.</summary>
    public bool X3Pressed()
    {
        // A purchase left over from an earlier run arrives with the panel closed.
        if (!rewardPanel.Active) CalculateAfkTime();
        // Experience gathers at 16 a minute even before any level is won, so an xpCount of zero
        // means that not one minute has been counted. With the panel open, the totals on show are
        // the ones tripled.
        return OnlineTimeScript.Instance.isInitialized && xpCount > 0 && ClaimReward(3);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate()
    {
        if (rewardPanel.Active && watch.Ticked(OnlineTimeScript.Instance.Now.TimeOfDay)) CalculateAfkTime();
    }

    void CalculateGemReward(int minutes)
    {
        tempGems = CalculateGemMultiplier(GlobalValue.UpgradeStrongWall) * minutes;
        // Adds a gem when this fraction and the carried one make a whole. At 0.0667 a minute, 20
        // minutes give 1.334; with 0.7 carried, 0.334 + 0.7 passes 1 and the count is 2. The
        // carried part is only read here, so recomputing does not add it up.
        GemCount = (int)tempGems + (GlobalValue.IdleChestRemainedGems + tempGems % 1 >= 1 ? 1 : 0);
    }

    /// <summary>Pays what has gathered, even if that is nothing, and starts gathering again from now.</summary>
    bool ClaimReward(int multiplier)
    {
        if (!OnlineTimeScript.Instance.CheckForInitialazation()) return false;
        var (coins, gems, xp) = (Chest.Count * multiplier, GemCount * multiplier, xpCount * multiplier);
        // The amounts are copied before this, and clearing them means that another claim before
        // the next calculation pays nothing.
        Chest.Count = GemCount = xpCount = 0;
        if (multiplier == 1)
        {
            // Keeps what is left after the extra gem, if there was one: 0.334 + 0.7 leaves 0.034
            // for the next time.
            GlobalValue.IdleChestRemainedGems = (tempGems % 1 + GlobalValue.IdleChestRemainedGems) % 1;
            Shower.ToHome(coins, gems);
        }
        else
        {
            // The popup only displays the amounts and holds back the shower until it is dismissed;
            // the balances are credited below for either kind of claim.
            rewardPopup.SetInfo(gems, coins, xp);
            rewardPopup.GameObject.Active = true;
        }
        GlobalValue.AddItem(CurrencyType.Coin, coins);
        GlobalValue.AddItem(CurrencyType.Gem, gems);
        // Gathering starts again from this moment, so time beyond the limit or short of a full
        // minute is not kept.
        GlobalValue.IdleChestLastClaimTime = StoredTime.Write(OnlineTimeScript.Instance.Now);
        ExperienceManager.Instance.AddExperience(xp);
        rewardPanel.Active = false;
        return true;
    }
}
