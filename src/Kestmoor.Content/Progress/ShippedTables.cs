using System.Text.Json;
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>
/// Reads the tables that ship beside the program before anything is built from them, so that a missing or damaged one is told at
/// start, by name, and not met as a battle in which no enemy ever comes.
/// </summary>
public static class ShippedTables
{
    public const string Prizes = "tables/level-prizes.json", Waves = "tables/level-waves.json";

    static readonly string[] Others = ["tables/calendar.json", "tables/battle-dialogs.json", "tables/menu-dialogs.json"];

    /// <summary>What is wrong with the tables in an assets folder, one line for each file; none when all is well.</summary>
    public static List<string> Problems(string assetsFolder)
    {
        List<string> problems = [];
        TextAsset? Read(string name)
        {
            string path = Path.Combine(assetsFolder, name);
            try
            {
                return new(name, File.ReadAllText(path));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problems.Add(File.Exists(path) ? $"{name} cannot be read: {e.Message}" : $"{name} is missing.");
                return null;
            }
        }

        foreach (string name in Others)
        {
            if (Read(name) is not { } table) continue;
            try
            {
                using var _ = JsonDocument.Parse(table.Text);
            }
            catch (JsonException e)
            {
                problems.Add($"{name} is damaged: {e.Message}");
            }
        }

        int levels = 0;
        if (Read(Prizes) is { } prizes) Check(() => levels = LevelTableReader.ReadPrizes(prizes, levelCount: 1).Length);
        if (Read(Waves) is { } waves) Check(() =>
        {
            var read = LevelTableReader.ReadWaves(waves, levels, name => Enemies.Find(name) is not null);
            int empty = Array.FindIndex(read, level => !level.Waves.Any(wave => wave.enemySpawns.Any(spawn => spawn.enemyCount > 0)));
            if (empty >= 0) problems.Add($"{Waves}, level {empty + 1}: no enemy comes, so the level could never end.");
        });
        return problems;

        void Check(Action read)
        {
            try
            {
                read();
            }
            catch (InvalidDataException e)
            {
                problems.Add($"{e.Message}.");
            }
        }
    }
}
