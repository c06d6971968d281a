namespace Kestmoor.Game;

/// <summary>
/// A screen's share of the lessons. Every frame it works out from the stored steps which control has to be pressed, and locks
/// the screen's other buttons. Since it looks at the state and not at presses, a step that is already done or cannot be
/// done moves on by itself.
/// </summary>
public abstract class ScreenLesson : Component
{
    readonly List<(Button Button, bool GraysOut)> locked = [];

    /// <summary>What the finger points at, if anything.</summary>
    public GameObject? Target { get; private set; }

    /// <summary>Where the target has to be dragged, if a press is not enough.</summary>
    public GameObject? DragTo { get; protected set; }

    protected static Tutorial_Manager Spotlight => Tutorial_Manager.instance;

    /// <summary>The screen's way out; unless it is given, the object named "Close".</summary>
    public GameObject CloseButton { get => field ??= GameObject.Child("Close"); init; }

    /// <summary>The way out, while the spotlight waits on the home screen behind this one.</summary>
    protected GameObject? WayHome => Spotlight.WaitsAtHome ? CloseButton : null;

    protected virtual bool Locks => true;

    protected abstract GameObject? NextControl();

    protected override void OnLateUpdate()
    {
        DragTo = null;
        var next = NextControl();
        if (next == Target) return;
        Unlock();
        Target = next;
        if (next is null || !Locks) return;
        next.FindInParents<ScrollView>()?.CenterOn(next);
        foreach (var button in GameObject.FindAllInChildren<Button>().Where(button => button.Interactable && button.GameObject != next))
        {
            locked.Add((button, button.GraysOut));
            button.Interactable = button.GraysOut = false;
        }
    }

    protected override void OnDisable()
    {
        Unlock();
        Target = null;
    }

    void Unlock()
    {
        foreach (var (button, graysOut) in locked) (button.Interactable, button.GraysOut) = (true, graysOut);
        locked.Clear();
    }
}
