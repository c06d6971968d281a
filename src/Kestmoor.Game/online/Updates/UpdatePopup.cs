namespace Kestmoor.Game;

/// <summary>Offers an update, or insists on it.</summary>
public sealed class UpdatePopup : Component
{
    public Button LaterButton = null!;
    public Text MessageText = null!;

    public void SetInfo(ENUM_versionCode updateMode)
    {
        bool forced = updateMode == ENUM_versionCode.force_update;
        GameObject.Active = forced || updateMode == ENUM_versionCode.optional_update;
        // A plain button looks the same grayed out, so one that cannot put the update off is not shown at all.
        LaterButton.Interactable = LaterButton.GameObject.Active = !forced;
        MessageText.Value = forced ? "Please Update To Newer Version!" : "A Newer Vesion is Available";
    }

    public void UpdateButton() => OutsideLinks.OpenStorePage();

    public void CloseButton() => GameObject.Active = false;
}
