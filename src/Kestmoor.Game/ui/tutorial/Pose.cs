namespace Kestmoor.Game;

/// <summary>The controls that the home screens' spotlight can be put on.</summary>
public static class Pose
{
    public const int Play = 0, Heroes = 1, GraysonsBanner = 2, DetailClose = 4, Fortress = 5, MariasBanner = 6;
    public const int Shop = 8, Quests = 9, IdleChest = 10, PullExit = 11, Count = 12;
}
