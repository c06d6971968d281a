/*
 * Draws one day of the calendar and answers a press on it. Its reward, day, state and frames have
 * to be set first; Initialize then writes what stays fixed, and Refresh redraws what follows from
 * the state. A press claims through the calendar, opens a preview or, while the clock is not
 * ready, has the calendar refreshed a little later.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>A day of the calendar's grid.</summary>
public sealed class DailyRewardUI : Component
{
    const float RetrySeconds = 3;

    static readonly Color ReadyColor = new(0, 0.89f, 0.27f);

    public enum DailyRewardState { UNCLAIMED_AVAILABLE = 0, UNCLAIMED_UNAVAILABLE = 1, CLAIMED = 2 }

    public bool showRewardName;
    public GameObject ClaimedCover = null!, lockCover = null!, readyCover = null!, Badge = null!;
    public Text textDay = null!, textReward = null!;
    public Image imageReward = null!, rays = null!, border = null!;
    public Func<ItemType, (Sprite Rays, Sprite Border)> frameOf = null!;
    public (Sprite Rays, Sprite Border) readyFrame;

    public DailyRewardsInterface calendar = null!;
    public RewardItem reward = null!;
    public int day;
    public DailyRewardState state;

    public void Initialize()
    {
        GameObject.Name = Invariant($"Day{day}");
        // An amount of zero or less shows the unit's name alone. Otherwise 1500 reads as 1,500,
        // followed by the unit only when showRewardName is set.
        textReward.Value = reward.reward <= 0 ? $"{reward.unit}" : Invariant($"{reward.reward:N0}{(showRewardName ? $" {reward.unit}" : "")}");
        imageReward.Sprite = reward.sprite;
        // This multiplies the present scale, so Initialize should run once for each tile: a reward
        // scale of 1.5 applied twice would give 2.25.
        imageReward.GameObject.Scale *= reward.scale;
    }

    public void Refresh()
    {
        // Each cover belongs to one state, so a single one shows at a time. The ready cover is set
        // first because the choice of frame below reads it back.
        readyCover.Active = Badge.Active = state == DailyRewardState.UNCLAIMED_AVAILABLE;
        lockCover.Active = state == DailyRewardState.UNCLAIMED_UNAVAILABLE;
        ClaimedCover.Active = state == DailyRewardState.CLAIMED;
        (rays.Sprite, border.Sprite) = readyCover.Active ? readyFrame : frameOf(reward.unit);
        (textDay.Value, textDay.Color) = state switch
        {
            DailyRewardState.UNCLAIMED_AVAILABLE => ("Ready", ReadyColor),
            DailyRewardState.CLAIMED => ("Claimed!", Color.Gray),
            _ => (Invariant($"Day {day}"), Color.White),
        };
    }

    /// <summary>The first day needs no clock of its own; its claim waits for the clock, which tells the player so.</summary>
    public void Press()
    {
        // On any day but the first, an unready clock turns the press into a delayed refresh, with
        // no claim or preview. Once the clock is ready, a claimed day matches neither branch and
        // the press does nothing.
        if (day != 1 && !OnlineTimeScript.Instance.CheckForInitialazation()) Run(RetryRefresh());
        else if (state == DailyRewardState.UNCLAIMED_AVAILABLE) calendar.ClaimPrizeButton();
        else if (state == DailyRewardState.UNCLAIMED_UNAVAILABLE) Preview(DailyRewardButtons.Instance);
    }

    void Preview(DailyRewardButtons window)
    {
        SoundManager.Click();
        // A unit of None goes to the fragment list, which lays out that day's candidates; other
        // units have a single prize to show in the info popup.
        if (reward.unit == ItemType.None)
        {
            window.dailyRewardFragmentList.ShowPreview(day);
            return;
        }
        window.infoReward.SetInfor((int)reward.unit, reward.sprite, reward.reward, day);
        window.infoReward.GameObject.Active = true;
    }

    IEnumerable<Wait> RetryRefresh()
    {
        yield return Wait.Seconds(RetrySeconds);
        calendar.UpdateUI();
    }
}
