using Base.Scripts.UI.SpotLight;

namespace Kestmoor.Game;

/// <summary>The lessons and the story of a battle: which dialog falls due when, and the spotlight on the control to press.</summary>
public sealed partial class Tutorial_InGame : Component
{
    public const int LastStep = 20;

    /// <summary>The controls that the spotlight can be put on.</summary>
    public const int TurretCard = 0, HeroCard = 1, DropPoint = 2, SupportButton = 3, ManaCharge = 4, ArchersEntry = 5, Refill = 6;

    const float ShrinkSeconds = 0.2f, QuickShrinkSeconds = 0.05f, TurretLessonDelay = 20;

    /// <summary>How dark the dialog's backdrop is once the archers have been shown.</summary>
    public const float RevealedDim = 160f / 255;

    public static Tutorial_InGame? instance;

    public MenuManager menu = null!;
    public DialogSystem Diolog = null!;

    /// <summary>The dialog's backdrop.</summary>
    public Image Diolag = null!;

    public Func<GameObject?>[] Points = [];
    public SpotLight Screen = null!;
    public GameObject _fingerDrag = null!;
    public AffectZonePanelHolder ui = null!;
    public Template archers = null!;
    public GameObject[] _intancepos = [];

    readonly HashSet<int> told = [];
    Func<GameObject?>? pointedAt;
    bool holdsTime, heroLessonBegun;

    /// <summary>The ability cards may show.</summary>
    public bool Trans { get; private set; }

    static bool LevelIsOver => GameManager.Instance.GameOverBool;

    /// <summary>Adds an enemy of the story to those who must fall.</summary>
    public static void SendIn(Template enemy, GameObject place)
    {
        if (LevelIsOver) return;
        var waves = LevelEnemyManager.Instance;
        var unit = enemy.Instantiate(waves.GameObject, place.Position).Get<SmartEnemyGrounded>();
        unit.Get<SortingGroup>().Order = LevelEnemyManager.OrderOf(waves.LaneAt(place.Position.Y));
        waves.AddNewEnemyToTheList(unit);
    }

    /// <summary>Has a dialog played, at most once in a battle.</summary>
    public void Tell(int num)
    {
        if (told.Add(num)) Run(DoinDiolag(num));
    }

    /// <summary>Plays the dialog of a first win, which leads on to the victory screen.</summary>
    public void TellAfterWin(int num)
    {
        DeActive();
        Diolog.StartDialog(num);
    }

    public void finishGame() => Run(menu.VictoryCo());

    /// <summary>Hides the spotlight and the finger.</summary>
    public void DeActive()
    {
        (pointedAt, _fingerDrag.Active) = (null, false);
        Screen.UpdateVisual(false);
    }

    /// <summary>Ends a lesson's spotlight, and lets time run again if the lesson had stopped it.</summary>
    public void Resume()
    {
        DeActive();
        if (holdsTime) BattleTime.RunAtNormalSpeed();
        holdsTime = false;
    }

    /// <summary>Stops time with the spotlight on a control, until that control calls <see cref="Resume"/>.</summary>
    public void Tutorial(int num)
    {
        AbilityManager.Instance.affectZone?.CancelAbility();
        SlowMotion.CutShort();
        BattleTime.Hold();
        holdsTime = true;
        Spotlight(num, num is SupportButton or Refill ? QuickShrinkSeconds : ShrinkSeconds);
    }

    /// <summary>Moves the finger from the hero's card to the marker on the road.</summary>
    public void ActiveOnAbility()
    {
        Screen.UpdateVisual(false);
        (pointedAt, _fingerDrag.Active) = (() => AbilityManager.Instance.circleAffectZone[0], true);
    }

    /// <summary>Points at the support button, or at its special; where there is nothing to press, the lesson is over.</summary>
    public void TeachSupport(bool special)
    {
        if (BuyCharacterBtn._ins is { } button && button.MakeReady(special))
        {
            GlobalValue.TutorialGame = special ? 6 : 3;
            Tutorial(SupportButton);
            return;
        }
        GlobalValue.TutorialGame = 7;
        BattleTime.RunAtNormalSpeed();
    }

