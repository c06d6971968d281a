using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>Stored progress for a run to begin with; see <see cref="GameSetup.Progress"/>.</summary>
public static partial class Players
{
    const int PastEveryLesson = 100, LastLevel = 150;

    /// <summary>Marks every lesson as learnt, so that no dialog or spotlight gets in the way.</summary>
    public static void SkipTutorial()
    {
        GlobalValue.TutorialGame = GlobalValue.Tutorial_Menu = GlobalValue.Tutorial_Base = GlobalValue.Tutorial_Upgrade = PastEveryLesson;
        GlobalValue.TutorialMidGame = GlobalValue.Tutorial_Health = GlobalValue.Tutorial_quest = PastEveryLesson;
        GlobalValue.IncreaseGameSpeedTutorial = GlobalValue.SwipeScreenTutorial = 1;
    }

    /// <summary>Has won so many levels, with mixed stars, and has the features that they open.</summary>
    public static void AfterLevel(int won)
    {
        SkipTutorial();
        GlobalValue.LevelPass = won;
        for (int level = 1; level <= won; level++) GlobalValue.LevelStar(level, level % 7 == 0 ? 1 : level % 3 == 0 ? 2 : 3);
        GlobalValue.DailyRewardIsUnlocked = GlobalValue.LuckySpinIsUnlocked = GlobalValue.QuestIsUnlocked = won >= 3 ? 1 : 0;
        GlobalValue.ShopIsUnlocked = won >= 10 ? 1 : 0;
        GlobalValue.ChallengesIsUnlocked = won >= 20 ? 1 : 0;
    }

    /// <summary>Near the end of the first map, with a few heroes, cards for a few more, and money for some upgrades but not for all.</summary>
    public static void MidGame()
    {
        AfterLevel(27);
        Fielding("Maria", "Godric", "Grandsir", "Larsen");
        (GlobalValue.SavedCoins, GlobalValue.SavedGems, GlobalValue.UpgradeStrongWall) = (24_000, 900, 12);
        foreach (var (index, unit) in Roster.All.Index()) GlobalValue.SetItem(unit.Fragment, index * 7 % 30);
    }

    /// <summary>Has won the last level, with a roster about as strong as that takes.</summary>
    public static void Finished()
    {
        LateGame();
        AfterLevel(LastLevel);
        foreach (var unit in Roster.All)
        {
            GlobalValue.SetEvolutionLevel(unit.Id, 4);
            GlobalValue.SetCharacterCurrentUpgrade(unit.Id, 100);
        }
    }

    /// <summary>Deep into the third map, rich, and with the whole roster and a full line-up.</summary>
    public static void LateGame()
    {
        AfterLevel(112);
        (GlobalValue.SavedCoins, GlobalValue.SavedGems, GlobalValue.UserName) = (2_845_300, 18_420, "Warden Wilhelmin");
        (GlobalValue.ExperienceCurrentLevel, GlobalValue.ExperienceTotal) = (41, 92_500);
        (GlobalValue.UpgradeStrongWall, GlobalValue.FortUnlockedPlatforms) = (60, HeroDockManager.SlotCount);
        GlobalValue.FortUnlockedSkills = 1;
        foreach (var (index, unit) in Roster.All.Index())
        {
            GlobalValue.SetHeroIsUnlocked(unit.Id, 1);
            GlobalValue.SetEvolutionLevel(unit.Id, 3 + index % 3);
            GlobalValue.SetCharacterCurrentUpgrade(unit.Id, 20 + index % 9);
            GlobalValue.SetItem(unit.Fragment, index * 37 % 160);
        }
        GlobalValue.HeroDockSavedCurrentHeroes = "0*Godric-1*Luna-2*Pyralis-3*Grandsir-4*Drakthor-5*Zephyr-6*Maria";
        GlobalValue.HeroDockSavedCurrentSupport = "ArthurKing";
    }
}
