using System.Text.RegularExpressions;
using Kestmoor.Desktop;
using Kestmoor.Game;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kestmoor.Playtest;

/// <summary>
/// One start of the real program, played by the bot through the window and killed at a moment of the kind that it aims for. The bot
/// looks at a headless copy of the game that started from a copy of the same folder and hears the same presses at the same times.
/// </summary>
internal sealed partial class KilledLife(string folder, KilledLife.Aim aim, Random random) : IDisposable
{
    /// <summary>The kind of moment that a life ends in. A life that aims for a victory lasts until a battle has been won.</summary>
    public enum Aim { Saving, Battle, Lesson, Claim, Victory }

    /// <summary>
    /// A life waits up to so long after the title screen before it looks out for its kind of moment, and ends at the latest so long
    /// after the title screen; one that aims for a victory has longer.
    /// </summary>
    const float LongestWaitSeconds = 8, LongestSeconds = 15, LongestVictorySeconds = 150;

    /// <summary>How long after its kind of moment began a life can last.</summary>
    const float LongestBattleSeconds = 8, LongestLessonSeconds = 2, LongestClaimSeconds = 0.6f, LongestPrizeSeconds = 6;

    readonly HashSet<string> struck = [];
    RealProgram? program;
    PlaytestGame? copy;
    DateTime? killAt;
    DateTime lastClaim, lookOut, end;
    volatile bool killed;

    public IReadOnlyCollection<string> StruckDuring => struck;

    public string Log { get; private set; } = "";

    /// <summary>Why the bot's copy could not go on, if something other than the kill ended it.</summary>
    public string? BotTrouble { get; private set; }

    public void Live()
    {
        using var twin = new ScratchFolder();
        foreach (string file in Directory.EnumerateFiles(folder).Where(file => Path.GetFileName(file) != FileLog.FileName))
            File.Copy(file, Path.Combine(twin.Path, Path.GetFileName(file)));
        if (Directory.Exists(Path.Combine(folder, "server"))) CopyFolder(Path.Combine(folder, "server"), Path.Combine(twin.Path, "server"));

        int seed = random.Next();
        using var watcher = new FileSystemWatcher(folder, PreferenceFile.TemporaryName);
        watcher.Created += (_, _) => SavingStarted();
        watcher.Changed += (_, _) => SavingStarted();
        program = new RealProgram(folder, seed);
        try
        {
            program.Await("First frame");
            var home = DateTime.UtcNow + TimeSpan.FromSeconds(FlashScene.Seconds);
            lookOut = home + TimeSpan.FromSeconds(aim == Aim.Victory ? 0 : random.NextDouble() * LongestWaitSeconds);
            end = home + TimeSpan.FromSeconds(aim == Aim.Victory ? LongestVictorySeconds : LongestSeconds);
            watcher.EnableRaisingEvents = true;
            using var save = new PreferenceFile(twin.Path);
            using var services = new DesktopServices(twin.Path, server: null, NullLogger.Instance);
            var bot = new Bot(new BotOptions
            {
                ToLevel = 150,
                Seed = seed,
                Start = setup => StartCopy(setup, save, services),
            });
            bot.Play();
            BotTrouble = "it finished the campaign";
        }
        catch (LifeOver)
        {
        }
        catch (Exception trouble) when (!killed)
        {
            BotTrouble = trouble.Message.Split('\n')[0];
        }
        finally
        {
            watcher.EnableRaisingEvents = false;
            Kill();
            Log = program.Log;
        }
    }

    PlaytestGame StartCopy(GameSetup setup, PreferenceFile save, DesktopServices services)
    {
        // The bot would come back after a night away; a player who does that starts the game again, which is a kill too.
        if (copy is not null) Strike("a night away");
        copy = new PlaytestGame(new GameSetup { Seed = setup.Seed, Prefs = save.Store, RealServices = services.Bundle.All });
        WindowMirror.Attach(copy);
        copy.Sending += NotePress;
        copy.Stepped += Watch;
        return copy;
    }

    void NotePress(InputFrame input)
    {
        if (!input.Down) return;
        var hit = Input.HitTest(input.Pointer);
        while (hit is not null && hit.Find<IPressHandler>() is null) hit = hit.Parent;
        if (hit is null || (!ClaimWords().IsMatch(hit.Name) && !hit.FindAllInChildren<Text>().Exists(text => text.IsActive && ClaimWords().IsMatch(text.Value)))) return;
        lastClaim = DateTime.UtcNow;
        if (aim == Aim.Claim && LookingOut) Arm(LongestClaimSeconds);
    }

    bool LookingOut => FlashScene.isGameLoaded && DateTime.UtcNow >= lookOut;

    void Watch()
    {
        bool home = LookingOut;
        if (home && aim == Aim.Battle && Scenes.ActiveName == "Playing" && GameManager.Instance.State == GameManager.GameState.Playing) Arm(LongestBattleSeconds);
        if (home && aim == Aim.Lesson && IsTeaching) Arm(LongestLessonSeconds);
        if (home && aim == Aim.Victory && Scenes.ActiveName == "Playing" && MenuManager.Instance.VictotyUI.Active) Arm(LongestPrizeSeconds);
        if (killed) throw new LifeOver();
        if (DateTime.UtcNow >= (killAt ?? end)) Strike(null);
    }

    static bool IsTeaching => PlaytestGame.Pointing is not null || Scenes.Find<DialogSystem>() is { IsPlaying: true } || DialogMenu._ins is { DialogObject.IsShown: true };

    void Arm(float mostSeconds) => killAt ??= DateTime.UtcNow + TimeSpan.FromSeconds(random.NextDouble() * mostSeconds);

    void SavingStarted()
    {
        if (aim != Aim.Saving || !LookingOut || killed) return;
        Kill();
    }

    /// <summary>Kills the program and notes what it was doing, as far as the bot's copy and the folder tell.</summary>
    void Kill()
    {
        lock (struck)
        {
            if (killed || program is null) return;
            program.Dispose();
            killed = true;
            if (File.Exists(Path.Combine(folder, PreferenceFile.TemporaryName))) struck.Add("a save");
            if (copy is null || !FlashScene.isGameLoaded) struck.Add("the title screen");
            else if (Scenes.ActiveName != "Playing") struck.Add("the home screens");
            else struck.Add(MenuManager.Instance.VictotyUI.Active ? "a victory" : "a battle");
            if (copy is not null && FlashScene.isGameLoaded && IsTeaching) struck.Add("a lesson");
            if (DateTime.UtcNow - lastClaim < TimeSpan.FromSeconds(1)) struck.Add("a claim, pull or upgrade");
        }
    }

    void Strike(string? moment)
    {
        Kill();
        if (moment is not null) lock (struck) struck.Add(moment);
        throw new LifeOver();
    }

    public void Dispose() => Kill();

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.EnumerateFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (string inner in Directory.EnumerateDirectories(from)) CopyFolder(inner, Path.Combine(to, Path.GetFileName(inner)));
    }

    [GeneratedRegex("(Claim|Collect|Get|Open|Spin|Upgrade|Evolve|Buy|Unlock|Free|Great|Pull|Chest|Next)(?![a-z])")]
    private static partial Regex ClaimWords();

    sealed class LifeOver : Exception;
}
