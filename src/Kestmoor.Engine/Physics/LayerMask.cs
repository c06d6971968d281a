/*
 * Packs layers 0 to 31 into one int, a bit each.
 */
namespace Kestmoor.Engine;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // The shift count wraps at 32, so layer 33 sets bit 1.
        foreach (int layer in layers) bits |= 1 << layer;
        return new(bits);
    }

    /// <summary>
    /// The &amp; 1 drops sign bits copied down from layer 31.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);
}
