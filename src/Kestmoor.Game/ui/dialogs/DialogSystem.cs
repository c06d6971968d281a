/*
 * Plays battle dialogs one entry at a time, with the player on one side and another figure on the
 * other. StartDialog sets up an entry and DisPlayNextSentence walks through its sentences, then
 * either starts the next entry or closes the dialog. Closing runs as a routine that slides the
 * boxes out, hides the dialog and calls RunHook, which saves tutorial steps, starts lessons and
 * sets the battle speed. The hooks go by Num, the last entry played, so inserting or moving
 * entries in the Dialog array means renumbering them.
 */
using Tolvane.Animations;

namespace Kestmoor.Game;

/// <summary>The battle's dialogs: two sides take turns, and the end of a dialog moves the story or a lesson on.</summary>
public sealed class DialogSystem : Component
{
    const float FigureScale = 2.9f, ClosingSeconds = 0.25f;
    /// <summary>
    /// The dialog whose end plays an extra animation in DoIt and has its own step, menu value and
    /// lesson in RunHook.
    /// </summary>
    const int GodricsEntrance = 16;

    public Dialog[] Dialog = [];
    public SpeakingCharactersUIAsset SpeakersUi = null!;
    public GameObject DialogObject = null!, othersPlacement = null!;
    public Text PlayerDialog = null!, PlayerName = null!, otherName = null!, otherDialog = null!;

    /// <summary>They slide each side's figure and box in and out.</summary>
    public TweenActions Hero = null!, DialogBox = null!, other_ani = null!, otherDialogBox = null!;

    public Sound? blip;

    Queue<string> Sentences = [];
    /// <summary>
    /// Kept after its entry ends, because the hook may still animate it and a player's entry leaves
    /// it in place.
    /// </summary>
    GameObject? lastSpeaker;
    /// <summary>
    /// Set while the closing routine runs, so that a further press cannot start a second one and
    /// run the hook twice.
    /// </summary>
    bool closing;

    /// <summary>The entry that is playing, or was played last.</summary>
    public int Num { get; private set; }

    /// <summary>From a dialog's first sentence until its end has taken effect.</summary>
    public bool IsPlaying => DialogObject.Active;

    static Tutorial_InGame Lessons => Tutorial_InGame.instance!;

    public void StartDialog(int num)
    {
        // Stops a closing routine still under way; it would otherwise hide the new dialog and run
        // the hook for the new Num.
        StopRoutines();
        (Num, closing, DialogObject.Active) = (num, false, true);
        var entry = Dialog[num];
        if (!entry.isplayer)
        {
            // Only an entry of the other side replaces the figure, so the old one is removed here
            // and not when the player speaks.
            lastSpeaker?.Destroy();
            // Takes the first figure whose name contains the speaker's name, case included, so a
            // short name may match more than one and the order of figures decides.
            var figure = SpeakersUi.GetSpeakerUiTemplate(entry.name) ?? throw new AssetException($"Dialog {num} has an unknown speaker, \"{entry.name}\".");
            lastSpeaker = figure.Instantiate(othersPlacement);
            lastSpeaker.Scale *= FigureScale;
        }
        (entry.isplayer ? PlayerName : otherName).Value = entry.name;
        // One side slides in while the other slides out.
        Slide(entry.isplayer, Hero, DialogBox);
        Slide(!entry.isplayer, other_ani, otherDialogBox);
        Sentences = new(entry.sentence);
        DisPlayNextSentence();
    }

    public void DisPlayNextSentence()
    {
        if (closing) return;
        var entry = Dialog[Num];
        if (Sentences.TryDequeue(out string? sentence))
        {
            (entry.isplayer ? PlayerDialog : otherDialog).Value = sentence;
            SoundManager.PlaySfx(blip);
        }
        else if (entry.ItStillgoes)
        {
            // Moves Num on, so a chain begun at entry 7 that runs through 10 ends with the hook of
            // 10. The last entry of the array must not ask for a next one.
            StartDialog(Num + 1);
        }
        else
        {
            EndDialog();
        }
    }

