namespace Kestmoor.Game;

/// <summary>An area of the field where a tap puts an armed ability away again.</summary>
public sealed class CancelAbility : Component, IGetTouchEvent
{
    public void TouchEvent()
    {
        if (RoadTap.Counts) AbilityManager.Instance.EndTargeting();
    }
}