    /// <summary>Whether a lesson or a dialog could begin now.</summary>
    public bool IsFree => !Diolog.IsPlaying && !Screen.GameObject.Active && !BattleTime.IsHeld;

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnStart()
    {
        Trans = GlobalValue.LevelPass > 0 || GlobalValue.TutorialGame > 0;
        if (GlobalValue.LevelPass == 0)
        {
            BattleTime.Hold();
            Diolog.StartDialog(0);
            Run(DoTutorialTurret());
        }
        foreach (var (dialog, seconds) in LevelDialogs()) After(seconds, () => Tell(dialog));
    }

    protected override void OnUpdate()
    {
        if (LevelIsOver)
        {
            if (Screen.GameObject.Active) DeActive();
            return;
        }
        if (Diolog.IsPlaying) return;
        if (GlobalValue.TutorialGame == 2 && !heroLessonBegun) DoTutorial();
        if (GlobalValue.TutorialGame == 4)
        {
            GlobalValue.TutorialGame = 5;
            Spotlight(DropPoint);
        }
    }

    protected override void OnLateUpdate()
    {
        if (pointedAt?.Invoke() is not { } control) return;
        _fingerDrag.Position = (Screen.GameObject.Active ? Screen.Center : Camera.Main!.WorldToScreen(control.Position.XY)).WithZ();
    }

    static (int Dialog, float Seconds)[] LevelDialogs()
    {
        static bool Owns(string id) => GlobalValue.GetHeroIsUnlocked(id) != 0;
        int level = GlobalValue.levelPlaying;
        return (GlobalValue.LevelPass == level - 1 ? level : 0) switch
        {
            5 when GlobalValue.TutorialGame == 7 => [(11, 28)],
            9 => [(49, 35)],
            10 => [(18, 28)],
            15 => Owns("Larsen") ? [] : [(30, 18)],
            30 => [(40, 2), (44, 32)],
            31 => [(52, 10)],
            81 => [(60, 2), (63, 8)],
            130 => [(66, 30), (69, 40)],
            131 => Owns("Sigen") ? [] : [(73, 2), (75, 25)],
            _ => GlobalValue.TutorialGame == 3 && GlobalValue.LevelPass > 0 ? [(2, 28)] : [],
        };
    }

    /// <summary>Waits its turn behind any other dialog, lesson or pause, and gives up once the level has ended.</summary>
    IEnumerable<Wait> DoinDiolag(int num)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => IsFree || LevelIsOver);
        if (LevelIsOver) yield break;
        AbilityManager.Instance.affectZone?.CancelAbility();
        CharacterManager.Instance.TurnListSpawn(false);
        SlowMotion.CutShort();
        BattleTime.Hold();
        Diolog.StartDialog(num);
        if (num == 49) yield return Wait.For(ArcherTuto());
    }

    IEnumerable<Wait> DoTutorialTurret()
    {
        yield return Wait.Seconds(TurretLessonDelay);
        if (GlobalValue.TutorialGame == 0)
        {
            var card = ui.GameObject.FindAllInChildren<AffectZoneDragButton>(includeHidden: true).Find(card => card.currentHero.isTurret)!;
            yield return Wait.Until(() => !card.LacksTarget && IsFree);
            (ui.dragPanel.Active, menu.HeroUI.Active, Trans) = (false, true, true);
            card.MakeReady();
            Tutorial(TurretCard);
        }
        menu.HeroUI.Active = true;
    }

    void DoTutorial()
    {
        heroLessonBegun = ui.dragPanel.Active = holdsTime = true;
        if (Points[HeroCard]()?.Find<AffectZoneDragButton>() is { draggable: true } card)
        {
            card.MakeReady();
            Tutorial(HeroCard);
            return;
        }
        GlobalValue.TutorialGame = 3;
        Resume();
    }

    /// <summary>Shows three archers behind the dialog that warns of them.</summary>
    IEnumerable<Wait> ArcherTuto()
    {
        foreach (var place in _intancepos) SendIn(archers, place);
        Diolag.Alpha = 0;
        Screen.Setup(Points[ArchersEntry], ShrinkSeconds);
        yield return Wait.Seconds(0.2f);
        Screen.Open(0.8f).OnComplete(() => Diolag.Alpha = RevealedDim);
    }

    void Spotlight(int point, float seconds = ShrinkSeconds)
    {
        (pointedAt, _fingerDrag.Active) = (Points[point], false);
        Screen.Setup(pointedAt, seconds).OnComplete(() => _fingerDrag.Active = true);
    }
}
