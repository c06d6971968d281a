namespace Kestmoor.Services;

/// <summary>Whether the game has stored a purchase's reward.</summary>
public enum PurchaseResult
{
    Complete,
    Pending,
}
