namespace Kestmoor.Game;

/// <summary>Turns its object by a fixed angle on every frame, except while the level holds everything still.</summary>
public sealed class RotateAround : Component, IListener
{
    public enum Type { Clk, CClk }

    public Type rotateType;

    /// <summary>Degrees a frame; its sign is ignored.</summary>
    public float speed = 0.5f;
    public bool isStop;

    public void IOnStopMovingOn() => isStop = true;

    public void IOnStopMovingOff() => isStop = false;

    protected override void OnUpdate()
    {
        if (!isStop) Turning.Turn(GameObject, new(0, 0, MathF.CopySign(speed, rotateType == Type.CClk ? 1 : -1)));
    }
}
