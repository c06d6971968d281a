namespace Kestmoor.Game;

/// <summary>The kinds that send something from the caster. It flies in real time, so that it keeps its pace in the slow motion.</summary>
public sealed partial class CharacterAbility
{
    const int UntilItLands = 99;

    static readonly Vector3[] KunaiHands = [new(1, 1, 0), new(1, 0.4f, 0), new(1, 1.4f, 0)];

    List<Vector3> pathList = [];
    int fawkesWhichCharNow;

    public void AtAbilityEnd() => fawkesWhichCharNow = 0;

    public void ResetKunaiPath()
    {
        AtAbilityEnd();
        pathList.Clear();
    }

    /// <summary>Throws at a target of the barrage, or at its last; with no target at all, straight ahead.</summary>
    public void KunaiThrow(GameObject kunai, int whichCharNow) => PathSeek.Dart(kunai, pathList, whichCharNow, 0.15f).InRealTime();

    IEnumerable<Wait> Dynamite(Vector3 point) => Lob(new(0.3f, 1.2f, 0), point, 0.5f, () =>
    {
        Show(point);
        PlaceZone(point, duration);
    });

    IEnumerable<Wait> Cocktail(Vector3 point)
    {
        point.X -= 0.7f;
        return Lob(new(0.7f, 1.4f, 0), point, 0.75f, () =>
        {
            vfx.Instantiate(point);
            PlaceZone(point, duration, effectSeconds: duration);
        });
    }

    IEnumerable<Wait> Lob(Vector3 hand, Vector3 point, float leastSeconds, Action burst)
    {
        var missile = throwable.Instantiate(Position + hand);
        missile.Get<AbilitySpinePlayer>().Init(UntilItLands);
        missile.RotateTo(-3000, 10).InRealTime();
        float seconds = Math.Clamp(0.2f * Vector2.Distance(Position.XY, point.XY), leastSeconds, 1.5f);
        missile.JumpTo(point, 3.5f, seconds).InRealTime().OnComplete(() =>
        {
            missile.Destroy();
            AbilitySoundEvent();
            HapticAndShake(HapticKind.Failure);
            burst();
        });
        return [];
    }

    IEnumerable<Wait> Seek()
    {
        var start = Position + new Vector3(1, 0.7f, 0);
        var bullet = vfx.Instantiate(start);
        bullet.Get<AbilitySpinePlayer>().Init(UntilItLands);
        bullet.Get<PathSeek>().Init(start.XY, PathSeek.UsualTargets, 0, false);
        Arm(bullet.Get<AbilityZone>());
        bullet.Destroy(7);
        return [];
    }

    IEnumerable<Wait> Sniper(Vector3 point)
    {
        const int Bombs = 8;
        // The aircraft removes itself. Its two flights start together, and the longer one, started last, has the last word.
        var aircraft = throwable.Instantiate(Position + new Vector3(0.3f, 1.2f, 0));
        aircraft.MoveTo(new(point.X - 4.5f, point.Y + 3, 0), 1).Eased(Ease.Linear).InRealTime();
        aircraft.MoveTo(new(point.X + 15, point.Y + (sceneCheck ? 13 : 3), 0), 4).Eased(Ease.Linear).InRealTime();
        for (int i = 0; i < Bombs; i++)
        {
            yield return Wait.RealSeconds(0.25f);
            var bomb = vfx.Instantiate(aircraft.Position);
            bomb.MoveYTo(point.Y + (sceneCheck ? 8.5f : 0), 0.5f).InRealTime().OnComplete(() =>
            {
                bomb.FindInChildren<TrackPlayer>()?.Set("ability2", loop: true);
                bomb.Get<Animator>().SetTrigger("expload");
                PlaceZone(bomb.Position, 1.2f, wait: 1);
                bomb.Destroy(1.8f);
            });
        }
    }

    /// <summary>One throw of a barrage, whose animation asks for several.</summary>
    IEnumerable<Wait> KunaiBarrage()
    {
        if (pathList.Count == 0) (fawkesWhichCharNow, pathList) = (0, PathSeek.FindAllEnemiesInThisRange(Position));
        foreach (var hand in KunaiHands)
        {
            var kunai = throwable.Instantiate(Position + hand);
            Arm(kunai.Get<AbilityZone>());
            KunaiThrow(kunai, fawkesWhichCharNow++);
        }
        return [];
    }
}
