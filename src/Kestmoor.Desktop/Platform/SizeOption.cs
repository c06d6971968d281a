using System.CommandLine;

namespace Kestmoor.Desktop;

/// <summary>A size in pixels on the command line, written as "1920x1080"; by default the window's first size.</summary>
public sealed class SizeOption : Option<(int Width, int Height)>
{
    public SizeOption(string description) : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => (Display.DefaultWidth, Display.DefaultHeight);
        CustomParser = given =>
        {
            if (given.Tokens[0].Value.Split('x') is [var across, var down]
                && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0) return (width, height);
            given.AddError("The size must be a width and a height, such as 1920x1080.");
            return default;
        };
    }
}
