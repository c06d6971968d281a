/*
 * Carries a support group through its cycle. OnBtnClick only has CharacterManager show the drop
 * points; the tapped point pays the mana, and SpawnCharacterFromPoint hands the new group back
 * through AddCharacter. While the group stands, the button offers the special and the slider
 * follows the leader's health. The leader's death ends the special through MainSupportIsDead, but
 * the group is destroyed and InUse settled in OnUpdate, once no soldier is left. Two timers hold
 * presses back: isInCooldown, which the cooldown tween clears, and coolDownCounter, which OnUpdate
 * runs down.
 */
namespace Kestmoor.Game;

/// <summary>The support group's button: it asks for a drop, shows how the group fares, and offers its special once for each drop.</summary>
public sealed partial class BuyCharacterBtn : Component
{
    public static BuyCharacterBtn? _ins;

    /// <summary>The leader of the dropped group has fallen.</summary>
    public static bool MainSupDead;

    /// <summary>The group's template. The scene presets it for the lesson, which comes before any group is owned.</summary>
    public Template character = null!;

    public Image innerImage = null!, cooldownImage = null!;
    public Text priceTxt = null!, numberTxt = null!;
    public Button ownBtn = null!, abilityBtn = null!;
    public Slider healthSlider = null!;
    public GameObject skillBorder = null!, skillBorder2 = null!;
    public GameObject? poisonFX, freezeFX;

    /// <summary>The frame and the portrait, which turn gray together.</summary>
    public CanvasGroup border = null!;

    public CanvasGroup canvasGroup = null!;
    public float normalScale = 1, onReadyScale = 1, onUseScale = 1;

    /// <summary>How long the button takes no press after the battle's start, and after each drop.</summary>
    public float delayOnStart = 2, coolDown = 3;

    /// <summary>
    /// OnStart replaces both values with ones worked out from the leader's prototype.
    /// </summary>
    public int manaCost = 40, max = 5;
    public bool isInCooldown = true, InUse;

    /// <summary>
    /// The leader has to come first: the health bar and the special read index 0, and
    /// MainSupportIsDead skips it.
    /// </summary>
    readonly List<GameObject> listCharacters = [];
    GameObject? group;
    float coolDownCounter;
    /// <summary>
    /// No real count is -1, so the first OnUpdate writes the text.
    /// </summary>
    int shownAlive = -1;
    bool looksReady;

    public Signal<float> tookDamageUpdateHealthBar { get; } = new();

    /// <summary>
    /// Read from the template, so it can be used before a drop and after the group is gone.
    /// </summary>
    GameObject LeaderPrototype => character.PrototypeObject.Children[0];

    float AbilityCooldown => LeaderPrototype.Get<CharacterAbility>().abilityCooldown;

    /// <summary>
    /// The first case wins for a LevelPass of 0 or 1, whatever level is playing. LevelPass 9 with
    /// level 10 gives 30 seconds, and pairs not listed fall back to the ability's own cooldown.
    /// </summary>
    float FirstCooldown => (GlobalValue.LevelPass, GlobalValue.levelPlaying) switch
    {
        ( <= 1, _) => 0,
        (14, 15) => 20,
        (4, 5) or (9, 10) => 30,
        _ => AbilityCooldown,
    };

    /// <summary>Whether a press would show the drop points, the mana apart.</summary>
    public bool CanDrop => !isInCooldown && numberCharacterAlive() == 0 && (coolDownCounter <= 0 || GlobalValue.LevelPass < 2);

    public int numberCharacterAlive()
    {
        // Exists is tested first, since the list keeps its entries after soldiers are destroyed.
        int alive = 0;
        foreach (var soldier in listCharacters) alive += soldier.Exists && soldier.IsShown ? 1 : 0;
        return alive;
    }

    public void OnBtnClick()
    {
        // The mana is only checked here. CharacterSpawnPoint checks it again and spends it when
        // the drop is made.
        if (!CanDrop || !TheFortrest.Instance.HaveMana(manaCost)) return;
        if (GlobalValue.TutorialGame == 3)
        {
            GlobalValue.TutorialGame = 4;
            Tutorial_InGame.instance?.Resume();
        }
        SoundManager.Click();
        CharacterManager.Instance.SpawnCharacter(this);
    }

    /// <summary>For a lesson that asks for a drop or for the special. False when the group's state rules that out.</summary>
    public bool MakeReady(bool special)
    {
        // The special needs a standing group whose special is unused; a drop needs that no soldier
        // is left.
        if (special ? !InUse || !abilityBtn.GameObject.Active : numberCharacterAlive() > 0) return false;
        cooldownImage.KillTweens();
        (GameObject.Active, isInCooldown, coolDownCounter, cooldownImage.FillAmount) = (true, false, 0, 0);
        // One above the cost, because OnUpdate lights the button only when the mana is greater: a
        // cost of 40 needs 41.
        if (!special) TheFortrest.Instance.currentMana = MathF.Max(TheFortrest.Instance.currentMana, manaCost + 1);
        return true;
    }

