/*
 * Starts a game with a given progress, waits for the home screen and taps through to the wanted
 * panel. Of covers the shots that are just a list of taps, and CollectionShots uses it too; After
 * takes free steps for the rest. Splash alone does without the wait, since the title screen comes
 * before home.
 */
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>The title screen, the home screen and the hub's own panels, for a new player and for one late in the game.</summary>
public sealed class HomeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("home-splash", Splash),
        .. Screens("new", Players.SkipTutorial),
        .. Screens("late", Players.LateGame),
        Of("home-challenges", Players.LateGame, "SideMenuArrow", "ChallengesBtn"),
        Of("home-locked", Players.SkipTutorial, "SideMenuArrow", "ChallengesBtn"),
        Of("home-map-2", Players.LateGame, "LevelsMapBtn", "PreviousMap", "StarChest1"),
        Of("home-map-4", () => Players.AfterLevel(133), "LevelsMapBtn"),
        Of("home-map-help", Players.LateGame, "LevelsMapBtn", "StarHelpBtn"),
        Of("home-name", Players.SkipTutorial, "SettingsBtn", "Change name"),
        Of("home-no-page", Players.SkipTutorial, "SettingsBtn", "Privacy"),
        Of("home-avatars", Players.SkipTutorial, "AvatarBtn"),
        Of("home-rate", () => Players.AfterLevel(11)),
        Of("home-developer", Players.SkipTutorial, "DeveloperBtn"),
        new("home-workbench", () => After(game =>
        {
            // Taps run in order, so a control named more than once is pressed again: three presses
            // of NextEffect move on three times.
            foreach (string control in new[] { "DeveloperBtn", "Effects", "NextEffect", "NextEffect", "NextEffect", "Strike", "Strike" }) game.Tap(control);
            game.Run(0.6f);
            game.Tap("Again");
            // Much shorter than the run before it, to catch the repeated effect soon after it
            // starts.
            game.Run(0.12f);
        }, new() { Progress = Players.SkipTutorial, Developer = true })),
        new("home-workbench-zones", () => After(game =>
        {
            foreach (string control in new[] { "DeveloperBtn", "Effects", "Dynamite" }) game.Tap(control);
            game.Run(1.2f);
        }, new() { Progress = Players.SkipTutorial, Developer = true })),
        new("home-loading", () => After(game =>
        {
            // Starts loading directly, with no tap, and the few steps after it catch the loading
            // screen before it goes.
            MainMenuHomeScene.Instance.LoadScene();
            game.Step(8);
        }, new() { Progress = Players.SkipTutorial })),
    ];

    /// <summary>
    /// Five views for one player. The text only goes into the names, as in "home-new-map", so it
    /// must differ between calls.
    /// </summary>
    static Shot[] Screens(string player, Action progress) =>
    [
        new Shot($"home-{player}", () => After(game => game.Run(17), new() { Progress = progress })).Moving(),
        Of($"home-{player}-map", progress, "LevelsMapBtn"),
        Of($"home-{player}-settings", progress, "SettingsBtn"),
        Of($"home-{player}-items", progress, "SideMenuArrow", "InventoryBtn"),
        Of($"home-{player}-fragments", progress, "SideMenuArrow", "InventoryBtn", "Fragments"),
    ];

    /// <summary>
    /// Taps the controls in the order given, then runs 1.2 seconds. With no taps, as for
    /// "home-rate", the picture shows what comes up on the home screen by itself. The Developer
    /// setting is on only if "DeveloperBtn" is among the taps; shots that call After directly set
    /// it themselves.
    /// </summary>
    internal static Shot Of(string name, Action progress, params string[] taps) => new(name, () => After(game =>
    {
        foreach (string control in taps) game.Tap(control);
        game.Run(1.2f);
    }, new() { Progress = progress, Developer = taps.Contains("DeveloperBtn") }));

    static PlaytestGame After(Action<PlaytestGame> play, GameSetup setup)
    {
        var game = new PlaytestGame(setup);
        // The steps in play look for home screen controls and MainMenuHomeScene.Instance, so they
        // must not start before this returns.
        game.WaitForHome();
        play(game);
        return game;
    }

    static PlaytestGame Splash()
    {
        // Uses the default setup, with no progress, and a fixed 6 seconds in place of a wait for
        // home.
        var game = new PlaytestGame();
        game.Run(6);
        return game;
    }
}
