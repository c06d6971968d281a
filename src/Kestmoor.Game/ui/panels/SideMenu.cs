namespace Kestmoor.Game;

/// <summary>A column of buttons that folds up to its first one.</summary>
public sealed class SideMenu : Component
{
    /// <summary>The room that an entry is given, as a multiple of its height: its caption hangs below it.</summary>
    const float EntryRoom = 1.3f;

    public GameObject view = null!, content = null!, arrow = null!;
    public bool isOpen;

    float closeHeight, openHeight;

    public void ToggleView() => Show(!isOpen);

    protected override void OnStart()
    {
        var layout = content.Get<Layout>();
        int count = content.Children.Count;
        float entry = EntryRoom * content.Children[0].Size.Y;
        closeHeight = 2 * layout.Padding.Y + entry + arrow.Size.Y;
        openHeight = closeHeight + (layout.Spacing + entry) * (count - 1);
        layout.Spacing += entry - content.Children[0].Size.Y;
        Show(open: false);
    }

    void Show(bool open)
    {
        isOpen = open;
        foreach (var (index, entry) in content.Children.Index()) entry.Active = open || index == 0;
        view.Size = view.Size with { Y = open ? openHeight : closeHeight };
        arrow.Roll = open ? 180 : 0;
    }
}