    static void Slide(bool shown, params ReadOnlySpan<TweenActions> pieces)
    {
        foreach (var piece in pieces)
        {
            if (shown) piece.DoAnimation();
            else piece.DoAnimationBackward();
        }
    }

    void EndDialog()
    {
        closing = true;
        // The first battle's greeting; every other dialog leaves time to its hook.
        if (Num <= 0) Time.Scale = 1;
        // Happens at the end of whichever dialog closes while the step is 1. It comes before the
        // hook, whose own step then overwrites the 2.
        if (GlobalValue.TutorialGame == 1) GlobalValue.TutorialGame = 2;
        Slide(false, Hero, DialogBox);
        Run(DoIt());
    }

    IEnumerable<Wait> DoIt()
    {
        if (Num == GodricsEntrance)
        {
            lastSpeaker?.Get<CharacterAnimationShow>().NextAnimation();
            // Waits in real time, so the pause also ends while the game's time is stopped.
            yield return Wait.RealSeconds(0.9f);
        }
        // EndDialog has already slid the player's side out; the other side waits until here so
        // that the entrance animation can be seen.
        Slide(false, other_ani, otherDialogBox);
        yield return Wait.RealSeconds(ClosingSeconds);
        // Hidden before the hook, so IsPlaying is already false when a lesson starts, and a dialog
        // started by the hook is not hidden again.
        DialogObject.Active = false;
        RunHook();
    }

    void RunHook()
    {
        // The step saved after each story dialog: ending 21 stores 11, while an unlisted number
        // such as 20 gives null and leaves the step alone.
        int? nextStep = Num switch
        {
            10 => 8,
            GodricsEntrance => 9,
            17 => 10,
            21 => 11,
            25 => 12,
            29 => 13,
            32 => 14,
            35 => 15,
            39 => 16,
            43 => 17,
            45 => 18,
            48 => 19,
            58 => Tutorial_InGame.LastStep,
            _ => null,
        };
        if (nextStep is { } step) GlobalValue.TutorialGame = step;
        if (Num == 10) GlobalValue.Tutorial_Menu = 2;
        if (Num is GodricsEntrance or 21) GlobalValue.Tutorial_Menu = 14;

        // These lead into a lesson, which keeps time stopped until its control is pressed.
        switch (Num)
        {
            case 6:
                Lessons.TeachSupport(special: false);
                // Returns early, as in the other two cases, so that nothing below changes the
                // speed while the lesson holds time.
                return;
            case 51:
                GlobalValue.TutorialMidGame = 2;
                Lessons.Tutorial(Tutorial_InGame.ManaCharge);
                return;
            case 59:
                GlobalValue.Tutorial_Health = 1;
                Lessons.Tutorial(Tutorial_InGame.Refill);
                return;
        }

        // Each end sets the speed as its row has it; the others leave it as it is.
        if (Num is GodricsEntrance or 21 or 25 or 32 or 35 or 39 or 43 or 45 or 49 or 55 or 62 or 65 or 68 or 71 or 74 or 78)
            IncreaseGameSpeed._ins.SpeedDown();
        // Runs before finishGame below, so 48 and 58 have normal time again when the battle is
        // ended.
        if (Num is 48 or 58) Time.Scale = 1;
        if (Num is 72 or 84) BattleTime.RunAtNormalSpeed();
        if (Num == 17) lastSpeaker?.Get<CharacterAnimationShow>().BeforeAnimation();
        if (Num == GodricsEntrance) Lessons.Run(Lessons.Godric());
        if (Num == 21) Lessons.Run(Lessons.Grandsir());
        if (Num == 32) Lessons.Run(Lessons.Larson());
        if (Num is 10 or 17 or 29 or 39 or 48 or 58 or 72 or 84) Lessons.finishGame();
    }
}
