using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Turns a pointing hand so that it stays on the screen. With a lesson it follows that lesson's control while nothing covers it.</summary>
public sealed class Finger(GameObject hand, ScreenLesson? lesson) : Component
{
    const float LowEdge = -230, CheckSeconds = 0.1f, DragSeconds = 1.5f;

    float nextCheck;

    public ScreenLesson? Lesson => lesson;

    public bool IsVisible => IsActive && hand.Active && GameObject.Scale.X > 0;

    protected override void OnLateUpdate()
    {
        if (lesson is not null) Follow(lesson);
        hand.Roll = Position.Y < LowEdge ? 165 : 15;
    }

    void Follow(ScreenLesson guide)
    {
        if (guide.Target is not { IsShown: true } control)
        {
            hand.Active = false;
            return;
        }
        var place = control.Bounds.Center;
        if (Time.RealNow >= nextCheck) (hand.Active, nextCheck) = (Input.HitTest(place)?.IsUnder(control) == true, Time.RealNow + CheckSeconds);
        float way = Ease.InOutSine.Apply(Time.RealNow % DragSeconds / DragSeconds * 1.4f - 0.2f);
        Position = (guide.DragTo is { } goal ? Vector2.Lerp(place, goal.Bounds.Center, way) : place).WithZ();
    }
}
