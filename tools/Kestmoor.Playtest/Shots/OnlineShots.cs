/*
 * Stages the online screens, each shot pairing a name with an action on the game. Of defers the
 * work until the shot's stage is called: it then builds a new late-game run, waits for the home
 * screen, plays the action and lets 1.5 s pass before handing the run over. The actions tap named
 * controls or open screens directly, and change the run's own services where a screen depends on
 * what they hold.
 */
using Kestmoor.Content;
using Kestmoor.Game;
using Kestmoor.Services;

namespace Kestmoor.Playtest;

/// <summary>Signing in, the choice of save, the ranking, the update popup and the sandbox's ad and store.</summary>
public sealed class OnlineShots : IShotSet
{
    static readonly string[] Names = ["Ann", "Bramblefoot", "Sir Reginald the Unready of the Moor", "<color=red>Kai</color>", "Ysolde"];

    public IEnumerable<Shot> Shots =>
    [
        Of("online-home", _ => { }),
        Of("online-account", game => game.Tap("AccountBtn")),
        Of("online-choice", game =>
        {
            var cloud = GPGManager.GetAllData();
            (cloud["LevelReached"], cloud["Coin"], cloud["LunaisUnlocked"]) = (12, 48_200, 0);
            // Stored under the player's id before the tap on Sign In, so that the save is already
            // there when signing in looks for one.
            game.Services.Documents.Stored["users/" + game.Services.Identity.PlayerId] = cloud;
            game.Tap("AccountBtn");
            game.Tap("Sign In");
            game.Run(3);
        }),
        Of("online-ranking", game => OpenRanking(game, rivals: 3)),
        Of("online-ranking-offline", game =>
        {
            game.Services.Network.IsReachable = false;
            OpenRanking(game, rivals: 0);
        }),
        Of("online-my-rank", game =>
        {
            OpenRanking(game, rivals: 140);
            game.Tap("My Rank");
            game.Tap("Find Me");
            game.Run(6);
            Scenes.Find<Ranking>()!.ChangeYPosition(300);
        }),
        Of("online-update", _ =>
            AccountScreens.Update.Instantiate(MainMenuHomeScene.Instance.GameObject).SetInfo(ENUM_versionCode.force_update)),
        Of("online-ad", _ => SandboxScreens.HouseAd.Instantiate().Play(_ => { })),
        Of("online-store", _ => SandboxScreens.Store.Instantiate().Ask(new Product(IAPManager.GEM_500, "2,700 Gems"), _ => { })),
    ];

    static void OpenRanking(PlaytestGame game, int rivals)
    {
        // With 3 rivals, i runs from 0 to 32: the first three entries get 600, 599 and 598, and
        // the 30 after them get 1.
        for (int i = 0; i < rivals + 30; i++)
        {
            // Single braces are literal JSON here and double ones hold values. Names go in
            // unescaped, so none may contain a quote or a backslash.
            string metadata = FormattableString.Invariant($$"""{"n":"{{Names[i % Names.Length]}}","p":"{{i % 12}}"}""");
            game.Services.GameServer.Entries[$"rival-{i}"] = new ScoreEntry(i < rivals ? 600 - i : 1, 91_000 - 370 * i, metadata);
        }
        game.Tap("LeaderboardBtn");
        game.Run(5);
    }

    static Shot Of(string name, Action<PlaytestGame> play) => new(name, () =>
    {
        var game = new PlaytestGame(new GameSetup { Progress = Players.LateGame });
        game.WaitForHome();
        play(game);
        game.Run(1.5f);
        return game;
    });
}
