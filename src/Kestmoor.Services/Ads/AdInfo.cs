namespace Kestmoor.Services;

/// <summary>Where an ad came from and what it earned.</summary>
public sealed record AdInfo(string NetworkName, string Placement, string Format, double Revenue);
