namespace Kestmoor.Services;

/// <summary>A product that has been paid for. The store keeps it until the game reports it complete.</summary>
public sealed record Purchase(string TransactionId, string ProductId);
