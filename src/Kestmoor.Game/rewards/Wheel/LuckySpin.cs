namespace Kestmoor.Game;

/// <summary>A plain wheel of eight segments that ends its spin with an animation and pays nothing. No screen places it.</summary>
public sealed class LuckySpin : WheelMenu
{
    const float SegmentAngle = 45, RunUp = 1822, SpinSeconds = 6;

    public int[] chance = [20, 20, 10, 10, 10, 10, 10, 10];
    public Animator? animator;

    public void SpinLuckySpin()
    {
        if (IsSpinning) return;
        IsSpinning = true;
        int segment = Draw([.. chance.Select(weight => (float)weight)]);
        wheelCircle.Roll %= 360;
        wheelCircle.RotateTo(-SegmentAngle * segment - RunUp, SpinSeconds).Eased(Ease.InOutCirc).OnComplete(() =>
        {
            IsSpinning = false;
            animator?.SetTrigger("reward");
        });
    }
}
