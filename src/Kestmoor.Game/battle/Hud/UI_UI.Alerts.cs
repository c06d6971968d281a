/*
 * Turns a warning object on for a set time and off again, through nested iterators. The public
 * methods pick the object and duration; Alert claims the shared activeAlert flag and hands over to
 * Show, which does the switching. Nothing runs until the returned sequence is enumerated, so the
 * flag is tested then, not at the call.
 */
namespace Kestmoor.Game;

// Each alert is a routine for its caller to run. One shows at a time, and any other is dropped; only the video's shows beside it.
public sealed partial class UI_UI
{
    const float ShortAlert = 1, LongAlert = 1.5f;

    public GameObject manaAlert = null!, rangeAlert = null!, Chargelert = null!, BundleAert = null!, FullAert = null!, GemAert = null!;
    public GameObject NoVideoAlert = null!;
    bool activeAlert;

    public IEnumerable<Wait> ManaAlert() => Alert(manaAlert, ShortAlert);

    public IEnumerable<Wait> RangeAlert() => Alert(rangeAlert, ShortAlert);

    public IEnumerable<Wait> ChargeAlert() => Alert(Chargelert, LongAlert);

    public IEnumerable<Wait> BundleAlert() => Alert(BundleAert, LongAlert);

    public IEnumerable<Wait> FullAlert() => Alert(FullAert, LongAlert);

    public IEnumerable<Wait> gemAlert() => Alert(GemAert, LongAlert);

    public IEnumerable<Wait> VideoAlert(string message)
    {
        // The object's own state is the guard here, so a repeat while it shows leaves the first
        // message in place.
        if (NoVideoAlert.Active) yield break;
        NoVideoAlert.FindInChildren<Text>(includeHidden: true)?.Value = message;
        yield return Wait.For(Show(NoVideoAlert, ShortAlert));
    }

    IEnumerable<Wait> Alert(GameObject alert, float seconds)
    {
        if (activeAlert) yield break;
        activeAlert = true;
        try
        {
            yield return Wait.For(Show(alert, seconds));
        }
        finally
        {
            // Also reached if the iterator is disposed during the wait; a flag left set would drop
            // every later alert.
            activeAlert = false;
        }
    }

    static IEnumerable<Wait> Show(GameObject alert, float seconds)
    {
        alert.Active = true;
        try
        {
            yield return Wait.Seconds(seconds);
        }
        finally
        {
            alert.Active = false;
        }
    }
}
