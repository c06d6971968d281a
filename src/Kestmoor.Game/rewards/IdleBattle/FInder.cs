namespace Kestmoor.Game;

/// <summary>Lets a button be pressed only where there is a chest.</summary>
public sealed class FInder : Component
{
    public Button interactButton = null!;

    public void InteractWithChest() => Log.Info("Interacting with the chest!");

    protected override void OnStart()
    {
        interactButton.Interactable = Scenes.FindTagged(Chest.Tag).Count > 0;
        if (interactButton.Interactable) interactButton.Clicked.Add(InteractWithChest);
        else Log.Warning("No object found with the 'Chest' tag.");
    }
}
