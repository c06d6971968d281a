namespace Kestmoor.Game;

/// <summary>A screen's groups of buttons, which lessons lock and unlock.</summary>
public sealed class Tutorial_Buttens : Component
{
    /// <summary>The home screen's sections, each of which locks all its buttons but one.</summary>
    public const int OnlyPlay = 0, OnlyHeroes = 1, OnlyFortress = 2, OnlyShop = 3, OnlyQuests = 4, OnlyDaily = 5;

    /// <summary>The locks of the home scene that is loaded.</summary>
    public static Tutorial_Buttens? Btns;

    public Section[] _sections = [];
    public bool isHome;

    public void onActiveTuto(int num) => _sections[num].SetLocked(true);

    public void onActive() => onActiveTuto(0);

    public void onMenu2() => onActiveTuto(1);

    public void DActive()
    {
        foreach (var section in _sections) section.SetLocked(false);
    }

    protected override void OnWake()
    {
        if (isHome) Btns = this;
    }

    protected override void OnStart()
    {
        if (_sections is [{ state: TutoState.selectHero_07 }, ..] && GlobalValue.LevelPass == 0) onActive();
        if (!isHome) return;
        if (GlobalValue.LevelPass > 0 && GlobalValue.Tutorial_Menu == 2) Tutorial_Manager.instance.onTutrial(Pose.Heroes);
        if (GlobalValue.Tutorial_Menu == 14 && GlobalValue.LevelPass == 10) Guide(Pose.Shop, OnlyShop);
        if (GlobalValue.Tutorial_Base == 1) Guide(Pose.Fortress, OnlyFortress);
        // Lessons that a restart broke off on a screen behind the home screen lead there again.
        if (GlobalValue.Tutorial_Upgrade == 1 || GlobalValue.Tutorial_Menu == 16) Guide(Pose.Heroes, OnlyHeroes);
        if (GlobalValue.Tutorial_Upgrade == 4) Guide(Pose.Fortress, OnlyFortress);
    }

    /// <summary>Puts the spotlight on a pose, with that section locked and no other.</summary>
    public void Guide(int pose, int section)
    {
        DActive();
        onActiveTuto(section);
        Tutorial_Manager.instance.onTutrial(pose);
    }
}