    /// <summary>Takes over a group that has just been dropped.</summary>
    public void AddCharacter(GameObject character)
    {
        (group, InUse, MainSupDead, coolDownCounter) = (character, true, false, coolDown);
        listCharacters.Clear();
        listCharacters.AddRange(character.FindAllInChildren<SmartEnemyGrounded>().Select(soldier => soldier.GameObject));
        // The inner assignment runs first, so Max already fits the new leader when Value is set.
        healthSlider.Value = healthSlider.Max = listCharacters[0].Get<SmartEnemyGrounded>().health;
        healthSlider.GameObject.Active = abilityBtn.GameObject.Active = true;
        ItsOnCooldown(0.7f);
    }

    public void ItsOnCooldown(float cooldown)
    {
        // Stays set until the tween below completes, so whoever kills that tween has to settle
        // this flag as well.
        isInCooldown = true;
        ShowLook(ready: false, normalScale, 0.7f);
        cooldownImage.KillTweens();
        cooldownImage.FillAmount = 1;
        cooldownImage.FillTo(0, GlobalValue.LevelPass == 1 ? 0 : cooldown).Eased(Ease.Linear).OnComplete(() => isInCooldown = false);
    }

    public void UpdateHealthBar(float dmg)
    {
        // Aimed at the leader's own health, so that blows in quick succession all show.
        healthSlider.KillTweens();
        // The blow is taken off here, so currentHealth has to be the health before it: 100 with a
        // dmg of 30 moves the bar to 70.
        healthSlider.ValueTo(listCharacters[0].Get<SmartEnemyGrounded>().currentHealth - dmg, 0.1f);
    }

    public void MainSupportIsDead()
    {
        // Only soldiers that are no longer alive but still exist are finished off. Living ones are
        // left alone, and the group lasts until they are gone.
        foreach (var soldier in listCharacters.Skip(1))
            if (soldier.Exists && soldier.Get<SmartEnemyGrounded>() is { isAlive: false } fallen) fallen.ForceDie();
        (MainSupDead, isInCooldown, InUse) = (true, true, false);
        healthSlider.GameObject.Active = abilityBtn.GameObject.Active = false;
        cooldownImage.KillTweens();
        ShowLook(ready: false, normalScale, 0.3f);
    }

    protected override void OnStart()
    {
        _ins = this;
        var chosen = HeroDockManager.instance.GetCurrentSupportGroup();
        // Has to come before LeaderPrototype is read below. With no chosen group, the preset
        // template serves instead.
        if (chosen is not null) (innerImage.Sprite, character) = (chosen.heroSprite, chosen.defender!);
        ownBtn.Clicked.Add(OnBtnClick);
        abilityBtn.Clicked.Add(OnAbilityBtnClick);
        tookDamageUpdateHealthBar.Add(UpdateHealthBar);
        SmartEnemyGrounded._IsMainSupportDead.Add(MainSupportIsDead);

        var characterID = LeaderPrototype.Get<UpgradedCharacterParameter>();
        poisonFX?.Active = characterID.weaponEffect.effectType == WEAPON_EFFECT.POISON;
        freezeFX?.Active = characterID.weaponEffect.effectType == WEAPON_EFFECT.FREEZE;
        // Levels 5 and up cost 60, levels 2 to 4 cost 50, and lower ones 40.
        manaCost = GlobalValue.GetEvolutionLevel(characterID.ID) switch { >= 5 => 60, >= 2 => 50, _ => 40 };
        // The leader is not part of soldiersCount, so 4 soldiers show as a maximum of 5.
        max = 1 + LeaderPrototype.Get<SmartEnemyGrounded>().soldiersCount;
        priceTxt.Value = $"{manaCost}";
        healthSlider.GameObject.Active = abilityBtn.GameObject.Active = false;
        coolDownCounter = delayOnStart;
        ItsOnCooldown(FirstCooldown);
        // Hidden only after the full setup, so that MakeReady can simply switch the button on for
        // the lesson.
        if (chosen is null) GameObject.Active = false;
    }

    protected override void OnUpdate()
    {
        int alive = numberCharacterAlive();
        // The null test lets this run once for each group, not on every frame without soldiers.
        if (alive == 0 && group is not null)
        {
            group.Destroy();
            (group, InUse, abilityBtn.GameObject.Active) = (null, false, false);
            if (GlobalValue.LevelPass != 2) ItsOnCooldown(AbilityCooldown);
        }
        if (alive != shownAlive) numberTxt.Value = $"{shownAlive = alive}/{max}";
        coolDownCounter -= Time.Delta;
        canvasGroup.Interactable = coolDownCounter <= 0;
        // With a group in the field the button lights for the special, whatever the mana; without
        // one it lights for a drop.
        if (!looksReady && !isInCooldown && (InUse || TheFortrest.Instance.currentMana > manaCost))
            ShowLook(ready: true, onReadyScale, 0.5f);
    }

    void ShowLook(bool ready, float scale, float seconds)
    {
        looksReady = skillBorder.Active = skillBorder2.Active = ready;
        border.Gray = !ready;
        ownBtn.GameObject.KillTweens();
        ownBtn.GameObject.ScaleTo(scale, seconds).InRealTime();
    }
}
