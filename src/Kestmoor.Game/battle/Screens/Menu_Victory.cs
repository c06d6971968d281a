namespace Kestmoor.Game;

/// <summary>The victory screen: stars for the health left, the prize, and the ways on.</summary>
public sealed partial class Menu_Victory : Component
{
    const float StarDelay = 0.6f, ButtonDelay = 0.5f;

    /// <summary>The share of its health that the fortress must exceed for each star.</summary>
    static readonly float[] StarShares = [0, 0.5f, 0.75f];

    public GameObject Menu = null!, Restart = null!, Next = null!;
    public GameObject Star1 = null!, Star2 = null!, Star3 = null!;

    /// <summary>What each star asks for.</summary>
    public GameObject[] starinfo = [];

    /// <summary>Reports the win when it shows, which is once the stars are stored, so that the cloud save has them.</summary>
    public GameObject winEvent = null!;

    public Text Level = null!;
    public GameObject levelUpPopup = null!;
    public Text levelUpPopupfromlevel = null!, levelUpPopupTolevel = null!;

    public static int StarsEarned => StarShares.Count(share => TheFortrest.Instance.HealthShare > share);

    protected override void OnWake()
    {
        Menu.Active = Restart.Active = Next.Active = Star1.Active = Star2.Active = Star3.Active = false;
        BattleTime.RunAtNormalSpeed();
        Level.Value = $"Level : {GlobalValue.levelPlaying}";
    }

    protected override void OnEnable() => ExperienceManager.Instance.levelChanged.Add(LevelUpPopup);

    protected override void OnDisable() => ExperienceManager.Instance.levelChanged.Remove(LevelUpPopup);

    protected override void OnStart() => Run(Celebrate());

    /// <summary>Explains star 1, 2 or 3; 4 puts the explanation away.</summary>
    public void prssstars(int num)
    {
        if (num is < 1 or > 4) return;
        for (int i = 0; i < starinfo.Length; i++) starinfo[i].Active = i == num - 1;
    }

    public void NextHerodockmenu()
    {
        GlobalValue.Scenes_ReDirect = RedirectCode.LineUp;
        GlobalValue.levelPlaying++;
        Run(MenuManager.Instance.LoadAsynchronously("Menu"));
    }

    public void CloseThisThing() => levelUpPopup.Active = false;

    public void LevelUpPopup()
    {
        // The account level counts from 0, so the new one reads as the old.
        int level = ExperienceManager.Instance.currentLevel;
        levelUpPopupfromlevel.Value = $"{level}";
        levelUpPopupTolevel.Value = $"{level + 1}";
        levelUpPopup.Active = true;
    }

    IEnumerable<Wait> Celebrate()
    {
        var sounds = SoundManager.Instance;
        sounds?.PauseMusic(true);
        SoundManager.PlaySfx(sounds?.soundVictoryPanel);
        (GameObject Star, Sound? Chime)[] stars = [(Star1, sounds?.soundStar1), (Star2, sounds?.soundStar2), (Star3, sounds?.soundStar3)];

        for (int i = 0; i < StarsEarned; i++)
        {
            yield return Wait.Seconds(StarDelay);
            stars[i].Star.Active = true;
            SoundManager.PlaySfx(stars[i].Chime);
            GameManager.Instance.levelStarGot = i + 1;
        }
        StoreStars(GameManager.Instance.levelStarGot);
        winEvent.Active = true;
        yield return Wait.Seconds(ButtonDelay);
        ShowButtons();
    }

    /// <summary>Records the result of the level just won. Doing so again changes nothing.</summary>
    public static void StoreStars(int stars)
    {
        int level = GlobalValue.levelPlaying;
        if (stars == 3 && GlobalValue.LevelStar(level) != 3 && level < GlobalValue.LevelPass) GlobalValue.AddQuestProgress("Daily3StarsQuest");
        GlobalValue.LevelStar(level, stars);
    }

    void ShowButtons()
    {
        // After these levels a lesson waits on the home screen.
        bool homeOnly = GlobalValue.LevelPass is 2 or 3 or 5 or 10;
        bool nextOnly = GlobalValue.LevelPass == 1;
        Next.Active = !homeOnly && LevelsConfig.Instance.Exists && GlobalValue.levelPlaying != LevelsConfig.Instance.levelConfigs.Length;
        Menu.Active = !nextOnly;
        Restart.Active = !homeOnly && !nextOnly;
        if (Restart.Active) GlobalValue.Losing_Traker = 0;
    }
}
