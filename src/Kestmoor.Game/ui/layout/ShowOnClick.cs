namespace Kestmoor.Game;

/// <summary>Shows another object when its own object's button is pressed.</summary>
public sealed class ShowOnClick : Component
{
    public GameObject target = null!;

    protected override void OnWake() => Get<Button>().Clicked.Add(() => target.Active = true);
}
