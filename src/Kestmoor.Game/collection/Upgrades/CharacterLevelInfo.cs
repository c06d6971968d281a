namespace Kestmoor.Game;

/// <summary>One hero or support hero in detail, where it is upgraded, unlocked, evolved and reset.</summary>
public sealed class CharacterLevelInfo : Menu
{
    /// <summary>The lesson that unlocks the first support hero goes on by itself, without the showcase.</summary>
    const int SupportLessonStep = 5;

    const int UnlockClip = 0, EvolveClip = 1, UpgradeClip = 2;

    static readonly string[] tempSkillText =
    [
        "<b><color=white>Heavy Thunder Storm:</color></b>\nThis is information of how selected skill works.\nHit enemies with thunder.",
        "<b><color=white>Blazing Fire:</color></b>\nThis is information of how selected skill works.\nSet enemies on fire.",
        "<b><color=white>Mighty Explosion:</color></b>\nThis is information of how selected skill works.\nExplode the field.",
    ];

    public static CharacterLevelInfo instance = null!;

    public readonly UnitSheet sheet = new();
    public Text nameText = null!, alisasText = null!, levelText = null!, healthText = null!, soldierInfoCount = null!, skillInfoText = null!;
    public GameObject healthValue = null!, soldierInfo = null!, soldiersShowParent = null!, skillInfo = null!, ResetButtens = null!;
    public GameObject[] skillActiveBorders = new GameObject[3];
    public UpgradeFlash upgradeEffect = null!;
    public base_banner Banner = null!;
    public Template<CharacterUnlock> showcase = null!;

    /// <summary>The sounds of an unlock, an evolution and an upgrade.</summary>
    public Sound[] Adios = [];

    public float valume = 1;

    Hero hero = null!;
    int currentSkillInfoIndex = -1;
    (int Coins, int Fragments) shownMeans;

    /// <summary>The fragments that the next star costs; at evolution 0 that is the unlock.</summary>
    public static int NextEvolutionCost(int currentLevel) => currentLevel switch
    {
        1 => 15,
        2 => 30,
        3 => 70,
        4 => 150,
        5 => 200,
        6 => 99_999_999,
        _ => 5,
    };

    public static int CharacterUpgradeCost(int currentLevel) => UpgradeCurves.Cost(currentLevel);

    public static int RestCost(int currentLevel) => UnitPurchases.CoinsSpent(currentLevel);

    public override void Toggle() => ToggleCopy();

    /// <summary>Shows the unit at <see cref="CharacterBanner.CurrentBanner"/>; after a purchase its figure carries on.</summary>
    public void SetCharacterInfo(bool isUpgrade)
    {
        hero = CharacterBanner.Current;
        shownMeans = (GlobalValue.SavedCoins, hero.Fragments);
        sheet.Show(hero);
        (nameText.Value, alisasText.Value) = (hero.uniqueId.Replace('_', ' '), hero.description);
        levelText.Value = FormattableString.Invariant($"{hero.UpgradeLevel + 1} / {Math.Max(1, UpgradeCurves.Cap(hero.Evolution))}");
        ResetButtens.Active = hero.UpgradeLevel >= 1;
        ShowSupportValues(hero.defender!.PrototypeObject.Find<SmartEnemyGrounded>());
        if (isUpgrade) return;
        sheet.ShowFigure(hero);
        Close();
    }

    public void UpgradeCharacter()
    {
        if (!hero.IsOwned) return;
        if (!UnitPurchases.Upgrade(hero, () => Banner.Coin(0), Banner.Base, "Evolue Your Hero to Upgrade further")) return;
        SoundManager.PlaySfx(Adios[UpgradeClip], valume);
        ShowChange();
    }

    public void UnlockEvolveCharacter()
    {
        bool joins = !hero.IsOwned;
        if (!UnitPurchases.Evolve(hero, () => Banner.Fragment(heros: true), "Unlocked_Hero_")) return;
        if (hero.Evolution == UnitProgress.MaxEvolution) GlobalValue.AddQuestProgress(Quest.AchievementEvolveHero);
        SoundManager.PlaySfx(Adios[EvolveClip], valume);
        ShowChange();
        if (!joins) return;
        SoundManager.PlaySfx(Adios[UnlockClip], valume);
        if (GlobalValue.Tutorial_Menu != SupportLessonStep) showcase.Prototype.Toggle();
    }

    /// <summary>Asks first when <paramref name="banner"/> is set; the banner's answer comes back here without it.</summary>
    public void RestUpgrade(bool banner)
    {
        if (banner) Banner.Rest();
        else if (hero.UpgradeLevel < 1) return;
        else if (UnitPurchases.Reset(hero, "Not Enough Gem")) ShowChange();
        // Refused for lack of gems, the attempt still sends the progress as it stands.
        else GPGManager.FireStoreSaveMethod();
    }

    /// <summary>Goes to the previous unit (-1) or the next (1), round and round.</summary>
    public void ChangeCharacterInfo(int i)
    {
        int count = HeroDockManager.instance.bannersList.Count;
        CharacterBanner.CurrentBanner = (CharacterBanner.CurrentBanner + i + count) % count;
        upgradeEffect.GameObject.Active = false;
        SetCharacterInfo(isUpgrade: false);
    }

    public void ShowSkillInfo(int index)
    {
        currentSkillInfoIndex = index == currentSkillInfoIndex ? -1 : index;
        skillActiveBorders.ShowOnly(currentSkillInfoIndex);
        if (currentSkillInfoIndex >= 0) (skillInfoText.Value, skillInfo.Active) = (tempSkillText[index], true);
    }

    public void ShowOffAnimation() => sheet.spinePlacement.FindInChildren<CharacterAnimationShow>()?.NextAnimation();

    /// <summary>Puts away the banner and the note on a skill.</summary>
    public void Close()
    {
        Banner.GameObject.Active = skillInfo.Active = false;
        ShowSkillInfo(-1);
    }

    /// <summary>Leaves for the wall, whose level limits every unit's.</summary>
    public void Direct()
    {
        TurretBaseUpgrade.OpenWallPage();
        Toggle();
    }

    protected override void OnStart()
    {
        instance = this;
        SetCharacterInfo(isUpgrade: false);
    }

    // The shop can open in front of this screen and change what the player can afford.
    protected override void OnUpdate()
    {
        if (shownMeans != (GlobalValue.SavedCoins, hero.Fragments)) SetCharacterInfo(isUpgrade: true);
    }

    void ShowChange()
    {
        // An unlock moves the unit up the list, and the screen stays with it.
        CharacterBannerList.instance.ResetBannersInfo();
        CharacterBanner.CurrentBanner = HeroDockManager.instance.bannersList.IndexOf(hero);
        SetCharacterInfo(isUpgrade: true);
        upgradeEffect.Play();
        GPGManager.FireStoreSaveMethod();
    }

    void ShowSupportValues(SmartEnemyGrounded? supportValues)
    {
        healthValue.Active = supportValues is not null;
        soldierInfo.Active = supportValues is not null && hero.fragmentType != FragmentType.Sigen;
        if (supportValues is null) return;
        healthText.Value = UnitSheet.Number(supportValues.UpgradedFighterHealth);
        soldierInfoCount.Value = FormattableString.Invariant($"{supportValues.soldiersCount}/{supportValues.MaxSoldiersCount}");
        foreach (var (index, soldier) in soldiersShowParent.Children.Index())
            soldier.Get<Image>().Gray = index >= supportValues.soldiersCount;
    }
}
