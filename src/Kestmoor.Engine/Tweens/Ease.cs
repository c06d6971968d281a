/*
 * Lists the easing curves in an order that Easing.Apply calculates with: Linear first, then in,
 * out and in-out by family.
 */
namespace Kestmoor.Engine;

/// <summary>How a change spreads over its time.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
