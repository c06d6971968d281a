/*
 * Tests the screen where the player chooses heroes, a turret and a support before a battle.
 * OnLineUp opens it with Maria in slot 0, Luna in slot 2 and Godric unlocked but unplaced. Stored
 * and Shown turn the saved line-up and the figures on the screen into the same comma-separated
 * form, one place for each slot, so that a tap or drag can be checked in both at once. Further
 * tests follow the choice into the battle and back to the home screen.
 */
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class LineUpScreenTests
{
    /// <summary>
    /// The first two characters of each saved entry are cut off, which leaves the unit's id or
    /// nothing for an empty slot; a shorter entry would throw.
    /// </summary>
    static string Stored => string.Join(',', GlobalValue.HeroDockSavedCurrentHeroes!.Split('-').Select(entry => entry[2..]));

    /// <summary>
    /// The ids of all figures in a slot are joined without a separator, so a figure left behind by
    /// a swap spoils the text instead of going unnoticed.
    /// </summary>
    static string Shown => string.Join(',', Enumerable.Range(0, HeroDockManager.SlotCount).Select(slot =>
        string.Concat(Slot(slot).GameObject.FindAllInChildren<CharacterAnimationShow>()
            .Select(figure => figure.GameObject.Name.Split(' ')[0]))));

    static Dock Slot(int index) => HeroDock._ins.dockParent.Children[index].Get<Dock>();

    static TestGame OnLineUp(int platforms = 7, Action? more = null)
    {
        var game = TestGame.AtHome(() =>
        {
            Players.AfterLevel(12);
            Players.Fielding("Maria", "", "Luna");
            GlobalValue.FortUnlockedPlatforms = platforms;
            GlobalValue.SetHeroIsUnlocked("Godric", 1);
            more?.Invoke();
        });
        game.Tap("PlayBtn");
        game.Run(0.3f);
        return game;
    }

    [Fact]
    public void A_line_up_made_by_pointer_is_the_one_that_fights()
    {
        var game = OnLineUp(more: () =>
        {
            GlobalValue.SetHeroIsUnlocked("Turret_2_Cannon", 1);
            GlobalValue.SetHeroIsUnlocked("Leonidas", 1);
            GlobalValue.SetCharacterCurrentUpgrade("Leonidas", 16);
        });
        Assert.False(game.CanTap("Card Jax"));
        game.Tap("Card Godric");
        // Godric has gone to the first empty slot, 1. Tapping slot 0 now removes Maria, and the
        // others keep their places instead of closing the gap.
        game.Tap(Slot(0).button);
        Assert.Equal((",Godric,Luna,,,,", ",Godric,Luna,,,,"), (Stored, Shown));
        Assert.Equal(["Luna", "Godric"], Scenes.FindAll<HeroBoard>().Where(card => card.selectedIndicator.Active)
            .Select(card => card.uniqueId));

        game.Tap("Turrets");
        game.Tap("Card Turret_2_Cannon");
        Assert.Equal([false, true, false, false], HeroDock._ins.turrets.Select(turret => turret.Active));
        Assert.Single(Scenes.FindAll<TurretBoard>(), card => card.selectedIndicator.Active);
        game.Tap("Support");
        // The stored level 16 is shown as 17. This support is unlocked and levelled under Leonidas
        // but is tapped, and taken to battle, as LionKing.
        Assert.True(game.Sees("Lvl 17"));
        game.Tap("Card LionKing");

        game.Tap("Fight");
        Assert.True(game.RunUntil(() => Scenes.ActiveName == "Playing", 5));
        game.Run(1);
        Assert.Equal(["Godric", "Luna", "Turret_2_Cannon"],
            Scenes.FindAll<Player_Archer>().Select(unit => unit.upgradedCharacterID!.ID).Order());
        Assert.Equal(("LionKing", 1), (HeroDockManager.instance.currentSupport, GlobalValue.GetQuestProgress("DailyPlayQuest")));
    }

    [Fact]
    public void Dragging_swaps_two_slots_and_a_drop_elsewhere_changes_nothing()
    {
        // The drags build on one another, so their order matters. Dragging the empty slot 4 onto 0
        // moves Luna to 4, because a drag exchanges contents whichever side is empty; a null
        // target is a drop outside the slots.
        var game = OnLineUp();
        (int From, int? To, string Then)[] drags =
        [
            (0, 2, "Luna,,Maria,,,,"), (2, 5, "Luna,,,,,Maria,"), (4, 0, ",,,,Luna,Maria,"), (5, null, ",,,,Luna,Maria,"),
                (5, 6, ",,,,Luna,,Maria"),
        ];
        foreach (var (from, to, then) in drags)
        {
            game.Drag(Slot(from).Position.XY, to is { } slot ? Slot(slot).Position.XY : new(-40, 200));
            game.Run(0.2f);
            Assert.Equal((then, then), (Stored, Shown));
            // After the drop the dragged button must be back at its own slot, with no drop marker
            // left lit.
            Assert.Equal(Slot(from).Position.XY, Slot(from).button.Position.XY);
            Assert.DoesNotContain(HeroDock._ins.dockPositions, position => position.Children[0].Active);
        }
    }

    [Fact]
    public void A_slot_tapped_while_its_list_is_hidden_keeps_its_unit_and_the_tab()
    {
        var game = OnLineUp(more: () =>
        {
            GlobalValue.SetHeroIsUnlocked("Sigen", 1);
            GlobalValue.HeroDockSavedCurrentSupport = "Sigen";
        });
        var support = Scenes.Find<SupportDock>()!.button;
        // The heroes tab is open here, so tapping the support must not remove it; the same tap
        // removes it once the support tab is shown.
        game.Tap(support);
        Assert.Equal(("Sigen", true), (GlobalValue.HeroDockSavedCurrentSupport, HeroDock._ins.pages[HeroDock.HeroesTab].Active));

        game.Tap("Support");
        game.Tap(support);
        Assert.Equal("", GlobalValue.HeroDockSavedCurrentSupport);
    }

    [Fact]
    public void Closing_it_gives_the_home_screen_back()
    {
        var game = OnLineUp();
        game.Tap("Close");
        game.Tap("BaseTurret Btn");
        game.Tap("Wall");
        Assert.False(HeroDock._ins.Exists);
    }

    [Fact]
    public void With_every_open_platform_manned_the_banner_leads_to_the_wall()
    {
        // Maria and Luna already fill as many slots as there are platforms, so Godric is refused
        // even though slot 1 between them is empty.
        var game = OnLineUp(platforms: 2);
        game.Tap("Card Godric");
        Assert.Equal("Maria,,Luna,,,,", Shown);
        game.Tap("Upgrade Base");
        game.Run(0.3f);
        Assert.True(game.CanTap("UpgradeWall"));
        game.Tap("Close");
        game.Step();
        Assert.Equal((true, 1, 0), (game.CanTap("PlayBtn"), Time.Scale, GlobalValue.Scenes_ReDirect));
    }
}
