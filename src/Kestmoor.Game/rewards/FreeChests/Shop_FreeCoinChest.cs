namespace Kestmoor.Game;

/// <summary>The free chest of coins, which grows with the campaign.</summary>
public sealed class Shop_FreeCoinChest() : FreeChest(FREE_CHESTCoin, Openings, CurrencyType.Coin)
{
    public const string FREE_CHESTCoin = "free_chestcoin";
    public const int Openings = 2;

    /// <summary>Openings used in this window.</summary>
    public static int current => World.Prefs.Plain.GetInt(FREE_CHESTCoin);

    protected override int Prize => 15_000 + 45 * GlobalValue.LevelPass;

    protected override string WindowEnd { get => GlobalValue.FreeCoinChestResetTime; set => GlobalValue.FreeCoinChestResetTime = value; }
}
