/*
 * Waits on level 3 for the camera to stand still, then shows the hint object. OnStart notes the
 * camera's place and starts a repeating check against it. When a drag begins with two levels won,
 * CameraController runs DontShowAgain through _ins, which stores the finished flag and removes the
 * component.
 */
namespace Kestmoor.Game;

/// <summary>The third level's hint that the view can be dragged. It shows when the camera has rested, until the first drag ever.</summary>
public sealed class Helper_Swipe : Component
{
    const int HintLevel = 3;
    const float FirstCheckDelay = 2, CheckPeriod = 0.1f, RetireDelay = 0.5f;

    public static Helper_Swipe? _ins;

    public GameObject helperObj = null!;
    public float showHelperIfCameraIdle = 5;
    float cameraLastPos, lastMoveTime;
    /// <summary>
    /// Never cleared once set, so a hint hidden by a pause or a camera move does not come back.
    /// </summary>
    bool isShown;

    static float CameraX => Camera.Main?.Position.X ?? 0;

    protected override void OnWake()
    {
        helperObj.Active = false;
        if (GlobalValue.SwipeScreenTutorial == 1) RemoveComponent();
    }

    protected override void OnStart()
    {
        _ins = this;
        if (GlobalValue.levelPlaying != HintLevel) return;
        (cameraLastPos, lastMoveTime) = (CameraX, Time.Now);
        Every(FirstCheckDelay, CheckPeriod, CheckingIdle);
    }

    /// <summary>
    /// Does nothing until a caller runs it, and stores the flag only after the half second.
    /// </summary>
    public IEnumerable<Wait> DontShowAgain()
    {
        yield return Wait.Seconds(RetireDelay);
        GlobalValue.SwipeScreenTutorial = 1;
        helperObj.Active = false;
        RemoveComponent();
    }

    void CheckingIdle()
    {
        if (GameManager.Instance.State != GameManager.GameState.Playing)
        {
            helperObj.Active = false;
        }
        else if (CameraX != cameraLastPos)
        {
            (cameraLastPos, lastMoveTime) = (CameraX, Time.Now);
            helperObj.Active = false;
        }
        else if (!isShown && Time.Now - lastMoveTime > showHelperIfCameraIdle)
        {
            helperObj.Active = isShown = true;
        }
    }
}
