using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The online services' objects in the scenes.</summary>
static class OnlineScene
{
    /// <summary>What lasts for the run. The ad manager wakes first, and takes a later scene's copy of the whole object away.</summary>
    public static GameObject Managers() => new GameObject("Online").With(
        new AppLovinAds(), new FireBaseManager(), new CrashlyticsInit(), new InitializeUGS(), new NakamaController(),
        new LocalNotification(),
        new ForceUpdateController { UpdatePopup = AccountScreens.Update }, new FireBaseRemoteConfig());

    public static GameObject Store() => new GameObject("IAPManager").With(new IAPManager { iapPopup = ShopScreen.Purchased.Prototype });

    public static GameObject LevelEvent(int kind) => new GameObject("LevelEvent").With(new Firebase_Event { Event = kind });
}
