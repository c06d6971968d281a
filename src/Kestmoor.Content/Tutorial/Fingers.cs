using Base.Scripts.UI.SpotLight;
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The pointing hand and the spotlight of the lessons.</summary>
public static class Fingers
{
    const float Size = 120;

    /// <summary>A hidden hand whose fingertip is on the object's position.</summary>
    public static GameObject Pointer(ScreenLesson? lesson = null)
    {
        var hand = Kit.Box(0, 0, Kit.Picture("pictures/finger", Size, Size).At(13, -Size / 2 - 6).Bobbing(-16, 0.7f));
        return new GameObject("Finger").Hidden().Loose().With(new Finger(hand, lesson)).Holding(hand);
    }

    /// <summary>Gives a screen its lesson, and the hand that goes with it.</summary>
    public static GameObject Teaching(this GameObject screen, ScreenLesson lesson)
    {
        var finger = Pointer(lesson).OnCanvas(Layer.Tutorial);
        finger.Active = true;
        return screen.With(lesson).Holding(finger);
    }

    public static GameObject Spotlight(out SpotLight light)
    {
        light = new SpotLight { clickHole = new ClickHole { Sprite = "ui/hole", Color = Palette.Dim, CatchesPointer = true } };
        return Kit.Box(Screen.Width, Screen.Height).Named("Spotlight").Hidden().With(light.clickHole, light);
    }
}
