namespace Kestmoor.Content;

/// <summary>
/// The pieces that every screen is made of. Each call returns an object to place with <see cref="Building"/>'s calls, and
/// <c>.Out(out field)</c> hands its text, image, slider or button to a component. Sizes are in screen units.
/// </summary>
public static partial class Kit
{
    public const float Gap = 14;

    /// <summary>An invisible rectangle to place things in.</summary>
    public static GameObject Box(float width, float height, params IEnumerable<GameObject> children) =>
        new GameObject("Box").Sized(width, height).Holding(children);

    /// <summary>An invisible object that fills its parent: a page, a state, a layer.</summary>
    public static GameObject Sheet(string name, params IEnumerable<GameObject> children) => new GameObject(name).Stretched().Holding(children);

    /// <summary>A picture fitted into a box; a sliced one ("ui/...") is stretched over it.</summary>
    public static GameObject Picture(Sprite? sprite, float width, float height, Color? tint = null) =>
        new GameObject("Picture").Sized(width, height).With(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>One of "icons/...", by its last name.</summary>
    public static GameObject Icon(string name, float size = 48) => Picture("icons/" + name, size, size).Named("Icon");

    /// <summary>The gold padlock over something locked, which it is meant to cover.</summary>
    public static GameObject Padlock(float size) => Icon("lock", size).Named("Padlock").Covering();

    /// <summary>A picture that fills its parent and stops the pointer, behind a full-screen page.</summary>
    public static GameObject Backdrop(Sprite sprite) =>
        Sheet("Backdrop").With(new Image { Sprite = sprite, KeepAspect = false, CatchesPointer = true });

    /// <summary>A plain colour over the whole of its parent.</summary>
    public static GameObject Fill(Color color) => Sheet("Fill").With(new Image { Color = color });

    /// <summary>Darkens and blocks the whole screen, when its parent is centred on the screen.</summary>
    public static GameObject Dim() => Box(Screen.Width, Screen.Height).Named("Dim").With(new Engine.Dim { Color = Palette.Dim, CatchesPointer = true });

    /// <summary>A dark plate for light text.</summary>
    public static GameObject Plate(float width, float height, params IEnumerable<GameObject> children) =>
        Picture("ui/plate", width, height).Named("Plate").Holding(children);

    /// <summary>A sunken patch on parchment, for a row of a table or a group of controls.</summary>
    public static GameObject Well(float width, float height, params IEnumerable<GameObject> children) =>
        Picture("ui/round", width, height, Palette.Well).Named("Well").Holding(children);

    /// <summary>A raised sheet of parchment, for an entry of a list or a speech bubble.</summary>
    public static GameObject Paper(float width, float height, params IEnumerable<GameObject> children) =>
        Picture("ui/paper", width, height).Named("Paper").Holding(children);

    /// <summary>
    /// A dark strip along the bottom of a card with a name on it. A long name shrinks, but to no less than can be read, and then takes
    /// a second line.
    /// </summary>
    public static GameObject NamePlate(float width, float size, out Text name, float margin = 14)
    {
        var plate = Column(Label("", size, width - 2 * margin).Wrapped().Out(out name)).Spaced(0, margin, size * 0.15f).Named("NamePlate")
            .With(new Image { Color = Palette.Night.WithAlpha(0.88f) }).Docked(Anchor.Bottom);
        name.WrapsBelow = MathF.Min(1, Readable / size);
        return plate;
    }

    /// <summary>The wooden shelf under a row of buttons at the bottom of the screen.</summary>
    public static GameObject Shelf(float width, float height = 86) => Picture("ui/shelf", width, height).Named("Shelf").Docked(Anchor.Bottom);

    /// <summary>A golden glow round its parent; put it first among the children.</summary>
    public static GameObject Halo() => Picture("ui/halo", 0, 0).Named("Halo").Stretched(-16).Loose();

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static GameObject Rays(float size, Color? tint = null) => Picture("effects/rays", size, size, tint ?? Palette.Gold).Named("Rays").Spinning();

    /// <summary>Left to right; it is as large as its children unless it is sized.</summary>
    public static GameObject Row(params IEnumerable<GameObject> children) =>
        new GameObject("Row").With(new StackLayout { Spacing = Gap }).Holding(children);

    /// <summary>From the top down; it is as large as its children unless it is sized.</summary>
    public static GameObject Column(params IEnumerable<GameObject> children) =>
        new GameObject("Column").With(new StackLayout { Spacing = Gap, Vertical = true }).Holding(children);

    public static GameObject Grid(int columns, params IEnumerable<GameObject> children) =>
        new GameObject("Grid").With(new GridLayout { Spacing = Gap, Columns = columns }).Holding(children);

    extension(GameObject item)
    {
        /// <summary>Sets the gap between the children of a row, a column or a grid, and the margin round them.</summary>
        public GameObject Spaced(float gap, float marginX = 0, float marginY = 0)
        {
            var layout = item.Get<Layout>();
            (layout.Spacing, layout.Padding) = (gap, new(marginX, marginY));
            return item;
        }

        /// <summary>Where a text's words or a layout's children gather, as an <see cref="Anchor"/>.</summary>
        public GameObject Aligned(Vector2 anchor)
        {
            item.Find<Text>()?.Align = anchor;
            item.Find<Layout>()?.Align = anchor;
            return item;
        }

        /// <summary>Colours a text or tints a picture.</summary>
        public GameObject Tinted(Color color)
        {
            item.Get<Renderer>().Color = color;
            return item;
        }

        /// <summary>Makes the object's rectangle stop the pointer.</summary>
        public GameObject Solid()
        {
            (item.Find<Image>() ?? item.Add(new Image { Color = Color.Clear })).CatchesPointer = true;
            return item;
        }

        /// <summary>Draws the object at one of the <see cref="Layer"/> orders, wherever it hangs.</summary>
        public GameObject OnCanvas(int order) => item.With(new Canvas { Order = order, OverrideSorting = true });
    }

    /// <summary>The picture "ui/{piece}-{colour}" of a tone, where the piece is "button", "bar", "card" or "rays".</summary>
    public static Sprite Toned(string piece, Tone tone) => $"ui/{piece}-" + tone switch
    {
        Tone.Go => "green",
        Tone.Gold => "gold",
        Tone.Info => "blue",
        Tone.Danger => "red",
        Tone.Magic => "purple",
        _ => "grey",
    };
}
