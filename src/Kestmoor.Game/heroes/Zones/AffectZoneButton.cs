namespace Kestmoor.Game;

/// <summary>Arms the picking of a lightning, frost or poison zone, and counts down once the zone is placed. Other kinds only count.</summary>
public sealed class AffectZoneButton : Component
{
    public AffectZoneType affectType;
    public float delayOnStart = 2, coolDown = 3;
    public Image image = null!;
    public Text timerTxt = null!;

    Button ownBtn = null!;
    float coolDownCounter;
    int shownSeconds = -1;

    /// <summary>The zones lie where the markers and the drop points do, and one tap must not do two things.</summary>
    static bool RoadIsFree => AffectZoneManager.Instance is { isChecking: false, isAffectZoneWorking: false }
        && !AbilityManager.Instance.isTargeting && !CharacterManager.Instance.ShowsDropPoints;

    /// <summary>Whether a zone of this kind is picked on the road by the player. Any other kind is placed by its button's own binding.</summary>
    public static bool IsPicked(AffectZoneType type) => type is AffectZoneType.Lighting or AffectZoneType.Frozen or AffectZoneType.Poison;

    public void OnBtnClick()
    {
        if (IsPicked(affectType)) Arm(affectType);
    }

    public void ActiveLighting() => Arm(AffectZoneType.Lighting);

    public void ActiveFrozen() => Arm(AffectZoneType.Frozen);

    public void ActivePoison() => Arm(AffectZoneType.Poison);

    public void StartCountingDown() => coolDownCounter = coolDown;

    protected override void OnStart()
    {
        ownBtn = Get<Button>();
        ownBtn.Clicked.Add(OnBtnClick);
        coolDownCounter = delayOnStart;
    }

    protected override void OnUpdate()
    {
        coolDownCounter = MathF.Max(0, coolDownCounter - Time.Delta);
        image.FillAmount = (coolDown - coolDownCounter) / coolDown;
        ownBtn.Interactable = coolDownCounter <= 0 && RoadIsFree;
        if (shownSeconds == (int)coolDownCounter) return;
        shownSeconds = (int)coolDownCounter;
        timerTxt.Value = shownSeconds > 0 ? $"{shownSeconds}" : "";
    }

    void Arm(AffectZoneType type)
    {
        AffectZoneManager.Instance.ActiveZone(type, this);
        SoundManager.Click();
    }
}
