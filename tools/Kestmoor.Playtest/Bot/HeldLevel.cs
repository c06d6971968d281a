using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>
/// One level played from a saved progress, behind a wall that cannot fall, with no casts and no supports: whatever ends the
/// battle is the garrison's fire alone.
/// </summary>
internal static class HeldLevel
{
    public const float MostSeconds = 900;

    /// <summary>The seconds of battle in what <see cref="Play"/> said.</summary>
    public static int SecondsOf(string outcome) =>
        outcome.Split(' ', StringSplitOptions.RemoveEmptyEntries).SkipWhile(word => word != "in").Skip(1).FirstOrDefault() is { } seconds
        && int.TryParse(seconds, out int value) ? value : 0;

    /// <summary>Plays the level, and says how it went on one line, which begins with "won" when it ended in victory.</summary>
    public static string Play(int level, string saveFolder)
    {
        PreferenceStore progress;
        using (var save = new PreferenceFile(saveFolder)) progress = save.Store;
        var game = new PlaytestGame(PlaytestGame.BattleSetup(level) with { Seed = level, Prefs = progress, Progress = () => GlobalValue.levelPlaying = level });
        game.FrameSeconds = 1f / 30;
        game.WaitForBattle();
        TheFortrest.Instance.takeDamageOff = true;

        float start = Time.Now;
        bool Over() => GameManager.Instance.State != GameManager.GameState.Playing || Time.Now - start > MostSeconds;
        while (!Over())
        {
            game.RunUntil(() => Over() || BattleTime.IsHeld, MostSeconds);
            // A popup's hold stops the battle's clock; it is closed, and nothing that it offers is taken.
            if (!Over() && BattleTime.IsHeld) game.Tap(PlaytestGame.WaysOut.FirstOrDefault(game.CanTap) ?? "Close");
        }

        string outcome = $"in {Time.Now - start,3:0} s  {Bot.Strength()}";
        if (GameManager.Instance.State == GameManager.GameState.Success) return "won " + outcome;
        var standing = LevelEnemyManager.Instance.listEnemySpawned.Where(unit => unit.Exists && unit.isAlive)
            .GroupBy(unit => unit.GameObject.Name)
            .Select(kind => $"{kind.Count()} {kind.Key} at {kind.Average(unit => 100.0 * unit.currentHealth / unit.health):0}%");
        return $"not won {outcome}  standing: {string.Join(", ", standing)}";
    }
}
