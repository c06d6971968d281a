using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kestmoor.Game;

/// <summary>Parses the prize and wave tables. A mistake throws <see cref="InvalidDataException"/> with the file and the level.</summary>
public static partial class LevelTableReader
{
    public static LevelPrize[] ReadPrizes(TextAsset table, int levelCount) => Read(table, levelCount, LevelJson.Default.LevelPrize);

    public static EnemyLevelWaves[] ReadWaves(TextAsset table, int levelCount, Func<string, bool> isEnemy)
    {
        var levels = Read(table, levelCount, LevelJson.Default.EnemyLevelWaves);
        for (int i = 0; i < levels.Length; i++)
        {
            foreach (var wave in levels[i].Waves)
            {
                if (wave is null || wave.enemySpawns.Any(spawn => spawn is null)) throw Mistake(table, i + 1, "a wave or entry is null");
                if (Array.Find(wave.enemySpawns, spawn => spawn.enemyCount > 0 && !isEnemy(spawn.enemyName)) is { } unknown)
                    throw Mistake(table, i + 1, $"there is no enemy named \"{unknown.enemyName}\"");
            }
        }
        return levels;
    }

    // Element by element, so that even a syntax error is known by its level.
    static T[] Read<T>(TextAsset table, int levelCount, JsonTypeInfo<T> element)
    {
        List<T> levels = [];
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(table.Text));
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray) throw new JsonException("the table is not an array");
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                levels.Add(JsonSerializer.Deserialize(ref reader, element) ?? throw new JsonException("the level is null"));
            if (reader.Read()) throw new JsonException("there is text after the table");
        }
        catch (JsonException e)
        {
            throw Mistake(table, levels.Count + 1, e.Message);
        }

        return levels.Count >= levelCount ? [.. levels] : throw Mistake(table, levels.Count + 1, "the table ends before this level");
    }

    // Written out when the game is built, so that the game's start waits neither for reflection nor for code made at run time.
    [JsonSourceGenerationOptions(IncludeFields = true, PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(LevelPrize))]
    [JsonSerializable(typeof(EnemyLevelWaves))]
    sealed partial class LevelJson : JsonSerializerContext;

    static InvalidDataException Mistake(TextAsset table, int level, string problem) => new($"{table.Name}, level {level}: {problem}");
}
