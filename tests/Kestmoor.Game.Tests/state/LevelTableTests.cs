/*
 * Checks how prizes and waves are read from JSON, how LevelsConfig serves them, and how a faulty
 * table is reported. Small tables come from two helpers: ReadWaves calls the reader directly, and
 * Levels wakes a LevelsConfig that holds them. The shipped tables are tested as they are and, in a
 * temporary copy, with one fault at a time.
 */
using System.Text.Json.Nodes;
using Kestmoor.Content;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public class LevelTableTests : StateTest
{
    [Fact]
    public void Members_match_in_any_case_and_missing_ones_keep_their_defaults()
    {
        // The lower-case coinreward still finds its member, and the gem reward that is left out
        // keeps its default of 2.
        var prize = LevelTableReader.ReadPrizes(new("prizes.json", """[{"coinreward": 7, "Level": 1}]"""), 1)[0];
        Assert.Equal((7, 2, 0), (prize.CoinReward, prize.GemReward, prize.keyCount));

        var wave = ReadWaves("""{"waves": [{"enemySpawns": [{"enemyName": "Orc", "enemyCount": 2}]}]}]""")[1].Waves[0];
        Assert.Equal((3f, 1f, 2), (wave.delayBeforeWave, wave.enemySpawns[0].customScale, wave.enemySpawns[0].enemyCount));
    }

    /// <summary>
    /// Enemy names are matched exactly, unlike member names, so orc is refused where Orc is known.
    /// The last row breaks off in mid-table; its empty detail matches any message, so only the file
    /// and level are checked there.
    /// </summary>
    [Theory]
    [InlineData("""{"Waves": [{"enemySpawns": [{"enemyName": "orc", "enemyCount": 1}]}]}]""", "\"orc\"")]
    [InlineData("""{"Waves": [{"delayBeforeWave": "soon"}]}]""", "delayBeforeWave")]
    [InlineData("""{"Waves": [null]}]""", "null")]
    [InlineData("""{"Waves": null}]""", "null")]
    [InlineData("""{"Waves": [""", "")]
    public void A_mistake_names_the_file_and_the_level(string secondLevel, string detail)
    {
        string message = Assert.Throws<InvalidDataException>(() => ReadWaves(secondLevel)).Message;
        Assert.StartsWith("waves.json, level 2: ", message);
        Assert.Contains(detail, message);
    }

    /// <summary>
    /// Level 14 starts the backgrounds again at 1, and 26 is the end of the second round, so it
    /// shows 13. The table has 14 levels, so 26 has a background but no waves.
    /// </summary>
    [Theory]
    [InlineData(13, 13, true), InlineData(14, 1, true), InlineData(26, 13, false)]
    public void Backgrounds_repeat_every_thirteen_levels_but_waves_end_with_the_table(int playing, int background, bool hasWaves)
    {
        var levels = Levels(14, "{}");
        GlobalValue.levelPlaying = playing;
        Assert.Equal((background, hasWaves), (levels.GetBackground()?.level, levels.GetLevelWave() is not null));
    }

    [Fact]
    public void Splitting_keeps_the_head_count_and_leaves_no_large_group()
    {
        // The 30 have to be spread over groups of 2 to 7. The empty second spawn has to disappear
        // too, or it would upset the sum or the range.
        var levels = Levels(1, """{"Waves": [{"enemySpawns": [{"enemyName": "Orc", "enemyCount": 30}, {}]}]}""");
        levels.SplitUnits();
        levels.RemovedUnused();
        var counts = levels.enemyLevelWaves[0].Waves[0].enemySpawns.Select(spawn => spawn.enemyCount).ToList();
        Assert.Equal(30, counts.Sum());
        Assert.All(counts, count => Assert.InRange(count, 2, 7));
    }

    [Fact]
    public void The_shipped_tables_give_every_level_waves()
    {
        var levels = Spawn<LevelsConfig>(config => ProgressTables.Fill(config, AnyEnemy));
        // Compares the number of levels that have waves with the number of levels configured, so a
        // level added to one table alone is noticed.
        Assert.Equal(levels.levelConfigs.Length, levels.enemyLevelWaves.Count(level => level.Waves.Length > 0));
    }

    [Theory]
    [InlineData("as shipped", null)]
    [InlineData("with the waves cut short", "tables/level-waves.json, level ")]
    [InlineData("without the prizes", "tables/level-prizes.json is missing.")]
    [InlineData("with a level that nobody attacks", "tables/level-waves.json, level 4: no enemy comes")]
    [InlineData("with a damaged calendar", "tables/calendar.json is damaged")]
    public void A_missing_or_damaged_table_is_named_before_anything_is_built_from_it(string tables, string? problem)
    {
        // The faults are made in a copy, so the shipped tables stay as they are for the other
        // tests.
        string folder = Directory.CreateTempSubdirectory("kestmoor-tables-").FullName;
        try
        {
            string Table(string name) => Path.Combine(folder, name);
            Directory.CreateDirectory(Table("tables"));
            foreach (string file in Directory.EnumerateFiles(Path.Combine(Assets.Folder, "tables")))
                File.Copy(file, Table("tables/" + Path.GetFileName(file)));
            string waves = File.ReadAllText(Table(ShippedTables.Waves));
            // Where the cut falls depends on the length of the table, so the expected text stops
            // before the level number.
            if (tables == "with the waves cut short") File.WriteAllText(Table(ShippedTables.Waves), waves[..(waves.Length / 2)]);
            if (tables == "without the prizes") File.Delete(Table(ShippedTables.Prizes));
            if (tables == "with a damaged calendar") File.AppendAllText(Table("tables/calendar.json"), "}");
            if (tables == "with a level that nobody attacks")
            {
                var levels = JsonNode.Parse(waves)!.AsArray();
                // The array counts from 0, so index 3 is the level 4 that the message names.
                levels[3] = JsonNode.Parse("""{"Waves": [{"enemySpawns": []}]}""");
                File.WriteAllText(Table(ShippedTables.Waves), levels.ToJsonString());
            }

            var problems = ShippedTables.Problems(folder);
            // Assert.Single also demands that one fault is reported once, without further problems
            // that follow from it.
            if (problem is null) Assert.Empty(problems);
            else Assert.StartsWith(problem, Assert.Single(problems));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static Template AnyEnemy(string name) => new(name, () => new GameObject());

    /// <summary>
    /// Builds a config of count levels that all have the same waves, with as many empty prizes. The
    /// tables are set before the component wakes.
    /// </summary>
    LevelsConfig Levels(int count, string waves) => Spawn<LevelsConfig>(config =>
    {
        config.findEnemy = AnyEnemy;
        config.levelConfigs = [.. Enumerable.Range(1, count).Select(level => new LevelConfigs { level = level })];
        config.levelPrizeJson = new("prizes.json", $"[{string.Join(',', Enumerable.Repeat("{}", count))}]");
        config.levelEnemyWavesJson = new("waves.json", $"[{string.Join(',', Enumerable.Repeat(waves, count))}]");
    });

    /// <summary>
    /// Puts an empty first level in front, so the text under test is level 2. The caller's text has
    /// to close the array that is opened here, and Orc is the one enemy known.
    /// </summary>
    static EnemyLevelWaves[] ReadWaves(string afterFirstLevel) =>
        LevelTableReader.ReadWaves(new("waves.json", "[{}, " + afterFirstLevel), 2, name => name == "Orc");
}
