/*
 * Parses command lines through a root command holding the size option, and checks both the value
 * read and the errors reported.
 */
using System.CommandLine;

namespace Kestmoor.Desktop.Tests;

public class SizeOptionTests
{
    /// <summary>
    /// The empty line leaves the option out, which must give the default size and no error.
    /// </summary>
    [Theory]
    [InlineData("--size 2560x1440", 2560, 1440), InlineData("", Display.DefaultWidth, Display.DefaultHeight)]
    public void A_size_is_read_as_width_by_height_and_is_the_first_window_without_one(string line, int width, int height)
    {
        var option = new SizeOption("Size.");
        var given = new RootCommand { option }.Parse(line);

        Assert.Empty(given.Errors);
        Assert.Equal((width, height), given.GetValue(option));
    }

    /// <summary>
    /// Zero and negative sides are refused as well as malformed text.
    /// </summary>
    [Theory]
    [InlineData("2560"), InlineData("2560x"), InlineData("0x720"), InlineData("1280x-720"), InlineData("widexhigh"), InlineData("1x2x3")]
    public void Anything_but_two_positive_whole_numbers_is_refused(string size)
    {
        var given = new RootCommand { new SizeOption("Size.") }.Parse(["--size", size]);

        Assert.NotEmpty(given.Errors);
    }
}
