/*
 * Configures the free chest for gems: five openings in a window, each worth a fixed 70 gems
 * whatever the level, with a count and a window end stored apart from the coin chest's.
 */
namespace Kestmoor.Game;

/// <summary>The free chest of gems.</summary>
public sealed class Shop_FreeGemChest() : FreeChest(FREE_CHEST, Openings, CurrencyType.Gem)
{
    public const string FREE_CHEST = "free_chest";
    public const int Openings = 5;

    /// <summary>Openings used in this window.</summary>
    public static int current => World.Prefs.Plain.GetInt(FREE_CHEST);

    protected override int Prize => 70;

    protected override string WindowEnd { get => GlobalValue.FreeGemChestResetTime; set => GlobalValue.FreeGemChestResetTime = value; }
}
