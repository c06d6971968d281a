namespace Kestmoor.Game;

// The wall's page: its level, its mana, and the platforms and skills that it opens.
public sealed partial class TurretBaseUpgrade
{
    /// <summary>The bubble about the platforms. Those about the four skills are 1 to 4.</summary>
    public const int PlatformBubble = 5;

    const int FirstBuildingLevel = 5;
    const int LastMaxManaLevel = 40, LastRecoveryLevel = 20, FreeRecoveryLevels = 3;
    const string AtMaxLevel = "Already It Max level!";

    public Text towerHealthText = null!, towerLevelText = null!, upgradeTowerPriceText = null!, upgradeTowerGemPriceText = null!;
    public Text maxManaUpgradeCostText = null!, maxManaLevelText = null!, maxManaText = null!;
    public Text manaRecoveryUpgradeCostText = null!, manaRecoveryLevelText = null!, manaRecoveryText = null!;
    public Text nextSlotInlockText = null!;
    public Button upgradeTower = null!;

    /// <summary>Says why the wall cannot be raised during the first levels.</summary>
    public GameObject tooEarlyNote = null!;

    /// <summary>The gem price, at the levels that have one.</summary>
    public GameObject levelupBtnChange = null!;

    /// <summary>Each has a padlock named "Lock".</summary>
    public GameObject[] towerSkills = [];

    /// <summary>The platforms on the fortress's picture. Child 0 of each is its locked look and child 1 its open one.</summary>
    public GameObject[] heroSlotStates = [];

    /// <summary>The same as a strip. Child 0 of each of its children is the open look and child 1 the locked one.</summary>
    public GameObject towerSlotsUnlocked = null!;

    public GameObject rewardPopup = null!;

    /// <summary>The bubble that explains a skill or the platforms, and its five texts.</summary>
    public GameObject OnskillUI = null!;
    public Text[] text = [];

    public static int FortressLevel => GlobalValue.UpgradeStrongWall;

    /// <summary>The base level, as the screen counts it, that opens the next platform.</summary>
    public static string NextTowerSlotUnlock() => GlobalValue.FortUnlockedPlatforms switch
    {
        HeroDockManager.SlotCount => "Max",
        > 0 and < HeroDockManager.SlotCount and var open => UnitSheet.Number(WallLevels.PlatformLevels[open - 1] + 1),
        _ => "20",
    };

    public void UpgradeTower()
    {
        if (!CheckUpgradeLockState()) return;
        GlobalValue.SpendItem(CurrencyType.Coin, WallLevels.FortUpgradeCost(FortressLevel));
        GlobalValue.SpendItem(CurrencyType.Gem, WallLevels.FortUpgradeGemCost(FortressLevel));
        GlobalValue.UpgradeStrongWall++;
        SoundManager.PlaySfx(Clips[WallClip], valume);
        vfxBase.Play();
        CheckForUnlocks();
        SetTowerInfo();
        GPGManager.FireStoreSaveMethod();
    }

    public void UpgradeTowerMaxMana()
    {
        // The price is asked first, so a player short of it at the last level is sent for gems.
        int price = GlobalValue.FortManaUpgradeGemCost;
        if (GlobalValue.SavedGems < price) Bannerdirect.Gem();
        else if (GlobalValue.FortMaxManaLevel >= LastMaxManaLevel) MainMenuHomeScene.Tell(AtMaxLevel);
        else if (PayGems(price)) GlobalValue.FortMaxManaLevel++;
        SetTowerInfo();
    }

    public void UpgradeTowerManaRecovery()
    {
        if (CheckForManaRecoveryUpgrade(GlobalValue.FortManaRecoveryLevel) && PayGems(GlobalValue.FortManaRecoveryUpgradeGemCost))
            GlobalValue.FortManaRecoveryLevel++;
        SetTowerInfo();
    }

    public void Onpress(bool unpress) => OnskillUI.Active = unpress;

    public void Inputpress(int num)
    {
        text[PlatformBubble - 1].Value = "Unlock New Hero Slot At Base Level " + NextTowerSlotUnlock();
        foreach (var (index, bubble) in text.Index()) bubble.GameObject.Active = index + 1 == num;
    }

