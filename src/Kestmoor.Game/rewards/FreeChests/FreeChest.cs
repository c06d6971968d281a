/*
 * Pays a prize for a watched video, up to a fixed number of openings in a window of one day.
 * AddChest shows the ad, and its callback runs Show, which counts the opening, pays, and starts
 * the window if none is stored. While the count is above zero, OnUpdate follows the window's end
 * in each frame, and ResetData clears both once it has passed. Subclasses supply the prize and the
 * stored end.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>A chest that opens for a video, a few times in the day that follows its first opening.</summary>
public abstract class FreeChest(string countKey, int openings, CurrencyType currency) : Component
{
    public Button _btnFreeChest = null!;
    public GameObject Counter = null!, Badge = null!;
    public Text _counterTxt = null!, _eastTimeTxt = null!, Amount = null!;
    public Image _barAmount = null!;
    public ShopReward Reward = null!;

    readonly CountdownLabel timeLeft = new(":", " ");

    /// <summary>
    /// Reads the stored counts through static members, so it works without either chest in the
    /// scene.
    /// </summary>
    public static bool AnyLeft => Shop_FreeCoinChest.current < Shop_FreeCoinChest.Openings || Shop_FreeGemChest.current < Shop_FreeGemChest.Openings;

    protected abstract int Prize { get; }

    protected abstract string WindowEnd { get; set; }

    int Opened { get => World.Prefs.Plain.GetInt(countKey); set => World.Prefs.Plain.SetInt(countKey, value); }

    bool isUsed => Opened > 0;

    bool isFull => Opened >= openings;

    public void AddChest()
    {
        SoundManager.Click();
        if (!OnlineTimeScript.Instance.CheckForInitialazation() || isFull) return;
        AppLovinAds.ins.ShowRewardBasedAd(watched =>
        {
            if (watched) Show();
        });
    }

    protected override void OnEnable()
    {
        Amount.Value = Invariant($"{Prize}");
        ResetData(withCurrentReset: false);
    }

    // By the frame, since there are no physics steps while a panel under the shop has stopped time.
    protected override void OnUpdate()
    {
        _eastTimeTxt.Enabled = isUsed && OnlineTimeScript.Instance.isInitialized;
        if (_eastTimeTxt.Enabled) CalculateRemainingTime();
    }

    void Show()
    {
        Opened++;
        Reward.Pay(currency, Prize);
        // Called here so that the first opening stores the window's end at once instead of waiting
        // for the next frame.
        CalculateRemainingTime();
        ResetData(withCurrentReset: false);
    }

    void ResetData(bool withCurrentReset)
    {
        // A count of zero makes isUsed false, which stops the countdown from the next frame on. No
        // new window begins until the chest is opened again.
        if (withCurrentReset) (Opened, WindowEnd) = (0, "");
        (_counterTxt.Value, _barAmount.FillAmount) = (Invariant($"{Opened}/{openings}"), (float)Opened / openings);
        (Counter.Active, _btnFreeChest.Interactable, Badge.Active) = (isUsed, !isFull, !isFull);
        CurrencyShop.RefreshHomeBadge();
    }

    void CalculateRemainingTime()
    {
        var now = OnlineTimeScript.Instance.Now;
        // Only a missing end is written, so later openings do not move it: a window begun at 10:00
        // ends at 10:00 the next day, however often the chest is opened in between.
        if (StoredTime.Read(WindowEnd) is not { } end) WindowEnd = StoredTime.Write(now.AddDays(1));
        else if (end > now) timeLeft.Show(_eastTimeTxt, end - now);
        else ResetData(withCurrentReset: true);
    }
}
