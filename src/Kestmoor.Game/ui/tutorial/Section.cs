namespace Kestmoor.Game;

/// <summary>A group of buttons that a lesson locks together.</summary>
public sealed class Section(params IEnumerable<Button?> buttons)
{
    public TutoState state;

    public List<Button?> _btns { get; } = [.. buttons];

    public void SetLocked(bool locked)
    {
        foreach (var button in _btns)
            if (button.Exists) button.Interactable = !locked;
    }
}
