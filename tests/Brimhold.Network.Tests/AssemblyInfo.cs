// Each test runs four processes of its own.
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
