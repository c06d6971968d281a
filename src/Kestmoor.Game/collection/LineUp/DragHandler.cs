/*
 * Moves a slot's piece with the drag and turns a drop into a swap of line-up data, not of views.
 * Beginning a drag lifts the piece out of its slot view, trigger events track the slot beneath it,
 * and ending the drag glides it there. Land then returns it to its own view and has
 * HeroDockManager swap the two records, whose signal redraws both.
 */
namespace Kestmoor.Game;

/// <summary>The piece of a slot view that can be dragged. Dropping it on another slot swaps the two.</summary>
public sealed class DragHandler : Component, IDragHandler
{
    const float ReturnSeconds = 0.1f, SettleSeconds = 0.05f;

    /// <summary>In front of every slot and of the battlements.</summary>
    const int DraggedOrder = 30;

    GameObject initParent = null!;
    HeroDock heroDock = null!;
    Vector2 initPos;
    bool canDrag = true, dragging;

    /// <summary>The slot view under the piece.</summary>
    Collider? colliderForDrag;

    public void OnBeginDrag()
    {
        if (!canDrag) return;
        SetLifted(true);
        GameObject.SetParent(heroDock.dockParent.Parent, keepPlace: true);
    }

    public void OnDrag(Vector2 delta)
    {
        if (dragging) GameObject.AnchoredPosition += delta;
    }

    public void OnEndDrag()
    {
        if (!dragging) return;
        // Until Land sets this again, no new drag starts and the trigger handlers leave the
        // recorded slot alone.
        canDrag = false;
        SetLifted(false);
        var target = colliderForDrag?.GameObject ?? initParent;
        GameObject.SetParent(target, keepPlace: true);
        GameObject.AnchoredMoveTo(initPos, target == initParent ? ReturnSeconds : SettleSeconds).InRealTime().OnComplete(() => Land(target));
    }

    protected override void OnStart()
    {
        (initParent, initPos) = (GameObject.Parent!, GameObject.AnchoredPosition);
        heroDock = GameObject.FindInParents<HeroDock>()!;
        Get<Canvas>().Order = DraggedOrder;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (canDrag && other.TryGet(out Dock? _)) colliderForDrag = other;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The piece can enter slot B before it leaves A; the comparison keeps B recorded.
        if (canDrag && other == colliderForDrag) colliderForDrag = null;
    }

    void SetLifted(bool lifted)
    {
        dragging = Get<Canvas>().OverrideSorting = lifted;
        heroDock.ToggleHeroPlacementIndicators(lifted);
    }

    void Land(GameObject target)
    {
        (colliderForDrag, canDrag) = (null, true);
        if (target == initParent) return;
        GameObject.SetParent(initParent);
        GameObject.AnchoredPosition = initPos;
        // Sibling indexes serve as slot numbers: a piece from slot 0 dropped on slot 6 calls
        // Swap(0, 6).
        HeroDockManager.instance.Swap(initParent.SiblingIndex, target.SiblingIndex);
        SoundManager.PlaySfx(heroDock.placeSound);
    }
}
