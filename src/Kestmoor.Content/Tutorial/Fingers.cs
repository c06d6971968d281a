using Base.Scripts.UI.SpotLight;
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The pointing hand and the spotlight of the lessons.</summary>
public static class Fingers
{
    const float Size = 120;

    /// <summary>A hidden hand whose fingertip is on the object's position.</summary>
    public static GameObject Pointer()
    {
        var hand = Kit.Box(0, 0, Kit.Picture("pictures/finger", Size, Size).At(13, -Size / 2 - 6).Bobbing(-16, 0.7f));
        return new GameObject("Finger").Hidden().Loose().With(new Finger(hand)).Holding(hand);
    }

    /// <summary>A hidden hand on a control, in front of its screen. It shows only while nothing covers that control.</summary>
    public static GameObject On(GameObject control)
    {
        var finger = Pointer();
        control.Holding(finger);
        finger.Get<Finger>().Control = control;
        return finger.OnCanvas(Layer.Tutorial);
    }

    public static GameObject Spotlight(out SpotLight light)
    {
        light = new SpotLight { clickHole = new ClickHole { Sprite = "ui/hole", Color = Palette.Dim, CatchesPointer = true } };
        return Kit.Box(Screen.Width, Screen.Height).Named("Spotlight").Hidden().With(light.clickHole, light);
    }
}
