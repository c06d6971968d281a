/*
 * Times an effect, its damage zone and the haptics for strikes that land at a place rather than
 * fly from the caster. DoAbility picks one routine by kind and waits for it. Kinds at fixed places
 * add the idle offset they are given, while the others work from the aimed point. Zones get their
 * lifetime when placed, so they outlast the routine without further care.
 */
namespace Kestmoor.Game;

/// <summary>The kinds that strike from the ground or from the sky.</summary>
public sealed partial class CharacterAbility
{
    static readonly float[] ThunderHeights = [9.42f, 8.73f, 8.2f, 7.91f, 7.15f, 6.86f, 9.37f, 8.78f, 8.23f, 7.51f, 7.05f, 6.7f];

    IEnumerable<Wait> ShockWave(Vector3 idleOffset)
    {
        const float Start = -6.2f, Reach = 12;
        float life = Show(new(idleOffset.X + Start, idleOffset.Y + 7.7f, 0));
        var zone = PlaceZone(new(idleOffset.X + Start, idleOffset.Y + 7, 0), life);
        HapticHelper();
        // Without a speed the zone stays at its start. With one it heads 12 units to the right,
        // but lives just as long as the effect, however far it has come.
        if (zoneSpeed > 0) zone.MoveXTo(zone.Position.X + Reach, zoneSpeed).SpeedBased().Eased(Ease.Linear);
        return [];
    }

    IEnumerable<Wait> IceWall(Vector3 point)
    {
        // Four blocks form a slanted wall, from (-1, -2) through (-0.5, -1) and the point itself
        // to (0.5, 1), with a single zone for them all.
        for (int block = -2; block <= 1; block++) Show(point + new Vector3(0.5f * block, block, 0));
        HapticHelper();
        PlaceZone(point, duration, effectSeconds: duration, onHit: vfx);
        return [];
    }

    IEnumerable<Wait> RedArrow(Vector3 point)
    {
        Archer_Player.RestartSkinCycle();
        return Strike(point, 0, 0.3f);
    }

    /// <summary>
    /// The two waits add up: the cold arrow shows at 0.1 seconds and hurts at 0.4, the bomb cannon
    /// at 0.75 and 0.77. Zero skips the first wait altogether.
    /// </summary>
    IEnumerable<Wait> Strike(Vector3 point, float beforeEffect, float beforeZone)
    {
        if (beforeEffect > 0) yield return Wait.Seconds(beforeEffect);
        Show(point);
        yield return Wait.Seconds(beforeZone);
        HapticAndShake(HapticKind.Failure);
        PlaceZone(point, duration);
    }

    IEnumerable<Wait> Fire(Vector3 point)
    {
        // An X below -1000 means the idle battle's field, whose middle lies far to the left. The
        // aimed point gives just the height.
        float middle = point.X < -1000 ? -1482.27f : 0;
        float fireDuration = Show(new(middle - 7, point.Y, 0));
        HapticHelper();
        yield return Wait.Seconds(0.2f);
        PlaceZone(new(middle - 0.25f, point.Y, 0), fireDuration);
    }

    IEnumerable<Wait> Thunder(Vector3 point)
    {
        const int Strikes = 8;
        const float Interval = 0.2f;
        // Shuffles a copy, since the table is shared by all instances. Eight of its twelve entries
        // are used, so no entry comes twice in a cast.
        float[] numbers = [.. ThunderHeights];
        Rng.Shuffle(numbers);
        for (int i = 0; i < Strikes; i++)
        {
            Show(new(point.X - (i % 2 == 0 ? 1 : 0), numbers[i] - (sceneCheck ? 54 : 0), 0));
            HapticHelper();
            // Its whole life is settled now, so that a cast that is cut short leaves no zone behind.
            if (i == 1) PlaceZone(point - Vector3.UnitX, (Strikes - i) * Interval + duration, effectSeconds: duration, onHit: vfx);
            yield return Wait.Seconds(Interval);
        }
    }

    IEnumerable<Wait> LightningBolt(Vector3 idleOffset)
    {
        const int Bolts = 20;
        var instantiatePos = Position + new Vector3(0.5f, 7, 0);
        for (int i = 0; i < Bolts; i++)
        {
            // The bolts sweep from -6 to 4.45 across. Target and bolt are declared inside the
            // loop, so each landing callback keeps its own pair.
            var target = idleOffset + new Vector3(-6 + 0.55f * i, Rng.Range(7, 10), 0);
            var bolt = throwable.Instantiate(instantiatePos);
            bolt.Right = (target - instantiatePos).XY;
            bolt.MoveTo(target, 0.25f).Eased(Ease.Linear).InRealTime().OnComplete(() =>
            {
                bolt.Destroy();
                Show(target);
            });
            PlaceZone(target, duration);
            HapticHelper();
            yield return Wait.RealSeconds(0.1f);
        }
    }
}
