/*
 * Both file actions pass their work to UseFile, which checks the typed name, builds the path and
 * turns an InvalidDataException into a message on the home scene. Saving writes the lines of
 * DebugSaveFile.Write; loading hands them to DebugSaveFile.Apply and then loads the first scene.
 * Adding coins bypasses files and goes straight to GlobalValue.
 */
using System.Globalization;
using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>A developer's way to keep progress in a named text file, to load it again and to add coins.</summary>
public sealed class Saved : Component
{
    public TextField Input = null!, InputCoin = null!;

    static IDevice Device => World.Service<IDevice>();

    public void SaveToFile() => UseFile("save", name =>
    {
        if (!Device.TryWriteFile(name, string.Concat(DebugSaveFile.Write().Select(line => line + Environment.NewLine))))
            throw new InvalidDataException("the file could not be written");
        Log.Info("Saved");
        MainMenuHomeScene.Tell("Saved");
    });

    public void LoadFromFile() => UseFile("load", name =>
    {
        string text = Device.ReadFile(name) ?? throw new InvalidDataException("there is no save of that name");
        // Saving ends each line with a line break, so the end is trimmed first; otherwise Split
        // would yield an extra empty line.
        DebugSaveFile.Apply(text.TrimEnd().ReplaceLineEndings("\n").Split('\n'));
        Scenes.Load(Scenes.FirstName);
    });

    public void getcoin()
    {
        // Text that is not a whole number, or lies outside the int range, adds nothing and shows
        // no message.
        if (int.TryParse(InputCoin.Value, CultureInfo.InvariantCulture, out int coins)) GlobalValue.AddItem(CurrencyType.Coin, coins);
    }

    void UseFile(string verb, Action<string> use)
    {
        try
        {
            if (!Input.Value.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '-' or '_'))
                throw new InvalidDataException("a name holds only letters, digits, spaces, - and _");
            use($"Brackwend/Save-{Input.Value}.txt");
        }
        catch (InvalidDataException error)
        {
            MainMenuHomeScene.Tell($"Cannot {verb}: {error.Message}");
        }
    }
}
