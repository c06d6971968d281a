/*
 * Turns the command line into BotOptions, lets one bot play until it wins the level, runs out of
 * days or gets stuck, and prints a summary. The exit code is 0 only when the level was won.
 * HoldCommand plays its own bot through Arrives too, so both verbs treat a stuck bot alike.
 */
using System.CommandLine;

namespace Kestmoor.Playtest;

/// <summary>The verb that has the <see cref="Bot"/> play the campaign.</summary>
internal sealed class PlayCommand : Command
{
    public PlayCommand() : base("play", "Play the campaign from nothing by pointer alone, twice a simulated day, without ads or purchases.")
    {
        var to = new Option<int>("--to") { Description = "The level to win.", DefaultValueFactory = _ => 31 };
        var seed = new Option<int>("--seed") { Description = "Picks the run.", DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days") { Description = "Give up after so many days.", DefaultValueFactory = _ => 120 };
        var kills = new Option<bool>("--kills") { Description = "Kill and restart the game at each step of each lesson." };
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Buy only what the lessons ask for." };
        var noCasts = new Option<bool>("--no-casts") { Description = "Cast only what the lessons ask for." };
        foreach (var option in (Option[])[to, seed, days, kills, noUpgrades, noCasts]) Options.Add(option);
        // The two "no" switches are turned round here, since the options they set are on by
        // default.
        SetAction(given => Run(new BotOptions
        {
            ToLevel = given.GetValue(to),
            Seed = given.GetValue(seed),
            MostDays = given.GetValue(days),
            Kills = given.GetValue(kills),
            Upgrades = !given.GetValue(noUpgrades),
            Casts = !given.GetValue(noCasts),
            Report = Console.WriteLine,
        }));
    }

    static int Run(BotOptions options)
    {
        var bot = new Bot(options);
        bool arrived = Arrives(bot);
        Console.WriteLine($"lessons: {Bot.Steps}");
        // The bot stops once its day has passed the limit, so with 120 days it ends on day 121;
        // the smaller number is printed.
        Console.WriteLine($"{bot.DaysWon.Count} of {options.ToLevel} levels won by day {Math.Min(bot.Day, options.MostDays)}, with {bot.Losses} battles lost");
        return arrived ? 0 : 1;
    }

    /// <summary>Whether the bot gets to its level; being stuck is printed and counts as not getting there.</summary>
    internal static bool Arrives(Bot bot)
    {
        try
        {
            return bot.Play();
        }
        catch (InvalidOperationException failure)
        {
            // Printed whole, with its stack trace, as the game may throw this type too; exceptions
            // of other types pass through to the caller.
            Console.WriteLine(failure);
            return false;
        }
    }
}
