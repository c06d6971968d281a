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
        // The lesson has stopped time for this press, so nothing may refuse it. Without the gems it is free.
        if (GlobalValue.TutorialMidGame == ChargeLessonWaiting) Charge();
        else if (buttonPressCountmana >= Charges) Alert(theUIUI?.ChargeAlert());
        else if (GlobalValue.SavedGems < ChargeGems) Alert(theUIUI?.gemAlert());
        else if (currentMana >= maxMana) Alert(theUIUI?.FullAlert());
        else Charge();
    }

    /// <summary>Starts the lesson on the mana charge at the first cast that leaves the pool half empty.</summary>
    public void CheckManaLesson()
    {
        if (GlobalValue.TutorialMidGame != 0 || GlobalValue.LevelPass <= 1 || GlobalValue.levelPlaying <= 3 || currentMana > maxMana / 2) return;
        GlobalValue.TutorialMidGame = 1;
        Tutorial_InGame.instance?.Tell(50);
    }

    void CheckHealthLesson()
    {
        if (GlobalValue.Tutorial_Health == 0 && GlobalValue.LevelPass >= 3 && HealthShare is > 0.5f and <= 0.75f) Tutorial_InGame.instance?.Tell(59);
    }

    void OfferBundle()
    {
        theUIUI?.PopupAert.Active = true;
        Add?.Active = BundleNeedsVideo;
        Tuto_finger?.Active = !BundleNeedsVideo;
        if (!BundleNeedsVideo) Tutorial_InGame.instance?.DeActive();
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
        Tutorial_InGame.instance?.Resume();
    }

    void GiveBundle()
    {
        Restore(maxHealth * BundleHealthPercent / 100);
        Flash(HealTint);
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
        Tutorial_InGame.instance?.Resume();
        BattleTime.RunAtNormalSpeed();
    }

    void FillMana()
    {
        currentMana = maxMana;
        ShowMana();
    }

    void ShowBundlesLeft() => theUIUI?.TextUi.Value = $"{Bundles - buttonPressCount}/{Bundles}";
}
