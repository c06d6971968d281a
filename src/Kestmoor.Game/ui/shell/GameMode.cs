namespace Kestmoor.Game;

/// <summary>
/// What both scenes need of the application: the sign-in flag, the save on pausing and the developer's switches, which a
/// developer's run reads from <see cref="DeveloperSwitches"/> when its first scene starts.
/// </summary>
public sealed class GameMode : Component
{
    const int TestLevel = 30;

    public static GameMode Instance = null!;

    /// <summary>The game service has signed the player in during this run.</summary>
    public static bool AlreadySignedIn;

    /// <summary>What the boost items cost in the shop, in coins.</summary>
    public int doubleArrowPrice = 1000, poisonArrowPrice = 1000, freezeArrowPrice = 1000;

    static DeveloperSwitches? switches;
    static bool takeDamageOff, endlessAbility, endlessMana, showInfo;

    /// <summary>The frame-time overlay: the frame time, and the window's size beside it. A player's run has none.</summary>
    public Text? info, resolutionInfo;

    /// <summary>The frames a second that the window aims at, in every run; a developer's run takes it from the switches.</summary>
    public int setFPS = 60;

    /// <summary>Whether each start of this object stores the test unlocks, and grants the test resources.</summary>
    public bool UnlockedLevelsAndTutorial, Resources;

    // The switches last for the run, since they are set at home and matter in battle.

    /// <summary>Units and the fortress take no damage.</summary>
    public bool TakeDamageOff { get => takeDamageOff; set => takeDamageOff = value && World.IsDeveloper; }

    /// <summary>Ability buttons use each ability's own cooldown.</summary>
    public bool infiniteAbility { get => endlessAbility; set => endlessAbility = value && World.IsDeveloper; }

    /// <summary>The fortress refills its mana on every physics step.</summary>
    public bool infiniteMana { get => endlessMana; set => endlessMana = value && World.IsDeveloper; }

    /// <summary>The frame-time overlay shows.</summary>
    public bool showInfor { get => showInfo; set => showInfo = value && World.IsDeveloper; }

    public static void UnlockLevelsAndSkipTut()
    {
        GlobalValue.LevelPass = GlobalValue.TutorialGame = GlobalValue.Tutorial_Menu = TestLevel;
        GlobalValue.Tutorial_Base = 15;
        GlobalValue.ShopIsUnlocked = GlobalValue.QuestIsUnlocked = GlobalValue.LuckySpinIsUnlocked = GlobalValue.DailyRewardIsUnlocked = 1;
        GlobalValue.levelPlaying = TestLevel + 1;
    }

    /// <summary>Counts a thousand more levels as won, so that every level opens, and starts the scene again to show it.</summary>
    public static void UnlockAllLevels()
    {
        GlobalValue.LevelPass += 1000;
        Scenes.Load(Scenes.ActiveName);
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
        if (World.IsDeveloper) UseSwitches();
        World.Current.TargetFrameRate = setFPS;
        if (GlobalValue.GPGUserId != "") Scenes.Find<GPGManager>()?.LoginPlayer();
    }

    protected override void OnUpdate()
    {
        if (!World.IsDeveloper) return;
        ShowInfo();
        if (!Input.KeyPressed(Key.L)) return;
        Log.Info("Holding every enemy still");
        SmartEnemyGrounded.HoldEnemies.Raise();
    }

    /// <summary>The file is read once a run, so that what the developer's panel switches lasts until the run ends.</summary>
    void UseSwitches()
    {
        if (switches is null)
        {
            switches = DeveloperSwitches.Read();
            (TakeDamageOff, infiniteAbility, infiniteMana, showInfor) =
                (switches.TakeDamageOff, switches.infiniteAbility, switches.infiniteMana, switches.showInfor);
        }
        (setFPS, UnlockedLevelsAndTutorial, Resources) = (switches.setFPS, switches.UnlockedLevelsAndTutorial, switches.Resources);
        if (UnlockedLevelsAndTutorial) UnlockLevelsAndSkipTut();
        if (Resources) ExtraResourcesForTesting();
    }

    void ShowInfo()
    {
        if (info is null || resolutionInfo is null) return;
        info.Enabled = resolutionInfo.Enabled = showInfor;
        if (!showInfor) return;
        float seconds = Time.Delta;
        // The scaled frame time, which is nothing while the game is held.
        info.Value = seconds > 0 ? FormattableString.Invariant($"{seconds * 1000:0.0} ms ({1 / seconds:0.} fps)") : "0.0 ms (held)";
        var window = World.Current.WindowSize;
        resolutionInfo.Value = FormattableString.Invariant($"{window.X}x{window.Y}");
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) GPGManager.FireStoreSaveMethod();
    }
}
