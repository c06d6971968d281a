namespace Kestmoor.Game;

public sealed partial class CharacterAbility
{
    /// <summary>A support group's special, at the soldier's own place.</summary>
    public IEnumerable<Wait> DoSupportAbility()
    {
        var place = Position with { Z = 0 };
        switch (type)
        {
            case AbilityType.SuperSlash:
                PlaceZone(place, duration);
                HapticAndShake(HapticKind.Failure);
                yield return Wait.Seconds(2);
                break;
            case AbilityType.Spin:
                PlaceZone(place, duration);
                break;
            case AbilityType.Resurrect:
                // Only those who took the field: the fallen may have left gaps in the group, and the rest were never switched on.
                foreach (var soldier in GameObject.Parent!.FindAllInChildren<SmartEnemyGrounded>())
                {
                    soldier.ResurrectSoldiers();
                    Show(soldier.Position);
                }
                break;
            case AbilityType.SuperSmash:
                throwable.Instantiate(place + new Vector3(0.5f, 0, 0));
                PlaceZone(place, duration);
                HapticAndShake(HapticKind.Failure);
                break;
            default:
                throw NotItsKind();
        }
        PlaySound(sound, soundVolume);
    }
}
