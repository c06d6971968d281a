/*
 * Runs two lessons from saved steps, one on unlocking or evolving and one on upgrading, while the
 * hero's screen is open. OnStart records the hero's starting state, which NextControl compares
 * with the present one to choose a button or, once done, to point at the close control. OnDestroy
 * then carries the finished step on to the home screen.
 */
namespace Kestmoor.Game;

/// <summary>The lessons on a hero's own screen: unlocking, evolving and upgrading.</summary>
public sealed class HeroDetailLesson : ScreenLesson
{
    const int UpgradesToTry = 5;

    Hero hero = null!;
    UnitSheet sheet = null!;
    int firstEvolution, firstLevel;

    /// <summary>Whether the lesson on upgrading can ask for one more upgrade of a unit.</summary>
    public static bool CanPractise(Hero unit, int firstLevel) => unit.IsOwned
        && unit.UpgradeLevel < Math.Min(firstLevel + UpgradesToTry, Math.Min(GlobalValue.UpgradeStrongWall, UpgradeCurves.Cap(unit.Evolution) - 1))
        && GlobalValue.SavedCoins >= unit.Numbers.UpgradeCost;

    protected override void OnStart()
    {
        (hero, sheet) = (CharacterBanner.Current, Get<CharacterLevelInfo>().sheet);
        (firstEvolution, firstLevel) = (hero.Evolution, hero.UpgradeLevel);
        Spotlight.onTutrialExit(Pose.GraysonsBanner);
        Spotlight.onTutrialExit(Pose.MariasBanner);
        // Step 4 becomes 5 and 17 becomes 18, the two values that NextControl acts on.
        if (GlobalValue.Tutorial_Menu is 4 or 17) GlobalValue.Tutorial_Menu++;
    }

    protected override GameObject? NextControl()
    {
        if (GlobalValue.Tutorial_Menu is 5 or 18)
        {
            // A changed evolution, or a hero who cannot evolve, ends the step, so the lesson does
            // not wait on him.
            if (hero.Evolution == firstEvolution && hero.CanEvolve) return hero.IsOwned ? sheet.evolveButton : sheet.unlockButton;
            GlobalValue.Tutorial_Menu++;
            Spotlight.onTutrial(Pose.DetailClose);
        }
        else if (GlobalValue.Tutorial_Upgrade == 2)
        {
            // Opened at level 3, this asks for upgrades up to level 8, or fewer if coins or a cap
            // stop it first.
            if (CanPractise(hero, firstLevel)) return sheet.upgradeButton;
            GlobalValue.Tutorial_Upgrade = 3;
            Spotlight.onTutrial(Pose.DetailClose);
        }
        return null;
    }

    protected override void OnDestroy()
    {
        Spotlight.onTutrialExit(Pose.DetailClose);
        if (GlobalValue.Tutorial_Menu == 19) Tutorial_Buttens.Btns?.DActive();
        if (GlobalValue.Tutorial_Menu == 6)
        {
            GlobalValue.Tutorial_Menu = 7;
            Tutorial_Buttens.Btns?.Guide(Pose.Play, Tutorial_Buttens.OnlyPlay);
        }
        if (GlobalValue.Tutorial_Upgrade != 3) return;
        GlobalValue.Tutorial_Upgrade = 4;
        Tutorial_Buttens.Btns?.Guide(Pose.Fortress, Tutorial_Buttens.OnlyFortress);
    }
}
