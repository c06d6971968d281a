namespace Kestmoor.Services.Wire;

/// <summary>A request's one proof of identity: a player key, an authorisation code or a refresh token.</summary>
public sealed record Credential(string Value);
