/*
 * Builds the two speech canvases, one for battles and one for the menu, from shared pieces. Battle
 * wires a DialogSystem with Maria, a place for the other speaker and a box for each side, all of
 * which slide in; Menu wires a DialogMenu with Maria and one box at fixed places. In both, the out
 * arguments write the created objects into the dialog's fields, so the dialog has to exist before
 * its pieces. Both hang under a hidden full-screen backdrop whose tap asks for the next sentence.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Kestmoor.Game;
using Tolvane.Animations;

namespace Kestmoor.Content;

/// <summary>The speech boxes, and who appears beside them. The words are in the dialog tables.</summary>
public static partial class Dialogs
{
    const float BoxWidth = 860, BoxHeight = 200, BoxY = -268, FigureHeight = 175, SlideSeconds = 0.22f;

    /// <summary>
    /// Each figure is built by its template's lambda. They face left because the other speaker
    /// stands on the right.
    /// </summary>
    static readonly SpeakingCharactersUIAsset Speakers = new([.. new (string Name, string Figure)[]
    {
        ("General Grayson", "supports/general-grayson"), ("Godric", "heroes/godric"), ("Grandsir", "heroes/grandsir"), ("Larsen", "heroes/larsen"),
        ("Sigen", "supports/sigen"), ("Grave Warden", "bosses/grave-warden"), ("Plague Baron", "bosses/plague-baron"), ("Rot King", "bosses/rot-king"),
        ("Orc Warlord", "bosses/orc-warlord"), ("Bone Lich", "bosses/bone-lich"), ("Dread Tyrant", "bosses/dread-tyrant"),
    }.Select(speaker => new Template(speaker.Name, () => FigureClips.Showcase("figures/" + speaker.Figure, FigureHeight, facesRight: false)
        .With(new CharacterAnimationShow { animationNamesList = ["idle", "ability"], Menu = true })))]);

    /// <summary>
    /// Both tables load when the type initializes, so using either canvas reads both, and a missing
    /// or malformed table fails there rather than at the first sentence.
    /// </summary>
    static readonly Dialog[] BattleTable = Read("battle"), MenuTable = Read("menu");

    public static GameObject Battle(out DialogSystem dialog, out Image backdrop)
    {
        dialog = new DialogSystem { Dialog = BattleTable, SpeakersUi = Speakers, blip = Sfx.DialogBlip };
        // DialogObject is the backdrop itself, so showing or hiding it takes the figures and boxes
        // along. The first position of each Sliding call is where the piece waits and the second
        // where it stops: Maria moves from x -1000 to -500, and the boxes rise from -620 to -268.
        var root = Backdrop(dialog.DisPlayNextSentence).Out(out dialog.DialogObject).Out(out backdrop).With(new Tutorial_Time()).Holding(
            Sliding(Maria(), new(-1000, -400), new(-500, -400), out dialog.Hero),
            Sliding(new GameObject("Other").Out(out dialog.othersPlacement), new(1020, -400), new(490, -400), out dialog.other_ani),
            Sliding(Box(Tone.Info, out dialog.PlayerName, out dialog.PlayerDialog), new(170, -620), new(170, BoxY), out dialog.DialogBox),
            Sliding(Box(Tone.Danger, out dialog.otherName, out dialog.otherDialog), new(-190, -620), new(-190, BoxY), out dialog.otherDialogBox));
        return Canvas.Create("DialogSystem", Layer.Speech).With(dialog).Holding(root);
    }

    public static GameObject Menu()
    {
        // With no other speaker, nothing slides: Maria and the box stand where they come to rest
        // in Battle. The close button ends the whole dialog, while the backdrop only advances it.
        var dialog = new DialogMenu { Dialog = MenuTable, blip = Sfx.DialogBlip };
        return Canvas.Create("DialogMenu", Layer.Speech).With(dialog).Holding(
            Backdrop(dialog.DisPlayNextSentence).Out(out dialog.DialogObject).Holding(
                Maria().At(-500, -400),
                Box(Tone.Info, out dialog.PlayerName, out dialog.PlayerDialog).At(170, BoxY).PoppingIn()
                    .Holding(Kit.IconButton("close", Tone.Danger, dialog.EndDialog, 52).Named("Skip").Pinned(Anchor.TopRight, -14, -8))));
    }

    /// <summary>
    /// Read("battle") opens tables/battle-dialogs.json. The generated DialogJson metadata describes
    /// the array, so a change to the Dialog type must still match the tables.
    /// </summary>
    static Dialog[] Read(string table) => JsonSerializer.Deserialize(Assets.ReadText($"tables/{table}-dialogs.json"), DialogJson.Default.DialogArray)!;

    // Written out when the game is built: the dialogs are read as the home screen is first built.
    [JsonSerializable(typeof(Dialog[]))]
    sealed partial class DialogJson : JsonSerializerContext;

    /// <summary>
    /// Starts hidden, and Reacts is off because this button is the whole screen.
    /// </summary>
    static GameObject Backdrop(Action onTap) =>
        Kit.Dim().Named("Continue").Hidden().With(new Button(onTap) { Reacts = false });

    /// <summary>
    /// 2.9 * 175 = 507.5, far taller than the other speakers at 175.
    /// </summary>
    static GameObject Maria() => FigureClips.Showcase("figures/heroes/maria", 2.9f * FigureHeight);

    /// <summary>
    /// Both texts start empty and are handed back, so the dialog can write the speaker's name and
    /// words into them.
    /// </summary>
    static GameObject Box(Tone tone, out Text name, out Text words) => Kit.Paper(BoxWidth, BoxHeight,
        Kit.Body("", 30).Stretched(36, 34, 70, 24).Aligned(Anchor.Left).Out(out words),
        Kit.Slab(tone, 290, 62, Kit.Label("", 28, 262).Out(out name)).Docked(Anchor.TopLeft, 26, 34),
        Kit.Icon("arrow-right", 40).Pinned(Anchor.BottomRight, -40, 40).Pulsing(1.2f, 0.8f));

    /// <summary>
    /// The tween sits on a wrapper, so it moves the wrapper and leaves the piece's own position
    /// alone. The wrapper starts at from, and slide is returned for the dialog to run.
    /// </summary>
    static GameObject Sliding(GameObject piece, Vector2 from, Vector2 to, out TweenActions slide) => new GameObject("Slide").At(from.X, from.Y)
        .With(new TweenActions { targetLocation = to.WithZ(), animationDuration = SlideSeconds, animationEase = Ease.OutCubic }, out slide).Holding(piece);
}
