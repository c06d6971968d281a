namespace Kestmoor.Game;

/// <summary>A support group's card: it chooses the group or clears the choice. It shows the levels of the group's leader.</summary>
public sealed class SupportBoard : RosterCard
{
    protected override string LevelsId(Hero hero) => hero.fragmentType.ToString();

    protected override void Choose(Hero hero)
    {
        UnmarkList();
        HeroDockManager.instance.SelectSupport(hero);
    }
}
