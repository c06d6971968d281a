namespace Kestmoor.Game;

/// <summary>Turns flat objects by angles about three axes. They have no pitch, so the angle about x is dropped.</summary>
public static class Turning
{
    public static void Turn(GameObject item, Vector3 degrees) =>
        (item.Yaw, item.Roll) = ((item.Yaw + degrees.Y) % 360, (item.Roll + degrees.Z) % 360);
}
