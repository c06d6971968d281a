namespace Kestmoor.Engine;

/// <summary>Takes presses on its object or below it. The release goes to where the press began, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPointerDown() { }

    void OnPointerUp() { }

    /// <summary>A press and a release on this same object, with no drag between them.</summary>
    void OnClick() { }
}
