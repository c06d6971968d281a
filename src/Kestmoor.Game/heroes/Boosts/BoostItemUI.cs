/*
 * Keeps the state of three timed boosts and of the panel that offers them. A press on an item runs
 * Use, which spends one, marks the slot as running, waits out its countdown and clears the mark.
 * Refresh derives the current arrow count and effect from the slots' markers, so it must follow
 * each change to them. The panel folds by a timer of its own, independent of the boosts.
 */
namespace Kestmoor.Game;

/// <summary>The folding panel of boosts that change every shot for a while. Poison and frost exclude each other.</summary>
public sealed class BoostItemUI : Component
{
    public static BoostItemUI Instance = null!;

    public WEAPON_EFFECT currentEffect = WEAPON_EFFECT.NONE;
    public NumberArrow currentNumberOfArrows = NumberArrow.Single;

    /// <summary>
    /// The slot keeps no count itself: it reads and writes the global stock through these two
    /// delegates. The first number is the boost's running time in seconds.
    /// </summary>
    public readonly BoostSlot doubleArrow = new(25, () => GlobalValue.ItemDoubleArrow, left => GlobalValue.ItemDoubleArrow = left);
    public readonly BoostSlot poisonArrow = new(30, () => GlobalValue.ItemPoison, left => GlobalValue.ItemPoison = left);
    public readonly BoostSlot freezeArrow = new(30, () => GlobalValue.ItemFreeze, left => GlobalValue.ItemFreeze = left);

    public Animator boostItemAnim = null!, boostButtonAnim = null!;
    public float boostItemautoHide = 3;
    public Sound? BTsoundOpen, BTsoundHide, BTsoundUseBoost;

    /// <summary>Holds the markers of the boosts that are running. The idle battle has no panel, and leaves this empty.</summary>
    public GameObject? activeIcons;

    Routine? BoostItemHideCoDo;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        if (activeIcons is null) return;
        // An active icon is what counts as running, so the icons must be off before the first
        // Refresh, or a boost would seem to run at the start.
        doubleArrow.icon.Active = poisonArrow.icon.Active = freezeArrow.icon.Active = false;
        Refresh();
    }

    /// <summary>A press anywhere on the open panel, on an item that is used up or running too, keeps it out for a while longer.</summary>
    protected override void OnUpdate()
    {
        if (activeIcons is null || !Input.Pressed || !boostItemAnim.GetBool("show")) return;
        if (Input.HitTest(Input.Pointer)?.IsUnder(boostItemAnim.GameObject) == true) RunTimerAutoHideBoostPanel();
    }

    public void BoostItem()
    {
        if (boostItemAnim.GetBool("show"))
        {
            HideBoostPanel();
            return;
        }
        SoundManager.PlaySfx(BTsoundOpen);
        Unfold(true);
        RunTimerAutoHideBoostPanel();
    }

    public void HideBoostPanel()
    {
        // The timer may run out after the player has closed the panel by hand; it then ends here,
        // without a second sound.
        if (!boostItemAnim.GetBool("show")) return;
        SoundManager.PlaySfx(BTsoundHide);
        Unfold(false);
    }

    public void RunTimerAutoHideBoostPanel()
    {
        // Restarts the full wait. Were the old routine left running, it would fold the panel at
        // its earlier time.
        BoostItemHideCoDo?.Stop();
        BoostItemHideCoDo = Run(BoostItemHideCo());
    }

    public void ActiveDoubleArror() => Run(Use(doubleArrow));

    public void ActivePoisonArrow() => Run(Use(poisonArrow));

    public void ActiveFrezzeArrow() => Run(Use(freezeArrow));

    /// <summary>
    /// Does not test the stock; it relies on Show, which makes the button unusable at zero. With 3
    /// left, the press leaves 2 and the label reads x2 at once.
    /// </summary>
    IEnumerable<Wait> Use(BoostSlot boost)
    {
        SoundManager.PlaySfx(BTsoundUseBoost);
        boost.Spend();
        // Set before Refresh, which would otherwise leave the shots unchanged and the button open
        // for a second press.
        boost.icon.Active = true;
        Refresh();
        RunTimerAutoHideBoostPanel();
        yield return Wait.For(boost.CountDown());
        boost.icon.Active = false;
        Refresh();
    }

    void Refresh()
    {
        currentNumberOfArrows = doubleArrow.IsRunning ? NumberArrow.Double : NumberArrow.Single;
        // Either effect blocks both buttons, so one has to run out before the other can be
        // pressed. Were both running, poison would win.
        currentEffect = poisonArrow.IsRunning ? WEAPON_EFFECT.POISON : freezeArrow.IsRunning ? WEAPON_EFFECT.FREEZE : WEAPON_EFFECT.NONE;
        bool effectRuns = currentEffect != WEAPON_EFFECT.NONE;
        doubleArrow.Show(blocked: doubleArrow.IsRunning);
        poisonArrow.Show(blocked: effectRuns);
        freezeArrow.Show(blocked: effectRuns);
        activeIcons?.Active = doubleArrow.IsRunning || effectRuns;
    }

    void Unfold(bool open)
    {
        boostItemAnim.SetBool("show", open);
        boostButtonAnim.SetBool("on", open);
    }

    IEnumerable<Wait> BoostItemHideCo()
    {
        yield return Wait.Seconds(boostItemautoHide);
        HideBoostPanel();
    }
}
