namespace Kestmoor.Engine;

/// <summary>Flies its object by a velocity under gravity, in scaled time. Its mass is 1.</summary>
public sealed class Body : Component
{
    Vector2 force;
    float torque;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>A kinematic body keeps its velocity: neither gravity nor forces act on it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Acts for the next physics step.</summary>
    public void AddForce(Vector2 newtons) => force += newtons;

    /// <summary>Acts for the next physics step, on a moment of inertia of 1.</summary>
    public void AddTorque(float newtonMetres) => torque += newtonMetres;

    protected override void OnEnable() => World.Current.Space.Bodies.Add(this);

    protected override void OnDisable() => World.Current.Space.Bodies.Remove(this);

    internal void Accelerate()
    {
        if (!IsKinematic)
        {
            Velocity += (force + new Vector2(0, Physics.Gravity * GravityScale)) * Time.FixedStep;
            AngularVelocity += float.RadiansToDegrees(torque) * Time.FixedStep;
        }
        (force, torque) = (default, 0);
    }

    internal void Glide(float seconds)
    {
        if (Velocity != Vector2.Zero) Position += (Velocity * seconds).WithZ();
        GameObject.Roll += AngularVelocity * seconds;
    }
}
