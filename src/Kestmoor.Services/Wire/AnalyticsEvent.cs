using System.Text.Json;

namespace Kestmoor.Services.Wire;

/// <summary>One event; its parameters are a flat JSON object.</summary>
public sealed record AnalyticsEvent(string Name, JsonElement Parameters);
