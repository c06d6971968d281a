/*
 * Runs one ability card from press to cooldown. SetInfo has to hand over the hero before OnStart,
 * which reads the hero's ability and starts the first cooldown. Releasing a card that is not
 * draggable casts at once and calls ScaleDragButton; a draggable one goes through Arm, and the
 * marker that takes the tap raises IsPressed, which leads to the same ScaleDragButton. DoScaledrag
 * then starts AbilityCooldown, whose CoolDown routine clears isInCooldown at its end, and OnUpdate
 * lights the card once the mana exceeds the cost.
 */
namespace Kestmoor.Game;

/// <summary>A unit's ability card. Letting go of it casts at once, or arms the markers on the field; then it cools down.</summary>
public sealed class AffectZoneDragButton : Component, IPressHandler
{
    public const string Tag = "DragButton";

    static readonly Vector3 TapCastPoint = new(-7, -2, 0);
    static readonly string[] NeedTarget =
        ["Shadowhawk", "Celestria", "Nezuko", "jax", "Turret_1_CrossBow", "Turret_3_GatlingGun", "Turret_2_Cannon"];

    public Text manaCost = null!;
    public Image innerImage = null!, cooldownImage = null!, dragPointerImage = null!;
    public Slider cooldownSlider = null!;
    public Sprite? dragSprite, pointerSprite;
    public GameObject skillBorder = null!, skillBorder2 = null!, Cancel = null!;

    /// <summary>The frame and the picture, which turn gray together.</summary>
    public CanvasGroup Boarder = null!;

    public float normalScale = 1, onReadyScale = 1, onUseScale = 1;

    public Player_Archer currentHero = null!;
    public AbilityTargetingType abilityTargetingType;
    /// <summary>
    /// A marker raises IsPressed only if it finds isInUse set, and then clears it.
    /// </summary>
    public bool draggable, isInCooldown, isInUse;

    Routine? cooling;
    /// <summary>
    /// looksReady mirrors the last ShowLook, so that OnUpdate does not restart the ready tween on
    /// each frame.
    /// </summary>
    bool distanceConstraint, looksReady;

    /// <summary>Raised when a marker resolves this card's arming.</summary>
    public Signal IsPressed { get; } = new();

    /// <summary>The seconds of the cooldown that are left.</summary>
    public float CooldownLeft { get; private set; }

    /// <summary>Whether the unit has to have a target in range to cast, and has none.</summary>
    public bool LacksTarget => distanceConstraint && !currentHero.EnemyOnRange();

    static bool AwaitsLesson => Tutorial_InGame.instance is { Trans: false };

    CharacterAbility Ability => currentHero.Ability;

    /// <summary>The first plays of the story levels hold every ability back until their scenes have played.</summary>
    float FirstCooldown => (GlobalValue.LevelPass, GlobalValue.levelPlaying) switch
    {
        (14, 15) => 20,
        (1, 2) or (4, 5) or (9, 10) => 30,
        _ => Ability.abilityCooldown,
    };

    public void SetInfo(Player_Archer hero, bool isDrag, AbilityTargetingType fieldType, Sprite sprite) =>
        (currentHero, draggable, abilityTargetingType, innerImage.Sprite) = (hero, isDrag, fieldType, sprite);

    public void OnReadyAbility()
    {
        isInUse = false;
        ShowLook(ready: true, gray: false, onReadyScale, 0.5f);
    }

    /// <summary>For a lesson that asks for this cast: cooled down and with the mana there.</summary>
    public void MakeReady()
    {
        // Goes first, because it turns the card gray, which OnReadyAbility then undoes.
        AbilityCooldown(0);
        TheFortrest.Instance.currentMana = MathF.Max(TheFortrest.Instance.currentMana, Ability.manaCost);
        OnReadyAbility();
    }

    public void ScaleDragButton() => Run(DoScaledrag());

    public void CancelAbility()
    {
        Cancel.Active = false;
        OnReadyAbility();
        AbilityManager.Instance.TurnListSpawn(false);
        AbilityManager.Instance.cansel();
    }

    /// <summary>Starts a cooldown in place of any that is running.</summary>
    public void AbilityCooldown(float cooldown)
    {
        // Two loops running at once would both write CooldownLeft and the images.
        cooling?.Stop();
        ShowLook(ready: false, gray: true, normalScale, 0.3f);
        // infiniteAbility overrides the argument, so a first cooldown of 30 gives way to the
        // ability's own.
        cooling = Run(CoolDown(GameMode.Instance is { infiniteAbility: true } ? Ability.abilityCooldown : cooldown));
    }

