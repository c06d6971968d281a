namespace rotationCamera;

/// <summary>Orbits a view of its object by dragging. The object is flat, so pitch shows as foreshortening.</summary>
public sealed class rotationCamera : Component
{
    const float DegreesPerScreenUnit = 0.1f;

    /// <summary>The range of the pitch. From outside it, the pitch can only move back in.</summary>
    public float MinX, MaxX = 80;

    /// <summary>The yaw and the pitch.</summary>
    public float rotX, rotY;
    public float Speed = 1;

    protected override void OnStart() => rotX = GameObject.Yaw;

    protected override void OnUpdate()
    {
        if (!Input.Held || Input.Pressed) return;
        var drag = Input.PointerDelta * DegreesPerScreenUnit;
        rotX += drag.X * Speed;
        if ((rotY > MinX || drag.Y < 0) && (rotY < MaxX || drag.Y > 0)) rotY -= drag.Y * Speed;
        GameObject.Yaw = rotX;
        GameObject.Scale = GameObject.Scale with { Y = GameObject.Scale.X * float.CosPi(rotY / 180) };
    }
}
