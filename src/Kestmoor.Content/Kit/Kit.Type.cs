namespace Kestmoor.Content;

/// <summary>Type styles. A text is as large as its words unless it is sized or given a width; then it shrinks to fit.</summary>
public static partial class Kit
{
    public const float Huge = 62, Large = 42, Medium = 30, Small = 23, Tiny = 18;

    /// <summary>The smallest size that reads in a small window, 15 pixels at 1280 x 720, with a little to spare.</summary>
    public const float Readable = 17.2f;

    /// <summary>White with an ink outline: for pictures, buttons and dark plates.</summary>
    public static GameObject Label(string text = "", float size = Medium, float width = 0) =>
        Words("Label", width, new Text { Value = text, FontSize = size, Outline = Palette.Ink });

    /// <summary>Heavy brown: a heading or a number on parchment.</summary>
    public static GameObject Heading(string text = "", float size = Medium, float width = 0) =>
        Words("Heading", width, new Text { Value = text, FontSize = size, Color = Palette.Brown });

    /// <summary>Brown running text on parchment, wrapped to its width.</summary>
    public static GameObject Body(string text = "", float size = Small, float width = 0) =>
        Words("Body", width, new Text { Value = text, FontSize = size, Color = Palette.Brown, Weight = FontWeight.Bold, Wraps = true });

    /// <summary>Lets a label or a heading run over several lines.</summary>
    public static GameObject Wrapped(this GameObject text)
    {
        text.Get<Text>().Wraps = true;
        return text;
    }

    /// <summary>Shows a text's words as they stand, for anything that a player wrote.</summary>
    public static GameObject Verbatim(this GameObject text)
    {
        text.Get<Text>().Markup = false;
        return text;
    }

    static GameObject Words(string name, float width, Text text) => new GameObject(name).Sized(width, 0).With(text);
}
