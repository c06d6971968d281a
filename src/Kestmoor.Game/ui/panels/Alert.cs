namespace Kestmoor.Game;

/// <summary>A popup that its own button dismisses.</summary>
public sealed class Alert : Component
{
    public void press() => GameObject.Active = false;
}
