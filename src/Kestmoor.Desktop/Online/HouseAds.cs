using Kestmoor.Services;

namespace Kestmoor.Desktop;

/// <summary>Rewarded "ads" that are the game's own announcements: always in stock, and earning nothing.</summary>
/// <param name="present">Puts an announcement on screen, and calls back once with whether it was watched to the end.</param>
public sealed class HouseAds(Action<Action<bool>> present) : IAds
{
    IAdListener? listener;
    AdInfo? loaded;

    /// <summary>The announcements are silent either way.</summary>
    public bool Muted { get; set; }

    public void Initialize(AdConsent consent, IAdListener listener)
    {
        this.listener = listener;
        listener.OnSdkInitialized();
    }

    public void Load(string placement)
    {
        loaded = new AdInfo("House", placement, "REWARDED", Revenue: 0);
        listener?.OnRewardedAdLoadedEvent(placement, loaded);
    }

    public bool IsReady(string placement) => loaded?.Placement == placement;

    public void Show(string placement)
    {
        if (loaded is not { } ad || !IsReady(placement))
        {
            listener?.OnRewardedAdFailedToDisplayEvent(placement, "No announcement is loaded.");
            return;
        }

        loaded = null;
        present(watched =>
        {
            if (watched) listener?.OnRewardedAdReceivedRewardEvent(placement, ad);
            listener?.OnRewardedAdHiddenEvent(placement, ad);
        });
        listener?.OnRewardedAdDisplayedEvent(placement, ad);
        listener?.OnRewardedAdRevenuePaidEvent(placement, ad);
    }
}
