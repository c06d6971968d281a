/*
 * Carries the reports of IAds back to its caller on the main thread, with the placement naming the
 * ad that each load, display or reward concerns.
 */
namespace Kestmoor.Services;

/// <summary>What the ad service reports.</summary>
public interface IAdListener
{
    /// <summary>
    /// Answers IAds.Initialize, the call that hands over this listener.
    /// </summary>
    void OnSdkInitialized();

    void OnRewardedAdLoadedEvent(string placement, AdInfo ad);

    void OnRewardedAdLoadFailedEvent(string placement, string failure);

    void OnRewardedAdDisplayedEvent(string placement, AdInfo ad);

    void OnRewardedAdFailedToDisplayEvent(string placement, string failure);

    void OnRewardedAdClickedEvent(string placement, AdInfo ad);

    void OnRewardedAdRevenuePaidEvent(string placement, AdInfo ad);

    void OnRewardedAdReceivedRewardEvent(string placement, AdInfo ad);

    void OnRewardedAdHiddenEvent(string placement, AdInfo ad);
}
