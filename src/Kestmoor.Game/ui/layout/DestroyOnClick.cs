namespace Kestmoor.Game;

/// <summary>Destroys its object when that object's button is pressed.</summary>
public sealed class DestroyOnClick : Component
{
    protected override void OnWake() => Get<Button>().Clicked.Add(GameObject.Destroy);
}
