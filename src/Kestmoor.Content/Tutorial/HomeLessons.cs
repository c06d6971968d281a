/*
 * Assembles what the lessons need on the home scene and returns it as three objects. Build sorts
 * the home screen's buttons into lock sections, gives the manager one lookup per pose, and lets
 * the out parameters of the spotlight and the pointer fill the manager's fields while the array is
 * being made. ControlOf runs later, when a pose's lookup is called, and goes through Banner for
 * the heroes' banners.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>What the lessons add to the home scene: the spotlight with its poses, the locks of the home buttons, and the speech box.</summary>
static class HomeLessons
{
    public static GameObject[] Build(MainMenuHomeScene hub)
    {
        var buttons = hub.home.FindAllInChildren<Button>(includeHidden: true);
        // Names are compared exactly, so a button renamed elsewhere would land in its own section
        // too.
        Section AllBut(string name) => new(buttons.Where(button => button.GameObject.Name != name));
        // The spotlight says what to press; a whole screen of gray buttons would only look broken.
        buttons.ForEach(button => button.GraysOut = false);
        var locks = new Tutorial_Buttens
        {
            isHome = true,
            _sections = [AllBut("PlayBtn"), AllBut("CardsBtn"), AllBut("BaseTurret Btn"), AllBut("ShopBtn"), AllBut("QuestBtn"), AllBut("DailyRewardBtn")],
        };

        // A lookup's index is its pose number. It searches only when called, so it can find
        // controls that do not exist yet.
        var manager = new Tutorial_Manager { poses = [.. Enumerable.Range(0, Pose.Count).Select<int, Func<GameObject?>>(pose => () => ControlOf(pose))] };
        return
        [
            Canvas.Create("Tutorial_Manager", Layer.Tutorial).With(manager)
                .Holding(Fingers.Spotlight(out manager.tuturail).Holding(Fingers.Pointer().Out(out manager.MaskFinger))),
            new GameObject("HomeLocks").With(locks),
            Dialogs.Menu(),
        ];
    }

    static GameObject? ControlOf(int pose) => pose switch
    {
        Pose.Play => Scenes.FindObject("PlayBtn"),
        Pose.Heroes => Scenes.FindObject("CardsBtn"),
        Pose.Fortress => Scenes.FindObject("BaseTurret Btn"),
        Pose.Shop => Scenes.FindObject("ShopBtn"),
        Pose.Quests => Scenes.FindObject("QuestBtn"),
        Pose.IdleChest => Scenes.FindObject("IdleChestBtn"),
        Pose.GraysonsBanner => Banner("General_Grayson"),
        Pose.MariasBanner => Banner("Maria"),
        Pose.DetailClose => Scenes.Find<CharacterLevelInfo>()?.GameObject.Child("Close"),
        Pose.PullExit => Scenes.Find<PullCardsHandler>()?.Ext,
        _ => null,
    };

    /// <summary>
    /// Each lookup also scrolls the list to the banner; without a matching banner nothing scrolls
    /// and the result is null.
    /// </summary>
    static GameObject? Banner(string heroId)
    {
        var banner = Scenes.FindAll<CharacterBanner>().Find(banner => banner.uniqueId == heroId)?.button.GameObject;
        banner?.FindInParents<ScrollView>()?.CenterOn(banner);
        return banner;
    }
}
