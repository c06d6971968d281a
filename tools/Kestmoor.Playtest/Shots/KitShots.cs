using Kestmoor.Content;

namespace Kestmoor.Playtest;

/// <summary>The interface kit, and the alert that the window puts up about the save file.</summary>
public sealed class KitShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("kit", () => Gallery(() => { })),
        new("kit-save-alert", () => Gallery(() => SaveAlert.Show(SaveNotice.StartedAfresh))),
    ];

    static HeadlessHost Gallery(Action then)
    {
        var game = new PlaytestGame(new GameSetup { Scenes = [new SceneDefinition("Kit", () => [])] });
        game.Step();
        KitGallery.Page.Instantiate();
        then();
        game.Run(1);
        return game;
    }
}
