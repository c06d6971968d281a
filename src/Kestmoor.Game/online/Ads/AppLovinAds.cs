/*
 * Takes a rewarded ad through its whole cycle as the listener of the ad service. OnStart
 * initializes the service, whose answer starts the first load; ShowRewardBasedAd then stores the
 * caller in _callback and shows the ad, and the reward event pays that caller through SetCallBack.
 * A hidden ad or a failed display starts the next load at once, while a failed load is retried
 * after a delay. Loading and the pause between shows run as coroutines in real time.
 */
using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>The one way to a rewarded video. It keeps an ad loaded, and pays the caller whose ad was watched to the end.</summary>
public sealed class AppLovinAds : Component, IAdListener
{
    const string NoConnectionText = "Please Check your Internet connection!";
    const float CoolDownSeconds = 1;

    public static AppLovinAds ins = null!;

    public string adUnitId1 = "6b6573746d6f6f72";

    /// <summary>
    /// Failed loads in a row; a successful load sets it back to 0.
    /// </summary>
    int retryAttempt1;
    /// <summary>
    /// The caller to pay for the ad on show. It is set just before the show, and a later show
    /// replaces it if no reward came.
    /// </summary>
    Action<bool>? _callback;
    /// <summary>
    /// True from the start of a show attempt until CoolDownSeconds after it, whether or not an ad
    /// was ready. Requests made meanwhile are declined.
    /// </summary>
    bool inCoolDownMethodAlready;

    static IAds Sdk => World.Service<IAds>();

    /// <summary>
    /// Calls back with true when the reward is earned and with false when there is no connection. Any other failure ends without a call.
    /// </summary>
    public void ShowRewardBasedAd(Action<bool> callBack)
    {
        if (!World.Service<INetwork>().IsReachable)
        {
            Tell(NoConnectionText);
            callBack(false);
        }
        else if (inCoolDownMethodAlready)
        {
            Decline("No Video, PLease Try Again Later");
        }
        else
        {
            Run(RewardedAdButtonCoolDownCounter(callBack));
        }
    }

    /// <summary>Pays the pending caller, once.</summary>
    public void SetCallBack()
    {
        // The field is emptied before the call, so a repeated reward event pays nothing, and a new
        // caller stored during the call is not wiped out.
        var earned = _callback;
        _callback = null;
        if (earned is not null) Log.Guard(() => earned(true));
    }

    void IAdListener.OnSdkInitialized() => Run(LoadRewardedAd1(0));

    void IAdListener.OnRewardedAdLoadedEvent(string placement, AdInfo ad)
    {
        if (placement == adUnitId1) retryAttempt1 = 0;
    }

    void IAdListener.OnRewardedAdLoadFailedEvent(string placement, string failure)
    {
        Log.Error($"A rewarded ad failed to load: {failure}");
        // The delay doubles and then stays level: 2 seconds after the first failure, 4 after the
        // second, and 4 for each one after that.
        if (placement == adUnitId1) Run(LoadRewardedAd1(1 << Math.Min(2, ++retryAttempt1)));
    }

    void IAdListener.OnRewardedAdDisplayedEvent(string placement, AdInfo ad) => Log.Info($"Showing an ad from {ad.NetworkName}");

    void IAdListener.OnRewardedAdFailedToDisplayEvent(string placement, string failure)
    {
        if (placement != adUnitId1) return;
        Log.Error($"A rewarded ad failed to display: {failure}");
        Send("RewardedAD_Fail_01");
        Run(LoadRewardedAd1(0));
    }

    void IAdListener.OnRewardedAdClickedEvent(string placement, AdInfo ad) => Send("ad_click");

    void IAdListener.OnRewardedAdRevenuePaidEvent(string placement, AdInfo ad) => Send("ad_impression",
        ("ad_platform", "AppLovin"), ("ad_source", ad.NetworkName), ("ad_unit_name", ad.Placement), ("ad_format", ad.Format),
        ("value", ad.Revenue), ("currency", "USD"));

    void IAdListener.OnRewardedAdReceivedRewardEvent(string placement, AdInfo ad) => SetCallBack();

    void IAdListener.OnRewardedAdHiddenEvent(string placement, AdInfo ad)
    {
        // The ad just closed has been used, so the next one is requested now to be ready for the
        // next caller.
        if (placement == adUnitId1) Run(LoadRewardedAd1(0));
    }

    protected override void OnWake()
    {
        // Only the instance that KeepFirst accepts is carried over to other scenes.
        if (Singleton.KeepFirst(this, ref ins)) Scenes.Persist(GameObject);
    }

    protected override void OnStart() => Sdk.Initialize(new AdConsent(HasUserConsent: true, IsAgeRestricted: false, DoNotSell: false), this);

    IEnumerable<Wait> LoadRewardedAd1(int iDelayRequest)
    {
        // The request is logged before the wait, so a delayed retry is counted when it is
        // scheduled and not when the load begins.
        Send("RewardedAD_Req_01");
        yield return Wait.RealSeconds(iDelayRequest);
        Sdk.Load(adUnitId1);
    }

    IEnumerable<Wait> RewardedAdButtonCoolDownCounter(Action<bool> callBack)
    {
        inCoolDownMethodAlready = true;
        if (Sdk.IsReady(adUnitId1))
        {
            // Must come before Show, since the reward event pays whatever _callback holds at that
            // moment.
            _callback = callBack;
            Sdk.Muted = false;
            Send("RewardedAD_Show_01");
            Sdk.Show(adUnitId1);
        }
        else
        {
            Decline("No Video, Please Try Later");
        }

        // Real time, because the popups that offer a video stop the game's.
        yield return Wait.RealSeconds(CoolDownSeconds);
        inCoolDownMethodAlready = false;
    }

    static void Decline(string homeText)
    {
        Tell(homeText);
        Send("Dont_Show_Video_Ad");
    }

    static void Tell(string homeText)
    {
        // homeText reaches only the home scene. TheFortrest shows NoConnectionText whatever the
        // reason, and with neither scene present the message is replaced by a log entry.
        if (MainMenuHomeScene.Instance.Exists) MainMenuHomeScene.Tell(homeText);
        else if (TheFortrest.Instance.Exists) TheFortrest.Instance.ShowNoVideoAlert(NoConnectionText);
        else Log.Error("Wrong Scene");
    }

    // Unlike the game's other events, these do not wait for the backend to report itself available.
    static void Send(string name, params (string, object)[] parameters) => World.Service<IAnalytics>().LogEvent(name, parameters);
}
