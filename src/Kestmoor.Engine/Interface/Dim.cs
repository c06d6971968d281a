namespace Kestmoor.Engine;

/// <summary>
/// A plain colour that darkens everything behind it. Of several that show, only the frontmost is drawn, so that a panel opened
/// over another darkens the screen once.
/// </summary>
public sealed class Dim : Image
{
    /// <summary>The place in the drawing order of the frontmost dim that shows, or -1.</summary>
    internal static int Frontmost(ReadOnlySpan<DrawOrder.Item> items)
    {
        for (int i = items.Length - 1; i >= 0; i--)
            if (items[i].Renderer is Dim { Alpha: > 0 } && items[i].State.Tint.A > 0) return i;
        return -1;
    }
}
