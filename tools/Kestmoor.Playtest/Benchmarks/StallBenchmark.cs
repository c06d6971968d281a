/*
 * Walks one windowed game through the home screen's panels, a battle, a victory and the way home,
 * and reports the longest frame of each step. The steps share one run and depend on their order,
 * since each starts on the screen where the last one ended.
 */
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>The longest frame when a panel opens or a scene loads for the first time in a run, which is when it is slowest.</summary>
public sealed class StallBenchmark : IBenchmark
{
    const double LimitMilliseconds = 100;

    static readonly string[] Panels =
    [
        "SettingsBtn", "AvatarBtn", "LevelsMapBtn", "DailyRewardBtn", "CardsBtn", "ShopBtn", "BaseTurret Btn", "QuestBtn", "LuckySpinBtn",
        "LeaderboardBtn", "InventoryBtn", "OffersBtn", "ChallengesBtn", "PlayBtn",
    ];

    public string Name => "stalls";

    public IEnumerable<Measurement> Measure()
    {
        using var run = new WindowedRun(Players.LateGame);
        var game = run.Game;

        // Clearing first keeps the way to a step out of its figure, and the extra 1.5 seconds
        // catch frames that are slow only after the action returns.
        Measurement Longest(string what, Action act)
        {
            run.Frames.Clear();
            act();
            game.Run(1.5f);
            return new(what, run.Frames.Max(), "ms", LimitMilliseconds);
        }

        foreach (string button in Panels)
        {
            while (!game.CanTap("PlayBtn")) game.Tap(Array.Find(PlaytestGame.WaysOut, game.CanTap) ?? "Close", patience: 10);
            // A button that cannot be tapped from the home screen is looked for behind the side
            // menu's arrow.
            if (!game.CanTap(button)) game.Tap("SideMenuArrow");
            yield return Longest(button, () => game.Tap(button));
        }
        yield return Longest("into battle", () => run.EnterBattle(GlobalValue.LevelPass + 1));
        yield return Longest("victory", () =>
        {
            GameManager.Instance.Victory();
            game.Run(3);
        });
        yield return Longest("back home", run.GoHome);
    }
}
