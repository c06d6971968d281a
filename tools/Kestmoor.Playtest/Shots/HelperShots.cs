/*
 * Plays two battles to short-lived moments that need a quiet field. Both replace the first wave
 * with one that is delayed by a million seconds, so no enemies from it disturb the picture.
 */
using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>The small helpers that move and mark what the battle shows: the sights on the road, and a guest's entrance.</summary>
public sealed class HelperShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("battle-sights", () =>
        {
            var game = new PlaytestGame(PlaytestGame.BattleSetup(7, () => Players.Fielding("Luna")));
            game.WaitForBattle(new EnemyWave { delayBeforeWave = 1e6f });
            game.RunUntil(() => !PlaytestGame.CardOf("Luna").isInCooldown, 40);
            // Fills the mana once the cooldown is over, so that a lack of it cannot stop the cast.
            TheFortrest.Instance.currentMana = TheFortrest.Instance.maxMana;
            game.Tap(PlaytestGame.CardOf("Luna"));
            game.Run(0.5f);
            return game;
        }),
        new("battle-guest", () =>
        {
            var game = new PlaytestGame(PlaytestGame.BattleSetup(15) with { Scenes = [PlayingScene.Definition, MenuScene.Definition, IdleScene.Definition] });
            game.WaitForBattle(new EnemyWave { delayBeforeWave = 1e6f });
            var dialog = Tutorial_InGame.instance!.Diolog;
            game.RunUntil(() => dialog.IsPlaying, 60);
            // Clicks the talk away, at most 200 times, so that a dialog that never ends cannot
            // hang the run.
            for (int clicks = 0; clicks < 200 && dialog.IsPlaying; clicks++) game.Click(new(0, 150));
            // The entrance begins after the talk; the short run that follows catches it midway.
            game.RunUntil(() => Scenes.Find<AnimDisableAuto>() is not null, 5);
            game.Run(0.3f);
            return game;
        }),
    ];
}
