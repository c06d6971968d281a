using System.CommandLine;
using Kestmoor.Content;

namespace Kestmoor.Playtest;

/// <summary>
/// The verb that measures the sound through the game's own mixer: every sound alone, at the loudest that the game played it, and then
/// all that a bot's campaign played. Nobody has to listen to find a clipped wave, a limiter that ducks the music, a mix gone quiet or
/// loud, a sound that is lost, or a kind of sound that stands out from the rest.
/// </summary>
internal sealed class SoundReportCommand : Command
{
    // Enough for the slowest playing of an effect, and for its last echo.
    const float PitchRoom = 1.1f, TailSeconds = 0.3f;

    // The limiter may catch a busy moment now and then, but not cut the sound by 3 dB for longer than this.
    const double MostDuckedShare = 0.05;

    // Music whose first sound is louder than this steps out of silence.
    const float Whisper = 0.001f;

    public SoundReportCommand() : base("sound", "Measure every sound alone and a bot's campaign through the real mixer, and fail on a bad mix.")
    {
        var to = new Option<int>("--to") { Description = "The level the bot plays to.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "Picks the run.", DefaultValueFactory = _ => 1 };
        // These spoil the mix on its way to the mixer, to show that the checks catch it.
        var down = new Option<float>("--turn-down") { Description = "Play the whole game this many dB quieter.", Hidden = true };
        var silence = new Option<string?>("--silence") { Description = "Play the sound of this name at no volume.", Hidden = true };
        Options.Add(to);
        Options.Add(seed);
        Options.Add(down);
        Options.Add(silence);
        SetAction(given =>
        {
            float gain = MathF.Pow(10, -given.GetValue(down) / 20);
            string? silent = given.GetValue(silence);
            return Run(given.GetValue(to), given.GetValue(seed),
                command => command with { Volume = command.Volume * gain, Scale = command.Sound?.Name == silent ? 0 : command.Scale });
        });
    }

    static int Run(int toLevel, int seed, Func<SoundCommand, SoundCommand> played)
    {
        var bank = new SoundBank((sound, error) => throw new InvalidOperationException($"The sound {sound.Name} could not be rendered.", error));
        bank.Preload(SoundCatalog.All).GetAwaiter().GetResult();

        var run = Campaign(bank, toLevel, seed, played);
        var alone = SoundCatalog.All.ToDictionary(sound => sound, sound => Alone(bank, sound, run.Loudest, played));
        float music = alone[Music.Game].Meter.Level;
        Console.WriteLine($"{"sound",-14} {"volume",7} {"peak dB",8} {"held",5} {"limited",8} {"deepest cut dB",15} {"first sound dB",15} {"over the music dB",18}");
        int faulty = 0;
        var heard = new Dictionary<Sound, float>();
        foreach (var (sound, (volume, playedInRun, meter)) in alone)
        {
            bool fault = meter.HeldRuns > 0 || meter.LimitedShare > 0 || (sound.Seamless && meter.FirstSample > Whisper);
            if (fault) faulty++;
            float over = 20 * MathF.Log10(meter.Loudest / music);
            if (playedInRun) heard[sound] = over;
            string volumeShown = FormattableString.Invariant($"{volume:0.00}{(playedInRun ? " " : "*")}");
            Console.WriteLine(FormattableString.Invariant($"{sound.Name,-14} {volumeShown,7} {Db(meter.Peak),8} {meter.HeldRuns,5} {meter.LimitedShare,8:0.0%} ")
                + FormattableString.Invariant($"{Db(meter.LowestGain),15} {Db(meter.FirstSample),15} {over,18:0.0}{(fault ? "  FAULT" : "")}"));
        }
        Console.WriteLine("Over the music: the loudest tenth of a second against the level of the battle music, each at its volume.");
        Console.WriteLine($"* not played in the run, so heard at full volume. {faulty} sounds that clip or drive the limiter alone.");

        var whole = run.Heard.Meter;
        Console.WriteLine(FormattableString.Invariant($"The campaign to level {toLevel} ({whole.Seconds / 60:0} minutes): level {Db(whole.Level)} dB, ")
            + FormattableString.Invariant($"peak {Db(whole.Peak)} dB, {whole.HeldRuns} runs held at the ceiling, limited {whole.LimitedShare:0.0%} of the time, ")
            + FormattableString.Invariant($"by more than 3 dB {whole.DuckedShare:0.0%}, deepest cut {Db(whole.LowestGain)} dB"));
        Console.WriteLine(FormattableString.Invariant($"Loudness: the battles {run.Battle.Integrated:0.0} LUFS over {run.Battle.Seconds / 60:0.0} minutes, ")
            + FormattableString.Invariant($"the home {run.Home.Integrated:0.0} LUFS over {run.Home.Seconds / 60:0.0} ")
            + FormattableString.Invariant($"(from {MixChecks.QuietestLufs} to {MixChecks.LoudestLufs} where the run stays {MixChecks.ShortestStay / 60:0} minute or more)"));
        Console.WriteLine("Classes over the music, quiet to loud (at most " + FormattableString.Invariant($"{MixChecks.LongestStep} dB apart): ")
            + string.Join(", ", MixChecks.Ladder.Select(rung => rung.Level(heard) is { } level ? FormattableString.Invariant($"{rung.Name} {level:+0.0;-0.0}") : $"{rung.Name} unheard")));

        var faults = MixChecks.Faults([("battle", run.Battle.Integrated, run.Battle.Seconds), ("home", run.Home.Integrated, run.Home.Seconds)], heard);
        if (!run.Arrived) faults.Add($"The bot did not reach level {toLevel}");
        if (faulty > 0) faults.Add($"{faulty} sounds clip or drive the limiter alone");
        if (whole.HeldRuns > 0) faults.Add($"The campaign was held at the ceiling {whole.HeldRuns} times");
        if (whole.DuckedShare >= MostDuckedShare) faults.Add(FormattableString.Invariant($"The campaign was turned down by more than 3 dB {whole.DuckedShare:0.0%} of the time"));
        foreach (string fault in faults) Console.WriteLine($"FAULT: {fault}");
        Console.WriteLine(faults.Count == 0 ? "The mix passes every check." : $"The mix fails {faults.Count} {(faults.Count == 1 ? "check" : "checks")}.");
        return faults.Count == 0 ? 0 : 1;
    }

    static string Db(float level) => MixMeter.Decibels(level);

    /// <summary>The sound by itself, at the loudest that the run played it; one that it never played is heard at full volume.</summary>
    static (float Volume, bool Played, MixMeter Meter) Alone(
        SoundBank bank, Sound sound, Dictionary<Sound, SoundCommand> loudest, Func<SoundCommand, SoundCommand> played)
    {
        bool playedInRun = loudest.TryGetValue(sound, out var command);
        if (!playedInRun) command = played(new SoundCommand(sound.Seamless ? SoundAction.Loop : SoundAction.OneShot, 1, sound));
        var listener = new Listener(bank);
        listener.Submit(command with { Channel = 1 });
        listener.Hear(sound.Seamless ? sound.Length : PitchRoom * sound.Length + TailSeconds);
        return (command.EffectiveVolume, playedInRun, listener.Meter);
    }

    sealed record CampaignHeard(Listener Heard, LoudnessMeter Battle, LoudnessMeter Home, Dictionary<Sound, SoundCommand> Loudest, bool Arrived);

    /// <summary>
    /// Every frame's sound commands go to the mixer as the window would send them, and what it gives is weighed as a battle's or the
    /// home's. A relaunch starts the mixer anew, as a new program would.
    /// </summary>
    static CampaignHeard Campaign(SoundBank bank, int toLevel, int seed, Func<SoundCommand, SoundCommand> played)
    {
        var heard = new Listener(bank);
        LoudnessMeter battle = new(), home = new();
        var loudest = new Dictionary<Sound, SoundCommand>();
        var bot = new Bot(new BotOptions
        {
            ToLevel = toLevel,
            Seed = seed,
            Launched = game =>
            {
                heard.Restart();
                game.Stepped += () =>
                {
                    SoundCommand[] commands = [.. game.World.Sounds.Commands.Select(played)];
                    foreach (var command in commands)
                    {
                        if (command.Sound is not { } sound) continue;
                        if (!loudest.TryGetValue(sound, out var before) || command.EffectiveVolume > before.EffectiveVolume) loudest[sound] = command;
                    }
                    heard.Submit(commands);
                    heard.Loudness = Scenes.ActiveName switch { "Playing" => battle, "Menu" => home, _ => null };
                    heard.Hear(game.FrameSeconds);
                };
            },
        });
        bool arrived = bot.Play();
        return new(heard, battle, home, loudest, arrived);
    }
}
