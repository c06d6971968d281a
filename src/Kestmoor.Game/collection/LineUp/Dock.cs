namespace Kestmoor.Game;

/// <summary>The view of one platform of the line-up.</summary>
public sealed class Dock : SlotView
{
    protected override int Tab => HeroDock.HeroesTab;

    /// <summary>Redraws this view when <paramref name="i"/> is its slot.</summary>
    public void SetInfo(Hero hero, int i)
    {
        if (i == GameObject.SiblingIndex) Show(hero);
    }

    public void ResetDockUi()
    {
        foreach (var view in GameObject.Parent!.Children) view.ScaleTo(1, 0.2f).InRealTime();
    }

    protected override void OnStart()
    {
        HeroDockManager.instance.heroesChanged.Add(SetInfo);
        HeroDockManager.instance.heroesSwapped.Add(SetInfo);
    }
}
