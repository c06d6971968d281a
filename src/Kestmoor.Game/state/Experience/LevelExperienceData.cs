namespace Kestmoor.Game;

/// <summary>One account level's threshold.</summary>
public sealed class LevelExperienceData
{
    /// <summary>The experience that this level takes.</summary>
    public int requiredLevelXp;

    /// <summary>The total at which it is passed. The manager adds the running sum when it wakes.</summary>
    public int requiredTotalXp;
}
