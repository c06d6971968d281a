namespace Kestmoor.Game;

/// <summary>The profile pictures, and the one that the player chose.</summary>
public sealed class AvatarManager : Component
{
    public readonly Signal avatarChanged = new();

    public Avatarcon[] avatarcons = [];

    /// <summary>A stored number that names no picture counts as the first.</summary>
    public int currentAvatarIndex => (uint)GlobalValue.CurrentAvatar < avatarcons.Length ? GlobalValue.CurrentAvatar : 0;

    public Avatarcon GetCurrent() => avatarcons[currentAvatarIndex];

    public void SetCurrent(int index)
    {
        GlobalValue.CurrentAvatar = index;
        avatarChanged.Raise();
    }
}
