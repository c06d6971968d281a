namespace Kestmoor.Game;

/// <summary>A table's text, with the file name that an error in it should point to.</summary>
public sealed record TextAsset(string Name, string Text)
{
    /// <summary>Reads a file of the shipped assets, such as "tables/level-waves.json".</summary>
    public static TextAsset Load(string name) => new(name, Assets.ReadText(name));
}
