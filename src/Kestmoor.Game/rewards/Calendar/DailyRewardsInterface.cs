/*
 * Runs the daily calendar's window from the state that DailyRewards works out. Its onInitialize
 * signal builds the window and a cell for each reward; from then on the check in each frame
 * refreshes them when the clock arrives or the wait runs out. A claim goes from ClaimPrizeButton
 * to DailyRewards.ClaimPrize, which calls back into OnClaimPrize to pay before the day is stored,
 * and UpdateUI then redraws from the new state. The window is null until OnInitialize has run, so
 * nothing that uses it may be called earlier.
 */
using static System.FormattableString;
using static Kestmoor.Game.DailyRewardUI.DailyRewardState;

namespace Kestmoor.Game;

/// <summary>Makes the calendar's window, keeps its days up to date and pays the one that is claimed. It has to wake before the calendar.</summary>
public sealed class DailyRewardsInterface : Component
{
    public const int DaysPerRow = 6;

    public static GameObject? dailyRewardRef;

    /// <summary>A day is waiting to be claimed.</summary>
    public static bool IsReady;

    public Template<DailyRewardButtons> dailyReward = null!;
    public Template<DailyRewardUI> dailyRewardItem = null!;
    public DailyRewards dailyRewards = null!;

    readonly List<DailyRewardUI> dailyRewardsUI = [];
    DailyRewardButtons window = null!;
    /// <summary>
    /// Whether the clock was there when the cells were last drawn. While it is false,
    /// CheckTimeDifference redraws them as soon as the clock is ready, since a day may have come
    /// due that could not be judged before.
    /// </summary>
    bool cellsKnowTheTime;
    SecondWatch watch;

    static bool IsUnlocked => GlobalValue.DailyRewardIsUnlocked == 1;

    static bool HasClock => OnlineTimeScript.Instance.isInitialized;

    public void OpenDailyReward()
    {
        SoundManager.Click();
        if (!IsUnlocked)
        {
            MainMenuHomeScene.Tell("unlock daily reward on win level 3");
            return;
        }
        window.GameObject.BringToFront();
        window.GameObject.Active = true;
        SnapToReward();
    }

    public void UpdateUI()
    {
        dailyRewards.CheckRewards();
        (IsReady, cellsKnowTheTime) = (dailyRewards.availableReward > 0, HasClock);
        foreach (var cell in dailyRewardsUI)
        {
            // With day 3 claimed last and day 4 due, days 1 to 3 are CLAIMED, 4 is
            // UNCLAIMED_AVAILABLE and 5 onwards UNCLAIMED_UNAVAILABLE. While nothing is due
            // availableReward is 0, which matches no cell because days count from 1.
            cell.state = cell.day == dailyRewards.availableReward ? UNCLAIMED_AVAILABLE
                : cell.day > dailyRewards.lastReward ? UNCLAIMED_UNAVAILABLE : CLAIMED;
            cell.Refresh();
        }
        window.textTimeDue.Value = IsReady ? "You can claim your reward!" : "Close";
        PageInisialazation._ins.Badge[PageInisialazation.DailyBadge].Active = IsReady && IsUnlocked;
        if (IsReady) SnapToReward();
    }

    /// <summary>Claims the ready day. A day of choice stays unclaimed until its card is chosen, so that quitting loses nothing.</summary>
    public void ClaimPrizeButton()
    {
        int day = dailyRewards.availableReward;
        if (!OnlineTimeScript.Instance.CheckForInitialazation() || day == 0) return;
        // A day of choice passes here twice: without a choice it only opens the cards, and the
        // claim goes through when the method is called again with HasChoice true.
        if (dailyRewards.GetReward(day).unit == ItemType.None && !window.dailyRewardFragmentList.HasChoice)
        {
            window.dailyRewardFragmentList.CardSelection(day);
            return;
        }
        dailyRewards.ClaimPrize();
        UpdateUI();
    }

    protected override void OnEnable()
    {
        dailyRewards.onClaimPrize.Add(OnClaimPrize);
        dailyRewards.onInitialize.Add(OnInitialize);
    }

    protected override void OnDisable()
    {
        dailyRewards.onClaimPrize.Remove(OnClaimPrize);
        dailyRewards.onInitialize.Remove(OnInitialize);
    }

    protected override void OnUpdate() => CheckTimeDifference();

    void OnInitialize()
    {
        window = dailyReward.Instantiate(MainMenuHomeScene.Instance.GameObject);
        window.dailyRewardFragmentList.calendar = this;
        dailyRewardRef = window.GameObject;
        foreach (var (index, reward) in dailyRewards.rewards.Index())
        {
            var cell = dailyRewardItem.Instantiate(window.dailyRewardsGroup);
            (cell.calendar, cell.reward, cell.day) = (this, reward, index + 1);
            cell.Initialize();
            dailyRewardsUI.Add(cell);
        }
        UpdateUI();
        // On a first run day 1 counts as ready even without a clock, so the clock is tested as
        // well before the window opens by itself.
        dailyRewardRef.Active = IsReady && IsUnlocked && HasClock;
    }

    void CheckTimeDifference()
    {
        if (!HasClock) return;
        if (!cellsKnowTheTime) UpdateUI();
        if (IsReady) return;
        var left = dailyRewards.GetTimeDifference();
        // UpdateUI has the calendar recompute, which sets IsReady and so ends this countdown.
        // Until then the time left is written on the next day's cell: lastReward is a day counted
        // from 1, so after day 3 index 3 is the cell of day 4. After the last day there is no such
        // cell, hence the bound.
        if (left <= TimeSpan.Zero) UpdateUI();
        else if (window.GameObject.Active && dailyRewards.lastReward < dailyRewardsUI.Count && watch.Ticked(left))
            dailyRewardsUI[dailyRewards.lastReward].textDay.Value = dailyRewards.GetFormattedTime(left);
    }

    void OnClaimPrize(int day)
    {
        var prize = dailyRewards.GetReward(day);
        GlobalValue.AddItem(prize.unit, prize.reward);
        if (prize.unit == ItemType.None) window.dailyRewardFragmentList.ClaimFragment();
        else if (prize.unit == ItemType.RandomCards) window.dailyRewardFragmentList.RandomFragmentReward(day);
        else Pay(prize);
    }

    void Pay(RewardItem prize)
    {
        var currency = prize.unit == ItemType.Coin ? CurrencyType.Coin : CurrencyType.Gem;
        GlobalValue.AddItem(currency, prize.reward);
        Shower.ToHome(currency);
        window.imageReward.Sprite = prize.sprite;
        window.imageReward.GameObject.Scale = new(prize.scale);
        // An amount below 1 is not worth printing, so only the unit is named.
        window.textReward.Value = prize.reward < 1 ? $"You got {prize.unit}!" : Invariant($"You got {prize.reward:N0} {prize.unit}!");
        window.panelReward.Active = true;
    }

    void SnapToReward()
    {
        // After the last day lastReward equals the number of cells, so it is held to the last
        // index.
        int next = Math.Min(dailyRewards.lastReward, dailyRewardsUI.Count - 1);
        // The integer division goes back to the start of the row. With 30 cells and 13 days
        // claimed, 13 / 6 * 6 is 12, and 12 / 24 puts the scroll at 0.5. Math.Max keeps the
        // divisor above zero when the cells fill one row or less.
        window.scrollRect.Progress = (float)(next / DaysPerRow * DaysPerRow) / Math.Max(1, dailyRewardsUI.Count - DaysPerRow);
    }
}
