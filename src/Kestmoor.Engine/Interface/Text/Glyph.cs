namespace Kestmoor.Engine;

/// <summary>
/// A letter's white picture, <see cref="Em"/> units to the em with its origin on the baseline, y down. The outlined form is
/// the letter grown by its stroke and repeated a little lower, to be drawn in ink behind the plain one.
/// </summary>
public readonly record struct Glyph(char Character, FontWeight Weight, bool Outlined)
{
    public const float Em = 100, StrokeWidth = 22, Drop = 8;

    public bool IsSet => Character != 0;
}
