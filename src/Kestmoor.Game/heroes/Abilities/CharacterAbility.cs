namespace Kestmoor.Game;

/// <summary>A unit's ability: what it costs, how it is aimed, and the routine that performs it. Each family of kinds has its own file.</summary>
public sealed partial class CharacterAbility : Component
{
    /// <summary>The idle battle casts at this point what strikes fixed places, to have those places moved to where it is fought.</summary>
    public static readonly Vector3 IdleCastPoint = new(1000);

    public static readonly Vector3 IdleOffset = new(-1480, -53.67f, -1.95f);

    public AbilityType type;
    public Sprite icon = null!;
    public Template vfx = null!, throwable = null!;
    public Template<AbilityZone> abilityZone = null!;

    /// <summary>The ability's damage as a multiple of the unit's.</summary>
    public float multiply;

    public float damage;
    public int baseManaCost = 30, manaCost;
    public float abilityCooldown = 10;

    /// <summary>How long a zone lasts, and for some kinds its effect.</summary>
    public float duration;

    public float zoneSpeed;

    /// <summary>The slow motion of a cast: so many seconds of real time, then so many of slowed time.</summary>
    public float abilityTimeStopDuration = 2, slowmotionTime;

    /// <summary>Whether the player aims it at a marker, and whether that marker is a whole lane.</summary>
    public bool isDraggable, isZoneBased;

    /// <summary>Played when the routine ends.</summary>
    public Sound? sound;

    public Sound? PreAbilitySound, AbilitySound, PostAbilitySound, AdditionalAbilitySound;
    public float soundVolume = 0.5f, PreAbilitySoundVolume = 0.5f, AbilitySoundVolume = 0.5f;
    public float PostAbilitySoundVolume = 0.5f, AdditionalAbilitySoundVolume = 0.5f;
    public float shakeDuration = 0.4f, shakeStrength = 0.75f, shakeVibe = 20;

    bool sceneCheck;

    Player_Archer Archer_Player => field ??= Get<Player_Archer>();

    public Sprite GetIcon() => icon;

    public void endinbvoke() => CancelTimers();

    public void CalculateAttributes()
    {
        var numbers = Get<UpgradedCharacterParameter>();
        damage = multiply * numbers.Damage;
        if (type is AbilityType.SuperSlash or AbilityType.Spin or AbilityType.Resurrect)
            baseManaCost = GlobalValue.GetEvolutionLevel(numbers.ID) switch { > 5 => 60, > 1 => 50, _ => baseManaCost };
        manaCost = baseManaCost;
    }

    /// <summary>A hero's or a turret's ability. What it starts goes on after the routine has ended.</summary>
    public IEnumerable<Wait> DoAbility(Vector3 abilityPos)
    {
        var idleOffset = abilityPos == IdleCastPoint ? IdleOffset : Vector3.Zero;
        yield return Wait.For(type switch
        {
            AbilityType.ShockWave => ShockWave(idleOffset),
            AbilityType.IceWall => IceWall(abilityPos),
            AbilityType.ColdArrow => Strike(abilityPos, 0.1f, 0.3f),
            AbilityType.RedArrow => RedArrow(abilityPos),
            AbilityType.BombCannon => Strike(abilityPos, 0.75f, 0.02f),
            AbilityType.Fire => Fire(abilityPos),
            AbilityType.Thunder => Thunder(abilityPos),
            AbilityType.LightningBolt => LightningBolt(idleOffset),
            AbilityType.Dynamite => Dynamite(abilityPos),
            AbilityType.Cocktail => Cocktail(abilityPos),
            AbilityType.Seek => Seek(),
            AbilityType.Sniper => Sniper(abilityPos),
            AbilityType.KunaiBarrage => KunaiBarrage(),
            AbilityType.DragonBreath => Flight(idleOffset, 9.8f),
            AbilityType.FrostBreath => Flight(idleOffset, 9.3f),
            AbilityType.DoubleArrow => DoubleArrow(),
            AbilityType.CoverFire => CoverFire(),
            AbilityType.CrossBow => CrossBow(),
            AbilityType.Cannon or AbilityType.GatlinGun => HeavyShots(NumberArrow.PowerShot),
            AbilityType.IceBlast => HeavyShots(NumberArrow.FreezingShot),
            _ => throw NotItsKind(),
        });
        PlaySound(sound, soundVolume);
    }

    public void HapticAndShake(HapticKind vibrateType)
    {
        if (!GlobalValue.iSvibrate || sceneCheck) return;
        if (vibrateType == HapticKind.Failure) Camera.Main?.GameObject.Shake(shakeDuration, new(shakeStrength), shakeVibe).InRealTime();
        Haptics.Play(vibrateType);
    }

    public void HapticHelper() => HapticAndShake(HapticKind.SoftImpact);

    /// <summary>The golem's blow lands: a jolt in the hand where vibration is on, and the view trembles once in any case.</summary>
    public void DoGolem()
    {
        const float Seconds = 0.352f;
        HapticAndShake(HapticKind.RigidImpact);
        Camera.Main?.GameObject.Shake(Seconds, new(0.1f), shakesPerSecond: 1 / Seconds);
    }

    public void PlaySound(Sound? clip, float volume)
    {
        if (!sceneCheck) SoundManager.PlaySfx(clip, volume);
    }

    public void PreAbilitySoundEvent() => PlaySound(PreAbilitySound, PreAbilitySoundVolume);

    public void AbilitySoundEvent() => PlaySound(AbilitySound, AbilitySoundVolume);

    public void PostAbilitySoundEvent() => PlaySound(PostAbilitySound, PostAbilitySoundVolume);

    public void AdditionalAbilitySoundEvent() => PlaySound(AdditionalAbilitySound, AdditionalAbilitySoundVolume);

    protected override void OnStart()
    {
        CalculateAttributes();
        sceneCheck = Scenes.ActiveName == "Menu";
    }

    ArgumentOutOfRangeException NotItsKind() => new(nameof(type), type, "This unit cannot perform that kind of ability.");

    /// <summary>Plays the effect once and returns how long it lives.</summary>
    float Show(Vector3 place) => AbilitySpinePlayer.Show(vfx, place);

    AbilityZone Arm(AbilityZone zone, float effectSeconds = 0, Template? onHit = null, float wait = 0.1f)
    {
        zone.SetZoneInfo(type, damage, effectSeconds, onHit, wait);
        return zone;
    }

    GameObject PlaceZone(Vector3 place, float lifetime, float effectSeconds = 0, Template? onHit = null, float wait = 0.1f)
    {
        var zone = Arm(abilityZone.Instantiate(place), effectSeconds, onHit, wait).GameObject;
        zone.Destroy(lifetime);
        return zone;
    }
}
