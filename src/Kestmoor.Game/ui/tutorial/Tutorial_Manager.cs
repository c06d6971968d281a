using Base.Scripts.UI.SpotLight;

namespace Kestmoor.Game;

/// <summary>The home screens' spotlight and finger. It lasts for the run, and mends lessons that the last run broke off.</summary>
public sealed class Tutorial_Manager : Component
{
    const float ShrinkSeconds = 0.2f;
    const int LastGuidedLevel = 3;
    const string General = "General_Grayson";

    public static Tutorial_Manager instance = null!;

    /// <summary>A dialog or a lesson holds the battle, so casts have no slow motion.</summary>
    public static bool IsOnTutorial;

    /// <summary>Finds the control of each pose; see <see cref="Pose"/>.</summary>
    public Func<GameObject?>[] poses = [];

    public SpotLight tuturail = null!;
    public GameObject MaskFinger = null!;
    public TutoState currentState;

    int? shownPose;
    bool menuUnlockDone, firstSpotlightDone;

    /// <summary>Whether the spotlight is on one of the home screen's own controls, which an open panel would cover.</summary>
    public bool WaitsAtHome => shownPose is Pose.Play or Pose.Heroes or Pose.Fortress or Pose.Shop or Pose.Quests or Pose.IdleChest;

    public Signal<TutoState> OnActiveBtn { get; } = new();

    public Signal<TutoState> OnDeActiveBtn { get; } = new();

    /// <summary>Takes the battle's lessons back to the start of the one that was under way.</summary>
    public static void TutorialStartOver() => GlobalValue.TutorialGame = GlobalValue.TutorialGame switch
    {
        < 0 => 3,
        // The first level's lessons cannot be had again once it is won.
        <= 2 => GlobalValue.LevelPass == 0 ? 0 : 3,
        <= 6 => 3,
        <= 9 => 7,
        <= 12 => 10,
        <= 15 => 13,
        <= 18 => 16,
        var step => step,
    };

    public void onTutrial(int pos)
    {
        (shownPose, MaskFinger.Active) = (pos, false);
        GameObject? control = null;
        tuturail.Setup(() => control.Exists ? control : control = poses[pos](), ShrinkSeconds).OnComplete(() =>
        {
            MaskFinger.Active = true;
            if (GlobalValue.Tutorial_Menu != 2) return;
            Tutorial_Buttens.Btns?.onMenu2();
            GlobalValue.Tutorial_Menu = 3;
        });
    }

    /// <summary>Ends the spotlight, unless another pose has taken it over meanwhile.</summary>
    public void onTutrialExit(int pos)
    {
        if (shownPose == pos) Hide();
    }

    public void Hide()
    {
        shownPose = null;
        tuturail.UpdateVisual(false);
    }

    public void DeActiveTutorial() => OnDeActiveBtn.Raise(currentState);

    public void Next() => OnActiveBtn.Raise(++currentState);

    public void ActiveCurrentTuto() => OnActiveBtn.Raise(currentState);

    protected override void OnWake()
    {
        TutorialStartOver();
        // A new home scene has none of the controls that the last spotlight was on.
        if (instance.Exists) instance.Hide();
        if (!Singleton.KeepFirst(this, ref instance)) return;
        Scenes.Persist(GameObject);
        // A new player's first spotlight begins on this layer, which darkens nothing until it has a control to open on.
        if (GlobalValue.LevelPass == 0) tuturail.UpdateVisual(true);
    }

    protected override void OnStart()
    {
        // The General's lesson, broken off before he joined, is taught again from the home screen; he is paid for with the
        // fragments of level 2, so granting him here as well would give him twice. The first line-up works its step out itself.
        if (GlobalValue.Tutorial_Menu is >= 2 and <= 6)
        {
            bool joined = GlobalValue.GetHeroIsUnlocked(General) == 1;
            GlobalValue.Tutorial_Menu = joined ? 7 : 2;
            if (joined) HeroDockManager.instance.UnlockHero("ArthurKing");
        }
        if (GlobalValue.TutorialMidGame is 1 or 2) GlobalValue.TutorialMidGame = 0;
        if (GlobalValue.Tutorial_Health == 1) GlobalValue.Tutorial_Health = 0;
        bool questsWereDue = (GlobalValue.Tutorial_Menu, GlobalValue.Tutorial_quest) == (11, 0);
        if (questsWereDue || GlobalValue.Tutorial_quest is >= 1 and <= 5) GlobalValue.Tutorial_quest = 5;
        // The upgrade lesson goes back to the hero list, or on to the fortress, from wherever it broke off.
        if (GlobalValue.Tutorial_Upgrade == 2) GlobalValue.Tutorial_Upgrade = 1;
        if (GlobalValue.Tutorial_Upgrade == 3) GlobalValue.Tutorial_Upgrade = 4;
        // The lesson on evolving with the cards of the first pull goes back to the hero list. A pull broken off is not taught
        // again, since nothing stored tells whether it was made, and the lesson's pull must not be dealt twice.
        if (GlobalValue.Tutorial_Menu is 15 or 19) GlobalValue.Tutorial_Menu = 20;
        if (GlobalValue.Tutorial_Menu is 17 or 18) GlobalValue.Tutorial_Menu = 16;
    }

    protected override void OnUpdate()
    {
        if (FlashScene.isGameLoaded && !firstSpotlightDone && GlobalValue.LevelPass <= LastGuidedLevel && GlobalValue.TutorialGame < Tutorial_InGame.LastStep)
        {
            firstSpotlightDone = true;
            // A lesson that the home screen took up again behind the title keeps the spotlight.
            if (shownPose is not null) return;
            onTutrial(Pose.Play);
            Tutorial_Buttens.Btns?.onActive();
        }
        else if (!menuUnlockDone && GlobalValue.LevelPass >= 1)
        {
            menuUnlockDone = true;
            if (shownPose is null) Tutorial_Buttens.Btns?.DActive();
        }
    }

    protected override void OnLateUpdate()
    {
        if (shownPose is null) return;
        // Locks add up from lesson to lesson, but what the finger points at can always be pressed.
        var control = tuturail.Target;
        control?.Find<Button>()?.Interactable = true;
        MaskFinger.Position = tuturail.Center.WithZ();
        MaskFinger.Scale = new(control is null ? 0 : 1);
    }
}
