using Kestmoor.Game;

namespace Kestmoor.Content;

public static partial class Kit
{
    /// <summary>The height of a button's lip and shadow, above which its face is centred.</summary>
    const float Lip = 11;

    /// <summary>Makes any object a button. Handlers play their own click.</summary>
    public static GameObject OnTap(this GameObject item, Action? onClick = null) => item.Solid().With(new Button(onClick));

    /// <summary>Adds the click to a handler that plays none.</summary>
    public static Action Clicking(Action handler) => SoundManager.Click + handler;

    /// <summary>A button with a word on it, named after that word.</summary>
    public static GameObject Button(string label, Tone tone, Action? onClick, float width = 230, float height = 78) =>
        Button(tone, onClick, width, height, Label(label, MathF.Min(Huge, height * 0.41f), width - 32)).Named(label);

    /// <summary>A button with anything on its face.</summary>
    public static GameObject Button(Tone tone, Action? onClick, float width, float height, params IEnumerable<GameObject> face) =>
        Slab(tone, width, height, face).Named("Button").OnTap(onClick);

    /// <summary>A square button with one of the icons, named after that icon.</summary>
    public static GameObject IconButton(string icon, Tone tone, Action? onClick, float size = 72) =>
        Button(tone, onClick, size, size + 4, Icon(icon, size * 0.64f)).Named(icon);

    /// <summary>A button that shows what it costs, under a word when it has one.</summary>
    public static GameObject PriceButton(string label, string currencyIcon, Tone tone, Action? onClick, out Text price, float width = 230, float height = 78)
    {
        float size = MathF.Min(36, height * (label == "" ? 0.39f : 0.26f));
        var cost = Row(Icon(currencyIcon, size * 1.35f), Label("", size).Named("Price").Out(out price)).Spaced(8);
        return label == ""
            ? Button(tone, onClick, width, height, cost)
            : Button(tone, onClick, width, height, Column(Label(label, size * 1.2f, width - 32), cost).Spaced(3)).Named(label);
    }

    /// <summary>A button's picture without its behaviour, for a tag or a chip.</summary>
    public static GameObject Slab(Tone tone, float width, float height, params IEnumerable<GameObject> face)
    {
        float border = Math.Clamp(MathF.Min(height, width) / 70, 0.6f, 1.15f);
        return Box(width, height, Sheet("Face", face).Stretched(0, 0, 0, Lip * border)).Named("Slab")
            .With(new Image { Sprite = Toned("button", tone), BorderScale = border });
    }

    /// <summary>A tab: its first child is the idle look and its second, hidden, the selected one.</summary>
    public static GameObject Tab(string label, float width = 210, float height = 64, string? icon = null)
    {
        GameObject Face() => icon is null
            ? Label(label, height * 0.4f, width - 28)
            : Row(Icon(icon, height * 0.6f), Label(label, height * 0.38f)).Spaced(8);
        return Box(width, height,
            Picture("ui/tab-idle", width, height).Named("Idle").Holding(Face().At(0, 1)),
            Slab(Tone.Gold, width, height, Face()).Named("Selected").Hidden()).Named(label).OnTap();
    }

    /// <summary>A row of tabs, which become those of a panel.</summary>
    public static GameObject Tabs(TabMenu panel, float width, params (string Label, string Icon)[] entries)
    {
        panel.tabs = [.. entries.Select(entry => Tab(entry.Label, width, icon: entry.Icon).Get<Button>())];
        foreach (var tab in panel.tabs) tab.Clicked.Add(SoundManager.Click);
        return Row(panel.tabs.Select(tab => tab.GameObject));
    }

    /// <summary>The red dot across the top right corner of its parent.</summary>
    public static GameObject Badge(string text = "!") =>
        Picture("ui/badge", 33, 33).Named("Badge").Pinned(Anchor.TopRight, -7, -5).Loose().Covering().Holding(Label(text, 20, 26)).Pulsing(1.14f);

    /// <summary>A bar with its number in the middle and perhaps an icon over its left end; it carries a <see cref="Slider"/> and a <see cref="Text"/>.</summary>
    public static GameObject Bar(Tone tone, float width, float height = 34, string? icon = null)
    {
        var fill = new Image { Sprite = Toned("bar", tone), Fill = FillMode.FromLeft, BorderScale = 2 };
        var bar = Box(width, height,
            Sheet("Fill").Stretched(3.5f).With(fill),
            Label("", MathF.Max(16, height * 0.62f), width - (icon is null ? 16 : height * 2)).Named("Number"));
        if (icon is not null) bar.Holding(Icon(icon, height * 1.5f).Pinned(Anchor.Left, height * 0.1f));
        return bar.Named("Bar").With(new Image { Sprite = "ui/bar-track", BorderScale = 1.3f }, new Slider { FillImage = fill });
    }

    /// <summary>A bar that the player drags.</summary>
    public static GameObject Slider(Tone tone, float width)
    {
        var bar = Bar(tone, width, 28).Solid().Holding(Slab(Tone.Gold, 36, 52).Named("Handle").Solid().Out(out var handle));
        var slider = bar.Get<Slider>();
        (slider.Handle, slider.Interactable) = (handle, true);
        return bar;
    }

    /// <summary>A balance: an icon, a number and, when there is a way to get more, a plus.</summary>
    public static GameObject Counter(string icon, out Text number, float width = 200, Action? onPlus = null)
    {
        var counter = Plate(width, 46,
            Label("0", 27).Stretched(36, 0, onPlus is null ? 12 : 46, 0).Out(out number),
            Icon(icon, 58).Pinned(Anchor.Left, 4));
        if (onPlus is not null) counter.Holding(IconButton("plus", Tone.Go, onPlus, 48).Docked(Anchor.Right, 4, -2));
        return counter.Named(icon + " counter");
    }

    /// <summary>One line that the player types into, which says what it is for while it is empty.</summary>
    public static GameObject Field(float width, int maxLength, string hint = "") =>
        Plate(width, 60, Label("", Medium, width - 36).Tinted(Palette.Grey.WithAlpha(0.7f)).Named("Hint").Out(out var shown),
                Label().Verbatim().Stretched(18, 0, 18, 0).Out(out Text label)
                    .Holding(Picture(null, 3, 32, Palette.Gold).Named("Caret").Hidden().Out(out var caret)))
            .Named("Field").Solid().With(new TextField { Label = label, Caret = caret, MaxLength = maxLength, Hint = HintOf(shown, hint) });

    static GameObject? HintOf(GameObject label, string hint)
    {
        label.Get<Text>().Value = hint;
        return hint == "" ? null : label;
    }

    /// <summary>A clipped view that scrolls a column or a grid up and down, with a scroll bar just outside its right edge.</summary>
    public static GameObject ScrollList(float width, float height, GameObject content)
    {
        var thumb = Picture("ui/round", 0, 0, Palette.Brown.WithAlpha(0.55f)).Named("Thumb").Stretched();
        thumb.Get<Image>().BorderScale = 0.3f;
        return Scroller(width, height, new ScrollView { Content = content.Docked(Anchor.Top), Thumb = thumb })
            .Holding(Box(8, height - 8, thumb).Named("ScrollBar").Pinned(Anchor.Right, 7));
    }

    static GameObject Scroller(float width, float height, ScrollView view) =>
        Box(width, height, Sheet("Viewport", view.Content).With(new ClipMask())).Named("ScrollView").Solid().With(view);
}
