namespace Kestmoor.Game;

/// <summary>What both scenes need of the application: the sign-in flag, the save on pausing and the developer's switches.</summary>
public sealed class GameMode : Component
{
    const int TestLevel = 30;

    public static GameMode Instance = null!;

    /// <summary>The game service has signed the player in during this run.</summary>
    public static bool AlreadySignedIn;

    /// <summary>What the boost items cost in the shop, in coins.</summary>
    public int doubleArrowPrice = 1000, poisonArrowPrice = 1000, freezeArrowPrice = 1000;

    static bool takeDamageOff, endlessAbility, endlessMana;

    // The switches last for the run, since they are set at home and matter in battle.

    /// <summary>Units and the fortress take no damage.</summary>
    public bool TakeDamageOff { get => takeDamageOff; set => takeDamageOff = value && World.IsDeveloper; }

    /// <summary>Ability buttons use each ability's own cooldown.</summary>
    public bool infiniteAbility { get => endlessAbility; set => endlessAbility = value && World.IsDeveloper; }

    /// <summary>The fortress refills its mana on every physics step.</summary>
    public bool infiniteMana { get => endlessMana; set => endlessMana = value && World.IsDeveloper; }

    public static void UnlockLevelsAndSkipTut()
    {
        GlobalValue.LevelPass = GlobalValue.TutorialGame = GlobalValue.Tutorial_Menu = TestLevel;
        GlobalValue.Tutorial_Base = 15;
        GlobalValue.ShopIsUnlocked = GlobalValue.QuestIsUnlocked = GlobalValue.LuckySpinIsUnlocked = GlobalValue.DailyRewardIsUnlocked = 1;
        GlobalValue.levelPlaying = TestLevel + 1;
    }

    public static void ExtraResourcesForTesting()
    {
        foreach (var fragment in Enum.GetValues<FragmentType>()) GlobalValue.SetItem(fragment, fragment <= FragmentType.Diesel ? 100 : 200);
        GlobalValue.AddItem(CurrencyType.Coin, 500_000);
        GlobalValue.AddItem(CurrencyType.Gem, 5_000);
        var roster = HeroDockManager.instance;
        foreach (var unit in roster.allHeroes.Concat(roster.allSupports).Concat(roster.allTurrets)) roster.UnlockHero(unit.uniqueId);
    }

    /// <summary>Wipes everything that is stored and starts again from the first scene.</summary>
    public static void ResetDATA()
    {
        World.Prefs.DeleteAll();
        Scenes.Load(Scenes.FirstName);
    }

    protected override void OnWake() => Singleton.KeepFirst(this, ref Instance);

    protected override void OnStart()
    {
        if (GlobalValue.GPGUserId != "") Scenes.Find<GPGManager>()?.LoginPlayer();
    }

    protected override void OnUpdate()
    {
        if (!World.IsDeveloper || !Input.KeyPressed(Key.L)) return;
        Log.Info("Holding every enemy still");
        SmartEnemyGrounded.HoldEnemies.Raise();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) GPGManager.FireStoreSaveMethod();
    }
}
