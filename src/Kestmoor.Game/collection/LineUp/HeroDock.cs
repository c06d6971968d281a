/*
 * Builds the line-up screen from the roster and line-up that HeroDockManager holds. On start it
 * lists the owned units as cards, then creates one view for the chosen support group and one for
 * each slot. After that the views follow the manager's signals by themselves, while DragHandler
 * calls back here to show or hide the placement markers. HeroDockManager must therefore have
 * restored its line-up before this screen starts.
 */
namespace Kestmoor.Game;

/// <summary>The screen between choosing a level and fighting it, on which the player mans the fortress.</summary>
public sealed class HeroDock : TabMenu
{
    /// <summary>
    /// Indexes into the tab pages. SlotView finds a unit's card through them when a slot is tapped,
    /// so they must match the order of the pages.
    /// </summary>
    public const int HeroesTab = 0, SupportsTab = 2;

    /// <summary>
    /// Sorting order of each slot's canvas, by slot index; it needs an entry for every slot in
    /// HeroDockManager.currentHeroes.
    /// </summary>
    static readonly int[] SlotOrders = [11, 12, 13, 15, 20, 16, 15];

    public static HeroDock _ins = null!;

    /// <summary>Holds the slot views and nothing else, so that a view's place among its siblings is its slot.</summary>
    public GameObject dockParent = null!;

    /// <summary>Where each slot stands. Child 0 is the marker that shows during a drag.</summary>
    public GameObject[] dockPositions = [];

    public GameObject supportPosition = null!;
    public ScrollView scrollRect = null!, scrollRectTurret = null!, scrollRectSupport = null!;
    public Template<Dock> dock = null!;
    public Template<SupportDock> supportDock = null!;
    public Template heroBoard = null!, turretBoard = null!, supportBoard = null!;
    public GameObject[] turrets = [];
    public Image background = null!;
    public Sprite[] backSprites = [];
    public Button _startfight = null!;
    public Text levelText = null!;
    public Sound? placeSound;

    /// <summary>Shown when every unlocked platform is taken.</summary>
    public GameObject RedirectBanner = null!;

    public Sprite SetForceBackGround() => backSprites[UpdateBackground.PictureOf(GlobalValue.levelPlaying)];

    public void ToggleHeroPlacementIndicators(bool active)
    {
        foreach (var position in dockPositions) position.Children[0].Active = active;
    }

    public void SetActiveTurret() => turrets.ShowOnly(GlobalValue.CurrentTurret);

    public void dlet() => Toggle();

    public void StartPlay()
    {
        SoundManager.Click();
        MainMenuHomeScene.Instance.LoadScene();
        GlobalValue.AddQuestProgress(Quest.DailyPlayQuest);
    }

    protected override void OnStart()
    {
        _ins = this;
        base.OnStart();
        var model = HeroDockManager.instance;
        background.Sprite = SetForceBackGround();
        levelText.Value = FormattableString.Invariant($"Level {GlobalValue.levelPlaying}");
        // Has to come before the support list is built, because List skips units that are not
        // owned.
        OwnGroupsOfOwnedLeaders(model);
        List(model.allHeroes, heroBoard, scrollRect);
        List(model.allTurrets, turretBoard, scrollRectTurret);
        List(model.allSupports, supportBoard, scrollRectSupport);
        SetActiveTurret();

        var supportSlot = supportDock.Instantiate(supportPosition);
        if (model.GetCurrentSupportGroup() is { } group) supportSlot.SetInfo(group);
        foreach (var (index, slot) in model.currentHeroes.Index())
        {
            var view = dock.Instantiate(dockParent, dockPositions[index].Position);
            // Dock.SetInfo ignores an index other than the view's sibling index, so the views must
            // be created in slot order under a parent that starts empty.
            view.SetInfo(slot, index);
            view.Get<Canvas>().Order = SlotOrders[index];
        }
    }

    static void OwnGroupsOfOwnedLeaders(HeroDockManager model)
    {
        // A group has no unlock of its own: it becomes owned once a support hero with the same
        // fragmentType is owned, and that is stored under the group's id.
        foreach (var group in model.allSupports)
            if (model.supports.Exists(leader => leader.fragmentType == group.fragmentType && leader.IsOwned))
                GlobalValue.SetHeroIsUnlocked(group.uniqueId, 1);
    }

    static void List(List<Hero> units, Template card, ScrollView list)
    {
        foreach (var unit in units.Where(unit => unit.IsOwned)) card.Instantiate(list.Content).Get<RosterCard>().SetInfo(unit);
    }
}
