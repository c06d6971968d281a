/*
 * Runs one area effect at a time over the enemies that its trigger has listed. Active records the
 * kind and starts Work, which repeats or runs Pass once and then calls Stop. Lightning and poison
 * also get a StopAfter timer that ends their repeats. Switching the object off clears the kind and
 * the list, which leaves a zone that is not destroyed ready for another Active. The zone manager
 * supplies effects, sounds and some tuning, and skillInfo supplies the rest, so both must be set
 * before activation.
 */
namespace Kestmoor.Game;

/// <summary>An area of the field that, once activated, acts on the enemies inside it and then switches itself off.</summary>
public sealed class AffectZone : Component
{
    /// <summary>
    /// One instance serves the lightning hits of all zones, so a change to it would reach each of
    /// them.
    /// </summary>
    static readonly WeaponEffect Lightning = new() { effectType = WEAPON_EFFECT.LIGHTING };

    public AffectZoneManager zoneManager = null!;
    public SkillInfo skillInfo = new();

    /// <summary>Set on a zone that was made for one use.</summary>
    public bool destroyOnStop;

    /// <summary>
    /// Kept up by the trigger callbacks even before the zone is activated, so enemies already
    /// inside are known when work begins.
    /// </summary>
    readonly List<Enemy> listEnemyInZone = [];
    /// <summary>
    /// Null while the zone is idle, which is what isActived reads.
    /// </summary>
    AffectZoneType? zoneType;

    public bool isActived => zoneType is not null;

    /// <summary>Those inside now. Each is looked at only when its turn comes, since it may be gone by then.</summary>
    IEnumerable<Enemy> Victims => listEnemyInZone.ToArray().Where(enemy => enemy.Exists);

    public void SetSkillInfo(SkillInfo skillInfo, AffectZoneManager zoneManager) =>
        (this.skillInfo, this.zoneManager) = (skillInfo, zoneManager);

    /// <summary>
    /// A call during an effect is ignored, so a second kind cannot overlap the first.
    /// </summary>
    public void Active(AffectZoneType type)
    {
        if (isActived) return;
        zoneType = type;
        Run(Work(type));
        // The timer runs beside Work and cuts its loop short. With an active time of 5 seconds and
        // a rate of 1, about five passes begin.
        if (type == AffectZoneType.Poison) Run(StopAfter(zoneManager.poisonActiveTime));
        if (type == AffectZoneType.Lighting) Run(StopAfter(zoneManager.lightingActiveTime));
    }

    /// <summary>
    /// The manager is told first, while the zone is still active. A zone not made for one use is
    /// only hidden.
    /// </summary>
    public void Stop()
    {
        zoneManager.FinishAffect();
        GameObject.Active = false;
        if (destroyOnStop) GameObject.Destroy();
    }

