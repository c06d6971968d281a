namespace Kestmoor.Game;

/// <summary>Starts the logical clock with its scene. For a developer, Space stops the clock and Tab starts it.</summary>
public sealed class TimeManager : Component
{
    protected override void OnStart() => TimeController.PlayGame();

    protected override void OnUpdate()
    {
        if (!World.IsDeveloper) return;
        if (Input.KeyPressed(Key.Space)) TimeController.StopGame();
        else if (Input.KeyPressed(Key.Tab)) TimeController.PlayGame();
        else return;
        Log.Info($"Battle clock running: {TimeController.IsRunGame}");
    }
}
