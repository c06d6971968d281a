using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Every unit that the player can collect.</summary>
public static partial class Roster
{
    /// <summary>The unit of an id. A support group's id gives its leader.</summary>
    public static RosterUnit Unit(string id) =>
        All.FirstOrDefault(unit => unit.Id == id) ?? Groups.First(group => group.Id == id).Leader;

    /// <summary>Gives a scene's line-up model its own records.</summary>
    /// <param name="dock">The model, before it wakes.</param>
    /// <param name="unitTemplate">The battle template of a hero, turret or support hero.</param>
    /// <param name="groupTemplate">The battle template of a support group.</param>
    /// <param name="menuFigure">The figure that the menus show for a unit; a group shows its leader's.</param>
    /// <param name="unitNumbers">The numbers that the battle template of a hero, turret or support hero gives it.</param>
    public static void Fill(
        HeroDockManager dock,
        Func<RosterUnit, Template?> unitTemplate,
        Func<RosterGroup, Template?> groupTemplate,
        Func<RosterUnit, Template?> menuFigure,
        Func<RosterUnit, UpgradedCharacterParameter?> unitNumbers)
    {
        dock.allHeroes = [.. Heroes.Select(UnitRecord)];
        dock.allTurrets = [.. Turrets.Select(UnitRecord)];
        dock.supports = [.. Supports.Select(UnitRecord)];
        dock.allSupports = [.. Groups.Select(group => Record(group.Id, group.Leader, groupTemplate(group)))];

        Hero UnitRecord(RosterUnit unit) => Record(unit.Id, unit, unitTemplate(unit), unitNumbers(unit));

        Hero Record(string id, RosterUnit unit, Template? defender, UpgradedCharacterParameter? numbers = null) => new()
        {
            uniqueId = id,
            description = unit.Name,
            fragmentType = unit.Fragment,
            heroRarity = unit.Rarity,
            index = All.TakeWhile(other => other != unit).Count(),
            heroSprite = unit.Portrait,
            defender = defender,
            numbers = numbers,
            defenderUi = menuFigure(unit),
        };
    }
}
