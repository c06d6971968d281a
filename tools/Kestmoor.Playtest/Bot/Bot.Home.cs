/*
 * The bot's conduct between battles. PlanErrands fills a queue of screens to visit, collecting
 * rewards before spending them, and ActAtHome works through it one press at a time, keeping no
 * record of where it is but the front errand and a count of tries. When the queue is empty it
 * opens the line-up, fields the strongest units and fights, or comes back later once the visit has
 * had its share of battles or losses. Each helper returns false when it has nothing left to press.
 */
using Kestmoor.Game;

namespace Kestmoor.Playtest;

public sealed partial class Bot
{
    /// <summary>A visit to one screen.</summary>
    /// <param name="Button">What opens it.</param>
    /// <param name="IsWorthIt">Whether there is anything to do there.</param>
    /// <param name="IsOpen">Whether it shows.</param>
    /// <param name="Act">Does one thing there; false when nothing is left.</param>
    sealed record Errand(string Button, Func<bool> IsWorthIt, Func<bool> IsOpen, Func<bool> Act);

    readonly Queue<Errand> errands = [];
    ShoppingList plan = null!;
    int triesToOpen;

    static HeroDockManager Dock => HeroDockManager.instance;

    static bool Shows<T>() where T : class => Scenes.Find<T>() is not null;

    /// <summary>
    /// Wall and upgrade levels are stored from 0 and printed from 1, so a unit at upgrade level 4
    /// and evolution 2 shows as 5/2.
    /// </summary>
    internal static string Strength() => $"wall {GlobalValue.UpgradeStrongWall + 1,3}  power {Scenes.FindAll<Player_Archer>().Sum(unit => unit.upgradedCharacterID!.Power),6}  "
        + string.Join(' ', ShoppingList.Team().Select(unit => $"{unit.uniqueId}:{unit.UpgradeLevel + 1}/{unit.Evolution}"));

    /// <summary>
    /// The conditions are kept as functions and asked when an errand's turn comes, so rewards
    /// collected earlier in the queue count towards what can be bought.
    /// </summary>
    void PlanErrands(bool arriving)
    {
        errands.Clear();
        Errand[] collecting =
        [
            new("DailyRewardBtn", () => GlobalValue.DailyRewardIsUnlocked == 1 && DailyRewardsInterface.IsReady, Shows<DailyRewardButtons>, ClaimDay),
            new("IdleChestBtn", () => arriving && visits > 0, () => Afk_Reward.Instance.rewardPanel.IsShown, () => Try("Claim")),
            new("QuestBtn", () => GlobalValue.QuestIsUnlocked == 1, Shows<Quest>, ClaimQuest),
            new("LuckySpinBtn", () => GlobalValue.GetItem(SpinTicket.Ticket) > 0, Shows<PickerWheel>, Spin),
        ];
        // The order matters: the fortress errand's condition creates the shopping list that the
        // last errand reads, so it must be asked first. Evolving comes before both, so the list is
        // made from what is left.
        Errand[] spending =
        [
            new("ShopBtn", () => CanPull, Shows<CurrencyShop>, Pull),
            new("CardsBtn", () => Dock.bannersList.Exists(CanEvolve), Shows<CharacterBannerList>, () => Improve(CanEvolve, Evolve)),
            new("BaseTurret Btn", () => (plan = new ShoppingList()).NeedsFortress, Shows<TurretBaseUpgrade>, BuildFortress),
            new("CardsBtn", () => Dock.bannersList.Exists(plan.Wants), Shows<CharacterBannerList>, () => Improve(plan.Wants, () => Try("Upgrade"))),
        ];
        foreach (var errand in options.Upgrades && (Losses > 0 || !options.UpgradesOnlyAfterALoss) ? [.. collecting, .. spending] : collecting) errands.Enqueue(errand);
        triesToOpen = 0;
    }

    bool ActAtHome()
    {
        const int MostTriesToOpen = 12;
        // During a card lesson the bot presses nothing here.
        if (!MainMenuHomeScene.Instance.Exists || (PullCardsHandler.IsOpen && PullCardsHandler.IsLesson)) return false;
        if (Try("Great!") || Try("OK") || Try("Continue") || Try("Later") || Try("card_Spin") || (Shows<GetRewardCongrats>() && Try("Claim")))
            return true;
        // With errands left, an open line-up is not used and gets closed on the way to the next
        // screen. Below two passed levels the bot fights regardless of errands.
        if (Shows<HeroDock>() && (errands.Count == 0 || GlobalValue.LevelPass < 2)) return ArrangeLineUp() || Fight();

        if (!errands.TryPeek(out var errand))
        {
            if (lossesThisVisit < LossesPerVisit && battlesThisVisit < BattlesPerVisit) return Try("PlayBtn") || Close();
            ComeBackLater();
            return true;
        }
        bool begun = triesToOpen > 0;
        // Whether an errand is worth it is asked only on its first try, so the shopping list is
        // not rebuilt halfway through. A screen that has not opened after twelve tries is given
        // up.
        if ((!begun && !errand.IsWorthIt()) || ++triesToOpen > MostTriesToOpen) return NextErrand();
        if (!errand.IsOpen()) return Try(errand.Button) || Close();
        // A success sets the count back to 1, not 0, which keeps the errand begun. After it, three
        // turns in a row without success end the errand: the count goes 2, 3, 4.
        if (errand.Act()) triesToOpen = 1;
        else if (triesToOpen > 3) NextErrand();
        return true;
    }

    bool NextErrand()
    {
        errands.Dequeue();
        triesToOpen = 0;
        return true;
    }

