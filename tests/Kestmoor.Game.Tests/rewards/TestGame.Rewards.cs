/*
 * Adds to TestGame what the reward tests share: a start with rewards unlocked, a later return, a
 * double tap and sums of what is held.
 */
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed partial class TestGame
{
    public static (int Coins, int Gems) Purse => (GlobalValue.SavedCoins, GlobalValue.SavedGems);

    public static int AllFragments => Enum.GetValues<FragmentType>().Sum(GlobalValue.GetItem);

    /// <summary>At home, with the calendar, the quests and the wheel unlocked.</summary>
    public static TestGame WithRewards(Action? progress = null, bool online = true)
    {
        var setup = new GameSetup { Progress = (() => Players.AfterLevel(4)) + progress };
        setup.Services.Network.IsReachable = online;
        return AtHomeWith(setup);
    }

    /// <summary>Quits, and is back at home so many hours later.</summary>
    public TestGame ComeBackAfter(double hours)
    {
        // Counts from the game's own clock, so hours a test has already skipped are kept.
        Services.Time.UtcNow = OnlineTimeScript.Instance.Now.AddHours(hours);
        var next = Restart();
        next.WaitForHome();
        return next;
    }

    /// <summary>
    /// Waits up to two seconds for the control, then clicks twice at one point, even if the first
    /// click covers it.
    /// </summary>
    public void DoubleTap(string name)
    {
        RunUntil(() => CanTap(name), 2);
        var point = ReachablePoint(FindControl(name)!)!.Value;
        Click(point);
        Click(point);
    }
}
