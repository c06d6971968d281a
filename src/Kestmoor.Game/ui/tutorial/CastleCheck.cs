namespace Kestmoor.Game;

/// <summary>In the first battle, starts the lesson on hero abilities when a crowd has reached the castle.</summary>
public sealed class CastleCheck : Component
{
    const int Crowd = 7;

    public CheckEnemy zone = null!;

    protected override void OnStart()
    {
        if (GlobalValue.TutorialGame > 0) GameObject.Destroy();
    }

    protected override void OnLateUpdate()
    {
        if (GlobalValue.TutorialGame != 1 || zone.enemiesInTheZone < Crowd) return;
        Tutorial_InGame.instance?.Tell(1);
        GameObject.Destroy();
    }
}
