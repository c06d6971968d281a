using System.Text.Json;
using Kestmoor.Content;
using Kestmoor.Game;
using static Kestmoor.Playtest.CampaignCurves;

namespace Kestmoor.Playtest;

/// <summary>Turns <see cref="CampaignCurves"/> and a few hand-made levels into the two level tables.</summary>
public static class CampaignWriter
{
    const double SpawnSeconds = 12, RestSeconds = 6, BossSeconds = 10;

    /// <summary>Each skull thrower raises its share of the dead, so a crowd of them would hold a wave's fire for minutes.</summary>
    const int MostRaisersInAWave = 6;

    sealed record Spawn(string enemyName, int enemyCount, int customHealth, int customAttackDmg, double customSpeed);

    sealed record Wave(double delayBeforeWave, double SpawnInterval, params Spawn[] enemySpawns);

    /// <summary>
    /// The first level's lessons need a target for the turret at 20 seconds, and then a crowd that reaches the wall whatever
    /// the player does and that one cast of Maria's clears away.
    /// </summary>
    static readonly Wave[] FirstLevel =
    [
        new(0, 1.7, new Spawn("ZombieWalker", 12, 190, 12, 1.1)),
        new(8, 0, new Spawn("ZombieWalker", 16, 230, 8, 1.35)),
        new(14, 1.6, new Spawn("ZombieWalker", 4, 110, 12, 1.1)),
    ];

    public static string Prizes() => Table(level => JsonSerializer.Serialize(new
    {
        Level = level,
        CoinReward = Round(Coins.At(level) * (Bosses.ContainsKey(level) ? 3 : 1), 50),
        GemReward = Round(Gems.At(level) * (Bosses.ContainsKey(level) ? 3 : 1), 5),
        xpEarning = Round(Experience.At(level), 10),
        freevideo = level > 3 ? 5 : 0,
        GemOrCoin = level % 4 == 0 ? 1 : 0,
        keyCount = level >= 10 && level % 2 == 0 ? 1 : 0,
    }));

    public static string Waves() =>
        Table(level => "{\"Waves\":[\n" + string.Join(",\n", WavesOf(level).Select(wave => "    " + JsonSerializer.Serialize(wave))) + "\n  ]}");

    static string Table(Func<int, string> row) => "[\n" + string.Join(",\n", Enumerable.Range(1, Levels).Select(level => "  " + row(level))) + "\n]\n";

    static int Round(double value, int step) => (int)Math.Round(value / step) * step;

    static IEnumerable<Wave> WavesOf(int level) => level == 1 ? FirstLevel : Enumerable.Range(0, WaveCount(level)).SelectMany(wave => WavesOf(level, wave));

    /// <summary>How many waves' worth a level brings: a wave more every forty levels, which comes in as a growing first march.</summary>
    static double Waves(int level) => Math.Clamp(3 + (level - 10) / 40.0, 3, 6);

    static int WaveCount(int level) => (int)Math.Ceiling(Waves(level) - 1e-9);

    static IEnumerable<Wave> WavesOf(int level, int wave)
    {
        // Each level builds up to its last wave, and every fifth is a little harder than its neighbours.
        double swell = (0.8 + 0.4 * wave / (WaveCount(level) - 1)) * (level % 5 == 0 ? 1.03 : 1)
            * (wave == 0 ? Waves(level) - (WaveCount(level) - 1) : 1);
        double walkerHealth = Pressure.At(level) * (SpawnSeconds + RestSeconds) / WaveSize.At(level);
        var family = FamilyOf(level, wave);

        Spawn Rank(EnemyRow row, double share)
        {
            double weight = Weight(row, family);
            // Fragile kinds come in numbers, but not without end.
            int count = Math.Max(1, (int)Math.Round(WaveSize.At(level) * swell * share / Math.Max(0.7, weight)));
            if (row.Missile is Template<SpawnEnemyProjectile>) count = Math.Min(count, MostRaisersInAWave);
            double blow = Blow.At(level) * row.Damage / WalkerOf(row, family).Damage;
            return new Spawn(row.Name, count, Round(walkerHealth * weight, 5), (int)blow, Math.Round(row.Speed, 2));
        }

        var ranks = ShapeOf(level, wave).GroupBy(rank => Find(level, family, rank.Kind))
            .Select(kind => (kind.Key.Kind, Spawn: Rank(kind.Key, kind.Sum(rank => rank.Share)))).ToList();
        double interval = Math.Round(SpawnSeconds / ranks.Sum(rank => rank.Spawn.enemyCount), 2);
        // Those who fight from afar follow the rest, and so walk in their cover.
        foreach (var line in ranks.GroupBy(rank => rank.Kind is EnemyKind.Archer or EnemyKind.Thrower or EnemyKind.Caller))
            yield return new Wave(line.Key ? 0 : wave == 0 ? 1 : RestSeconds, interval, [.. line.Select(rank => rank.Spawn)]);

        if (wave != 1 || !Bosses.TryGetValue(level, out string? name)) yield break;
        var boss = Enemies.Rows.First(row => row.Name == name);
        yield return new Wave(0, 14, new Spawn(name, 1, Round(Pressure.At(level) * BossSeconds, 100), (int)(Blow.At(level) * 5), Math.Round(boss.Speed, 2)));
    }

    /// <summary>A level that brings a new kind shows it off, up to half of a wave; on any other, the first wave is a plain march.</summary>
    static (EnemyKind Kind, double Share)[] ShapeOf(int level, int wave)
    {
        if (Enemies.Rows.FirstOrDefault(row => Debuts.GetValueOrDefault(row.Name) == level) is not { } newcomer)
            return Shapes[wave == 0 ? 0 : (level + wave / 3) % Shapes.Length];
        double shown = Math.Min(0.5, 0.2 + 0.1 * wave);
        return [(EnemyKind.Walker, 1 - shown), (newcomer.Kind, shown)];
    }

    /// <summary>The family's enemy of a kind, or its walker while that kind has not been met.</summary>
    static EnemyRow Find(int level, EnemyFamily family, EnemyKind kind) =>
        Enemies.Rows.FirstOrDefault(row => row.Kind == kind && (row.Family == family || kind == EnemyKind.Bat) && Debuts[row.Name] <= level)
        ?? Enemies.Rows.First(row => row.Kind == EnemyKind.Walker && row.Family == family);

    static EnemyRow WalkerOf(EnemyRow row, EnemyFamily family) => Find(Levels, row.Kind == EnemyKind.Bat ? EnemyFamily.Zombie : family, EnemyKind.Walker);

    static double Weight(EnemyRow row, EnemyFamily family) => (double)row.Health / WalkerOf(row, family).Health;
}
