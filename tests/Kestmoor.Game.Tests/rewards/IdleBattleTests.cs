/*
 * Checks the fight that goes on behind the home screen: which enemies come, how they fall, what
 * their coins do and whether the chest pays. The tests set the levels won or a late-game garrison,
 * run the game and look at the live scene through Enemies. Since enemies arrive on their own,
 * several tests kill them by hand to make room or to single one out. The last test plays an hour
 * to see that objects, listeners and memory stay level.
 */
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class IdleBattleTests
{
    /// <summary>
    /// A new list of the living at each call, found by the CoinDrop they carry. It is a snapshot,
    /// so a loop over it may kill its members.
    /// </summary>
    static List<SmartEnemyGrounded> Enemies =>
        [.. Scenes.FindAll<CoinDrop>().Select(drop => drop.Get<SmartEnemyGrounded>()).Where(enemy => enemy.isAlive)];

    [Theory]
    [InlineData(9, "Zombie", 3), InlineData(29, "Zombie", 6), InlineData(30, "Orc", 6), InlineData(80, "Skeleton", 6)]
    public void The_enemies_come_from_the_lands_reached(int won, string family, int kinds)
    {
        var game = TestGame.AtHome(() => GlobalValue.LevelPass = won);
        HashSet<string> seen = [];
        for (int second = 0; second < 60; second++)
        {
            game.Run(1);
            foreach (var enemy in Enemies)
            {
                seen.Add(enemy.GameObject.Name);
                // Killing what has been seen makes room for new arrivals, so that a minute is
                // enough to meet each kind.
                enemy.Die();
            }
        }
        Assert.Equal(kinds, seen.Count);
        Assert.All(seen, name => Assert.StartsWith(family, name));
    }

    [Fact]
    public void A_fallen_enemy_leaves_a_coin_that_jumps_into_the_chest()
    {
        var game = TestGame.AtHome();
        game.Run(1);
        Enemies[0].Die();
        var coin = Assert.Single(Scenes.FindAll<Coin>());
        // The coin is near the chest after 3.4 seconds and gone 0.2 later, so a change to its
        // flight time has to change both numbers.
        game.Run(3.4f);
        Assert.InRange(coin.Position.X, Chest.Place.X, Chest.Place.X + 4);
        game.Run(0.2f);
        Assert.False(coin.Exists);
    }

    [Fact]
    public void A_strong_garrison_fights_in_plain_view()
    {
        var game = TestGame.AtHome(Players.LateGame);
        float playButton = PlaytestGame.ScreenPoint(game.FindControl("PlayBtn")!, Anchor.Left).X;
        Assert.True(game.RunUntil(() => Scenes.Find<Coin>() is not null, 14));
        // Coins appear where enemies fall, so the first coin shows where the fight is. It must lie
        // between the left edge of the screen, at minus half its width, and the Play button.
        Assert.InRange(PlaytestGame.ScreenPoint(Scenes.Find<Coin>()!.GameObject).X, -Screen.Width / 2, playButton);
    }

    [Fact]
    public void Jax_is_heard_shooting_behind_the_menus()
    {
        var game = TestGame.AtHome(() =>
        {
            Players.LateGame();
            Players.Fielding("Jax");
        });
        var jax = Scenes.FindAll<Player_Archer>().Single(unit => unit.upgradedCharacterID?.ID == "Jax");
        var heard = new List<Sound?>();
        // Sounds are collected at each step, because a look after the run would miss those played
        // in between.
        game.Stepped += () => heard.AddRange(game.World.Sounds.Commands.Select(command => command.Sound));
        Assert.True(game.RunUntil(() => heard.Contains(jax.soundShoot[0]), 30));
    }

    [Fact]
    public void A_lone_archer_comes_near_enough_to_be_shot()
    {
        var game = TestGame.AtHome(() => GlobalValue.LevelPass = 29);
        game.FrameSeconds = 0.05f;
        Scenes.Find<DoRandomAbility>()!.CancelTimers();
        SmartEnemyGrounded? archer = null;
        Assert.True(game.RunUntil(() =>
        {
            // The archer is remembered because it leaves Enemies when it dies. It must be picked
            // before the next line, which kills the others at each step so that the defenders have
            // only the archer to shoot.
            archer ??= Enemies.Find(enemy => enemy.GameObject.Find<EnemyRangeAttack>() is not null);
            foreach (var enemy in Enemies.Where(enemy => enemy != archer)) enemy.Die();
            return archer is { isAlive: false };
        }, 90));
    }

    [Fact]
    public void The_idle_fight_never_reaches_the_chest()
    {
        // With no heroes on the wall, nothing stops the enemies before the wall.
        var game = TestGame.AtHome();
        for (int look = 0; look < 30; look++)
        {
            game.Run(0.5f);
            Assert.DoesNotContain(LayoutCheck.Faults(game.World), fault => fault.Kind == "over a control");
        }
        // Some enemy has gone further left than the chest by now, so the looks above did cover the
        // stretch where one could stand over a control.
        Assert.Contains(Enemies, enemy => enemy.Position.X < Chest.Place.X);
    }

    [Fact]
    public void The_chest_opens_only_a_minute_after_the_last_claim()
    {
        var game = TestGame.AtHome();
        game.Run(1.1f);
        game.Tap("IdleChestBtn");
        Assert.True(game.Sees("No Reward Yet!"));
        // A press that pays nothing must not count towards the quest.
        Assert.Equal(0, GlobalValue.GetQuestProgress("DailyIdleChestQuest"));

        game.Run(60);
        game.Tap("IdleChestBtn");
        Assert.Equal(1, GlobalValue.GetQuestProgress("DailyIdleChestQuest"));
    }

    [Fact]
    public void Nothing_piles_up_over_an_hour()
    {
        var game = TestGame.AtHome(Players.LateGame);
        game.FrameSeconds = 0.1f;
        Assert.Equal(19, Scenes.Find<IdlEnemy>()!.maxEnemySpawnCount);

        // The first ten minutes let the scene fill up and serve as the measure. Memory is read
        // after them, and the last ten minutes are compared with them peak against peak, since
        // both have the same number of samples.
        var first = PeakOver(minutes: 10);
        long bytes = GC.GetTotalMemory(forceFullCollection: true);
        PeakOver(minutes: 40);
        var last = PeakOver(minutes: 10);
        Assert.InRange(last.Objects, 1, first.Objects * 1.15);
        Assert.InRange(last.Listeners, 1, first.Listeners + 25);
        long grown = GC.GetTotalMemory(forceFullCollection: true) - bytes;
        Assert.True(grown < 2_000_000, $"The heap grew by {grown} bytes.");

        (int Objects, int Listeners) PeakOver(int minutes)
        {
            var peak = (Objects: 0, Listeners: 0);
            // Six samples a minute, one for every ten seconds of game time.
            for (int sample = 0; sample < minutes * 6; sample++)
            {
                // Enemies have to come and go, however the defenders fare.
                Enemies.FirstOrDefault()?.Die();
                game.Run(10);
                // The spawner's own count must match the living; if a death were missed, the count
                // would creep up to the maximum of 19 and no more enemies would come.
                Assert.Equal(Enemies.Count, Scenes.Find<IdlEnemy>()!.enemiesInGame);
                peak = (Math.Max(peak.Objects, Scenes.Objects(includeHidden: true).Count()),
                    Math.Max(peak.Listeners, GameManager.Instance.listeners.Count));
            }
            return peak;
        }
    }
}
