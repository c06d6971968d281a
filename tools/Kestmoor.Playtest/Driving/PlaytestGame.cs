using Kestmoor.Content;
using Kestmoor.Playtest.Services;

namespace Kestmoor.Playtest;

/// <summary>The real game without a window, on in-memory services, operated only as a player could operate it.</summary>
public partial class PlaytestGame : HeadlessHost
{
    /// <summary>The names of the controls that close what is open.</summary>
    public static readonly string[] WaysOut = ["Close", "CloseShop", "Cancel", "Back", "Resume", "Home"];

    static readonly Vector2[] TapSpots = [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    public PlaytestGame(GameSetup? setup = null) : base(OptionsOf(setup ??= new GameSetup()))
    {
        Setup = setup;
        setup.Progress?.Invoke();
    }

    public GameSetup Setup { get; }

    public FakeServices Services => Setup.Services;

    /// <summary>The words of every text that shows, covered or not.</summary>
    public IEnumerable<string> Texts => Scenes.FindAll<Text>().Where(text => text.IsActive && text.Value != "").Select(text => text.Value);

    public bool Sees(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>Where a point of an object, as an <see cref="Anchor"/>, lies on the screen, whether it is on a canvas or in the world.</summary>
    public static Vector2 ScreenPoint(GameObject item, Vector2? anchor = null)
    {
        var point = item.ToWorld(item.Rect.At(anchor ?? Anchor.Center));
        return item.FindInParents<Canvas>() is null && Camera.Main is { } camera ? camera.WorldToScreen(point) : point;
    }

    /// <summary>A point at which a press reaches the object; none while it is hidden, covered, scrolled away or locked.</summary>
    public static Vector2? ReachablePoint(GameObject item)
    {
        if (!item.Exists || !item.IsShown || item.Find<Control>() is { IsUsable: false }) return null;
        foreach (var spot in TapSpots)
        {
            var point = ScreenPoint(item, spot);
            var hit = Input.HitTest(point);
            while (hit is not null && hit != item && hit.Find<IPressHandler>() is not Component { IsActive: true }) hit = hit.Parent;
            if (hit == item) return point;
        }
        return null;
    }

    /// <summary>The control of that name, or with those words on it, that a press can reach.</summary>
    public GameObject? FindControl(string nameOrLabel) => Scenes.FindAll<IPressHandler>().Select(handler => ((Component)handler).GameObject)
        .Where(item => item.Name == nameOrLabel || item.FindAllInChildren<Text>().Exists(text => text.Value == nameOrLabel))
        .OrderBy(item => item.Name != nameOrLabel)
        .FirstOrDefault(item => ReachablePoint(item) is not null);

    public bool CanTap(string nameOrLabel) => FindControl(nameOrLabel) is not null;

    /// <summary>Clicks a control, waiting a little for it to come within reach; it is an error when it does not.</summary>
    public void Tap(string nameOrLabel, float patience = 2)
    {
        GameObject? control = null;
        if (!RunUntil(() => (control = FindControl(nameOrLabel)) is not null, patience))
            throw new InvalidOperationException($"No \"{nameOrLabel}\" can be pressed. On the screen: {string.Join(" | ", Texts.Distinct().Take(40))}");
        Tap(control!);
    }

    public void Tap(GameObject control) =>
        Click(ReachablePoint(control) ?? throw new InvalidOperationException($"\"{control.Path}\" cannot be pressed: {Input.HitTest(ScreenPoint(control))} is there."));

    public void Tap(Component control) => Tap(control.GameObject);

    /// <summary>Turns the wheel over the object's scroll view until a press can reach the object.</summary>
    public void ScrollTo(GameObject item)
    {
        const int MostNotches = 200;
        if (item.FindInParents<ScrollView>() is not { } view) return;
        for (int notch = 0; notch < MostNotches; notch++)
        {
            var away = ScreenPoint(item) - ScreenPoint(view.GameObject);
            float ahead = view.Vertical ? -away.Y : away.X, room = (view.Vertical ? view.GameObject.Size.Y : view.GameObject.Size.X) / 2;
            if (MathF.Abs(ahead) < room - 20) break;
            Scroll(ScreenPoint(view.GameObject), -MathF.Sign(ahead));
            Run(0.4f);
        }
        Run(0.4f);
    }

    static WorldOptions OptionsOf(GameSetup setup) => GameContent.Options with
    {
        Scenes = setup.Scenes ?? GameContent.Scenes,
        Seed = setup.Seed,
        Prefs = setup.Prefs,
        Services = [.. setup.RealServices, .. setup.Services.Bundle().All],
        Developer = setup.Developer,
    };
}
