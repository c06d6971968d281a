using System.Text.Json;

namespace Kestmoor.Services.Wire;

/// <summary>A whole document. A writer numbers its writes, so one that arrives late cannot undo a newer one.</summary>
public sealed record DocumentWrite(string Writer, long Sequence, JsonElement Fields);
