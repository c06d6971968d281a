namespace Kestmoor.Game;

/// <summary>Shows another object when its own object's button is pressed, for as long as that object is there.</summary>
public sealed class ShowOnClick : Component
{
    public GameObject target = null!;

    protected override void OnWake() => Get<Button>().Clicked.Add(() =>
    {
        if (target.Exists) target.Active = true;
    });
}
