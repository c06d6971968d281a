using Kestmoor.Services;

namespace Kestmoor.Playtest.Services;

/// <summary>A service across the network, which can be made to fail or to keep its answers back.</summary>
public abstract class FakeRemote(INetwork network)
{
    readonly List<Action> held = [];

    public bool Failing { get; set; }

    /// <summary>While set, requests stay unanswered until <see cref="Release"/>.</summary>
    public bool Holding { get; set; }

    public int Requests { get; private set; }

    protected bool IsUp => network.IsReachable && !Failing;

    public void Release()
    {
        Holding = false;
        Action[] answers = [.. held];
        held.Clear();
        foreach (var answer in answers) answer();
    }

    protected Task<T> Answer<T>(Func<T> result)
    {
        Requests++;
        var source = new TaskCompletionSource<T>();
        if (Holding) held.Add(Complete);
        else Complete();
        return source.Task;

        void Complete()
        {
            try
            {
                source.SetResult(IsUp ? result() : throw new ServiceException(ServiceFailure.Unreachable, "The service is down."));
            }
            catch (ServiceException failure)
            {
                source.SetException(failure);
            }
        }
    }
}
