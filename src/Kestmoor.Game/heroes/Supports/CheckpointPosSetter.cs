namespace Kestmoor.Game;

/// <summary>Widens a counting zone for the first level, and moves it to a lane when told to.</summary>
public sealed class CheckpointPosSetter : Component
{
    public void SetPos(float yPos) => Position = Position with { Y = yPos + 0.2f };

    protected override void OnStart()
    {
        if (GlobalValue.LevelPass == 0) GameObject.Scale = new(GameObject.Scale.X + 1, 5);
    }
}
