namespace Kestmoor.Game;

/// <summary>Tells the bodies that feet and weapons pass through from everything else.</summary>
static class FallenUnits
{
    public static bool IsFallenUnit(this GameObject item) => item.Find<SmartEnemyGrounded>() is { isAlive: false };
}
