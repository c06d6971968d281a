using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kestmoor.Game.Tests;

/// <summary>
/// Lets several processes share one run of these tests, each with a world of its own: before a test runs, its process claims it by
/// making a file for it in a folder that they all share, and a test that another has claimed is left to that one. So each takes
/// the next test that is free, and the slow ones spread out by themselves. With no such folder every test runs here.
/// </summary>
public sealed class SharedRun(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>The environment variable that names the shared folder.</summary>
    public const string Claims = "KESTMOOR_TEST_CLAIMS";

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink messages, ITestFrameworkExecutionOptions options)
        {
            string? folder = Environment.GetEnvironmentVariable(Claims);
            if (!string.IsNullOrEmpty(folder)) testCases = [.. testCases.Select(testCase => new Claimed(testCase, folder))];
            base.RunTestCases(testCases, messages, options);
        }
    }

    /// <summary>A test that runs only in the process that claims it first; its results name the test itself, as usual.</summary>
    sealed class Claimed : LongLivedMarshalByRefObject, IXunitTestCase
    {
        IXunitTestCase test = null!;
        string folder = "";

        /// <summary>For the serialiser, which this run never uses: the claim is made in the process that runs the test.</summary>
        public Claimed() { }

        public Claimed(IXunitTestCase test, string folder) => (this.test, this.folder) = (test, folder);

        public Exception InitializationException => test.InitializationException;
        public IMethodInfo Method => test.Method;
        public int Timeout => test.Timeout;
        public string DisplayName => test.DisplayName;
        public string SkipReason => test.SkipReason;
        public ISourceInformation SourceInformation { get => test.SourceInformation; set => test.SourceInformation = value; }
        public ITestMethod TestMethod => test.TestMethod;
        public object[] TestMethodArguments => test.TestMethodArguments;
        public Dictionary<string, List<string>> Traits => test.Traits;
        public string UniqueID => test.UniqueID;

        public void Deserialize(IXunitSerializationInfo info) => test.Deserialize(info);

        public void Serialize(IXunitSerializationInfo info) => test.Serialize(info);

        public Task<RunSummary> RunAsync(IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments,
            ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
        {
            if (!Claim()) return Task.FromResult(new RunSummary());
            return test.RunAsync(diagnosticMessageSink, messageBus, constructorArguments, aggregator, cancellationTokenSource);
        }

        bool Claim()
        {
            try
            {
                using var _ = new FileStream(Path.Combine(folder, test.UniqueID), FileMode.CreateNew);
                return true;
            }
            catch (IOException) when (File.Exists(Path.Combine(folder, test.UniqueID)))
            {
                return false;
            }
        }
    }
}
