namespace Kestmoor.Content;

/// <summary>Tells the player about trouble with the save file, over whatever scene is up.</summary>
public static class SaveAlert
{
    public static void Show(string notice) => Scenes.Persist(new Template("SaveAlert", () =>
    {
        var alert = Canvas.Create("SaveAlert", Layer.System);
        return alert.Holding(Kit.Dialog("Saved progress", null,
            Kit.Icon("info", 96),
            Kit.Body(notice, Kit.Medium, 620).Wrapped(),
            Kit.Button("OK", Tone.Go, alert.Destroy)));
    }).Instantiate());
}
