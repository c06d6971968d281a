/*
 * Turns a share of time into an eased share: Apply splits the curve's number into a family and a
 * form, then mirrors or halves the family's In curve to suit.
 */
namespace Kestmoor.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Each family has an "in" curve; its other two are made from that.</summary>
public static class Easing
{
    public static float Apply(this Ease ease, float share)
    {
        // Both ends are pinned, as InExpo alone would start at 2 to the power -10.
        if (share <= 0) return 0;
        if (share >= 1) return 1;
        if (ease == Ease.Linear) return share;
        // InOutQuad is 6: its form is (6 - 1) % 3 = 2 and its family 6 - 2 = 4, InQuad.
        int form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, share),
            1 => 1 - In(family, 1 - share),
            _ => share < 0.5f ? In(family, 2 * share) / 2 : 1 - In(family, 2 - 2 * share) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * float.CosPi(6.5f * (t - 1)),
        _ => t * t * MathF.Abs(float.CosPi(3.5f * (1 - t) * (1 - t / 4))),
    };
}
