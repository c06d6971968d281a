/*
 * Handles the drop of a support group. SpawnCharacter remembers the asking button and shows the
 * points; a tap on one leads to SpawnCharacterFromPoint, which builds the group from that button's
 * template, arranges it for the lane, hands it to the button and hides the points.
 */
namespace Kestmoor.Game;

public sealed partial class CharacterManager
{
    /// <summary>For each drop point, where the third to the sixth soldier stand, and the sorting orders that differ from their own.</summary>
    static readonly Dictionary<int, (Vector3 Place, int? Order)[]> Formations = new()
    {
        [-4] =
        [
            (new(-0.164f, 1.2f, 0.001f), null), (new(-0.164f, 2.3f, 0.001f), -8),
            (new(-0.164f, 1.8f, 0.001f), null), (new(-0.164f, 2.6f, 0.001f), -9),
        ],
        [4] =
        [
            (new(-0.164f, -1.4f, -0.001f), 0), (new(-0.428f, -0.85f, -0.001f), null),
            (new(-0.164f, -2.2f, -0.001f), 1), (new(-0.428f, -1.4f, -0.001f), null),
        ],
        [0] =
        [
            (new(-0.164f, 1.2f, 0.001f), null), (new(-0.428f, -0.85f, -0.001f), null),
            (new(-0.164f, 1.8f, 0.001f), null), (new(-0.428f, -1.4f, -0.001f), null),
        ],
    };

    public GameObject[] spawnPoints = [];
    public Sound? soundDrop;

    /// <summary>The button that asked for the last drop.</summary>
    public BuyCharacterBtn? currentBtnPicked;

    /// <summary>
    /// The first point speaks for all, since TurnListSpawn switches them together. An empty array
    /// gives false.
    /// </summary>
    public bool ShowsDropPoints => spawnPoints is [{ Active: true }, ..];

    public void SpawnCharacter(BuyCharacterBtn btn)
    {
        AffectZoneManager.Instance.StopChecking();
        currentBtnPicked = btn;
        TurnListSpawn(true);
    }

    public void TurnListSpawn(bool enable)
    {
        foreach (var point in spawnPoints) point.Active = enable;
    }

    /// <summary>
    /// SpawnCharacter has to have run before, as currentBtnPicked supplies the template.
    /// </summary>
    public void SpawnCharacterFromPoint(Vector3 pos, int spawnPointIndex)
    {
        const int FirstInFormation = 3;
        // The group forms up out of sight, and then appears in one piece.
        var group = currentBtnPicked!.character.Instantiate(pos - 1000 * Vector3.UnitY);
        var members = group.Children;
        int soldiers = members[0].Get<SmartEnemyGrounded>().soldiersCount;
        foreach (var (index, member) in members.Index())
        {
            // Point -4 raises the order by 4 and point 4 lowers it by 4. An order given in
            // Formations replaces the result.
            member.Get<SortingGroup>().Order -= spawnPointIndex;
            member.Get<FighterNavSystem>().spawnPoint = spawnPointIndex;
            if (index >= FirstInFormation && soldiers > 0 && Formations.TryGetValue(spawnPointIndex, out var formation))
            {
                // Member 3 takes entry 0 and member 6 the last, entry 3, so an eighth member would
                // run past the array.
                var (place, order) = formation[index - FirstInFormation];
                member.LocalPosition = place;
                if (order is { } own) member.Get<SortingGroup>().Order = own;
            }
            // Member 0 is the leader, so 4 soldiers leave members 0 to 4 active.
            member.Active = index <= soldiers;
        }
        After(0.15f, () => group.Position = pos);
        currentBtnPicked.AddCharacter(group);
        SoundManager.PlaySfx(soundDrop);
        TurnListSpawn(false);
    }
}
