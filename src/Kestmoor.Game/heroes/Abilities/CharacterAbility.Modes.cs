/*
 * Switches the shooter's flags, animation and damage on for some seconds and then back. Each kind
 * hands Mode a callback that takes true to switch on and false to undo the same things. Mode runs
 * it on the shooter's own routine, remembered in the shared field so that the next cast can end it
 * early.
 */
namespace Kestmoor.Game;

/// <summary>The kinds that switch the unit into a stronger way of shooting for a while.</summary>
public sealed partial class CharacterAbility
{
    const float TurretModeSeconds = 4;

    Routine? mode;

    TrackPlayer? turretSkeletonAnimation1 => field ??= GameObject.FindInChildren<TrackPlayer>();

    IEnumerable<Wait> DoubleArrow() => Mode(3.3f, "Ability", on =>
    {
        Archer_Player.shadowHawkAbilityisActive = on;
        DoubleDamage(on);
    });

    IEnumerable<Wait> CoverFire() => Mode(4.5f, "Ability", on => Archer_Player.jaxAbilityisActive = on);

    IEnumerable<Wait> CrossBow() => Mode(TurretModeSeconds, "Ability", on =>
    {
        SetTurret(on, "ability2");
        DoubleDamage(on);
    });

    IEnumerable<Wait> HeavyShots(NumberArrow pattern) => Mode(TurretModeSeconds, "ability", on =>
    {
        SetTurret(on, "ability");
        Archer_Player.numberArrow = on ? pattern : NumberArrow.Single;
    });

    /// <summary>One mode at a time, and always switched off again, so that doubled damage neither stacks nor sticks.</summary>
    IEnumerable<Wait> Mode(float seconds, string flag, Action<bool> set)
    {
        IEnumerable<Wait> Last()
        {
            set(true);
            Archer_Player.AnimSetBool(flag, true);
            try
            {
                yield return Wait.Seconds(seconds);
            }
            finally
            {
                set(false);
                Archer_Player.AnimSetBool(flag, false);
                if (type != AbilityType.CoverFire) Archer_Player.AnimSetBool("shoot", true);
            }
        }

        // The old mode must stop before the new one starts: its clean-up would otherwise clear
        // flags the new one has just set, or halve damage at the wrong time.
        mode?.Stop();
        // Waiting for the inner routine keeps the caller's closing sound until the mode is over.
        return [Wait.For(mode = Archer_Player.Run(Last()))];
    }

    void SetTurret(bool on, string animation)
    {
        Archer_Player.isTurretAbilityActive = on;
        turretSkeletonAnimation1?.Set(on ? animation : "attack", loop: true);
    }

    /// <summary>
    /// Halving restores the old values only if each call with true is followed by exactly one with
    /// false: 10 to 20, then back to 10.
    /// </summary>
    void DoubleDamage(bool on)
    {
        var unit = Archer_Player;
        (unit.damageMin, unit.damageMax) = on ? (unit.damageMin * 2, unit.damageMax * 2) : (unit.damageMin / 2, unit.damageMax / 2);
    }
}
