/*
 * Performs the special of a support group's member as a routine, with the sound played after the
 * chosen case has finished. Being an iterator, it does nothing until it is run, and an unsuitable
 * kind throws only then.
 */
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
                // Holds back the closing sound for two seconds; the zone and the shake have
                // already begun.
                yield return Wait.Seconds(2);
                break;
            case AbilityType.Spin:
                PlaceZone(place, duration);
                break;
            case AbilityType.Resurrect:
                // The group's first members are those who took the field, the leader first.
                var group = GameObject.Parent!;
                // The extra one is for the leader: with 4 soldiers, children 0 to 4 are visited.
                // The group's child order must therefore stay as it was on taking the field.
                for (int index = 0; index < Get<SmartEnemyGrounded>().soldiersCount + 1; index++)
                {
                    var member = group.Children[index];
                    member.Get<SmartEnemyGrounded>().ResurrectSoldiers();
                    if (member.IsShown) Show(member.Position);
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
