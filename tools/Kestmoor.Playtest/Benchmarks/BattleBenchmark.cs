/*
 * Times the same battle at two crowd sizes and reports the cost of a frame, how it grows with the
 * crowd, and what it allocates. Measure calls Fight for each size; Fight builds a new game, lets
 * the enemies gather, measures a fixed number of frames and then checks that the battle was still
 * a real one. A battle that fails the check throws instead of giving figures.
 */
using System.Diagnostics;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>What a crowded battle costs without its drawing: a full line-up and a turret against enemies that march, strike and never fall.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    const int Few = 100, Many = 400, Level = 20, Frames = 1800, Unbeatable = 10_000_000;
    const float MusterSeconds = 40, WallHealth = 10_000_000;

    static readonly string[] Kinds = ["ZombieWalker", "ZombieArcher", "ZombieBrute", "ZombieThrower"];

    public string Name => "battle";

    public IEnumerable<Measurement> Measure()
    {
        // The first battle only gives the compiler time to optimise.
        Fight(Many);
        var few = Fight(Few);
        var many = Fight(Many);
        return
        [
            new($"a frame with {Few} enemies", few.Milliseconds, "ms", 1),
            new($"a frame with {Many} enemies", many.Milliseconds, "ms"),
            new($"{Many} against {Few}", many.Milliseconds / few.Milliseconds, "times", 5),
            new($"allocated in a frame with {Few} enemies", few.Bytes, "bytes"),
            new("full garbage collections", few.FullCollections + many.FullCollections, "times", 0),
        ];
    }

    static (double Milliseconds, long Bytes, int FullCollections) Fight(int enemies)
    {
        var game = new PlaytestGame(PlaytestGame.BattleSetup(Level, Players.LateGame));
        // The interval shrinks as the crowd grows: 40/100 - 40/400 is 0.3 for 100 enemies, and 0
        // for 400.
        var wave = PlaytestGame.Wave(Kinds[0], 0, interval: MusterSeconds / enemies - MusterSeconds / Many);
        // The count is split evenly over the four kinds, 25 each for 100. It must divide by four,
        // or the check on the living below would throw.
        wave.enemySpawns = [.. Kinds.Select(kind =>
            new EnemySpawn { enemyName = kind, enemyCount = enemies / Kinds.Length, customHealth = Unbeatable, customSpeed = 0.4f })];
        game.WaitForBattle(wave);
        TheFortrest.Instance.currentHealth = TheFortrest.Instance.maxHealth = WallHealth;

        // Full collections are counted from here, so the muster is included; time and bytes start
        // only after it.
        GC.Collect();
        int collections = GC.CollectionCount(GC.MaxGeneration);
        game.Run(MusterSeconds + 1);
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        game.Step(Frames);
        // Whole-number division: fewer than 1800 bytes over the run show as 0 a frame.
        var figures = (Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames, (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames,
            GC.CollectionCount(GC.MaxGeneration) - collections);

        // Figures count only if each enemy still lives, the game is not over and at least one
        // enemy has lost health.
        var units = LevelEnemyManager.Instance.listEnemySpawned;
        if (units.Count(unit => unit.isAlive) != enemies || GameManager.Instance.GameOverBool)
            throw new InvalidOperationException("The battle did not last.");
        if (units.TrueForAll(unit => unit.currentHealth == Unbeatable)) throw new InvalidOperationException("The heroes hit nobody.");
        return figures;
    }
}
