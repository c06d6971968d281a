using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>Writes the time left into a text as hours, minutes and seconds, and only when the second changes.</summary>
public sealed class CountdownLabel(string separator, string suffix = "")
{
    SecondWatch watch;

    public void Show(Text text, TimeSpan left)
    {
        if (watch.Ticked(left)) text.Value = Invariant($"{(int)left.TotalHours}{separator}{left.Minutes}{separator}{left.Seconds}{suffix}");
    }

    /// <summary>Call it after writing something else into the text.</summary>
    public void Forget() => watch = default;
}
