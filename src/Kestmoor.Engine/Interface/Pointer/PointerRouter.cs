/*
 * Compares this frame's input with the last and sends the difference to components as pointer
 * events. Route finds the object under the pointer and its nearest press handler, then calls
 * Press, Move or Release according to the button. Press fixes the targets, which Move and Release
 * keep using wherever the pointer goes. Send delivers each event to the active handlers on the
 * target's object.
 */
namespace Kestmoor.Engine;

/// <summary>Turns the pointer's state into presses, clicks, drags and scrolls on the front object under it, or the nearest handler above that.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// In screen units from where the press began: 9 is still a click, 10 starts a drag.
    /// </summary>
    const float DragThreshold = 10;

    Component? dragged;
    Vector2 pressedAt;
    bool dragging;

    public GameObject? Over { get; private set; }

    public Component? Hovered { get; private set; }

    public Component? Pressed { get; private set; }

    /// <summary>
    /// Goes from the last item drawn to the first, so the front one wins; null when nothing catches
    /// the point.
    /// </summary>
    public static GameObject? HitTest(World world, Vector2 point)
    {
        var items = world.DrawOrder.Collect(world);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            var (renderer, state) = items[i];
            if (renderer is not Image { CatchesPointer: true } || state.IgnoresPointer || !state.Clip.Contains(point)) continue;
            // The point is taken back into the object's own space, so turned and scaled images
            // test exactly. A matrix without an inverse, as at zero scale, catches nothing.
            if (Matrix3x2.Invert(renderer.GameObject.Matrix * state.View, out var toLocal) && renderer.Catches(Vector2.Transform(point, toLocal)))
                return renderer.GameObject;
        }
        return null;
    }

    public void Route(World world)
    {
        InputFrame now = world.Input, before = world.PreviousInput;
        // While the pointer rests, Over and Hovered keep their last values, even if objects move
        // beneath it.
        if (now.Pointer == before.Pointer && now.Down == before.Down && now.Wheel == 0) return;
        Over = HitTest(world, now.Pointer);
        Hovered = HandlerOf<IPressHandler>(Over);

        if (now.Wheel != 0) (HandlerOf<ScrollView>(Over) as ScrollView)?.Scroll(now.Wheel);
        if (now.Down && !before.Down) Press(now.Pointer);
        else if (now.Down) Move(now.Pointer, before.Pointer);
        else if (before.Down) Release();
    }

    void Press(Vector2 point)
    {
        (Pressed, dragged, pressedAt, dragging) = (Hovered, HandlerOf<IDragHandler>(Over), point, false);
        Send<IPressHandler>(Pressed, static (handler, _) => handler.OnPointerDown());
    }

    void Move(Vector2 point, Vector2 from)
    {
        if (dragged is null) return;
        if (!dragging)
        {
            // The first OnDrag makes up for the movement held back here: from 100 by way of 106 to
            // 112 it reports 12, not 6.
            if (Vector2.Distance(point, pressedAt) < DragThreshold) return;
            (dragging, from) = (true, pressedAt);
            Send<IDragHandler>(dragged, static (handler, _) => handler.OnBeginDrag());
        }
        Send<IDragHandler>(dragged, static (handler, delta) => handler.OnDrag(delta), point - from);
    }

    void Release()
    {
        // Pressed is cleared before the handlers run, so they already see the press as over.
        var pressed = Pressed;
        Pressed = null;
        Send<IPressHandler>(pressed, static (handler, _) => handler.OnPointerUp());
        // A drag ends without a click. Without a drag handler no drag starts, so a long movement
        // that ends on the same object still clicks.
        if (dragging) Send<IDragHandler>(dragged, static (handler, _) => handler.OnEndDrag());
        else if (pressed is not null && pressed.GameObject == Hovered?.GameObject) Send<IPressHandler>(pressed, static (handler, _) => handler.OnClick());
        (dragged, dragging) = (null, false);
    }

    static Component? HandlerOf<T>(GameObject? item)
    {
        for (; item is not null; item = item.Parent)
            foreach (var component in item.ComponentList)
                if (component is T && component.IsActive) return component;
        return null;
    }

    /// <summary>Every handler on the object hears the event, not only the first.</summary>
    static void Send<T>(Component? first, Action<T, Vector2> call, Vector2 delta = default)
    {
        if (first is null) return;
        var components = first.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActive) continue;
            // One handler's failure is logged and the rest still hear the event; Release also gets
            // to clear its drag state.
            try
            {
                call(handler, delta);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"pointer event of {handler}");
            }
        }
    }
}
