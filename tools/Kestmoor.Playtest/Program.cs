using System.CommandLine;

namespace Kestmoor.Playtest;

/// <summary>The tool's entry. Every <see cref="Command"/> class is a verb, which prints its figure last and fails with a non-zero code.</summary>
internal static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Plays, pictures and measures Kestmoor.");
        foreach (var verb in Discovery.All<Command>()) root.Subcommands.Add(verb);
        return root.Parse(args).Invoke();
    }
}
