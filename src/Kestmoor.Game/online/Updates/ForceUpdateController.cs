namespace Kestmoor.Game;

/// <summary>Keeps the decision about this build's version, and shows it to a player who is at home.</summary>
public sealed class ForceUpdateController : Component
{
    public static ENUM_versionCode versionState;

    public Template<UpdatePopup> UpdatePopup = null!;

    public void ShowUpdatePopup()
    {
        if (MainMenuHomeScene.Instance.Exists) UpdatePopup.Instantiate(MainMenuHomeScene.Instance.GameObject).SetInfo(versionState);
    }
}
