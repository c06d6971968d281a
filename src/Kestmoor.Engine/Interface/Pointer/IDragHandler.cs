namespace Kestmoor.Engine;

/// <summary>Takes drags that begin on its object or below it.</summary>
public interface IDragHandler
{
    void OnBeginDrag() { }

    /// <summary>The pointer's movement since the last call, in screen units.</summary>
    void OnDrag(Vector2 delta);

    void OnEndDrag() { }
}