    public void SetTowerInfo()
    {
        int gemPrice = WallLevels.FortUpgradeGemCost(FortressLevel);
        (towerHealthText.Value, towerLevelText.Value) = (UnitSheet.Number(GlobalValue.FortHealth), UnitSheet.Number(FortressLevel + 1));
        upgradeTowerPriceText.Value = UnitSheet.Price(WallLevels.FortUpgradeCost(FortressLevel), CurrencyType.Coin);
        upgradeTowerGemPriceText.Value = UnitSheet.Price(gemPrice, CurrencyType.Gem);
        levelupBtnChange.Active = gemPrice > 0;
        tooEarlyNote.Active = GlobalValue.LevelPass < FirstBuildingLevel;
        if (tooEarlyNote.Active) upgradeTower.Interactable = false;

        maxManaText.Value = UnitSheet.Number(GlobalValue.FortMaxMana);
        maxManaLevelText.Value = UnitSheet.Number(GlobalValue.FortMaxManaLevel);
        maxManaUpgradeCostText.Value = UnitSheet.Number(GlobalValue.FortManaUpgradeGemCost);
        manaRecoveryText.Value = UnitSheet.Number(GlobalValue.FortManaRecovery);
        manaRecoveryLevelText.Value = UnitSheet.Number(GlobalValue.FortManaRecoveryLevel);
        manaRecoveryUpgradeCostText.Value = UnitSheet.Number(GlobalValue.FortManaRecoveryUpgradeGemCost);
        CheckForTowerSlotStates();
    }

    static bool CheckForManaRecoveryUpgrade(int manaRecoveryLevel)
    {
        int baseLevel = 5 * manaRecoveryLevel + 5;
        if (manaRecoveryLevel >= LastRecoveryLevel) MainMenuHomeScene.Tell("Max Level Reached!");
        else if (manaRecoveryLevel < FreeRecoveryLevels || FortressLevel + 1 >= baseLevel) return true;
        else MainMenuHomeScene.Tell(FormattableString.Invariant($"Level up your Base to level {baseLevel} to unlock!"));
        return false;
    }

    bool PayGems(int price)
    {
        bool paid = GlobalValue.SpendItem(CurrencyType.Gem, price);
        if (!paid) Bannerdirect.Gem();
        return paid;
    }

    bool CheckUpgradeLockState()
    {
        if (GlobalValue.SavedCoins < WallLevels.FortUpgradeCost(FortressLevel)) Bannerdirect.Coin(1);
        else if (GlobalValue.SavedGems < WallLevels.FortUpgradeGemCost(FortressLevel)) Bannerdirect.Gem();
        else if (WallLevels.Gate(FortressLevel) is { } missing) MainMenuHomeScene.Tell(missing);
        else return true;
        return false;
    }

    void CheckForUnlocks()
    {
        bool opensPlatform = WallLevels.PlatformLevels.Contains(FortressLevel), opensSkill = WallLevels.SkillLevels.Contains(FortressLevel);
        rewardPopup.Active = opensPlatform || opensSkill;
        if (opensPlatform) GlobalValue.FortUnlockedPlatforms = 1 + WallLevels.PlatformLevels.Count(level => level <= FortressLevel);
        if (opensSkill) GlobalValue.FortUnlockedSkills = WallLevels.SkillLevels.Count(level => level <= FortressLevel);
    }

    void CheckForTowerSlotStates()
    {
        foreach (var (index, skill) in towerSkills.Index()) skill.Child("Lock").Active = index >= GlobalValue.FortUnlockedSkills;
        foreach (var (index, platform) in heroSlotStates.Index())
        {
            bool open = index < GlobalValue.FortUnlockedPlatforms;
            platform.Children.ShowOnly(open ? 1 : 0);
            towerSlotsUnlocked.Children[index].Children.ShowOnly(open ? 0 : 1);
        }
        nextSlotInlockText.Value = NextTowerSlotUnlock();
    }
}
