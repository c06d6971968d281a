namespace Kestmoor.Game;

/// <summary>Hears of the level's events from <see cref="GameManager"/>. A listener implements only those that matter to it.</summary>
public interface IListener
{
    void IPlay() { }
    void ISuccess() { }
    void IPause() { }
    void IUnPause() { }
    void IGameOver() { }
    void IOnRespawn() { }
    void IOnStopMovingOn() { }
    void IOnStopMovingOff() { }
}
