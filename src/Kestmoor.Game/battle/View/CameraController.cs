namespace Kestmoor.Game;

/// <summary>Lets the player drag the view along the battlefield, once two levels are won.</summary>
public sealed class CameraController : Component
{
    const int LevelsToWinFirst = 2;
    const float UnitsPerScreenUnit = 0.01f;

    public static bool allowWorking;

    public float limitLeft = -6, limitRight = 1000;
    public float moveSpeed = 2;
    public float distanceScale = 1;
    float beginX, beginCamreaPosX, targetX;
    bool isDragging;

    float CameraHalfWidth => Get<Camera>().HalfWidth;

    public static void AllowSlideWorking(bool active) => allowWorking = active;

    protected override void OnStart()
    {
        targetX = WithinLimits(Position.X);
        Position = Position with { X = targetX };
        allowWorking = true;
    }

    protected override void OnUpdate()
    {
        if (GlobalValue.LevelPass < LevelsToWinFirst) allowWorking = false;
        // Looked at even while dragging is off: a release during a pause must not leave the view stuck to the pointer.
        if (!Input.Held) isDragging = false;
        if (!allowWorking) return;
        Position = Position with { X = Maths.Lerp(Position.X, targetX, moveSpeed * Time.FixedStep) };
        if (GameManager.Instance.State != GameManager.GameState.Playing) return;
        if (isDragging) targetX = WithinLimits(beginCamreaPosX + (beginX - Input.Pointer.X) * distanceScale * UnitsPerScreenUnit);
        else if (Input.Pressed) BeginDrag();
    }

    void BeginDrag()
    {
        (isDragging, beginX, beginCamreaPosX) = (true, Input.Pointer.X, Position.X);
        if (GlobalValue.LevelPass == LevelsToWinFirst && Helper_Swipe._ins.Exists) Run(Helper_Swipe._ins.DontShowAgain());
    }

    float WithinLimits(float x) => MathF.Max(limitLeft + CameraHalfWidth, MathF.Min(x, limitRight - CameraHalfWidth));
}
