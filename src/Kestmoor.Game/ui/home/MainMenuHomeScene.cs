namespace Kestmoor.Game;

/// <summary>The hub of the home scene: the parent of every panel, and the owner of the balances, the banner and the way into battle.</summary>
public sealed partial class MainMenuHomeScene : Component
{
    const float AlertSeconds = 3;
    const float BurstSpread = 80;
    const int Million = 1_000_000;

    public static MainMenuHomeScene Instance = null!;

    public readonly Signal userNameChanged = new();

    public Text[] coinTxt = [];
    public Text gem = null!;
    public Image avatarImage = null!;
    public AvatarManager avatarManager = null!;
    public Button playBtn = null!;
    public Template CoinUi = null!, GemUi = null!;

    public GameObject banner = null!;

    /// <summary>The banner's place while a panel is open: the foot of the screen, clear of the panel's title and controls.</summary>
    public GameObject bannerOverPanel = null!;
    public bool activeAlert;

    public GameObject loadingIntoLevel = null!;
    public Slider slider = null!;
    public Text progressText = null!;

    BalanceLabels balances;

    /// <summary>A count as the counters show it: in full, with its thousands apart, below ten million, and then as "12M".</summary>
    public static string IconicLettersForNumbers(double number) => number >= 10 * Million
        ? FormattableString.Invariant($"{Math.Floor(number / Million)}M")
        : FormattableString.Invariant($"{number:#,0.##}");

    /// <summary>Shows a message on the banner. Outside the home scene there is no banner, and nothing happens.</summary>
    public static void Tell(string message)
    {
        if (Instance.Exists) Instance.Run(Instance.Alert(message));
    }

    /// <summary>The steps that show a message; one that arrives while another shows is dropped. <see cref="Tell"/> runs them.</summary>
    public IEnumerable<Wait> Alert(string alertText)
    {
        if (activeAlert) yield break;
        var shown = Scenes.FindAll<Dim>().Exists(dim => dim.IsActive) ? bannerOverPanel : banner;
        activeAlert = shown.Active = true;
        shown.FindInChildren<Text>()!.Value = alertText;
        try
        {
            yield return Wait.RealSeconds(AlertSeconds);
        }
        finally
        {
            activeAlert = shown.Active = false;
        }
    }

    public void LoadScene()
    {
        if (!loadingIntoLevel.Active) Run(LoadAsynchronously("Playing"));
    }

    public IEnumerable<Wait> LoadAsynchronously(string name)
    {
        loadingIntoLevel.Active = true;
        var load = Scenes.LoadAsync(name);
        while (!load.IsDone)
        {
            slider.Value = Maths.Clamp01(load.Progress / 0.9f);
            progressText.Value = FormattableString.Invariant($"{(int)(100 * slider.Value)}%");
            yield return Wait.Frame;
        }
        loadingIntoLevel.Active = false;
    }

    public void ChangeUserName(string userName)
    {
        GlobalValue.UserName = userName;
        userNameChanged.Raise();
    }

    /// <summary>Sends a shower of coins to the counter that <see cref="Coin_Ui.Inmenu"/> names.</summary>
    public void coinUi() => Burst(CoinUi);

    public void gemUi() => Burst(GemUi);

    public void ExtraGemAndCoinForXpTest(bool isGem) =>
        GlobalValue.AddItem(isGem ? CurrencyType.Gem : CurrencyType.Coin, isGem ? 10 : 10_000);

    protected override void OnWake()
    {
        Scenes.LoadAdditive("Playidle");
        Instance = this;
        playBtn.Clicked.Add(AdvanceTutorial);
    }

    static void AdvanceTutorial()
    {
        if (GlobalValue.TutorialGame > 11) return;
        Tutorial_Manager.instance.DeActiveTutorial();
        Tutorial_Manager.instance.Next();
    }

    protected override void OnStart()
    {
        ShowLocks();
        ShowAvatar();
        avatarManager.avatarChanged.Add(ShowAvatar);
        if (!GlobalValue.isFirstOpenMainMenu) return;
        GlobalValue.isFirstOpenMainMenu = false;
        SoundManager.PlayMusic(SoundManager.Instance?.musicsGame);
        HeroDockManager.instance.UnlockHero("Turret_1_CrossBow");
        HeroDockManager.instance.UnlockHero("Maria");
    }

    protected override void OnUpdate()
    {
        if (SoundManager.Instance is { } sound)
        {
            SoundManager.SoundVolume = GlobalValue.isSound ? sound.musicsVolume : 0;
            SoundManager.MusicVolume = GlobalValue.isMusic ? sound.musicsGameVolume : 0;
        }
        balances.Show(coinTxt, gem);
        ReturnHomeWhenUncovered();
    }

    void ShowAvatar() => avatarImage.Sprite = avatarManager.GetCurrent().sprite;

    void Burst(Template icon)
    {
        for (int made = 0; made < Rng.Range(20, 30); made++)
            icon.Instantiate(GameObject,
                Position + new Vector3(Rng.Range(-BurstSpread, BurstSpread), Rng.Range(-BurstSpread, BurstSpread), 0));
    }
}