    /// <summary>
    /// Clearing the kind lets Active work again, and emptying the list keeps enemies of this use
    /// out of the next.
    /// </summary>
    protected override void OnDisable()
    {
        zoneType = null;
        listEnemyInZone.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.Enemy || !other.TryGet(out Enemy? enemy)) return;
        listEnemyInZone.Add(enemy);
        // A shockwave does its damage here, on entry; its pass only shows the effect and waits out
        // the duration.
        if (zoneType == AffectZoneType.Shockwave) Hurt(enemy, skillInfo.damage);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Needs no layer test, since removing an enemy that was not listed does nothing.
        if (other.TryGet(out Enemy? enemy)) listEnemyInZone.Remove(enemy);
    }

    IEnumerable<Wait> StopAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Stop();
    }

    IEnumerable<Wait> Work(AffectZoneType type)
    {
        // Gives the physics a step to report who is inside; otherwise the first pass could find
        // the list empty.
        yield return Wait.Seconds(Time.FixedStep);
        GameObject.Find<Animator>()?.SetBool("isActivating", true);
        do
        {
            // Keeps a repeating kind from running pass after pass within one frame, even if its
            // rate is 0.
            yield return Wait.Frame;
            yield return Wait.For(Pass(type));
        }
        while (type is AffectZoneType.Dynamite or AffectZoneType.Lighting or AffectZoneType.Poison);
        // Kinds that do not repeat arrive here after a single pass.
        Stop();
    }

    IEnumerable<Wait> Pass(AffectZoneType type)
    {
        var tuning = zoneManager;
        switch (type)
        {
            case AffectZoneType.Shockwave:
                Show(tuning.shockWaveFx, tuning.shockWaveSound, Position);
                yield return Wait.Seconds(skillInfo.duration);
                break;
            case AffectZoneType.IceWall:
                // Shares its steps with Frozen, but takes damage and duration from skillInfo where
                // Frozen takes them from the manager.
                yield return Wait.For(FreezeInTurn(skillInfo.damage, skillInfo.duration, tuning.iceWallFx, tuning.iceWallSound));
                break;
            case AffectZoneType.ColdArrow:
                // With the second's delay inside Bombard, cold arrows strike after 1.2 seconds and
                // the cannon after 2.
                yield return Wait.For(Bombard(tuning.coldArrowFx, 0.2f, tuning.coldArrowSound));
                break;
            case AffectZoneType.bombCannon:
                yield return Wait.For(Bombard(tuning.bombCannon, 1, tuning.bombCannonSound));
                break;
            case AffectZoneType.orbSeek:
                // Made afresh each time: the orb removes itself when its flight ends, so a pooled copy would be gone for the next zone.
                tuning.orbSeek?.Instantiate().Get<PathSeek>().Init(Position.XY, PathSeek.UsualTargets, 0, false);
                SoundManager.PlaySfx(tuning.orbSeekSound);
                break;
            case AffectZoneType.Dynamite:
                yield return Wait.Seconds(1);
                Show(tuning.dynamite, null, Position);
                break;
            case AffectZoneType.Frozen:
                yield return Wait.For(FreezeInTurn(tuning.frozenDamage, tuning.frozenAffectTime, tuning.frozenFX, tuning.forzenSound));
                break;
            case AffectZoneType.Lighting:
                // The loop walks a copy of the list, so a victim that dies or leaves because of
                // the hit cannot disturb it.
                foreach (var enemy in Victims)
                {
                    Hurt(enemy, tuning.lightingDamage, Lightning);
                    Show(tuning.lightingFX, tuning.lightingSound, enemy.Position);
                }
                yield return Wait.Seconds(tuning.lightingRate);
                break;
            case AffectZoneType.Poison:
                foreach (var enemy in Victims)
                {
                    enemy.Poison(tuning.poisonDamage, tuning.poisonActiveTime, GameObject);
                    Show(tuning.poisonFX, tuning.poisonSound, enemy.Position, tuning.poisonAffectTime);
                }
                yield return Wait.Seconds(tuning.poisonRate);
                break;
            case AffectZoneType.BigLightning:
                foreach (var enemy in Victims) Hurt(enemy, skillInfo.damage, Lightning);
                Show(tuning.bigLightingFX, tuning.bigLightingSound, Position);
                break;
            case AffectZoneType.BigFrozen:
                foreach (var enemy in Victims) Freeze(enemy, skillInfo.damage, skillInfo.duration);
                // Away from a battle, as on the effects workbench, there are no lane starts, and the zone's own depth serves.
                var lanes = LevelEnemyManager.Instance.Exists ? LevelEnemyManager.Instance.spawnPositions : [];
                // Takes the last lane in list order that lies higher than the zone: for lanes at Y
                // 3, 1 and -1 and a zone at 0, the one at 1. With none higher, the zone itself
                // serves.
                var laneBehind = lanes.LastOrDefault(lane => lane.Position.Y > Position.Y) ?? GameObject;
                // The small offset keeps the effect from sharing the lane's exact depth: a lane at
                // Z 2 gives 1.999.
                Show(tuning.bigFrozenFX, tuning.bigFrozenSound, Position with { Z = laneBehind.Position.Z - 0.001f }, skillInfo.duration);
                break;
        }
    }

    /// <summary>
    /// The victims are fixed when the loop starts, so one who walks out meanwhile is still frozen,
    /// a newcomer is not, and one destroyed during a pause is skipped. Ten victims take 1 to 2
    /// seconds.
    /// </summary>
    IEnumerable<Wait> FreezeInTurn(float damage, float seconds, Template? effect, Sound? sound)
    {
        foreach (var enemy in Victims)
        {
            Freeze(enemy, damage, seconds);
            Show(effect, sound, enemy.Position, seconds);
            yield return Wait.Seconds(Rng.Range(0.1f, 0.2f));
        }
    }

    /// <summary>
    /// Victims are read only at the moment of impact, so enemies who leave during the delay and the
    /// fall are spared and those who enter are hit.
    /// </summary>
    IEnumerable<Wait> Bombard(Template? effect, float fallSeconds, Sound? sound)
    {
        yield return Wait.Seconds(1);
        Show(effect, null, Position);
        yield return Wait.Seconds(fallSeconds);
        foreach (var enemy in Victims) Hurt(enemy, skillInfo.damage);
        SoundManager.PlaySfx(sound);
    }

    void Hurt(Enemy enemy, float damage, WeaponEffect? effect = null) =>
        enemy.TakeDamage(damage, Vector2.Zero, enemy.Position.XY, GameObject, BODYPART.NONE, effect);

    void Freeze(Enemy enemy, float damage, float seconds)
    {
        Hurt(enemy, damage);
        enemy.Freeze(seconds, GameObject);
    }

    /// <summary>
    /// The sound plays even when there is no effect or the spawner gives no copy. A lifetime may be
    /// passed only for effects that carry an AutoDestroy; without one, that component is left as it
    /// is.
    /// </summary>
    static void Show(Template? effect, Sound? sound, Vector3 place, float? lifetime = null)
    {
        SoundManager.PlaySfx(sound);
        if (effect is null || SpawnSystemHelper.GetNextObject(effect) is not { } copy) return;
        copy.Position = place;
        if (lifetime is { } seconds) copy.Get<AutoDestroy>().Init(seconds);
    }
}
