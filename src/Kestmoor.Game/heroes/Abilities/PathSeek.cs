namespace Kestmoor.Game;

/// <summary>A bullet that runs through the enemies round its start and then leaves the field. The zone on it does the damage.</summary>
public sealed class PathSeek : Component
{
    public const int UsualTargets = 12;

    const float Range = 20, SoundHold = 0.18f;

    /// <summary>Visits the enemies in a random order, again and again, with a sound for its hits.</summary>
    public bool iscelestria;

    public Sound? soundAbility;
    public float soundAbilityVolume = 0.5f;

    List<Vector3> pathList = [];
    bool onlyOneChar, _isPlayingSound;

    static bool InIdleBattle => Scenes.ActiveName == "Menu";

    static Vector3 Exit => new Vector3(15, 3, 0) + (InIdleBattle ? CharacterAbility.IdleOffset : default);

    /// <summary>Where the enemies within reach stand, from left to right.</summary>
    public static List<Vector3> FindAllEnemiesInThisRange(Vector3 startPos) =>
    [
        .. Physics.Overlap(Shape.Circle(startPos.XY, Range), GameManager.Instance.layerEnemy, [])
            .Where(hit => hit.GameObject.Find<ICanTakeDamage>() is not null && MathF.Abs(hit.GameObject.Position.X - startPos.X) < Range)
            .Select(hit => hit.GameObject.Position with { Z = 0 })
            .OrderBy(place => place.X),
    ];

    /// <summary>Flies a missile at one of the targets, at the last for an index beyond them, or straight ahead when there are none.</summary>
    public static Tween Dart(GameObject missile, List<Vector3> targets, int index, float seconds)
    {
        var target = targets.Count > 0 ? targets[Math.Min(index, targets.Count - 1)] : missile.Position + Range * Vector3.UnitX;
        missile.Right = (target - missile.Position).XY;
        // Not at once: the triggers have yet to see the last stretch of its way.
        return missile.MoveTo(target, seconds).OnComplete(() => missile.Destroy(0));
    }

    public void Init(Vector2 startPos, int howManyTargets, int whichCharNow, bool onlyOneChar)
    {
        Position = startPos.WithZ();
        (this.onlyOneChar, pathList) = (onlyOneChar, FindAllEnemiesInThisRange(Position));
        if (onlyOneChar && !iscelestria) ShootBullet(whichCharNow);
        // With nobody in reach it stays where it was let go, until its owner takes it away.
        else if (pathList.Count == 0) return;
        else if (iscelestria) Weave(howManyTargets);
        else RunThrough(howManyTargets);
    }

    public void ShootBullet(int whichCharNow) => Dart(GameObject, pathList, whichCharNow, 0.1f);

    public void PlaySound()
    {
        if (!InIdleBattle) SoundManager.PlaySfx(soundAbility, soundAbilityVolume);
        _isPlayingSound = true;
        After(SoundHold, () => _isPlayingSound = false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.Enemy) return;
        if (iscelestria && !_isPlayingSound) PlaySound();
        if (onlyOneChar) GameObject.Destroy();
    }

    void RunThrough(int howManyTargets)
    {
        bool crowd = pathList.Count >= howManyTargets;
        // In a thin field the way out takes the place of the farthest enemy, unless that is the only one.
        List<Vector3> path = [.. pathList.Take(crowd ? howManyTargets : Math.Max(1, pathList.Count - 1)), Exit];
        Fly(path, (float)path.Count / howManyTargets).OnComplete(() => Vanish(crowd ? 1.5f : 3));
    }

    void Weave(int howManyTargets)
    {
        Rng.Shuffle(pathList);
        if (pathList is [var only]) pathList = [only - 2 * Vector3.UnitX, only + 2 * Vector3.UnitX];
        Fly([.. Enumerable.Range(0, howManyTargets).Select(stop => pathList[stop % pathList.Count])], 1).OnComplete(() =>
        {
            Get<CircleCollider>().Enabled = false;
            GameObject.MoveTo(Exit, howManyTargets / 20f).InRealTime().OnComplete(() => Vanish(3));
        });
    }

    Tween Fly(List<Vector3> path, float seconds) => GameObject.FollowPath(path, seconds, faceAhead: true).Eased(Ease.Linear).InRealTime();

    /// <summary>The trail stays behind until it has faded.</summary>
    void Vanish(float trailSeconds)
    {
        if (GameObject.FindInChildren<ParticleSystem>() is { } trail)
        {
            trail.Stop();
            trail.GameObject.SetParent(null, keepPlace: true);
            trail.GameObject.Destroy(trailSeconds);
        }
        GameObject.Destroy(0);
    }
}
