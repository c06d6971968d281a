/*
 * Switches the battle between normal and double speed, keeping the mode in a static field that
 * SlowMotion and BattleTime also write. A press runs ChangeSpeed, which picks SpeedUp or
 * SpeedDown, and both end in Show, which sets label and blinking. OnLateUpdate returns the face to
 * x1 when other code has ended double speed.
 */
namespace Kestmoor.Game;

/// <summary>The x1/x2 button, which also keeps the battle's speed mode.</summary>
public sealed class IncreaseGameSpeed : Component
{
    public const int timeSpeedUp = 2;
    const int LevelsToWinFirst = 3;
    const float HelperDelay = 5, LitSeconds = 0.8f, DarkSeconds = 0.2f;

    public static IncreaseGameSpeed _ins = null!;
    public static GameTime gameTime;

    public GameObject blinkingObj = null!;
    public GameObject helperObj = null!;
    public Text speedTxt = null!;
    bool showsDouble;

    protected override void OnWake() => _ins = this;

    protected override void OnStart()
    {
        helperObj.Active = false;
        if (GlobalValue.LevelPass >= LevelsToWinFirst) After(HelperDelay, ShowHelper);
        else GameObject.Active = false;
    }

    // Refills and dialogs end double speed too, and the face has to say so.
    protected override void OnLateUpdate()
    {
        // AbilitySpeed does not count, so the face stays x2 through a slow motion that will return
        // to double.
        if (showsDouble && gameTime == GameTime.NormalSpeed) Show(doubled: false);
    }

    public void ChangeSpeed()
    {
        // Without this, a press during a hold would find scale 0 and reach SpeedDown, which
        // restarts time.
        if (gameTime == GameTime.AbilitySpeed || BattleTime.IsHeld) return;
        if (Time.Scale == 1) SpeedUp();
        else SpeedDown();
        SoundManager.PlaySfx(showsDouble ? SoundManager.Instance?.soundTimeUp : SoundManager.Instance?.soundTimeDown);
        GlobalValue.IncreaseGameSpeedTutorial = 1;
        helperObj.Active = false;
    }

    public void SpeedDown()
    {
        BattleTime.RunAtNormalSpeed();
        Show(doubled: false);
    }

    void SpeedUp()
    {
        gameTime = GameTime.DoubleSpeed;
        Time.Scale = timeSpeedUp;
        Show(doubled: true);
    }

    /// <summary>
    /// Tested when the delay ends, so a press within those 5 seconds keeps the helper hidden.
    /// </summary>
    void ShowHelper() => helperObj.Active = GlobalValue.IncreaseGameSpeedTutorial == 0;

    void Show(bool doubled)
    {
        showsDouble = doubled;
        speedTxt.Value = $"x{(doubled ? timeSpeedUp : 1)}";
        // The old blink may be stopped in its dark part, which would leave the x1 face unlit.
        blinkingObj.Active = true;
        StopRoutines();
        if (doubled) Run(BlinkingCo());
    }

    IEnumerable<Wait> BlinkingCo()
    {
        while (true)
        {
            blinkingObj.Active = true;
            yield return Wait.Seconds(LitSeconds);
            blinkingObj.Active = false;
            yield return Wait.Seconds(DarkSeconds);
        }
    }
}
