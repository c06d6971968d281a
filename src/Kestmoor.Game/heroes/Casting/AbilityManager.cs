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

    /// <summary>The armed card, if there is one.</summary>
    public AffectZoneDragButton? affectZone;

    Routine? marking;

    public Player_Archer? currentHero => affectZone?.currentHero;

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
        var group = affectZone?.abilityTargetingType switch
        {
            AbilityTargetingType.Circle => circleAffectZone,
            AbilityTargetingType.OrientedLane => affectZoneHorizontalline,
            AbilityTargetingType.ForwardLane => forwardAffectZone,
            _ => [],
        };
        foreach (var marker in group) marker.Active = enable;
        cancelArea.Active = enable && affectZone is { Cancel.Active: true };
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

    /// <summary>Ends the arming and unlocks the buttons.</summary>
    public void cansel()
    {
        affectZone = null;
        UnlockButtons(true);
    }

    protected override void OnWake()
    {
        Instance = this;
        TurnListSpawn(false);
    }

    protected override void OnUpdate()
    {
        if (affectZone is { isInUse: true } && GameManager.Instance.GameOverBool) affectZone.CancelAbility();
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
