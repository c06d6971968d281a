namespace Kestmoor.Game;

/// <summary>An entry of one of the line-up screen's lists. A tap puts its unit to use.</summary>
public abstract class RosterCard : UnitCard
{
    public GameObject selectedIndicator = null!;

    public void SetInfo(Hero hero)
    {
        string levelsId = LevelsId(hero);
        Show(hero, GlobalValue.GetEvolutionLevel(levelsId), GlobalValue.GetCharacterCurrentUpgrade(levelsId));
        selectedIndicator.Active = IsInUse(hero);
        image.Gray = !hero.IsOwned;
        if (hero.IsOwned) button.Clicked.Add(() => Tap(hero), this);
    }

    protected virtual string LevelsId(Hero hero) => hero.uniqueId;

    protected virtual bool IsInUse(Hero hero) => hero.selected;

    protected abstract void Choose(Hero hero);

    /// <summary>For a list from which only one unit can be chosen.</summary>
    protected void UnmarkList()
    {
        foreach (var card in GameObject.Parent!.FindAllInChildren<RosterCard>()) card.selectedIndicator.Active = false;
    }

    void Tap(Hero hero)
    {
        Choose(hero);
        selectedIndicator.Active = IsInUse(hero);
        SoundManager.PlaySfx(selectedIndicator.Active ? HeroDock._ins.placeSound : SoundManager.Instance?.soundClick);
    }
}
