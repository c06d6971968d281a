/*
 * Builds two kinds of shop row, one for the wall and one for a unit. Each builder gives the row
 * component its names and dot pictures, then stores the texts and buttons it creates in the
 * component's fields. The texts start blank, and the price button calls the row's own `Upgrade`.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Compact rows that sell upgrades, for a list with no room for the full screens. No screen holds one at present.</summary>
public static class UpgradeRows
{
    const string LitDot = "icons/star", UnlitDot = "icons/nostar";

    static readonly Template Dot = new("Dot", () => Kit.Picture(UnlitDot, 14, 14));

    public static readonly Template<ShopItemUpgrade> Wall = new("WallRow", row =>
    {
        (row.itemName, row.infor, row.dotImageOn, row.dotImageOff) = ("Strong Wall", "More health for the fortress.", LitDot, UnlitDot);
        // Makes one unlit dot for each level, so `maxUpgrade` must have its value before the row
        // is built; zero gives a row without dots.
        var dots = Kit.Row(Enumerable.Range(0, row.maxUpgrade).Select(_ => Kit.Picture(UnlitDot, 32, 32))).Spaced(2);
        row.upgradeDots = [.. dots.FindAllInChildren<Image>()];
        return Kit.Paper(760, 150, Kit.Row(
            Kit.Icon("wall", 96),
            Kit.Column(Kit.Heading().Out(out row.nameTxt), Kit.Body().Out(out row.inforTxt), dots).Spaced(4),
            Kit.PriceButton("", "coin", Tone.Go, row.Upgrade, out row.coinTxt).Named("BuyWall").Out(out row.upgradeButton)));
    });

    /// <summary>
    /// Every call makes a new template bound to this unit, so keep the result when several rows of
    /// the same unit are needed. The dot grid starts empty, and the row receives `Dot` to fill it
    /// with.
    /// </summary>
    public static Template<ShopCharacterUpgrade> For(Hero unit) => new("UnitRow", row =>
    {
        (row.characterID, row.dot, row.dotImageOn, row.dotImageOff) = (unit.Numbers, Dot, LitDot, UnlitDot);
        return Kit.Paper(1080, 200, Kit.Row(
            Kit.Picture(unit.heroSprite, 120, 120),
            Kit.Column(
                Kit.Row(Kit.Body().Out(out row.currentRangeDamage), Kit.Body().Tinted(Palette.Gain).Out(out row.upgradeRangeDamageStep)),
                Kit.Row(Kit.Body().Out(out row.currentCritical), Kit.Body().Tinted(Palette.Gain).Out(out row.upgradeCriticleStep)),
                Kit.Grid(40).Spaced(0).Out(out row.dotHoder)).Spaced(4),
            Kit.Column(
                Kit.Icon("boost-double-arrow").Out(out row.doubleArrow),
                Kit.Icon("boost-poison").Out(out row.poisonFX),
                Kit.Icon("boost-freeze").Out(out row.freezeFX)),
            Kit.PriceButton("", "coin", Tone.Go, row.Upgrade, out row.price).Named("BuyLevel")));
    });
}
