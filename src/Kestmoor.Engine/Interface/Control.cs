namespace Kestmoor.Engine;

/// <summary>Something that the player operates. It needs an image that catches the pointer on its object or below it.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Active, interactable, and under no group that is locked.</summary>
    public bool IsUsable
    {
        get
        {
            for (var item = GameObject; item is not null; item = item.Parent)
                if (item.Find<CanvasGroup>() is { Interactable: false, IsActive: true }) return false;
            return Interactable && IsActive;
        }
    }
}
