/*
 * Ends a won level: ISuccess stores the rewards and stars at once, and VictoryCo shows them later.
 * Between the two, the first win of some levels tells a story, whose last line starts VictoryCo;
 * otherwise ISuccess starts it directly. What Award finds out is kept in newcomer, levelledUp and
 * PrizedCliamed, because the screen opens only after it has run.
 */
namespace Kestmoor.Game;

public sealed partial class MenuManager
{
    const float VictoryDelay = 1;
    const int GraysonFragments = 5;

    /// <summary>The level's prize was paid on an earlier win.</summary>
    public bool PrizedCliamed;

    /// <summary>By the prize's number of keys.</summary>
    public Sprite?[] keySprites = [];

    Hero? newcomer;
    /// <summary>
    /// Carries the news to VictoryCo. The victory screen listens for level changes only while
    /// enabled, and it is still hidden when Award adds the experience.
    /// </summary>
    bool levelledUp;

    /// <summary>The dialog that follows a level's first win. Its last line starts <see cref="VictoryCo"/>.</summary>
    static int? FirstWinDialog(int level) => level switch
    {
        2 => 7,
        5 => 17,
        10 => 26,
        15 => 36,
        30 => 46,
        31 => 56,
        130 => 72,
        131 => 79,
        _ => null,
    };

    public void ISuccess()
    {
        int level = GlobalValue.levelPlaying;
        // With LevelPass at 4, level 5 is a first win, and level 3 is a replay whose prize was
        // already paid. This is read before anything of the new win is stored.
        bool firstWin = GlobalValue.LevelPass == level - 1;
        if (firstWin && level == 3) GlobalValue.Tutorial_Menu = 10;
        if (firstWin && level == 5) GlobalValue.Tutorial_Base = 1;
        // The level counts as won from now on and a replay pays nothing, so all that it gives is stored in this same frame.
        PrizedCliamed = level <= GlobalValue.LevelPass;
        Award(level);
        Menu_Victory.StoreStars(Menu_Victory.StarsEarned);
        // A replay, a level with no dialog and a scene with no tutorial object all go straight to
        // the victory screen.
        if (!firstWin || FirstWinDialog(level) is not { } dialog || Tutorial_InGame.instance is not { } story)
        {
            Run(VictoryCo());
            return;
        }
        // VictoryCo hides the HUD too, but here it runs only after the dialog, so the HUD must go
        // now.
        UI.Active = false;
        story.TellAfterWin(dialog);
    }

    public IEnumerable<Wait> VictoryCo()
    {
        UI.Active = false;
        yield return Wait.Seconds(VictoryDelay);
        VictotyUI.Active = true;
        int level = GlobalValue.levelPlaying;
        var screen = VictotyUI.Get<Menu_Victory>();
        if (PrizedCliamed) screen.Rewardpanel.Active = true;

        // Levels count from 1 and the prize list from 0.
        var prize = LevelsConfig.Instance.LevelPrizeJsonConfig[level - 1];
        // The video pays on top of the prize already given, hence the minus 1: a freevideo of 5
        // adds four more prizes, and 1 or less offers no video. keySprites is indexed at a
        // keyCount of 0 as well, so it needs an entry there.
        screen.SetWinningPrize(prize.CoinReward, prize.GemReward, prize.xpEarning, prize.freevideo - 1, prize.GemOrCoin != 0,
            prize.keyCount, keySprites[prize.keyCount], newcomer?.heroSprite);
        if (levelledUp) screen.LevelUpPopup();
    }

    void Award(int level)
    {
        newcomer = UnlockHeroOnCompletingLevel(level);
        UnlockMenuOnCompletingLevel(level);
        var prize = LevelsConfig.Instance.LevelPrizeJsonConfig[level - 1];
        if (PrizedCliamed) return;

        GlobalValue.AddItem(CurrencyType.Coin, prize.CoinReward);
        GlobalValue.AddItem(CurrencyType.Gem, prize.GemReward);
        if (prize.keyCount != 0) GlobalValue.AddItem(KeyType.GemX1, 1);
        int accountLevel = ExperienceManager.Instance.currentLevel;
        ExperienceManager.Instance.AddExperience(prize.xpEarning);
        // Compared around AddExperience, as the prize may or may not be enough for a new account
        // level.
        levelledUp = ExperienceManager.Instance.currentLevel > accountLevel;
    }

    /// <summary>Hands over whoever joins the player with this level, and returns them.</summary>
    static Hero? UnlockHeroOnCompletingLevel(int level)
    {
        var roster = HeroDockManager.instance;
        // The id unlocks and the roster entry is only shown, so the two must be kept in step by
        // hand.
        Hero Unlock(string id, Hero shown)
        {
            roster.UnlockHero(id);
            return shown;
        }

        if (level == 2) GlobalValue.AddItem(FragmentType.General_Grayson, GraysonFragments);
        // Level 2 skips Unlock, as the player gets fragments and the hero only lends the picture.
        // A null leaves the fragment row of the victory screen hidden.
        return level switch
        {
            2 => roster.allSupports[3],
            5 => Unlock("Godric", roster.allHeroes[9]),
            10 => Unlock("Grandsir", roster.allHeroes[4]),
            15 => Unlock("Larsen", roster.allHeroes[6]),
            131 => Unlock("Sigen", roster.allSupports[4]),
            _ => null,
        };
    }

    static void UnlockMenuOnCompletingLevel(int level)
    {
        if (level == 3) GlobalValue.DailyRewardIsUnlocked = GlobalValue.LuckySpinIsUnlocked = GlobalValue.QuestIsUnlocked = 1;
        if (level == 10) GlobalValue.ShopIsUnlocked = 1;
        if (level == 20) GlobalValue.ChallengesIsUnlocked = 1;
    }
}
