/*
 * The bot's conduct in battle. Each call of ActInBattle looks at the screen afresh and handles the
 * first thing that applies: a new battle, loading, a result, a held clock, the speed button, then
 * casting. Leaving a finished battle updates the counts of attempts and losses, which the home
 * part reads to decide whether to fight on, spend or stop for now.
 */
using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

public sealed partial class Bot
{
    const float CrowdRadius = 1.5f, WorthCastingX = 4.5f;

    MenuManager? battle;

    internal static bool InBattle => Scenes.ActiveName == "Playing";

    /// <summary>One look at the battle, and at most one action.</summary>
    bool ActInBattle()
    {
        var menu = MenuManager.Instance;
        // A menu not seen before means a new battle, so the counters move once per battle and the
        // errands for the next visit home are planned here.
        if (menu != battle)
        {
            (battle, attempts, battlesThisVisit, presses) = (menu, attempts + 1, battlesThisVisit + 1, 0);
            PlanErrands(arriving: false);
        }
        if (menu.LoadingUI.Active) return false;
        // After a victory the bot stays until the level has a star on record.
        if (menu.VictotyUI.Active) return Try("Great!") || (GlobalValue.LevelStar(GlobalValue.levelPlaying) > 0 && Leave(won: true));
        if (menu.FailUI.Active) return Leave(won: false);
        if (BattleTime.IsHeld) return Try("Free");
        if (GameManager.Instance.State != GameManager.GameState.Playing) return false;

        // A battle that runs is getting somewhere, whether or not there is anything to press.
        NoteProgress();
        if (IncreaseGameSpeed.gameTime == GameTime.NormalSpeed && IncreaseGameSpeed._ins.IsActive && Try(IncreaseGameSpeed._ins.GameObject)) return true;
        return options.Casts && CastSomething();
    }

    bool Leave(bool won)
    {
        int level = GlobalValue.levelPlaying;
        // Nothing is counted until the scene has changed. If that takes over a second, the result
        // is false and a later call tries again.
        if ((!Try("Home") && !Try(won ? "Next" : "Heroes")) || !Game.RunUntil(() => !InBattle, 1)) return false;
        if (won) options.Report($"level {level,3}  day {Day,3}  attempts {attempts,2}  stars {GlobalValue.LevelStar(level)}  {Strength()}");
        else (lossesThisVisit, Losses) = (lossesThisVisit + 1, Losses + 1);
        // Cleared after the report that prints it. A loss leaves it alone, so attempts add up
        // until the level is won.
        if (won) attempts = 0;
        return true;
    }

    bool CastSomething()
    {
        var enemies = LevelEnemyManager.Instance.listEnemySpawned.Where(enemy => enemy.Exists && enemy.isAlive && enemy.Position.X < WorthCastingX)
            .Select(enemy => enemy.Position.XY).ToList();
        if (enemies.Count == 0) return false;
        float mana = TheFortrest.Instance.currentMana;
        if (BuyCharacterBtn._ins is { IsActive: true } support && UseSupport(support, enemies, mana)) return true;

        var cards = Scenes.FindAll<AffectZoneDragButton>().Where(card => !card.isInCooldown && !card.LacksTarget && card.currentHero.Ability.manaCost <= mana);
        if (cards.MaxBy(card => card.currentHero.upgradedCharacterID!.Power) is not { } best) return false;
        // The crowd decides and nearness to the wall breaks ties: three enemies at x = 4 score
        // 2.8, three at x = -2 score 3.1. It takes 20 units of distance to outweigh one enemy.
        var target = enemies.MaxBy(place => CrowdAt(enemies, place) - place.X / 20);
        bool pressing = enemies.Exists(place => place.X < -4);
        // Mana is saved for a crowd of three, unless an enemy is past x = -4 or the mana is full
        // and waiting gains nothing.
        if ((CrowdAt(enemies, target) < 3 && !pressing && mana < TheFortrest.Instance.maxMana) || !Try(best.GameObject)) return false;
        // Only a card that is now in use still needs a place. The aim is half a unit on the wall's
        // side of the target, kept within the clamped area.
        if (best.isInUse) Game.ClickField(new(Math.Clamp(target.X - 0.5f, -6, WorthCastingX), Math.Clamp(target.Y, 7, 9.3f)));
        return true;
    }

    bool UseSupport(BuyCharacterBtn support, List<Vector2> enemies, float mana)
    {
        // A group already in use is never dropped again; it only gets its special, once two
        // enemies stand around a point one unit ahead of the leader.
        if (support.InUse) return !support.isInCooldown && Scenes.Find<FighterNavSystem>() is { } leader && CrowdAt(enemies, leader.Position.XY + Vector2.UnitX) >= 2 && Try("Special");
        if (!support.CanDrop || mana < support.manaCost || !Try(support.ownBtn.GameObject)) return false;
        Game.ClickField(new(-5, Battlefield.LaneHeights[2]));
        return true;
    }

    static int CrowdAt(List<Vector2> enemies, Vector2 place) => enemies.Count(other => Vector2.Distance(other, place) < CrowdRadius);
}
