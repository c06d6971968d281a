namespace Kestmoor.Game;

/// <summary>A panel with a page for each tab. A tab's first child is its idle look and its second the selected one.</summary>
public class TabMenu : Menu
{
    public Button[] tabs = [];
    public GameObject[] pages = [];

    /// <summary>Gives one of a row of tabs the selected look, and the others the idle one.</summary>
    public static void MarkSelected(Button[] row, int index)
    {
        for (int i = 0; i < row.Length; i++)
        {
            var looks = row[i].GameObject.Children;
            (looks[0].Active, looks[1].Active) = (i != index, i == index);
        }
    }

    public virtual void ChangeTab(int index)
    {
        MarkSelected(tabs, index);
        foreach (var page in pages) page.Active = false;
        pages[index].Active = true;
    }

    protected override void OnStart()
    {
        ChangeTab(0);
        foreach (var (index, tab) in tabs.Index()) tab.Clicked.Add(() => ChangeTab(index), this);
    }
}