    void IPressHandler.OnPointerDown()
    {
        // The lesson moves on even if this press cannot cast, since CanCast is asked only further
        // down.
        if (GlobalValue.TutorialGame == 2)
        {
            GlobalValue.TutorialGame = 3;
            Tutorial_InGame.instance?.ActiveOnAbility();
        }
        if (draggable || !CanCast()) return;
        if (GlobalValue.TutorialGame == 0 && currentHero.isTurret)
        {
            GlobalValue.TutorialGame = 1;
            Tutorial_InGame.instance?.Resume();
            // After 10.5 seconds a fresh cooldown of 30 replaces whichever one is running.
            After(10.5f, () => AbilityCooldown(30));
        }
        CameraController.AllowSlideWorking(false);
    }

    void IPressHandler.OnPointerUp()
    {
        // Comes before the checks, so that a release that casts nothing still gives the camera
        // back.
        CameraController.AllowSlideWorking(true);
        // Asked again on release, as the mana or the target may have gone during the hold.
        if (GameManager.Instance.State != GameManager.GameState.Playing || !CanCast()) return;
        if (draggable)
        {
            Arm();
            return;
        }
        currentHero.SkillAnimation(TapCastPoint);
        ScaleDragButton();
    }

    protected override void OnStart()
    {
        IsPressed.Add(ScaleDragButton);
        // Matches any part of the name, case included: "jax(Clone)" needs a target, "Jax" does
        // not.
        distanceConstraint = Array.Exists(NeedTarget, name => currentHero.GameObject.Name.Contains(name, StringComparison.Ordinal));
        dragPointerImage.Sprite = Ability.isDraggable ? dragSprite : pointerSprite;
        manaCost.Value = $"{Ability.manaCost}";
        // LevelPass 4 with level 5 playing gives 30 seconds. A waiting lesson passes 0 instead,
        // and the card stays invisible until OnUpdate sees the wait end.
        AbilityCooldown(AwaitsLesson ? 0 : FirstCooldown);
        Get<CanvasGroup>().Alpha = AwaitsLesson ? 0 : 1;
    }

    protected override void OnUpdate()
    {
        if (!AwaitsLesson) Get<CanvasGroup>().Alpha = 1;
        if (!looksReady && !isInCooldown && TheFortrest.Instance.currentMana > Ability.manaCost) OnReadyAbility();
    }

    /// <summary>Tells the player when a target or the mana is lacking.</summary>
    bool CanCast()
    {
        // The target comes first: without one the range alert runs and the mana is not looked at.
        if (!LacksTarget) return TheFortrest.Instance.HaveMana(Ability.manaCost) && !isInCooldown;
        if (TheFortrest.Instance.theUIUI is { } hud) hud.Run(hud.RangeAlert());
        return false;
    }

    void Arm()
    {
        isInUse = true;
        Cancel.Active = GlobalValue.LevelPass > 0;
        ShowLook(ready: false, gray: false, onUseScale, 0.3f);
        AbilityManager.Instance.affectZone = this;
        AbilityManager.Instance.TurnListSpawnMod(true);
    }

    IEnumerable<Wait> DoScaledrag()
    {
        // Set before the wait, so that CanCast refuses another release during that second.
        isInCooldown = true;
        if (draggable) yield return Wait.Seconds(1);
        AbilityCooldown(Ability.abilityCooldown);
        Get<Animator>().SetTrigger("Flip");
    }

    IEnumerable<Wait> CoolDown(float seconds)
    {
        isInCooldown = true;
        // With 0 seconds the loop is skipped, so nothing divides by zero. With 5 of 20 seconds
        // left, the fill is 0.25 and the slider 0.75.
        for (CooldownLeft = seconds; CooldownLeft > 0; CooldownLeft -= Time.Delta)
        {
            cooldownImage.FillAmount = CooldownLeft / seconds;
            cooldownSlider.Value = 1 - CooldownLeft / seconds;
            yield return Wait.Frame;
        }
        (CooldownLeft, cooldownImage.FillAmount, cooldownSlider.Value, isInCooldown) = (0, 0, 1, false);
    }

    void ShowLook(bool ready, bool gray, float scale, float seconds)
    {
        looksReady = skillBorder.Active = skillBorder2.Active = ready;
        Boarder.Gray = gray;
        GameObject.KillTweens();
        GameObject.ScaleTo(scale, seconds).InRealTime();
    }
}
