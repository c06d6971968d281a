/*
 * Sells wall levels for coins and shows the level reached as a row of dots. OnStart settles the
 * price and fills in the texts. Upgrade pays and raises the stored wall level, then calls Refresh,
 * which redraws the row from that stored level.
 */
namespace Kestmoor.Game;

/// <summary>A compact row that sells the first few wall levels at a flat price.</summary>
public sealed class ShopItemUpgrade : Component
{
    public string itemName = "ITEM NAME", infor = "information for item";
    public int maxUpgrade = 5, coinPrice = 1;
    public Image[] upgradeDots = [];
    public Sprite dotImageOn = null!, dotImageOff = null!;
    public Text nameTxt = null!, inforTxt = null!, coinTxt = null!;
    public Button upgradeButton = null!;

    public void Upgrade()
    {
        // A failed payment leaves before the wall level is touched.
        if (!GlobalValue.SpendItem(CurrencyType.Coin, coinPrice))
        {
            SoundManager.PlaySfx(SoundManager.Instance?.soundNotEnoughCoin);
            if (NotEnoughCoins.Instance.Exists) NotEnoughCoins.Instance.ShowUp();
            return;
        }
        SoundManager.PlaySfx(SoundManager.Instance?.soundUpgrade);
        GlobalValue.UpgradeStrongWall++;
        Refresh();
    }

    protected override void OnStart()
    {
        if (GameMode.Instance.Exists) coinPrice = GameMode.Instance.upgradeFortressPrice;
        (nameTxt.Value, inforTxt.Value, coinTxt.Value) = (itemName, infor, UnitSheet.Number(coinPrice));
        // Comes last, because at the cap it replaces the price just written with MAX.
        Refresh();
    }

    void Refresh()
    {
        int level = GlobalValue.UpgradeStrongWall;
        if (level >= maxUpgrade) (coinTxt.Value, upgradeButton.Interactable, upgradeButton.Get<Image>().Enabled) = ("MAX", false, false);
        // With maxUpgrade 5 and level 3, dots 0 to 2 are on, 3 and 4 are off, and later ones are
        // hidden.
        foreach (var (index, dot) in upgradeDots.Index())
            (dot.Sprite, dot.GameObject.Active) = (index < level ? dotImageOn : dotImageOff, index < maxUpgrade);
    }
}
