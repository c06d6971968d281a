namespace Kestmoor.Game;

/// <summary>The shop panel: gem packs, the exchange and free chests, card chests and boost items, each on a tab.</summary>
public sealed partial class CurrencyShop : TabMenu
{
    public const int CardTab = 2;

    /// <summary>A product of the store, as its tile shows it. The discount is in percent.</summary>
    public sealed record ShopItem(string name, CurrencyType type, int amount, int Discount, string priceNumber);

    public Template<CurrencyShopItem> currencyShopItem = null!;
    public ShopItem[] _itemGem = [];
    public GameObject gemRect = null!;

    /// <summary>Paired: an info button shows its description, which closes itself.</summary>
    public Button[] infoButtons = [], descriptionButtons = [];

    /// <summary>The dot on the tab of the free chests.</summary>
    public GameObject freeChestBadge = null!;

    /// <summary>The tab that this visit was opened for, or -1.</summary>
    public int setTab = -1;

    /// <summary>The home scene's shop, open or not.</summary>
    public static CurrencyShop? InScene => Scenes.Find<CurrencyShop>(includeHidden: true);

    /// <summary>Whether a key or a free chest waits for the player.</summary>
    public static bool HasSomethingFree => usableKey || FreeChest.AnyLeft;

    public override void Toggle()
    {
        SoundManager.Click();
        if (CheckUnlocked()) ontrue();
    }

    public void SetToggleAndTab(int tabNum)
    {
        if (!CheckUnlocked()) return;
        ontrue();
        ChangeTab(setTab = tabNum);
    }

    /// <summary>Shows the shop and leaves time as it is: it may open over a panel that has stopped it.</summary>
    public override void ontrue()
    {
        GameObject.BringToFront();
        GameObject.Active = true;
    }

    public override void onfalse()
    {
        SoundManager.Click();
        base.onfalse();
        GPGManager.FireStoreSaveMethod();
    }

    public static void RefreshHomeBadge() =>
        PageInisialazation._ins.Badge[PageInisialazation.ShopBadge].Active = GlobalValue.ShopIsUnlocked == 1 && HasSomethingFree;

    // A purchase left over from the last run can deal before the first frame, and its odds need the wish list.
    protected override void OnWake() => RestoreWishes();

    protected override void OnEnable()
    {
        SoundManager.Instance?.shop();
        ResetKeyStatus();
        Run(RedirectTab());
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var item in _itemGem)
            currencyShopItem.Instantiate(gemRect).SetInfo(item.name, item.type, item.amount, item.priceNumber, item.Discount);
        foreach (var (info, description) in infoButtons.Zip(descriptionButtons))
        {
            info.Clicked.Add(() => description.GameObject.Active = true, this);
            description.Clicked.Add(() => description.GameObject.Active = false, this);
        }

        if (setTab >= 0) ChangeTab(setTab);
    }

    protected override void OnUpdate() => freeChestBadge.Active = FreeChest.AnyLeft;

    protected override void OnDisable()
    {
        setTab = -1;
        if (SoundManager.Instance.Exists) SoundManager.Instance.Menu();
    }

    static bool CheckUnlocked()
    {
        if (GlobalValue.ShopIsUnlocked == 1) return true;
        MainMenuHomeScene.Tell("unlock shop on win level 10");
        return false;
    }

    IEnumerable<Wait> RedirectTab()
    {
        // An opener may show the shop first and set the code afterwards.
        yield return Wait.Frame;
        ChangeTab(setTab >= 0 ? setTab : GlobalValue.Scenes_ReDirect switch
        {
            RedirectCode.CoinShop => CoinGemAndPowerDisplay.CoinTab,
            RedirectCode.FragmentShop => CardTab,
            _ => CoinGemAndPowerDisplay.GemTab,
        });
        GlobalValue.Scenes_ReDirect = 0;
    }
}
