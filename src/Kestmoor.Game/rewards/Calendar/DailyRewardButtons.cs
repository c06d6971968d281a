namespace Kestmoor.Game;

/// <summary>The calendar window's fixed controls.</summary>
public sealed class DailyRewardButtons : Component
{
    const float CloseDelay = 0.5f, CloseGrowSeconds = 0.2f;

    public static DailyRewardButtons Instance = null!;

    /// <summary>The popup of a claimed day of coins or gems.</summary>
    public GameObject panelReward = null!;

    public Text textReward = null!;
    public Image imageReward = null!;

    /// <summary>The popup that tells what a later day holds.</summary>
    public RewardPanel infoReward = null!;

    public Button buttonCloseWindow = null!;
    public Text textTimeDue = null!;
    public GameObject dailyRewardsGroup = null!;
    public ScrollView scrollRect = null!;
    public DailyRewardFragmentList dailyRewardFragmentList = null!;

    public void onfalse()
    {
        SoundManager.Click();
        GameObject.Active = false;
        MainMenuHomeScene.Instance.SelectThisButton(0);
    }

    /// <summary>Dismissing the day's prize closes the window too.</summary>
    public void CloseReward()
    {
        panelReward.Active = dailyRewardFragmentList.panelReward.GameObject.Active = false;
        onfalse();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnable()
    {
        var close = buttonCloseWindow.GameObject;
        close.KillTweens();
        close.Scaled(0).ScaleTo(1, CloseGrowSeconds).Delayed(CloseDelay).InRealTime();
    }
}
