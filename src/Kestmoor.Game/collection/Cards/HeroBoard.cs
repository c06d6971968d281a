namespace Kestmoor.Game;

/// <summary>A hero's card: it puts the hero into the line-up or takes it out.</summary>
public sealed class HeroBoard : RosterCard
{
    /// <summary>Shows a unit at other levels than the stored ones, and takes no taps.</summary>
    public void DataSetInfo(Hero hero, int evolutionLevel, int currentUpgrade)
    {
        Show(hero, evolutionLevel, currentUpgrade);
        button.Reacts = false;
    }

    protected override void Choose(Hero hero)
    {
        var model = HeroDockManager.instance;
        int standing = model.currentHeroes.Count(slot => slot.selected && slot.defenderUi is not null);
        if (!hero.selected && standing >= GlobalValue.FortUnlockedPlatforms) HeroDock._ins.RedirectBanner.Active = true;
        else model.Select(hero, 0, save: true);
    }
}
