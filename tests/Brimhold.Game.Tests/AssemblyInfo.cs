// The stage is process-wide, so one test runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
