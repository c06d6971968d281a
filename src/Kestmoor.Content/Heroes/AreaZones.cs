using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>
/// The lightning, frost and poison that the player calls down on a stretch of the road, the storm and the blizzard that come
/// down before the wall, and their buttons.
/// </summary>
public static class AreaZones
{
    const float Width = 3.3f, Height = 3.5f, FirstCooldown = 20, Cooldown = 75;

    static readonly StateMachine Glowing = new StateMachine("Zone",
            new Clip("Offered", 1, loops: true).Node("Look", Channel.Alpha, (0, 1), (0.5f, 0.6f), (1, 1)),
            new Clip("Working", 1).Node("Look", Channel.Alpha, (0, 0.4f)))
        .Parameters("isActivating")
        .When("Offered", "Working", zone => zone.GetBool("isActivating"));

    static readonly Template Strike = Effect("ZoneStrike", "effects/lightning", 1.1f, 0.3f, rise: 1.9f);
    static readonly Template Spikes = Effect("ZoneSpikes", "effects/ice-spikes", 1.7f, 0.8f, rise: 0.55f);
    static readonly Template Fumes = Effect("ZoneFumes", "effects/poison-cloud", 1.3f, 0.9f, rise: 0.5f);

    static readonly Template Explosion = Effect("ZoneExplosion", "effects/explosion", 3.2f, 0.5f, rise: 0.9f);
    static readonly Template Shockwave = Effect("ZoneShockwave", "effects/shockwave", 3.4f, 0.6f, rise: 0.9f);
    static readonly Template FrostRing = Effect("ZoneFrostRing", "effects/frost-ring", 3.6f, 0.9f, rise: 0);
    static readonly Template IceWall = Effect("ZoneIceWall", "effects/ice-wall", 2.4f, 1.2f, rise: 0.8f);

    /// <summary>A seeking orb that burns what it passes through; with nothing in reach it waits a while where it was let go.</summary>
    static readonly Template Orb = new("ZoneOrb", () =>
    {
        var orb = AbilityEffects.SeekingFlame.Build().With(new AutoDestroy { destroyAfterTime = 7 });
        orb.Get<AbilityZone>().damage = OrbShare * UsualHealth();
        return orb;
    });

    const float OrbShare = 0.3f;

    /// <summary>Where the workbench offers its zones: the first three of the battle's, which the practice target leaves clear.</summary>
    const int BenchZones = 3;

    /// <summary>The strength of a storm, a blizzard, or a zone of a kind that a skill drives.</summary>
    static SkillInfo Skill => new() { damage = BigShare * UsualHealth(), duration = BigFreezeSeconds };

    /// <summary>
    /// The zones of every kind on the road of the idle battle behind the home screen, where a developer tries them on the enemies
    /// that pass: a kind's button arms the pick, and a tap on one of the offered zones starts it there.
    /// </summary>
    public static readonly Template<AffectZoneManager> PracticeField = new("PracticeZones", manager =>
    {
        var field = Field(manager, BenchZones);
        foreach (var zone in manager.affectZoneList) zone.skillInfo = Skill;
        return field.At(Battlefield.IdleOffset.X, Battlefield.IdleOffset.Y);
    });

    public static GameObject Build()
    {
        var manager = new AffectZoneManager();
        return Field(manager, 4).Named("AffectZoneManager").With(manager);
    }

    public static GameObject Buttons(float size) => Kit.Row(
        Button("Lightning zone", "zone-lightning", AffectZoneType.Lighting, size),
        Button("Frost zone", "zone-frozen", AffectZoneType.Frozen, size),
        Button("Poison zone", "zone-poison", AffectZoneType.Poison, size),
        Button("Storm", "bolt", AffectZoneType.BigLightning, size, Tone.Magic),
        Button("Blizzard", "flake", AffectZoneType.BigFrozen, size, Tone.Magic)).Spaced(10);

    /// <summary>Where a storm or a blizzard comes down: over every lane of the road just before the wall.</summary>
    static readonly Vector3 BeforeTheWall = new(-3.6f, Battlefield.LaneHeights[2], 0);

    const float BigShare = 0.6f, BigFreezeSeconds = 3;

    /// <summary>A storm strikes, or a blizzard freezes, all that stand before the wall at once. It is not picked but placed.</summary>
    static void Unleash(AffectZoneButton button, AffectZoneType type)
    {
        AffectZoneManager.Instance.DoAffect(Skill, type, BeforeTheWall, AbilityTargetingType.OrientedLane);
        SoundManager.Click();
        button.StartCountingDown();
    }

    /// <summary>The health of the level's first enemy. Zones have no upgrades, so their damage keeps in step with that.</summary>
    static float UsualHealth() =>
        LevelsConfig.Instance.Exists && LevelsConfig.Instance.GetLevelWave() is [{ enemySpawns: [{ customHealth: > 0 } first, ..] }, ..]
            ? first.customHealth
            : Enemies.Rows[0].Health;

