namespace Kestmoor.Game;

/// <summary>A hint for the quiet start of a battle, which goes for good when the first arrow flies.</summary>
public sealed class Tutorial : Component
{
    const float CheckPeriod = 0.1f;

    public float delayShow = 3;
    public CanvasGroup canvasG = null!;

    protected override void OnStart()
    {
        canvasG.Alpha = 0;
        Every(0, CheckPeriod, CheckFireOrNot);
        After(delayShow, ShowTutorial);
    }

    void ShowTutorial() => canvasG.Alpha = 1;

    void CheckFireOrNot()
    {
        if (Scenes.Find<ArrowProjectile>() is null) return;
        CancelTimers();
        GameObject.Active = false;
    }
}
