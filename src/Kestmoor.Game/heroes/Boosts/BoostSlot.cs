namespace Kestmoor.Game;

/// <summary>One item of the boost panel: its button and stock, and the marker that counts down while it works.</summary>
public sealed class BoostSlot(int seconds, Func<int> stock, Action<int> setStock)
{
    public Button button = null!;
    public Text remainTxt = null!, timerTxt = null!;
    public GameObject icon = null!, padlock = null!;

    public int Seconds => seconds;
    public bool IsRunning => icon.Active;

    public void Spend() => setStock(stock() - 1);

    public void Show(bool blocked)
    {
        remainTxt.Value = $"x{stock()}";
        button.Interactable = !blocked && stock() > 0;
        padlock.Active = stock() <= 0;
    }

    public IEnumerable<Wait> CountDown()
    {
        int shown = -1;
        for (float left = seconds; left > 0; left -= Time.Delta)
        {
            if ((int)left != shown) timerTxt.Value = $"{shown = (int)left}";
            yield return Wait.Frame;
        }
    }
}
