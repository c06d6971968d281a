/*
 * Runs area zones from start to finish and holds the state shared between them and their buttons.
 * ActiveZone shows the scene's zones and waits; OnUpdate then turns a tap into a picked zone,
 * while DoAffect skips the waiting and creates a zone from a template. Both ways end in Begin,
 * which sets isAffectZoneWorking and starts the zone. That flag stays set until FinishAffect is
 * called, and AffectZoneButton reads it together with isChecking to decide whether it can be
 * pressed.
 */
namespace Kestmoor.Game;

/// <summary>The tuning of the area zones, and the two ways to start one: the player picks a zone of the scene, or one is placed.</summary>
public sealed class AffectZoneManager : Component
{
    /// <summary>
    /// A tap is tested as a tiny circle, in effect a point. TravelDistance is how far along X a
    /// ForwardMoveLane zone goes from where it was placed.
    /// </summary>
    const float TouchRadius = 0.01f, TravelDistance = 5;
    const int CopiesPerEnemyEffect = 16, CopiesPerZoneEffect = 2;

    public static AffectZoneManager Instance = null!;

    /// <summary>The zones that the player can pick.</summary>
    public AffectZone[] affectZoneList = [];

    public Template<AffectZone>? aimAffectZonePrefab, circleZonePrefab, orientedZonePrefab, forwardZonePrefab, forwardMoveZonePrefab;
    public GameObject? aimTransform;

    public Template? dynamite, orbSeek, bombCannon, coldArrowFx, shockWaveFx, iceWallFx, bigLightingFX, bigFrozenFX;
    public Sound? orbSeekSound, bombCannonSound, coldArrowSound, shockWaveSound, iceWallSound, bigLightingSound, bigFrozenSound;

    public float lightingActiveTime = 3, lightingDamage = 10, lightingRate = 1;
    public float frozenAffectTime = 3, frozenDamage = 10;
    public float poisonActiveTime = 3, poisonAffectTime = 3, poisonDamage = 10, poisonRate = 0.5f;
    public Template? lightingFX, frozenFX, poisonFX;
    public Sound? lightingSound, forzenSound, poisonSound;

    readonly List<CastHit> hits = [];
    AffectZoneType affectType;
    AffectZoneButton? pickedBtn;

    /// <summary>Waiting for the player to pick a zone.</summary>
    public bool isChecking { get; private set; }

    public bool isAffectZoneWorking { get; private set; }

    public void ActiveZone(AffectZoneType type, AffectZoneButton? pickedBtn)
    {
        // A call made while zones are already on offer is ignored, so the first button and type
        // stay the ones that the coming tap will use.
        if (isChecking) return;
        (this.pickedBtn, isChecking, affectType) = (pickedBtn, true, type);
        ShowZones(true);
    }

    public void DoAffect(SkillInfo skillInfo, AffectZoneType type, Vector3 pos, AbilityTargetingType abilityFieldType)
    {
        var template = abilityFieldType switch
        {
            AbilityTargetingType.Circle => circleZonePrefab,
            AbilityTargetingType.OrientedLane => orientedZonePrefab,
            AbilityTargetingType.ForwardLane => forwardZonePrefab,
            AbilityTargetingType.ForwardMoveLane => forwardMoveZonePrefab,
            AbilityTargetingType.AimLane => aimAffectZonePrefab,
            _ => null,
        };
        // A targeting type outside the switch, or one whose template is not assigned, ends here
        // with no zone made and isAffectZoneWorking untouched.
        if (template is null) return;
        var zone = template.Instantiate(abilityFieldType == AbilityTargetingType.AimLane ? aimTransform : GameObject, pos);
        // The zone slides along X only: placed at X = 2 it heads for X = 7, with zoneSpeed read as
        // a speed and not as a duration.
        if (abilityFieldType == AbilityTargetingType.ForwardMoveLane)
            zone.GameObject.MoveXTo(pos.X + TravelDistance, skillInfo.zoneSpeed).SpeedBased().Eased(Ease.Linear);
        // The skill data and destroyOnStop are set before Begin, because Begin starts the zone at
        // once.
        zone.SetSkillInfo(skillInfo, this);
        zone.destroyOnStop = true;
        Begin(zone, type);
    }

    /// <summary>Puts the offered zones away unpicked, at no cost to their button.</summary>
    public void StopChecking()
    {
        if (isChecking) ShowZones(isChecking = false);
    }

    public void FinishAffect() => isAffectZoneWorking = false;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        ShowZones(false);
        Preload(CopiesPerEnemyEffect, lightingFX, frozenFX, poisonFX, iceWallFx);
        Preload(CopiesPerZoneEffect, dynamite, bombCannon, coldArrowFx, shockWaveFx, bigLightingFX, bigFrozenFX);
    }

    protected override void OnUpdate()
    {
        if (!isChecking || !Input.Pressed || !RoadTap.Counts || Camera.Main is not { } camera) return;
        // An enemy standing on the zone must not take the tap, so only the zones' layer is asked.
        Physics.Overlap(Shape.Circle(camera.ScreenToWorld(Input.Pointer), TouchRadius), LayerMask.Of(Layers.Zone), hits);
        // A tap that hits none of the zones leaves isChecking set, so the player can try again.
        // Where zones overlap, the first in affectZoneList wins.
        if (Array.Find(affectZoneList, zone => hits.Exists(hit => hit.GameObject == zone.GameObject)) is not { } picked) return;
        foreach (var zone in affectZoneList) zone.GameObject.Active = zone == picked;
        // The cooldown starts at the pick and not when the button is pressed. The button may be
        // null, as ActiveZone allows.
        pickedBtn?.StartCountingDown();
        Begin(picked, affectType);
    }

    static void Preload(int copies, params Template?[] effects)
    {
        // Unassigned effects are dropped, and a template shared by several fields of one call is
        // preloaded once.
        foreach (var effect in effects.OfType<Template>().Distinct()) SpawnSystemHelper.PreloadObject(effect, copies);
    }

    void Begin(AffectZone zone, AffectZoneType type)
    {
        (isChecking, isAffectZoneWorking, zone.GameObject.Active) = (false, true, true);
        // Runs last, with the flags set and the object active. Were the flag set afterwards, a
        // zone that called FinishAffect straight away would leave isAffectZoneWorking stuck at
        // true.
        zone.Active(type);
    }

    void ShowZones(bool show)
    {
        foreach (var zone in affectZoneList) zone.GameObject.Active = show;
    }
}
