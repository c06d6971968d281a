using Kestmoor.Game;

namespace Kestmoor.Playtest;

public partial class PlaytestGame
{
    /// <summary>Sits out the title screen, in long frames, until the home screen takes the pointer.</summary>
    public void WaitForHome()
    {
        float frame = FrameSeconds;
        FrameSeconds = 0.1f;
        bool reached = RunUntil(() => FlashScene.isGameLoaded && MainMenuHomeScene.Instance.Exists, FlashScene.Seconds + 2);
        FrameSeconds = frame;
        if (!reached) throw new InvalidOperationException("The home screen did not come up.");
        Step(2);
    }
}
