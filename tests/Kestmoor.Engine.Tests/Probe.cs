/*
 * Turns the lifecycle and trigger callbacks of a component into short words in a list that the
 * test hands in, so probes that share one list record the order of calls across objects, told
 * apart by their labels.
 */
namespace Kestmoor.Engine.Tests;

/// <summary>Writes down every callback that it takes.</summary>
sealed class Probe(List<string> calls, string label = "") : Component
{
    public Action<string>? OnCall { get; init; }

    public void Note(string call)
    {
        // Added before OnCall runs, so whatever the handler sets off is listed after it.
        calls.Add(label + call);
        OnCall?.Invoke(call);
    }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnTriggerEnter(Collider other) => Note("enter " + other.GameObject.Name);

    protected override void OnTriggerExit(Collider other) => Note("exit " + other.GameObject.Name);
}
