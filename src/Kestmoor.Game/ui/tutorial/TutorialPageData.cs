/*
 * Picks a boss from the saved progress on start and sends it in later.
 */
namespace Kestmoor.Game;

/// <summary>Sends in the story's two early bosses.</summary>
public sealed class TutorialPageData : Component
{
    const float Delay = 18;

    public Template[] Enemytuto = [];
    public GameObject Pose = null!;

    protected override void OnStart()
    {
        // Nine levels passed at step 10 gives 1; at step 9 it gives -1 and nothing comes.
        int boss = (GlobalValue.LevelPass, GlobalValue.TutorialGame) switch { (1, >= 3) => 0, (9, >= 10) => 1, _ => -1 };
        if (boss < 0) return;
        SoundManager.Instance?.BossFight();
        After(Delay, () => Tutorial_InGame.SendIn(Enemytuto[boss], Pose));
    }
}
