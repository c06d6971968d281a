namespace Kestmoor.Game;

/// <summary>While its object shows, a lesson holds the battle, and double speed is off.</summary>
public sealed class Tutorial_Time : Component
{
    protected override void OnEnable() => (Tutorial_Manager.IsOnTutorial, IncreaseGameSpeed.gameTime) = (true, GameTime.NormalSpeed);

    protected override void OnDisable() => (Tutorial_Manager.IsOnTutorial, IncreaseGameSpeed.gameTime) = (false, GameTime.NormalSpeed);
}
