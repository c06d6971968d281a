/*
 * Stages the shop, its card pulls and the offers on late-game runs. Most shots go through Of,
 * which brings a run to the home screen with AtHome and then lets Play tap its way to the screen
 * wanted. The limited offers start from AfterDefeat instead, which changes the global values of a
 * run already at home and loads the menu anew before Play takes over.
 */
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>The shop's tabs, the card pulls and the offers.</summary>
public sealed class ShopShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Of("shop-gems", null, "ShopBtn"),
        Of("shop-purchased", null, "ShopBtn", "gem_shop_2"),
        Of("shop-coins", null, "AddCoins"),
        Of("shop-coins-used", null, "AddCoins", "FreeCoins", "Collect", "FreeCoins", "Collect", "FreeGems", "Collect", "Exchange2", "Collect"),
        Of("shop-reward", null, "AddCoins", "Exchange1"),
        Of("shop-chests", () => GlobalValue.ShopWishList = "2#11", "ShopBtn", "ChestsTab"),
        Of("shop-chests-key", () => GlobalValue.SetItem(KeyType.GemX1, 1), "ShopBtn", "ChestsTab", "Deluxe Chest info"),
        Of("shop-wishes", () => GlobalValue.ShopWishList = "2#11", "ShopBtn", "ChestsTab", "Choose"),
        Of("shop-boosts", null, "ShopBtn", "BoostsTab"),
        Of("shop-boosts-poor", () => GlobalValue.SavedCoins = 0, "ShopBtn", "BoostsTab", "Buy Freeze Arrow"),
        Of("shop-pull-dealt", null, "ShopBtn", "ChestsTab", "PullX10", "Card2"),
        Of("shop-pull-ten", null, "ShopBtn", "ChestsTab", "DeluxeX10", "FlipAll") with { Frames = 6, Every = 0.5f },
        Of("shop-pull-one", null, "ShopBtn", "ChestsTab", "PullX1", "Card0"),
        Of("shop-offers", null, "SideMenuArrow", "OffersBtn"),
        Of("shop-offers-locked", () => GlobalValue.LevelPass = 10, "SideMenuArrow", "OffersBtn", "Epic heroes"),
        Of("shop-offer", null, "SideMenuArrow", "OffersBtn", "Offer Luna"),
        new("shop-limited", () => Play(AfterDefeat())),
        new("shop-limited-card", () => Play(AfterDefeat(), "Close")),
    ];

    static Shot Of(string name, Action? progress, params string[] taps) => new(name, () => Play(AtHome(progress), taps));

    static PlaytestGame AtHome(Action? progress = null)
    {
        // The shot's progress runs after the late game's, so a value that both set, such as the
        // coins, ends as the shot wants it. Null leaves the late game as it is.
        var game = new PlaytestGame(new() { Progress = Players.LateGame + progress });
        game.WaitForHome();
        return game;
    }

    // Losses are forgotten when a run starts, so they cannot be part of its stored progress.
    static PlaytestGame AfterDefeat()
    {
        var game = AtHome();
        GlobalValue.Losing_Traker = GlobalValue.BuySpecialOffer = 1;
        // A waiting day would open the calendar over the home screen.
        GlobalValue.DailyRewardIsUnlocked = 0;
        // The values above were written with the home screen already up, so the menu is loaded
        // again to start with them in place.
        Scenes.Load("Menu");
        game.Run(1);
        return game;
    }

    static PlaytestGame Play(PlaytestGame game, params string[] taps)
    {
        // Each tap gets 1.1 s, so that the control named next has time to appear. The nine taps of
        // shop-coins-used take 9 * 1.1 + 1.2 = 11.1 s; with no taps only the last 1.2 s pass.
        foreach (string control in taps)
        {
            game.Tap(control);
            game.Run(1.1f);
        }

        game.Run(1.2f);
        return game;
    }
}
