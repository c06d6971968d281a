namespace Kestmoor.Game;

/// <summary>A coin of the idle battle, which lies a while and then jumps into the chest. It is only for show.</summary>
public sealed class Coin : Component
{
    public const string Tag = "Coin";

    const float RestSeconds = 3, JumpHeight = 2, JumpSeconds = 0.5f;

    protected override void OnStart() =>
        GameObject.JumpTo(Chest.Place.WithZ(), JumpHeight, JumpSeconds).Delayed(RestSeconds).OnComplete(GameObject.Destroy);
}
