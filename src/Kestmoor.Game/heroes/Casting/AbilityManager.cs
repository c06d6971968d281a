namespace Kestmoor.Game;

/// <summary>Shows the markers of an armed ability card, locks the other buttons meanwhile, and turns a tap into the cast.</summary>
public sealed class AbilityManager : Component
{
    const float FadeSeconds = 0.7f, MarkSeconds = 0.75f, RestoreSeconds = 0.1f;

    /// <summary>Our markers carry their own translucency; any fainter, and they can hardly be seen on the road.</summary>
    const float RestingAlpha = 1;

    public static AbilityManager Instance = null!;

    public GameObject[] affectZoneHorizontalline = [], forwardAffectZone = [], circleAffectZone = [];

    /// <summary>Shows where a cast at a free point went.</summary>
    public GameObject circleTarget = null!;

    public GameObject cancelArea = null!;

    Routine? marking;
    AffectZoneDragButton? armed, lastArmed;

    /// <summary>The armed card, if there is one. The last to arm stays behind it, for the markers that are shown again.</summary>
    public AffectZoneDragButton? affectZone
    {
        get => armed;
        set => (armed, lastArmed) = (value, value ?? lastArmed);
    }

    /// <summary>The hero of the last arming, for whom the markers cast.</summary>
    public Player_Archer? currentHero => lastArmed?.currentHero;

    /// <summary>The markers are out, and the other buttons locked, until a cast or a cancel.</summary>
    public bool isTargeting { get; private set; }

    /// <summary>
    /// Whether a tap on a marker casts: only while the markers are out, so one tap casts once even on two markers that lie over
    /// each other, and the marker that fades where a cast went takes no second one.
    /// </summary>
    public bool CanCastNow => isTargeting && currentHero is not null;

    /// <summary>Shows the last hero's markers again, for another cast where the player taps, its mana tested anew.</summary>
    public void SpawnAbility() => TurnListSpawnMod(true);

    public void TurnListSpawn(bool enable)
    {
        marking?.Stop();
        foreach (var marker in affectZoneHorizontalline.Concat(forwardAffectZone).Concat(circleAffectZone)) marker.Active = enable;
        cancelArea.Active = false;
    }

    public void TurnListSpawnMod(bool enable)
    {
        marking?.Stop();
        var group = lastArmed?.abilityTargetingType switch
        {
            AbilityTargetingType.Circle => circleAffectZone,
            AbilityTargetingType.OrientedLane => affectZoneHorizontalline,
            AbilityTargetingType.ForwardLane => forwardAffectZone,
            _ => [],
        };
        foreach (var marker in group) marker.Active = enable;
        // Markers shown again with no card armed have no Cancel of their own, so the area ends them.
        cancelArea.Active = enable && affectZone is null or { Cancel.Active: true };
        isTargeting = true;
        // The drop points and the area zones lie among the markers, and one tap must not do two things.
        CharacterManager.Instance.TurnListSpawn(false);
        AffectZoneManager.Instance.StopChecking();
        UnlockButtons(false);
    }

    public void DoAbilityAtPoint(Vector3 pos, GameObject? obj)
    {
        if (currentHero is not { } hero) return;
        hero.SkillAnimation(pos);
        TurnListSpawn(false);
        cansel();
        if (obj is null) circleTarget.Position = pos;
        marking = Run(FadeAway(obj ?? circleTarget));
    }

    /// <summary>Puts the markers away without a cast: the armed card as its own Cancel does, or the markers shown again.</summary>
    public void EndTargeting()
    {
        if (affectZone is { } card) card.CancelAbility();
        else
        {
            TurnListSpawn(false);
            cansel();
        }
    }

    /// <summary>Ends the arming and unlocks the buttons.</summary>
    public void cansel()
    {
        (affectZone, isTargeting) = (null, false);
        UnlockButtons(true);
    }

    protected override void OnWake()
    {
        Instance = this;
        TurnListSpawn(false);
    }

    protected override void OnUpdate()
    {
        if (isTargeting && GameManager.Instance.GameOverBool) EndTargeting();
    }

    void UnlockButtons(bool unlocked)
    {
        foreach (var button in Scenes.FindAll<AffectZoneDragButton>(includeHidden: true)) button.Enabled = unlocked;
        BuyCharacterBtn._ins?.ownBtn.Interactable = unlocked;
    }

    static IEnumerable<Wait> FadeAway(GameObject mark)
    {
        var look = mark.Get<CanvasGroup>();
        mark.Active = true;
        var fade = look.FadeTo(0, FadeSeconds);
        try
        {
            yield return Wait.Seconds(MarkSeconds);
        }
        finally
        {
            fade.Kill();
            mark.Active = false;
            look.FadeTo(RestingAlpha, RestoreSeconds);
        }
    }
}
