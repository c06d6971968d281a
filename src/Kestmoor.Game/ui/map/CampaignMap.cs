namespace Kestmoor.Game;

/// <summary>One of the campaign's maps: its levels, and the three chests of gems that their stars open. Chests count from 1.</summary>
public sealed record CampaignMap(int Index, int FirstLevel, int LevelCount, int[] ChestGems)
{
    public const int StarsPerLevel = 3, ChestCount = 3;

    public static readonly CampaignMap[] All =
    [
        new(0, 1, 30, [100, 200, 500]),
        new(1, 31, 50, [200, 500, 2000]),
        new(2, 81, 50, [200, 500, 2000]),
        new(3, 131, 20, [200, 500, 2000]),
    ];

    /// <summary>The level after the highest one won, or the last level once all are won.</summary>
    public static int NextLevel => Math.Clamp(GlobalValue.LevelPass, 0, All[^1].LastLevel - 1) + 1;

    /// <summary>The map of <see cref="NextLevel"/>.</summary>
    public static CampaignMap Current => All.First(map => NextLevel <= map.LastLevel);

    public int LastLevel => FirstLevel + LevelCount - 1;

    public int StarTarget => StarsPerLevel * LevelCount;

    /// <summary>The stars of the levels that are won.</summary>
    public int Stars => Enumerable.Range(FirstLevel, LevelCount).Where(level => level <= GlobalValue.LevelPass).Sum(GlobalValue.LevelStar);

    public bool HasReadyChest => Enumerable.Range(1, ChestCount).Any(IsReady);

    public int StarsFor(int chest) => StarTarget / ChestCount * chest;

    public bool IsClaimed(int chest) => GlobalValue.GetMissionChestProgress(Index, chest) == 1;

    public bool IsReady(int chest) => !IsClaimed(chest) && Stars >= StarsFor(chest);
}
