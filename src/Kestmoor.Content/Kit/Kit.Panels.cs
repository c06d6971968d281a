namespace Kestmoor.Content;

public static partial class Kit
{
    /// <summary>The size of a full panel, and of the room inside it.</summary>
    public const float PanelWidth = 1300, PanelHeight = 730, PanelRoomWidth = PanelWidth - 2 * PanelMargin, PanelRoomHeight = PanelHeight - PanelTop - PanelMargin;

    const float PanelMargin = 46, PanelTop = 62;

    extension(GameObject modal)
    {
        /// <summary>Adds something to a modal's root over its dim and behind everything else on it, as confetti falls behind a title.</summary>
        public GameObject HoldingBehind(GameObject piece)
        {
            modal.Holding(piece);
            piece.SiblingIndex = 1;
            return modal;
        }
    }

    /// <summary>A full-screen root that dims and blocks what lies behind its children.</summary>
    public static GameObject Modal(params IEnumerable<GameObject> children) => Box(Screen.Width, Screen.Height, [Dim(), .. children]);

    /// <summary>A full panel over a dimmed screen. The children are placed in the room inside its frame.</summary>
    public static GameObject Panel(string title, Action? onClose, params IEnumerable<GameObject> children) =>
        Panel(title, onClose, PanelWidth, PanelHeight, children);

    public static GameObject Panel(string title, Action? onClose, float width, float height, params IEnumerable<GameObject> children) =>
        Modal(Frame(title, onClose, width, height, Sheet("Room", children).Stretched(PanelMargin, PanelTop, PanelMargin, PanelMargin)).At(0, -20).PoppingIn());

    /// <summary>
    /// A small panel over a dimmed screen that is as large as its children, which stand in a column. Like a full panel it sits a
    /// little low, so that its ribbon stays clear of the labels along the top of the screen.
    /// </summary>
    public static GameObject Dialog(string title, Action? onClose, params IEnumerable<GameObject> children) =>
        Modal(Frame(title, onClose, 0, 0, [Box(460, 0), .. children, Box(0, -14)])
            .With(new StackLayout { Vertical = true, Spacing = 22, Padding = new(64, 52) }).At(0, -20).PoppingIn());

    /// <summary>The wooden frame alone, with its ribbon and its close button breaking the top edge.</summary>
    public static GameObject Frame(string title, Action? onClose, float width, float height, params IEnumerable<GameObject> children)
    {
        var frame = Picture("ui/panel", width, height).Named("Frame").Solid().Holding(children);
        // A dialog grows with its children, from the narrowest that its ribbon and its close button leave each other room in.
        float ribbon = width switch { 0 => 400, < 640 => width - 170, _ => 470 };
        if (title != "") frame.Holding(Ribbon(title, ribbon).Pinned(Anchor.Top, 0, -8).Loose());
        if (onClose is not null) frame.Holding(CloseButton(onClose).Pinned(Anchor.TopRight, -26, -26).Loose());
        return frame;
    }

    /// <summary>A red ribbon; its text's object is named "Title".</summary>
    public static GameObject Ribbon(string title, float width = 470, float height = 84)
    {
        float scale = height / 84;
        return Box(width, height, Label(title, 38 * scale, width - 150 * scale).Named("Title").At(0, 9 * scale)).Named("Ribbon")
            .With(new Image { Sprite = "ui/ribbon", BorderScale = scale });
    }

    public static GameObject CloseButton(Action onClose) => IconButton("close", Tone.Danger, onClose, 68).Named("Close");

    /// <summary>
    /// A framed card with rays behind whatever is in its window, which clips. Its images are named "Rays" and "Border", for
    /// a card that changes its tone.
    /// </summary>
    public static GameObject Card(Tone tone, float width, float height, params IEnumerable<GameObject> window) => Box(width, height,
        Sheet("Window", [Sheet("Rays").With(new Image { Sprite = Toned("rays", tone), KeepAspect = false }), .. window])
            .Stretched(9, 9, 9, 17).With(new ClipMask()),
        Picture(Toned("card", tone), 0, 0).Named("Border").Stretched()).Named("Card");

    /// <summary>A round portrait ("...@avatar") in a gold ring.</summary>
    public static GameObject Avatar(Sprite? portrait, float size, out Image picture) => Box(size, size,
        Picture("ui/disc", size * 0.9f, size * 0.9f, Color.Hex(0x3b97e6)),
        Picture(portrait, size * 0.84f, size * 0.84f).Named("Portrait").Out(out picture),
        Picture("ui/ring", size, size)).Named("Avatar");

    /// <summary>A row of empty stars; <paramref name="lit"/> are the hidden gold ones over them.</summary>
    public static GameObject Stars(int count, float size, out GameObject[] lit)
    {
        lit = [.. Enumerable.Range(0, count).Select(_ => Icon("star", size).Named("Star").Hidden())];
        return Row(lit.Select(star => Icon("nostar", size).Holding(star))).Spaced(0).Named("Stars");
    }

    /// <summary>A figure that stands on the object's position and looks right, about <paramref name="height"/> tall.</summary>
    public static GameObject Figure(Figure figure, float height) =>
        new GameObject("Figure").With(new Rig { Figure = figure, PixelsPerUnit = 200 / height, FacesRight = true });
}
