namespace Kestmoor.Game;

/// <summary>An object in the world that can be tapped. It needs a collider on the same object.</summary>
public interface IGetTouchEvent
{
    void TouchEvent();
}
