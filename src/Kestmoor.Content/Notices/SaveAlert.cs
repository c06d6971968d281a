using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Tells the player about trouble with the save file, over whatever scene is up. Its button hides it until the next notice.</summary>
public static class SaveAlert
{
    static readonly Template Popup = new("SaveAlert", () =>
    {
        var alert = new Alert();
        return Canvas.Create("SaveAlert", Layer.System).With(alert).Holding(Kit.Dialog("Saved progress", null,
            Kit.Icon("info", 96),
            Kit.Body("", Kit.Medium, 620).Wrapped().Named("Notice"),
            Kit.Button("OK", Tone.Go, alert.press)));
    });

    public static void Show(string notice)
    {
        var popup = Scenes.Find<Alert>(includeHidden: true)?.GameObject;
        if (popup is null) Scenes.Persist(popup = Popup.Instantiate());
        popup.FindAllInChildren<Text>(includeHidden: true).Single(text => text.GameObject.Name == "Notice").Value = notice;
        popup.Active = true;
    }
}
