namespace Kestmoor.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x33202a), Night = Color.Hex(0x2e274d), Dim = Color.Hex(0x1f1a36).WithAlpha(0.68f);

    /// <summary>Text on parchment.</summary>
    public static readonly Color Brown = Color.Hex(0x6b3d26), Faded = Color.Hex(0x9a7350), Gain = Color.Hex(0x2f8f2f), Loss = Color.Hex(0xc92f38);

    /// <summary>Outlined text on pictures and dark plates.</summary>
    public static readonly Color Gold = Color.Hex(0xffe566), Green = Color.Hex(0xa4ea4f), Blue = Color.Hex(0x6fd6ff),
        Red = Color.Hex(0xff8266), Purple = Color.Hex(0xd98cff), Grey = Color.Hex(0xbcbcc8);

    /// <summary>The papers of a shower of confetti, one particle system each.</summary>
    public static readonly Color[] Confetti = [Gold, Red, Blue, Green, Purple];

    /// <summary>A sunken patch of parchment.</summary>
    public static readonly Color Well = Color.Hex(0xa5754a).WithAlpha(0.24f);
}