    /// <summary>The strength, looks and sounds of every kind, and what a zone needs that is placed for a skill instead of picked.</summary>
    static void Tune(AffectZoneManager manager)
    {
        float health = UsualHealth();
        (manager.lightingFX, manager.frozenFX, manager.poisonFX, manager.poisonAffectTime) = (Strike, Spikes, Fumes, 1);
        (manager.lightingDamage, manager.frozenDamage, manager.poisonDamage) = (0.22f * health, 0.2f * health, 0.2f * health);
        (manager.lightingSound, manager.forzenSound, manager.poisonSound) = (Sfx.Zap, Sfx.Frost, Sfx.Poison);
        (manager.circleZonePrefab, manager.aimAffectZonePrefab) = (Placed("Circle", 3, 2), Placed("Aim", 1.3f, 1.3f));
        (manager.orientedZonePrefab, manager.forwardZonePrefab) = (Placed("Oriented", 2, 5), Placed("Forward", 13, 1));
        manager.forwardMoveZonePrefab = Placed("ForwardMove", 1, 5);
        (manager.dynamite, manager.bombCannon, manager.bombCannonSound) = (Explosion, Explosion, Sfx.Explosion);
        (manager.orbSeek, manager.orbSeekSound) = (Orb, Sfx.Seek);
        (manager.coldArrowFx, manager.coldArrowSound) = (FrostRing, Sfx.Frost);
        (manager.shockWaveFx, manager.shockWaveSound) = (Shockwave, Sfx.Smash);
        (manager.iceWallFx, manager.iceWallSound) = (Spikes, Sfx.Frost);
        (manager.bigLightingFX, manager.bigLightingSound) = (Strike, Sfx.Thunder);
        (manager.bigFrozenFX, manager.bigFrozenSound) = (IceWall, Sfx.Frost);
    }

    static Template<AffectZone> Placed(string name, float width, float height) => new(name + "AffectZone", _ =>
        new GameObject().OnLayer(Layers.Zone).With(AbilityZones.Trigger(new BoxCollider { Size = new(width, height) })));

    static GameObject Button(string name, string icon, AffectZoneType type, float size, Tone tone = Tone.Go)
    {
        var button = new AffectZoneButton { affectType = type, delayOnStart = FirstCooldown, coolDown = Cooldown };
        Action? unleash = AffectZoneButton.IsPicked(type) ? null : () => Unleash(button, type);
        var item = Kit.Button(tone, unleash, size, size + 4,
            Kit.Icon(icon, size * 0.64f).Tinted(Palette.Night),
            Kit.Icon(icon, size * 0.64f).Out(out button.image),
            // The seconds left stand over the icon, as on a card that is cooling down.
            Kit.Label().Covering().Out(out button.timerTxt));
        button.image.Fill = FillMode.Clockwise;
        return item.Named(name).With(button);
    }

    /// <summary>The object of a manager, which it tunes, with the manager's pickable zones side by side along the road.</summary>
    static GameObject Field(AffectZoneManager manager, int zoneCount)
    {
        Tune(manager);
        var zones = Enumerable.Range(0, zoneCount).Select(index => Zone(manager).At(-5.2f + index * Width, 8.35f)).ToList();
        manager.affectZoneList = [.. zones.Select(zone => zone.Get<AffectZone>())];
        return new GameObject().Holding([.. zones, new GameObject("Aimed zones").Out(out manager.aimTransform)]);
    }

    static GameObject Zone(AffectZoneManager manager) => new GameObject("AffectZone").OnLayer(Layers.Zone).Hidden()
        .With(new AffectZone { zoneManager = manager },
            new BoxCollider { Size = new(Width, Height), IsTrigger = true, Senses = Layers.Enemies })
        .With(new Animator(Glowing) { Unscaled = true }, new SortingGroup { Order = Battlefield.GroundOrder })
        .Holding(new GameObject("Look").With(new CanvasGroup()).Holding(
            AbilityMarkers.Patch(Width, Height, Palette.Green.WithAlpha(0.4f), filled: true),
            AbilityMarkers.Patch(Width, Height, Color.White),
            Kit.Picture("effects/crosshair", 1.1f, 1.1f)));

    static Template Effect(string name, string picture, float size, float seconds, float rise) => new(name, () => new GameObject()
        .With(new AutoDestroy { onlyDisactive = true, destroyAfterTime = seconds })
        .Holding(new GameObject().At(0, rise).With(
            new ParticleSystem
            { Sprite = picture, Burst = 1, Speed = 0, Size = size, Growth = 1.15f, Lifetime = seconds, Order = UnitEffects.Order })));
}
