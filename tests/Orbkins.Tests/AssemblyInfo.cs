// There is one game loop per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
