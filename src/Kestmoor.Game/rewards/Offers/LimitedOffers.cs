namespace Kestmoor.Game;

/// <summary>The panel that holds the pages of hero offers.</summary>
public sealed class LimitedOffers : TabMenu
{
    static readonly Color Selected = Color.Hex(0x00ffff);

    public override void ChangeTab(int index)
    {
        foreach (var (place, tab) in tabs.Index()) tab.Get<Image>().Color = place == index ? Selected : Color.White;
        foreach (var (place, page) in pages.Index()) page.Active = place == index;
    }
}
