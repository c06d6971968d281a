/*
 * Plays hero casts and area zones in a simulated battle and then reads the mana, the cards'
 * cooldowns, the time scale and the enemies' health. Ready starts a battle with the named heroes
 * fielded, their cards off cooldown and the mana full. The tests then tap a card, click the field
 * and run the clock, since the outcome of a click shows only in later frames. Battle state is held
 * in statics such as TheFortrest.Instance and Time, so a test has to start its game before it
 * reads or sets them. AssertRecovered serves the tests that end a slow motion.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class CastingTests
{
    /// <summary>
    /// A click here falls on the road and counts as a target, whereas a click at (-9, 9) falls
    /// outside and cancels the cast.
    /// </summary>
    static readonly Vector2 MidField = new(0, 8.1f);

    static TestGame Ready(params string[] heroes)
    {
        var game = TestGame.InBattle(progress: () => Players.Fielding(heroes));
        // Cards may still be cooling down when a battle begins, and a cast made then would be
        // refused, so this waits up to 40 seconds for them.
        Assert.True(game.RunUntil(() => Scenes.FindAll<AffectZoneDragButton>().TrueForAll(card => !card.isInCooldown), 40));
        // The maximum is assigned first and the current value takes the same number. With the mana
        // already full, a test can compare it with 500 exactly.
        TheFortrest.Instance.currentMana = TheFortrest.Instance.maxMana = 500;
        return game;
    }

    /// <summary>
    /// Looks at each trace that a slow motion leaves: the time scale, the shared flag, the darkened
    /// view and the units' drawing order. The caller passes the scale that ruled before the cast.
    /// </summary>
    static void AssertRecovered(float scale)
    {
        Assert.Equal((scale, false), (Time.Scale, Player_Archer.inSlowDownSkillEffect));
        // One caller ends at double speed and the other at normal speed, so this only demands that
        // the ability's own speed has not been left behind as the chosen one.
        Assert.NotEqual(GameTime.AbilitySpeed, IncreaseGameSpeed.gameTime);
        Assert.False(CharacterManager.Instance.abilityDarkenEnvironment.GameObject.Active);
        Assert.All(Scenes.FindAll<Player_Archer>(), unit => Assert.Equal(Battlefield.HeroOrder, unit.Get<SortingGroup>().Order));
    }

    /// <summary>
    /// The second cast starts while time is already slow. If it took that slow scale for the speed
    /// to return to, the 2 set beforehand would be lost.
    /// </summary>
    [Fact]
    public void Two_casts_in_one_slow_motion_give_double_speed_back()
    {
        var game = Ready("Maria", "Godric");
        (IncreaseGameSpeed.gameTime, Time.Scale) = (GameTime.DoubleSpeed, 2);

        game.Cast("Maria", MidField);
        Assert.Equal(SlowMotion.SlowScale, Time.Scale);
        game.Cast("Godric", MidField);
        game.Run(8);

        AssertRecovered(2);
    }

    /// <summary>
    /// Covers two ways for a slow motion to be cut across: a hold that begins inside it, and a win
    /// that comes before it has run out.
    /// </summary>
    [Fact]
    public void A_slow_motion_neither_ends_a_hold_nor_outlasts_the_level()
    {
        var game = Ready("Godric", "Maria");
        game.Cast("Godric", MidField);
        BattleTime.Hold();
        game.Run(6);
        // Six seconds are enough for the slow motion to end, and its end must leave the hold's
        // scale of 0 alone.
        Assert.Equal(0, Time.Scale);
        Time.Scale = 1;
        game.Run(3);

        game.Cast("Maria", MidField);
        // The win comes straight after the cast, so leaving the level has to undo the slow motion.
        game.WinWith();

        AssertRecovered(1);
    }

    [Fact]
    public void A_cast_during_a_reload_leaves_the_hero_shooting()
    {
        var game = Ready("Godric");
        // With the turret off, any health the target loses is the hero's doing.
        CharacterManager.Instance.CurrentTurret.Active = false;
        var target = Proving.Send("ZombieBrute", 4);
        target.health = 1_000_000;
        // The cast has to fall inside a reload, so the test waits for one to begin and fails if
        // none does within three seconds.
        Assert.True(game.RunUntil(() => PlaytestGame.CardOf("Godric").currentHero.isLoading, 3));

        game.Cast("Godric", MidField);
        game.Run(9);
        // Read only after the cast has had nine seconds, so that the ability's first damage does
        // not pass for shooting. Health lost in the next three seconds shows that the hero still
        // fires.
        int health = target.currentHealth;
        game.Run(3);

        Assert.True(target.currentHealth < health);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Cancelling_costs_nothing_and_a_tap_on_the_field_then_casts_nothing(bool byArea)
    {
        var game = Ready("Maria", "Godric");
        var card = PlaytestGame.CardOf("Maria");
        game.Tap(card);
        // While one hero is aiming, the other cards are disabled; the last line checks that
        // cancelling enables them again.
        Assert.False(PlaytestGame.CardOf("Godric").Enabled);

        if (byArea) game.ClickField(new(-9, 9));
        else game.Tap(card.Cancel);
        // This point would take a cast if the aiming were still on, so the click proves that the
        // cancel really ended it.
        game.ClickField(MidField);

        Assert.Equal((false, false, 500), (card.isInUse, card.isInCooldown, TheFortrest.Instance.currentMana));
        Assert.True(PlaytestGame.CardOf("Godric").Enabled);
    }

    /// <summary>
    /// The turret's card counts as well as a hero's: a press on either must take the lesson from
    /// step 2 to step 3.
    /// </summary>
    [Theory]
    [InlineData("Maria"), InlineData("Turret_1_CrossBow")]
    public void A_press_on_any_card_moves_the_hero_lesson_on(string unit)
    {
        Ready("Maria");
        // Set once the battle is ready, so that only the press lies between 2 and 3.
        GlobalValue.TutorialGame = 2;
        ((IPressHandler)PlaytestGame.CardOf(unit)).OnPointerDown();
        Assert.Equal(3, GlobalValue.TutorialGame);
    }

    [Fact]
    public void A_card_refuses_without_mana_or_without_a_target_that_it_needs()
    {
        var game = Ready("Godric", "Nezuko");
        // No enemy has been sent, so an ability that needs a target has to refuse and show the
        // range alert.
        game.Cast("Nezuko", MidField);
        Assert.True(TheFortrest.Instance.theUIUI!.rangeAlert.IsShown);
        game.Run(2);
        // Emptied only after the first refusal, so that each alert has its own cause.
        TheFortrest.Instance.currentMana = 0;
        game.Cast("Godric", MidField);

        Assert.True(TheFortrest.Instance.theUIUI.manaAlert.IsShown);
        Assert.DoesNotContain(Scenes.FindAll<AffectZoneDragButton>(), card => card.isInCooldown);
    }

    [Fact]
    public void Again_shows_the_last_heros_markers_and_a_tap_on_one_casts_for_her_with_the_mana_tested_anew()
    {
        var game = new TestGame(PlaytestGame.BattleSetup(7, () => Players.Fielding("Maria")) with { Developer = true });
        // A delay of 1e6 keeps the wave away for the whole test.
        game.WaitForBattle(new EnemyWave { delayBeforeWave = 1e6f });
        var card = PlaytestGame.CardOf("Maria");
        Assert.True(game.RunUntil(() => !card.isInCooldown, 40));
        var fort = TheFortrest.Instance;
        int cost = card.currentHero.Ability.manaCost;
        // Gives the mana that a single click on the field takes, so 0 means that no cast was made.
        float SpentBy(Vector2 point)
        {
            float before = fort.currentMana;
            game.ClickField(point);
            return before - fort.currentMana;
        }
        game.Tap(card);
        Assert.Equal(cost, SpentBy(MidField), 0.5f);
        game.Run(3);

        game.Tap("CastAgain");
        Assert.False(card.Enabled);
        // Refilled after the markers are up, which leaves the cast itself as the only thing that
        // can lower the mana.
        fort.currentMana = fort.maxMana;
        Assert.Equal(cost, SpentBy(MidField), 0.5f);
        Assert.True(card.Enabled && card.isInCooldown);

        game.Run(3);
        game.Tap("CastAgain");
        // One short of the price, and set after the markers are shown: the refusal must come from
        // a test made at the click, not from the one made at the button.
        fort.currentMana = cost - 1;
        Assert.Equal(0, SpentBy(MidField), 0.5f);
        Assert.True(card.Enabled && !AbilityManager.Instance.isTargeting);

        game.Tap("CastAgain");
        game.ClickField(new(-9, 9));
        Assert.True(card.Enabled && !AbilityManager.Instance.isTargeting);
        Assert.DoesNotContain(Scenes.FindAll<AbilitySpawnPoint>(), marker => marker.IsActive);
    }

    [Fact]
    public void One_tap_that_reaches_two_markers_casts_once()
    {
        var game = Ready("Maria");
        game.Tap(PlaytestGame.CardOf("Maria"));
        // The field's circle, a strip and a lane all lie under the middle of the road.
        var markers = Scenes.FindAll<AbilitySpawnPoint>(includeHidden: true).Where(marker => marker.Get<Collider>().Bounds.Contains(MidField)).ToList();
        // Read before the touches, as the base for the price of exactly one cast.
        float mana = TheFortrest.Instance.currentMana;
        game.MoveTo(Camera.Main!.WorldToScreen(MidField));
        // All the markers are touched within one frame, as when a single tap reaches them
        // together. The first touch casts and the others must find nothing left to do.
        markers.ForEach(marker => ((IGetTouchEvent)marker).TouchEvent());
        game.Step();

        // With a single marker under the point, the test would prove nothing.
        Assert.True(markers.Count > 1);
        Assert.Equal(mana - PlaytestGame.CardOf("Maria").currentHero.Ability.manaCost, TheFortrest.Instance.currentMana, 0.5f);
    }

    [Fact]
    public void The_marker_that_fades_where_a_cast_went_takes_no_second_cast()
    {
        var game = Ready("Luna");
        game.Cast("Luna", MidField);
        float mana = TheFortrest.Instance.currentMana;
        game.Step(3);
        // Makes sure that the marker is still there three frames after the cast, so that the next
        // click does land on it.
        Assert.Contains(Scenes.FindAll<AbilitySpawnPoint>(), marker => marker.IsActive);
        game.ClickField(MidField);
        Assert.Equal(mana, TheFortrest.Instance.currentMana, 0.5f);
    }

    [Fact]
    public void No_marker_or_zone_lies_under_a_control()
    {
        var game = Ready("Maria", "Luna", "Pyralis", "Godric", "Jax", "Zadak", "Diesel");
        game.Tap("Boosts");
        game.Run(0.6f);
        // Hidden areas are included because they appear later, when a card or a boost is chosen.
        var areas = Scenes.FindAll<Collider>(includeHidden: true).Where(area => area.GameObject.Find<IGetTouchEvent>() is not null || area.TryGet(out AffectZone? _));

        // Tries a grid of 21 by 21 points over each area, edges included. Spot 43, for example, is
        // column 1 and row 2, which gives the fractions 0.05 and 0.1 of the bounds. No control may
        // be hit at any of them.
        Assert.All(areas, area => Assert.All(Enumerable.Range(0, 21 * 21), spot =>
            Assert.Null(Input.HitTest(Camera.Main!.WorldToScreen(area.Bounds.At(new Vector2(spot % 21, spot / 21) / 20))))));
    }

    /// <summary>
    /// Whether or not a zone was picked first, the card pressed last takes the click, and no zone
    /// is placed.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_click_on_the_road_either_casts_or_places_a_zone_but_never_both(bool zoneFirst)
    {
        var game = Ready("Maria");
        game.Run(20);
        game.Tap("Boosts");
        game.Run(0.4f);
        if (zoneFirst) game.Tap("Frost zone");
        game.Tap(PlaytestGame.CardOf("Maria"));
        Assert.False(game.CanTap("Poison zone"));
        game.ClickField(MidField);
        Assert.Equal((true, false), (PlaytestGame.CardOf("Maria").isInCooldown, AffectZoneManager.Instance.isAffectZoneWorking));
        Assert.True(game.CanTap("Frost zone"));
    }

    [Fact]
    public void A_click_on_a_popup_does_not_reach_the_markers_under_it()
    {
        var game = Ready("Maria");
        game.Tap(PlaytestGame.CardOf("Maria"));
        // The popup opens while Maria is aiming. A click that went through it would cast and end
        // the aiming, so her card must still be in use.
        game.Tap("Refill");
        game.Run(0.5f);
        game.ClickField(MidField);
        Assert.True(PlaytestGame.CardOf("Maria").isInUse);
    }

    [Theory]
    [InlineData(AffectZoneType.Shockwave, false), InlineData(AffectZoneType.ColdArrow, false), InlineData(AffectZoneType.bombCannon, false)]
    [InlineData(AffectZoneType.BigLightning, true), InlineData(AffectZoneType.IceWall, true), InlineData(AffectZoneType.BigFrozen, true)]
    public void A_zone_placed_for_a_skill_hits_once_and_goes(AffectZoneType type, bool halts)
    {
        var game = Ready();
        CharacterManager.Instance.CurrentTurret.Active = false;
        var enemy = Proving.Send("OrcBrute", 2);
        game.Step(2);
        var manager = AffectZoneManager.Instance;
        // The damage of 7 makes the hits countable: one hit takes 7, a second would make it 14.
        manager.DoAffect(new SkillInfo { damage = 7, duration = 2 }, type, enemy.Position, AbilityTargetingType.ForwardLane);
        game.Run(0.5f);
        // Read half a second in, well inside the duration of 2, while a halting zone still holds
        // the enemy.
        Assert.Equal(halts, enemy.enemyEffect == ENEMYEFFECT.FREEZE);
        game.Run(2);
        Assert.Equal((7, false), (enemy.health - enemy.currentHealth, manager.isAffectZoneWorking));
        Assert.Empty(Scenes.FindAll<AffectZone>());
    }

    [Theory]
    [InlineData("Lightning zone"), InlineData("Frost zone"), InlineData("Poison zone")]
    public void An_area_zone_hurts_only_those_in_it_and_then_cools_down(string button)
    {
        var game = Ready();
        CharacterManager.Instance.CurrentTurret.Active = false;
        game.Run(20);
        // One enemy stands where the zone will be placed and the other well away from it, so the
        // same zone must hurt the first and spare the second.
        SmartEnemyGrounded inside = Proving.Send("OrcBrute", 2.4f), outside = Proving.Send("OrcBrute", -3);
        game.Tap("Boosts");
        game.Run(0.4f);
        game.Tap(button);
        game.ClickField(inside.Position.XY + new Vector2(0, 0.5f));
        game.Run(3.5f);

        Assert.Equal((true, false), (inside.currentHealth < inside.health, outside.currentHealth < outside.health));
        Assert.Empty(Scenes.FindAll<AffectZone>());
        Assert.False(Scenes.FindObject(button)!.Get<Button>().Interactable);
    }

    [Theory]
    [InlineData("Storm"), InlineData("Blizzard")]
    public void A_storm_or_a_blizzard_comes_down_before_the_wall_at_a_tap_and_then_cools_down(string button)
    {
        var game = Ready();
        CharacterManager.Instance.CurrentTurret.Active = false;
        game.Run(20);
        // Both enemies are kept from walking below, so the far one cannot wander into the storm.
        SmartEnemyGrounded near = Proving.Send("OrcBrute", -3.6f, 0), far = Proving.Send("OrcBrute", 4, 4);
        (near.walkSpeed, far.walkSpeed) = (0, 0);
        game.Tap("Boosts");
        game.Run(0.4f);
        // This tap is enough; unlike the other zones, these need no click on the field.
        game.Tap(button);
        game.Run(0.5f);

        Assert.Equal((true, false), (near.currentHealth < near.health, far.currentHealth < far.health));
        Assert.Equal(ENEMYEFFECT.FREEZE, near.enemyEffect);
        game.Run(3);
        Assert.Empty(Scenes.FindAll<AffectZone>());
        Assert.False(Scenes.FindObject(button)!.Get<Button>().Interactable);
        // The cooldown belongs to the boost that was used and leaves this other one ready.
        Assert.True(Scenes.FindObject("Lightning zone")!.Get<Button>().Interactable);
    }
}
