namespace Kestmoor.Content;

/// <summary>Turns a pointing hand so that it stays on the screen, and puts it away while its control is covered.</summary>
public sealed class Finger(GameObject hand) : Component
{
    const float LowEdge = -230, CheckSeconds = 0.1f;

    float nextCheck;

    /// <summary>The control that it sits on, if it sits on one.</summary>
    public GameObject? Control { get; set; }

    public bool IsVisible => IsActive && hand.Active && GameObject.Scale.X > 0;

    protected override void OnEnable() => nextCheck = 0;

    protected override void OnLateUpdate()
    {
        hand.Roll = Position.Y < LowEdge ? 165 : 15;
        if (Control is null || Time.RealNow < nextCheck) return;
        nextCheck = Time.RealNow + CheckSeconds;
        hand.Active = Input.HitTest(Position.XY)?.IsUnder(Control) == true;
    }
}
