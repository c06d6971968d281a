namespace Kestmoor.Engine;

/// <summary>One stored value: an integer, a float (kept as its bits) or a text.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Bits, string? Text);
