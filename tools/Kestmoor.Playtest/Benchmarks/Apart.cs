using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Kestmoor.Playtest;

/// <summary>
/// Runs many independent simulations at once. The game keeps the state of a run in statics, so one copy of it runs one world at
/// a time; each worker thread here loads a copy of the game's assemblies of its own, with statics of its own, and takes jobs
/// from a shared count until none are left.
/// </summary>
public static class Apart
{
    /// <summary>The figure of each job, in order, from a public static method that takes the job's number.</summary>
    public static double[] Run(int jobs, int workers, MethodInfo job)
    {
        var figures = new double[jobs];
        int next = -1;
        ExceptionDispatchInfo? failure = null;
        var threads = Enumerable.Range(0, Math.Clamp(workers, 1, jobs)).Select(_ => new Thread(() =>
        {
            try
            {
                var copy = new Copy().LoadFromAssemblyPath(job.DeclaringType!.Assembly.Location);
                var method = copy.GetType(job.DeclaringType.FullName!, throwOnError: true)!.GetMethod(job.Name)!;
                for (int at; (at = Interlocked.Increment(ref next)) < jobs && failure is null;)
                    figures[at] = (double)method.Invoke(null, [at])!;
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception is TargetInvocationException { InnerException: { } inner } ? inner : exception), null);
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        failure?.Throw();
        return figures;
    }

    /// <summary>The game's own assemblies loaded afresh; everything else is shared with the process.</summary>
    sealed class Copy : AssemblyLoadContext
    {
        readonly AssemblyDependencyResolver resolver = new(typeof(Apart).Assembly.Location);

        protected override Assembly? Load(AssemblyName name) =>
            name.Name?.StartsWith("Kestmoor.", StringComparison.Ordinal) == true && resolver.ResolveAssemblyToPath(name) is { } path
                ? LoadFromAssemblyPath(path)
                : null;
    }
}
