/*
 * Fills one chest from a map's stars and claim record; Show has to run again after a claim to
 * refresh it.
 */
namespace Kestmoor.Game;

/// <summary>One of the three chests on a map's star bar.</summary>
public sealed class StarChest : Component
{
    public Button button = null!;
    public Text stars = null!, gems = null!;
    public GameObject closed = null!, ready = null!, claimed = null!;

    public void Show(CampaignMap map, int chest)
    {
        stars.Value = FormattableString.Invariant($"{map.StarsFor(chest)}");
        gems.Value = FormattableString.Invariant($"{map.ChestGems[chest - 1]:N0}");
        button.Interactable = ready.Active = map.IsReady(chest);
        claimed.Active = map.IsClaimed(chest);
        // An unclaimed chest keeps its closed look on, even while ready.
        closed.Active = !claimed.Active;
    }
}
