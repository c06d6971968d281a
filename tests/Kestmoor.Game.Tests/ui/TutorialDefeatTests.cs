/*
 * Has the bot play up to level 31 while the fortress is brought down once on each level, at a
 * chosen time into the battle, and checks that the lessons still reach their final steps. The bot
 * calls LoseEachLevelOnce before each look; the set of lost levels and the current battle's start
 * time live in the test and are shared between those calls.
 */
using System.Numerics;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class TutorialDefeatTests
{
    [Theory]
    [InlineData(2), InlineData(9), InlineData(20), InlineData(35)]
    public void The_lessons_are_finished_even_if_every_level_is_first_lost_part_way_through(float secondsIn)
    {
        HashSet<int> lost = [];
        (GameManager? Battle, float Began) current = default;

        void LoseEachLevelOnce()
        {
            if (Scenes.Find<GameManager>() is not { State: GameManager.GameState.Playing } battle || Scenes.ActiveName != "Playing") return;
            // A battle not seen before restarts the clock, so the delay counts from the start of
            // each battle and not from the first one.
            if (battle != current.Battle) current = (battle, Time.Now);
            // The level is added last: the earlier conditions cut the test short, so a level is
            // marked as lost only on the look that really brings the fortress down.
            if (BattleTime.IsHeld || Time.Now < current.Began + secondsIn || !lost.Add(GlobalValue.levelPlaying)) return;
            TheFortrest.Instance.TakeDamage(1e9f, Vector2.Zero, Vector2.Zero, null);
        }

        var bot = new Bot(new BotOptions { ToLevel = 31, BeforeEachLook = LoseEachLevelOnce });
        Assert.True(bot.Play());
        Assert.InRange(bot.Losses, 10, 100);
        Assert.Equal((20, 20, 2), (GlobalValue.TutorialGame, GlobalValue.Tutorial_Menu, GlobalValue.Tutorial_Base));
    }
}
