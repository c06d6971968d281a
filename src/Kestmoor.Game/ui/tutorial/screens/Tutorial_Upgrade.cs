/*
 * Runs one of two lessons, chosen each frame from the stored steps: the wall while Tutorial_Base
 * is 1, otherwise the turret while Tutorial_Upgrade is 4. Each returns the button to press, or the
 * tab that leads to it, and moves its own step on when it is finished or cannot go on.
 */
namespace Kestmoor.Game;

/// <summary>The fortress screen's lessons: raising the wall to its second platform, and upgrading the turret.</summary>
public sealed class Tutorial_Upgrade : ScreenLesson
{
    public GameObject wallButton = null!, milestoneButton = null!;

    TurretBaseUpgrade screen = null!;
    int firstLevel;
    bool explained;

    Hero Turret => HeroDockManager.instance.allTurrets[screen.currentTurret];

    protected override void OnEnable()
    {
        screen = Get<TurretBaseUpgrade>();
        // The level at opening is the baseline that CanPractise compares against.
        firstLevel = Turret.UpgradeLevel;
        Spotlight.onTutrialExit(Pose.Fortress);
    }

    protected override GameObject? NextControl() =>
        GlobalValue.Tutorial_Base == 1 ? RaiseWall() : GlobalValue.Tutorial_Upgrade == 4 ? UpgradeTurret() : WayHome;

    GameObject? RaiseWall()
    {
        // Checked before the wall's level, so an open reward popup keeps its button as the target
        // even when the wall has already reached the platform.
        if (screen.rewardPopup.Active) return milestoneButton;
        int wall = GlobalValue.UpgradeStrongWall;
        if (wall < WallLevels.PlatformLevels[0] && GlobalValue.SavedCoins >= WallLevels.FortUpgradeCost(wall))
        {
            if (!wallButton.IsShown) return screen.tabs[TurretBaseUpgrade.WallTab].GameObject;
            if (!explained) DialogMenu._ins.DoinDiolag(0);
            explained = true;
            return wallButton;
        }
        // Reached when the wall is high enough or the coins do not cover the next level, so a lack
        // of coins cannot block the lesson.
        GlobalValue.Tutorial_Base = 2;
        // A player who came to this lesson late is already on to the next one.
        if (GlobalValue.ShopIsUnlocked == 0) GlobalValue.Tutorial_Menu = 12;
        Tutorial_Buttens.Btns?.Guide(Pose.Play, Tutorial_Buttens.OnlyPlay);
        return null;
    }

    GameObject? UpgradeTurret()
    {
        if (HeroDetailLesson.CanPractise(Turret, firstLevel))
            return screen.sheet.upgradeButton.IsShown ? screen.sheet.upgradeButton : screen.tabs[TurretBaseUpgrade.TurretTab].GameObject;
        GlobalValue.Tutorial_Upgrade = 5;
        Tutorial_Buttens.Btns?.DActive();
        return null;
    }
}
