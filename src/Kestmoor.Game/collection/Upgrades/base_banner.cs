namespace Kestmoor.Game;

/// <summary>Says what a purchase lacks, with a button that leads to where it can be had. It also confirms a reset.</summary>
public sealed class base_banner : Menu
{
    /// <summary>Where the button leads.</summary>
    public enum Way { WallFromLineUp, WallFromHero, CoinShop, FragmentShop, GemShop, WallTab, HeroReset, TurretReset }

    const int FortressIcon = 0, ShopIcon = 1, ResetIcon = 2;
    const int TurretResetSentence = 9;

    /// <summary>The caption's left margin. A reset's price moves over to make room for its gem.</summary>
    const float CaptionLeft = 6.652561f, PriceLeft = -51.64f;

    public GameObject[] image = [];
    public Text Butten = null!, Text = null!;
    public Way Num;

    /// <summary>The messages. Only the fortress screen's list has a tenth, which tells its reset from a hero's.</summary>
    public string[] sentence = [];

    public void Base() => Show(0, "Upgrade Base", FortressIcon, Way.WallFromHero);

    /// <summary>Coins are lacking for a hero (0), the wall (1) or a turret (2).</summary>
    public void Coin(int num)
    {
        if (num == 0) Show(2, "coinShop", ShopIcon, Way.CoinShop);
        else if (num is 1 or 2) Show(num == 1 ? 5 : 6, "Coinshop", ShopIcon, Way.CoinShop);
    }

    public void Fragment(bool heros) => Show(heros ? 1 : 7, "FragmentShop", ShopIcon, Way.FragmentShop);

    public void Gem() => Show(3, "GemShop", ShopIcon, Way.GemShop);

    public void Turret() => Show(4, "Base", FortressIcon, Way.WallTab);

    public void Rest()
    {
        bool turret = sentence.Length > TurretResetSentence;
        Show(turret ? TurretResetSentence : 4, UnitSheet.Number(UnitPurchases.ResetGems), ResetIcon,
            turret ? Way.TurretReset : Way.HeroReset);
    }

    public void Direct()
    {
        Close();
        switch (Num)
        {
            case Way.WallFromLineUp:
                TurretBaseUpgrade.OpenWallPage();
                HeroDock._ins.dlet();
                break;
            case Way.WallFromHero: CharacterLevelInfo.instance.Direct(); break;
            case Way.CoinShop: OpenShop(RedirectCode.CoinShop); break;
            case Way.FragmentShop: OpenShop(RedirectCode.FragmentShop); break;
            case Way.GemShop: OpenShop(RedirectCode.GemShop); break;
            case Way.WallTab: TurretBaseUpgrade._ins.Dric(); break;
            case Way.HeroReset: CharacterLevelInfo.instance.RestUpgrade(banner: false); break;
            case Way.TurretReset: TurretBaseUpgrade._ins.ResetUpgrades(banner: false); break;
        }
    }

    public void Close()
    {
        SoundManager.Click();
        GameObject.Active = false;
    }

    static void OpenShop(int redirect)
    {
        // The banner has gone, and a locked shop leaves it at that.
        if (GlobalValue.ShopIsUnlocked == 0) return;
        GlobalValue.Scenes_ReDirect = redirect;
        PageInisialazation._ins.Shop?.ontrue();
        if (CharacterLevelInfo.instance.Exists) CharacterLevelInfo.instance.GameObject.Destroy();
    }

    void Show(int message, string caption, int icon, Way way)
    {
        (Text.Value, Butten.Value, Num) = (sentence[message], caption, way);
        Butten.GameObject.Stretched(icon == ResetIcon ? PriceLeft : CaptionLeft, 0, CaptionLeft, 0);
        image.ShowOnly(icon);
        GameObject.Active = true;
    }
}
