using System.Collections.Concurrent;

namespace Kestmoor.Desktop;

/// <summary>Threads that rasterise: first what the picture is waiting for, then what it may want later.</summary>
internal sealed class RasterWorkers : IDisposable
{
    /// <summary>An order, and once it is done its raster or what went wrong.</summary>
    public sealed record Job(CachedArt Art, float Density, bool Urgent, Raster? Raster = null, Exception? Failure = null);

    readonly BlockingCollection<Job>[] queues = [[], []];
    readonly CancellationTokenSource closing = new();
    readonly Thread[] threads = new Thread[Math.Clamp(Environment.ProcessorCount / 2, 1, 4)];

    public RasterWorkers()
    {
        for (int i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Work) { Name = "Rasteriser", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            threads[i].Start();
        }
    }

    public ConcurrentQueue<Job> Done { get; } = new();

    public void Order(Job job) => queues[job.Urgent ? 0 : 1].Add(job);

    public void Dispose()
    {
        closing.Cancel();
        foreach (var thread in threads) thread.Join();
        closing.Dispose();
        foreach (var queue in queues) queue.Dispose();
    }

    void Work()
    {
        try
        {
            // Of the queues that hold something, the first is taken from.
            while (BlockingCollection<Job>.TakeFromAny(queues, out var job, closing.Token) >= 0 && !closing.IsCancellationRequested)
                Done.Enqueue(Carry(job!));
        }
        catch (OperationCanceledException)
        {
            // The window is closing.
        }
    }

    static Job Carry(Job job)
    {
        try
        {
            return job with { Raster = job.Art.Artwork.Rasterise(job.Density) };
        }
        catch (Exception error)
        {
            return job with { Failure = error };
        }
    }
}
