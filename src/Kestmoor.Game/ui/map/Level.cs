namespace Kestmoor.Game;

/// <summary>The way from a play button to the line-up: the home screen's for the next level, and each map card's for its own.</summary>
public sealed class Level : Component
{
    /// <summary>The line-up screen, given as its prototype.</summary>
    public Menu? heroDock;

    /// <summary>Makes a level the one to be played and opens the line-up screen.</summary>
    public static void Choose(int level, Menu? heroDock)
    {
        GlobalValue.levelPlaying = level;
        heroDock?.Toggle();
    }

    public void PlayLastUnlockedLevel()
    {
        Time.Scale = 1;
        Choose(CampaignMap.NextLevel, heroDock);
        Tutorial_Manager.instance.onTutrialExit(Pose.Play);
    }
}
