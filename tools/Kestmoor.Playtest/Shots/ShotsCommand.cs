/*
 * Runs through the shots of all the sets, stages each one whose name fits the prefix, saves its
 * frames with a single camera and checks the layout of every frame. Faults are printed under the
 * picture's path and counted by kind. The counts, with those of pictures and failures, make up the
 * closing line and the exit code.
 */
using System.CommandLine;
using Kestmoor.Desktop;

namespace Kestmoor.Playtest;

/// <summary>The verb that writes a PNG of every <see cref="Shot"/>.</summary>
internal sealed class ShotsCommand : Command
{
    public ShotsCommand() : base("shots", "Write a picture of every scene, screen, figure and effect. Needs a display.")
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var only = new Option<string>("--only") { Description = "Only the shots whose names begin with this.", DefaultValueFactory = _ => "" };
        var size = new SizeOption("The pictures' size in pixels.");
        Options.Add(folder);
        Options.Add(only);
        Options.Add(size);
        SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(only), given.GetValue(size)));
    }

    static int Run(DirectoryInfo folder, string prefix, (int Width, int Height) size)
    {
        using var camera = new ShotCamera(size.Width, size.Height);
        int written = 0, failed = 0;
        // Every kind that LayoutCheck reports needs a key here: counting a missing one throws, and
        // the shot is then listed as failed.
        var counts = new SortedDictionary<string, int> { ["overflows"] = 0, ["overlaps"] = 0, ["small"] = 0, ["over a face"] = 0, ["over a control"] = 0, ["upside down"] = 0, ["run together"] = 0 };
        var shots = Discovery.All<IShotSet>().SelectMany(set => set.Shots);
        // The shots must be staged while they are listed. TutorialShots gives a second shot only
        // after the first has been staged, so collecting them in a list beforehand would end that
        // set at tutorial-01.
        foreach (var shot in shots.Where(shot => shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
        {
            try
            {
                var host = shot.Stage();
                using var ending = host as IDisposable;
                for (int frame = 1; frame <= shot.Frames; frame++)
                {
                    // The first frame is taken just as the stage leaves it; four frames 1 s apart
                    // show 0, 1, 2 and 3 s.
                    if (frame > 1) host.Run(shot.Every);
                    string name = shot.Frames == 1 ? shot.Name : $"{shot.Name}-{frame}";
                    string file = Path.Combine(folder.FullName, name + ".png");
                    camera.Save(host.World, file);
                    Console.WriteLine(file);
                    written++;
                    foreach (var fault in LayoutCheck.Faults(host.World))
                    {
                        Console.WriteLine($"  {fault.Kind}: {fault.What}");
                        counts[fault.Kind]++;
                    }
                }
            }
            catch (Exception error)
            {
                // A shot that throws does not stop the others, and its frames written before that
                // stay counted.
                Console.WriteLine($"FAILED {shot.Name}: {error}");
                failed++;
            }
        }
        Console.WriteLine($"{written} shots written, {failed} failed, {counts["overflows"]} texts overflow, {counts["overlaps"]} overlaps, "
            + $"{counts["small"]} texts under {LayoutCheck.SmallestPixels} px, {counts["over a face"]} labels over a face, "
            + $"{counts["over a control"]} things over a control in the world, {counts["upside down"]} texts upside down, "
            + $"{counts["run together"]} battle labels run together");
        // Success takes at least one picture, so a prefix that fits no shot gives 1, as does a
        // single layout fault.
        return failed == 0 && written > 0 && counts.Values.All(count => count == 0) ? 0 : 1;
    }
}
