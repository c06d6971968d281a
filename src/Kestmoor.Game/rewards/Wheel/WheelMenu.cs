namespace Kestmoor.Game;

/// <summary>A panel with a wheel, which opens once the wheel is unlocked and stays as it is during a spin.</summary>
public abstract class WheelMenu : Menu
{
    public GameObject wheelCircle = null!;

    public bool IsSpinning { get; protected set; }

    public override void Toggle()
    {
        if (GlobalValue.LuckySpinIsUnlocked != 1)
        {
            MainMenuHomeScene.Tell("Win level 3 to unlock the lucky wheel");
        }
        else if (!IsSpinning)
        {
            Open();
            wheelCircle.Roll = 0;
        }
    }

    /// <summary>An index by weight, or 0 when nothing has any.</summary>
    protected static int Draw(IReadOnlyList<float> weights)
    {
        double spot = Rng.Value * weights.Sum(weight => (double)weight);
        for (int index = 0; index < weights.Count; index++)
            if ((spot -= weights[index]) < 0) return index;
        return 0;
    }

    protected virtual void Open() => base.Toggle();
}
