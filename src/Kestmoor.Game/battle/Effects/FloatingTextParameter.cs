namespace Kestmoor.Game;

/// <summary>The message, place and colour of one floating text.</summary>
public sealed class FloatingTextParameter
{
    public string message = "MESSAGE";
    public Vector2 localTextOffset = new(0, 1);
    public Color textColor = Color.Yellow;
}
