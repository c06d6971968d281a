namespace Kestmoor.Game;

/// <summary>Counts down to the exchange's refill, and tells the tiles when it is due.</summary>
public sealed class DailyExchangeTimer : Component
{
    public Text timer = null!;

    readonly CountdownLabel label = new(" : ");

    protected override void OnEnable()
    {
        timer.Value = "Calculating...";
        label.Forget();
    }

    // By the frame, since there are no physics steps while a panel under the shop has stopped time.
    protected override void OnUpdate()
    {
        var clock = OnlineTimeScript.Instance;
        if (!clock.isInitialized) clock.GetDateTimeFromCloud();
        else if (StoredTime.Read(GlobalValue.CoinShopResetTime) is { } moment && moment > clock.Now) label.Show(timer, moment - clock.Now);
        else CoinIteam.ResetTimer.Raise();
    }
}
