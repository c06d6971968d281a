namespace Kestmoor.Game;

/// <summary>A level's settings beside its waves and its prize.</summary>
public sealed class LevelConfigs
{
    public int level = 1;
    public int defaultExp = 200;
    public bool overrideDefaultBackgroundSettings;
    public OverrideBackgroundSettings overrideBackgroundSettings = new();
}
