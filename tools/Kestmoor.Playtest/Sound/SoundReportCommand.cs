using System.CommandLine;
using Kestmoor.Content;

namespace Kestmoor.Playtest;

/// <summary>
/// The verb that measures the sound through the game's own mixer: every sound alone, at the loudest that the game played it, and then
/// all that a bot's campaign played. Nobody has to listen to find a clipped wave or a limiter that ducks the music.
/// </summary>
internal sealed class SoundReportCommand : Command
{
    // Enough for the slowest playing of an effect, and for its last echo.
    const float PitchRoom = 1.1f, TailSeconds = 0.3f;

    // The limiter may catch a busy moment now and then, but not cut the sound by 3 dB for longer than this.
    const double MostDuckedShare = 0.05;

    // Music whose first sound is louder than this steps out of silence.
    const float Whisper = 0.001f;

    public SoundReportCommand() : base("sound", "Measure every sound alone and a bot's campaign through the real mixer, and fail on clipping or heavy limiting.")
    {
        var to = new Option<int>("--to") { Description = "The level the bot plays to.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "Picks the run.", DefaultValueFactory = _ => 1 };
        Options.Add(to);
        Options.Add(seed);
        SetAction(given => Run(given.GetValue(to), given.GetValue(seed)));
    }

    static int Run(int toLevel, int seed)
    {
        var bank = new SoundBank((sound, error) => throw new InvalidOperationException($"The sound {sound.Name} could not be rendered.", error));
        bank.Preload(SoundCatalog.All).GetAwaiter().GetResult();

        var (campaign, loudest, arrived) = Campaign(bank, toLevel, seed);
        var alone = SoundCatalog.All.ToDictionary(sound => sound, sound => Alone(bank, sound, loudest));
        float music = alone[Music.Game].Meter.Level;
        Console.WriteLine($"{"sound",-14} {"volume",7} {"peak dB",8} {"held",5} {"limited",8} {"deepest cut dB",15} {"first sound dB",15} {"over the music dB",18}");
        int faults = 0;
        foreach (var (sound, (volume, heard, meter)) in alone)
        {
            bool faulty = meter.HeldRuns > 0 || meter.LimitedShare > 0 || (sound.Seamless && meter.FirstSample > Whisper);
            if (faulty) faults++;
            string played = FormattableString.Invariant($"{volume:0.00}{(heard ? " " : "*")}");
            Console.WriteLine(FormattableString.Invariant($"{sound.Name,-14} {played,7} {Db(meter.Peak),8} {meter.HeldRuns,5} {meter.LimitedShare,8:0.0%} ")
                + $"{Db(meter.LowestGain),15} {Db(meter.FirstSample),15} {Db(meter.Loudest / music),18}{(faulty ? "  FAULT" : "")}");
        }
        Console.WriteLine("Over the music: the loudest tenth of a second against the level of the battle music, each at its volume.");
        Console.WriteLine($"* not played in the run, so heard at full volume. {faults} sounds that clip or drive the limiter alone.");

        var battle = campaign.Meter;
        Console.WriteLine(FormattableString.Invariant($"The campaign to level {toLevel} ({battle.Seconds / 60:0} minutes): level {Db(battle.Level)} dB, ")
            + FormattableString.Invariant($"peak {Db(battle.Peak)} dB, {battle.HeldRuns} runs held at the ceiling, limited {battle.LimitedShare:0.0%} of the time, ")
            + FormattableString.Invariant($"by more than 3 dB {battle.DuckedShare:0.0%}, deepest cut {Db(battle.LowestGain)} dB"));
        return arrived && faults == 0 && battle.HeldRuns == 0 && battle.DuckedShare < MostDuckedShare ? 0 : 1;
    }

    static string Db(float level) => MixMeter.Decibels(level);

    /// <summary>The sound by itself, at the loudest that the run played it; one that it never played is heard at full volume.</summary>
    static (float Volume, bool Heard, MixMeter Meter) Alone(SoundBank bank, Sound sound, Dictionary<Sound, SoundCommand> loudest)
    {
        bool heard = loudest.TryGetValue(sound, out var command);
        if (!heard) command = new SoundCommand(sound.Seamless ? SoundAction.Loop : SoundAction.OneShot, 1, sound);
        var listener = new Listener(bank);
        listener.Submit(command with { Channel = 1 });
        listener.Hear(sound.Seamless ? sound.Length : PitchRoom * sound.Length + TailSeconds);
        return (command.EffectiveVolume, heard, listener.Meter);
    }

    /// <summary>Every frame's sound commands go to the mixer as the window would send them. A relaunch starts the mixer anew, as a new program would.</summary>
    static (Listener Heard, Dictionary<Sound, SoundCommand> Loudest, bool Arrived) Campaign(SoundBank bank, int toLevel, int seed)
    {
        var heard = new Listener(bank);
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
                    foreach (var command in game.World.Sounds.Commands)
                    {
                        if (command.Sound is { } sound && command.EffectiveVolume > loudest.GetValueOrDefault(sound).EffectiveVolume)
                            loudest[sound] = command;
                    }
                    heard.Submit(game.World.Sounds);
                    heard.Hear(game.FrameSeconds);
                };
            },
        });
        return (heard, loudest, bot.Play());
    }
}
