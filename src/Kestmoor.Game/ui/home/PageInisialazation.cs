namespace Kestmoor.Game;

/// <summary>Sets the home scene going: its music, its badges, the panel that a battle asked for and the popups that are due.</summary>
public sealed partial class PageInisialazation : Component
{
    const int FirstOfferLevel = 18;

    public static PageInisialazation _ins = null!;

    /// <summary>The hero list, the fortress upgrades and the special offer, all shown in place.</summary>
    public GameObject? Heroes, Base, SpecialOffer;
    public GameObject? Rate;

    /// <summary>The shop, which the banners that find the player short of coins, gems or fragments lead to.</summary>
    public CurrencyShop? Shop;

    /// <summary>The prototype of the line-up screen.</summary>
    public Menu? heroDock;

    protected override void OnWake() => _ins = this;

    protected override void OnStart()
    {
        if (FlashScene.isGameLoaded) SoundManager.PlayMusic(SoundManager.Instance?.musicsGame);
        LightBadges();
        bool opensLineUp = GlobalValue.Scenes_ReDirect == RedirectCode.LineUp;
        Redirect();
        if (GlobalValue.LevelPass >= FirstOfferLevel && GlobalValue.Losing_Traker >= 1 && GlobalValue.BuySpecialOffer == 1)
            Show(SpecialOffer);
        if (!opensLineUp && IsRatingDue) Show(Rate);
    }

    static bool IsRatingDue =>
        GlobalValue.LevelPass is 11 or 21 or 31 && GlobalValue.RateUS != 1 && GlobalValue.RateUS != GlobalValue.LevelPass;

    static void Show(GameObject? panel)
    {
        panel?.BringToFront();
        panel?.Active = true;
    }

    void Redirect()
    {
        switch (GlobalValue.Scenes_ReDirect)
        {
            case RedirectCode.Heroes:
                Show(Heroes);
                GlobalValue.Scenes_ReDirect = 0;
                break;
            // The panel reads its tab from the code, and clears it.
            case RedirectCode.Turrets or RedirectCode.Wall:
                Show(Base);
                break;
            case RedirectCode.LineUp:
                heroDock?.Toggle();
                GlobalValue.Scenes_ReDirect = 0;
                break;
        }
    }
}
