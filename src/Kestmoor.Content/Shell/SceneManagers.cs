using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The managers that the home scene and the battle scene both begin with.</summary>
public static class SceneManagers
{
    /// <summary>Put these first in a scene, so that they wake before whatever reads them.</summary>
    public static IEnumerable<GameObject> Build() =>
    [
        PersistentRoot().Holding(DeveloperTools.Overlays()),
        OnlineScene.Managers(),
        DeveloperTools.Mode(),
        LineUp(),
        SoundTemplates.Manager.Build(),
    ];

    /// <summary>What lasts for the run. Every scene brings a copy, and the first one stays.</summary>
    static GameObject PersistentRoot()
    {
        var levels = new LevelsConfig();
        var experience = new ExperienceManager();
        ProgressTables.Fill(levels, Enemies.Find);
        ProgressTables.Fill(experience);
        return Single(new Managers()).Holding(Single(new OnlineTimeScript()), Single(levels), Single(experience));
    }

    static GameObject LineUp()
    {
        var dock = new HeroDockManager();
        Roster.Fill(dock,
            unitTemplate: unit => (Template?)Heroes.Find(unit.Id) ?? SupportGroups.Leader(unit.Id),
            groupTemplate: group => SupportGroups.Group(group.Id),
            menuFigure: MenuFigures.Of,
            unitNumbers: unit => Heroes.NumbersOf(unit.Id) ?? SupportGroups.LeaderNumbers(unit.Id));
        return Single(dock);
    }

    static GameObject Single(Component manager) => new GameObject(manager.GetType().Name).With(manager);
}
