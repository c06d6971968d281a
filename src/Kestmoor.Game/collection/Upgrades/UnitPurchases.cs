namespace Kestmoor.Game;

/// <summary>The three ways to change a hero or a turret. Each spends nothing when it refuses, and tells the player why.</summary>
static class UnitPurchases
{
    public const int ResetGems = 100;
    const float RefundShare = 0.7f;

    /// <summary>One level for coins, up to the wall's level and the cap of the unit's stars.</summary>
    public static bool Upgrade(Hero unit, Action lacksCoins, Action atWallLevel, string atCap)
    {
        var numbers = unit.Numbers;
        if (GlobalValue.SavedCoins < numbers.UpgradeCost) lacksCoins();
        else if (unit.UpgradeLevel >= GlobalValue.UpgradeStrongWall) atWallLevel();
        else if (unit.UpgradeLevel + 1 >= numbers.UpgradeLimit(unit.Evolution)) MainMenuHomeScene.Tell(atCap);
        else if (GlobalValue.SpendItem(CurrencyType.Coin, numbers.UpgradeCost))
        {
            numbers.UpgradeCharacter();
            return true;
        }
        return false;
    }

    /// <summary>One star for fragments. The first unlocks the unit, which is reported under <paramref name="unlockEvent"/>.</summary>
    public static bool Evolve(Hero unit, Action lacksFragments, string unlockEvent)
    {
        if (unit.Evolution >= UnitProgress.MaxEvolution)
        {
            MainMenuHomeScene.Tell("Already At Max Evolution Level!");
            return false;
        }
        if (!GlobalValue.SpendItem(unit.fragmentType, unit.EvolutionCost))
        {
            if (GlobalValue.ShopIsUnlocked == 1) lacksFragments();
            else MainMenuHomeScene.Tell("Unlock shop on win level 10 to get more hero fragments!");
            return false;
        }
        GlobalValue.SetEvolutionLevel(unit.uniqueId, unit.Evolution + 1);
        if (!unit.IsOwned && FireBaseManager.isAvailable) FireBaseManager.LogEvent(unlockEvent + unit.uniqueId);
        GlobalValue.SetHeroIsUnlocked(unit.uniqueId, 1);
        PageInisialazation._ins.EvlotionBadge();
        PageInisialazation._ins.Evlotion_Badge();
        return true;
    }

    /// <summary>Back to the first level for gems, with most of the coins returned.</summary>
    public static bool Reset(Hero unit, string lacksGems)
    {
        if (!GlobalValue.SpendItem(CurrencyType.Gem, ResetGems))
        {
            MainMenuHomeScene.Tell(lacksGems);
            return false;
        }
        GlobalValue.AddItem(CurrencyType.Coin, Maths.RoundToInt(CoinsSpent(unit.UpgradeLevel) * RefundShare));
        GlobalValue.SetCharacterCurrentUpgrade(unit.uniqueId, 0);
        Shower.ToPanel(CurrencyType.Coin);
        return true;
    }

    /// <summary>What all the upgrades up to a level have cost.</summary>
    public static int CoinsSpent(int level) => Enumerable.Range(0, level).Select(UpgradeCurves.Cost).Aggregate(0, Capped.Sum);
}
