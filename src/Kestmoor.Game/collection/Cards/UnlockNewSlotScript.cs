namespace Kestmoor.Game;

/// <summary>A strip with a child for each platform, whose own children are its looks: locked, next to unlock and open.</summary>
public sealed class UnlockNewSlotScript : Component
{
    protected override void OnEnable()
    {
        foreach (var (index, platform) in GameObject.Children.Index())
            platform.Children.ShowOnly(Math.Clamp(GlobalValue.FortUnlockedPlatforms + 1 - index, 0, 2));
    }
}
