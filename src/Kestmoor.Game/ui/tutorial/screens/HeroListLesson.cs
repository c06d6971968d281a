namespace Kestmoor.Game;

/// <summary>Moves the spotlight from the home screen's button to the hero that a lesson is about.</summary>
public sealed class HeroListLesson : ScreenLesson
{
    protected override GameObject? NextControl()
    {
        if (GlobalValue.Tutorial_Upgrade == 1)
        {
            GlobalValue.Tutorial_Upgrade = 2;
            Spotlight.onTutrial(Pose.MariasBanner);
        }
        else if (GlobalValue.Tutorial_Menu is 3 or 16)
        {
            Spotlight.onTutrial(GlobalValue.Tutorial_Menu++ == 3 ? Pose.GraysonsBanner : Pose.MariasBanner);
        }
        return WayHome;
    }
}
