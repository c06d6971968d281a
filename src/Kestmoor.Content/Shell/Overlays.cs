/*
 * Builds the canvases that lie over the home scene: the opening splash, the loading screen before
 * a battle, a waiting box and the message banners. They hold little logic; each hands its sliders,
 * texts or objects to a component that drives them. The splash gives its progress bar to a
 * FlashScene of its own, while the battle loading screen and the banners give theirs to the home
 * scene's hub. Those last start hidden and wait for the hub to show them.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>What covers the home scene from time to time: the title screen, the loading screens and the message banner.</summary>
static class Overlays
{
    public static GameObject Splash()
    {
        var splash = new FlashScene();
        return Canvas.Create("Splash", Layer.Loading).With(splash).Holding(
            Kit.Backdrop("scenes/splash"),
            Motes(),
            Kit.Box(760, 282, Kit.Picture("scenes/title", 760, 282).Bobbing(10, 3.6f)).At(190, 225),
            Kit.Label("Hold the wall. Break the horde.", 34).At(190, 62),
            Progress("Raising the drawbridge...", out splash.slider, out splash.progressText));
    }

    /// <summary>
    /// The curtain comes last among the children so that it covers the picture, the rays and the
    /// progress bar. The whole canvas is stored in loadingIntoLevel, through which the hub can show
    /// it.
    /// </summary>
    public static GameObject BattleLoading(MainMenuHomeScene hub) => Canvas.Create("BattleLoading", Layer.Loading).Hidden().Holding(
        Kit.Backdrop("scenes/splash"),
        Kit.Fill(Palette.Dim),
        Kit.Picture("effects/rays", 760, 760, Palette.Gold.WithAlpha(0.35f)).At(0, 50)
            .With(new RotateShapeParticle.RotateShapeParticle { m_StartRotation = new(0, 0, 11), m_RotationOvertime = new(0, 0, 12) }),
        Kit.Picture("effects/rays", 620, 620, Palette.Gold).At(0, 50).With(new AutoRotate()),
        Kit.Icon("challenge", 260).At(0, 50).Pulsing(),
        Progress("To the walls!", out hub.slider, out hub.progressText),
        Curtain()).Out(out hub.loadingIntoLevel);

    /// <summary>Darkens the loading screen as it shows, so that the battle comes out of the dark.</summary>
    static GameObject Curtain()
    {
        const float Seconds = 1.2f;
        var curtain = new BlackScreenUI();
        // The clip serves only as a trigger: its event at time 0 fires as soon as the track plays
        // by itself, and that starts the curtain. Being unscaled, it does not depend on the game's
        // time scale.
        var cue = new TrackPlayer(new Clip("Cue", Seconds).Event(0, "fall")) { AutoPlay = true, Unscaled = true };
        cue.Event.Add(_ => curtain.Show(Seconds));
        // Alpha 0 keeps the curtain's image from hiding the loading screen before the cue comes.
        return Kit.Sheet("Curtain").With(new Image(), new CanvasGroup { Alpha = 0 }, curtain, cue);
    }

    /// <summary>
    /// The MenuLoader sits on the canvas, which stays shown, and only the box inside it is hidden.
    /// </summary>
    public static GameObject Waiting() => Canvas.Create("MenuLoader", Layer.Loading).With(new MenuLoader()).Holding(
        Kit.Modal(Kit.Icon("gear", 120).At(0, 30).With(new Harrowisp.Extensions.AutomaticRotation { AngleAndSpeed = new(0, 0, 144) }), Kit.Label("Loading...", Kit.Large).At(0, -75)).Named("Waiting").Hidden());

    /// <summary>The home screen's message, above the idle fight, or at the foot of the screen while a panel is open.</summary>
    public static GameObject Banner(MainMenuHomeScene hub) => Kit.Sheet("Banners",
        Message().At(0, 200).Out(out hub.banner), Message().At(0, -352).Out(out hub.bannerOverPanel));

    /// <summary>
    /// Built twice by Banner, once for each height, so the hub picks a position by choosing which
    /// copy to show. The left inset of 104 keeps wrapped text off the icon.
    /// </summary>
    static GameObject Message() => Canvas.Create("Banner", Layer.Alert).Hidden().Holding(
        Kit.Plate(880, 92, Kit.Label().Wrapped().Stretched(104, 8, 30, 8), Kit.Icon("info", 76).Pinned(Anchor.Left, 50)).PoppingIn());

    /// <summary>
    /// One bar supplies both the slider and the percentage text, so the caller's component must
    /// keep the two in step.
    /// </summary>
    static GameObject Progress(string caption, out Slider bar, out Text percent) =>
        Kit.Column(Kit.Label(caption), Kit.Bar(Tone.Gold, 760, 46, "shield").Out(out bar).Out(out percent)).Docked(Anchor.Bottom, 0, 48);

    /// <summary>
    /// Prewarm fills the air with sparks from the first frame. Seven a second, each living three
    /// seconds on average, keep about 21 in view.
    /// </summary>
    static GameObject Motes() => new GameObject("Motes").With(new ParticleSystem
    {
        Sprite = "effects/spark",
        Color = Palette.Gold,
        Rate = 7,
        Area = Screen.Size,
        Lifetime = (2, 4),
        Speed = (10, 36),
        Direction = (60, 120),
        Size = (10, 28),
        Fade = (0.4f, 0.5f),
        Prewarm = true,
        Unscaled = true,
    });
}
