namespace Kestmoor.Game;

/// <summary>The line-up's lessons: placing and moving the first hero, choosing the support group, and filling the second platform.</summary>
public sealed class Tutorials_heroesSelect : ScreenLesson
{
    HeroDock dock = null!;
    int placedAt = -1;
    bool dragged;

    static HeroDockManager Model => HeroDockManager.instance;

    GameObject Fight => dock._startfight.GameObject;

    protected override void OnStart()
    {
        dock = Get<HeroDock>();
        dragged = GlobalValue.Tutorial_Menu == 1;
        if (GlobalValue.LevelPass == 1) GlobalValue.Tutorial_Menu = Model.GetCurrentSupportGroup() is null ? 7 : 8;
    }

    protected override GameObject? NextControl() => WayHome ?? (GlobalValue.LevelPass, GlobalValue.Tutorial_Menu) switch
    {
        (0, 0 or 1) => PlaceFirstHero(),
        (1, 7 or 8) or (2, 8) or (5, 13) => Fight,
        (2, 7) => ChooseGroup(),
        (_, 12) => FillSecondPlatform(),
        _ => null,
    };

    GameObject? PlaceFirstHero()
    {
        int slot = Array.FindIndex(Model.currentHeroes, hero => hero.selected);
        if (GlobalValue.Tutorial_Menu != (slot < 0 ? 0 : 1))
        {
            GlobalValue.Tutorial_Menu = slot < 0 ? 0 : 1;
            World.Prefs.Plain.SetInt(HeroDockManager.FirstDockPosSetKey, slot < 0 ? 1 : 0);
        }
        if (!dragged && placedAt >= 0 && slot >= 0 && slot != placedAt)
        {
            // The hero now stands where the player put her: the first-play arrangement would swap her back at the next restore.
            World.Prefs.Plain.SetInt(HeroDockManager.FirstDockPosSetKey, 1);
            dragged = true;
            Spotlight.DeActiveTutorial();
            Spotlight.Next();
        }
        placedAt = slot;
        if (slot < 0) return FirstCard(dock.scrollRect, HeroDock.HeroesTab);
        if (dragged) return Fight;
        DragTo = dock.dockPositions[slot == 0 ? 3 : 0];
        // While it is being dragged the piece is not under its slot.
        return dock.dockParent.Children[slot].FindInChildren<DragHandler>()?.GameObject ?? Target;
    }

    GameObject? ChooseGroup()
    {
        if (Model.GetCurrentSupportGroup() is null) return FirstCard(dock.scrollRectSupport, HeroDock.SupportsTab);
        GlobalValue.Tutorial_Menu = 8;
        return Fight;
    }

    GameObject? FillSecondPlatform()
    {
        bool room = Model.currentHeroes.Count(slot => slot.selected) < GlobalValue.FortUnlockedPlatforms;
        if (room && FirstCard(dock.scrollRect, HeroDock.HeroesTab) is { } card) return card;
        GlobalValue.Tutorial_Menu = 13;
        return null;
    }

    /// <summary>The first card that is not in use, or the tab that leads to it.</summary>
    GameObject? FirstCard(ScrollView list, int tab) =>
        list.Content.FindAllInChildren<RosterCard>().Find(card => !card.selectedIndicator.Active) is not { } card ? null
        : list.GameObject.IsShown ? card.button.GameObject
        : dock.tabs[tab].GameObject;
}
