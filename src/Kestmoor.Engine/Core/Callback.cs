namespace Kestmoor.Engine;

/// <summary>The calls that the engine makes into a component.</summary>
internal enum Callback
{
    Wake, Enable, Start, Fixed, Update, Animate, Late, Arrange, Disable, Destroy, Pause, Resume, Quit,
    TriggerEnter, TriggerStay, TriggerExit,
}
