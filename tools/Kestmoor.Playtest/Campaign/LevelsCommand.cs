/*
 * Renders the campaign's curves as JSON through CampaignWriter and writes both files into one
 * folder, replacing any of the same names there.
 */
using System.CommandLine;

namespace Kestmoor.Playtest;

/// <summary>The verb that writes the campaign's two tables.</summary>
internal sealed class LevelsCommand : Command
{
    public LevelsCommand() : base("levels", "Write the campaign's wave and prize tables from its curves.")
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where to write them.", DefaultValueFactory = _ => new("assets/tables") };
        // A folder named on the command line must already exist, or parsing fails before the
        // action runs; nothing here creates one.
        Options.Add(folder.AcceptExistingOnly());
        SetAction(given =>
        {
            string path = given.GetRequiredValue(folder).FullName;
            File.WriteAllText(Path.Combine(path, "level-waves.json"), CampaignWriter.Waves());
            File.WriteAllText(Path.Combine(path, "level-prizes.json"), CampaignWriter.Prizes());
            Console.WriteLine($"{CampaignCurves.Levels} levels written");
        });
    }
}
