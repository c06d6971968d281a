/*
 * Covers the support groups that the player drops on the field. WithGroup starts a battle with one
 * leader at a given evolution, and Drop presses Support and clicks a spawn point. The tests then
 * kill members, use the leader's special or change the mana, and read the group back from the
 * scene. The turret is off and the wall takes no damage, so the group alone decides what happens
 * to the enemies. One test stands apart and measures the area of the first battle's castle check.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class SupportTests
{
    /// <summary>
    /// Searches the scene at each use, so members that have left it drop out of the list. Keep a
    /// member in a variable to follow it past its death.
    /// </summary>
    static List<SmartEnemyGrounded> Soldiers => Scenes.FindAll<SmartEnemyGrounded>().FindAll(unit => unit.isSuppurt);

    static TestGame WithGroup(string leader, int evolution)
    {
        var game = TestGame.InBattle(12, () =>
        {
            Players.Only(Roster.Unit(leader));
            GlobalValue.SetEvolutionLevel(leader, evolution);
        });
        CharacterManager.Instance.CurrentTurret.Active = false;
        TheFortrest.Instance.takeDamageOff = true;
        // Callers drop a group straight after this, so the wait must be long enough for the
        // Support button to take a tap.
        game.Run(15);
        return game;
    }

    static void Drop(TestGame game, int point)
    {
        game.Tap("Support");
        game.ClickField(CharacterManager.Instance.spawnPoints[point].Position.XY);
        game.Run(0.3f);
    }

    /// <summary>
    /// Goes through TakeDamage instead of setting the health, so that the unit dies as it would in
    /// battle.
    /// </summary>
    static void Kill(SmartEnemyGrounded unit) => unit.TakeDamage(1e6f, default, default, null);

    /// <summary>
    /// Evolutions 1, 3 and 5 give 3, 5 and 7 members, and each of these steps adds 10 to the price.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 40), InlineData(1, 3, 5, 50), InlineData(2, 5, 7, 60)]
    public void A_group_holds_its_line_falls_back_dies_and_can_be_dropped_again(int point, int evolution, int members, int cost)
    {
        var game = WithGroup("General_Grayson", evolution);
        Drop(game, point);
        Assert.Equal((members, cost), (Soldiers.Count, BuyCharacterBtn._ins!.manaCost));
        game.Run(8);
        Assert.All(Soldiers, soldier => Assert.InRange(soldier.Position.X, 0.4f, 2.1f));

        // Sent in at -5, on the wall's side of the line the soldiers hold, so they must turn back
        // to fight.
        SmartEnemyGrounded[] raiders = [Proving.Send("OrcBrute", -5, 1), Proving.Send("OrcBrute", -5, 3)];
        // A raider hurt while all of them still live shows that the soldiers are fighting, as
        // nothing else here deals damage.
        Assert.True(game.RunUntil(() => raiders.All(raider => raider.currentHealth > 0) && raiders.Any(raider => raider.currentHealth < raider.health), 15));

        Soldiers.ForEach(Kill);
        Assert.True(game.RunUntil(() => BuyCharacterBtn._ins.CanDrop, 25));
        Assert.Empty(Scenes.FindAll<CheckpointParent>());
        // Exactly the price, so the second drop must be allowed with nothing to spare.
        TheFortrest.Instance.currentMana = cost;
        Drop(game, point);
        Assert.Equal(members, Soldiers.Count);
    }

    [Fact]
    public void The_druid_raises_fallen_wardens_and_takes_them_along_when_he_falls()
    {
        var game = WithGroup("Aetherantler", 1);
        Drop(game, 1);
        // Both are held before anyone dies, because a later read of Soldiers may give other
        // members in these places.
        var (leader, warden) = (Soldiers[0], Soldiers[1]);
        Kill(warden);
        game.Run(5);
        game.Tap("Special");
        game.Run(6);
        // The same warden object is back alive, with its full health.
        Assert.Equal((true, warden.health), (warden.isAlive, warden.currentHealth));

        Kill(warden);
        Kill(leader);
        game.Run(4);

        Assert.Single(Soldiers);
        Assert.False(game.CanTap("Special"));
    }

    [Fact]
    public void The_golems_smash_shakes_the_view_even_with_vibration_off()
    {
        var game = WithGroup("Sigen", 1);
        GlobalValue.iSvibrate = false;
        Drop(game, 1);
        game.Run(5);
        var view = Camera.Main!.GameObject;
        // The view's height before the special is the base for the greatest shift seen and for the
        // check that it settles again.
        float rest = view.Position.Y, most = 0;
        game.Tap("Special");
        for (int frame = 0; frame < 400; frame++)
        {
            game.Step();
            most = Math.Max(most, MathF.Abs(view.Position.Y - rest));
        }
        // The lower bound proves that there was a shake, and the upper one keeps it small.
        Assert.InRange(most, 0.01f, 0.2f);
        Assert.Equal(rest, view.Position.Y, 0.001f);
    }

    [Fact]
    public void The_first_battles_castle_count_reaches_from_the_wall_over_every_lane()
    {
        // No level passed and the lesson at 0 make this a first battle, in which the castle check
        // appears.
        var game = new TestGame(TestGame.BattleSetup(1, () => (GlobalValue.LevelPass, GlobalValue.TutorialGame) = (0, 0)) with
        {
            Scenes = [PlayingScene.Definition, MenuScene.Definition, IdleScene.Definition],
        });
        Assert.True(game.RunUntil(() => Scenes.Find<CastleCheck>() is not null, 5));
        game.Step(2);
        var reach = Scenes.Find<CastleCheck>()!.Get<BoxCollider>().Bounds;
        Assert.Equal(-7.5f, reach.Min.X, 0.01f);
        Assert.Equal(-3.6f, reach.Max.X, 0.01f);
        Assert.True(reach.Min.Y < Battlefield.LaneHeights[^1] && reach.Max.Y > 11.7f);
    }

    [Fact]
    public void The_druid_heals_as_many_members_as_took_the_field_and_no_more()
    {
        var game = WithGroup("Aetherantler", 3);
        Drop(game, 1);
        // Taken from the group's parent and not from Soldiers, so that the member put away below
        // stays in the list and the order is fixed.
        var members = Soldiers[0].GameObject.Parent!.Children.Select(member => member.Get<SmartEnemyGrounded>()).ToList();
        Assert.Equal((4, 7), (members[0].soldiersCount, members.Count));
        game.Run(5);
        members.ForEach(member => member.currentHealth = 1);
        // One put away in the middle of the group is counted among them all the same.
        members[2].GameObject.Active = false;
        game.Tap("Special");
        game.Run(6);
        // With a soldiersCount of 4, the members at 0 to 4 are healed, the hidden one at 2 among
        // them. Those at 5 and 6 keep their health of 1.
        Assert.Equal(members.Select((member, index) => index <= 4 ? member.health : 1), members.Select(member => member.currentHealth));
    }

    [Fact]
    public void A_special_inside_a_heros_slow_motion_has_its_own_and_gives_double_speed_back()
    {
        var game = TestGame.InBattle(12, () =>
        {
            Players.Only(Roster.Unit("General_Grayson"));
            Players.Fielding("Maria");
        });
        CharacterManager.Instance.CurrentTurret.Active = false;
        TheFortrest.Instance.takeDamageOff = true;
        game.Run(35);
        TheFortrest.Instance.currentMana = TheFortrest.Instance.maxMana = 500;
        Drop(game, 1);
        game.Run(5);
        (IncreaseGameSpeed.gameTime, Time.Scale) = (GameTime.DoubleSpeed, 2);

        game.Cast("Maria", new(0, 8.1f));
        // Pressed while Maria's cast still slows time, so two slow motions overlap.
        game.Tap("Special");
        var leader = Soldiers.Single(soldier => soldier.isTheMainSuppurt);
        // The leader's animation runs on unscaled time for as long as the special lasts, and must
        // be back on scaled time at the end.
        Assert.True(leader.anim.Unscaled && CharacterManager.Instance.abilityDarkenEnvironment.GameObject.Active);
        game.Run(10);

        Assert.Equal((false, 2f, GameTime.DoubleSpeed), (leader.anim.Unscaled, Time.Scale, IncreaseGameSpeed.gameTime));
        Assert.False(CharacterManager.Instance.abilityDarkenEnvironment.GameObject.Active);
    }

    [Fact]
    public void A_drop_is_refused_when_the_mana_has_gone_meanwhile()
    {
        var game = WithGroup("Sigen", 1);
        game.Tap("Support");
        // Emptied between the tap and the click, so the price has to be tested again at the drop.
        TheFortrest.Instance.currentMana = 0;
        game.ClickField(CharacterManager.Instance.spawnPoints[1].Position.XY);

        Assert.Empty(Soldiers);
        Assert.True(TheFortrest.Instance.currentMana >= 0);
    }
}
