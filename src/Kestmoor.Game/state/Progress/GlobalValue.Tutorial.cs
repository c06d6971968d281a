/*
 * Stores tutorial progress as integers that read as 0 until first set. The setters accept any
 * number, even a lower one, so the order of steps is kept by the code that writes them.
 * DialogSystem is one such writer: it moves several of these on when a dialog ends.
 */
namespace Kestmoor.Game;

// The step that each tutorial has reached, and the hints that were dismissed.
public static partial class GlobalValue
{
    /// <summary>
    /// The spelling of these texts is part of the saved data; correcting one would restart that
    /// tutorial for existing players.
    /// </summary>
    public const string TUTORIALGAME = "tutorialGame";
    public const string TUTORIALUPGREAD = "tutorialupgread";
    public const string TUTORIALMIDGAME = "tutorialmidGame";
    public const string TUROIALMENU = "tutorialGMenu";
    public const string TUROIALBASE = "tutorialbase";
    public const string TUROIALHealth = "TUROIALHealth";
    public const string TUROIALQUEST = "tutorialQuest";
    public const string IncreaseGameSpeedDontShowAgainKey = "IncreaseGameSpeedDontShowAgain";
    public const string SwipeScreenDontShowAgainKey = "DontShowAgain";

    /// <summary>
    /// DialogSystem turns 1 into 2 when a dialog closes, then may write a later step, such as 8
    /// after dialog 10.
    /// </summary>
    public static int TutorialGame { get => Store.GetInt(TUTORIALGAME); set => Store.SetInt(TUTORIALGAME, value); }

    public static int Tutorial_Upgrade { get => Store.GetInt(TUTORIALUPGREAD); set => Store.SetInt(TUTORIALUPGREAD, value); }

    public static int TutorialMidGame { get => Store.GetInt(TUTORIALMIDGAME); set => Store.SetInt(TUTORIALMIDGAME, value); }

    /// <summary>
    /// DialogSystem writes 2 after dialog 10 and 14 after dialogs 16 and 21.
    /// </summary>
    public static int Tutorial_Menu { get => Store.GetInt(TUROIALMENU); set => Store.SetInt(TUROIALMENU, value); }

    public static int Tutorial_Base { get => Store.GetInt(TUROIALBASE); set => Store.SetInt(TUROIALBASE, value); }

    /// <summary>
    /// Becomes 1 when dialog 59 ends, just before the refill lesson starts.
    /// </summary>
    public static int Tutorial_Health { get => Store.GetInt(TUROIALHealth); set => Store.SetInt(TUROIALHealth, value); }

    public static int Tutorial_quest { get => Store.GetInt(TUROIALQUEST); set => Store.SetInt(TUROIALQUEST, value); }

    public static int IncreaseGameSpeedTutorial
    {
        get => Store.GetInt(IncreaseGameSpeedDontShowAgainKey);
        set => Store.SetInt(IncreaseGameSpeedDontShowAgainKey, value);
    }

    public static int SwipeScreenTutorial
    {
        get => Store.GetInt(SwipeScreenDontShowAgainKey);
        set => Store.SetInt(SwipeScreenDontShowAgainKey, value);
    }
}
