using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>What each hero does alone to a steady stream of enemies, casting whenever it can: none may be useless or beyond compare.</summary>
public sealed class HeroBenchmark : IBenchmark
{
    const int Seconds = 90, Seeds = 4, Level = 40;
    const double WidestSpread = 2;

    public string Name => "heroes";

    /// <summary>The battles run this many at a time, each in a copy of the game of its own.</summary>
    const int Workers = 4;

    public IEnumerable<Measurement> Measure()
    {
        var figures = Apart.Run(Roster.Heroes.Count * Seeds, Workers, typeof(HeroBenchmark).GetMethod(nameof(DamagePerSecondOf))!);
        var worth = Roster.Heroes.Select((hero, at) => (hero, Enumerable.Range(0, Seeds).Average(seed => figures[at * Seeds + seed])))
            .ToDictionary(entry => entry.hero, entry => entry.Item2);
        foreach (var (hero, damage) in worth) yield return new Measurement($"{hero.Id} ({hero.Rarity})", damage, "damage a second");
        yield return new Measurement("the strongest against the weakest", worth.Values.Max() / worth.Values.Min(), "times", WidestSpread);
    }

    /// <summary>One battle of the lot: a hero and a seed, counted from 1.</summary>
    public static double DamagePerSecondOf(int job) => DamagePerSecond(Roster.Heroes[job / Seeds], job % Seeds + 1);

    static double DamagePerSecond(RosterUnit hero, int seed)
    {
        var game = new PlaytestGame(PlaytestGame.BattleSetup(12, () =>
        {
            Players.Only(hero);
            GlobalValue.SetCharacterCurrentUpgrade(hero.Id, Level);
        }) with
        { Seed = seed });
        game.WaitForBattle(PlaytestGame.Wave("ZombieWalker", 200, interval: 1.2f, health: 1_000_000));
        CharacterManager.Instance.CurrentTurret.Active = false;
        TheFortrest.Instance.takeDamageOff = true;
        var enemies = LevelEnemyManager.Instance.listEnemySpawned;
        double damage = 0;
        for (double end = Time.Now + Seconds; Time.Now < end; game.Run(0.2f))
        {
            // The rest of a garrison would finish those who come near the wall.
            foreach (var arrived in enemies.FindAll(enemy => enemy.Position.X < -3.5f))
            {
                damage += arrived.health - arrived.currentHealth;
                enemies.Remove(arrived);
                arrived.ForceDie();
            }
            var card = PlaytestGame.CardOf(hero.Id);
            if (!card.isInCooldown && !card.LacksTarget && TheFortrest.Instance.currentMana >= card.currentHero.Ability.manaCost)
                game.Cast(hero.Id, new(0.5f, Battlefield.LaneHeights[2]));
        }
        return (damage + enemies.Where(enemy => enemy.currentHealth > 0).Sum(enemy => enemy.health - enemy.currentHealth)) / Seconds;
    }
}
