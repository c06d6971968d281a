/*
 * Fills itself with an entry for each avatar on starting. A click only moves the highlight; the
 * choice is stored when ConfirmSelected hands it to AvatarManager and closes the panel.
 */
namespace Kestmoor.Game;

/// <summary>The panel in which the player picks a profile picture.</summary>
public sealed class AvatarSelect : Menu
{
    public Template<AvatarInfo> avatarInfoPrefab = null!;
    public GameObject content = null!;
    public int highlightedIndex;

    readonly List<AvatarInfo> avatarInfos = [];

    static AvatarManager Avatars => MainMenuHomeScene.Instance.avatarManager;

    public void HighlightSelected(int index)
    {
        highlightedIndex = index;
        foreach (var entry in avatarInfos) entry.Highlight(entry.index == index);
    }

    public void ConfirmSelected()
    {
        Avatars.SetCurrent(highlightedIndex);
        Toggle();
    }

    protected override void OnStart()
    {
        foreach (var (index, avatar) in Avatars.avatarcons.Index())
        {
            var entry = avatarInfoPrefab.Instantiate(content);
            entry.SetInfo(this, avatar, index);
            avatarInfos.Add(entry);
        }
        // Needs the filled list, and sets highlightedIndex too, so confirming without a click
        // keeps the current picture.
        HighlightSelected(Avatars.currentAvatarIndex);
    }
}
