/*
 * Finds the finger that a lesson shows and performs its gesture.
 */
using Kestmoor.Content;

namespace Kestmoor.Playtest;

public partial class PlaytestGame
{
    public static Finger? Pointing => Scenes.FindAll<Finger>().Find(finger => finger.IsVisible);

    /// <summary>Presses or drags as a lesson's finger shows.</summary>
    public void Follow(Finger hand)
    {
        // A drag needs both ends; with either null, the hand's own position is clicked.
        if (hand.Lesson is { Target: { } piece, DragTo: { } goal }) Drag(piece.Bounds.Center, goal.Bounds.Center);
        else Click(hand.Position.XY);
    }
}
