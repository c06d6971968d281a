/*
 * Puts the battle's interface on one canvas: the HUD, the start banner, the pause panel, the two
 * end panels and the loading screen. Build makes a MenuManager, which the buttons call and whose
 * fields receive the panels as they are made. Cover gives the larger panels a canvas and layer of
 * their own. The end panels share EndScreen for their frame, and Home and Restart for their ways
 * out.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The battle's interface: the HUD and the panels that come before, over and after it.</summary>
public static partial class BattleScreens
{
    /// <summary>
    /// Slides in from the left within 0.22 seconds, rests until 0.84 and has left to the right by
    /// 1, so the words stand still for 0.62 seconds.
    /// </summary>
    static readonly Clip BannerSweep = new Clip("Sweep", 1)
        .Node("", Channel.X, (0, -1100), (0.22f, 0, Ease.OutBack), (0.84f, 0), (1, 1100, Ease.InCubic));

    public static GameObject Build(TheFortrest fortress)
    {
        var menu = new MenuManager { keySprites = [null, "icons/key"], startSound = Sfx.BattleStart };
        // The order matters: BattleHud.Build sets menu.uiControl, which the next two arguments
        // read, and arguments are evaluated from first to last.
        return Canvas.Create("MenuManager", Layer.Screen).With(menu).Holding(
            BattleHud.Build(menu, fortress).Out(out menu.UI),
            BattleHud.VideoAlert(menu.uiControl),
            StartBanner(menu.uiControl).Out(out menu.StartUI),
            Cover("PauseUI", Layer.Popup, PausePanel(menu)).Out(out menu.PauseUI),
            Cover("VictoryUI", Layer.Popup, Victory(menu)).Out(out menu.VictotyUI),
            Cover("FailUI", Layer.Popup, Defeat(menu).Holding(OnlineScene.LevelEvent(Firebase_Event.Lost))).Out(out menu.FailUI),
            Cover("LoadingUI", Layer.Loading, Loading(menu)).Out(out menu.LoadingUI));
    }

    /// <summary>
    /// The panel starts hidden and loses any name it had, so look it up by the name given here.
    /// </summary>
    static GameObject Cover(string name, int order, GameObject panel) => panel.Named(name).OnCanvas(order).Hidden();

    static GameObject StartBanner(UI_UI hud) => Kit.Sheet("StartUI",
        Kit.Picture(null, Screen.Width, 190, Palette.Dim).At(0, 40),
        Kit.Box(0, 0,
            Kit.Icon("sword", 130).At(-370, 40),
            Kit.Icon("sword", 130).Mirrored().At(370, 40),
            Kit.Ribbon("", 600, 130).At(0, 84).Out(out hud.levlName),
            Kit.Label("Defend the fortress!", Kit.Large).Tinted(Palette.Gold).At(0, -14)).Playing(BannerSweep)).Hidden();

    /// <summary>
    /// Pause serves to open and to close: the HUD's pause button, this dialog and Resume share the
    /// one call.
    /// </summary>
    static GameObject PausePanel(MenuManager menu)
    {
        static GameObject Toggle(string name, Action onTap, out Image picture) => Kit.Column(
            Kit.Button(Tone.Info, onTap, 110, 104, Kit.Picture(null, 68, 68).Out(out picture)).Named(name),
            Kit.Heading(name, Kit.Small)).Spaced(4);

        (menu.soundImageOn, menu.soundImageOff) = ("icons/sound", "icons/sound-off");
        (menu.musicImageOn, menu.musicImageOff) = ("icons/music", "icons/music-off");
        // Resume is as wide as the pair below it: 230 + 230 and 14 between them.
        return Kit.Dialog("Paused", menu.Pause,
            Kit.Row(Toggle("Sound", menu.TurnSound, out menu.soundImage), Toggle("Music", menu.TurnMusic, out menu.musicImage)).Spaced(40),
            Way("Resume", "play", Tone.Go, menu.Pause, 474, 96),
            Kit.Row(Home(menu), Restart(menu)));
    }

    static GameObject Loading(MenuManager menu) => Kit.Sheet("Loading",
        Kit.Backdrop("scenes/splash"),
        Kit.Label("Loading...", Kit.Large).At(0, -268),
        Kit.Bar(Tone.Gold, 720, 44).At(0, -328).Out(out menu.slider).Out(out menu.progressText));

    static GameObject Home(MenuManager menu) => Way("Home", "home", Tone.Info, menu.LoadHomeMenuScene);

    static GameObject Restart(MenuManager menu) => Way("Restart", "retry", Tone.Gold, menu.RestarLevel);

    /// <summary>
    /// Icon and label grow with the button: a height of 78 gives about 44 and 30, and 96 gives
    /// about 54 and 37.
    /// </summary>
    static GameObject Way(string label, string icon, Tone tone, Action onTap, float width = 230, float height = 78) =>
        Kit.Button(tone, onTap, width, height, Kit.Row(Kit.Icon(icon, height * 0.56f), Kit.Label(label, height * 0.39f)).Spaced(10)).Named(label);

    /// <summary>The frame of an end screen, under a crest with a word on its ribbon.</summary>
    static GameObject EndScreen(Sprite crest, string word, Color rays, out Text level, params IEnumerable<GameObject> children) => Kit.Modal(
        Kit.Rays(760, rays).At(0, 220),
        Kit.Box(0, 0,
            Kit.Frame("", null, 980, 550).At(0, -105),
            Kit.Picture(crest, 300, 300).At(0, 254).Holding(Kit.Label(word, 36, 190).At(0, -80)),
            Kit.Heading().At(0, 108).Out(out level)).Holding(children).PoppingIn());
}
