/*
 * Groups picture names by folder, cuts each group into pages and draws each page as a grid of
 * labelled cells in a bare one-scene world, without starting the game. A name must hold a slash,
 * since the folder is what comes before the last one.
 */
namespace Kestmoor.Playtest;

/// <summary>Every picture file with its name, on sheets folder by folder.</summary>
public sealed class ContactSheets : IShotSet
{
    const float LabelHeight = 24;

    public IEnumerable<Shot> Shots => Assets.PictureNames.GroupBy(name => name[..name.LastIndexOf('/')]).SelectMany(folder =>
    {
        bool wide = folder.Any(name => Sprite.Named(name).Size.X > 1000);
        // A sheet holds 4 wide pictures, 45 from a folder of more than 18, or else 18. A folder of
        // 50 small ones thus fills two sheets, with 45 and 5.
        int columns = wide ? 2 : folder.Count() > 18 ? 9 : 6, rows = wide ? 2 : folder.Count() > 18 ? 5 : 3;
        return folder.Chunk(columns * rows).Select((names, page) =>
            new Shot($"art-{folder.Key.Replace('/', '-')}-{page + 1}", () => Stage(names, columns, rows)));
    });

    static HeadlessHost Stage(string[] names, int columns, int rows)
    {
        var cell = Screen.Size / new Vector2(columns, rows);
        // Cells fill row by row, downwards as Y falls: with 6 columns, i = 7 lands in column 1 of
        // row 1, counting from 0.
        GameObject Sheet() => Canvas.Create("Sheet", 0).With(new Image { Color = Color.Hex(0x5d7186) }).Holding(names.Select((name, i) =>
            Cell(name, cell).Docked(Anchor.TopLeft, i % columns * cell.X, -(i / columns) * cell.Y)));

        var host = new HeadlessHost(new WorldOptions { Scenes = [new SceneDefinition("Sheet", () => [Sheet()])] });
        host.Step(2);
        return host;
    }

    /// <summary>
    /// The picture stops LabelHeight short of the cell's bottom, where the name sits, so the two do
    /// not overlap.
    /// </summary>
    static GameObject Cell(string name, Vector2 size) => new GameObject(name).Sized(size.X, size.Y).Holding(
        new GameObject("Picture").Stretched(6, 6, 6, LabelHeight).With(new Image { Sprite = name }),
        new GameObject("Name").Sized(size.X, LabelHeight).Docked(Anchor.Bottom)
            .With(new Text { Value = Path.GetFileName(name), FontSize = 18, Outline = Color.Hex(0x33202a) }));
}
