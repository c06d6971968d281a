namespace Kestmoor.Game;

/// <summary>The view of the chosen support group.</summary>
public sealed class SupportDock : SlotView
{
    protected override int Tab => HeroDock.SupportsTab;

    public void SetInfo(Hero group) => Show(group);

    protected override void OnStart() => HeroDockManager.instance.supportChanged.Add(SetInfo);
}
