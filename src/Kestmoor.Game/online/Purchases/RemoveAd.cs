namespace Kestmoor.Game;

/// <summary>A remove-ads button, which hides once ads are removed. No product stands behind it.</summary>
public sealed class RemoveAd : Component
{
    public void Buy() => SoundManager.Click();

    protected override void OnStart() => GameObject.Active = GameMode.Instance.Exists && !GlobalValue.RemoveAds;

    protected override void OnUpdate()
    {
        if (GlobalValue.RemoveAds) GameObject.Active = false;
    }
}
