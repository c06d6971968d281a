/*
 * Stages battle pictures by playing a real game up to the wanted moment. Each shot carries a
 * function that builds its own game, so no shot depends on another. Most go through Staged, which
 * waits for the battle, runs the shot's own steps and lets the result settle; Hit and Win bring on
 * damage and victory without playing for them.
 */
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>The battlefield, its HUD and the panels round a battle.</summary>
public sealed class BattleShots : IShotSet
{
    /// <summary>
    /// Each level gives one picture after 12 seconds of play and the usual half second of settling,
    /// its number padded to two digits: level 1 becomes "battle-field-01".
    /// </summary>
    static readonly int[] LevelsOfEachLandscape = [1, 7, 12, 17, 22, 27, 35, 45, 55, 65, 75, 85];

    public IEnumerable<Shot> Shots =>
    [
        new("battle-banner", () =>
        {
            // Does not wait for the battle as Staged does, because the banner shows before it.
            var game = new PlaytestGame(PlaytestGame.BattleSetup(7));
            game.Run(0.5f);
            return game;
        }),
        Staged("fight", 112, game =>
        {
            game.Run(16);
            game.Tap("Boosts");
            // Gives the Boosts tap time to take effect before the items are tapped.
            game.Run(0.4f);
            game.Tap("Double arrows");
            game.Tap("Frost arrows");
            game.Tap("Charge");
        }, Players.LateGame),
        Staged("busy", 40, game =>
        {
            // Set before the 14 seconds of play so that the rate holds throughout them; an archer
            // that joins later keeps its own.
            foreach (var hero in Scenes.FindAll<Player_Archer>()) hero.criticalRate = 0.5f;
            game.Run(14);
            game.Tap("Support");
            var point = CharacterManager.Instance.spawnPoints[1].Position;
            game.ClickField(new(point.X, point.Y));
        }, Players.LateGame).Moving(),
        Staged("callers", 104, game => game.Run(30), Players.LateGame),
        Staged("burning-ground", 40, game => game.Run(9), () => GlobalValue.FortUnlockedSkills = 4),
        Staged("field-13-nearer", 13, game => game.Run(12)),
        Staged("hints", 3, game => game.Run(4), () => GlobalValue.SwipeScreenTutorial = 0),
        Staged("breached", 40, game => Hit(game, 0.7f, 3), () => GlobalValue.IncreaseGameSpeedTutorial = 0),
        Staged("supplies", 7, game => game.Tap("Refill")),
        Staged("boosts-used-up", 7, game =>
        {
            game.Run(6);
            game.Tap("Boosts");
            game.Run(0.4f);
        }, () => GlobalValue.ItemDoubleArrow = 0),
        Staged("drop-points", 40, game =>
        {
            game.Run(20);
            game.Tap("Support");
        }, Players.LateGame),
        Staged("pause", 7, game =>
        {
            game.Tap("Pause");
            game.Tap("Music");
        }),
        Staged("loading", 7, game =>
        {
            game.Tap("Pause");
            game.Tap("Home");
            // Counts a few steps instead of seconds, with no settling time, to catch the loading
            // screen while it is still up.
            game.Step(6);
        }, settle: 0),
        Staged("level-up", 7, Win, () => GlobalValue.ExperienceTotal = 199, settle: 1),
        Staged("victory", 7, Win, settle: 0),
        Staged("victory-offline", 7, game =>
        {
            Win(game);
            // Goes offline only after the win, so the victory plays out online and the tap on
            // "More coins" meets the dead network.
            game.Services.Network.IsReachable = false;
            game.Tap("More coins");
        }, Players.LateGame),
        Staged("victory-replay", 10, game =>
        {
            // The damage must land before Win, so that the victory comes with a hurt fort.
            Hit(game, 0.3f, 0);
            Win(game);
            game.Tap("Star 3");
        }, () => Players.AfterLevel(12)),
        Staged("fallen", 7, game => Hit(game, 1, 0.9f)),
        Staged("defeat", 7, game => Hit(game, 1, 2)),
        .. LevelsOfEachLandscape.Select(level => Staged($"field-{level:00}", level, game => game.Run(12))),
    ];

    static Shot Staged(string name, int level, Action<PlaytestGame> play, Action? progress = null, float settle = 0.5f) => new("battle-" + name, () =>
    {
        var game = new PlaytestGame(PlaytestGame.BattleSetup(level, progress));
        // Steps in play reach for objects such as TheFortrest.Instance, so they must come after
        // this wait; saved values belong in progress, which goes into the setup.
        game.WaitForBattle();
        play(game);
        game.Run(settle);
        return game;
    });

    static void Hit(PlaytestGame game, float share, float seconds)
    {
        // The share is of maximum health, not of what is left: 0.7 of 1000 asks for 700, and 1
        // asks for all of it.
        TheFortrest.Instance.TakeDamage(TheFortrest.Instance.maxHealth * share, default, default, null);
        game.Run(seconds);
    }

    static void Win(PlaytestGame game)
    {
        // Declares the victory outright. Staged adds its settle to the 3.3 seconds below, so
        // "level-up" is taken 4.3 seconds after the win.
        GameManager.Instance.Victory();
        game.Run(3.3f);
    }
}
