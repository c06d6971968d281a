namespace Kestmoor.Game;

/// <summary>A place of the line-up screen that shows the figure of its unit. A tap takes the unit out again.</summary>
public abstract class SlotView : Component
{
    /// <summary>The figure stands under it; a unit without one is shown by its portrait.</summary>
    public Image image = null!;

    public Button button = null!;

    /// <summary>The tab that lists this kind of unit.</summary>
    protected abstract int Tab { get; }

    public void DestroyInstantiatedObjects()
    {
        image.Color = Color.White;
        image.GameObject.DestroyChildren();
    }

    protected void Show(Hero unit)
    {
        (image.Sprite, image.GameObject.Active) = (unit.heroSprite, unit.selected);
        DestroyInstantiatedObjects();
        button.Clicked.Clear();
        if (!unit.selected) return;
        if (unit.defenderUi?.Instantiate(image.GameObject) is not null) image.Color = Color.Clear;
        button.Clicked.Add(() => Remove(unit.uniqueId), this);
    }

    // Through the unit's card, which keeps its own mark in step; while that list is hidden there is no card to go through.
    void Remove(string id)
    {
        var list = HeroDock._ins.pages[Tab];
        if (!list.Active) return;
        foreach (var card in list.FindAllInChildren<RosterCard>().FindAll(card => card.uniqueId == id)) card.button.Clicked.Raise();
    }
}
