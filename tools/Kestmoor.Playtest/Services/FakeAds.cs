/*
 * Plays the ad network's part by calling the listener directly from Initialize, Load, Show and
 * Close. One ad at a time moves from loaded to showing, and Close ends it. Initialize has to come
 * first, since without a listener the events go nowhere.
 */
using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>An ad service whose ads are over the moment they are shown, unless told otherwise.</summary>
public sealed class FakeAds : IAds
{
    IAdListener? listener;
    AdInfo? loaded;
    AdInfo? showing;

    public bool Muted { get; set; }
    public bool FailsToLoad { get; set; }
    public bool FailsToDisplay { get; set; }

    /// <summary>While set, a shown ad stays up until <see cref="Close"/>.</summary>
    public bool StaysOpen { get; set; }

    public int LoadRequests { get; private set; }
    public int Shown { get; private set; }

    public void Initialize(AdConsent consent, IAdListener listener)
    {
        this.listener = listener;
        listener.OnSdkInitialized();
    }

    public void Load(string placement)
    {
        LoadRequests++;
        loaded = FailsToLoad ? null : new AdInfo("Test network", placement, "REWARDED", 0.01);
        if (loaded is null) listener?.OnRewardedAdLoadFailedEvent(placement, "No fill");
        else listener?.OnRewardedAdLoadedEvent(placement, loaded);
    }

    public bool IsReady(string placement) => loaded?.Placement == placement;

    public void Show(string placement)
    {
        (showing, loaded) = (FailsToDisplay ? null : loaded, null);
        // The loaded ad is used up even when display fails, so another Show needs another Load.
        if (showing is null)
        {
            listener?.OnRewardedAdFailedToDisplayEvent(placement, "Nothing to show");
            return;
        }

        Shown++;
        listener?.OnRewardedAdDisplayedEvent(placement, showing);
        listener?.OnRewardedAdRevenuePaidEvent(placement, showing);
        if (!StaysOpen) Close(watched: true);
    }

    public void Close(bool watched)
    {
        if (showing is not { } ad) return;
        // Cleared before the events, so a listener that calls Close again finds nothing to close
        // and no reward is paid twice.
        showing = null;
        // The reward comes before the hidden event, and an ad closed unwatched raises only the
        // latter.
        if (watched) listener?.OnRewardedAdReceivedRewardEvent(ad.Placement, ad);
        listener?.OnRewardedAdHiddenEvent(ad.Placement, ad);
    }
}
