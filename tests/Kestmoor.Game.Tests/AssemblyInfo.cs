// One world runs at a time in a process; from the root, several processes share the run.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestFramework("Kestmoor.Game.Tests.SharedRun", "Kestmoor.Game.Tests")]
