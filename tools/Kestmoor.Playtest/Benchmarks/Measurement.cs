namespace Kestmoor.Playtest;

/// <summary>A benchmark's figure, and the most that it may be.</summary>
public sealed record Measurement(string What, double Value, string Unit, double? Limit = null)
{
    public bool IsOver => Value > Limit;

    public override string ToString() =>
        FormattableString.Invariant($"{What}: {Value:0.##} {Unit}") + (Limit is null ? "" : FormattableString.Invariant($" (at most {Limit})"));
}
