namespace Kestmoor.Game;

/// <summary>The notice for a boost item that costs more than the player has.</summary>
public sealed class NotEnoughCoins : Component
{
    public static NotEnoughCoins Instance = null!;

    public GameObject Panel = null!;

    public void ShowUp() => Panel.Active = true;

    public void Close() => Panel.Active = false;

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => Close();
}
