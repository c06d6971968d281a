namespace Kestmoor.Game;

/// <summary>How an ability is aimed.</summary>
public enum AbilityTargetingType { Circle, OrientedLane, ForwardLane, ForwardMoveLane, AimLane }
