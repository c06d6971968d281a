namespace Kestmoor.Game;

/// <summary>Wipes everything that is stored, except perhaps the purchase that removed the ads.</summary>
public sealed class ResetData : Component
{
    public bool ResetRemoveAd;

    public void ResetGame()
    {
        SoundManager.Click();
        bool adsRemoved = GlobalValue.RemoveAds;
        World.Prefs.DeleteAll();
        GlobalValue.RemoveAds = adsRemoved && !ResetRemoveAd;
        Scenes.LoadAsync(Scenes.ActiveName);
    }
}
