namespace Kestmoor.Engine;

/// <summary>The listener list of an event. Destroyed listeners are skipped and dropped, and one that throws does not stop the rest.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced on every change, so that listeners may come and go while the event is being raised.
    private protected (THandler Handler, SceneItem? Owner)[] Listeners = [];

    public bool HasListeners => Array.Exists(Listeners, static listener => IsAlive(listener.Owner));

    /// <summary>Adds a listener. A component's method ends with that component; name the owner for any other lambda.</summary>
    public void Add(THandler handler, SceneItem? owner = null) =>
        Listeners = [.. Array.FindAll(Listeners, static listener => IsAlive(listener.Owner)), (handler, owner ?? handler.Target as SceneItem)];

    public void Remove(THandler handler) => Listeners = Array.FindAll(Listeners, listener => !listener.Handler.Equals(handler));

    public void Clear() => Listeners = [];

    private protected void Raise<TArgs>(TArgs args, Action<THandler, TArgs> call)
    {
        foreach (var (handler, owner) in Listeners)
        {
            if (!IsAlive(owner)) continue;
            try
            {
                call(handler, args);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"listener {handler.Method.Name}");
            }
        }
    }

    static bool IsAlive(SceneItem? owner) => owner is not { Doomed: true };
}
