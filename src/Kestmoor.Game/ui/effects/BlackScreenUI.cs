/*
 * Fades a full-screen image by its group's alpha: Show sets the colour and goes to opaque, Hide
 * goes back to clear in the colour last shown.
 */
namespace Kestmoor.Game;

/// <summary>Fades the whole screen to a colour and back.</summary>
public sealed class BlackScreenUI : Component
{
    public static BlackScreenUI instance = null!;

    public void Show(float timer) => Show(timer, Color.Black);

    public void Show(float timer, Color color)
    {
        Get<Image>().Color = color;
        Fade(from: 0, to: 1, timer);
    }

    public void Hide(float timer) => Fade(from: 1, to: 0, timer);

    protected override void OnStart() => instance = this;

    void Fade(float from, float to, float seconds)
    {
        var group = Get<CanvasGroup>();
        // A fade still running would keep changing the alpha against the new one.
        group.KillTweens();
        group.Alpha = from;
        group.FadeTo(to, seconds).Eased(Ease.Linear);
    }
}
