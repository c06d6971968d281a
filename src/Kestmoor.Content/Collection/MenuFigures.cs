using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The figures that the menus show. Each stands on its object's position, in a box 256 units high.</summary>
public static class MenuFigures
{
    public const float BoxHeight = 256;

    static readonly Dictionary<RosterUnit, Template<CharacterAnimationShow>> ByUnit = Roster.All.ToDictionary(
        unit => unit,
        unit => new Template<CharacterAnimationShow>(unit.Id + " Figure", show =>
        {
            show.animationNamesList = Roster.Turrets.Contains(unit) ? ["idle", "attack"] : ["idle", "attack", "idle", "ability", "idle",
                "victory"];
            return FigureClips.Showcase(unit.Figure, BoxHeight);
        }));

    public static Template<CharacterAnimationShow> Of(RosterUnit unit) => ByUnit[unit];
}
