/*
 * Lists collection pictures as a starting progress and a path of controls to tap from the home
 * screen. HomeShots.Of does the work: it starts a game with that progress, taps the controls in
 * order and waits a moment. Beginner, Builder and Players.LateGame supply the progress, and
 * Screens repeats the same five views for two kinds of player.
 */
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>The line-up, the hero screens and the fortress screen, for a new player and for one late in the game.</summary>
public sealed class CollectionShots : IShotSet
{
    /// <summary>
    /// Names of home screen controls, tapped first to reach the hero and fortress screens.
    /// </summary>
    const string Heroes = "CardsBtn", Fortress = "BaseTurret Btn";

    public IEnumerable<Shot> Shots =>
    [
        .. Screens("new", Beginner),
        .. Screens("late", Players.LateGame),
        HomeShots.Of("collection-lineup-turrets", Players.LateGame, "PlayBtn", "Turrets", "Card Turret_4_IceCannon"),
        HomeShots.Of("collection-lineup-support", Players.LateGame, "PlayBtn", "Support", "Card Sigen"),
        HomeShots.Of("collection-lineup-full", () => Builder(0), "PlayBtn", "Card Maria", "Card Luna"),
        HomeShots.Of("collection-hero-support", Players.LateGame, Heroes, "Card Maria", "Previous", "Previous"),
        HomeShots.Of("collection-hero-skill", Players.LateGame, Heroes, "Card Drakthor", "Skill 1"),
        HomeShots.Of("collection-hero-reset", Players.LateGame, Heroes, "Card Luna", "Reset"),
        HomeShots.Of("collection-hero-stats", Players.LateGame, Heroes, "Card Luna", "DamageInfo"),
        HomeShots.Of("collection-turret-stats", Players.LateGame, Fortress, "DamageInfo"),
        HomeShots.Of("collection-hero-locked", Beginner, Heroes, "Card Luna"),
        HomeShots.Of("collection-hero-showcase", Beginner, Heroes, "Card Luna", "Unlock"),
        HomeShots.Of("collection-hero-coins", Beginner, Heroes, "Card Maria", "Upgrade"),
        HomeShots.Of("collection-wall-gems", () => Builder(18), Fortress, "Wall", "Last Stand"),
        HomeShots.Of("collection-wall-platform", () => Builder(8), Fortress, "Wall", "UpgradeWall"),
        HomeShots.Of("collection-wall-skill", () => Builder(18), Fortress, "Wall", "UpgradeWall"),
    ];

    /// <summary>
    /// The player text only goes into the names and must differ between calls to keep them apart:
    /// "new" gives "collection-new-lineup". What is on the screen comes from progress.
    /// </summary>
    static Shot[] Screens(string player, Action progress) =>
    [
        HomeShots.Of($"collection-{player}-lineup", progress, "PlayBtn"),
        HomeShots.Of($"collection-{player}-heroes", progress, Heroes),
        HomeShots.Of($"collection-{player}-hero", progress, Heroes, "Card Maria").Moving(10, 0.6f),
        HomeShots.Of($"collection-{player}-turrets", progress, Fortress),
        HomeShots.Of($"collection-{player}-wall", progress, Fortress, "Wall"),
    ];

    static void Beginner()
    {
        Players.SkipTutorial();
        GlobalValue.SetItem(FragmentType.Luna, 5);
    }

    /// <summary>
    /// The wall level decides what a path leads to: "collection-wall-platform" and
    /// "collection-wall-skill" tap the same controls and differ only in having 8 or 18 here.
    /// </summary>
    static void Builder(int wall)
    {
        Players.AfterLevel(12);
        // These values are written after AfterLevel so that they stand whatever it has set.
        GlobalValue.SetHeroIsUnlocked("Luna", 1);
        (GlobalValue.UpgradeStrongWall, GlobalValue.SavedCoins, GlobalValue.SavedGems) = (wall, 9000, 400);
    }
}
