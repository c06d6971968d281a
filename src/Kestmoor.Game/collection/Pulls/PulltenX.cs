namespace Kestmoor.Game;

/// <summary>Flies a deal's cards from the deck to their places, one after another.</summary>
public sealed class PulltenX : Component
{
    const float Stagger = 0.1f;

    public GameObject[] objectsToMove = [];

    /// <summary>Where each object ends, within its own parent.</summary>
    public Vector3 targetPosition;

    /// <summary>Flights a second.</summary>
    public float moveSpeed = 5;

    protected override void OnStart()
    {
        foreach (var (index, item) in objectsToMove.Index())
            item.LocalMoveTo(targetPosition, 1 / moveSpeed).Eased(Ease.Linear).Delayed(index * Stagger).InRealTime();
    }
}
