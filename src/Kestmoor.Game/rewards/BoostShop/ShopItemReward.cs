/*
 * Sells a set number of one boost item for coins. UseCoin asks for the coins and, once they are
 * spent, DoReward adds the units and redraws the count. Held directs reads and writes to the
 * stored count that itemType selects, so the rest of the code need not know which item it sells.
 */
using static System.FormattableString;

namespace Kestmoor.Game;

/// <summary>The tile that sells one of the battle's boost items for coins.</summary>
public sealed class ShopItemReward : Component
{
    public enum ItemType { DoubleArrow, Posion, Freeze }

    public string itemName = "ITEM NAME";
    public ItemType itemType;
    public int rewardedUnit = 1, coinPrice = 1;
    public Text nameTxt = null!, rewardedAmountTxt = null!, currentAmountTxt = null!, coinTxt = null!;

    /// <summary>
    /// Freeze is the fallback in both accessors and in the price chosen by OnStart, so a new item
    /// type needs a case in all three or it is treated as Freeze.
    /// </summary>
    int Held
    {
        get => itemType switch { ItemType.DoubleArrow => GlobalValue.ItemDoubleArrow, ItemType.Posion => GlobalValue.ItemPoison, _ => GlobalValue.ItemFreeze };
        set
        {
            if (itemType == ItemType.DoubleArrow) GlobalValue.ItemDoubleArrow = value;
            else if (itemType == ItemType.Posion) GlobalValue.ItemPoison = value;
            else GlobalValue.ItemFreeze = value;
        }
    }

    public void UseCoin()
    {
        // The reward hangs on this answer: a refusal leaves the held count alone and opens the
        // notice instead.
        if (GlobalValue.SpendItem(CurrencyType.Coin, coinPrice))
        {
            DoReward();
            return;
        }

        SoundManager.PlaySfx(SoundManager.Instance?.soundNotEnoughCoin);
        NotEnoughCoins.Instance.ShowUp();
    }

    protected override void OnEnable() => UpdateAmount();

    protected override void OnStart()
    {
        var mode = GameMode.Instance;
        // Without a game mode the price set on the tile stands. The choice comes before the labels
        // are written, so the price shown is the one charged; 1500 reads as 1,500.
        if (mode.Exists)
            coinPrice = itemType switch { ItemType.DoubleArrow => mode.doubleArrowPrice, ItemType.Posion => mode.poisonArrowPrice, _ => mode.freezeArrowPrice };
        (rewardedAmountTxt.Value, coinTxt.Value, nameTxt.Value) = (Invariant($"x{rewardedUnit}"), Invariant($"{coinPrice:N0}"), itemName);
    }

    void DoReward()
    {
        // Reads the stored count and writes back the sum: 4 held and a rewardedUnit of 2 store 6.
        Held += rewardedUnit;
        UpdateAmount();
        SoundManager.PlaySfx(SoundManager.Instance?.soundPurchased);
    }

    void UpdateAmount() => currentAmountTxt.Value = Invariant($"current: {Held}");
}
