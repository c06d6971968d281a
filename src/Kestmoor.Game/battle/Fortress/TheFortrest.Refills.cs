namespace Kestmoor.Game;

public sealed partial class TheFortrest
{
    public const int Bundles = 2, BundleCoins = 1000, BundleHealthPercent = 30;
    public const int Charges = 3, ChargeGems = 10;
    const int HealthLessonOver = 2, ChargeLessonWaiting = 2, ChargeLessonOver = 3;

    /// <summary>The bundle popup's button that plays a video, and the pointer on the free one that lies under it.</summary>
    public GameObject? Add, Tuto_finger;

    int buttonPressCount, buttonPressCountmana;

    static bool BundleNeedsVideo => GlobalValue.Tutorial_Health >= HealthLessonOver;

    /// <summary>Opens the offer of health, mana and coins, or with <paramref name="Active"/> takes it. The first one ever is free.</summary>
    public void OnBundle(bool Active)
    {
        if (buttonPressCount >= Bundles) Alert(theUIUI?.BundleAlert());
        else if (!Active) OfferBundle();
        else if (BundleNeedsVideo) AppLovinAds.ins.ShowRewardBasedAd(OnBundleVideo);
        else TakeFreeBundle();
    }

    /// <summary>Fills the mana for gems.</summary>
    public void OnCharge()
    {
        if (buttonPressCountmana >= Charges) Alert(theUIUI?.ChargeAlert());
        else if (GlobalValue.SavedGems < ChargeGems) Alert(theUIUI?.gemAlert());
        else if (currentMana >= maxMana) Alert(theUIUI?.FullAlert());
        else Charge();
    }

    void OfferBundle()
    {
        theUIUI?.PopupAert.Active = true;
        Add?.Active = BundleNeedsVideo;
        Tuto_finger?.Active = !BundleNeedsVideo;
        // WIRE Tutorial: unless BundleNeedsVideo, hide the battle tutorial's pointers (DeActive)
        BattleTime.Hold();
    }

    void OnBundleVideo(bool earned)
    {
        if (!this.Exists) return;
        theUIUI?.PopUp();
        if (!earned) return;
        buttonPressCount++;
        ShowBundlesLeft();
        GiveBundle();
    }

    void TakeFreeBundle()
    {
        theUIUI?.PopUp();
        GiveBundle();
        GlobalValue.Tutorial_Health = HealthLessonOver;
        Health?.Order = 0;
        // WIRE Tutorial: hide the battle tutorial's pointers and clear IsOnTutorial
    }

    void GiveBundle()
    {
        Restore(maxHealth * BundleHealthPercent / 100);
        Flash(Heal(shakeTime));
        FillMana();
        GlobalValue.AddItem(CurrencyType.Coin, BundleCoins);
    }

    void Charge()
    {
        FillMana();
        GlobalValue.SpendItem(CurrencyType.Gem, ChargeGems);
        buttonPressCountmana++;
        if (GlobalValue.TutorialMidGame != ChargeLessonWaiting) return;
        GlobalValue.TutorialMidGame = ChargeLessonOver;
        BattleTime.RunAtNormalSpeed();
        // WIRE Tutorial: hide the battle tutorial's pointers (DeActive)
    }

    void FillMana()
    {
        currentMana = maxMana;
        ShowMana();
    }

    void ShowBundlesLeft() => theUIUI?.TextUi.Value = $"{Bundles - buttonPressCount}/{Bundles}";
}
