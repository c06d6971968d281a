namespace Kestmoor.Game;

/// <summary>Widens a counting zone, and stretches it over every lane, in the player's very first battle. It can be moved to a lane.</summary>
public sealed class CheckpointPosSetter : Component
{
    public void SetPos(float yPos) => Position = Position with { Y = yPos + 0.2f };

    protected override void OnStart()
    {
        if (GlobalValue.LevelPass == 0) GameObject.Scale = new(GameObject.Scale.X + 1, 5);
    }
}