    bool Fight() => Try("Fight") && Game.RunUntil(() => InBattle, 5);

    bool ClaimDay() => DailyRewardsInterface.IsReady && (Try("Claim") || Try("Choice(Clone)") || Try("Footer"));

    bool ClaimQuest()
    {
        // Relies on the errand having checked that the screen shows. Finished quests go first,
        // then bar prizes, and the other tab is opened only if its badge is lit, so the bot does
        // not switch back and forth.
        var screen = Scenes.Find<Quest>()!;
        if (Scenes.FindAll<QuestItem>().Find(row => row.claim.IsUsable) is { } done) return Reach(done.claim.GameObject);
        if (Scenes.FindAll<QuestBarPrize>().Find(prize => prize.Badge.Active) is { } prize) return Try(prize.GameObject);
        return screen.pages[0].Active ? screen.Badges[1].Active && Try(screen.tabs[1].GameObject) : screen.Badges[0].Active && Try(screen.tabs[0].GameObject);
    }

    /// <summary>
    /// A turning wheel counts as success, so that waiting for it does not use up the errand's
    /// tries.
    /// </summary>
    bool Spin() => Scenes.Find<PickerWheel>()!.IsSpinning || (GlobalValue.GetItem(SpinTicket.Ticket) > 0 && Try("Spin"));

    static bool CanEvolve(Hero unit) => unit.CanEvolve && unit.Evolution < UnitProgress.MaxEvolution;

    bool Evolve() => Try("Evolve") || Try("Unlock");

    /// <summary>Opens each hero that needs something, and presses until it no longer does.</summary>
    bool Improve(Predicate<Hero> needs, Func<bool> press)
    {
        // The open hero is finished and closed before another is looked for in the list behind it.
        if (Shows<CharacterLevelInfo>()) return needs(CharacterBanner.Current) ? press() : Try("Close");
        return Scenes.FindAll<CharacterBanner>().Find(banner => needs(banner._hero)) is { } next && Reach(next.button.GameObject);
    }

    bool BuildFortress()
    {
        var screen = TurretBaseUpgrade._ins;
        // Turning to the right tab takes a turn of its own; the action follows on a later call,
        // when the page is active.
        bool OnPage(int tab, Func<bool> act) => screen.pages[tab].Active ? act() : Try(screen.tabs[tab].GameObject);
        // The wall comes first, then mana, then turrets, and a turret evolves before it is
        // upgraded further.
        if (GlobalValue.UpgradeStrongWall < plan.Wall) return OnPage(TurretBaseUpgrade.WallTab, () => Try("UpgradeWall"));
        if (ShoppingList.ManaToBuy() is { } mana) return OnPage(TurretBaseUpgrade.WallTab, () => Try(mana));
        if (Dock.allTurrets.Find(turret => CanEvolve(turret) || plan.Wants(turret)) is not { } chosen) return false;
        return OnPage(TurretBaseUpgrade.TurretTab, () =>
            Dock.allTurrets[screen.currentTurret] != chosen ? Try("Card " + chosen.uniqueId) : CanEvolve(chosen) ? Evolve() : Try("Upgrade"));
    }

    /// <summary>Fields the strongest heroes, turret and support group that are owned.</summary>
    bool ArrangeLineUp()
    {
        var screen = HeroDock._ins;
        bool Choose(Hero unit, int tab) => screen.pages[tab].Active
            ? screen.pages[tab].FindChild("Card " + unit.uniqueId) is { } card && Reach(card)
            : Try(screen.tabs[tab].GameObject);

        // As many of the strongest owned heroes as there are platforms. One card is pressed per
        // call, and a hero who must go is taken out before a new one is put in, so that a platform
        // is free. False means that the line-up stands and the fight can start.
        var best = Dock.allHeroes.Where(hero => hero.IsOwned).OrderByDescending(hero => hero.Numbers.Power).Take(GlobalValue.FortUnlockedPlatforms).ToList();
        if ((Dock.allHeroes.Find(hero => hero.selected && !best.Contains(hero)) ?? best.Find(hero => !hero.selected)) is { } change)
            return Choose(change, HeroDock.HeroesTab);
        var turret = Dock.allTurrets.Where(unit => unit.IsOwned).MaxBy(unit => unit.Numbers.Power);
        if (turret is not null && turret != Dock.allTurrets[GlobalValue.CurrentTurret]) return Choose(turret, 1);
        var leader = Dock.supports.Where(unit => unit.IsOwned).MaxBy(unit => unit.Numbers.Power);
        return Dock.allSupports.Find(group => group.fragmentType == leader?.fragmentType) is { selected: false } group && Choose(group, HeroDock.SupportsTab);
    }

    /// <summary>Ten cards at once are cheaper, and so worth waiting for.</summary>
    static bool CanPull => GlobalValue.ShopIsUnlocked == 1 && (CurrencyShop.usableKey || ShoppingList.SpareGems >= CurrencyShop.GemPrice(isTenX: true));

    bool Pull()
    {
        // While cards are on show nothing else can be pulled: they are flipped until the counter
        // reaches zero, then the view is closed.
        if (PullCardsHandler.IsOpen) return PullCardsHandler.Counter > 0 ? Try("FlipAll") : Try("ClosePull");
        // A key is used on a single pull before gems go on ten. If the button cannot be pressed,
        // the chests' tab is opened for the next try.
        return CanPull && (Try(CurrencyShop.usableKey ? "PullX1" : "PullX10") || Try("ChestsTab"));
    }

    bool Close() => Try("Close") || Try("CloseShop") || Try("ClosePull");
}
