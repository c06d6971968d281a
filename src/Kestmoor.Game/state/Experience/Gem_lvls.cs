namespace Kestmoor.Game;

/// <summary>The label that shows the gems paid for a level-up.</summary>
public sealed class Gem_lvls : Component
{
    public Text Gem_lvl = null!;

    protected override void OnEnable() => Gem_lvl.Value = FormattableString.Invariant($"{ExperienceManager.Instance.LevelUpGems}");
}
