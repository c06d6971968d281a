/*
 * Remembers in a flag that the saved step was 5 before overwriting it with 7, so reopening at 7
 * points at nothing.
 */
namespace Kestmoor.Game;

/// <summary>Points once at the idle reward's claim.</summary>
public sealed class Afk_Tuto : ScreenLesson
{
    public GameObject claimButton = null!;

    bool pointing;

    protected override bool Locks => false;

    protected override void OnEnable()
    {
        pointing = GlobalValue.Tutorial_quest == 5;
        if (pointing) GlobalValue.Tutorial_quest = 7;
    }

    protected override GameObject? NextControl() => pointing ? claimButton : null;
}
